namespace Rubbleyard.Engine.Navigation.Baking;

/// <summary>Finds where a person can stand among the solid spans, and from where to where they can step.</summary>
internal static class GridBaker
{
    private const float Headroom = 1.7f;
    private const float HighestStep = 0.45f;

    /// <summary>Smaller patches, such as treetops and the crowns of walls, are no place to send anyone.</summary>
    private const int SmallestRegion = 16;

    public static NavGrid Bake(SolidField field)
    {
        var grid = FindFloors(field, out var ceilings);
        Link(grid, ceilings);
        KeepClearOfEdges(grid);
        NumberRegions(grid);
        return grid;
    }

    private static NavGrid FindFloors(SolidField field, out List<float> ceilings)
    {
        var layout = field.Layout;
        int[] firstNodes = new int[layout.Count + 1];
        var nodes = new List<NavNode>(layout.Count);
        ceilings = new(layout.Count);
        for (int column = 0; column < layout.Count; column++)
        {
            for (int at = field.LowestSpan(column); at != SolidSpan.None; at = field[at].Next)
            {
                var span = field[at];
                float ceiling = span.Next == SolidSpan.None ? float.MaxValue : field[span.Next].Bottom;
                if (span.IsLevel && ceiling - span.Top >= Headroom)
                {
                    nodes.Add(new((short)(column % layout.Width), (short)(column / layout.Width), span.Top));
                    ceilings.Add(ceiling);
                }
            }

            firstNodes[column + 1] = nodes.Count;
        }

        return new(layout, firstNodes, [.. nodes]);
    }

    private static void Link(NavGrid grid, List<float> ceilings)
    {
        for (int node = 0; node < grid.Nodes.Length; node++)
        {
            var (x, z, height) = grid.Nodes[node];
            for (int side = 0; side < NavGrid.Sides; side++)
            {
                var (first, end) = grid.Column(x + NavGrid.StepX[side], z + NavGrid.StepZ[side]);
                for (int other = first; other < end; other++)
                {
                    float otherHeight = grid.Nodes[other].Height;
                    float gap = MathF.Min(ceilings[node], ceilings[other]) - MathF.Max(height, otherHeight);
                    if (MathF.Abs(otherHeight - height) <= HighestStep && gap >= Headroom)
                    {
                        grid.Link(node, side) = other;
                    }
                }
            }
        }
    }

    /// <summary>Gives up the outermost cell of every floor, which leaves room for a walker's shoulders.</summary>
    private static void KeepClearOfEdges(NavGrid grid)
    {
        bool[] isEdge = new bool[grid.Nodes.Length];
        for (int node = 0; node < isEdge.Length; node++)
        {
            for (int side = 0; side < NavGrid.Sides; side++)
            {
                isEdge[node] |= grid.Diagonal(node, side) == NavGrid.None;
            }
        }

        for (int node = 0; node < isEdge.Length; node++)
        {
            for (int side = 0; side < NavGrid.Sides; side++)
            {
                ref int link = ref grid.Link(node, side);
                link = isEdge[node] || isEdge[link] ? NavGrid.None : link;
            }
        }
    }

    private static void NumberRegions(NavGrid grid)
    {
        bool[] seen = new bool[grid.Nodes.Length];
        var members = new List<int>();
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
