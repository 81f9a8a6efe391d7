/*
 * Gives the whole engine one shared random source, to which each draw is passed on. Seed replaces
 * that source, so it has to come before the draws that are meant to be repeatable.
 */
namespace Rubbleyard.Engine.Maths;

/// <summary>The run's randomness, seeded by the host. Main thread only.</summary>
public static class Dice
{
    /// <summary>
    /// Seed 0 applies until the host sets another.
    /// </summary>
    private static SeededRandom source = new(0);

    /// <inheritdoc cref="SeededRandom.Value"/>
    public static float Value() => source.Value();

    public static float Range(float min, float max) => source.Range(min, max);

    /// <inheritdoc cref="SeededRandom.Range(int, int)"/>
    public static int Range(int min, int limit) => source.Range(min, limit);

    public static bool Chance(float share) => source.Value() < share;

    /// <summary>
    /// The count serves as the limit for the index drawn.
    /// </summary>
    public static T Pick<T>(IReadOnlyList<T> choices) => choices[source.Range(0, choices.Count)];

    public static Vector3 Direction() => source.Direction();

    public static Vector3 InSphere() => source.InSphere();

    public static Vector2 InCircle() => source.InCircle();

    public static Quaternion Rotation() => source.Rotation();

    internal static void Seed(int seed) => source = new SeededRandom(seed);
}
