/*
 * Checks that the camera's conversions between screen, world and clip space agree with one
 * another, and which camera counts as the main one.
 */
using Rubbleyard.Engine.Graphics;

namespace Rubbleyard.Tests.Engine.Graphics;

public sealed class CameraTests : EngineTest
{
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1500, 200)]
    [InlineData(310, 899)]
    public void RaysPointsAndTheProjectionAgreeFromOffTheAxes(float x, float y)
    {
        Display.Resize(1600, 900);
        // The odd angle, pose and off-centre pixels keep swapped axes or signs from cancelling
        // out.
        var camera = new SceneObject("Camera").Add(new Camera { FieldOfView = 47 });
        camera.Transform.SetPose(new(3, 4, -5), Quaternion.FromAngles(20, 130, 10));

        var point = camera.ToWorld(new(x, y), depth: 7);

        Near.Equal(new(x, y, 7), camera.ToScreen(point), 0.01f);
        Near.Equal((point - camera.Transform.Position).Unit, camera.RayThrough(new(x, y)).Direction);
        var clip = Vector4.Transform(point, camera.ViewMatrix * camera.Projection(Display.Aspect));
        // Pixels map to the range -1 to 1 with y upwards: (1500, 200) becomes (0.875, -0.556).
        Near.Equal(new Vector3(x / 800 - 1, y / 450 - 1, 0), new(clip.X / clip.W, clip.Y / clip.W, 0));
    }

    [Fact]
    public void RightAndUpInTheWorldAreRightAndUpOnTheScreen()
    {
        var camera = new SceneObject("Camera").Add(new Camera { FieldOfView = 90 });

        // At 90 degrees, half the height of 360 pixels spans one unit per unit of depth, so 2
        // right at depth 2 is 360 pixels.
        Near.Equal(new(640 + 360, 360 + 180, 2), camera.ToScreen(new(2, 1, 2)), 0.01f);
        Assert.True(camera.ToScreen(new(0, 0, -1)).Z < 0);
    }

    [Fact]
    public void AnOverlayIsNeverTheMainCamera()
    {
        new SceneObject("Weapon camera").Add(new Camera { IsOverlay = true });
        var main = new SceneObject("Camera").Add<Camera>();
        Assert.Same(main, Camera.Main);

        // With the main camera off, the overlay is the one left, and it must not step in.
        main.Object.SetActive(false);
        Assert.Null(Camera.Main);
    }
}
