/*
 * Builds the animator graphs of animals out of clips made in code. Flyer is one ready graph, while
 * Walker makes a graph for a given rig and fits each clip to it. Both pass an idle, a walking and
 * a running clip to Of, so the same three triggers drive every animal.
 */
using Rubbleyard.Engine.Animation;
using static Rubbleyard.Content.Rigs.Animals.AnimalBones;
using static Rubbleyard.Game.Characters.Animals.AnimalCtrl;

namespace Rubbleyard.Content.Rigs.Animals;

/// <summary>How animals stand, walk, gallop and fly.</summary>
internal static class AnimalGraphs
{
    /// <summary>Raised when a resting animal lifts its head and calls.</summary>
    public const string CallEvent = "Call";

    public static AnimatorGraph Flyer { get; } =
        Of(Flight("Hover", lean: -8), Flight("Drift", lean: 4), Flight("Dash", lean: 14));

    /// <param name="rig">With or without a neck.</param>
    /// <param name="step">The seconds of one walking cycle.</param>
    /// <param name="grazing">With its head down.</param>
    public static AnimatorGraph Walker(Rig rig, float step, Pose grazing) =>
        Of(rig.Fit(Graze(grazing)), rig.Fit(Walk(step)), rig.Fit(Gallop(step * 0.62f)));

    /// <summary>
    /// Each state can be entered from any other by the trigger that shares its name; running blends
    /// in faster.
    /// </summary>
    private static AnimatorGraph Of(AnimationClip idle, AnimationClip walk, AnimationClip run) => new(
        new AnimationState(IDLE, idle).FromAny(IDLE, 0.3f),
        new AnimationState(WALK, walk).FromAny(WALK, 0.3f),
        new AnimationState(RUN, run).FromAny(RUN, 0.2f));

    /// <summary>
    /// The call event belongs to the key at 0.7 seconds, so it is raised once in each loop of
    /// seven. Equal keys in pairs hold a pose, as grazing from 2.1 to 4.6.
    /// </summary>
    private static AnimationClip Graze(Pose grazing) => new ClipBuilder("Graze", 7).Looping()
        .At(0, Pose.Rest).At(0.7f, Calling).Event(CallEvent).At(1.3f, Calling).At(2.1f, grazing).At(4.6f, grazing)
        .At(5.5f, Pose.Rest.Turn(Head, 0, 25)).At(6.3f, Pose.Rest.Turn(Head, 0, -20))
        .Wave(Head, 2.5f, cycles: 18).Wave(Tail, 0, 10, 25, cycles: 8);

    private static Pose Calling => Pose.Rest.Turn(Head, -22).Turn(Neck, -5);

    /// <summary>
    /// Diagonal legs swing together, left fore with right hind, and the hind pair is slightly out
    /// of phase.
    /// </summary>
    private static AnimationClip Walk(float seconds) => new ClipBuilder("Walk", seconds).Looping()
        .Wave(LeftFore, 26).Wave(RightFore, -26).Wave(LeftHind, -26, phase: 0.08f).Wave(RightHind, 26, phase: 0.08f)
        .Wave(Rump, 0, 2, 2.5f).Wave(Neck, 3, cycles: 2).Wave(Head, 4, cycles: 2).Wave(Tail, 0, 0, 18);

    /// <summary>
    /// Here the fore pair swings against the hind pair, and a phase of 0.1 separates left from
    /// right.
    /// </summary>
    private static AnimationClip Gallop(float seconds) => new ClipBuilder("Gallop", seconds).Looping()
        .Move(Rump, 0, 0.08f, 0).Turn(Tail, 50).Bob(Rump, 0, 0.09f, 0, phase: 0.1f).Wave(Rump, 7, phase: -0.25f)
        .Wave(LeftFore, -46).Wave(RightFore, -46, phase: 0.1f).Wave(LeftHind, 46).Wave(RightHind, 46, phase: 0.1f)
        .Wave(Neck, -8, phase: -0.25f).Wave(Head, -7, phase: -0.15f).Wave(Tail, 18);

    /// <summary>
    /// The right wing has the left one's angles with the sign changed. Whole numbers of cycles let
    /// the loop close without a jump.
    /// </summary>
    private static AnimationClip Flight(string name, float lean) => new ClipBuilder(name, 1).Looping()
        .Turn(Rump, lean).Turn(LeftWing, 0, 0, -28).Turn(RightWing, 0, 0, 28).Bob(Rump, 0, 0.08f, 0)
        .Wave(LeftWing, 0, 0, 30, cycles: 11).Wave(RightWing, 0, 0, -30, cycles: 11)
        .Wave(Rump, 0, 0, 5, phase: 0.3f).Wave(Head, 0, 8);
}
