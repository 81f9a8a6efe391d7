using Rubbleyard.Engine.Physics;

namespace Rubbleyard.Engine.Animation.Ragdolls;

/// <summary>How far a limb can turn from its rest pose, in degrees counted like a clip's turns.</summary>
public abstract record JointRange
{
    /// <summary>Swings within a cone whose middle is the limb turned by <paramref name="lean"/>, and twists either way.</summary>
    public static JointRange Ball(float cone, float twist, Vector3 lean = default) => new BallRange(cone, twist, lean);

    /// <summary>Bends about one of the bone's axes, X unless another is given.</summary>
    public static JointRange Hinge(float min, float max, Vector3? pin = null) => new HingeRange(min, max, pin ?? Vector3.UnitX);

    /// <summary>The range of the same limb on the other side of the body.</summary>
    public abstract JointRange Mirrored();

    internal abstract LimbJoint CreateJoint(Vector3 length);

    private static Vector3 Mirror(Vector3 turn) => turn * new Vector3(1, -1, -1);

    private sealed record BallRange(float Cone, float Twist, Vector3 Lean) : JointRange
    {
        public override JointRange Mirrored() => this with { Lean = Mirror(Lean) };

        internal override LimbJoint CreateJoint(Vector3 length) => new BallJoint
        {
            Axis = length,
            ConeAxis = Quaternion.FromAngles(Lean) * length,
            ConeAngle = Cone,
            TwistAngle = Twist,
        };
    }

    private sealed record HingeRange(float Min, float Max, Vector3 Pin) : JointRange
    {
        public override JointRange Mirrored() => this with { Pin = Mirror(Pin) };

        internal override LimbJoint CreateJoint(Vector3 length) => new HingeJoint { Axis = Pin, MinAngle = Min, MaxAngle = Max };
    }
}
