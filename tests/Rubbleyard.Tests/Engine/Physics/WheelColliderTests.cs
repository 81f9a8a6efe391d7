/*
 * Checks a four-wheeled cart at rest, under power and brakes, and in a turn. The constructor
 * builds the cart for each test, as xUnit makes a new instance every time; the test then adds
 * ground and sets torques or steering. The cart's origin is level with the bottom of its wheels,
 * so its height reads as the height of the ground.
 */
using Rubbleyard.Engine.Physics;

namespace Rubbleyard.Tests.Engine.Physics;

public class WheelColliderTests : PhysicsTest
{
    private readonly Body cart;
    private readonly WheelCollider[] wheels;

    public WheelColliderTests()
    {
        cart = new SceneObject("Cart").Add(new Body { Mass = 1000 });
        cart.Object.Add(new BoxCollider { Center = new Vector3(0, 0.8f, 0), Size = new Vector3(1.8f, 0.8f, 4) });
        // The first two hubs are the front pair, and the tests steer by these indices. Front and
        // rear are 2.6 m apart.
        Vector3[] hubs = [new(-0.8f, 0.4f, 1.3f), new(0.8f, 0.4f, 1.3f), new(-0.8f, 0.4f, -1.3f), new(0.8f, 0.4f, -1.3f)];
        wheels = [.. hubs.Select(hub => cart.Object.AddChild("Wheel", hub).Add<WheelCollider>())];
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(15, 0)]
    [InlineData(0, 15)]
    public void ADroppedVehicleSettlesWithoutCreepingSleepsAndFallsWhenItsGroundGoes(float pitch, float roll)
    {
        var slope = Quaternion.FromAngles(pitch, 0, roll);
        // The block is 2 m thick and its centre lies 1 m below the origin along the slope's own
        // normal, so its surface passes through the origin at any tilt.
        var ground = Block(slope * Vector3.Down, new Vector3(100, 2, 100), new Vector3(pitch, 0, roll));
        cart.Transform.SetPose(Vector3.Up * 0.3f, slope);
        Array.ForEach(wheels, wheel => wheel.BrakeTorque = 2000);

        Host.Play(3);

        Assert.True(cart.IsAsleep, $"It still moves at {cart.Velocity} and {cart.AngularVelocity}.");
        Near.Equal(Vector3.Zero, cart.Position, 0.15f);
        ground.Object.Destroy();
        Host.Play(1.5f);
        Assert.True(cart.Position.Y < -3);
    }

    [Fact]
    public void TorqueAcceleratesAndBrakesByTheBookAndTheWheelsRollAlong()
    {
        Floor();
        // Lets the cart settle on its wheels first, so that the torque acts for the whole measured
        // time.
        Host.Play(1.5f);
        Array.ForEach(wheels, wheel => wheel.MotorTorque = 400);

        Host.Play(3);

        // Four wheels at 400 / 0.4 push with 4000 N, which gives 1000 kg 4 m/s², or 12 m/s after 3
        // s. Braking at 800 takes off 8 m/s in one second.
        Near.Equal(new Vector3(0, 0, 12), cart.Velocity, 0.3f);
        Assert.Equal(cart.Velocity.Z / 0.4f * 60 / MathF.Tau, wheels[0].Rpm, 5f);
        Array.ForEach(wheels, wheel => (wheel.MotorTorque, wheel.BrakeTorque) = (0, 800));
        Host.Play(1);
        Near.Equal(new Vector3(0, 0, 4), cart.Velocity, 0.3f);
    }

    [Fact]
    public void ItClimbsAKerbAndTurnsOnTheCircleOfItsSteering()
    {
        Floor();
        Block(new Vector3(0, 0.1f, 53), new Vector3(100, 0.2f, 100));
        Array.ForEach(wheels, wheel => wheel.MotorTorque = 150);
        // The kerb starts at z = 3. Past z = 6 the rear wheels, 1.3 m behind the origin, are on it
        // too.
        Assert.True(Host.PlayUntil(() => cart.Position.Z > 6, 5));
        Array.ForEach(wheels, wheel => wheel.MotorTorque = 0);
        wheels[0].SteerAngle = wheels[1].SteerAngle = 15;

        Host.Play(1);

        Assert.Equal(0.2f, cart.Position.Y, 0.03f);
        // Speed over turning rate is the radius driven. Wheelbase over the tangent of the steering
        // angle gives 2.6 / tan 15° ≈ 9.7 m.
        Assert.Equal(2.6f / MathF.Tan(15 * Scalar.ToRadians), cart.Velocity.Length() / cart.AngularVelocity.Y, 1f);
    }
}
