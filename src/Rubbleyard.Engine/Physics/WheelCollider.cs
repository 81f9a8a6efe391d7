using Rubbleyard.Engine.Physics.Wheels;

namespace Rubbleyard.Engine.Physics;

/// <summary>
/// A sprung wheel that carries the nearest body above it. Its object marks the hub of the standing vehicle and does not move;
/// <see cref="Pose"/> tells where to draw the wheel. It has no shape: queries and other bodies do not meet it.
/// </summary>
public sealed class WheelCollider : Component
{
    private Chassis? chassis;

    public float Radius { get; set; } = 0.4f;

    /// <summary>How far the hub can move up, and as far down, in metres.</summary>
    public float Travel { get; set; } = 0.15f;

    /// <summary>How often a second the vehicle would bounce on its springs, whatever it weighs.</summary>
    public float SpringFrequency { get; set; } = 1.6f;

    /// <summary>0 bounces for ever and 1 never overshoots.</summary>
    public float Damping { get; set; } = 0.5f;

    /// <summary>Newton metres; positive drives forward.</summary>
    public float MotorTorque { get; set; }

    public float BrakeTorque { get; set; }

    /// <summary>Degrees to the right.</summary>
    public float SteerAngle { get; set; }

    public FrictionCurve ForwardFriction { get; set; } = new(0.3f, 1.6f, 0.8f, 1.3f);

    public FrictionCurve SidewaysFriction { get; set; } = new(0.15f, 1.4f, 0.6f, 1.2f);

    /// <summary>
    /// How much of its true leverage the sideways grip has on the body: 1 can roll it over in a bend, 0 keeps it level, and less
    /// than 0 leans it into the bend.
    /// </summary>
    public float Leverage { get; set; } = 0.4f;

    public bool IsGrounded { get; internal set; }

    /// <summary>Turns a minute; negative backwards.</summary>
    public float Rpm => Spin * 60f / MathF.Tau;

    /// <summary>How far the wheel has rolled, in metres; it counts down in reverse.</summary>
    public float Rolled { get; internal set; }

    /// <summary>The hub and the steered, rolled wheel in the world.</summary>
    public (Vector3 Position, Quaternion Rotation) Pose => (
        Transform.Position + Transform.Up * Lift,
        Transform.Rotation * Quaternion.FromAngles(Rolled / Radius * Scalar.ToDegrees % 360f, SteerAngle, 0f));

    /// <summary>Radians a second.</summary>
    internal float Spin { get; set; }

    /// <summary>How far the hub is above its place in the standing vehicle.</summary>
    internal float Lift { get; set; }

    protected override void OnStart() => Mount();

    protected override void OnEnable()
    {
        if (HasStarted)
        {
            Mount();
        }
    }

    protected override void OnDisable() => chassis?.Remove(this);

    private void Mount()
    {
        if (Object.GetInParents<Body>() is not { } body)
        {
            Log.Warning($"The wheel {Object.Path} has no body to carry.");
            return;
        }

        chassis = body.Chassis ??= new Chassis(body);
        chassis.Add(this);
    }
}
