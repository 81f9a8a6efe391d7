namespace Rubbleyard.Voxels.Fragments;

/// <summary>Sorts a grid's solid cells into islands that share no face, in time proportional to their number.</summary>
public sealed class CollapseJob(VoxelGrid grid)
{
    public const int Separator = -1;

    /// <summary>The islands' indices with -1 between them, each island breadth first from its lowest index.</summary>
    public int[] Execute()
    {
        var unreached = grid.Solid.Copy();
        var sorted = GC.AllocateUninitializedArray<int>(grid.Count);
        var count = 0;
        List<int> laterStarts = [];
        for (var start = grid.NextSolid(0); start >= 0; start = unreached.NextSet(start, grid.Size.Volume))
        {
            if (count > 0)
            {
                laterStarts.Add(count);
            }

            count += Flood(unreached, start, sorted.AsSpan(count));
        }

        return laterStarts.Count == 0 ? sorted : Separate(sorted, laterStarts);
    }

    /// <summary>Where the islands of a result lie in it, all but the largest; of equally large ones the first stays.</summary>
    public static List<Range> LooseIslands(ReadOnlySpan<int> result)
    {
        List<Range> islands = [];
        var (largest, most) = (0, 0);
        foreach (var island in result.Split(Separator))
        {
            if (result[island].Length > most)
            {
                (largest, most) = (islands.Count, result[island].Length);
            }

            islands.Add(island);
        }

        islands.RemoveAt(largest);
        return islands;
    }

    /// <summary>The island doubles as the queue of cells whose neighbours are still to be looked at.</summary>
    private int Flood(BitField unreached, int start, Span<int> island)
    {
        var size = grid.Size;
        var plane = size.X * size.Y;
        var count = Reach(unreached, start, island, 0);
        for (var next = 0; next < count; next++)
        {
            var index = island[next];
            var (x, y, z) = size.CellAt(index);
            count = x + 1 < size.X ? Reach(unreached, index + 1, island, count) : count;
            count = y + 1 < size.Y ? Reach(unreached, index + size.X, island, count) : count;
            count = z + 1 < size.Z ? Reach(unreached, index + plane, island, count) : count;
            count = x > 0 ? Reach(unreached, index - 1, island, count) : count;
            count = y > 0 ? Reach(unreached, index - size.X, island, count) : count;
            count = z > 0 ? Reach(unreached, index - plane, island, count) : count;
        }

        return count;
    }

    private static int Reach(BitField unreached, int index, Span<int> island, int count)
    {
        if (unreached[index])
        {
            unreached.Clear(index);
            island[count++] = index;
        }

        return count;
    }

    private static int[] Separate(int[] sorted, List<int> laterStarts)
    {
        var result = new int[sorted.Length + laterStarts.Count];
        Array.Fill(result, Separator);
        var from = 0;
        for (var island = 0; island <= laterStarts.Count; island++)
        {
            var to = island < laterStarts.Count ? laterStarts[island] : sorted.Length;
            sorted.AsSpan(from..to).CopyTo(result.AsSpan(from + island));
            from = to;
        }

        return result;
    }
}
