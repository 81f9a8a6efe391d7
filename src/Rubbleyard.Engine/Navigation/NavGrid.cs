namespace Rubbleyard.Engine.Navigation;

/// <summary>The walkable floors as a layered grid: a column holds a node for each storey, linked to its neighbours.</summary>
internal sealed class NavGrid(CellLayout layout, int[] firstNodes, NavNode[] nodes)
{
    public const int None = -1;
    public const int Sides = 4;

    /// <summary>Keeps a point off the border of its cell, where rounding could put it in the next one.</summary>
    private static readonly Vector3 InnerHalfCell = new Vector3(0.49f, 0, 0.49f) * CellLayout.CellSize;

    private readonly int[] links = Unlinked(nodes.Length * Sides);

    public static ReadOnlySpan<int> StepX => [1, 0, -1, 0];

    public static ReadOnlySpan<int> StepZ => [0, 1, 0, -1];

    public NavNode[] Nodes => nodes;

    /// <summary>Equal for nodes that a walk connects, and <see cref="None"/> for those that nobody may stand on.</summary>
    public int[] Regions { get; } = new int[nodes.Length];

    public ref int Link(int node, int side) => ref links[node * Sides + side];

    /// <summary>The neighbour between this side and the next, when both ways round the corner are open.</summary>
    public int Diagonal(int node, int side)
    {
        int nextSide = (side + 1) % Sides;
        var (one, other) = (Link(node, side), Link(node, nextSide));
        return one != None && other != None && Link(one, nextSide) == Link(other, side) ? Link(one, nextSide) : None;
    }

    public (int First, int End) Column(int x, int z) =>
        layout.Contains(x, z) ? (firstNodes[layout.Index(x, z)], firstNodes[layout.Index(x, z) + 1]) : (0, 0);

    public NavPoint Centre(int node) => new(node, layout.Centre(nodes[node].X, nodes[node].Z, nodes[node].Height));

    /// <summary>Searches in growing rings of columns, until no further ring can hold anything nearer.</summary>
    public NavPoint? Nearest(Vector3 point, float radius)
    {
        var cell = layout.ToCells(point);
        var (middleX, middleZ) = ((int)MathF.Floor(cell.X), (int)MathF.Floor(cell.Y));
        NavPoint? best = null;
        for (int ring = 0; (ring - 1) * CellLayout.CellSize <= radius; ring++)
        {
            for (int z = -ring; z <= ring; z++)
            {
                for (int x = -ring; x <= ring; x += Math.Abs(z) == ring ? 1 : 2 * ring)
                {
                    TakeNearer(Column(middleX + x, middleZ + z), point, ref radius, ref best);
                }
            }
        }

        return best;
    }

    /// <summary>Goes straight toward a point from cell to cell, and tells whether nothing was in the way.</summary>
    public bool Walk(NavPoint from, Vector3 to, out NavPoint reached)
    {
        var start = layout.ToCells(from.Position);
        var span = layout.ToCells(to) - start;
        int node = from.Node;
        while (true)
        {
            float exitX = span.X == 0 ? 2 : (nodes[node].X + (span.X > 0 ? 1 : 0) - start.X) / span.X;
            float exitZ = span.Y == 0 ? 2 : (nodes[node].Z + (span.Y > 0 ? 1 : 0) - start.Y) / span.Y;
            bool hasArrived = !(MathF.Min(exitX, exitZ) < 1);
            int next = hasArrived ? None : Link(node, exitX < exitZ ? (span.X > 0 ? 0 : 2) : (span.Y > 0 ? 1 : 3));
            if (next == None)
            {
                reached = Within(node, to);
                return hasArrived;
            }

            node = next;
        }
    }

    /// <summary>Moves by a step, sliding along whatever is in the way.</summary>
    public NavPoint Slide(NavPoint from, Vector3 step)
    {
        var goal = from.Position + step;
        if (!Walk(from, goal, out var reached))
        {
            Walk(reached, reached.Position with { X = goal.X }, out reached);
            Walk(reached, reached.Position with { Z = goal.Z }, out reached);
        }

        return reached;
    }

    private void TakeNearer((int First, int End) column, Vector3 point, ref float radius, ref NavPoint? best)
    {
        for (int node = column.First; node < column.End; node++)
        {
            if (Regions[node] != None && Within(node, point) is var place && place.Position.DistanceTo(point) <= radius)
            {
                best = place;
                radius = place.Position.DistanceTo(point);
            }
        }
    }

    private NavPoint Within(int node, Vector3 point)
    {
        var centre = Centre(node).Position;
        var cell = layout.ToCells(point);
        bool isInside = (int)MathF.Floor(cell.X) == nodes[node].X && (int)MathF.Floor(cell.Y) == nodes[node].Z;
        var nearest = Vector3.Clamp(point, centre - InnerHalfCell, centre + InnerHalfCell);
        return new(node, isInside ? point with { Y = centre.Y } : nearest);
    }

    private static int[] Unlinked(int count)
    {
        int[] links = new int[count];
        Array.Fill(links, None);
        return links;
    }
}
