/*
 * Drives a CharacterMover over steps, slopes, stairs and obstacles and checks where it ends up and
 * whether it stays grounded. Walk is the shared motor: it moves the walker once a frame with a
 * constant downward pull, then steps the host. Expected positions follow from speed, time and the
 * radius of 0.3, less a small gap kept to walls.
 */
using Rubbleyard.Engine.Physics;

namespace Rubbleyard.Tests.Engine.Physics;

public class CharacterMoverTests : PhysicsTest
{
    private readonly CharacterMover mover;

    public CharacterMoverTests() => mover =
        new SceneObject("Walker").Add(new CharacterMover { Radius = 0.3f, Height = 1.8f, Center = new Vector3(0, 0.9f, 0) });

    [Theory]
    [InlineData(0.1f, true)]
    [InlineData(0.28f, true)]
    [InlineData(0.4f, false)]
    [InlineData(2f, false)]
    public void ItClimbsLowStepsOnly(float height, bool climbs)
    {
        Floor();
        Block(new Vector3(0, height / 2, 12), new Vector3(20, height, 20));

        Walk(new Vector3(0, 0, 3), 2);

        // The step's face is at z = 2, so a blocked walker stops at 2 - 0.3 and a gap of 0.02. One
        // that climbs covers nearly the full 6 metres.
        Near.Equal(
            climbs ? new Vector3(0, height, 5.9f) : new Vector3(0, 0, 1.68f), mover.Transform.Position, climbs ? 0.3f : 0.05f);
        Assert.True(mover.IsGrounded);
    }

    [Theory]
    [InlineData(30, true)]
    [InlineData(60, false)]
    public void ItClimbsGentleSlopesOnly(float degrees, bool climbs)
    {
        Floor();
        Block(new Vector3(0, 0, 3), new Vector3(20, 0.2f, 40), new Vector3(-degrees, 0, 0));

        Walk(new Vector3(0, 0, 3), 3);

        Assert.InRange(mover.Transform.Position.Y, climbs ? 2 : 0, climbs ? 4 : 0.35f);
    }

    [Fact]
    public void ItStaysOnTheGroundUpAndDownVoxelStairs()
    {
        Floor();
        // Column heights run 1 to 8 and back to 1, so the walk goes up and then down.
        Grid([.. Enumerable.Range(1, 15).Select(i => new GridBox(-8, 0, 4 + i, 16, 8 - Math.Abs(8 - i), 1))]);
        Walk(Vector3.Zero, 0.2f);
        var highest = 0f;

        for (var frame = 0; frame < 160; frame++)
        {
            // Walks one frame at a time, so that a single frame in the air is caught.
            Walk(new Vector3(0, 0, 3), FrameLoop.FrameLength);
            highest = Math.Max(highest, mover.Transform.Position.Y);
            Assert.True(mover.IsGrounded, $"In the air at {mover.Transform.Position}.");
        }

        Assert.InRange(highest, 1.95f, 2.1f);
        Assert.True(mover.Transform.Position.Z > 6);
    }

    [Fact]
    public void ItSlidesAlongWallsPassesWhatItCarriesAndShovesOnlyLightBodies()
    {
        Floor();
        Block(new Vector3(1, 1, 0), new Vector3(1, 2, 40));
        // A collider carried in front must not block its own carrier.
        mover.Object.AddChild("Held", new Vector3(0, 1, 0.6f)).Add(new BoxCollider { Size = new Vector3(0.2f) });
        var light = Crate(new Vector3(0, 0.3f, 2), 0.6f);
        Crate(new Vector3(-0.1f, 0.5f, 9), mass: 500);

        Walk(new Vector3(3, 0, 3), 2);
        Near.Equal(new Vector3(0, 0, 3), mover.Velocity, 0.1f);
        Assert.True(light.Position.DistanceTo(new Vector3(0, 0.3f, 2)) > 0.3f);
        // Clears the way, leaving the heavy crate as the only thing ahead.
        light.Object.Destroy();
        mover.Object.Transform.Children[0].Object.Destroy();
        Walk(new Vector3(3, 0, 3), 2);

        // The wall's face at x = 0.5 and the crate's at z = 8.5 each stop the walker 0.32 short.
        Near.Equal(new Vector3(0.18f, 0, 8.18f), mover.Transform.Position, 0.1f);
    }

    private void Walk(Vector3 velocity, float seconds)
    {
        // The small margin keeps rounding in the summed time from adding a frame.
        for (var time = 0f; time < seconds - 0.001f; time += FrameLoop.FrameLength)
        {
            mover.Move((velocity + Vector3.Down * 2) * FrameLoop.FrameLength);
            Host.Step();
        }
    }
}
