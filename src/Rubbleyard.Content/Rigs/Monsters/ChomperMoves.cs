/*
 * Keys the biting monster's poses into the clips that MonsterMoves.GraphFor plays. Idle, Roar and
 * Bite share Panting as their resting pose, which lets each hand over to the next without a jump.
 * The run is made by Gait from two key poses, both leaning through the same helper.
 */
using Rubbleyard.Content.Models.Monsters;
using Rubbleyard.Engine.Animation;
using static Rubbleyard.Content.Models.Monsters.Chomper;
using static Rubbleyard.Content.Rigs.Humans.BipedClips;
using static Rubbleyard.Content.Rigs.Humans.HumanBones;

namespace Rubbleyard.Content.Rigs.Monsters;

/// <summary>The dinosaur runs with its head low and its tail swinging, and bites.</summary>
internal static class ChomperMoves
{
    private static readonly Pose Panting = Pose.Rest.Turn(Jaw, 10);

    private static readonly Pose Gaping =
        Pose.Rest.Turn(Chest, -12).Turn(Head, -28).Turn(Jaw, 55).TurnBoth(Arm, -50, 25).Turn(Tail, 15);

    /// <summary>
    /// Both soles come out level although the legs differ: 38 at the hips is cancelled by -72 + 40
    /// - 6 on the left and by -25 + 25 - 38 on the right.
    /// </summary>
    private static readonly Pose Lunging = Chomper.Rig.Grounded(Legs(-72, 40, -6, -25, 25, -38)
        .Turn(Hips, 38).Turn(Chest, 16).Turn(Head, -48).Turn(Jaw, 55).Turn(Tail, -10));

    /// <summary>
    /// Derived from Lunging after grounding, so the hips stay where they were while the jaw snaps
    /// shut.
    /// </summary>
    private static readonly Pose Bitten = Lunging.Turn(Head, -22).Turn(Jaw, -4);

    public static MonsterMoves All { get; } = new(
        Idle: new ClipBuilder("Idle", 2).Looping().At(0, Panting)
            .Wave(Jaw, 7, cycles: 3).Wave(Head, 0, 20).Wave(Tail, 0, 14)
            .Wave(TailTip, 0, 20, phase: -0.2f).Wave(Chest, 2, cycles: 3),
        Run: Gait("Run", 0.56f,
            Chomper.Rig.Grounded(Legs(-70, 20, 15, 18, 35, -15).With(Leaning(14)).Turn(Jaw, 24), 0.08f),
            Chomper.Rig.Grounded(Legs(-34, 24, -12, -52, 88, -10).With(Leaning(0)).Turn(Jaw, 6))),
        Roar: new ClipBuilder("Roar", 1).At(0, Panting).At(0.2f, Gaping)
            .Event(MonsterMoves.RoarEvent).At(0.8f, Gaping).At(1, Panting)
            .Wave(Head, 0, 16, cycles: 3).Wave(Tail, 0, 25, cycles: 3),
        Strike: new ClipBuilder("Bite", 0.75f).At(0, Panting).At(0.08f, Gaping).At(0.18f, Lunging).At(0.24f, Bitten)
            .At(0.34f, Bitten.Turn(Head, -22, 18, 14)).At(0.46f, Bitten.Turn(Head, -22, -18, -14)).At(0.75f, Panting));

    /// <summary>
    /// The trunk bends against itself to keep the head level: 22 + 6 - 24 leaves 4 degrees. A sway
    /// of 14 turns the chest -7 and the head 7, the tail 14 and its tip 21, and swings the arms 28
    /// either way, the left one back while the left leg leads.
    /// </summary>
    private static Pose Leaning(float sway) => Pose.Rest.Turn(Hips, 22).Turn(Chest, 6, -sway / 2).Turn(Head, -24, sway / 2)
        .Turn(Tail, -14, sway).Turn(TailTip, 0, sway * 1.5f).Turn(LeftArm, sway * 2).Turn(RightArm, -sway * 2);
}
