namespace Rubbleyard.Engine.Animation.Ragdolls;

/// <summary>A number that can be sent to another value over time.</summary>
public sealed class Fading(float value)
{
    private float target;
    private float delay;
    private float? secondsLeft;

    /// <summary>Setting it doesn't end a fade, which goes on from the new value.</summary>
    public float Value { get; set; } = value;

    public void FadeTo(float to, float seconds, float after = 0)
    {
        (target, secondsLeft, delay) = (to, seconds, after);
        Advance(0);
    }

    public void Stop() => secondsLeft = null;

    internal void Advance(float seconds)
    {
        delay -= seconds;
        if (secondsLeft is { } left && delay <= 0)
        {
            Value = left > seconds ? Scalar.Mix(Value, target, seconds / left) : target;
            secondsLeft = left > seconds ? left - seconds : null;
        }
    }
}
