namespace Rubbleyard.Game.Weapons.Slicing;

/// <summary>The edges that a cut leaves on its plane, and the polygons that they make end to end.</summary>
internal sealed class CutOutline
{
    // Wider than the slivers that a cut leaves out, so that a piece can be cut again across the gaps where they were.
    private const float WidestGap = 1e-4f;

    private readonly List<(Vector3 From, Vector3 To)> edges = [];

    public void Add(Vector3 from, Vector3 to)
    {
        if (from != to)
        {
            edges.Add((from, to));
        }
    }

    /// <summary>Follows the first edge that is left for as far as others join on. Null when none is left.</summary>
    public List<Vector3>? TakePolygon()
    {
        if (edges.Count == 0)
        {
            return null;
        }

        List<Vector3> polygon = [edges[0].From, edges[0].To];
        edges.RemoveAt(0);
        while (TakeEdgeAt(polygon[^1]) is { } next)
        {
            polygon.Add(next);
        }

        if (Vector3.DistanceSquared(polygon[0], polygon[^1]) < Corner.SameSquared)
        {
            polygon.RemoveAt(polygon.Count - 1);
        }

        return polygon;
    }

    /// <summary>Returns the far end of the edge that comes nearest to a point, if any touches it.</summary>
    private Vector3? TakeEdgeAt(Vector3 point)
    {
        var (nearest, least) = (-1, WidestGap * WidestGap);
        for (var i = 0; i < edges.Count; i++)
        {
            if (MathF.Min(Gap(edges[i].From), Gap(edges[i].To)) is var gap && gap < least)
            {
                (nearest, least) = (i, gap);
            }
        }

        if (nearest < 0)
        {
            return null;
        }

        var (from, to) = edges[nearest];
        edges.RemoveAt(nearest);
        return Gap(from) <= Gap(to) ? to : from;

        float Gap(Vector3 end) => Vector3.DistanceSquared(end, point);
    }
}
