namespace Rubbleyard.Engine.Navigation;

/// <summary>A* over one grid, straightened into a few corners. It reuses its buffers, so it serves one thread.</summary>
internal sealed class PathFinder(NavGrid grid)
{
    /// <summary>Overrating the distance left gives slightly longer paths for a small share of the work.</summary>
    private const float Haste = 1.6f;

    /// <summary>How many nodes are looked at for a goal known to be out of reach, before the nearest so far will do.</summary>
    private const int HopelessBudget = 1500;

    private readonly Visit[] visits = new Visit[grid.Nodes.Length];
    private readonly PriorityQueue<int, float> open = new();
    private readonly List<int> trail = [];
    private int search;

    public NavGrid Grid => grid;

    /// <summary>Fills the corners after the start. They end at the goal or, if no walk leads there, near it.</summary>
    public void Find(NavPoint start, NavPoint goal, List<NavPoint> corners)
    {
        corners.Clear();
        if (Sees(start, goal))
        {
            corners.Add(goal);
            return;
        }

        int end = Search(start.Node, goal);
        trail.Clear();
        for (int node = end; node != NavGrid.None; node = visits[node].From)
        {
            trail.Add(node);
        }

        Straighten(start, corners);
        corners.Add(end == goal.Node ? goal : grid.Centre(end));
    }

    private bool Sees(NavPoint from, NavPoint to) => grid.Walk(from, to.Position, out var reached) && reached.Node == to.Node;

    private int Search(int start, NavPoint goal)
    {
        search++;
        open.Clear();
        Reach(start, NavGrid.None, 0, goal);
        int budget = grid.Regions[start] == grid.Regions[goal.Node] ? int.MaxValue : HopelessBudget;
        var (nearest, nearestDistance) = (start, float.MaxValue);
        while (budget > 0 && open.TryDequeue(out int node, out _))
        {
            if (node == goal.Node)
            {
                return node;
            }

            if (visits[node].IsClosed)
            {
                continue;
            }

            budget--;
            Expand(node, goal);
            float distance = grid.Centre(node).Position.DistanceTo(goal.Position);
            (nearest, nearestDistance) = distance < nearestDistance ? (node, distance) : (nearest, nearestDistance);
        }

        return nearest;
    }

    private void Expand(int node, NavPoint goal)
    {
        visits[node].IsClosed = true;
        float cost = visits[node].Cost;
        for (int side = 0; side < NavGrid.Sides; side++)
        {
            Reach(grid.Link(node, side), node, cost + CellLayout.CellSize, goal);
            Reach(grid.Diagonal(node, side), node, cost + CellLayout.CellSize * 1.4142f, goal);
        }
    }

    private void Reach(int node, int from, float cost, NavPoint goal)
    {
        if (node != NavGrid.None && (visits[node].Search != search || (!visits[node].IsClosed && cost < visits[node].Cost)))
        {
            visits[node] = new(search, from, cost, IsClosed: false);
            open.Enqueue(node, cost + Haste * grid.Centre(node).Position.DistanceTo(goal.Position));
        }
    }

    /// <summary>Keeps only the nodes of the trail, which runs backwards, at which the view ahead is lost.</summary>
    private void Straighten(NavPoint from, List<NavPoint> corners)
    {
        for (int i = trail.Count - 2; i >= 0; i--)
        {
            if (!Sees(from, grid.Centre(trail[i])))
            {
                from = grid.Centre(trail[i + 1]);
                corners.Add(from);
            }
        }
    }

    private record struct Visit(int Search, int From, float Cost, bool IsClosed);
}
