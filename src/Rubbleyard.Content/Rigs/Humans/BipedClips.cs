using Rubbleyard.Engine.Animation;
using Rubbleyard.Game.Characters.Humans;
using static Rubbleyard.Content.Rigs.Humans.HumanBones;

namespace Rubbleyard.Content.Rigs.Humans;

/// <summary>
/// The whole-body clips of any rig with the <see cref="HumanBones"/>, fitted to its size. About X, a negative turn swings a
/// hanging limb forward and a positive one bends a knee or leans the trunk forward.
/// </summary>
public sealed class BipedClips(Rig rig)
{
    private static readonly Pose Standing = Pose.Rest.TurnBoth(Arm, 2, 0, 6).TurnBoth(ForeArm, -14);

    private static readonly Pose Crouching = Legs(-100, 115, -40, -100, 115, -40)
        .Turn(Hips, 25).Turn(Chest, 22).Turn(Head, -20).TurnBoth(Arm, -60, 0, 14).TurnBoth(ForeArm, -25);

    public AnimationClip Idle { get; } = new ClipBuilder("Idle", 6).Looping()
        .At(0, Standing).At(1, Standing)
        .At(1.6f, Standing.Turn(Head, -3, 28)).At(2.6f, Standing.Turn(Head, -3, 30).Turn(Chest, 0, 5))
        .At(3.4f, Standing.Turn(Head, 2, -22)).At(4.4f, Standing.Turn(Head, 2, -24).Turn(Chest, 0, -4)).At(5, Standing)
        .Wave(Chest, 1.5f, cycles: 2).Wave(LeftArm, 0, 0, 2, cycles: 2).Wave(RightArm, 0, 0, -2, cycles: 2);

    public AnimationClip Walk { get; } = Gait("Walk", 0.76f,
        rig.Grounded(Legs(-32, 6, 8, 24, 18, -12).With(Swing(30, -18)).Turn(Chest, 4, -7).Turn(Head, -2, 5)),
        rig.Grounded(Legs(-2, 6, -4, -22, 62, -12).With(Swing(0, -22)).Turn(Chest, 4).Turn(Hips, 0, 0, 2)));

    public AnimationClip Run { get; } = Gait("Run", 0.56f,
        rig.Grounded(Legs(-66, 32, 5, 32, 48, 12).With(Swing(55, -80))
            .Turn(Hips, 8).Turn(Chest, 8, -13).Turn(Head, -11, 10), 0.16f),
        rig.Grounded(Legs(-22, 36, -22, -36, 112, 8).With(Swing(0, -85)).Turn(Hips, 8).Turn(Chest, 11).Turn(Head, -12)));

    public AnimationClip Jump { get; } = new ClipBuilder("Jump", 0.4f)
        .At(0, Legs(-8, 8, 30, 6, 8, 30).TurnBoth(Arm, -70, 0, 15).TurnBoth(ForeArm, -30))
        .At(0.25f, Legs(-70, 90, 10, 5, 55, 25).TurnBoth(Arm, -60, 0, 55).TurnBoth(ForeArm, -45).Turn(Chest, -6));

    public AnimationClip InAir { get; } = new ClipBuilder("InAir", 0.7f).Looping()
        .At(0, Legs(-32, 45, 5, -8, 38, 12).TurnBoth(Arm, -15, 0, 75).TurnBoth(ForeArm, -25).Turn(Chest, 6).Turn(Head, 10))
        .Wave(LeftArm, 18, 0, 12).Wave(RightArm, -18, 0, 12).Wave(LeftUpLeg, 12).Wave(RightUpLeg, -12);

    /// <summary>What the muscles of a body that dangles try to do.</summary>
    public AnimationClip Flail { get; } = new ClipBuilder("Flail", 0.8f).Looping()
        .At(0, Legs(-30, 60, 10, -30, 60, 10).TurnBoth(Arm, -40, 0, 65).TurnBoth(ForeArm, -50))
        .Wave(LeftUpLeg, 45).Wave(RightUpLeg, -45).Wave(LeftLeg, 45, phase: 0.2f).Wave(RightLeg, -45, phase: 0.2f)
        .Wave(LeftArm, -50, 0, 25).Wave(RightArm, 50, 0, 25).Wave(Head, 0, 30);

    /// <summary>What the muscles of a falling body try to do: the knees give way and the arms go out.</summary>
    public AnimationClip Sprawl { get; } = new ClipBuilder("Sprawl", 1)
        .At(0, Legs(-24, 42, 10, -8, 22, 10).TurnBoth(Arm, -15, 0, 50).TurnBoth(ForeArm, -35));

    public AnimationClip GetUpFromBack { get; } = new ClipBuilder("GetUpBack", 1.4f)
        .At(0, rig.Grounded(Pose.Rest.Turn(Hips, -90).TurnBoth(Arm, 0, 0, 25)))
        .At(0.45f, rig.Grounded(Legs(-80, 80, 45, -65, 50, 45)
            .Turn(Hips, -45).Turn(Chest, 28).Turn(Head, 15).TurnBoth(Arm, 50, 0, 18)))
        .At(0.7f, rig.Grounded(Legs(-105, 120, 0, -105, 120, 0).Turn(Hips, -15).Turn(Chest, 35).TurnBoth(Arm, 5, 0, 25)))
        .At(0.95f, rig.Grounded(Crouching))
        .At(1.4f, Standing);

    public AnimationClip GetUpFromFace { get; } = new ClipBuilder("GetUpFace", 1.4f)
        .At(0, rig.Grounded(Legs(0, 0, 50, 0, 0, 50).Turn(Hips, 90).TurnBoth(Arm, 15, 0, 30).TurnBoth(ForeArm, -110)))
        .At(0.45f, rig.Grounded(Legs(-55, 75, 50, -55, 75, 50).Turn(Hips, 72).Turn(Head, -25).TurnBoth(Arm, -85, 0, 12)))
        .At(0.72f, rig.Grounded(Legs(-125, 105, -30, -50, 95, 10)
            .Turn(Hips, 50).Turn(Chest, 15).Turn(Head, -30).TurnBoth(Arm, -65, 0, 12)))
        .At(0.98f, rig.Grounded(Crouching))
        .At(1.4f, Standing);

    /// <summary>The pitch of the left hip, knee and ankle, and then of the right ones.</summary>
    public static Pose Legs(float leftHip, float leftKnee, float leftAnkle, float rightHip, float rightKnee, float rightAnkle) =>
        Pose.Rest.Turn(LeftUpLeg, leftHip).Turn(LeftLeg, leftKnee).Turn(LeftFoot, leftAnkle)
            .Turn(RightUpLeg, rightHip).Turn(RightLeg, rightKnee).Turn(RightFoot, rightAnkle);

    /// <summary>A cycle of two steps from the poses of the left one. Each footfall raises the event "FootStep".</summary>
    public static AnimationClip Gait(string name, float seconds, Pose stride, Pose passing) => new ClipBuilder(name, seconds)
        .Looping().At(0, stride).Event(HumanAnimation.FootStep).At(seconds * 0.25f, passing)
        .At(seconds * 0.5f, stride.Mirrored()).Event(HumanAnimation.FootStep).At(seconds * 0.75f, passing.Mirrored());

    private static Pose Swing(float degrees, float elbows) =>
        Pose.Rest.Turn(LeftArm, degrees, 0, -8).Turn(RightArm, -degrees, 0, 8).TurnBoth(ForeArm, elbows);
}
