/*
 * Checks that ChunkedBoxes covers the solid cells of a grid exactly, chunk by chunk, and that
 * HullPoints reduces a block to its corners.
 */
using CsCheck;
using Rubbleyard.Voxels;
using Rubbleyard.Voxels.Shapes;

namespace Rubbleyard.Tests.Voxels;

public sealed class ShapeTests
{
    [Fact]
    public void Chunked_boxes_cover_each_solid_cell_once_and_nothing_else() => Grids.Random.Sample(data =>
    {
        var covered =
            from box in Boxes(data)
            from place in Enumerable.Range(0, box.Size.Volume)
            select data.Size.IndexOf(box.Min + box.Size.CellAt(place));
        // Duplicates are kept in the sorted list, so overlapping boxes fail just as a gap does.
        Assert.Equal(Grids.SolidIndices(data), covered.Order());
    });

    [Fact]
    public void A_solid_block_is_one_box_a_chunk_and_a_hull_of_its_eight_corners()
    {
        var block = Grids.Solid(20, 3, 2);
        // Chunks are 16 cells long, so a length of 20 splits into 16 and 4.
        Assert.Equal([new(default, new(16, 3, 2)), new(new(16, 0, 0), new(4, 3, 2))], Boxes(block));

        var hull = HullPoints.Of(new VoxelGrid(block));
        Assert.Equal(8, hull.Length);
        // Cells are centred on whole numbers: x runs from -0.5 to 19.5, which is 10 either side of
        // 9.5.
        Assert.All(hull, point => Assert.Equal(new Vector3(10, 1.5f, 1), Vector3.Abs(point - new Vector3(9.5f, 1, 0.5f))));
    }

    private static List<CellBox> Boxes(VoxelData data)
    {
        List<CellBox> boxes = [];
        for (var chunk = 0; chunk < ChunkedBoxes.ChunkCounts(data.Size).Volume; chunk++)
        {
            ChunkedBoxes.Cover(new VoxelGrid(data), chunk, boxes);
        }

        return boxes;
    }
}
