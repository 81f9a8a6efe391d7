/*
 * Turns the columns of a SolidField into a NavGrid in steps that each build on the last. Floors
 * become nodes, stored column by column and from low to high. Nodes of neighbouring columns are
 * linked where step and opening allow it, links at the rims are cut, and what is still joined is
 * numbered as regions. Numbering stays on one thread, because a flood crosses the chunks into
 * which the parallel steps divide the nodes.
 */
namespace Rubbleyard.Engine.Navigation.Baking;

/// <summary>Finds where a person can stand among the solid spans, and from where to where they can step.</summary>
internal static class GridBaker
{
    /// <summary>
    /// Needed above a floor, and again in the opening between two linked floors.
    /// </summary>
    private const float Headroom = 1.7f;
    /// <summary>
    /// Limits climbing and dropping alike, since Link compares the absolute difference in height.
    /// </summary>
    private const float HighestStep = 0.45f;

    /// <summary>Smaller patches, such as treetops and the crowns of walls, are no place to send anyone.</summary>
    private const int SmallestRegion = 16;

    /// <summary>
    /// Indices per parallel work item: a count of 10000 gives two chunks, 0 to 8192 and 8192 to
    /// 10000, and a count of zero gives none.
    /// </summary>
    private const int ChunkSize = 8192;

    public static NavGrid Bake(SolidField field)
    {
        var grid = FindFloors(field, out var ceilings);
        Link(grid, ceilings);
        KeepClearOfEdges(grid);
        NumberRegions(grid);
        return grid;
    }

    /// <summary>Counts the floors before it keeps them, so that the bake holds no list as long as the grid has columns.</summary>
    private static NavGrid FindFloors(SolidField field, out float[] ceilings)
    {
        var layout = field.Layout;
        int[] firstNodes = new int[layout.Count + 1];
        InChunks(layout.Count, (start, end) =>
        {
            for (int column = start; column < end; column++)
            {
                // Stored one entry further on, so that the running sum below turns counts into
                // start indices: counts 2, 0, 1 become 0, 2, 2, 3. The last entry is then the
                // number of nodes.
                firstNodes[column + 1] = CountFloors(field, column);
            }
        });

        for (int column = 0; column < layout.Count; column++)
        {
            firstNodes[column + 1] += firstNodes[column];
        }

        var nodes = new NavNode[firstNodes[^1]];
        // A lambda cannot capture an out parameter, so the tasks write through this second
        // reference to the same array.
        var heights = ceilings = new float[nodes.Length];
        InChunks(layout.Count, (start, end) =>
        {
            for (int column = start; column < end; column++)
            {
                int node = firstNodes[column];
                for (int at = field.LowestSpan(column); at != SolidSpan.None; at = field[at].Next)
                {
                    if (IsFloor(field, at, out float ceiling))
                    {
                        // Columns are numbered row by row, so remainder and quotient give x and z;
                        // both must fit a short.
                        nodes[node] = new((short)(column % layout.Width), (short)(column / layout.Width), field[at].Top);
                        heights[node++] = ceiling;
                    }
                }
            }
        });

        return new(layout, firstNodes, nodes);
    }

    /// <summary>
    /// Runs over the indices in chunks side by side, for the steps in which each column or node writes only its own entries.
    /// </summary>
    private static void InChunks(int count, Action<int, int> work) =>
        Parallel.For(0, (count + ChunkSize - 1) / ChunkSize, chunk =>
            work(chunk * ChunkSize, Math.Min(count, (chunk + 1) * ChunkSize)));

    /// <summary>
    /// Must apply the same test as the filling pass, or a column's nodes would spill into the next
    /// column's range.
    /// </summary>
    private static int CountFloors(SolidField field, int column)
    {
        int count = 0;
        for (int at = field.LowestSpan(column); at != SolidSpan.None; at = field[at].Next)
        {
            count += IsFloor(field, at, out _) ? 1 : 0;
        }

        return count;
    }

    /// <summary>Whether a person can stand on the span, and where the next span above begins.</summary>
    private static bool IsFloor(SolidField field, int at, out float ceiling)
    {
        var span = field[at];
        // Nothing lies above the topmost span, so its headroom is unlimited.
        ceiling = span.Next == SolidSpan.None ? float.MaxValue : field[span.Next].Bottom;
        return span.IsLevel && ceiling - span.Top >= Headroom;
    }

    private static void Link(NavGrid grid, float[] ceilings) => InChunks(grid.Nodes.Length, (start, end) =>
    {
        for (int node = start; node < end; node++)
        {
            var (x, z, height) = grid.Nodes[node];
            for (int side = 0; side < NavGrid.Sides; side++)
            {
                var (first, last) = grid.Column(x + NavGrid.StepX[side], z + NavGrid.StepZ[side]);
                for (int other = first; other < last; other++)
                {
                    float otherHeight = grid.Nodes[other].Height;
                    // The opening shared by both floors: heights 0 and 0.4 with ceilings 2 and 3
                    // leave 1.6, too low to pass although the step is small. Floors in one column
                    // lie at least Headroom apart, so at most one is within reach of a step.
                    float gap = MathF.Min(ceilings[node], ceilings[other]) - MathF.Max(height, otherHeight);
                    if (MathF.Abs(otherHeight - height) <= HighestStep && gap >= Headroom)
                    {
                        grid.Link(node, side) = other;
                    }
                }
            }
        }
    });

    /// <summary>Gives up the outermost cell of every floor, which leaves room for a walker's shoulders.</summary>
    private static void KeepClearOfEdges(NavGrid grid)
    {
        // Marked in full before any link is cut; in a single pass, fresh cuts would make further
        // nodes look like edges.
        bool[] isEdge = new bool[grid.Nodes.Length];
        InChunks(isEdge.Length, (start, end) =>
        {
            for (int node = start; node < end; node++)
            {
                for (int side = 0; side < NavGrid.Sides; side++)
                {
                    isEdge[node] |= grid.Diagonal(node, side) == NavGrid.None;
                }
            }
        });

        InChunks(isEdge.Length, (start, end) =>
        {
            for (int node = start; node < end; node++)
            {
                for (int side = 0; side < NavGrid.Sides; side++)
                {
                    ref int link = ref grid.Link(node, side);
                    // The node's own mark is tested first, so an edge node's missing link is not
                    // used as an index. Edge nodes stay in the grid without links and end up as
                    // regions of one, which get no number.
                    link = isEdge[node] || isEdge[link] ? NavGrid.None : link;
                }
            }
        });
    }

    /// <summary>
    /// A region's number is its lowest node index, as seeds are tried in ascending order, so
    /// numbers have gaps.
    /// </summary>
    private static void NumberRegions(NavGrid grid)
    {
        bool[] seen = new bool[grid.Nodes.Length];
        var members = new List<int>(grid.Nodes.Length);
        for (int seed = 0; seed < seen.Length; seed++)
        {
            if (seen[seed])
            {
                continue;
            }

            Flood(grid, seed, seen, members);
            foreach (int member in members)
            {
                grid.Regions[member] = members.Count < SmallestRegion ? NavGrid.None : seed;
            }
        }
    }

    private static void Flood(NavGrid grid, int seed, bool[] seen, List<int> members)
    {
        members.Clear();
        members.Add(seed);
        seen[seed] = true;
        // The list is both queue and result: it grows while it is walked, and marking nodes as
        // they are added keeps each from entering twice.
        for (int i = 0; i < members.Count; i++)
        {
            for (int side = 0; side < NavGrid.Sides; side++)
            {
                int next = grid.Link(members[i], side);
                if (next != NavGrid.None && !seen[next])
                {
                    seen[next] = true;
                    members.Add(next);
                }
            }
        }
    }
}
