/*
 * Builds a titan's idle, walking, leaping, airborne and landing clips around one way of carrying a
 * weapon. The static poses are shared by all titans and grounded once, without a weapon; each
 * property then lays the carry over them and builds a new clip every time it is read. TitanGraphs
 * joins the clips into states, so a caller that needs the same clip twice should keep it, as
 * WholeBody does with Walk.
 */
using Rubbleyard.Engine.Animation;
using Rubbleyard.Game.Titans;
using static Rubbleyard.Content.Rigs.Humans.BipedClips;
using static Rubbleyard.Content.Rigs.Humans.HumanBones;

namespace Rubbleyard.Content.Rigs.Titans;

/// <summary>The whole-body clips of a titan: slow, wide-legged and heavy.</summary>
/// <param name="carry">How the right arm holds its weapon meanwhile.</param>
internal sealed class TitanClips(Pose carry)
{
    /// <summary>
    /// The time of two steps. It is tied to TitanGraphs.WalkingSpeed: 1.16 s at 7.5 m/s covers 8.7
    /// m, and changing only one of them makes the feet slide.
    /// </summary>
    private const float StrideSeconds = 1.16f;

    private static readonly Pose Standing = Grounded(Legs(-10, 16, -6, -10, 16, -6)
        .TurnBoth(UpLeg, -10, 10, 7).TurnBoth(Foot, -6, 0, -7).Turn(Chest, 3).TurnBoth(Arm, 4, 0, 9).TurnBoth(ForeArm, -24));

    /// <summary>
    /// The bend is balanced so that the soles stay level: 12 at the hips and -62 + 88 - 38 down
    /// each leg add up to 0.
    /// </summary>
    private static readonly Pose Crouching = Grounded(Legs(-62, 88, -38, -62, 88, -38)
        .Turn(Hips, 12).Turn(Chest, 16).Turn(Head, -16).TurnBoth(Arm, -22, 0, 24).TurnBoth(ForeArm, -35));

    private static readonly Pose Striding = Grounded(Legs(-38, 12, 16, 26, 20, -20).Turn(Hips, 0, 6)
        .Turn(Chest, 9, -15, 2).Turn(Head, -6, 9).Turn(LeftArm, 26, 0, -10).Turn(RightArm, -26, 0, 10).TurnBoth(ForeArm, -35));

    private static readonly Pose Passing = Grounded(Legs(-4, 10, -6, -36, 78, -18).Turn(Hips, 0, 0, 3)
        .Turn(Chest, 6, 0, 2).Turn(Head, -4, 0, -4).TurnBoth(Arm, 0, 0, 12).TurnBoth(ForeArm, -35));

    /// <summary>
    /// Not grounded, so the hips keep their resting height while the feet hang free.
    /// </summary>
    private static readonly Pose Soaring = Legs(-34, 62, 22, 8, 26, 34)
        .Turn(Hips, 6).Turn(Chest, 2).Turn(Head, -4).TurnBoth(Arm, 14, 0, 28).TurnBoth(ForeArm, -40);

    public AnimationClip Idle => new ClipBuilder("TitanIdle", 7).Looping()
        .At(0, Standing.With(carry)).At(1.5f, Standing.With(carry))
        .At(2.5f, Standing.With(carry).Turn(Head, 12, 16).Turn(Chest, 6, 5))
        .At(4, Standing.With(carry).Turn(Head, 12, 12).Turn(Chest, 6, 5))
        .At(5.2f, Standing.With(carry).Turn(Head, 2, -16).Turn(Chest, 3, -5))
        .Wave(Chest, 1.5f, cycles: 2).Wave(LeftArm, 0, 0, 2, cycles: 2).Wave(RightArm, 0, 0, -2, cycles: 2);

    /// <summary>
    /// The second half is the first one mirrored. The carry goes on after Mirrored, because
    /// mirroring it as well would give the weapon's pose to the left arm. The step events come 4%
    /// of a stride after each foot reaches forward, at about 0.05 and 0.63 s.
    /// </summary>
    public AnimationClip Walk => new ClipBuilder("TitanWalk", StrideSeconds).Looping()
        .At(0, Striding.With(carry))
        .At(StrideSeconds * 0.04f).Event(TitanAnimation.LeftStep)
        .At(StrideSeconds * 0.25f, Passing.With(carry))
        .At(StrideSeconds * 0.5f, Striding.Mirrored().With(carry))
        .At(StrideSeconds * 0.54f).Event(TitanAnimation.RightStep)
        .At(StrideSeconds * 0.75f, Passing.Mirrored().With(carry));

    public AnimationClip Leap => new ClipBuilder("TitanLeap", 0.5f)
        .At(0, Legs(-6, 6, 32, 6, 6, 32).TurnBoth(Arm, -50, 0, 20).With(carry))
        .At(0.4f, Legs(-72, 96, 10, -10, 70, 25).Turn(Chest, -6).TurnBoth(Arm, -45, 0, 45).TurnBoth(ForeArm, -50).With(carry));

    /// <summary>
    /// The legs wave with opposite signs, so one swings forward as the other swings back.
    /// </summary>
    public AnimationClip InAir => new ClipBuilder("TitanInAir", 2).Looping()
        .At(0, Soaring.With(carry)).Wave(LeftUpLeg, 6).Wave(RightUpLeg, -6).Wave(LeftArm, 0, 0, 5);

    public AnimationClip Land => new ClipBuilder("TitanLand", 0.45f)
        .At(0, Standing.With(carry)).At(0.13f, Crouching.With(carry)).At(0.45f, Standing.With(carry));

    private static Pose Grounded(Pose pose) => TitanRig.Rig.Grounded(pose);
}
