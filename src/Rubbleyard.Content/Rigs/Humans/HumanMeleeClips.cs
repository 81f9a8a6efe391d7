/*
 * Builds the poses and looping clips for three kinds of blow: a two-armed slam, a saw and a pair
 * of jabs. Poses start from Pose.Rest or from a pose above them, and the clips key them at times
 * in seconds. AttackStart and AttackEnd bracket the part of each pass in which the blow is under
 * way. Static initialisers run from top to bottom, so a pose must stay above whatever uses it.
 */
using Rubbleyard.Engine.Animation;
using static Rubbleyard.Content.Rigs.Humans.HumanBones;
using static Rubbleyard.Game.Characters.Humans.HumanAnimation;

namespace Rubbleyard.Content.Rigs.Humans;

/// <summary>The blows for which a human's usual swing won't do.</summary>
public static class HumanMeleeClips
{
    private static readonly Pose Overhead = Pose.Rest.Turn(Chest, -16).Turn(Head, 6)
        .Turn(RightArm, -155, 0, -14).Turn(RightForeArm, -35).Turn(RightHand, 40)
        .Turn(LeftArm, -150, 0, 22).Turn(LeftForeArm, -35);

    /// <summary>
    /// The head hangs from the chest and turns against it: 38 - 24 leaves the face pitched down by
    /// only 14 degrees.
    /// </summary>
    private static readonly Pose Grounded = Pose.Rest.Turn(Chest, 38).Turn(Head, -24)
        .Turn(RightArm, -72, -24).Turn(RightForeArm, -6).Turn(RightHand, 60)
        .Turn(LeftArm, -70, 34).Turn(LeftForeArm, -6);

    private static readonly Pose SawDrawn = Pose.Rest.Turn(Chest, 4, 18).Turn(Head, 4, -16)
        .Turn(RightArm, -20, -20).Turn(RightForeArm, -80).Turn(RightHand, 10)
        .Turn(LeftArm, -62, 30).Turn(LeftForeArm, -30);

    private static readonly Pose SawPressed = SawDrawn.Turn(Chest, 16, 4).Turn(Head, -8, -4)
        .Turn(RightArm, -66, -16).Turn(RightForeArm, -20).Turn(LeftArm, -88, 30).Turn(LeftForeArm, -5);

    private static readonly Pose RightJab = Pose.Rest.Turn(Chest, 8, -26).Turn(Head, 0, 22)
        .Turn(RightArm, -92, 14).Turn(RightForeArm, -4).Turn(RightHand, 18)
        .Turn(LeftArm, -20, 10).Turn(LeftForeArm, -110).Turn(LeftHand, 18);

    /// <summary>
    /// This is RightJab with the arms exchanged and the sideways turns negated by hand, so a change
    /// to one belongs in the other too.
    /// </summary>
    private static readonly Pose LeftJab = Pose.Rest.Turn(Chest, 8, 26).Turn(Head, 0, -22)
        .Turn(LeftArm, -92, -14).Turn(LeftForeArm, -4).Turn(LeftHand, 18)
        .Turn(RightArm, -20, -10).Turn(RightForeArm, -110).Turn(RightHand, 18);

    /// <summary>From over the head down to the ground, where the attack ends.</summary>
    public static AnimationClip Slam { get; } = new ClipBuilder("Slam", 1.1f).Looping()
        .At(0, Grounded).At(0.45f, Overhead).At(0.55f, Overhead).Event(AttackStart)
        .At(0.72f, Grounded).At(0.74f).Event(AttackEnd).At(1, Grounded);

    public static AnimationClip Saw { get; } = new ClipBuilder("Saw", 0.5f).Looping()
        .At(0, SawDrawn).At(0.02f).Event(AttackStart).At(0.22f, SawPressed).At(0.47f).Event(AttackEnd)
            .Wave(RightHand, 3, cycles: 6);

    /// <summary>
    /// The jabs lie half a loop apart, at 0 and 0.25 of 0.5 s, which gives both fists the same
    /// rhythm.
    /// </summary>
    public static AnimationClip Box { get; } = new ClipBuilder("Box", 0.5f).Looping()
        .At(0, LeftJab).At(0.06f).Event(AttackStart).At(0.25f, RightJab).At(0.42f).Event(AttackEnd);
}
