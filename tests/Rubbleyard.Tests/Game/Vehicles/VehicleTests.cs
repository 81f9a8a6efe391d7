/*
 * Vehicles are driven, steered, damaged and abandoned here, and the tests read wheel forces, the
 * view and the control state. Most tests begin with a helper that creates a vehicle in front of
 * the player, takes control of it and waits until it can be driven. Some then overwrite tuning
 * fields so that the expected figures are known. Damage is either dealt as real hits or reported
 * straight to the vehicle's damage callback.
 */
using Rubbleyard.Content.Templates.Vehicles;
using Rubbleyard.Engine.Input;
using Rubbleyard.Engine.Physics;
using Rubbleyard.Game.Core;
using Rubbleyard.Game.Vehicles.Driving;
using Rubbleyard.Game.Vehicles.Interactions;
using Rubbleyard.Game.Voxels;

namespace Rubbleyard.Tests.Game.Vehicles;

public class VehicleTests : SandboxTest
{
    [Fact]
    public void TheThrottleRampsUpIsCutAtTheLimitAndReverseBrakesFirst()
    {
        var drive = Enter(RoadVehicles.Car).Object.Require<WheeledController>();
        var wheel = drive.rearLeftCollider;
        (drive.maxSpeed, drive.accelerationMultiplier, drive.brakeForce) = (20, 10, 900);

        using (Player.Hold(Key.W))
        {
            Player.Frames(9);
            // After 9 frames the torque is about half of the 500 that the reverse gear reaches in
            // full further down, which shows the ramp.
            Assert.Equal(250, wheel.MotorTorque, 26f);
            Player.Wait(2.5f);
            // At the limit the torque is exactly 0 although the key is still held, and the speed
            // rounds to 20.
            Assert.Equal((0, 20), (wheel.MotorTorque, MathF.Round(drive.carSpeed)));
        }

        using (Player.Hold(Key.S))
        {
            // The car still rolls forward at this point, so the reverse key brakes. Only once it
            // moves backwards is the brake released and negative torque applied.
            Assert.Equal(900, wheel.BrakeTorque);
            Player.Until(() => drive.carSpeed < -5, 2);
            Assert.Equal((0, -500), (wheel.BrakeTorque, wheel.MotorTorque));
        }
    }

    [Fact]
    public void SteeringAndGripComeAllTheWayBackAfterAHandbrakeTurn()
    {
        var drive = Enter(RoadVehicles.Car).Object.Require<WheeledController>();
        var wheel = drive.frontRightCollider;
        // The whole friction setting is kept for the comparison at the end, since the handbrake
        // changes the slip in between.
        var authored = wheel.SidewaysFriction;

        using (Player.Hold(Key.Space))
        {
            // Grip is not lost at once: the slip starts at its authored value and grows to almost
            // seven times that while the brake is held.
            Assert.Equal(authored.ExtremumSlip, wheel.SidewaysFriction.ExtremumSlip, 0.001f);
            Player.Hold(Key.A, 1.2f);
            Assert.InRange(wheel.SidewaysFriction.ExtremumSlip / authored.ExtremumSlip, 6.8f, 7);
        }

        Player.Wait(1.5f);
        // The tuple is compared without tolerance, so friction and steering must return to the
        // very same values and not merely come close.
        Assert.Equal((authored, 0, 0), (wheel.SidewaysFriction, wheel.SteerAngle, drive.steeringAxis));
    }

    [Fact]
    public void ACannonsTurnButtonDrivesOnlyTheOuterWheels()
    {
        var drive = Enter(GunVehicles.Cannon).Object.Require<WheeledController>();

        using var left = Player.Hold(Key.A);
        Player.Wait(0.5f);

        // In a left turn the right side is the outer one. Its front wheel pulls and is steered to
        // the left, while both wheels on the left get no torque.
        Assert.True(drive.frontRightCollider.MotorTorque > 0 && drive.frontRightCollider.SteerAngle < 0);
        Assert.Equal(0, drive.frontLeftCollider.MotorTorque + drive.rearLeftCollider.MotorTorque);
    }

    [Fact]
    public void TheMotorbikesViewStaysLevelAndWithinAQuarterTurnAndTheBikeGetsUpByItself()
    {
        var bike = Enter(RoadVehicles.Motorbike);

        Player.Turn(170, up: -30);
        // A turn of 170 degrees stops at 90, and looking 30 degrees down has no effect on the
        // pitch.
        Near.Equal(Quaternion.FromAngles(0, 90, 0), bike.cameraTarget.Rotation, 1);

        // Lays the bike on its side one unit up in the air. It has 4 seconds to come within 3
        // degrees of upright.
        bike.Transform.SetPose(bike.Transform.Position + Vector3.Up, Quaternion.FromAngles(0, 0, 90));
        Player.Wait(4);
        Assert.InRange(bike.Transform.Up.AngleTo(Vector3.Up), 0, 3);
    }

    /// <summary>
    /// The limit itself already counts as a wreck: 0.801 remaining survives and 0.8 does not.
    /// </summary>
    [Theory]
    [InlineData(0.801f, true)]
    [InlineData(0.8f, false)]
    public void AVehicleIsAWreckOnceAFifthOfItIsGoneAndIsRemovedLater(float remaining, bool survives)
    {
        var tank = Enter(GunVehicles.Tank);

        // Calls the damage callback directly, because real hits could not produce such exact
        // shares.
        tank.mainVoxelObject.onDestructionPercentage!(Vector3.Zero, 1, remaining);

        Assert.Equal((survives, survives, survives), (tank.isAlive, tank.isControlling, tank.engineSound!.IsPlaying));
        // A wreck is still there right after the damage and must be gone 30 seconds later, whereas
        // a surviving tank stays.
        Host.Play(30);
        Assert.Equal(survives, tank.IsAlive());
    }

    [Fact]
    public void AnotherTakeOverOrTheVehiclesRemovalEndsTheControl()
    {
        var jet = Enter(AirVehicles.Aircraft);
        // Moves the jet aside and up, as the helicopter is created at the same place. The height
        // also gives the jet room to fall once it has lost its driver.
        jet.Transform.Position += new Vector3(20, 10, 0);

        var helicopter = Enter(AirVehicles.Helicopter);
        Assert.True(!jet.isControlling && jet.Object.Require<Body>().Velocity.Y < -1, "The jet still flies.");

        helicopter.Object.Destroy();
        Player.Frames(3);
        Assert.Equal(ControlMode.FPS, GameManager.Instance.controlMode);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheViewFollowsABendTakenByKeysAndKeepsItsBearingUnderFingers(bool byTouch)
    {
        var car = Enter(RoadVehicles.Car);
        Player.UsesTouch = byTouch;

        using (byTouch ? Player.Hold("Throttle") : Player.Hold(Key.W))
        {
            using (byTouch ? Player.Hold("Turn right") : Player.Hold(Key.D))
            {
                // The heading grows from 0 in a right turn. The upper bound keeps a slight swerve
                // to the left, which reads as nearly 360, from ending the wait.
                Player.Until(() => car.Transform.Angles.Y is > 80 and < 180, 4);
            }

            // The throttle stays on for another second without steering, which gives the view time
            // to catch up with the car.
            Player.Wait(1);
        }

        // With keys the view must match the car's heading, and with touch it must still point to
        // 0.
        Assert.InRange(Scalar.Turn(Player.View.Angles.Y, byTouch ? 0 : car.Transform.Angles.Y), -3, 3);
    }

    [Fact]
    public void HitsBreakAWheelButNeverTakeItFromACarThatStillRuns()
    {
        var car = Enter(RoadVehicles.Car);
        var wheel = car.Object.Require<WheeledController>().frontLeftMesh!.GetInChildren<VoxelObject>()!;
        // Lowers the limit to 0 so that the 30 hits do not turn the car into a wreck, which would
        // be a different case.
        car.destroyThreshold = 0;

        for (int shot = 0; shot < 30; shot++)
        {
            // The hits go to the car's main voxel object at the wheel's position, not to the wheel
            // itself.
            car.mainVoxelObject.AddDestruction(3, wheel.Transform.Position, Vector3.Up, 0.6f);
            Player.Frames(3);
        }

        // The cast avoids integer division, which would give 0 for any damaged wheel. Between 40
        // and 80 percent of it must be left.
        Assert.InRange((float)wheel.GetVoxelCount() / wheel.initialVoxelCount, 0.4f, 0.8f);
    }

    [Theory]
    [InlineData("Car", true, false)]
    [InlineData("Motorbike", false, false)]
    [InlineData("Road roller", false, false)]
    [InlineData("Excavator", false, true)]
    [InlineData("Tank", false, true)]
    [InlineData("Cannon", false, true)]
    [InlineData("Aircraft", false, false)]
    [InlineData("Helicopter", false, false)]
    public void OnlyTheCarShowsItsGuideAtFirstAndEveryFirstViewLooksNorthLevel(string name, bool guided, bool dropsListeners)
    {
        Template template = Vehicles.Single(template => template.Name == name);
        var vehicle = template.Create(Vector3.Forward * 8, Quaternion.FromAngles(0, 120, 0)).Require<VehicleInteraction>();
        bool heard = false;
        // The listener is added before the vehicle has run for its first 0.2 seconds. Where the
        // table expects it to be dropped, it is no longer in the callback when that is called
        // below.
        vehicle.mainVoxelObject.onDestructionPercentage += (_, _, _) => heard = true;
        Player.Wait(0.2f);

        vehicle.mainVoxelObject.onDestructionPercentage!(Vector3.Zero, 1, 0.95f);
        Assert.Equal((guided, !dropsListeners), (vehicle.Object.FindNamed("Guide")!.IsActive, heard));
        // Passes for vehicles without a bucket. One that has a bucket must show it.
        Assert.True(vehicle.Object.FindNamed("Bucket") is null or { IsActive: true });

        vehicle.TakeControl();
        // The vehicle was created with a heading of 120 degrees, yet its first view must be at 0.
        Assert.Equal((0, 0), (vehicle.View.Yaw, vehicle.View.Pitch));
    }

    private static IEnumerable<Template> Vehicles =>
    [
        RoadVehicles.Car, RoadVehicles.Motorbike, SiteVehicles.RoadRoller, SiteVehicles.Excavator, GunVehicles.Tank,
        GunVehicles.Cannon, AirVehicles.Aircraft, AirVehicles.Helicopter,
    ];

    /// <summary>
    /// Puts the vehicle 6 units ahead, unturned, and sets the control mode itself. The waits come
    /// before and after the take-over, so the vehicle has started up before it is entered.
    /// </summary>
    private VehicleInteraction Enter(Template template)
    {
        var vehicle = template.Create(Vector3.Forward * 6, Quaternion.Identity).Require<VehicleInteraction>();
        Player.Wait(0.2f);
        vehicle.TakeControl();
        GameManager.Instance.controlMode = ControlMode.Car;
        Player.Wait(0.6f);
        return vehicle;
    }
}
