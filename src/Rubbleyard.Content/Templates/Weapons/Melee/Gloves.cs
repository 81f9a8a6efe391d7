/*
 * Builds a pair of boxing gloves as a single melee weapon. MeleeKit.Melee makes the weapon with
 * the right glove as its model, the lambda tunes it, and AddPair then adds the left mount, both
 * arms and a wider collider. AddGlove gives each mount a fist that can move, a rest point that
 * stays behind, and a danger zone that starts switched off. The Glove records made from these are
 * stored on the weapon.
 */
using Rubbleyard.Content.Effects;
using Rubbleyard.Content.Models;
using Rubbleyard.Content.Models.Weapons;
using Rubbleyard.Content.Rigs.Humans;
using Rubbleyard.Content.Sounds;
using Rubbleyard.Engine.Graphics;
using Rubbleyard.Engine.Physics;
using Rubbleyard.Game.Weapons.Hits;
using Rubbleyard.Game.Weapons.Melee;
using Rubbleyard.Voxels;
using static Rubbleyard.Content.Templates.Weapons.Melee.MeleeKit;

namespace Rubbleyard.Content.Templates.Weapons.Melee;

/// <summary>
/// The boxing gloves that swell in flight. Each sits on a mount that points at the crosshair, so one target serves both.
/// </summary>
public static class Gloves
{
    /// <summary>
    /// Degrees by which each glove turns towards the middle. The weapon is turned by -8 in view and
    /// the left mount by 2 * 8 = 16 on top of that, which leaves the left glove at +8, the mirror
    /// of the right.
    /// </summary>
    private const float TurnIn = 8;

    private static readonly Template[] Blows = Impacts(1.8f, MeleeEffects.Thud.Scaled(2));

    public static Template Template { get; } = Melee<TitanGaultnet>(
        "GiantGloves", "Giant gloves", MeleeModels.RightGlove, gloves =>
    {
        gloves.attackDuration = 0.4f;
        gloves.attackSoundClip = MeleeSounds.Punch;
        gloves.hitImpacts = Blows;
        gloves.tps_attack = HumanMeleeClips.Box;
        gloves.Transform.LocalAngles = new Vector3(0, 140, 0);
        gloves.Hits(MaterialLevel.metal, damage: 40, strength: 0.6f, radius: 1.1f, force: 70);
        gloves.Bites(new Vector3(0, 0, 0.25f), 0.45f);
        gloves.InView(new Vector3(0.02f, 0.02f, 0), new Vector3(-6, -TurnIn, 0));

        (gloves._timeAnimAttack, gloves._timeAnimReturn) = (0.2f, 0.32f);
        (gloves._timeDelayOnRangeDamage, gloves._timeOnRangeDamage) = (0.15f, 0.1f);
        gloves._rotationAttack = new Vector3(-26, 0, 0);
        gloves._posForward = gloves.Model.AddChild("Reach", new Vector3(0, -0.12f, 1.8f)).Transform;
        AddPair(gloves);
    });

    private static void AddPair(TitanGaultnet gloves)
    {
        var offHand = gloves.Model.AddChild("Left mount", new Vector3(-0.28f, 0, 0));
        offHand.Add(new OffHand
        {
            weapon = gloves,
            boneName = HumanBones.LeftHand,
            besideTwin = offHand.Transform.LocalPosition,
            inView = new Vector3(-0.69f, -0.01f, 0.1f),
            anglesInView = new Vector3(0, 2 * TurnIn, 0),
        });
        // Must run before the left glove is shown under offHand, while the right glove is the mesh
        // to be found below the model.
        var right = gloves.Model.GetInChildren<MeshView>(includeInactive: true)!;
        var hands = gloves.firstPersonPose!.hands;
        var rightArm = ArmModels.Right.Show(hands, new Vector3(0, -0.02f, -0.06f), new Vector3(-12, -6, 0));
        // Mirrors the right arm about the left mount's pose in view: 0.02 below and 0.06 behind
        // it, and turned 22 - 16 = 6 degrees where the right arm has -6. A change to inView or
        // TurnIn has to be carried over here.
        var leftArm = ArmModels.Left.Show(hands, new Vector3(-0.71f, -0.03f, 0.04f), new Vector3(-12, 22, 0));
        (rightArm.CastsShadow, leftArm.CastsShadow) = (false, false);
        gloves._gloves1 = AddGlove(gloves.Model, right, rightArm);
        gloves._gloves2 = AddGlove(offHand, MeleeModels.LeftGlove.Show(offHand), leftArm);

        // Stretches the right glove's box over both gloves. With the mount at x = -0.28 the centre
        // moves by -0.14 and the width grows by 0.28, so the right edge stays where it was. Abs
        // keeps the negative offset from shrinking the box.
        var box = gloves.Object.Require<BoxCollider>();
        (box.Center, box.Size) =
            (box.Center + offHand.Transform.LocalPosition / 2, box.Size + Vector3.Abs(offHand.Transform.LocalPosition));
    }

    private static Glove AddGlove(SceneObject mount, MeshView look, MeshView arm)
    {
        var fist = mount.AddChild("Fist");
        look.Transform.SetParent(fist.Transform, keepWorldPose: false);

        var zone = fist.AddDangerZone(new Zone(Radius: 1.6f, Strength: 2, Damage: 30, Period: 1)
        {
            Touch = 0.15f,
            BlastsAtOnce = true,
            Level = MaterialLevel.metal,
        });
        // Leaves out the player and weapon layers, so that a punch doesn't count its own holder or
        // gloves as targets.
        zone.attackLayerMask = zone.attackLayerMask.Without(Layers.Player, Layers.Weapon);
        zone.attackForce = 30;
        zone.Transform.LocalPosition = Vector3.Forward * 0.1f;
        zone.Object.Layer = Layers.Spell;
        zone.Object.Add(new AirBlast { layers = WeaponMasks.Loose, radius = 1.8f, speed = 8 });
        zone.Object.SetActive(false);
        return new Glove(fist.Transform, mount.AddChild("Rest").Transform, zone.Object, arm);
    }
}
