/*
 * Drives on two maps with the keyboard only. On each, the car is entered first and steered round
 * the circuit by a small autopilot, which picks a point on the road ahead and presses keys for a
 * tenth of a second at a time. After that the other parked vehicles are taken one by one, moved a
 * few units, left and removed from the map.
 */
using Rubbleyard.Content.Maps;
using Rubbleyard.Engine.Input;
using Rubbleyard.Engine.Physics;
using Rubbleyard.Game.Vehicles.Interactions;
using Rubbleyard.Lab.Harness;

namespace Rubbleyard.Lab.Tours;

/// <summary>On the real maps, with keys alone: the car laps the circuit, and every parked vehicle drives off.</summary>
public sealed class LapsTour : VehicleTour
{
    protected override void Play()
    {
        Visit(MapScene.SkyGarden, halfLoop: new Vector2(28.4f), bend: 12);
        Visit(MapScene.Space, halfLoop: new Vector2(45.2f, 42), bend: 22);
    }

    private void Visit(SceneDefinition map, Vector2 halfLoop, float bend)
    {
        StartIn(map);
        Step("the car laps the circuit", () =>
        {
            Enter(Stage.Find<VoxelCarInteraction>()!);
            // Takes the bend off each half side to get the corner of the inner rectangle: on the
            // first map 28.4 - 12 = 16.4 both ways, on the second 45.2 - 22 = 23.2 by 42 - 22 =
            // 20.
            Lap(new Vector3(halfLoop.X - bend, 0, halfLoop.Y - bend), bend);
            Player.Press(Key.X);
        });
        foreach (var parked in Stage.FindAll<VehicleInteraction>().Where(vehicle => vehicle is not VoxelCarInteraction))
        {
            Step($"the parked {parked.objectName} gets away", () => GetAway(parked));
        }
    }

    private void GetAway(VehicleInteraction parked)
    {
        Expect(parked.Object.Require<Body>().IsAsleep, "it to stand still");
        parked.reward = false;
        Enter(parked);
        Vector3 start = Body.Position;
        using (Player.Hold(parked is VoxelHelicopterInteraction ? Key.Space : Key.W))
        {
            // Distance in all three axes, so the helicopter passes by rising straight up.
            Player.Until(() => Body.Position.DistanceTo(start) > 4, 3);
        }

        // Getting away must not cost the vehicle a single voxel.
        ExpectEqual(parked.mainVoxelObject.initialVoxelCount, parked.mainVoxelObject.GetVoxelCount());
        Player.Press(Key.X);
        ExpectOnFoot();
        parked.Object.Destroy();
    }

    /// <summary>The road's centre line keeps the radius of its bends from a rectangle with the given corner.</summary>
    private void Lap(Vector3 corner, float bend)
    {
        // Counts degrees travelled round the map's origin; 380 is a full lap and 20 more. The
        // deadline gives the car 40 seconds.
        for (float lapped = 0, deadline = Clock.Now + 40; lapped < 380;)
        {
            Vector3 here = Body.Position.Flat;
            // Points from the nearest spot of the inner rectangle to the car, and is zero inside
            // it.
            Vector3 outward = here - Vector3.Clamp(here, -corner, corner);
            // Eight units along the road. On the side towards positive Z, outward is +Z and the
            // cross product is -X, so the lap runs anticlockwise from above.
            Vector3 ahead = here + Vector3.Cross(outward.Unit, Vector3.Up) * 8;
            Vector3 inner = Vector3.Clamp(ahead, -corner, corner);
            // Too far inside, the outward direction is of little use or zero, so the car simply
            // drives straight on until it reaches the road.
            bool isOnRoad = outward.Length() > bend - 7;
            SteerFor(isOnRoad ? inner + (ahead - inner).Unit * bend - here : Vehicle.Transform.Forward);
            // Anticlockwise travel lowers the bearing, so subtracting the turn makes the count
            // grow.
            lapped -= Scalar.Turn(BearingOf(here), BearingOf(Body.Position));
            Expect(Clock.Now < deadline && Tilt < 20 && Vehicle.isAlive, $"a clean lap, but the car is at {here}");
        }

        ExpectBetween(-35, 35, Scalar.Turn(Player.View.Angles.Y, Heading));
        Snapshot("on the circuit");
    }

    /// <summary>A tenth of a second at the keys: it lifts off when it is fast and must turn hard.</summary>
    private void SteerFor(Vector3 way)
    {
        // Positive means that the target is to the right. At 15 degrees off and a speed of 14 only
        // D is held; at a speed of 5, W is held as well. Within 4 degrees no steering key is
        // pressed, which keeps the car from weaving.
        float off = Scalar.Turn(Heading, BearingOf(way));
        using Held? pedal = Math.Abs(off) < 12 || LocalVelocity.Z < 9 ? Player.Hold(Key.W) : null;
        using Held? wheel = Math.Abs(off) > 4 ? Player.Hold(off > 0 ? Key.D : Key.A) : null;
        Player.Wait(0.1f);
    }

    /// <summary>
    /// Degrees clockwise from +Z, so +X gives 90; this must match Heading, as the two are compared.
    /// </summary>
    private static float BearingOf(Vector3 way) => MathF.Atan2(way.X, way.Z) * Scalar.ToDegrees;
}
