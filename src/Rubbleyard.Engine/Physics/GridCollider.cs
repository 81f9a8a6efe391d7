using Rubbleyard.Engine.Physics.Pieces;

namespace Rubbleyard.Engine.Physics;

/// <summary>
/// A shape of grid cells, given as boxes in chunks that can be replaced one at a time; its holes are real holes. Moving many
/// boxes is too costly, so on a dynamic body, as a trigger and when query-only it is their hull.
/// </summary>
public sealed class GridCollider : Collider
{
    private readonly Dictionary<int, Chunk> chunks = [];
    private readonly List<Chunk> changed = [];
    private readonly List<Piece> arriving = [];
    private readonly List<Piece> leaving = [];
    private bool builtAsHull;

    public bool Convex { get; set => Reshape(ref field, value); }

    /// <summary>
    /// Tells whether a cell is filled, so that bodies slide over the seams between boxes. It must answer for any coordinates
    /// and change nothing: the solver's threads call it while the main thread waits.
    /// </summary>
    public Func<int, int, int, bool>? IsFilled { get; set; }

    private protected override bool NeedsRebuild => builtAsHull != WantsHull || (builtAsHull && changed.Count > 0);

    private bool WantsHull => Convex || !IsSolid || Carrier!.IsDynamic;

    /// <summary>Replaces the boxes filed under <paramref name="key"/>. Those that stay the same keep their contacts.</summary>
    public void SetChunk(int key, ReadOnlySpan<GridBox> boxes)
    {
        if (!chunks.TryGetValue(key, out var chunk))
        {
            chunks[key] = chunk = new Chunk();
        }

        chunk.Boxes.Clear();
        chunk.Boxes.AddRange(boxes);
        if (!changed.Contains(chunk))
        {
            changed.Add(chunk);
        }

        MarkMoved();
    }

    public void Clear()
    {
        chunks.Clear();
        changed.Clear();
        MarkReshaped();
    }

    private protected override void CreatePieces()
    {
        builtAsHull = WantsHull;
        changed.Clear();
        foreach (var chunk in chunks.Values)
        {
            chunk.Pieces.Clear();
        }

        if (!builtAsHull)
        {
            changed.AddRange(chunks.Values);
            UpdatePieces();
        }
        else if (Hull.FromBoxes([.. chunks.Values.SelectMany(chunk => chunk.Boxes)]) is { } hull)
        {
            AddPiece(new HullPiece(hull));
        }
    }

    private protected override void UpdatePieces()
    {
        foreach (var chunk in changed)
        {
            var before = chunk.Pieces;
            chunk.Pieces = new Dictionary<GridBox, Piece>(chunk.Boxes.Count);
            foreach (var box in chunk.Boxes)
            {
                if (!before.Remove(box, out var piece))
                {
                    piece = new BoxPiece((box.Min + box.Max) / 2f, (box.Max - box.Min) / 2f) { Cells = box };
                    JoinPiece(piece);
                    arriving.Add(piece);
                }

                chunk.Pieces[box] = piece;
            }

            leaving.AddRange(before.Values);
        }

        // The light bodies' footholds are a tree of their own, so they are filed again while the solver takes the changes.
        var footholds = Carrier!.Simulation.LightBodies.Footholds;
        footholds.BeginRefiling(arriving, leaving);
        try
        {
            foreach (var piece in arriving)
            {
                HandOver(piece);
            }

            RemovePieces(leaving, unfiledElsewhere: true);
        }
        finally
        {
            // The worker holds both lists until it is done, also when the solver's side failed.
            footholds.EndRefiling();
            arriving.Clear();
            leaving.Clear();
            changed.Clear();
        }
    }

    private sealed class Chunk
    {
        public List<GridBox> Boxes { get; } = [];

        public Dictionary<GridBox, Piece> Pieces { get; set; } = [];
    }
}
