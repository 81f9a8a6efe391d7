using System.Collections.Immutable;

namespace Rubbleyard.Engine.Animation;

/// <summary>How some bones stand against their rest pose. Immutable: every change gives a new pose.</summary>
public sealed class Pose
{
    private const string Left = "Left";
    private const string Right = "Right";

    private Pose(ImmutableDictionary<string, Vector3> turns, ImmutableDictionary<string, Vector3> moves)
    {
        Turns = turns;
        Moves = moves;
    }

    public static Pose Rest { get; } = new([], []);

    internal ImmutableDictionary<string, Vector3> Turns { get; }

    internal ImmutableDictionary<string, Vector3> Moves { get; }

    public Quaternion TurnOf(string bone) => Quaternion.FromAngles(Turns.GetValueOrDefault(bone));

    /// <summary>Turns a bone by Euler degrees about its own axes.</summary>
    public Pose Turn(string bone, float x, float y = 0, float z = 0) => new(Turns.SetItem(bone, new(x, y, z)), Moves);

    /// <summary>Shifts a bone, in its parent's space.</summary>
    public Pose Move(string bone, float x, float y, float z) => new(Turns, Moves.SetItem(bone, new(x, y, z)));

    /// <summary>Turns the bone "Right…" as given and its twin "Left…" as in a mirror.</summary>
    public Pose TurnBoth(string bone, float x, float y = 0, float z = 0) =>
        Turn(Right + bone, x, y, z).Turn(Left + bone, x, -y, -z);

    /// <summary>This pose with the other one's bones laid over it.</summary>
    public Pose With(Pose other) => new(Turns.SetItems(other.Turns), Moves.SetItems(other.Moves));

    /// <summary>The mirror image, in which bones named "Left…" and "Right…" change places.</summary>
    public Pose Mirrored() => new(Mirror(Turns, new(1, -1, -1)), Mirror(Moves, new(-1, 1, 1)));

    private static ImmutableDictionary<string, Vector3> Mirror(ImmutableDictionary<string, Vector3> values, Vector3 signs) =>
        values.ToImmutableDictionary(entry => TwinOf(entry.Key), entry => entry.Value * signs);

    private static string TwinOf(string bone) =>
        bone.StartsWith(Left, StringComparison.Ordinal) ? Right + bone[Left.Length..]
        : bone.StartsWith(Right, StringComparison.Ordinal) ? Left + bone[Right.Length..]
        : bone;
}
