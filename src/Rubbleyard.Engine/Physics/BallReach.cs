using Jitter2.Collision;
using Jitter2.LinearMath;
using Rubbleyard.Engine.Physics.Pieces;

namespace Rubbleyard.Engine.Physics;

/// <summary>
/// The pieces near a large ball, gathered side by side. A blast's ball swells to tens of metres and holds thousands of
/// pieces, most of which its search does not want, and walking the tree for them all took longer than anything else after
/// a step. The ball's box is cut into columns, each only as tall as the ball is over it, and each column is searched on its
/// own.
/// </summary>
internal sealed class BallReach : IRangeWork
{
    /// <summary>Below this radius, in metres, one search of the whole box is cheaper.</summary>
    public const float LeastRadius = 4f;

    private const int Across = 4;

    private readonly Column[] columns = new Column[Across * Across];
    private readonly SideBySide sideBySide = new(2, 1);
    private DynamicTree tree = null!;
    private Func<Piece, bool> takes = null!;

    public BallReach()
    {
        for (var i = 0; i < columns.Length; i++)
        {
            columns[i] = new Column();
        }
    }

    /// <summary>
    /// Adds to <paramref name="found"/>, in the columns' order, each piece that <paramref name="filter"/> takes and whose
    /// box meets the ball, unless its box lies wholly outside the ball. The filter is asked on any thread.
    /// </summary>
    public void Gather(DynamicTree within, Vector3 centre, float radius, Func<Piece, bool> filter, List<Piece> found)
    {
        (tree, takes) = (within, filter);
        Cut(centre, radius);
        sideBySide.Run(this, columns.Length);
        foreach (var column in columns)
        {
            found.AddRange(column.Found);
        }
    }

    public void Do(int first, int end)
    {
        for (var i = first; i < end; i++)
        {
            Search(i);
        }
    }

    /// <summary>
    /// Lays the columns over the ball, each reaching as high and low as the ball does above it. What lies outside them all
    /// lies outside the ball.
    /// </summary>
    private void Cut(Vector3 centre, float radius)
    {
        for (var i = 0; i < Across; i++)
        {
            for (var k = 0; k < Across; k++)
            {
                var (x0, x1) = (Edge(centre.X, radius, i), Edge(centre.X, radius, i + 1));
                var (z0, z1) = (Edge(centre.Z, radius, k), Edge(centre.Z, radius, k + 1));
                var nearest = new Vector2(Math.Clamp(centre.X, x0, x1) - centre.X, Math.Clamp(centre.Z, z0, z1) - centre.Z);
                var height = MathF.Sqrt(Math.Max(radius * radius - nearest.LengthSquared(), 0f));
                columns[(i * Across) + k].Box = new JBoundingBox(
                    new JVector(x0, centre.Y - height, z0), new JVector(x1, centre.Y + height, z1));
            }
        }
    }

    /// <summary>Where the columns part, the same for both neighbours so that no sliver falls between them.</summary>
    private static float Edge(float middle, float radius, int index) => middle - radius + (2f * radius * index / Across);

    /// <summary>A piece in the reach of several columns is taken by the first of them only.</summary>
    private void Search(int index)
    {
        var found = columns[index].Found;
        found.Clear();
        var sink = new PieceSink(found);
        tree.Query(ref sink, columns[index].Box);
        var kept = 0;
        for (var i = 0; i < found.Count; i++)
        {
            var other = found[i];
            if (takes(other) && !IsTakenBefore(index, ((IDynamicTreeProxy)other).WorldBoundingBox))
            {
                found[kept++] = other;
            }
        }

        found.RemoveRange(kept, found.Count - kept);
    }

    // The tree hands over a piece whose box meets the column's, by this same test.
    private bool IsTakenBefore(int index, in JBoundingBox box)
    {
        for (var i = 0; i < index; i++)
        {
            if (!JBoundingBox.Disjoint(columns[i].Box, box))
            {
                return true;
            }
        }

        return false;
    }

    private sealed class Column
    {
        public JBoundingBox Box;

        public List<Piece> Found { get; } = [];
    }
}
