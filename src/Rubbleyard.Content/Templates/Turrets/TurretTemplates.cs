/*
 * Builds the turret templates: machine gun, missile launcher, rail gun and trebuchet. Each hands
 * the shared `Turret` builder a stand, a head, a head height, a material level and a callback that
 * equips the turret it is given. The callback makes the gun or the moving parts first, because the
 * attack controller it then adds takes them as references, and afterwards sets sound, recoil and
 * the like. `Launcher`, `Beam` and `Recoil` make the parts that need more than one step.
 */
using Rubbleyard.Content.Effects;
using Rubbleyard.Content.Models;
using Rubbleyard.Content.Models.Turrets;
using Rubbleyard.Content.Sounds;
using Rubbleyard.Content.Templates.Weapons;
using Rubbleyard.Engine.Animation;
using Rubbleyard.Engine.Graphics.Effects;
using Rubbleyard.Game.Characters.Turrets;
using Rubbleyard.Game.Characters.Turrets.Attacks;
using Rubbleyard.Game.Weapons.Beams;
using Rubbleyard.Game.Weapons.Firearms;
using Rubbleyard.Voxels;
using static Rubbleyard.Content.Models.Turrets.GunTurretModels;
using static Rubbleyard.Content.Templates.Turrets.TurretKit;

namespace Rubbleyard.Content.Templates.Turrets;

/// <summary>The four turrets.</summary>
public static class TurretTemplates
{
    private const float HeadHeight = 1.15f;

    /// <summary>
    /// Recoil lays down the kick, 0.07 m back at 0.03 s and home at 0.12 s, and this chain adds a
    /// turn to the same clip: 45 degrees at 0.06 s, 90 at 0.12 s. The name "Barrels" has to match
    /// the child that `Gun` adds to the carriage.
    /// </summary>
    private static readonly AnimationClip Rattle = Recoil(0.07f, 0.12f).Linear()
        .At(0.06f).Turn("Barrels", 0, 0, 45).At(0.12f).Turn("Barrels", 0, 0, 90);

    private static readonly AnimationClip Jolt = Recoil(0.22f, 0.6f);

    public static Template Gun { get; } = Turret("GunTurret", GunStand, GunHead, HeadHeight, MaterialLevel.metal, turret =>
    {
        var gun = turret.AddGun<MachineGun>(new(0, 0, 1.4f), MuzzleEffects.Large);
        gun.ProjectilePrefab = Ammunition.Bullet;
        gun.casingFx = MuzzleEffects.Casing.Scaled(1.5f).AddTo(turret.Carriage, new(0.3f, 0.3f, 0.3f), new(-50, 90, 0));
        gun.Hits(MaterialLevel.brick, damage: 20, strength: 0.9f, radius: 1.2f, force: 20);
        GunBarrels.Show(turret.Carriage.AddChild("Barrels", GunHead.PointAt(11, 6, 17)));
        turret.TurretAttackCtrl = turret.Object.Add(new Turret_MachinegunAttackCtrl { _machineGun = gun });
        turret.AttackCooldown = 0.1f;
        turret.Reports(WeaponSounds.MachineGun, 0.6f);
        turret.Recoils(Rattle);
    });

    public static Template Missile { get; } = Turret(
        "MissileTurret", MissileStand, MissileHead, HeadHeight, MaterialLevel.metal, turret =>
    {
        // Positions in the head model's own coordinates, two columns by two rows; Launcher adds
        // the depth of 26 that they share.
        Vector2[] tubes = [new(4, 10), new(22, 10), new(4, 4), new(22, 4)];
        var launchers = tubes.Select(tube => Launcher(turret, tube)).ToList();
        turret.TurretAttackCtrl = turret.Object.Add(new Turret_MissleAttackCtrl { _gun = launchers });
        turret.AttackCooldown = 0.9f;
        turret.Reports(WeaponSounds.Rocket);
        turret.Recoils(Jolt);
    });

    public static Template Rail { get; } = Turret("RailTurret", RailStand, RailHead, HeadHeight, MaterialLevel.metal, turret =>
    {
        var colour = Color.Hex(Palette.Screen);
        var gun = turret.AddGun<LaserGun>(RailHead.PointAt(8, 6, 41), MuzzleEffects.Energy(colour).Scaled(2.5f));
        // Has to be set before the call to Beam, which copies the mask into the line so that the
        // beam stops at what the gun can hit.
        gun.attackMask = WeaponMasks.Shots;
        gun.Hits(MaterialLevel.extrame, damage: 60, strength: 1.8f, radius: 1.2f, force: 25);
        gun.laserLine = Beam(gun, colour);

        // The pulse is so short that it has to strike in every physics step.
        gun.checkDuration = 0;
        turret.TurretAttackCtrl = turret.Object.Add(new Turret_RailAttackCtrl { _gun = gun });
        turret.AttackCooldown = 1.2f;
        // The handler binds to the effect that is at index 0 now; replacing that entry later would
        // leave the old effect playing.
        turret.Fired += gun.m_shoot_effect[0].Play;
        turret.Reports(TurretSounds.Rail);
        turret.Recoils(Jolt);
    });

    public static Template Trebuchet { get; } =
        Turret("Trebuchet", TrebuchetModels.Turntable, TrebuchetModels.Frame, 0.32f, MaterialLevel.tree, turret =>
        {
            // The arm starts at -22 degrees, and the "Cocked" marker below reads its angles back
            // from it, so a new start angle is changed here alone. "Released" is at 80, which
            // makes a swing of 102 degrees. Both markers share the arm's parent, so their local
            // angles compare directly with the arm's, and the cup is the arm's child so that it
            // travels with the swing.
            var arm = turret.Carriage.AddChild("Arm", TrebuchetModels.Axle, new(-22, 0, 0));
            TrebuchetModels.Arm.Show(arm);
            turret.TurretAttackCtrl = turret.Object.Add(new Turret_TrebuchetAttackCtrl
            {
                _trebuchetBodyPart = arm.Transform,
                _posBodyPartInit = turret.Carriage.AddChild("Cocked", default, arm.Transform.LocalAngles).Transform,
                _posBodyPartActive = turret.Carriage.AddChild("Released", default, new(80, 0, 0)).Transform,
                _posBullet = arm.AddChild("Cup", TrebuchetModels.Cup).Transform,
                _bulletTurretPrefab = TurretAmmunition.Boulder,
            });
            turret._clampRotation = true;
            turret.Reports(TurretSounds.Trebuchet);
        });

    private static RocketLaucher Launcher(TurretAICtrl turret, Vector2 tube)
    {
        // `Face` is given a world point, taken from the head as it stands during building, so
        // `HeadTurret` must be set before this runs.
        var launcher = turret.AddGun<RocketLaucher>(MissileHead.PointAt(tube.X, tube.Y, 26), MuzzleEffects.Large);
        (launcher.bulletPrefab, launcher.shootForce) = (TurretAmmunition.Missile, 24);

        // Toed in, so that the tubes' lines meet in the middle of the turret's range.
        launcher.Transform.Face(turret.HeadTurret!.PointToWorld(Vector3.Forward * 10));
        return launcher;
    }

    private static SceneObject Beam(LaserGun gun, Color colour)
    {
        // Starts inactive, so the line stays hidden until it is switched on; the sparks hang on
        // the gun itself and not under this hidden object.
        var beam = gun.Object.AddChild("Beam", active: false);
        var sparks = BlastEffects.Energy(colour, 0.8f).AddTo(gun.Object);
        beam.Add(new LaserLine { Color = colour, Width = 0.22f, EndWidth = 0.22f, StopsAt = gun.attackMask, Impact = sparks });
        return beam;
    }

    /// <summary>
    /// Moves the whole animated object back within 0.03 s and lets it glide home for the rest, so
    /// `seconds` must be more than 0.03. Jolt, for example, takes 0.03 s to go back 0.22 m and 0.57
    /// s to return.
    /// </summary>
    private static ClipBuilder Recoil(float metres, float seconds) => new ClipBuilder("Recoil", seconds)
        .At(0.03f).Move(ClipBuilder.Self, 0, 0, -metres).At(seconds).Move(ClipBuilder.Self, 0, 0, 0);
}
