/*
 * Checks how the director moves the real camera between virtual cameras and how a boom reacts to
 * walls. The constructor builds the one real camera, whose transform the tests read as the view,
 * and CameraAt adds virtual cameras that follow a target of their own.
 */
using Rubbleyard.Engine.Cameras;
using Rubbleyard.Engine.Graphics;
using Rubbleyard.Engine.Physics;

namespace Rubbleyard.Tests.Engine.Cameras;

public sealed class CameraDirectorTests : EngineTest
{
    private readonly Transform view;

    public CameraDirectorTests()
    {
        var camera = new SceneObject("Camera");
        camera.Add<Camera>();
        view = camera.Add<CameraDirector>().Transform;
    }

    [Fact]
    public void TheViewGlidesToAHigherPriorityEvenIfTheOldCameraIsDestroyed()
    {
        VirtualCamera first = CameraAt(new Vector3(0, 2, 0));
        Host.Step();
        Near.Equal(new Vector3(0, 2, 0), view.Position);

        VirtualCamera second = CameraAt(new Vector3(10, 2, 0), yaw: 90);
        second.Priority = 1;
        // This camera is newer but has a lower priority than the second, so it must not draw the
        // view away.
        CameraAt(new Vector3(-50, 0, 0));
        Host.Play(0.25f);
        Near.Equal(new Vector3(5, 2, 0), view.Position, 0.1f);
        Near.Equal(Quaternion.FromAngles(0, 45, 0), view.Rotation, 1);

        // The old camera goes in the middle of the glide, which must still finish without it.
        first.Object.Destroy();
        Host.Play(0.3f);
        Near.Equal(new Vector3(10, 2, 0), view.Position);
    }

    [Fact]
    public void AChaseCameraStaysInFrontOfAWallAndEasesOutWhenItIsGone()
    {
        VirtualCamera chase = CameraAt(Vector3.Zero);
        chase.Boom = new CameraBoom { Distance = 4 };
        // This collider lies between the target and the camera, but belongs to the followed object
        // and must not shorten the boom.
        chase.Follow!.Object.AddChild("Own body", new Vector3(0, 0, -1)).Add<BoxCollider>();
        var wall = new SceneObject("Wall") { Layer = Layers.Building };
        wall.Transform.Position = new Vector3(0, 0, -3);
        wall.Add(new BoxCollider { Size = new Vector3(5, 5, 1) });
        Host.Step();
        // The wall's near face is at -3 + 0.5 = -2.5, and the camera keeps 0.25 in front of it.
        Near.Equal(new Vector3(0, 0, -2.25f), view.Position, 0.02f);

        wall.Destroy();
        Host.Play(0.1f);
        // The camera must have started back, yet not have jumped to its full distance of 4.
        Assert.InRange(view.Position.Z, -3f, -2.26f);
        Host.Play(2);
        Near.Equal(new Vector3(0, 0, -4), view.Position, 0.02f);
    }

    private static VirtualCamera CameraAt(Vector3 position, float yaw = 0)
    {
        var target = new SceneObject("Target");
        target.Transform.SetPose(position, Quaternion.FromAngles(0, yaw, 0));
        return new SceneObject("Virtual camera").Add(new VirtualCamera { Follow = target.Transform });
    }
}
