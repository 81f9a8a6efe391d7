using Rubbleyard.Engine.Input;
using Rubbleyard.Engine.Physics;
using Rubbleyard.Game.Core;
using Rubbleyard.Game.Vehicles.Interactions;
using Rubbleyard.Lab.Harness;

namespace Rubbleyard.Lab.Tours;

/// <summary>Getting in and out, for the tours that drive and fly.</summary>
public abstract class VehicleTour : Tour
{
    protected VehicleInteraction Vehicle { get; private set; } = null!;

    protected Body Body => Vehicle.Object.Require<Body>();

    protected Vector3 LocalVelocity => Vehicle.Transform.DirectionToLocal(Body.Velocity);

    protected float Heading => Vehicle.Transform.Angles.Y;

    protected float Tilt => Vehicle.Transform.Up.AngleTo(Vector3.Up);

    /// <summary>Spawns a vehicle from the catalogue on a fresh lawn, and gets in by a tap.</summary>
    protected void Board(string entry) => Step($"{entry} is spawned and entered", () =>
    {
        StartOnTestGround();
        Vehicle = Player.Spawn(entry).Require<VehicleInteraction>();
        Player.Until(() => Body.IsAsleep, 4);
        ExpectBetween(-0.04f, 0.04f, Vehicle.Transform.Position.Y);
        Enter(Vehicle, from: new Vector3(4.5f, 0, 4.5f));
    });

    /// <summary>Gets in by a tap from a spot in the vehicle's own space, by default just ahead of it.</summary>
    protected void Enter(VehicleInteraction vehicle, Vector3? from = null)
    {
        Vehicle = vehicle;
        Player.StandAt(Vehicle.Transform.PointToWorld(from ?? Vector3.Forward * 4.5f));
        Player.LookAt(Vehicle.Transform.Position + Vector3.Up);
        Snapshot($"{Vehicle.objectName} stands");
        Player.Tap(Body.Object.Require<Collider>().Bounds.Center);
        Player.Until(() => Vehicle.isControlling, 1);
        ExpectEqual(ControlMode.Car, GameManager.Instance.controlMode);
        Player.Wait(0.6f);
    }

    /// <summary>Puts the vehicle at rest somewhere. It is no input: it sets a scene.</summary>
    protected void SetDown(Vector3 position, Vector3 angles = default)
    {
        Vehicle.Transform.SetPose(position, Quaternion.FromAngles(angles));
        Body.Velocity = Body.AngularVelocity = Vector3.Zero;
        Player.Wait(0.4f);
    }

    /// <summary>Holds a key, and tells by how many degrees to the right the vehicle turned meanwhile.</summary>
    protected float TurnBy(Key key, float seconds, float mostTilt = 15)
    {
        using Held held = Player.Hold(key);
        float turned = 0;
        for (float time = 0; time < seconds; time += FrameLoop.FrameLength)
        {
            float before = Heading;
            Player.Frames();
            turned += Scalar.Turn(before, Heading);
            ExpectBetween(0, mostTilt, Tilt);
        }

        Snapshot($"{Vehicle.objectName} turning {(key == Key.A ? "left" : "right")}");
        return turned;
    }

    protected void ExpectOnFoot()
    {
        ExpectEqual(ControlMode.FPS, GameManager.Instance.controlMode);
        Expect(!Vehicle.isControlling && Driver.CanPress("Jump"), "the player to be on foot");
    }

    /// <summary>
    /// The player is put out where the camera was, which is up in the air behind a vehicle, so waits for the fall to end and
    /// looks back at the vehicle. Standing on it would mean that the player was put out on top of it.
    /// </summary>
    protected void ExpectLandedBeside()
    {
        Player.Until(() => GameManager.Instance.freelookController.m_characterController.IsGrounded, 3);
        ExpectBetween(-0.1f, 0.3f, Player.Position.Y);
        Player.LookAt(Vehicle.Transform.Position + Vector3.Up);
    }
}
