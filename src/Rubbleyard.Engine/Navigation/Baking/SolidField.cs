namespace Rubbleyard.Engine.Navigation.Baking;

/// <summary>The scenery as columns of solid spans. A shape fills all that it touches, so no thin wall is missed.</summary>
internal sealed class SolidField
{
    private const float LevelEnough = 0.68f;
    private const float SameSurface = 0.15f;

    /// <summary>Just under half a cell, so that a shape which only borders on a column leaves it free.</summary>
    private const float CellReach = 0.49f;

    private readonly int[] lowest;
    private readonly List<SolidSpan> spans;

    public SolidField(CellLayout layout)
        : this(layout, NoSpans(layout.Count), 0, layout.Depth)
    {
    }

    /// <summary>A field that fills only the rows from <paramref name="firstRow"/> up to <paramref name="endRow"/>.</summary>
    private SolidField(CellLayout layout, int[] lowest, int firstRow, int endRow)
    {
        Layout = layout;
        this.lowest = lowest;
        Rows = (firstRow, endRow);

        // Most columns hold a span or two, and growing a list this long leaves all its shorter copies to the collector.
        spans = new((endRow - firstRow) * layout.Width);
    }

    private SolidField(CellLayout layout, int[] lowest, List<SolidSpan> spans)
    {
        Layout = layout;
        this.lowest = lowest;
        this.spans = spans;
        Rows = (0, layout.Depth);
    }

    public CellLayout Layout { get; }

    /// <summary>The rows of columns that shapes fill, from the first up to the end; the others are left alone.</summary>
    public (int First, int End) Rows { get; }

    public SolidSpan this[int span] => spans[span];

    public int LowestSpan(int column) => lowest[column];

    /// <summary>
    /// Fills bands of rows side by side, each by a call of <paramref name="fill"/> that adds every shape in the same order, and
    /// joins them. A column only hears of the shapes that touch it, in their order, so the field is the one that a single
    /// thread would fill.
    /// </summary>
    public static SolidField InBands(CellLayout layout, int bandCount, Action<SolidField> fill)
    {
        int[] lowest = NoSpans(layout.Count);
        int rowsPerBand = Math.Max(1, (layout.Depth + bandCount - 1) / bandCount);
        var bands = new SolidField[(layout.Depth + rowsPerBand - 1) / rowsPerBand];
        Parallel.For(0, bands.Length, band =>
        {
            int first = band * rowsPerBand;
            fill(bands[band] = new SolidField(layout, lowest, first, Math.Min(first + rowsPerBand, layout.Depth)));
        });

        return Join(layout, lowest, bands);
    }

    private static int[] NoSpans(int columns)
    {
        int[] lowest = new int[columns];
        Array.Fill(lowest, SolidSpan.None);
        return lowest;
    }

    /// <summary>Puts the bands' spans in one list, one band after another, and moves their links along with them.</summary>
    private static SolidField Join(CellLayout layout, int[] lowest, SolidField[] bands)
    {
        var spans = new List<SolidSpan>(bands.Sum(static band => band.spans.Count));
        foreach (var band in bands)
        {
            int offset = spans.Count;
            foreach (var span in band.spans)
            {
                spans.Add(span.Next == SolidSpan.None ? span : span with { Next = span.Next + offset });
            }

            for (int column = band.Rows.First * layout.Width; column < band.Rows.End * layout.Width; column++)
            {
                lowest[column] += lowest[column] == SolidSpan.None ? 0 : offset;
            }
        }

        return new SolidField(layout, lowest, spans);
    }

    public void AddBox(Bounds local, in Matrix4x4 toWorld)
    {
        var corner = Vector3.Transform(local.Min, toWorld);
        var x = toWorld.X.AsVector3() * local.Size.X;
        var y = toWorld.Y.AsVector3() * local.Size.Y;
        var z = toWorld.Z.AsVector3() * local.Size.Z;
        if (TryAddUpright(corner, x, y, z) || TryAddUpright(corner, y, z, x) || TryAddUpright(corner, z, x, y))
        {
            return;
        }

        foreach (var (a, b, across) in (ReadOnlySpan<(Vector3, Vector3, Vector3)>)[(x, y, z), (y, z, x), (z, x, y)])
        {
            AddFace([corner, corner + a, corner + a + b, corner + b]);
            AddFace([corner + across, corner + across + a, corner + across + a + b, corner + across + b]);
        }
    }

    public void AddFace(ReadOnlySpan<Vector3> corners) => Fill(corners, 0);

    private bool TryAddUpright(Vector3 corner, Vector3 a, Vector3 b, Vector3 rise)
    {
        if (MathF.Abs(rise.Unit.Y) < 0.999f)
        {
            return false;
        }

        corner += rise.Y > 0 ? rise : Vector3.Zero;
        Fill([corner, corner + a, corner + a + b, corner + b], MathF.Abs(rise.Y));
        return true;
    }

    private void Fill(ReadOnlySpan<Vector3> corners, float thickness)
    {
        var normal = Vector3.Cross((corners[1] - corners[0]).Unit, (corners[2] - corners[0]).Unit).Unit;
        bool isUpright = MathF.Abs(normal.Y) < 0.01f;
        var slope = isUpright ? Vector3.Zero : -normal.Flat / normal.Y;
        float spread = isUpright ? float.MaxValue : (MathF.Abs(slope.X) + MathF.Abs(slope.Z)) * CellLayout.CellSize / 2;
        bool isLevel = MathF.Abs(normal.Y) >= LevelEnough;

        Span<Vector4> sides = stackalloc Vector4[corners.Length];
        var bounds = Outline(corners, sides);
        var first = Vector2.Max(Layout.ToCells(bounds.Min), Vector2.Zero);
        var last = Vector2.Min(Layout.ToCells(bounds.Max), new(Layout.Width - 1, Layout.Depth - 1));
        for (int z = Math.Max((int)first.Y, Rows.First); z <= last.Y && z < Rows.End; z++)
        {
            for (int x = (int)first.X; x <= last.X; x++)
            {
                if (Touches(sides, new(x + 0.5f, z + 0.5f)))
                {
                    float height = corners[0].Y + Vector3.Dot(slope, Layout.Centre(x, z, 0) - corners[0]);
                    float bottom = Math.Clamp(height - spread, bounds.Min.Y, bounds.Max.Y) - thickness;
                    float top = Math.Clamp(isLevel ? height : height + spread, bounds.Min.Y, bounds.Max.Y);
                    Insert(Layout.Index(x, z), new(bottom, top, isLevel, SolidSpan.None));
                }
            }
        }
    }

    /// <summary>Notes for each side its normal and the range along it in which a cell's centre touches the polygon.</summary>
    private Bounds Outline(ReadOnlySpan<Vector3> corners, Span<Vector4> sides)
    {
        var bounds = Bounds.Empty;
        for (int i = 0; i < corners.Length; i++)
        {
            bounds = bounds.Including(corners[i]);
            var edge = corners[(i + 1) % corners.Length] - corners[i];
            var across = new Vector2(edge.Z, -edge.X).Unit;
            var (min, max) = (float.MaxValue, float.MinValue);
            foreach (var corner in corners)
            {
                float along = Vector2.Dot(across, Layout.ToCells(corner));
                (min, max) = (MathF.Min(min, along), MathF.Max(max, along));
            }

            // A sheet of no thickness that lies on a border between cells must still fill one of them.
            float reach = (MathF.Abs(across.X) + MathF.Abs(across.Y)) * (max - min < 0.05f ? 0.51f : CellReach);
            sides[i] = new(across, min - reach, max + reach);
        }

        return bounds;
    }

    private static bool Touches(ReadOnlySpan<Vector4> sides, Vector2 centre)
    {
        foreach (var side in sides)
        {
            float along = side.X * centre.X + side.Y * centre.Y;
            if (along < side.Z || along > side.W)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Keeps the column sorted, merging the spans that the new one overlaps.</summary>
    private void Insert(int column, SolidSpan span)
    {
        int below = SolidSpan.None;
        int slot = SolidSpan.None;
        int at = lowest[column];
        for (; at != SolidSpan.None && spans[at].Bottom <= span.Top + SameSurface; at = spans[at].Next)
        {
            var old = spans[at];
            if (old.Top < span.Bottom - SameSurface)
            {
                below = at;
                continue;
            }

            float top = MathF.Max(old.Top, span.Top);
            bool isLevel = (old.IsLevel && old.Top > top - SameSurface) || (span.IsLevel && span.Top > top - SameSurface);
            span = new(MathF.Min(old.Bottom, span.Bottom), top, isLevel, SolidSpan.None);
            slot = at;
        }

        if (slot == SolidSpan.None)
        {
            slot = spans.Count;
            spans.Add(default);
        }

        spans[slot] = span with { Next = at };
        if (below == SolidSpan.None)
        {
            lowest[column] = slot;
        }
        else
        {
            spans[below] = spans[below] with { Next = slot };
        }
    }
}
