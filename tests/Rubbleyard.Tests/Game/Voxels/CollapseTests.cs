/*
 * Voxel models are struck until parts lose their connection, and the tests follow what becomes of
 * those parts. Inherited helpers build a model, strike a cell and let the collapse run to its end.
 * Cut-off voxels turn up as prepared fragments or as debris, and the tests check their number,
 * place and timing. Resets are tried after a finished collapse and in the middle of one.
 */
using CsCheck;
using Rubbleyard.Engine.Graphics;
using Rubbleyard.Game.Voxels;
using Rubbleyard.Game.Voxels.Destruction;
using Rubbleyard.Game.Voxels.Settings;
using Rubbleyard.Tests.Voxels;
using Rubbleyard.Voxels;
using Rubbleyard.Voxels.Fragments;

namespace Rubbleyard.Tests.Game.Voxels;

public sealed class CollapseTests : VoxelTest
{
    [Fact]
    public void Under_random_hits_every_voxel_is_in_the_model_or_in_exactly_one_piece()
    {
        // The index covers the 400 cells of a 10 by 4 by 10 grid, from 0 to 399. The last number
        // is the pause in steps after the hit, and 0 lets the next hit arrive while work is still
        // pending.
        var hit = Gen.Select(Gen.Int[0, 10 * 4 * 10 - 1], Gen.Float[0.5f, 3], Gen.Int[0, 3]);
        Gen.Select(Gen.Int, Gen.Bool, hit.Array[5, 25]).Sample((seed, delayed, hits) =>
        {
            // Each sample starts the runtime anew, because the counts below cover the whole stage.
            // For the same reason the samples run on one thread.
            Runtime.Start(Runtime.Options);
            var grid = Grids.Noise(new Int3(10, 4, 10), 0.55, 2, seed);

            // Blind to gaps, so that fragments straddle islands.
            var fragments = FragmentString.Format(Grids.SolidIndices(grid).Chunk(3));
            var model = Built(grid, model => (model.collapse, model.delayRecalculation) = (true, delayed), fragments);
            // The remainder is taken before the absolute value, so even the smallest integer
            // works, whose absolute value would overflow. A seed of -7 gives -1 and then 1.
            model.generationType = (GenerationType)(Math.Abs(seed % 3));
            foreach (var (index, reach, pause) in hits)
            {
                var (x, y, z) = grid.Size.CellAt(index);
                Strike(model, x, y, z, reach);
                Host.Step(pause);
                var (inModels, inPieces) = VoxelLedger.CountHeld();
                // Checked after every hit, also in the middle of a collapse, so a voxel may at no
                // time be lost or counted twice.
                Assert.Equal(VoxelLedger.Current.Owed, inModels + inPieces);
            }

            Settle(model);
            var loose = Stage.FindAll<LoosePiece>().Sum(piece => piece.VoxelCount);
            Assert.Equal(grid.CountActive(), model.data.CountActive() + loose);
            // A new collapse job on the final grid must find no further island, so nothing is left
            // hanging unconnected.
            Assert.DoesNotContain(CollapseJob.Separator, new CollapseJob(new VoxelGrid(model.data)).Execute());
        }, iter: 40, threads: 1);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Pieces_appear_exactly_where_their_voxels_stood_and_a_reset_parks_the_fragments_again(bool delayed)
    {
        // Indices run along x first, 9 to a row, so 4, 5, 13 and 14 are columns 4 and 5 in both
        // rows. A strike at column 4 leaves 0 to 3 in the model, frees that fragment and turns 6
        // to 8 into debris.
        var model = Built(Grids.Solid(9, 2, 1), fragments: "4,5,13,14", setUp: model =>
        {
            (model.collapse, model.isResetable, model.objectScale, model.pivotType) = (true, true, 0.3f, PivotType.Center);
            model.delayRecalculation = delayed;
            var parent = new SceneObject("Plot").Transform;
            // A turned and scaled parent makes the position check cover rotation and scale as well
            // as the offset.
            parent.SetLocalPose(new Vector3(5, 6, 7), Quaternion.FromAngles(20, 70, 10));
            parent.LocalScale = new Vector3(2);
            model.Transform.SetParent(parent, keepWorldPose: false);
        });
        // Time stands still so that the loose pieces do not fall before their place is compared.
        Clock.Scale = 0;

        for (var round = 0; round < 2; round++)
        {
            Strike(model, 4);
            Settle(model);
            AssertSpans(model, Fragments.Single().View, 4, 5);
            AssertSpans(model, Debris[^1].View, 6, 8);
            AssertSpans(model, model.meshFiler!, 0, 3);

            model.ResetModel(removeFragments: true);
            Host.Step();
            // A reset takes back the fragments but not the debris, so one more piece of debris
            // remains after each round.
            Assert.Equal(round + 1, Stage.FindAll<LoosePiece>().Count(piece => piece is VoxelStruct));
            Assert.Empty(Fragments);
            AssertSpans(model, model.meshFiler!, 0, 8);
        }
    }

    [Fact]
    public void Debris_shows_in_the_frame_that_the_model_does_without_it_and_stays()
    {
        var model = Built(Grids.Solid(3, 1, 1), model => model.collapse = true);
        Strike(model, 1);
        // Stops at the first frame in which either the debris appears or the model shrinks. The
        // next check demands both, so there is no frame with a gap or with doubled voxels.
        Assert.True(Host.PlayUntil(() => Debris.Count > 0 || model.meshFiler!.Mesh!.Bounds.Size.X == 1));
        Assert.Equal((1, 0.5f), (Debris.Count, model.meshFiler!.Mesh!.Bounds.Max.X));
        Host.Play(10);
        Assert.Equal(("Wall Fragment Collapsed", new Int3(2, 2, 2)), (Debris.Single().Object.Name, Debris.Single().length));
    }

    /// <summary>
    /// A cut at 19 leaves voxels 20 to 29 above it, which is 10 and not over the limit. A cut at 18
    /// leaves 11, so the tower gets a body. A cut at 3 leaves 26, but there the setting is off.
    /// </summary>
    [Theory]
    [InlineData(19, true, false)]
    [InlineData(18, true, true)]
    [InlineData(3, false, false)]
    public void A_large_island_gives_a_tower_a_body(int cut, bool onCollapse, bool falls)
    {
        var tower = Built(Grids.Solid(1, 1, 30), model => (model.collapse, model.collapsePhysicsLimit) = (true, 10));
        tower.physicsOnCollapse = onCollapse;
        Strike(tower, 0, 0, cut);
        Settle(tower);
        Assert.Equal(falls, tower.activeRb);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void A_reset_in_the_middle_of_a_hit_leaves_a_whole_model_that_breaks_again(int frames)
    {
        var model = Built(Grids.Solid(5, 1, 1), model => model.collapse = model.isResetable = true);
        Strike(model, 3);
        Host.Step(frames);
        model.ResetModel(removeFragments: true);
        // Five more steps give work left over from the hit the chance to do harm before the model
        // is counted.
        Host.Step(5);
        Assert.Equal((5, 0), (model.GetVoxelCount(), Stage.FindAll<LoosePiece>().Count));

        Strike(model, 3);
        Settle(model);
        model.isResetable = false;
        model.ResetModel(removeFragments: true);
        // The strike removed voxel 3 and cut off voxel 4, so 3 of the 5 remain. A reset that is
        // not allowed must leave them as they are and log one warning.
        Assert.Equal(3, model.GetVoxelCount());
        Assert.Contains("not set to be resetable", Assert.Single(Host.Log.Warnings));
    }

    /// <summary>
    /// A voxel reaches half a unit to each side of its index, so columns 4 to 5 span 3.5 to 5.5.
    /// The bounds for y and z fit only a model two voxels high and one deep.
    /// </summary>
    private static void AssertSpans(VoxelObject model, MeshView view, int firstX, int lastX)
    {
        Near.Equal(CellPoint(model, firstX - 0.5f, -0.5f, -0.5f), view.Transform.PointToWorld(view.Mesh!.Bounds.Min));
        Near.Equal(CellPoint(model, lastX + 0.5f, 1.5f, 0.5f), view.Transform.PointToWorld(view.Mesh.Bounds.Max));
    }
}
