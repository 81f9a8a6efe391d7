using Jitter2.LinearMath;

namespace Rubbleyard.Engine.Physics;

public sealed partial class Body
{
    // What a body is told before it is in the simulation: a template sets it up while its object is still inactive.
    private Vector3 pendingVelocity;
    private Vector3 pendingSpin;
    private Collider? pendingOrigin;
    private bool partsOnWaking;

    /// <summary>Of the centre of mass. A kinematic body reports how its transform moved in the last step.</summary>
    public Vector3 Velocity
    {
        get => Carrier?.Rigid.Velocity ?? pendingVelocity;
        set
        {
            if (!Finite.Check(value, this) || !IsDynamic)
            {
                return;
            }

            if (Carrier is null)
            {
                pendingVelocity = value;
            }
            else
            {
                Carrier.Rigid.Velocity = value;
            }
        }
    }

    public Vector3 AngularVelocity
    {
        get => Carrier?.Rigid.AngularVelocity ?? pendingSpin;
        set
        {
            if (!Finite.Check(value, this) || !IsDynamic)
            {
                return;
            }

            if (Carrier is null)
            {
                pendingSpin = value;
            }
            else
            {
                Carrier.Rigid.AngularVelocity = value;
            }
        }
    }

    /// <summary>Where the simulation has the object, which an interpolated transform trails. Setting it teleports.</summary>
    public Vector3 Position
    {
        get => Synced()?.Origin ?? Transform.Position;
        set => Transform.Position = Finite.Check(value, this) ? value : Transform.Position;
    }

    public Quaternion Rotation
    {
        get => Synced()?.Rotation ?? Transform.Rotation;
        set => Transform.Rotation = Finite.Check(value, this) ? value : Transform.Rotation;
    }

    public Vector3 WorldCenterOfMass => Synced()?.Rigid.Position ?? Transform.Position;

    public bool IsAsleep => Carrier is not { Rigid.IsActive: true };

    public void Wake() => Carrier?.Rigid.SetActivationState(true);

    public Vector3 VelocityAt(Vector3 point) => Velocity + Vector3.Cross(AngularVelocity, point - WorldCenterOfMass);

    /// <summary>Pushes the centre of mass. The velocity changes at once.</summary>
    public void Push(Vector3 push, PushMode mode = PushMode.Force) => Velocity += ToImpulse(push, mode) / Mass;

    /// <summary>Pushes at a point of the world, which also spins the body.</summary>
    public void PushAt(Vector3 push, Vector3 point, PushMode mode = PushMode.Force)
    {
        if (Finite.Check(push + point, this))
        {
            Push(push, mode);
            Twist(Vector3.Cross(point - WorldCenterOfMass, ToImpulse(push, mode)), PushMode.Impulse);
        }
    }

    /// <summary>Turns the body about a world axis; the modes that ignore mass ignore inertia here.</summary>
    public void Twist(Vector3 torque, PushMode mode = PushMode.Force)
    {
        var change = mode is PushMode.Force or PushMode.Acceleration ? torque * Clock.StepLength : torque;
        AngularVelocity += mode is PushMode.Force or PushMode.Impulse ? SpinFrom(change) : change;
    }

    /// <summary>The change of spin that an angular impulse causes.</summary>
    internal Vector3 SpinFrom(Vector3 angularImpulse) => Synced() is { } carrier
        ? JVector.Transform(angularImpulse, carrier.Rigid.Data.InverseInertiaWorld)
        : angularImpulse / Mass;

    private Vector3 ToImpulse(Vector3 push, PushMode mode) => mode switch
    {
        PushMode.Force => push * Clock.StepLength,
        PushMode.Acceleration => push * (Clock.StepLength * Mass),
        PushMode.VelocityChange => push * Mass,
        _ => push,
    };

    private Carrier? Synced()
    {
        Carrier?.Simulation.Sync();
        return Carrier;
    }

    private void HandOverPendingMotion()
    {
        (Velocity, AngularVelocity) = (pendingVelocity, pendingSpin);
        (pendingVelocity, pendingSpin) = (Vector3.Zero, Vector3.Zero);
        if (partsOnWaking)
        {
            IgnoreOverlapsUntilParted(pendingOrigin);
        }
    }
}
