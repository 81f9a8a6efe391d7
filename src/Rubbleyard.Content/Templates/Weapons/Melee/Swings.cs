/*
 * Builds the animator graphs that move melee weapons in first person. A pose is a Hold, and Key
 * writes it into a clip at a given time. Chop and Slash hand their poses to Swing as shares of the
 * duration, and Swing starts and ends the clip in the guard pose. Saw has no such course: it
 * changes between two trembling poses for as long as its attack flag is set or cleared.
 */
using Rubbleyard.Engine.Animation;
using Rubbleyard.Game.Weapons;
using Rubbleyard.Game.Weapons.Melee;

namespace Rubbleyard.Content.Templates.Weapons.Melee;

/// <summary>
/// How melee weapons move in first person. A swing passes the crosshair after a third of its time, when it hits.
/// </summary>
public static class Swings
{
    private const string Self = ClipBuilder.Self;
    private const string Idle = "Idle";

    private static readonly Hold HammerGuard = new(new(0.1f, -0.12f, 0.1f), new(20, -38, -6));
    private static readonly Hold BladeGuard = new(new(0.06f, -0.04f, 0.04f), new(26, -34, -4));
    private static readonly Hold SawGuard = new(new(0.14f, -0.02f, 0), new(-26, -36, 10));
    private static readonly Hold SawPressed = new(new(0.08f, 0.06f, 0.12f), new(-18, -30, 16));

    /// <summary>
    /// Both clips last 0.5 s, so 7 cycles shake 14 times a second and 9 cycles 18 times. Whole
    /// numbers of cycles let the loop close without a jerk.
    /// </summary>
    public static AnimatorGraph Saw { get; } = new(
        new AnimationState(Idle, Still(SawGuard).Bob(Self, 0, 0.002f, 0, cycles: 7))
            .When(Chainsaw.AttackFlag, MeleeWeaponeController.AttackState, 0.1f),
        new AnimationState(MeleeWeaponeController.AttackState, Still(SawPressed, "Saw")
            .Wave(Self, 3, 1.5f).Bob(Self, 0.004f, 0.005f, 0.01f, cycles: 9)).Unless(Chainsaw.AttackFlag, Idle));

    /// <summary>Up over the shoulder and down.</summary>
    public static AnimatorGraph Chop(float seconds) => Swing(seconds, HammerGuard,
        (0.17f, new(new(0.12f, 0.06f, 0), new(-24, -16, -10))),
        (0.33f, new(new(-0.16f, 0.04f, 0.3f), new(64, -16, 6))),
        (0.45f, new(new(-0.17f, -0.02f, 0.28f), new(70, -18, 8))));

    /// <summary>
    /// Across the view from the right, and back with the blade raised, so that it passes through a thing only once.
    /// </summary>
    public static AnimatorGraph Slash(float seconds) => Swing(seconds, BladeGuard,
        (0.14f, new(new(0.1f, 0.16f, 0.08f), new(52, 52, -10))),
        (0.33f, new(new(-0.2f, 0.16f, 0.26f), new(82, -4, 0))),
        (0.52f, new(new(-0.45f, -0.02f, 0.1f), new(98, -72, 0))),
        (0.76f, new(new(-0.2f, -0.1f, -0.06f), new(20, -80, 0))));

    /// <summary>
    /// Shares must rise and lie between 0 and 1, since the guard takes both ends. For Chop(0.55)
    /// the keys fall at 0, 0.094, 0.182, 0.248 and 0.55 s.
    /// </summary>
    private static AnimatorGraph Swing(float seconds, Hold guard, params (float Share, Hold Hold)[] keys)
    {
        var clip = Key(new ClipBuilder("Swing", seconds), 0, guard);
        foreach (var (share, hold) in keys)
        {
            // The returned builder is dropped, so this relies on ClipBuilder changing in place.
            Key(clip, share * seconds, hold);
        }

        // The last key repeats the guard that Idle holds, so the swing runs into Idle without a
        // jump.
        return new(
            new AnimationState(Idle, Still(guard)),
            new AnimationState(MeleeWeaponeController.AttackState, Key(clip, seconds, guard)).Then(Idle));
    }

    /// <summary>
    /// A single key holds the pose for the whole loop. The length matters just for waves and bobs
    /// added afterwards.
    /// </summary>
    private static ClipBuilder Still(Hold hold, string name = "Guard") => Key(new ClipBuilder(name, 0.5f).Looping(), 0, hold);

    private static ClipBuilder Key(ClipBuilder clip, float time, Hold hold) =>
        clip.At(time).Move(Self, hold.Offset.X, hold.Offset.Y, hold.Offset.Z)
            .Turn(Self, hold.Angles.X, hold.Angles.Y, hold.Angles.Z);

    private readonly record struct Hold(Vector3 Offset, Vector3 Angles);
}
