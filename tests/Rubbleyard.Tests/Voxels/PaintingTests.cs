/*
 * Pins down the coordinate rules of VoxelCanvas: how side views map to cells, how a canvas becomes
 * a grid, how strokes are clipped and which cells a paint may touch. Most tests draw on a tiny
 * canvas and read single cells back or count the solid ones. The last one passes thin shapes to
 * CollapseJob to see that they form one island.
 */
using Rubbleyard.Voxels;
using Rubbleyard.Voxels.Fragments;
using Rubbleyard.Voxels.Painting;

namespace Rubbleyard.Tests.Voxels;

public class PaintingTests
{
    private const int Red = 0xFF0000;
    private const int Blue = 0x0000FF;

    [Theory]
    [InlineData(Side.Back, 1, 0, 0)]
    [InlineData(Side.Front, 2, 0, 5)]
    [InlineData(Side.Right, 3, 0, 1)]
    [InlineData(Side.Left, 0, 0, 4)]
    [InlineData(Side.Top, 1, 4, 0)]
    [InlineData(Side.Bottom, 2, 0, 0)]
    public void A_view_runs_from_the_left_of_whoever_looks_at_that_side(Side side, int x, int y, int z)
    {
        // Three unequal sides expose a swapped axis. From the front, view x = 1 is mirrored to 4 -
        // 1 - 1 = 2 and depth 0 is z = 5.
        var canvas = new VoxelCanvas(4, 5, 6);

        canvas.From(side).Dot(1, 0, 0, Red);

        Assert.Equal(Red, canvas[x, y, z]);
        Assert.Equal(1, canvas.ToGrid().CountActive());
    }

    [Fact]
    public void The_grid_has_the_height_last_and_the_front_first()
    {
        // Canvas (x, y, z) lands at grid (x, 6 - 1 - z, y), so (3, 1, 5) becomes (3, 0, 1).
        var grid = new VoxelCanvas(4, 5, 6).Dot(3, 1, 5, Red).ToGrid();

        Assert.Equal(new Int3(4, 6, 5), grid.Size);
        Assert.Equal(Voxel.FromHex(Red), grid[3, 0, 1]);
    }

    [Fact]
    public void Corners_count_in_either_order_and_strokes_stop_at_the_edges()
    {
        // x spans 2 to 9 and is cut to 2 to 3, y spans -5 to 1 and is cut to 0 to 1, and z keeps 1
        // to 2.
        var canvas = new VoxelCanvas(4, 4, 4).Box(9, 1, 2, 2, -5, 1, Red);

        Assert.Equal(2 * 2 * 2, canvas.ToGrid().CountActive());
    }

    [Fact]
    public void Paints_can_spare_what_is_solid_or_what_is_empty()
    {
        // Black is a solid colour here, distinct from Paint.Air, so a colour value of 0 must not
        // be read as empty.
        static VoxelCanvas Half() => new VoxelCanvas(2, 1, 1).Dot(0, 0, 0, 0x000000);
        static (int, int) Cells(VoxelCanvas canvas) => (canvas[0, 0, 0], canvas[1, 0, 0]);

        Assert.Equal((Blue, Paint.Air), Cells(Half().Fill(Paint.Over(Blue))));
        Assert.Equal((0x000000, Blue), Cells(Half().Fill(Paint.Behind(Blue))));
        Assert.Equal((Blue, Red), Cells(Half().Dot(1, 0, 0, Red).Fill(Paint.Instead(0x000000, Blue))));
        Assert.Equal((0x000000, Red), Cells(new VoxelCanvas(2, 1, 1).Fill(Red).Stamp(0, 0, 0, Half())));
    }

    [Fact]
    public void A_decal_lands_upright_on_the_nearest_cells_and_refuses_an_unknown_letter()
    {
        // The carving leaves column (0, 1) starting at z = 2 while the others start at z = 1. The
        // decal's first row is the top one, so its two letters land at different depths.
        var canvas = new VoxelCanvas(2, 2, 3).Box(0, 0, 1, 1, 1, 2, Blue).Carve(0, 1, 1, 0, 1, 1);

        canvas.Decal(0, 0, "r.\n.r", ('r', Red));

        Assert.Equal([Red, Red, Blue, Paint.Air], [canvas[0, 1, 2], canvas[1, 0, 1], canvas[1, 0, 2], canvas[1, 0, 0]]);
        Assert.Throws<ArgumentException>(() => canvas.Decal(0, 0, "x", ('r', Red)));
    }

    [Fact]
    public void Thin_shapes_hold_together_by_faces()
    {
        VoxelCanvas[] shapes =
        [
            new VoxelCanvas(12, 12, 12).Line(0, 11, 3, 11, 0, 9, Red),
            .. Enumerable.Range(3, 30).Select(size => new VoxelCanvas(40, 1, 40).Tube(Axis.Y, 0, 0, 0, size, 0, size, Red)),
        ];

        Assert.All(shapes, shape =>
            Assert.DoesNotContain(CollapseJob.Separator, new CollapseJob(new VoxelGrid(shape.ToGrid())).Execute()));
    }
}
