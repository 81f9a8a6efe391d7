/*
 * Defines the gift templates by handing models and settings to the shared prop, explosive and gun
 * builders. Breakable toys need only a scale, a material level and a mass. The explosives and guns
 * also take a callback that adjusts the component, and the guns use the GunKit helpers for hits,
 * reports and recoil.
 */
using Rubbleyard.Content.Effects;
using Rubbleyard.Content.Models;
using Rubbleyard.Content.Models.Gifts;
using Rubbleyard.Content.Sounds;
using Rubbleyard.Content.Templates.Props;
using Rubbleyard.Content.Templates.Weapons;
using Rubbleyard.Game.Weapons.Explosives;
using Rubbleyard.Game.Weapons.Firearms;
using Rubbleyard.Voxels;
using static Rubbleyard.Content.Templates.Weapons.GunKit;

namespace Rubbleyard.Content.Templates.Gifts;

/// <summary>The seven things that only the daily reward gives.</summary>
public static class GiftTemplates
{
    /// <summary>
    /// The shark launcher's projectile: a rocket that wears the goldfish model.
    /// </summary>
    private static readonly Template Goldfish = Ammunition.RocketShapedLike(GiftWeaponModels.Goldfish);

    /// <summary>
    /// A firework blast with its radius, strength and damage replaced; other settings carry over.
    /// It must stay above the cake, whose initialiser reads it immediately.
    /// </summary>
    private static readonly Blast Party = Blasts.Firework with { Radius = 4.5f, Strength = 24, Damage = 500 };

    public static Template Pinata { get; } =
        PropTemplates.Breakable("Pinata", GiftToys.Pinata, 0.055f, MaterialLevel.plant, mass: 5);

    public static Template Snowman { get; } =
        PropTemplates.Breakable("Snowman", GiftToys.Snowman, 0.06f, MaterialLevel.plant, mass: 40);

    public static Template TeddyBear { get; } =
        PropTemplates.Breakable("TeddyBear", GiftToys.TeddyBear, 0.065f, MaterialLevel.human, mass: 14);

    /// <summary>
    /// Thrown like a grenade but with the barrel's blast. The callback raises no speed; it only
    /// sets the angular drag, which damps the spin.
    /// </summary>
    public static Template Pineapple { get; } = Explosives.Thrown<GrenadeController>(
        "Pineapple", GiftWeaponModels.Pineapple, Blasts.Barrel, speed: 12, fruit => fruit.rb!.AngularDrag = 3);

    /// <summary>
    /// A land mine in the shape of a cake; the empty callback leaves the mine's settings as the
    /// builder made them.
    /// </summary>
    public static Template BirthdayCake { get; } = Explosives.Placed<LandMine>(
        "Birthday cake", GiftWeaponModels.BirthdayCake, Party, mass: 12, _ => { });

    /// <summary>
    /// A rifle that fires plasma bolts, so its sound and its lime muzzle effect are an energy
    /// weapon's.
    /// </summary>
    public static Template CarrotBlaster { get; } = Gun<RifleController>("Carrot blaster", GiftWeaponModels.CarrotBlaster, gun =>
    {
        gun.ProjectilePrefab = Ammunition.PlasmaBolt;
        gun.maxArmor = 60;
        gun.shotDuration = 0.1f;
        gun.BulletSpreadAngle = 2;
        gun.crosshair = Crosshairs.Ticks;
        gun.Hits(MaterialLevel.metal, damage: 40, strength: 0.7f, radius: 1.1f, force: 45);
        gun.Reports(WeaponSounds.Plasma, MuzzleEffects.Energy(Color.Hex(Palette.Lime)));
        gun.Recoils(0.04f, 4, 0.1f);
    });

    /// <summary>
    /// Unlike the carrot blaster, it launches a rocket template with a shoot force, and waits 0.4
    /// between shots instead of 0.1.
    /// </summary>
    public static Template SharkLauncher { get; } = Gun<RocketLaucher>("Shark launcher", GiftWeaponModels.SharkLauncher, gun =>
    {
        gun.bulletPrefab = Goldfish;
        gun.shootForce = 26;
        gun.maxArmor = 12;
        gun.shotDuration = 0.4f;
        gun.crosshair = Crosshairs.Brackets;
        gun.Reports(WeaponSounds.Rocket, MuzzleEffects.Large);
        gun.Recoils(0.11f, 7, 0.35f);
    });
}
