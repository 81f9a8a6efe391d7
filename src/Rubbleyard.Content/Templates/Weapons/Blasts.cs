using Rubbleyard.Content.Effects;
using Rubbleyard.Content.Sounds;
using Rubbleyard.Engine.Audio;
using Rubbleyard.Engine.Physics;
using Rubbleyard.Game.Weapons.Hits;
using Rubbleyard.Voxels;

namespace Rubbleyard.Content.Templates.Weapons;

/// <summary>The explosions of the game, and the ways to give an object a charge or a danger zone.</summary>
public static class Blasts
{
    // A person has a dozen parts, and a crowd must not use up the blast before it reaches the wall behind.
    private const int MostTargets = 200;

    public static Blast Rocket { get; } = Fiery(2.4f, strength: 14, damage: 350, BlastSounds.Medium);

    public static Blast Grenade { get; } = Fiery(3, strength: 14, damage: 400, BlastSounds.Medium);

    public static Blast Barrel { get; } = Fiery(3.6f, strength: 16, damage: 500, BlastSounds.Medium);

    public static Blast Mine { get; } = Fiery(3, strength: 12, damage: 600, BlastSounds.Medium);

    public static Blast Demolition { get; } =
        Fiery(5, strength: 36, damage: 1000, BlastSounds.Large) with { Level = MaterialLevel.extrame };

    public static Blast AirBomb { get; } = Fiery(5.5f, strength: 30, damage: 1000, BlastSounds.Large);

    public static Blast Atomic { get; } =
        Fiery(8, strength: 8, damage: 1000, BlastSounds.Atomic) with { Level = MaterialLevel.extrame };

    public static Blast Firework { get; } =
        new(2.2f, 4, 150, WithWind(BlastEffects.Firework.Scaled(1.5f), 3.5f, 8), BlastSounds.Firework);

    public static Blast Implosion { get; } =
        new(3.5f, 16, 100, BlastEffects.Energy(Ammunition.MagicColour, 1.5f).Template, BlastSounds.Implosion);

    /// <summary>A ball of fire that throws things about.</summary>
    public static Blast Fiery(float radius, float strength, int damage, SoundClip sound) =>
        new(radius, strength, damage, WithWind(BlastEffects.OfRadius(radius * 0.8f), radius * 1.5f, 8 + radius * 1.5f), sound);

    /// <summary>A one-shot effect that also scatters loose things.</summary>
    public static Template WithWind(Effect effect, float radius, float speed) => effect.Template.Variant(effect.Name,
        root => root.Add(new AirBlast { layers = WeaponMasks.Loose, radius = radius, speed = speed }));

    public static T AddCharge<T>(this SceneObject root, Blast blast)
        where T : ExploisionObject, new() => root.Add(new T
        {
            exloisionRange = blast.Radius,
            destructionStrength = blast.Strength,
            damage = blast.Damage,
            attackLevel = blast.Level,
            attackForce = 6 * blast.Radius,
            hitDuration = 0.1f,
            attackLayerMask = WeaponMasks.Targets,
            maxRaycast = MostTargets,
            ExploisionEffect = blast.Effect,
            exploisionSound = blast.Sound,
        });

    /// <summary>Adds a child with a trigger that hurts. Put it on <see cref="Layers.Spell"/> to spare the player.</summary>
    public static RangeCollider AddDangerZone(this SceneObject parent, Zone zone)
    {
        var child = parent.AddChild("DangerZone");
        child.Layer = Layers.Hazard;
        child.Tag = Tags.Trigger;
        child.Add(new SphereCollider { Radius = zone.Touch, IsTrigger = true });
        return child.Add(new RangeCollider
        {
            explosionRange = zone.Radius,
            destructionStrength = zone.Strength,
            damage = zone.Damage,
            DelayDuration = zone.Period,
            attackLevel = zone.Level,
            attackLayerMask = WeaponMasks.Targets,
            _doExplosionEnable = zone.BlastsAtOnce,
            attackForce = 6,
            veclocity = zone.Strength,
            collisionScale = 1,
        });
    }
}
