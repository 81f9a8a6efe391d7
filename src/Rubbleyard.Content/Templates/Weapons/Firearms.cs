/*
 * Sets the figures of the guns that fire bullets. GunKit builds each weapon from a title and a
 * model, and the callback then gives it a projectile template, a magazine, a firing interval and
 * its sound, flash and recoil. Speed and range belong to the projectile in Ammunition, while
 * damage and carving strength are set on the gun, so guns that share a bullet can still hit
 * differently.
 */
using Rubbleyard.Content.Effects;
using Rubbleyard.Content.Models.Weapons;
using Rubbleyard.Content.Rigs.Humans;
using Rubbleyard.Content.Sounds;
using Rubbleyard.Game.Weapons.Firearms;
using Rubbleyard.Voxels;
using static Rubbleyard.Content.Templates.Weapons.GunKit;

namespace Rubbleyard.Content.Templates.Weapons;

/// <summary>The guns that fire bullets. Fewer than one bullet in five carves masonry, so the slow guns take big bites.</summary>
public static class Firearms
{
    /// <summary>
    /// The one gun here with aiming and firing clips of its own for the third-person figure; the
    /// others keep what they were built with.
    /// </summary>
    public static Template Pistol { get; } = Gun<PistolController>("Pistol", FirearmModels.Pistol, gun =>
    {
        gun.ProjectilePrefab = Ammunition.Bullet;
        gun.maxArmor = 18;
        (gun.tps_preparing, gun.tps_attack) = (HumanWeaponClips.AimPistol, HumanWeaponClips.FirePistol);
        gun.shotDuration = 0.19f;
        gun.BulletSpreadAngle = 0.6f;
        gun.crosshair = Crosshairs.Ticks;
        gun.casingFx = gun.AddCasingPort();
        gun.Hits(MaterialLevel.brick, damage: 40, strength: 1.4f, radius: 1.2f, force: 25);
        gun.Reports(WeaponSounds.Pistol, MuzzleEffects.Small);
        gun.Recoils(0.05f, 14, 0.18f);
    });

    public static Template Rifle { get; } = Gun<RifleController>("Rifle", FirearmModels.Rifle, gun =>
    {
        gun.ProjectilePrefab = Ammunition.Bullet;
        gun.maxArmor = 90;
        // Seconds between shots: about 17 a second, which empties 90 rounds in 5.4 seconds. At 20
        // damage each that is some 333 a second if all hit.
        gun.shotDuration = 0.06f;
        gun.BulletSpreadAngle = 1.6f;
        gun.crosshair = Crosshairs.Cross;
        gun.casingFx = gun.AddCasingPort();
        gun.Hits(MaterialLevel.brick, damage: 20, strength: 1.2f, radius: 1.2f, force: 15);
        gun.Reports(WeaponSounds.Rifle, MuzzleEffects.Small);
        gun.Recoils(0.03f, 2, 0.1f);
    });

    public static Template MachineGun { get; } = Gun<MachineGun>("Machine gun", FirearmModels.MachineGun, gun =>
    {
        gun.ProjectilePrefab = Ammunition.Bullet;
        gun.maxArmor = 150;
        // Slower than the rifle at about 13 shots a second, but 35 damage each brings it to some
        // 467 a second, and 150 rounds last 11 seconds.
        gun.shotDuration = 0.075f;
        gun.BulletSpreadAngle = 2.6f;
        gun.crosshair = Crosshairs.Saltire;
        gun.casingFx = gun.AddCasingPort();
        // Rated for metal where the rifle stops at brick, and with a larger strength, so this is
        // the one for harder targets.
        gun.Hits(MaterialLevel.metal, damage: 35, strength: 1.8f, radius: 1.3f, force: 30);
        gun.Reports(WeaponSounds.MachineGun, MuzzleEffects.Small.Scaled(1.3f));
        gun.Recoils(0.045f, 3, 0.12f);
    });

    public static Template MiniGun { get; } = Gun<MiniGun>("Minigun", FirearmModels.MiniGun, gun =>
    {
        gun.ProjectilePrefab = Ammunition.Bullet;
        gun.maxArmor = 400;
        // About 33 shots a second, so even 400 rounds are gone in 12 seconds of steady fire.
        gun.shotDuration = 0.03f;
        gun.BulletSpreadAngle = 4;
        gun.crosshair = Crosshairs.Wheel;
        gun.casingFx = gun.AddCasingPort();
        // The barrels must be a separate part of the model under this name, since the script turns
        // them on their own. A model without it fails here, while the template is being built.
        gun.cannon = gun.Model.FindNamed(MovingPartName)!.Transform;
        gun.rotateSpeed = 22;
        gun.Hits(MaterialLevel.metal, damage: 25, strength: 1.2f, radius: 1.2f, force: 20);
        gun.Reports(WeaponSounds.MiniGun, MuzzleEffects.Small.Scaled(1.4f));
        gun.Recoils(0.025f, 1, 0.06f);
    });

    public static Template Sniper { get; } = Gun<SniperController>("Sniper rifle", FirearmModels.Sniper, gun =>
    {
        gun.ProjectilePrefab = Ammunition.SniperBullet;
        gun.maxArmor = 8;
        // One shot in 1.2 seconds at 300 damage makes 250 a second, less than the rifle: its worth
        // lies in the single hit.
        gun.shotDuration = 1.2f;
        // Set on this gun alone, for its sight. No spread angle is given here, so the script's own
        // value stands.
        gun.sightRate = 6;
        gun.crosshair = Crosshairs.Chevron;
        gun.casingFx = gun.AddCasingPort();
        gun.Hits(MaterialLevel.metal, damage: 300, strength: 2.5f, radius: 1.5f, force: 110);
        gun.Reports(WeaponSounds.Sniper, MuzzleEffects.Large);
        gun.Recoils(0.14f, 11, 0.6f);
    });

    public static Template Shotgun { get; } = Gun<ShortgunController>("Shotgun", FirearmModels.Shotgun, gun =>
    {
        gun.ProjectilePrefab = Ammunition.Pellet;
        gun.maxArmor = 10;
        gun.shotDuration = 0.65f;
        gun.BulletSpreadAngle = 1;
        gun.vibrateForce = 260;
        gun.crosshair = Crosshairs.Spread;
        // The port goes to the reload effect and not to casingFx as on the other guns, so the case
        // leaves with the reload and not with the shot.
        gun.reloadPaticleCasing = gun.AddCasingPort();
        gun.Hits(MaterialLevel.brick, damage: 45, strength: 1.5f, radius: 1.3f, force: 28);
        gun.Reports(WeaponSounds.Shotgun, MuzzleEffects.Large);
        gun.Recoils(0.12f, 15, 0.45f);
    });
}
