namespace Rubbleyard.Engine.Animation.Clips;

/// <summary>One bone's turn or shift over time while a clip is written: a smooth line through keys, plus waves.</summary>
internal sealed class KeyCurve
{
    private readonly SortedList<float, Vector3> keys = [];
    private readonly List<(Vector3 Amplitude, float Phase, float Cycles)> waves = [];

    public void Set(float time, Vector3 value) => keys[time] = value;

    public void SetIfMissing(float time, Vector3 value) => keys.TryAdd(time, value);

    public void AddWave(Vector3 amplitude, float phase, float cycles) => waves.Add((amplitude, phase, cycles));

    /// <summary>Makes a loop end as it begins; any other clip starts from rest unless it says otherwise.</summary>
    public void Close(float duration, bool loops)
    {
        keys.TryAdd(0, Vector3.Zero);
        keys.TryAdd(duration, loops ? keys[0] : keys.GetValueAtIndex(keys.Count - 1));
    }

    public Vector3 At(float time, float duration, bool loops, bool linear)
    {
        var value = Between(time, loops, linear);
        foreach (var (amplitude, phase, cycles) in waves)
        {
            value += amplitude * MathF.Sin(MathF.Tau * (time / duration * cycles + phase));
        }

        return value;
    }

    private Vector3 Between(float time, bool loops, bool linear)
    {
        int next = 1;
        while (next < keys.Count - 1 && keys.GetKeyAtIndex(next) < time)
        {
            next++;
        }

        float span = keys.GetKeyAtIndex(next) - keys.GetKeyAtIndex(next - 1);
        float t = Math.Clamp((time - keys.GetKeyAtIndex(next - 1)) / span, 0, 1);
        var (from, to) = (keys.GetValueAtIndex(next - 1), keys.GetValueAtIndex(next));
        if (linear)
        {
            return Vector3.Lerp(from, to, t);
        }

        var bend = Tangent(next - 1, loops) * (1 - t) - Tangent(next, loops) * t;
        return Vector3.Lerp(from, to, t * t * (3 - 2 * t)) + bend * span * t * (1 - t);
    }

    /// <summary>The harmonic mean of the slopes on either side, and level at a turning point, so no key is overshot.</summary>
    private Vector3 Tangent(int key, bool loops)
    {
        int last = keys.Count - 1;
        if (!loops && (key == 0 || key == last))
        {
            return Vector3.Zero;
        }

        var before = Slope(key == 0 ? last : key);
        var after = Slope(key == last ? 1 : key + 1);
        return new(Mean(before.X, after.X), Mean(before.Y, after.Y), Mean(before.Z, after.Z));

        static float Mean(float a, float b) => a * b > 0 ? 2 * a * b / (a + b) : 0;
    }

    private Vector3 Slope(int upTo) =>
        (keys.GetValueAtIndex(upTo) - keys.GetValueAtIndex(upTo - 1)) / (keys.GetKeyAtIndex(upTo) - keys.GetKeyAtIndex(upTo - 1));
}
