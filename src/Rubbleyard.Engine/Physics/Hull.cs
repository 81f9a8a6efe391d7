using System.Runtime.InteropServices;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Rubbleyard.Engine.Physics;

/// <summary>
/// A convex shape known by its outermost points. It never changes, so any number of colliders and threads can share it.
/// </summary>
public sealed class Hull
{
    /// <summary>
    /// Up to this many points are kept as they come; of more, only the furthest in each of a fixed set of directions.
    /// </summary>
    private const int FewPoints = 40;

    private static readonly Vector3[] Directions = [.. SpreadDirections()];

    private Hull(ReadOnlySpan<Vector3> points)
    {
        Support = new VertexSupportMap(MemoryMarshal.Cast<Vector3, JVector>(points));
        (Min, Max) = BoundsOf(points);
        Triangle = points.Length == 3 ? points.ToArray() : null;
    }

    public Vector3 Min { get; }

    public Vector3 Max { get; }

    internal VertexSupportMap Support { get; }

    internal Vector3[]? Triangle { get; }

    public static Hull FromPoints(ReadOnlySpan<Vector3> points)
    {
        if (points.Length <= FewPoints)
        {
            return new Hull(points.IsEmpty ? [Vector3.Zero] : points);
        }

        return Outermost(points, []);
    }

    /// <summary>The hull around blocks of cells, or null when there are none.</summary>
    public static Hull? FromBoxes(ReadOnlySpan<GridBox> boxes)
    {
        var (centres, halves) = (new Vector3[boxes.Length], new Vector3[boxes.Length]);
        for (var i = 0; i < boxes.Length; i++)
        {
            (centres[i], halves[i]) = ((boxes[i].Min + boxes[i].Max) / 2f, (boxes[i].Max - boxes[i].Min) / 2f);
        }

        return boxes.IsEmpty ? null : Outermost(centres, halves);
    }

    private static Hull Outermost(ReadOnlySpan<Vector3> centres, ReadOnlySpan<Vector3> halves)
    {
        Span<Vector3> kept = stackalloc Vector3[Directions.Length];
        var count = 0;
        foreach (var direction in Directions)
        {
            var corner = Vector3.CopySign(Vector3.One, direction);
            var (best, furthest) = (Vector3.Zero, float.MinValue);
            for (var i = 0; i < centres.Length; i++)
            {
                var point = halves.IsEmpty ? centres[i] : centres[i] + halves[i] * corner;
                if (Vector3.Dot(point, direction) is var reach && reach > furthest)
                {
                    (best, furthest) = (point, reach);
                }
            }

            if (!kept[..count].Contains(best))
            {
                kept[count++] = best;
            }
        }

        return new Hull(kept[..count]);
    }

    /// <summary>
    /// Two rings around each axis. The narrow one finds the corners of flat faces, on which things come to rest.
    /// </summary>
    private static IEnumerable<Vector3> SpreadDirections() =>
        from sign in new[] { -1f, 1f }
        from lean in new[] { 0.02f, 0.8f }
        from turn in Enumerable.Range(0, 8)
        let u = lean * MathF.Cos(turn * MathF.PI / 4f + 0.01f)
        let v = lean * MathF.Sin(turn * MathF.PI / 4f + 0.01f)
        from direction in new Vector3[] { new(sign, u, v), new(u, sign, v), new(u, v, sign) }
        select direction;

    private static (Vector3 Min, Vector3 Max) BoundsOf(ReadOnlySpan<Vector3> points)
    {
        var (min, max) = (points[0], points[0]);
        foreach (var point in points)
        {
            (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));
        }

        return (min, max);
    }
}
