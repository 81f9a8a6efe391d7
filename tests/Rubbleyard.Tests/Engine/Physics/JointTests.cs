/*
 * Checks joints by where they let a body come to rest, and that the body falls freely once
 * released. One test carries a crate on a spring; the other hangs an arm from a fixed shoulder by
 * a hinge or ball joint.
 */
using Rubbleyard.Engine.Physics;

namespace Rubbleyard.Tests.Engine.Physics;

public class JointTests : PhysicsTest
{
    [Theory]
    [InlineData(1f)]
    [InlineData(2000f)]
    public void ASpringCarriesABodyOfAnyMassAndLetsItGo(float mass)
    {
        var crate = Crate(Vector3.Zero, mass: mass);
        var hand = new SceneObject("Hand").Add(new SpringJoint { Spring = 200, Damper = 25 });
        // Scaling by mass makes the sag the same for both crates: 9.81 / 200 ≈ 0.05 m.
        hand.SpringPerKilogram = hand.DamperPerKilogram = true;
        hand.Grab(crate, new Vector3(0, 0.5f, 0));
        hand.Transform.Position = new Vector3(3, 4, 0);

        Host.Play(3);

        Near.Equal(new Vector3(3, 3.5f - 9.81f / 200, 0), crate.Position, 0.08f);
        Assert.True(crate.IsHeld);
        hand.Connected = null;
        Host.Play(1);
        Assert.True(crate.Position.Y < 0 && !crate.IsHeld);
    }

    [Theory]
    [InlineData("hinge", 0f, 30f)]
    [InlineData("ball", 0f, 50f)]
    [InlineData("ball", 200f, -20f)]
    [InlineData("hinge", 200f, -20f)]
    public void AnArmDroopsToItsLimitUnlessItsMuscleHoldsIt(string kind, float torque, float pitch)
    {
        var shoulder = Crate(Vector3.Zero);
        shoulder.IsKinematic = true;
        var arm = Block(Vector3.Forward * 0.5f, new Vector3(0.2f, 0.2f, 1)).Object.Add(new Body { Mass = 3, InertiaScale = 4 });
        LimbJoint joint = kind == "hinge"
            ? new HingeJoint { Axis = Vector3.Right, MinAngle = -80, MaxAngle = 30 }
            : new BallJoint { Axis = Vector3.Forward, ConeAngle = 50 };
        arm.Object.Add(joint);
        (joint.Anchor, joint.Connected) = (Vector3.Back * 0.5f, shoulder);
        (joint.TargetRotation, joint.MuscleTorque) = (Quaternion.FromAngles(-20, 0, 0), torque);
        Host.Play(0.3f);

        // The limits must still be measured from the rest pose after the joint is made anew.
        arm.Object.SetActive(false);
        arm.Object.SetActive(true);
        Host.Play(3);

        Near.Equal(Quaternion.FromAngles(pitch, 0, 0), arm.Rotation, 4);
        Near.Equal(Vector3.Zero, arm.Transform.PointToWorld(joint.Anchor), 0.02f);
        joint.Break();
        Host.Play(1);
        // While attached, the centre of the arm stays within half a metre of the shoulder, so this
        // depth proves that the joint is gone.
        Assert.True(arm.Position.Y < -3);
    }
}
