namespace Rubbleyard.Engine.Graphics.Effects;

/// <summary>A value that is rolled anew for each particle. Write one as a number or as a pair.</summary>
public readonly record struct Interval(float Min, float Max)
{
    public static implicit operator Interval(float value) => new(value, value);

    public static implicit operator Interval((float Min, float Max) pair) => new(pair.Min, pair.Max);

    public static Interval operator *(Interval interval, float factor) => new(interval.Min * factor, interval.Max * factor);

    public float Roll() => Dice.Range(Min, Max);
}
