/*
 * Gives a wheeled controller its four colliders and drawn wheels, or a tracked vehicle its two
 * belts. A steered and a fixed axle each go through the same mounting helper, once for the left
 * side and once for the right, with a friction curve of their own. The fixed axle must be set
 * before skids are added, because the skids take their place from the rear left collider. Tracks
 * reuse both axle calls and then hang a belt beside each rear collider, so the belts too depend on
 * that order.
 */
using Rubbleyard.Content.Effects;
using Rubbleyard.Content.Models;
using Rubbleyard.Content.Models.Vehicles;
using Rubbleyard.Content.Sounds;
using Rubbleyard.Engine.Physics;
using Rubbleyard.Game.Vehicles;
using Rubbleyard.Game.Vehicles.Driving;
using Rubbleyard.Game.Vehicles.Interactions;
using Rubbleyard.Game.Vehicles.Overlays;

namespace Rubbleyard.Content.Templates.Vehicles;

/// <summary>Puts wheels and tracks under a controller's vehicle.</summary>
internal static class WheelKit
{
    /// <summary>
    /// Serves as the radius of the hidden track wheels and is taken off the belt's half length, so
    /// that their rims end where the belt does.
    /// </summary>
    private const float TrackHalfHeight = 0.4f;

    /// <summary>
    /// The steered tyres bite sooner and the others hold more: calm at the limit, yet tail-happy on the handbrake.
    /// </summary>
    private static readonly FrictionCurve Steered = new(0.1f, 2.1f, 0.7f, 2);
    private static readonly FrictionCurve Trailing = new(0.2f, 2.7f, 0.9f, 2.5f);

    extension(WheeledController controller)
    {
        public void SetSteeredAxle(Axle axle)
        {
            (controller.frontLeftCollider, controller.frontLeftMesh) = Mount(controller.Object, axle, -1, Steered);
            (controller.frontRightCollider, controller.frontRightMesh) = Mount(controller.Object, axle, 1, Steered);
            // A middle model hangs at X = 0, away from its collider, so the mesh may be moved to
            // the collider only when the axle has no such model.
            controller._movePosFrontLeftMeshToCollider = axle.Middle is null;
        }

        public void SetFixedAxle(Axle axle)
        {
            (controller.rearLeftCollider, controller.rearLeftMesh) = Mount(controller.Object, axle, -1, Trailing);
            (controller.rearRightCollider, controller.rearRightMesh) = Mount(controller.Object, axle, 1, Trailing);
            controller.movesRearMeshes = axle.Middle is null;
        }

        /// <summary>Smoke, marks and a screech from the fixed axle's tyres, which are drawn this far from the middle.</summary>
        public void AddSkids(float halfTrack, float width)
        {
            var root = controller.Object;
            // Z comes from the rear left collider, so SetFixedAxle must have run. Hubs sit one
            // radius above the root, which puts the foot of the wheel at 0 and these effects just
            // above it.
            var right = new Vector3(halfTrack, 0.05f, controller.rearLeftCollider.Transform.LocalPosition.Z);
            var left = right with { X = -halfTrack };
            controller.useEffects = true;
            controller.tireScreechSound = root.AddLoop(VehicleSounds.Screech);
            controller.RLWParticleSystem = VehicleEffects.TyreSmoke.AddTo(root, left);
            controller.RRWParticleSystem = VehicleEffects.TyreSmoke.AddTo(root, right);
            controller.RLWTireSkid = VehicleEffects.AddTyreMark(root, left, width);
            controller.RRWTireSkid = VehicleEffects.AddTyreMark(root, right, width);
        }

        /// <summary>Two belts with their road wheels, over four hidden wheels that do the work.</summary>
        public void SetTracks<T>(TrackedInteraction<T> vehicle, VoxelModel[] belt, float halfTrack, int roadWheels)
            where T : CarControllerInterface
        {
            // The first frame gives the length, so the array needs at least one. A belt with a
            // half length of 2.5 gives a reach of 2.1, and the 0.4 radius fills the rest.
            var reach = belt[0].Bounds.HalfSize.Z - TrackHalfHeight;
            var axle = new Axle(reach, halfTrack, TrackHalfHeight) { Frequency = 2.4f, Leverage = 0.2f };
            controller.SetSteeredAxle(axle);
            controller.SetFixedAxle(axle with { Z = -reach });
            vehicle.leftWheels = AddTrack(controller.rearLeftCollider, belt, reach, roadWheels);
            vehicle.rightWheels = AddTrack(controller.rearRightCollider, belt, reach, roadWheels);
            vehicle.wheelRotateSpeed = 20;
        }
    }

    /// <summary>A model in the middle of the axle turns with the left wheel.</summary>
    private static (WheelCollider, SceneObject?) Mount(SceneObject root, Axle axle, int side, FrictionCurve grip)
    {
        // The side is -1 for left and 1 for right. With a half track of 1.2 and a radius of 0.4,
        // the left hub lies at (-1.2, 0.4, Z).
        var hub = new Vector3(side * axle.HalfTrack, axle.Radius, axle.Z);
        var collider = root.AddChild("Wheel collider", hub).Add(new WheelCollider
        {
            Radius = axle.Radius,
            SpringFrequency = axle.Frequency,
            Leverage = axle.Leverage,
            SidewaysFriction = grip,
        });
        // An axle's own wheel model is used on both sides. A middle model is used on the left
        // only, or it would be drawn twice; the right side then returns null and gets no "Wheel"
        // child.
        var model = axle.Wheel ?? (side < 0 ? axle.Middle : null);
        return (collider, model?.Fit(root.AddChild("Wheel", axle.Wheel is null ? hub with { X = 0 } : hub)));
    }

    private static Transform[] AddTrack(WheelCollider wheel, VoxelModel[] belt, float reach, int count)
    {
        // The belt is a sibling of the collider, not its child. It keeps the collider's X and
        // height, but Z = 0 centres it between the axles.
        var track = wheel.Object.Parent!.AddChild("Track", wheel.Transform.LocalPosition with { Z = 0 });
        track.Add(
            new TrackBelt { wheel = wheel, view = belt[0].Show(track), frames = Array.ConvertAll(belt, frame => frame.Mesh) });
        return [.. Enumerable.Range(0, count).Select(i =>
        {
            // Spaces the wheels evenly from back to front: five over a reach of 2 stand at -2, -1,
            // 0, 1 and 2. The division by count - 1 calls for at least two wheels.
            var hub = track.AddChild("Wheel", Vector3.Forward * Scalar.Mix(-reach, reach, i / (count - 1f)));
            RunningGear.RoadWheel.Show(hub);
            return hub.Transform;
        })];
    }
}
