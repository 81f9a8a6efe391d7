namespace Rubbleyard.Game.Player.Movement;

/// <summary>How every body that the player steers on foot gets up to speed.</summary>
public static class Stride
{
    private const float Tolerance = 0.1f;

    /// <summary>Any push counts in full: the stick gives the direction only.</summary>
    public static bool IsPushed(Vector2 stick) => stick.LengthSquared() >= 1e-10f;

    /// <summary>This frame's speed, on the way from the body's present level speed to the target.</summary>
    public static float Ramp(Vector3 velocity, float target, float changeRate)
    {
        float current = velocity.Flat.Length();
        return MathF.Abs(current - target) > Tolerance
            ? MathF.Round(Scalar.Mix(current, target, Clock.Delta * changeRate), 3, MidpointRounding.ToEven)
            : target;
    }
}
