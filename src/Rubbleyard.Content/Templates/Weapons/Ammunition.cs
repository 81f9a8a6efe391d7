/*
 * Builds the projectile templates that the gun definitions use, and holds the colours they share
 * with other effects. Plain rounds come from one generic helper that adds a projectile script and
 * a short light trail. The energy ball and the wand ribbon instead get a body without gravity, and
 * rockets get a body, a collider and an explosive charge. Two secondary templates are made on
 * first use and then kept.
 */
using Rubbleyard.Content.Effects;
using Rubbleyard.Content.Models;
using Rubbleyard.Content.Models.Weapons;
using Rubbleyard.Content.Sounds;
using Rubbleyard.Engine.Audio;
using Rubbleyard.Engine.Graphics.Effects;
using Rubbleyard.Engine.Physics;
using Rubbleyard.Game.Weapons.Hits;
using Rubbleyard.Game.Weapons.Projectiles;

namespace Rubbleyard.Content.Templates.Weapons;

/// <summary>What the guns fire.</summary>
public static class Ammunition
{
    public static Color PlasmaColour => Color.Hex(0x2FD6FF);

    public static Color EnergyColour => Color.Hex(0xFF4FC8);

    /// <summary>
    /// Computed at each read, so it never depends on the order of static initialisation. That
    /// matters because Blasts reads it in an initialiser while this class calls into Blasts.
    /// </summary>
    public static Color MagicColour => Color.Hex(0xB56BFF);

    public static Template Bullet { get; } = Tracer<ProjectileStandard>("Bullet", 110, Particles.Firelight, 0.035f);

    public static Template Pellet { get; } = Tracer<ShortgunProjectile>("Pellet", 80, Particles.Firelight, 0.03f);

    public static Template SniperBullet { get; } = Tracer<SniperProjectile>("SniperBullet", 300, Color.White, 0.05f);

    /// <summary>
    /// The variant needs the projectile script that the tracer has already added, and gives it a
    /// splash to show on impact.
    /// </summary>
    public static Template PlasmaBolt { get; } = Tracer<PlasmaProjectile>("PlasmaBolt", 45, PlasmaColour, 0.14f)
        .Variant("PlasmaBolt", root => root.Require<PlasmaProjectile>().ImpactVfx = PlasmaSplash);

    public static Template Rocket { get; } = RocketShapedLike(HeavyGunModels.Rocket);

    public static Template EnergyBall { get; } = new("EnergyBall", root =>
    {
        root.Add(new SoundSource { Clip = WeaponSounds.EnergyHum, Loops = true, PlaysOnEnable = true });
        FireEffects.EnergyTrail(EnergyColour).Scaled(1.5f).AddTo(root, playing: true);

        var zone = root.AddDangerZone(new Zone(Radius: 2.1f, Strength: 4, Damage: 250, Period: 0.15f) { BlastsAtOnce = true });
        // The zone is switched off, and the wind and corona on the same object with it. They stay
        // idle in flight until the projectile script, which gets this object, activates it.
        zone.Object.SetActive(false);
        zone.Object.Add(new AirBlast { layers = WeaponMasks.Loose, radius = 3, speed = 7, period = 0.15f });
        WeaponEffects.Corona(EnergyColour).AddTo(zone.Object, playing: true);
        root.Add(new BFG9000_Bullet { _rigidbody = root.Add(new Body { UsesGravity = false }), _rangeDamage = zone.Object });
    });

    /// <summary>
    /// The body and the line are added while the initialiser runs, so both are on the root before
    /// the script that refers to them.
    /// </summary>
    public static Template WandRibbon { get; } = new("WandRibbon", root => root.Add(new MagicWandProjectile
    {
        _rigidbody = root.Add(new Body { UsesGravity = false }),
        _lineRenderer = root.Add(new LineView
        {
            Look = RibbonLook.Light,
            Width = 0.09f,
            Color = MagicColour,
            EndColor = EnergyColour,
        }),
        _posPrefab = WandSpark,
        _timeDeactive = 6,
    }));

    /// <summary>
    /// Made on first read and shared from then on, so every plasma bolt refers to the same
    /// template.
    /// </summary>
    private static Template PlasmaSplash => field ??= Blasts.WithWind(BlastEffects.Energy(PlasmaColour, 0.6f), 1.4f, 5);

    private static Template WandSpark => field ??= new("WandSpark", root =>
    {
        // AddDangerZone puts its child on the hazard layer, so the layer has to be changed
        // afterwards for the spark to spare the player.
        root.AddDangerZone(new Zone(Radius: 0.9f, Strength: 0.4f, Damage: 30, Period: 0.1f) { Touch = 0.3f })
            .Object.Layer = Layers.Spell;
        WeaponEffects.Twinkle(MagicColour).AddTo(root, playing: true);
    });

    internal static Template RocketShapedLike(VoxelModel model, Blast? charge = null) => new(model.Name, root =>
    {
        root.Layer = Layers.Projectile;
        root.Add(new Body { Mass = 2, UsesGravity = false, Continuous = true });
        root.Add(new SphereCollider { Radius = 0.1f });
        model.Show(root);
        // Without a charge of its own the rocket takes the standard one. The trail starts a
        // quarter of a metre behind the middle and is turned round to blow backwards.
        root.AddCharge<ExploisionBullet>(charge ?? Blasts.Rocket).trailEffect =
            FireEffects.RocketTrail.AddTo(root, new Vector3(0, 0, -0.25f), new Vector3(0, 180, 0), playing: true).Transform;
        // Removes a rocket that has met nothing, which would otherwise fly on without gravity to
        // stop it.
        root.Destroy(afterSeconds: 8);
    });

    private static Template Tracer<T>(string name, float speed, Color colour, float width)
        where T : ProjectileBase, new() => new(name, root =>
    {
        // Lifetime is derived from speed so that each round covers 200 metres: a bullet at 110
        // lives about 1.8 seconds, a sniper round at 300 about 0.67. Speed must be above zero.
        root.Add(new T { Speed = speed, MaxLifeTime = 200 / speed, HittableLayers = WeaponMasks.Shots });
        // The trail's length follows from speed too: 0.05 seconds at 110 leaves a streak of 5.5
        // metres, narrowing to nothing.
        root.Add(new TrailView { Look = RibbonLook.Light, Lifetime = 0.05f, Width = width, EndWidth = 0, Color = colour });
    });
}
