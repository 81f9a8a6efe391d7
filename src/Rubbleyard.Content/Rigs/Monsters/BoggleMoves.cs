/*
 * Keys the hopping monster's poses into the four clips that MonsterMoves.GraphFor turns into
 * animator states. Cackle and Kick begin and end in Grinning, the pose under Idle, so they can be
 * entered from standing and left again smoothly. Poses that touch the ground go through
 * Boggle.Rig.Grounded, which shifts the hips to suit the bent legs.
 */
using Rubbleyard.Content.Models.Monsters;
using Rubbleyard.Engine.Animation;
using static Rubbleyard.Content.Models.Monsters.Boggle;
using static Rubbleyard.Content.Rigs.Humans.BipedClips;
using static Rubbleyard.Content.Rigs.Humans.HumanBones;
using static Rubbleyard.Game.Characters.Monsters.MonsterAnimation;

namespace Rubbleyard.Content.Rigs.Monsters;

/// <summary>The boggle hops with its mouth flapping, and kicks with both feet at once.</summary>
internal static class BoggleMoves
{
    private static readonly Pose Grinning = Pose.Rest.Turn(Lid, -4).TurnBoth(Arm, 0, 0, 20);

    /// <summary>
    /// The soles stay level because the pitches cancel down each leg: 10 at the hips, then -70 +
    /// 115 - 55, comes to 0.
    /// </summary>
    private static readonly Pose Squatting = Boggle.Rig.Grounded(
        Legs(-70, 115, -55, -70, 115, -55).Turn(Hips, 10).TurnBoth(Arm, 25, 0, 15).With(Stalks(22)));

    private static readonly Pose Soaring =
        Legs(12, 12, 35, 12, 12, 35).Turn(Hips, 8).Turn(Lid, -14).TurnBoth(Arm, 0, 0, 115).With(Stalks(-25));

    private static readonly Pose Gaping =
        Pose.Rest.Turn(Hips, 10).Turn(Lid, -42).TurnBoth(Arm, 0, 0, 120).TurnBoth(UpLeg, -10).With(Stalks(32));

    /// <summary>
    /// The hips are moved by hand, 0.25 up and 0.7 forward, because Grounded would pull the lowest
    /// limb back to the floor in mid-kick.
    /// </summary>
    private static readonly Pose Kicking =
        Legs(-45, 0, -20, -45, 0, -20).Turn(Hips, -55).Move(Hips, 0, 0.25f, 0.7f)
            .Turn(Lid, -18).TurnBoth(Arm, 30, 0, 80).With(Stalks(45));

    /// <summary>
    /// The lifts 0.35, 0.7 and 0.2 m draw the arc of the hop, and the wrap to Squatting brings it
    /// down. Both feet land together, so one footstep event serves the whole loop.
    /// </summary>
    public static MonsterMoves All { get; } = new(
        Idle: new ClipBuilder("Idle", 2).Looping().At(0, Grinning).Wave(Lid, 4, cycles: 2).Wave(Hips, 0, 0, 3)
            .Wave(Stalk, 0, 35).Wave("Left" + Stalk, 10, 30, 8, phase: 0.3f).Wave("Right" + Stalk, 10, 30, 8, phase: 0.7f),
        Run: new ClipBuilder("Hop", 0.55f).Looping().At(0, Squatting).At(0.06f).Event(FootStepEvent)
            .At(0.14f, Boggle.Rig.Grounded(Soaring, 0.35f))
            .At(0.29f, Boggle.Rig.Grounded(Soaring.Turn(Lid, -26).With(Stalks(5)), 0.7f))
            .At(0.45f, Boggle.Rig.Grounded(Legs(-45, 30, 0, -45, 30, 0).Turn(Lid, -12).TurnBoth(Arm, 0, 0, 90), 0.2f)),
        Roar: new ClipBuilder("Cackle", 0.9f).At(0, Grinning).At(0.15f, Gaping)
            .Event(MonsterMoves.RoarEvent).At(0.7f, Gaping).At(0.9f, Grinning)
            .Wave(Lid, 6, cycles: 7).Wave(LeftArm, 0, 0, 20, cycles: 4).Wave(RightArm, 0, 0, 20, cycles: 4),
        Strike: new ClipBuilder("Kick", 0.7f).At(0, Grinning).At(0.07f, Squatting).At(0.2f, Kicking).At(0.3f, Kicking)
            .At(0.5f, Squatting).At(0.7f, Grinning));

    /// <summary>
    /// Bends the middle stalk and the pair beside it by one pitch, as a partial pose to lay over
    /// another.
    /// </summary>
    private static Pose Stalks(float pitch) => Pose.Rest.Turn(Stalk, pitch).TurnBoth(Stalk, pitch);
}
