namespace Rubbleyard.Voxels.Shapes;

/// <summary>Covers a grid's solid cells exactly with boxes, chunk by chunk, so that a hit redoes only a few.</summary>
public static class ChunkedBoxes
{
    public const int Side = 16;

    /// <summary>The grid of chunks that covers a grid of cells; a chunk's number is its index in it.</summary>
    public static Int3 ChunkCounts(Int3 gridSize) => ChunkOf(gridSize - Int3.One) + Int3.One;

    public static Int3 ChunkOf(Int3 cell) => new(cell.X / Side, cell.Y / Side, cell.Z / Side);

    /// <summary>Adds the boxes of one chunk to <paramref name="boxes"/>.</summary>
    public static void Cover(VoxelGrid grid, int chunk, List<CellBox> boxes)
    {
        var corner = ChunkCounts(grid.Size).CellAt(chunk) * Side;
        var size = Int3.Min(grid.Size - corner, Int3.One * Side);
        Span<uint> rows = stackalloc uint[Side * Side];
        for (var z = 0; z < size.Z; z++)
        {
            for (var y = 0; y < size.Y; y++)
            {
                rows[y + z * Side] = (uint)grid.Solid.Read(grid.Size.IndexOf(corner + new Int3(0, y, z)), size.X);
            }
        }

        for (var row = 0; row < rows.Length; row++)
        {
            while (rows[row] != 0)
            {
                var box = TakeBox(rows, row % Side, row / Side);
                boxes.Add(box with { Min = box.Min + corner });
            }
        }
    }

    /// <summary>Grows a box from the row's first solid cell along x, then y, then z, and clears what it covers.</summary>
    private static CellBox TakeBox(Span<uint> rows, int y, int z)
    {
        var first = y + z * Side;
        var x = BitOperations.TrailingZeroCount(rows[first]);
        var width = BitOperations.TrailingZeroCount(~(rows[first] >> x));
        var run = ((1u << width) - 1) << x;
        var depth = 0;
        while (y + depth < Side && TryTake(rows.Slice(first + depth, 1), run))
        {
            depth++;
        }

        var height = 1;
        while (z + height < Side && TryTake(rows.Slice(first + height * Side, depth), run))
        {
            height++;
        }

        return new CellBox(new Int3(x, y, z), new Int3(width, depth, height));
    }

    private static bool TryTake(Span<uint> rows, uint run)
    {
        foreach (var row in rows)
        {
            if ((row & run) != run)
            {
                return false;
            }
        }

        foreach (ref var row in rows)
        {
            row &= ~run;
        }

        return true;
    }
}
