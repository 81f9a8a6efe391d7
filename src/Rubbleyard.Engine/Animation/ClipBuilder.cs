using Rubbleyard.Engine.Animation.Clips;

namespace Rubbleyard.Engine.Animation;

/// <summary>
/// Writes a clip key by key: <c>new ClipBuilder("Nod", 0.6f).At(0.3f).Turn("Head", 25).At(0.6f).Turn("Head", 0)</c>. Values are
/// offsets from the rest pose. A bone is the descendant of that name, or <see cref="Self"/>; it starts at rest unless keyed at 0.
/// </summary>
public sealed class ClipBuilder(string name, float duration)
{
    /// <summary>The bone name of the animator's own object.</summary>
    public const string Self = "";

    private const float SamplesPerSecond = 60;

    private readonly SortedDictionary<string, (KeyCurve Turn, KeyCurve Move)> curves = new(StringComparer.Ordinal);
    private readonly List<float> poseTimes = [];
    private readonly List<(float Time, string Name)> events = [];
    private float now;
    private bool loops;
    private bool linear;

    public static implicit operator AnimationClip(ClipBuilder builder) => builder.Build();

    /// <summary>Repeats; a bone without a key at the end returns to its first one.</summary>
    public ClipBuilder Looping()
    {
        loops = true;
        return this;
    }

    /// <summary>Moves at constant speed between keys, as a spinning part does, instead of easing through them.</summary>
    public ClipBuilder Linear()
    {
        linear = true;
        return this;
    }

    /// <summary>Sets the time, in seconds, of the keys and events that follow.</summary>
    public ClipBuilder At(float time)
    {
        now = time;
        return this;
    }

    /// <summary>Keys a whole pose: the clip's other bones are at rest at that time.</summary>
    public ClipBuilder At(float time, Pose pose)
    {
        poseTimes.Add(now = time);
        foreach (var (bone, turn) in pose.Turns)
        {
            CurvesOf(bone).Turn.Set(now, turn);
        }

        foreach (var (bone, move) in pose.Moves)
        {
            CurvesOf(bone).Move.Set(now, move);
        }

        return this;
    }

    public ClipBuilder Turn(string bone, float x, float y = 0, float z = 0)
    {
        CurvesOf(bone).Turn.Set(now, new(x, y, z));
        return this;
    }

    public ClipBuilder Move(string bone, float x, float y, float z)
    {
        CurvesOf(bone).Move.Set(now, new(x, y, z));
        return this;
    }

    public ClipBuilder Event(string eventName)
    {
        events.Add((now, eventName));
        return this;
    }

    /// <summary>Adds a sine of these degrees to a bone's keys; the phase is in turns, the cycles are per clip.</summary>
    public ClipBuilder Wave(string bone, float x, float y = 0, float z = 0, float phase = 0, float cycles = 1)
    {
        CurvesOf(bone).Turn.AddWave(new(x, y, z), phase, cycles);
        return this;
    }

    /// <summary>Like <see cref="Wave"/>, for the bone's position.</summary>
    public ClipBuilder Bob(string bone, float x, float y, float z, float phase = 0, float cycles = 1)
    {
        CurvesOf(bone).Move.AddWave(new(x, y, z), phase, cycles);
        return this;
    }

    public AnimationClip Build() => new(name, duration, loops,
        [.. curves.Select(entry => Bake(entry.Key, entry.Value.Turn, entry.Value.Move))],
        [.. events.OrderBy(entry => entry.Time)]);

    private BoneTrack Bake(string bone, KeyCurve turn, KeyCurve move) =>
        new(bone, [.. Sample(turn).Select(angles => Quaternion.FromAngles(angles))], [.. Sample(move)]);

    private IEnumerable<Vector3> Sample(KeyCurve curve)
    {
        poseTimes.ForEach(time => curve.SetIfMissing(time, Vector3.Zero));
        curve.Close(duration, loops);
        int steps = Math.Max(12, (int)(duration * SamplesPerSecond));
        return Enumerable.Range(0, steps + 1).Select(step => curve.At(duration * step / steps, duration, loops, linear));
    }

    private (KeyCurve Turn, KeyCurve Move) CurvesOf(string bone) =>
        curves.TryGetValue(bone, out var found) ? found : curves[bone] = (new(), new());
}
