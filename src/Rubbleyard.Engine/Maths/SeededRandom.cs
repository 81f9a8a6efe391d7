namespace Rubbleyard.Engine.Maths;

/// <summary>
/// A repeatable stream of random numbers. Keep one of your own for what must not disturb <see cref="Dice"/>: worker threads,
/// cached content and anything that only runs when there is a window.
/// </summary>
public sealed class SeededRandom(int seed)
{
    private ulong state = (ulong)seed;

    /// <summary>A number in [0, 1).</summary>
    public float Value() => (Next() >> 40) / (float)(1 << 24);

    public float Range(float min, float max) => min + (max - min) * Value();

    /// <summary>A whole number from <paramref name="min"/> up to but not including <paramref name="limit"/>.</summary>
    public int Range(int min, int limit) => limit <= min ? min : (int)(min + (long)(Next() % (ulong)((long)limit - min)));

    public Vector3 Direction()
    {
        float height = Range(-1f, 1f);
        (float sin, float cos) = MathF.SinCos(Value() * MathF.Tau);
        float radius = MathF.Sqrt(1 - height * height);
        return new Vector3(cos * radius, height, sin * radius);
    }

    public Vector3 InSphere() => Direction() * MathF.Cbrt(Value());

    public Vector2 InCircle()
    {
        (float sin, float cos) = MathF.SinCos(Value() * MathF.Tau);
        return new Vector2(cos, sin) * MathF.Sqrt(Value());
    }

    public Quaternion Rotation() => Quaternion.Facing(Direction(), Direction());

    // SplitMix64: neighbouring seeds give unrelated streams.
    private ulong Next()
    {
        ulong bits = state += 0x9E3779B97F4A7C15;
        bits = (bits ^ bits >> 30) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ bits >> 27) * 0x94D049BB133111EB;
        return bits ^ bits >> 31;
    }
}
