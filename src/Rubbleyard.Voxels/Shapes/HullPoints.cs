namespace Rubbleyard.Voxels.Shapes;

/// <summary>Picks a few outermost voxel corners whose convex hull stands in for a model: 8 for a box, at most 32.</summary>
public static class HullPoints
{
    /// <summary>The eight diagonals, and each leaning far towards x, y and z, which finds the rims of flat sides.</summary>
    private static readonly Vector3[] Directions =
    [
        .. from lean in new Vector3[] { new(1, 1, 1), new(24, 1, 1), new(1, 24, 1), new(1, 1, 24) }
           from octant in Enumerable.Range(0, 8)
           select lean * (new Vector3(octant & 1, octant >> 1 & 1, octant >> 2) * 2 - Vector3.One),
    ];

    /// <summary>The points in mesh coordinates; none for an empty grid.</summary>
    public static Vector3[] Of(VoxelGrid grid)
    {
        Span<float> reaches = stackalloc float[Directions.Length];
        Span<Vector3> cells = stackalloc Vector3[Directions.Length];
        reaches.Fill(float.MinValue);
        for (var first = grid.NextSolid(0); first >= 0;)
        {
            // Only the two ends of a row can be outermost.
            var cell = grid.Size.CellAt(first);
            var rowStart = first - cell.X;
            var last = grid.Size.X - 1;
            while (!grid.IsSolid(rowStart + last))
            {
                last--;
            }

            Offer(cell, cell with { X = last }, grid.Size, reaches, cells);
            first = grid.NextSolid(rowStart + grid.Size.X);
        }

        return grid.Count == 0 ? [] : DistinctCorners(cells);
    }

    private static void Offer(Vector3 low, Vector3 high, Vector3 size, Span<float> reaches, Span<Vector3> cells)
    {
        // Measured against the grid's size, a long thin model gets as good a hull as a cube.
        var (lowShare, highShare) = (low / size, high / size);
        for (var i = 0; i < Directions.Length; i++)
        {
            var isHigh = Directions[i].X > 0;
            var reach = Vector3.Dot(isHigh ? highShare : lowShare, Directions[i]);
            if (reach > reaches[i])
            {
                (reaches[i], cells[i]) = (reach, isHigh ? high : low);
            }
        }
    }

    private static Vector3[] DistinctCorners(Span<Vector3> cells)
    {
        var count = 0;
        for (var i = 0; i < cells.Length; i++)
        {
            var corner = cells[i] + Vector3.CopySign(new Vector3(0.5f), Directions[i]);
            if (!cells[..count].Contains(corner))
            {
                cells[count++] = corner;
            }
        }

        return cells[..count].ToArray();
    }
}
