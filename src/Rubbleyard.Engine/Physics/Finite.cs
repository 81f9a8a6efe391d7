namespace Rubbleyard.Engine.Physics;

/// <summary>Guards the solver, which accepts a NaN in silence and spreads it to every body that it touches.</summary>
internal static class Finite
{
    public static bool Is(Vector3 value) => float.IsFinite(value.X + value.Y + value.Z);

    public static bool Check(Vector3 value, Component? subject) => Check(value.X + value.Y + value.Z, subject);

    public static bool Check(Quaternion value, Component? subject) => Check(value.LengthSquared(), subject);

    public static bool Check(float value, Component? subject)
    {
        if (!float.IsFinite(value))
        {
            Log.Error($"Physics refused a value that is not finite for {subject?.Object.Path ?? "a query"}.");
        }

        return float.IsFinite(value);
    }
}
