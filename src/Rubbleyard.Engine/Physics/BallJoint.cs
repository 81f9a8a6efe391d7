using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace Rubbleyard.Engine.Physics;

/// <summary>A shoulder, hip or neck: the limb swings within a cone and twists about its length.</summary>
public sealed class BallJoint : LimbJoint
{
    /// <summary>Degrees that the limb's axis may lean from the middle of the cone.</summary>
    public float ConeAngle { get; set; } = 45f;

    /// <summary>The middle of the cone in this object's coordinates at rest; null for the limb's own axis.</summary>
    public Vector3? ConeAxis { get; set; }

    /// <summary>Degrees that the limb may twist either way.</summary>
    public float TwistAngle { get; set; } = 30f;

    private protected override void CreateLimits(RigidBody connected, RigidBody limb, Quaternion toWorld)
    {
        var axis = Vector3.Normalize(Vector3.Transform(Axis, toWorld));
        var middle = Vector3.Normalize(Vector3.Transform(ConeAxis ?? Axis, toWorld));
        Create<ConeLimit>(connected, limb).Initialize(middle, axis, AngularLimit.FromDegree(0f, Math.Clamp(ConeAngle, 1f, 179f)));
        Create<TwistAngle>(connected, limb).Initialize(axis, axis, AngularLimit.FromDegree(-TwistAngle, TwistAngle));
    }
}
