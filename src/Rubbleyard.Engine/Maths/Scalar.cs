namespace Rubbleyard.Engine.Maths;

/// <summary>Everyday arithmetic on single numbers. Angles are degrees.</summary>
public static class Scalar
{
    public const float ToRadians = MathF.PI / 180;
    public const float ToDegrees = 180 / MathF.PI;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Blends from one value to the other; <paramref name="amount"/> is clamped to 0..1.</summary>
    public static float Mix(float from, float to, float amount) => from + (to - from) * Clamp01(amount);

    /// <summary>How far <paramref name="value"/> lies between the two ends, clamped to 0..1.</summary>
    public static float Fraction(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    public static float Approach(float value, float target, float maxStep) =>
        MathF.Abs(target - value) <= maxStep ? target : value + MathF.CopySign(1, target - value) * maxStep;

    /// <summary>The value brought into [0, length).</summary>
    public static float Wrap(float value, float length)
    {
        float wrapped = value - MathF.Floor(value / length) * length;
        return wrapped >= length || wrapped < 0 ? 0 : wrapped;
    }

    /// <summary>The shortest turn from one angle to another, in [-180, 180).</summary>
    public static float Turn(float from, float to) => Wrap(to - from + 180, 360) - 180;

    public static float MixAngle(float from, float to, float amount) => from + Turn(from, to) * Clamp01(amount);

    public static float ApproachAngle(float angle, float target, float maxStep) =>
        Approach(angle, angle + Turn(angle, target), maxStep);

    public static float SmoothStep(float amount)
    {
        float t = Clamp01(amount);
        return t * t * (3 - 2 * t);
    }

    /// <summary>One step of a critically damped spring that nears the target in about <paramref name="settleTime"/>.</summary>
    public static float Damp(float value, float target, ref float speed, float settleTime, float elapsed)
    {
        float rate = 2 / MathF.Max(settleTime, 1e-4f);
        float decay = MathF.Exp(-rate * elapsed);
        float offset = value - target;
        float drift = (speed + rate * offset) * elapsed;
        speed = (speed - rate * drift) * decay;
        return target + (offset + drift) * decay;
    }
}
