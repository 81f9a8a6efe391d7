namespace Rubbleyard.Engine.Navigation;

/// <summary>The corners that an agent has yet to pass.</summary>
internal sealed class Route
{
    private const float CornerRadius = 0.12f;
    private const float CuttingRadius = 0.8f;

    private readonly List<NavPoint> corners = [];
    private int next;

    public bool IsDone => next >= corners.Count;

    public Vector3 NextCorner => corners[next].Position;

    public Vector3 End => corners[^1].Position;

    public void Plan(PathFinder finder, NavPoint start, NavPoint goal)
    {
        finder.Find(start, goal, corners);
        next = 0;
    }

    public void Clear() => next = corners.Count;

    public float LengthFrom(Vector3 position)
    {
        float length = 0;
        for (int i = next; i < corners.Count; i++)
        {
            length += position.DistanceTo(corners[i].Position);
            position = corners[i].Position;
        }

        return length;
    }

    /// <summary>Ticks off a corner that is reached, or that is near with a clear way to the one after it.</summary>
    public void Pass(NavGrid grid, NavPoint place)
    {
        while (!IsDone)
        {
            float distance = (NextCorner - place.Position).Flat.Length();
            bool canCut = distance < CuttingRadius && next + 1 < corners.Count
                && grid.Walk(place, corners[next + 1].Position, out _);
            if (distance > CornerRadius && !canCut)
            {
                return;
            }

            next++;
        }
    }
}
