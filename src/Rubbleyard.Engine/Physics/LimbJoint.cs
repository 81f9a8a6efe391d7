using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace Rubbleyard.Engine.Physics;

/// <summary>
/// Pins the body on this object to the connected one, with limits, a muscle and friction. The pose in which they are when they
/// are connected is the rest pose, from which the limits are measured. The two bodies pass through each other.
/// </summary>
public abstract class LimbJoint : Joint
{
    private const float MuscleBias = 0.3f;

    private AngularServo? muscle;
    private Body? own;
    private Vector3 restOffset;

    /// <summary>The pivot, in this object's own coordinates.</summary>
    public Vector3 Anchor { get; set; }

    /// <summary>In this object's own coordinates: the limb's length for a ball joint, the pin for a hinge.</summary>
    public Vector3 Axis { get; set; } = Vector3.UnitY;

    /// <summary>This body's rotation in the connected body's frame in the rest pose.</summary>
    public Quaternion RestRotation { get; private set; } = Quaternion.Identity;

    /// <summary>The rotation in the connected body's frame toward which the muscle turns this body.</summary>
    public Quaternion TargetRotation { get; set => Drive(ref field, value); } = Quaternion.Identity;

    /// <summary>The most that the muscle can do, in newton metres. Without any the limb is limp.</summary>
    public float MuscleTorque { get; set => Drive(ref field, value); }

    /// <summary>The torque that resists any turning of a limp limb, without which a fallen ragdoll twitches for ever.</summary>
    public float Friction { get; set => Drive(ref field, value); } = 1f;

    public bool IsBroken { get; private set; }

    /// <summary>Lets the limb go for good.</summary>
    public void Break()
    {
        IsBroken = true;
        Relink();
    }

    private protected override void OnConnected()
    {
        if (Connected is not null)
        {
            var inverse = Quaternion.Conjugate(Connected.Transform.Rotation);
            TargetRotation = RestRotation = Quaternion.Normalize(inverse * Transform.Rotation);
            restOffset = Connected.Transform.PointToLocal(Transform.Position);
        }
    }

    private protected override void Link(Carrier connected)
    {
        Watch(own ??= Object.Get<Body>());
        if (IsBroken || own?.Carrier is not { } limb || limb == connected)
        {
            return;
        }

        own.Ignore(Connected!);
        var anchor = Anchor * Transform.Scale;
        var onConnected = restOffset * connected.Transform.Scale + Vector3.Transform(anchor, RestRotation);
        var socket = Create<BallSocket>(connected.Rigid, limb.Rigid);
        socket.Initialize(limb.ToWorld(anchor - limb.Centre));
        socket.Anchor1 = connected.ToWorld(onConnected - connected.Centre);

        // The solver measures limits from the pose in which they are made, so the limb is shown to it at rest for a moment.
        var (actual, rest) = (limb.Rotation, Quaternion.Normalize(connected.Rotation * RestRotation));
        limb.Rigid.Data.Orientation = rest;
        CreateLimits(connected.Rigid, limb.Rigid, rest);
        limb.Rigid.Data.Orientation = actual;

        muscle = Create<AngularServo>(connected.Rigid, limb.Rigid);
        muscle.Initialize();
        TuneMuscle();
    }

    /// <param name="toWorld">Turns this object's own directions into the world's.</param>
    private protected abstract void CreateLimits(RigidBody connected, RigidBody limb, Quaternion toWorld);

    private void Drive<T>(ref T setting, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(setting, value))
        {
            setting = value;
            TuneMuscle();
        }
    }

    private void TuneMuscle()
    {
        if (muscle is not { IsValid: true } || !Finite.Check(TargetRotation, this) || !Finite.Check(MuscleTorque, this))
        {
            return;
        }

        // One servo is both: with no bias it only resists turning.
        muscle.TargetRelativeOrientation = Quaternion.Normalize(TargetRotation);
        muscle.MaximumTorque = Math.Max(MuscleTorque, Friction);
        muscle.Bias = MuscleTorque > 0f ? MuscleBias * Math.Min(MuscleTorque / Math.Max(Friction, 1e-3f), 1f) : 0f;
        if (MuscleTorque > Friction)
        {
            own!.Wake();
        }
    }
}
