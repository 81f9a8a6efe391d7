/*
 * Defines the templates of four heavy guns. Each goes through GunKit.Gun, which builds the weapon,
 * its muzzle and its grips and calls the lambda given here last, so a value set here replaces the
 * one set there. Reports, Recoils and the wand's changes to the muzzle rely on that order, because
 * they use the model and m_shotPoint.
 */
using Rubbleyard.Content.Effects;
using Rubbleyard.Content.Models.Weapons;
using Rubbleyard.Content.Rigs.Humans;
using Rubbleyard.Content.Sounds;
using Rubbleyard.Engine.Animation;
using Rubbleyard.Engine.Audio;
using Rubbleyard.Game.Weapons;
using Rubbleyard.Game.Weapons.Firearms;
using Rubbleyard.Voxels;
using static Rubbleyard.Content.Templates.Weapons.GunKit;

namespace Rubbleyard.Content.Templates.Weapons;

/// <summary>The guns that fire plasma, rockets, energy and magic.</summary>
public static class HeavyGuns
{
    /// <summary>
    /// The two waves turn about different axes a quarter of a cycle apart, so the wand's tip goes
    /// round in a loop instead of along a line.
    /// </summary>
    private static readonly AnimatorGraph WandMoves = new(
        new AnimationState("Idle").When(MagicWand.AttackFlag, "Cast"),
        new AnimationState("Cast", new ClipBuilder("Cast", 0.7f).Looping()
            .Wave(ClipBuilder.Self, 9).Wave(ClipBuilder.Self, 0, 12, 0, phase: 0.25f)).Unless(MagicWand.AttackFlag, "Idle"));

    public static Template PlasmaRifle { get; } = Gun<RifleController>("Plasma rifle", HeavyGunModels.PlasmaRifle, gun =>
    {
        gun.ProjectilePrefab = Ammunition.PlasmaBolt;
        gun.maxArmor = 40;
        gun.shotDuration = 0.16f;
        gun.BulletSpreadAngle = 1;
        gun.crosshair = Crosshairs.Hexagon;
        // By the rule of 8.6 fragments for each unit of strength, 0.6 frees about 5 fragments
        // within 1.1.
        gun.Hits(MaterialLevel.extrame, damage: 60, strength: 0.6f, radius: 1.1f, force: 40);
        gun.Reports(WeaponSounds.Plasma, MuzzleEffects.Energy(Ammunition.PlasmaColour));
        // The kick peaks after min(0.03, 0.15 / 4) = 0.03 s and is over at 0.15 s, just inside the
        // shotDuration of 0.16 s. Keep it shorter than that if the two are tuned.
        gun.Recoils(0.04f, 3, 0.15f);
    });

    public static Template RocketLauncher { get; } = Gun<RocketLaucher>("Rocket launcher", HeavyGunModels.RocketLauncher, gun =>
    {
        gun.bulletPrefab = Ammunition.Rocket;
        gun.shootForce = 32;
        gun.maxArmor = 6;
        gun.shotDuration = 0.9f;
        gun.crosshair = Crosshairs.Brackets;
        gun.Reports(WeaponSounds.Rocket, MuzzleEffects.Large);
        gun.Recoils(0.13f, 6, 0.55f);
    });

    public static Template EnergyCannon { get; } = Gun<BFG9000>("Energy cannon", HeavyGunModels.EnergyCannon, gun =>
    {
        gun.bulletPrefab = Ammunition.EnergyBall;
        gun.shootForce = 6;
        gun.maxArmor = 4;
        gun.shotDuration = 1.5f;
        gun.crosshair = Crosshairs.Orb;
        gun.Reports(WeaponSounds.EnergyCannon, MuzzleEffects.Energy(Ammunition.EnergyColour).Scaled(2.2f));
        gun.Recoils(0.16f, 12, 0.8f);
    });

    public static Template Wand { get; } = Gun<MagicWand>("Magic wand", HeavyGunModels.Wand, wand =>
    {
        (wand.tps_preparing, wand.tps_attack) = (HumanWeaponClips.AimPistol, HumanWeaponClips.FirePistol);
        wand._projectilePrefab = Ammunition.WandRibbon;
        wand.armorType = GunController.ArmorType.energy;
        wand.shotDuration = 0.11f;
        wand.attackForce = 5;
        wand.crosshair = Crosshairs.Sparkle;
        wand.m_animator = wand.Animate(WandMoves);
        wand._direction2 = wand.Transform;
        // Both direction transforms belong to the weapon object and not to its model, so the
        // casting animation doesn't turn them. This one lies one unit ahead of the other.
        wand._direction1 = wand.Object.AddChild("Drift", Vector3.Forward).Transform;

        // The tip goes with the swirl of the hand, which is what curls the ribbon.
        wand.m_shotPoint.SetParent(wand.Model.Transform, keepWorldPose: false);
        // The glow hangs from the muzzle, so it follows the tip. It holds the looping sound and
        // the charge effect together, and since the sound plays on enable, switching this one
        // object on starts it.
        wand._effectLight = wand.m_shotPoint.Object.AddChild("Glow", active: false);
        wand._effectLight.Add(new SoundSource { Clip = WeaponSounds.Wand, Loops = true, PlaysOnEnable = true });
        MuzzleEffects.Charge(Ammunition.MagicColour).Scaled(0.5f).AddTo(wand._effectLight, playing: true);
    });
}
