/*
 * Checks how voxel grids are divided into fragments and how parts come loose, from the text format
 * to the search for near fragments and the joining of cells into islands. Small grids pin exact
 * results, order included, while random ones check rules that hold for any shape. Cells go by
 * index, counted along x first and then y.
 */
using CsCheck;
using Rubbleyard.Voxels;
using Rubbleyard.Voxels.Fragments;

namespace Rubbleyard.Tests.Voxels;

public sealed class FragmentTests
{
    [Fact]
    public void Empty_items_of_a_fragment_string_keep_their_numbers()
    {
        int[][] expected = [[0, 1, 2], [3, 4], [], [5], [], []];
        Assert.Equal(expected, FragmentString.Parse("0,1,2;3,4;;5; ;", 6));
        Assert.Equal("0,1,2;3,4;;5;;", FragmentString.Format(expected));
    }

    /// <summary>
    /// A grid of 6 has cells 0 to 5, so 6 is the first one refused. The number too large for an int
    /// must give the same FormatException, and fragments count from 0 in the message.
    /// </summary>
    [Theory]
    [InlineData("0;x")]
    [InlineData("0;1,,2")]
    [InlineData("0;-1")]
    [InlineData("0;6")]
    [InlineData("0;99999999999")]
    public void A_part_that_is_no_cell_of_the_grid_is_refused(string text) =>
        Assert.Contains("fragment 1", Assert.Throws<FormatException>(() => FragmentString.Parse(text, 6)).Message);

    [Fact]
    public void Shards_hold_every_voxel_once_and_each_is_in_one_piece() => Grids.Random.Sample(data =>
    {
        var shards = ShardDivision.Divide(new VoxelGrid(data), 3);
        // Comparing sorted lists catches a voxel that is missing as well as one that is held
        // twice.
        Assert.Equal(Grids.SolidIndices(data), shards.SelectMany(shard => shard).Order());
        Assert.All(shards, shard =>
            Assert.DoesNotContain(CollapseJob.Separator, new CollapseJob(new VoxelPiece(data, shard).ToGrid()).Execute()));
    });

    [Fact]
    public void Spheres_bite_from_a_low_corner_chosen_in_scan_order()
    {
        var grid = new VoxelGrid(Grids.Drawn("..##", "####"));
        // Cell 4 takes 5, then cell 2 takes 3 and 6. Cell 7 is diagonal to 2, beyond a radius of
        // 1, and is left alone.
        int[][] expected = [[4, 5], [2, 3, 6], [7]];
        Assert.Equal(expected, SphereDivision.Divide(grid, () => 1));
        Assert.Null(SphereDivision.Divide(new VoxelGrid(Grids.Solid(1, 1, 1)), () => 2));
    }

    [Fact]
    public void The_search_lists_attached_fragments_nearest_first_and_the_lower_number_in_a_tie()
    {
        var grid = new VoxelGrid(Grids.Solid(11, 1, 1));
        var layout = new FragmentLayout(grid.Size, [[0], [6], [8], [4], []]);
        int[] Search(int count) =>
            new FragmentJob(layout, grid, Matrix4x4.CreateScale(2), new Vector3(10, 0, 0), count).Execute();

        // The scale of 2 turns x 10 into cell 5. Cells 6 and 4 are both 1 away, so fragment 1
        // precedes 3. Without cell 6, fragment 1 drops out, and -1 fills the unused place.
        Assert.Equal([1], Search(1));
        Assert.Equal([1, 3, 2], Search(3));
        grid.Remove(6);
        Assert.Equal([3, 2, 0, -1], Search(4));
    }

    /// <summary>
    /// In results, -1 parts the islands. Cells 2 and 4 in the last row touch only diagonally, so 2
    /// is an island and the larger one, 3 and 4, stays.
    /// </summary>
    [Theory]
    [InlineData("...", "...", new int[0], new int[0])]
    [InlineData("###", "#.#", new[] { 0, 1, 3, 2, 5 }, new int[0])]
    [InlineData("#.#", "...", new[] { 0, -1, 2 }, new[] { 2 })]
    [InlineData("..#", "##.", new[] { 2, -1, 3, 4 }, new[] { 2 })]
    public void Islands_join_by_faces_only_and_the_first_largest_stays(string top, string bottom, int[] result, int[] loose)
    {
        var found = new CollapseJob(new VoxelGrid(Grids.Drawn(top, bottom))).Execute();
        Assert.Equal(result, found);
        Assert.Equal(loose, CollapseJob.LooseIslands(found).SelectMany(island => found[island]));
    }
}
