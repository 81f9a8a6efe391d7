using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace Rubbleyard.Engine.Physics;

/// <summary>An elbow or knee. Its angles are degrees from the rest pose, counted like Euler angles about its axis.</summary>
public sealed class HingeJoint : LimbJoint
{
    public float MinAngle { get; set; } = -90f;

    public float MaxAngle { get; set; } = 90f;

    private protected override void CreateLimits(RigidBody connected, RigidBody limb, Quaternion toWorld) =>
        Create<HingeAngle>(connected, limb)
            .Initialize(Vector3.Normalize(Vector3.Transform(Axis, toWorld)), AngularLimit.FromDegree(MinAngle, MaxAngle));
}
