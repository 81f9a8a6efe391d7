/*
 * Defines the energy guns, each as a callback that tunes a gun GunKit has put together. Beams,
 * tethers and their end points are children of the shot point, so they follow the aim, and they
 * start inactive for the gun's script to switch on. Four of the guns share Hums, which sets common
 * values, among them an attack duration. The thunder gun works in single shots instead and
 * releases a template of gusts and lightning.
 */
using Rubbleyard.Content.Effects;
using Rubbleyard.Content.Models.Weapons;
using Rubbleyard.Content.Sounds;
using Rubbleyard.Engine.Audio;
using Rubbleyard.Engine.Graphics.Effects;
using Rubbleyard.Engine.Physics;
using Rubbleyard.Game.Weapons;
using Rubbleyard.Game.Weapons.Beams;
using Rubbleyard.Game.Weapons.Hits;
using Rubbleyard.Voxels;
using static Rubbleyard.Content.Templates.Weapons.GunKit;

namespace Rubbleyard.Content.Templates.Weapons;

/// <summary>The guns that shine, blow, burn and pull. None of them runs dry.</summary>
public static class BeamGuns
{
    /// <summary>
    /// Holds no people, so each user adds the body layers it wants. It must stay above Fire, whose
    /// initialiser reads it at once, since static fields are set in textual order.
    /// </summary>
    private static readonly LayerSet Solids =
        LayerSet.Of(Layers.Ground, Layers.Block, Layers.Building, Layers.Prop, Layers.Vehicle);

    private static readonly Template Boom = BeamEffects.Boom.Template.Variant("Boom", root =>
    {
        // Gusts stand 1, 4 and 7 metres ahead. With a radius of 2.6 they overlap, and together
        // they sweep a lane up to 9.6 metres from the muzzle.
        for (var ahead = 1; ahead < 10; ahead += 3)
        {
            root.AddChild("Gust", Vector3.Forward * ahead)
                .Add(new AirBlast
                {
                    layers = LayerSet.Of(Layers.Fragment, Layers.Prop),
                    radius = 2.6f,
                    speed = 9,
                    period = 0.15f
                });
        }

        // One bolt in the middle and two set 10 degrees to either side, pitched the other way, so
        // that the three spread as a triangle.
        foreach (var (pitch, yaw) in (ReadOnlySpan<(float, float)>)[(-9, 0), (4, -10), (4, 10)])
        {
            root.AddChild("Bolt", angles: new Vector3(pitch, yaw, 0))
                .Add(new LightningView
                {
                    Length = 10,
                    Wander = 0.3f,
                    Width = 0.03f,
                    EndWidth = 0.14f,
                    FadeTime = 0.3f,
                    Color = MeleeEffects.Storm
                });
        }
    });

    private static readonly Template Fire = BeamEffects.Jet(Solids.With(Layers.Limb, Layers.Player)).Template
        .Variant("Fire", root => root.Add(new FlameThrownerParticle { HealthDamage = 4 }));

    public static Template ChargedBeam { get; } = Gun<Kame>("Sunbeam", BeamGunModels.ChargedBeam, gun =>
    {
        gun.attackMask = WeaponMasks.Shots;
        gun.shootSoundClip = BeamSounds.Charge;
        gun.crosshair = Crosshairs.Orb;
        // Must come before the attack duration is set below, because Hums writes 0.8 there and
        // would undo it.
        gun.Hums(BeamSounds.Beam);

        // How long a computer-controlled human keeps at it: well past the charge.
        gun.attackDuration = 2;

        gun._effect = gun.m_shotPoint.Object.AddChild("Beam", active: false);
        // The mask and the delay are read from the gun now, so the mask has to be set above. The
        // warm-up equals the gun's delay for the end point, which keeps the drawn beam in step
        // with the damage.
        gun._effect.Add(new LaserLine
        {
            Color = BeamEffects.Sun,
            Width = 0.22f,
            EndWidth = 0.8f,
            StopsAt = gun.attackMask,
            WarmUp = gun._delayOnPosEnd
        });
        MuzzleEffects.Charge(BeamEffects.Sun).Scaled(1.5f).AddTo(gun._effect, playing: true);

        // The harm is done here and not along the beam: this separate object carries the danger
        // zone, the wind and the burst, and is switched on apart from the line.
        gun._posEnd = gun.m_shotPoint.Object.AddChild("Beam end", active: false);
        gun._posEnd.AddDangerZone(new Zone(Radius: 1.8f, Strength: 3, Damage: 60, Period: 0.15f));
        // Weapons are left out so that the beam's end does not blow them about.
        gun._posEnd.Add(
            new AirBlast { layers = WeaponMasks.Loose.Without(Layers.Weapon), radius = 2.6f, speed = 8, period = 0.15f });
        BeamEffects.SunBurst.AddTo(gun._posEnd, playing: true);
    });

    public static Template Laser { get; } = Gun<LaserGun>("Laser", BeamGunModels.Laser, gun =>
    {
        gun.attackMask = WeaponMasks.Shots;
        gun.maxDistance = 80;
        gun.crosshair = Crosshairs.Saltire;
        gun.Hits(MaterialLevel.extrame, damage: 45, strength: 0.5f, radius: 0.9f, force: 12);
        gun.Hums(BeamSounds.Laser);

        gun.laserLine = gun.m_shotPoint.Object.AddChild("Beam", active: false);
        // Takes its length and mask from the gun, so both must be set first; the drawn beam then
        // ends by the same limits as the shot. The impact effect hangs from the beam and goes off
        // with it.
        gun.laserLine.Add(new LaserLine
        {
            Color = BeamEffects.Laser,
            Width = 0.07f,
            EndWidth = 0.18f,
            MaxLength = gun.maxDistance,
            StopsAt = gun.attackMask,
            Impact = PuffEffects.Grinding(BeamEffects.Laser).AddTo(gun.laserLine),
        });
    });

    public static Template ThunderGun { get; } = Gun<ThunderGun>("Thunder gun", BeamGunModels.ThunderGun, gun =>
    {
        gun.armorType = GunController.ArmorType.energy;
        gun.shotDuration = 0.8f;
        gun.bullet = Boom;
        gun.pushForce = 160;
        gun.hitMask = Solids.With(Layers.BodyPart, Layers.Fragment, Layers.Weapon);
        gun.crosshair = Crosshairs.Spread;
        // The direct hit carves but carries no damage or force of its own; the shove is set apart,
        // in pushForce.
        gun.Hits(MaterialLevel.brick, damage: 0, strength: 1, radius: 1.2f, force: 0);
        gun.Reports(BeamSounds.Horn, BeamEffects.Shrapnel(Solids.With(Layers.BodyPart, Layers.Player)));
        gun.Recoils(0.18f, 14, 0.6f);
        // Goes on the object of the first shoot effect, so it must follow Reports, which is given
        // that effect.
        gun.m_shoot_effect[0].Object.Add(new ThundergunCollision { gunController = gun });
    });

    public static Template Flamethrower { get; } = Gun<Flamethrowner>("Flamethrower", BeamGunModels.Flamethrower, gun =>
    {
        gun.fireObjectPrefab = Fire;
        gun.shootSoundClip = BeamSounds.Ignite;
        gun.crosshair = Crosshairs.Spread;
        gun.Hums(BeamSounds.Flames);
        // Hangs from the model and plays from the start, so the small flame burns even when the
        // gun is not firing.
        BeamEffects.PilotLight.AddTo(gun.Model, gun.m_shotPoint.LocalPosition, playing: true);
    });

    public static Template GrabGun { get; } = Gun<PhysicsGun>("Grab gun", BeamGunModels.GrabGun, gun =>
    {
        // The player and whole characters are not in the mask, but limbs, loose weapons and
        // fragments can be grabbed.
        gun.attackMask = Solids.With(Layers.Limb, Layers.Weapon, Layers.Fragment);
        gun.maxDistance = 30;
        gun.shotDuration = 0.12f;
        gun.forceDrag = 1200;
        gun.crosshair = Crosshairs.Brackets;
        gun.casingFx = BeamEffects.Ripple.AddTo(gun.Model, gun.m_shotPoint.LocalPosition);
        gun.Hums(BeamSounds.Pull);

        gun._lineRenderer = gun.m_shotPoint.Object.AddChild("Tether", active: false)
            .Add(new LineView { Look = RibbonLook.Light, Color = BeamEffects.Magnet, Width = 0.04f, EndWidth = 0.12f });
        var anchor = gun.m_shotPoint.Object.AddChild("Grab anchor", active: false);
        // Damping counts per kilogram, so a load of 10 kg gets 700 and a heavy thing settles much
        // as a light one does.
        gun.configurableJoint = anchor.Add(new SpringJoint { Damper = 70, DamperPerKilogram = true });
        // A child of the inactive anchor, so it shows only while the anchor is switched on.
        BeamEffects.Grip.AddTo(anchor, playing: true);
    });

    /// <summary>
    /// Makes it a gun that runs steadily: with a loop, without recoil, and with more rounds than anyone can use up.
    /// </summary>
    private static void Hums(this SustainedGun gun, SoundClip loop)
    {
        gun.armorType = GunController.ArmorType.energy;
        // A default for the whole group; a gun that needs another value sets it after calling
        // Hums.
        gun.attackDuration = 0.8f;
        gun.maxArmor = int.MaxValue;
        gun.vibrateForce = 0;
        // The loop is not told to play when enabled, so it stays silent until the gun starts it.
        gun.loop = gun.Object.Add(new SoundSource { Clip = loop, Loops = true });
    }
}
