using Jitter2.Dynamics.Constraints;

namespace Rubbleyard.Engine.Physics;

/// <summary>
/// Pulls a point of the connected body toward this object, which needs no body of its own. The solver treats the spring
/// implicitly, so it is stable at any stiffness and drags whatever hangs on the body along.
/// </summary>
public sealed class SpringJoint : Joint
{
    private LinearServo? servo;

    /// <summary>The point that is pulled, in the connected object's own coordinates.</summary>
    public Vector3 ConnectedAnchor
    {
        get;
        set
        {
            field = value;
            Relink();
        }
    }

    /// <summary>Newtons per metre.</summary>
    public float Spring { get; set; } = 300f;

    /// <summary>Newtons per metre per second.</summary>
    public float Damper { get; set; } = 30f;

    public float MaxForce { get; set; } = float.PositiveInfinity;

    /// <summary>Takes the spring and the largest force per kilogram, so that heavy and light bodies follow alike.</summary>
    public bool SpringPerKilogram { get; set; }

    public bool DamperPerKilogram { get; set; }

    /// <summary>The share of its spin that the held body loses per second, so that it does not swing for ever.</summary>
    public float SpinDamping { get; set; } = 5f;

    /// <summary>How far the pulled point is from this object, in metres; zero while nothing is connected.</summary>
    public float Stretch => IsLinked ? Connected!.Transform.PointToWorld(ConnectedAnchor).DistanceTo(Transform.Position) : 0;

    /// <summary>Connects a body by the point of it that is at <paramref name="worldPoint"/> now.</summary>
    public void Grab(Body body, Vector3 worldPoint)
    {
        Connected = body;
        ConnectedAnchor = body.Transform.PointToLocal(worldPoint);
    }

    protected override void OnPhysicsStep()
    {
        if (IsLinked && servo is { IsValid: true })
        {
            Tune(servo, Connected!);
            Connected!.AngularVelocity *= Math.Max(1f - SpinDamping * Clock.StepLength, 0f);
            Connected.Wake();
        }
    }

    private protected override void Link(Carrier connected)
    {
        var anchor = connected.ToWorld(ConnectedAnchor * connected.Transform.Scale - connected.Centre);
        servo = Create<LinearServo>(connected.Rigid.World.NullBody, connected.Rigid);
        servo.Initialize(Finite.Check(anchor, this) ? anchor : (Vector3)connected.Rigid.Position);
        Tune(servo, Connected!);
    }

    private void Tune(LinearServo drive, Body body)
    {
        var weight = SpringPerKilogram ? body.Mass : 1f;
        var stiffness = Spring * weight * Clock.StepLength;
        var resistance = Math.Max(stiffness + Damper * (DamperPerKilogram ? body.Mass : 1f), 1e-6f);
        (drive.Softness, drive.Bias, drive.MaximumForce) = (1f / resistance, stiffness / resistance, MaxForce * weight);
        if (Finite.Check(Transform.Position, this))
        {
            drive.Anchor1 = Transform.Position;
        }
    }
}
