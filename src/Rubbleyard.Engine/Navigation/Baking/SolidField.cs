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
    {
        Layout = layout;
        lowest = new int[layout.Count];
        Array.Fill(lowest, SolidSpan.None);

        // Most columns hold a span or two, and growing a list this long leaves all its shorter copies to the collector.
        spans = new(layout.Count);
    }

    public CellLayout Layout { get; }

    public SolidSpan this[int span] => spans[span];

    public int LowestSpan(int column) => lowest[column];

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
        for (int z = (int)first.Y; z <= last.Y; z++)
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
