/*
 * Turns a voxel grid into a physics shape and rebuilds only what has changed. Invalidate collects
 * the chunks that a change touched, and Refresh works through them and empties the set, so a
 * change in the grid reaches the boxes or hull only once both have run, in that order.
 */
using System.Runtime.InteropServices;
using Rubbleyard.Engine.Physics;
using Rubbleyard.Voxels;
using Rubbleyard.Voxels.Shapes;

namespace Rubbleyard.Game.Voxels;

/// <summary>Keeps a model child's collider in step with the grid: exact boxes chunk by chunk, or one convex hull.</summary>
internal sealed class ModelCollider
{
    private readonly BuiltModel model;
    /// <summary>
    /// Taken once, so chunk indices hold only while the grid keeps its size.
    /// </summary>
    private readonly Int3 chunkCounts;
    private readonly SortedSet<int> staleChunks = [];

    public ModelCollider(BuiltModel model, bool convex, bool queryOnly)
    {
        this.model = model;
        chunkCounts = ChunkedBoxes.ChunkCounts(model.Grid.Size);
        Collider = convex ? new HullCollider() : new GridCollider { IsFilled = IsFilled };
        Collider.QueryOnly = queryOnly;
        // Marks the whole grid stale, since Refresh would otherwise return early and leave the new
        // collider without a shape.
        Invalidate(default, model.Grid.Size - Int3.One);
        Refresh();
        model.Transform.Object.Add(Collider);
    }

    public Collider Collider { get; }

    /// <summary>
    /// Both corners are cells and both count: two in the same chunk give a span of one, which marks
    /// that chunk.
    /// </summary>
    public void Invalidate(Int3 min, Int3 max)
    {
        var first = ChunkedBoxes.ChunkOf(min);
        var span = ChunkedBoxes.ChunkOf(max) - first + Int3.One;
        for (var i = 0; i < span.Volume; i++)
        {
            staleChunks.Add(chunkCounts.IndexOf(first + span.CellAt(i)));
        }
    }

    public void Refresh()
    {
        if (staleChunks.Count == 0)
        {
            return;
        }

        if (Collider is GridCollider grid)
        {
            RefreshChunks(grid);
        }
        else
        {
            ((HullCollider)Collider).Hull = model.Grid.Count > 0 ? CurrentHull() : null;
        }

        staleChunks.Clear();
    }

    /// <summary>
    /// A hull collider is convex already, so the cast yields null and nothing happens.
    /// </summary>
    public void MakeConvex() => (Collider as GridCollider)?.Convex = true;

    private bool IsFilled(int x, int y, int z) => model.Grid.IsSolid(new Int3(x, y, z));

    /// <summary>
    /// An intact model takes its ready hull; a damaged one has it worked out from the entire grid,
    /// however few chunks are stale.
    /// </summary>
    private Hull CurrentHull() => model.IsIntact ? model.Intact.Hull : Hull.FromPoints(HullPoints.Of(model.Grid));

    private void RefreshChunks(GridCollider collider)
    {
        List<CellBox> boxes = [];
        foreach (var chunk in staleChunks)
        {
            boxes.Clear();
            ChunkedBoxes.Cover(model.Grid, chunk, boxes);
            collider.SetChunk(chunk, CollectionsMarshal.AsSpan(boxes.ConvertAll(ToGridBox)));
        }
    }

    private static GridBox ToGridBox(CellBox box) => new(box.Min.X, box.Min.Y, box.Min.Z, box.Size.X, box.Size.Y, box.Size.Z);
}
