using Rubbleyard.Engine.Physics;
using Rubbleyard.Game.Core;

namespace Rubbleyard.Game.Demos;

/// <summary>Tells how the body of a demo's player moves, as seen from where it looks.</summary>
public sealed class Movement : Singleton<Movement>
{
    public required Body rb;
    public required Transform look;

    public static Movement instance => Instance;

    /// <summary>The whole speed, shared out between sideways and forwards by the heading of the movement.</summary>
    public Vector2 FindVelRelativeToLook()
    {
        Vector3 velocity = rb.Velocity;
        float heading = MathF.Atan2(velocity.X, velocity.Z) * Scalar.ToDegrees;
        (float sideways, float forwards) = MathF.SinCos(Scalar.Turn(look.Angles.Y, heading) * Scalar.ToRadians);
        return new Vector2(sideways, forwards) * velocity.Length();
    }

    public float GetFallSpeed() => rb.Velocity.Y;
}
