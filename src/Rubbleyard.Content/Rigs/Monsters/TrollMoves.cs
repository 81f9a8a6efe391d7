/*
 * Keys the heavy two-fisted monster's poses into the clips that MonsterMoves.GraphFor plays. Roar
 * and Slam start and end in Slouch, which also underlies Idle, so the states join smoothly. Legs
 * that bend need Troll.Rig.Grounded to bring the body down with them, while poses with resting
 * legs go without it.
 */
using Rubbleyard.Content.Models.Monsters;
using Rubbleyard.Engine.Animation;
using static Rubbleyard.Content.Rigs.Humans.BipedClips;
using static Rubbleyard.Content.Rigs.Humans.HumanBones;

namespace Rubbleyard.Content.Rigs.Monsters;

/// <summary>The troll lumbers, shakes its fists at the sky, and brings both of them down.</summary>
internal static class TrollMoves
{
    private static readonly Pose Slouch = Pose.Rest.Turn(Chest, 8).Turn(Head, -6).TurnBoth(Arm, -10, 0, 8).TurnBoth(ForeArm, -18);

    private static readonly Pose Flexing =
        Pose.Rest.Turn(Chest, -14).Turn(Head, -18).TurnBoth(Arm, -90, 75, 0).TurnBoth(ForeArm, -95);

    private static readonly Pose Raised =
        Pose.Rest.Turn(Chest, -16).Turn(Head, -8).TurnBoth(Arm, -165, 0, -8).TurnBoth(ForeArm, -35);

    /// <summary>
    /// The soles stay level, as -60 + 55 - 17 down each leg cancels the 22 of the hips.
    /// </summary>
    private static readonly Pose Slammed = Troll.Rig.Grounded(Legs(-60, 55, -17, -60, 55, -17)
        .Turn(Hips, 22).Turn(Chest, 28).Turn(Head, -30).TurnBoth(Arm, -88, 0, -12).TurnBoth(ForeArm, -10));

    /// <summary>
    /// The fists land at 0.34 s and stay down until 0.6 s, so the blow can be read before the slow
    /// return. GraphFor also plays the 0.74 s Lumber stretched by half, to 1.11 s, at a third of
    /// the top speed.
    /// </summary>
    public static MonsterMoves All { get; } = new(
        Idle: new ClipBuilder("Idle", 2.4f).Looping().At(0, Slouch)
            .Wave(Chest, 3).Wave(Head, 0, 14, phase: 0.3f).Wave(LeftArm, -4).Wave(RightArm, -4),
        Run: Gait("Lumber", 0.74f,
            Troll.Rig.Grounded(Legs(-48, 14, 14, 34, 24, -16).With(Swing(28)).Turn(Chest, 16, -14, -5).Turn(Head, -14, 12)),
            Troll.Rig.Grounded(Legs(-4, 8, -4, -40, 76, -12).With(Swing(0))
                .Turn(Hips, 0, 0, 6).Turn(Chest, 12).Turn(Head, -10), 0.05f)),
        Roar: new ClipBuilder("Roar", 1).At(0, Slouch).At(0.2f, Flexing)
            .Event(MonsterMoves.RoarEvent).At(0.75f, Flexing).At(1, Slouch)
            .Wave(Head, 0, 12, cycles: 4),
        Strike: new ClipBuilder("Slam", 1.05f).At(0, Slouch).At(0.2f, Raised)
            .At(0.34f, Slammed).At(0.6f, Slammed).At(1.05f, Slouch));

    /// <summary>
    /// Both arms swing about a point 15 degrees forward: 28 puts the left at 13 and the right at
    /// -43, and 0 puts both at -15.
    /// </summary>
    private static Pose Swing(float degrees) =>
        Pose.Rest.Turn(LeftArm, degrees - 15, 0, -12).Turn(RightArm, -degrees - 15, 0, 12).TurnBoth(ForeArm, -30);
}
