/*
 * Checks that a collider built from chunks of boxes behaves as one solid shape: chunks can be
 * replaced, seams don't catch, and overlaps at birth are forgiven until the bodies part. Cells are
 * a quarter of a metre, so box numbers divided by four give metres.
 */
using Rubbleyard.Engine.Physics;

namespace Rubbleyard.Tests.Engine.Physics;

public class GridColliderTests : PhysicsTest
{
    [Fact]
    public void RemovingAChunkOpensAHoleForRaysAndForWhatSleptOnIt()
    {
        var grid = Grid(new GridBox(0, 0, 0, 8, 1, 8), new GridBox(8, 0, 0, 8, 1, 8));
        // One crate rests on each chunk, the first spanning x = 0 to 2 and the second x = 2 to 4.
        var (falls, stays) = (Crate(new Vector3(1, 0.6f, 1), 0.5f), Crate(new Vector3(3, 0.6f, 1), 0.5f));
        Host.Play(2);
        Assert.True(falls.IsAsleep);

        grid.SetChunk(0, []);

        // No step runs between the change and this ray, so queries must see the hole at once. The
        // ray passes beside the sleeping crate, which begins at x = 0.75.
        Assert.False(Probe.Ray(new Ray(new Vector3(0.2f, 5, 0.2f), Vector3.Down), 10, out _));
        Host.Play(1);
        Assert.True(falls.Position.Y < -2);
        Assert.InRange(stays.Position.Y, 0.47f, 0.51f);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(30)]
    public void ABodySlidesOverSeamsWithoutCatching(float yaw)
    {
        var grid = Grid([.. Enumerable.Range(0, 40).Select(i => new GridBox(i * 2, 0, 0, 2, 2, 16))]);
        var turn = Quaternion.FromAngles(0, yaw, 0);
        grid.Transform.Rotation = turn;
        // With no friction, only a seam could slow the crate, and 12 m of sliding crosses about 24
        // of them.
        var crate = Crate(turn * new Vector3(1, 0.74f, 2), 0.5f);
        (crate.Rotation, crate.Friction, crate.Velocity) = (turn, 0, turn * new Vector3(6, 0, 0));

        Host.Play(2);

        Near.Equal(turn * new Vector3(6, 0, 0), crate.Velocity, 0.1f);
    }

    [Fact]
    public void PiecesBornInsideAWallAndEachOtherDropToTheFloorWithoutBursting()
    {
        var house = Grid(new GridBox(0, 0, 0, 24, 1, 24), new GridBox(0, 1, 12, 24, 15, 1));
        var pieces = Enumerable.Range(0, 8).Select(i => Crate(new Vector3(2 + i * 0.3f, 3, 3.2f), 0.6f)).ToList();
        pieces.ForEach(piece => piece.IgnoreOverlapsUntilParted(house));

        for (var frame = 0; frame < 150; frame++)
        {
            Host.Step();
            // Checked after every frame, since a burst could have died down by the end.
            Assert.All(pieces, piece => Assert.InRange(piece.Velocity.Flat.Length(), 0, 1.5f));
        }

        Assert.All(pieces, piece => Assert.InRange(piece.Position.Y, 0.5f, 0.7f));
    }

    [Fact]
    public void APieceThatHasClearedItsOriginLandsOnIt()
    {
        var stump = Grid(new GridBox(0, 0, 0, 8, 8, 8));
        // The crate starts half a metre above the stump, so they are already parted and it must
        // land, with its centre at 2.5.
        var top = Crate(new Vector3(1, 3, 1));
        top.IgnoreOverlapsUntilParted(stump);

        Host.Play(2);

        Assert.InRange(top.Position.Y, 2.45f, 2.55f);
    }
}
