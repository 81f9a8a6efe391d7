/*
 * Checks that leaving building mode turns placed blocks into voxel models, one per block type,
 * that fill the same cells. Blocks are placed with Stack, building is ended by the toggle or by
 * DisableBuilding, and the resulting models are compared by cells, material and fragments. One
 * test does this for random sets of cells.
 */
using CsCheck;
using Rubbleyard.Content.Templates.Blocks;
using Rubbleyard.Engine.Input;
using Rubbleyard.Engine.Ui;
using Rubbleyard.Game.Building;
using Rubbleyard.Game.Voxels;
using Rubbleyard.Voxels;
using Rubbleyard.Voxels.Files;
using Rubbleyard.Voxels.Fragments;

namespace Rubbleyard.Tests.Game.Building;

public sealed class ConversionTests : BuildingTest
{
    private const string LoneBlock = "The building must have more than one basic blocks.";

    [Fact]
    public void Any_cells_anywhere_become_a_model_of_exactly_those_cells()
    {
        static Gen<Int3> Within(int reach, int height) =>
            Gen.Select(Gen.Int[-reach, reach], Gen.Int[-height, height], Gen.Int[-reach, reach], (x, y, z) => new Int3(x, y, z));

        // Heaps are 2 to 80 distinct cells close together, moved to a random place; strewn sets
        // are a few cells far apart, which makes large, nearly empty grids. Two cells is the least
        // that converts. The samples run on one thread because they share the static engine.
        Gen<Int3[]> heaps = Gen.Select(Within(300, 100), Within(6, 6).ArrayUnique[2, 80],
            (place, cells) => Array.ConvertAll(cells, cell => cell + place));
        Gen<Int3[]> strewn = Within(250, 3).ArrayUnique[2, 5];
        Gen.Frequency((9, heaps), (1, strewn)).Sample(AssertConverts, iter: 120, threads: 1);
    }

    [Fact]
    public void Each_type_converts_by_itself_and_keeps_its_material()
    {
        // A single window can't become a model, so it brings up the message, while the two stones
        // still convert. No block of either type remains.
        Stack(BlockTypes.Window, new Int3(4, 0, 6));
        Stack(BlockTypes.Stone, new(0, 0, 6), new(1, 0, 6));
        ToggleBuilding();
        Host.Step(3);

        VoxelObject model = Assert.Single(Models);
        Assert.Same(Block.MaterialOf(BlockTypes.Stone.block), model.meshFiler!.Material);
        Assert.Equal((new Int3(2, 1, 1), "0,1"), (model.length, model.customFragment));
        Assert.Equal([new Voxel(1, 0, 0), new Voxel(0, 0, 1)], model.data.Blocks);
        Assert.True(UiSystem.ShowsText(LoneBlock));
        Assert.Null(Stage.Find<Block>());
    }

    [Fact]
    public void A_type_whose_blocks_were_all_erased_is_passed_over()
    {
        Stack(BlockTypes.Timber, new Int3(0, 0, 12));
        Stack(BlockTypes.Stone, new(3, 0, 12), new(3, 1, 12));
        Player.Press(Key.G);
        Player.LookAt(Centre(new(0, 0, 12)));
        // This erases the single timber block. A type left with none must not bring up the message
        // meant for a type with one.
        Player.Tap(Centre(new(0, 0, 12)));
        ToggleBuilding();
        Host.Step(3);

        Assert.Equal([new(3, 0, 12), new(3, 1, 12)], CellsOf(Assert.Single(Models)));
        Assert.False(UiSystem.ShowsText(LoneBlock));
    }

    [Fact]
    public void A_grid_of_one_cell_gets_no_fragments()
    {
        var speck = new VoxDocument(200, [new VoxShape(Vector3.One, [default])]);

        Assert.Empty(Placement.CalculateFragment(speck));
        Assert.Contains(SphereDivision.OverflowMessage, Host.Log.Warnings);
    }

    private void AssertConverts(Int3[] cells)
    {
        Stack(BlockTypes.Brick, cells);
        Site.DisableBuilding();
        VoxelObject model = Assert.Single(Models);
        // The results are gathered and the model removed before the asserts, so even a failing
        // sample leaves an empty stage for the next one, which again expects a single model.
        model.Object.Destroy();
        HashSet<Int3> filled = CellsOf(model);
        int[] carved = [.. FragmentString.Parse(model.customFragment, model.length.Volume).SelectMany(indices => indices)];
        Host.Step();

        Assert.Equal(cells.ToHashSet(), filled);
        // The count includes repeats, so a voxel listed in two fragments would make it too high.
        Assert.Equal(cells.Length, carved.Length);
    }
}
