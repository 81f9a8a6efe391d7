/*
 * Holds the upper-body poses for rifles, pistols, throws and heavy blows, and the clips that key
 * them. Aiming and holding clips are a single still pose, and the matching firing or releasing
 * clip starts from that same pose, so that going from one to the other causes no jump. Events
 * inside the throw and the swing tell when the attack is live. The poses must be declared before
 * the clips, since static initialisers run in textual order.
 */
using Rubbleyard.Engine.Animation;
using static Rubbleyard.Content.Rigs.Humans.HumanBones;
using static Rubbleyard.Game.Characters.Humans.HumanAnimation;

namespace Rubbleyard.Content.Rigs.Humans;

/// <summary>What a human's upper body does with a weapon. One that names no clips gets the usual ones.</summary>
public static class HumanWeaponClips
{
    /// <summary>
    /// The chest turns 30 degrees to the right, which brings the left shoulder forward, and the
    /// head turns 26 back to keep the eyes near the line of fire.
    /// </summary>
    private static readonly Pose Shouldered = Pose.Rest.Turn(Chest, 0, 30).Turn(Head, 4, -26)
        .Turn(RightArm, -40, -30).Turn(RightForeArm, -50).Turn(RightHand, 40)
        .Turn(LeftArm, -78, 12).Turn(LeftForeArm, -8).Turn(LeftHand, 0);

    private static readonly Pose OneHanded = Pose.Rest.Turn(Chest, 0, -14).Turn(Head, 2, 12)
        .Turn(RightArm, -78, 12).Turn(RightForeArm, -8).Turn(RightHand, 36);

    private static readonly Pose WoundUp = Pose.Rest.Turn(Chest, -10, 32).Turn(Head, 6, -28)
        .Turn(RightArm, -140, 25, 20).Turn(RightForeArm, -55).Turn(RightHand, 15)
        .Turn(LeftArm, -60, 0, -15).Turn(LeftForeArm, -30);

    private static readonly Pose Extended = Pose.Rest.Turn(Chest, 10, -12).Turn(Head, -6, 10)
        .Turn(RightArm, -88, -4).Turn(RightForeArm, -8).Turn(RightHand, 60)
        .Turn(LeftArm, 5, 0, -20).Turn(LeftForeArm, -45);

    private static readonly Pose FollowedThrough = Pose.Rest.Turn(Chest, 22, -34).Turn(Head, -14, 28)
        .Turn(RightArm, -48, -14).Turn(RightForeArm, -10).Turn(RightHand, 50)
        .Turn(LeftArm, 28, 0, -20).Turn(LeftForeArm, -45);

    // The chest turns well to the right, so that a camera behind the shoulder sees the gun being worked on.
    private static readonly Pose Lowered = Pose.Rest.Turn(Chest, 6, 36).Turn(Head, 22, -22)
        .Turn(RightArm, -28, -28).Turn(RightForeArm, -62).Turn(RightHand, 18)
        .Turn(LeftArm, -48, 42).Turn(LeftForeArm, -40);

    public static AnimationClip AimRifle { get; } = new ClipBuilder(AimClip, 0.5f).At(0, Shouldered);

    /// <summary>
    /// Only the chest and head shake, and the arms follow because they hang from the chest.
    /// </summary>
    public static AnimationClip FireRifle { get; } = new ClipBuilder(FireClip, 0.14f).Looping()
        .At(0, Shouldered).Wave(Chest, 0, 1.5f).Wave(Head, 1);

    public static AnimationClip AimPistol { get; } = new ClipBuilder("Pistol_Aim", 0.5f).At(0, OneHanded);

    public static AnimationClip FirePistol { get; } = new ClipBuilder("Pistol_Attack", 0.3f).Looping()
        .At(0, OneHanded).Wave(RightForeArm, 5);

    public static AnimationClip WindUp { get; } = new ClipBuilder(HoldClip, 0.3f).At(0, WoundUp);

    /// <summary>Serves a throw as well as one heavy blow.</summary>
    public static AnimationClip Throw { get; } = new ClipBuilder(ReleaseClip, 0.5f)
        .At(0, WoundUp).Event(AttackStart)
        .At(0.1f).Event(AttackTrigger).At(0.13f, Extended)
        .At(0.26f, FollowedThrough).At(0.4f).Event(AttackEnd);

    /// <summary>
    /// The pass begins and ends in FollowedThrough, so the loop closes without a jump. The first
    /// 0.3 s only lift the weapon; the attack is live from 0.3 to 0.62 s, around the forward stroke
    /// that ends at 0.56 s.
    /// </summary>
    public static AnimationClip Swing { get; } = new ClipBuilder(LoopClip, 0.7f).Looping()
        .At(0, FollowedThrough).At(0.3f, WoundUp).Event(AttackStart)
        .At(0.44f, Extended).At(0.56f, FollowedThrough).At(0.62f).Event(AttackEnd);

    /// <summary>
    /// Each key varies Lowered itself and not the key before it, so the arm turn given at 0.7 s is
    /// gone again by 1.2 s unless it is repeated. The last key at 1.6 s leaves 0.3 s of stillness,
    /// as long as the one at the start.
    /// </summary>
    public static AnimationClip Reload { get; } = new ClipBuilder("Reload", 1.9f)
        .At(0, Lowered).At(0.3f, Lowered)
        .At(0.7f, Lowered.Turn(LeftArm, 12, 0, -12).Turn(LeftForeArm, -35).Turn(Head, 26, -22))
        .At(1.2f, Lowered.Turn(LeftForeArm, -20))
        .At(1.35f, Lowered.Turn(LeftForeArm, -60).Turn(RightForeArm, -74))
        .At(1.6f, Lowered);
}
