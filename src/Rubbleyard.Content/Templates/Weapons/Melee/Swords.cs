/*
 * Builds the two sword templates on the shared melee kit. Each lambda is handed the new weapon and
 * sets its timing, sound, impacts, damage figures and swing. The wave sword gets its contact area
 * from Bites and carries the Wave template as its splash, while the saber gets a laser blade whose
 * trigger events are passed on to the weapon. The private fields hold the templates and the
 * material that those lambdas read.
 */
using Rubbleyard.Content.Effects;
using Rubbleyard.Content.Models;
using Rubbleyard.Content.Models.Weapons;
using Rubbleyard.Content.Sounds;
using Rubbleyard.Engine.Graphics;
using Rubbleyard.Engine.Physics;
using Rubbleyard.Game.Weapons.Melee;
using Rubbleyard.Voxels;
using static Rubbleyard.Content.Templates.Weapons.Melee.MeleeKit;

namespace Rubbleyard.Content.Templates.Weapons.Melee;

/// <summary>The saber that slices, and the sword that throws waves.</summary>
public static class Swords
{
    private static readonly Template[] Burns =
        [.. Impacts(1, MeleeEffects.Sizzle(MeleeEffects.Saber)).Select(cut => cut.Scattering(1.3f, 3))];

    private static readonly Template[] Splashes = Impacts(1.2f, MeleeEffects.Sizzle(MeleeEffects.Tide));

    private static readonly Material Shining = Material.Voxel with { Glow = 0.7f };

    private static readonly Template Wave = new("Wave", root =>
    {
        // Touch is given here because the record would otherwise derive it as 0.8 of the radius:
        // 1.7 * 0.8 = 1.36 instead of 1.
        var zone = root.AddDangerZone(new Zone(Radius: 1.7f, Strength: 1.6f, Damage: 70, Period: 0.12f) { Touch = 1 });
        zone.Object.Layer = Layers.Spell;
        MeleeModels.Wave.Show(root, angles: new Vector3(-12, 0, 24)).Material = Shining;
        MeleeEffects.Foam.AddTo(root, playing: true);
        // The splash is handed the same body and zone that were just put on this root, so both
        // must exist before it. Without gravity the body is not pulled out of its flight.
        root.Add(new AngleSplash
        {
            _rigidbody = root.Add(new Body { UsesGravity = false }),
            _rangeDamage = zone.Object,
            _velocityInit = new Vector3(-0.15f, 0.2f, 5),
            _scaleInit = new Vector3(0.55f),
            _scalePlusSpeed = 0.25f,
        });
    });

    public static Template WaveSword { get; } = Melee<AngleSword>("WaveSword", "Wave sword", MeleeModels.WaveSword, sword =>
    {
        sword.attackDuration = 0.6f;
        sword.attackSoundClip = MeleeSounds.WaveSwing;
        sword.hitImpacts = Splashes;
        sword._prefabSplash = Wave;
        sword.Hits(MaterialLevel.metal, damage: 80, strength: 0.9f, radius: 1.1f, force: 50);
        // Slash takes the duration as its argument, so attackDuration must be set first for the
        // swing to match the attack.
        sword.Moves(Swings.Slash(sword.attackDuration));
        sword.Bites(new Vector3(0, 0.65f, 0), 0.42f);
        WeaponEffects.Twinkle(MeleeEffects.Tide).Scaled(0.3f).AddTo(sword.Model, new Vector3(0, 0.7f, 0), playing: true);
    });

    public static Template Saber { get; } = Melee<LightingSaber>("LaserSaber", "Laser saber", MeleeModels.SaberHilt, saber =>
    {
        saber.attackDuration = 0.5f;
        saber.attackSoundClip = MeleeSounds.SaberSwing;
        saber.hitImpacts = Burns;
        saber.Hits(MaterialLevel.extrame, damage: 110, strength: 0.9f, radius: 1, force: 30);
        saber.Moves(Swings.Slash(saber.attackDuration));

        // Only for fingers: the hilt alone is hard to tap, and a solid blade would push away what it should pass through.
        saber.Object.Add(
            new BoxCollider { Center = Vector3.Up * 0.75f, Size = new Vector3(0.14f, 1.1f, 0.14f), QueryOnly = true });

        var blade = saber.Model.AddLaserBlade(MeleeEffects.Saber);
        saber.las = [blade];
        // IsWielded is read at each contact, not when the saber is built, so a saber that nobody
        // wields ignores what touches its blade.
        blade.OnTriggerEnter += other =>
        {
            if (saber.IsWielded)
            {
                saber.OnSwordTrigger(other);
            }
        };
    });
}
