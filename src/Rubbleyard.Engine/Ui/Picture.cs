namespace Rubbleyard.Engine.Ui;

/// <summary>Shows a sprite, multiplied by its colour, wholly or in part. Without a sprite it shows nothing.</summary>
public sealed class Picture : Graphic
{
    /// <summary>A plain white area.</summary>
    public static Sprite Solid { get; } = new Drawing(4, 4) { Border = 1 }.Fill(Paths.Box(-1, -1, 6, 6), Color.White);

    public Sprite? Sprite { get; set; }

    /// <summary>Whether the sprite keeps its proportions and sits in the middle of the widget.</summary>
    public bool KeepsShape { get; set; }

    public FillStyle FillStyle { get; set; }

    /// <summary>The share that shows, from 0 to 1.</summary>
    public float Fill { get; set => field = value > 0 ? MathF.Min(value, 1) : 0; } = 1;

    internal override void Draw(UiQuad quad, List<UiQuad> quads)
    {
        if (Sprite is null || Fill == 0 || quad.Area.IsEmpty)
        {
            return;
        }

        var shown = FillStyle switch
        {
            FillStyle.FromLeft => new Vector2(Fill, 1),
            FillStyle.FromBottom => new Vector2(1, Fill),
            _ => Vector2.One,
        };
        (quad.Sprite, quad.Color) = (Sprite, quad.Color * Color);
        if (Sprite.Border > 0 && FillStyle != FillStyle.Radial)
        {
            var least = Vector2.Min(new Vector2(Sprite.Border * 2), quad.Area.Size);
            DrawSliced(quad, quad.Area with { Max = Vector2.Max(quad.Area.At(shown), quad.Area.Min + least) }, Sprite, quads);
            return;
        }

        var room = quad.Area.Size / Sprite.Size;
        var area = KeepsShape ? Rect.Around(quad.Area.Centre, Sprite.Size * MathF.Min(room.X, room.Y)) : quad.Area;
        quad.Detail = area.Size * quad.PixelsPerUnit;
        quad.Area = area with { Max = area.At(shown) };
        quad.Source = new Rect(Vector2.Zero, shown);
        quad.Sweep = FillStyle == FillStyle.Radial ? Fill : 1;
        quads.Add(quad);
    }

    // Nine pieces: corners keep their size, so a bar keeps its round ends at every length.
    private static void DrawSliced(UiQuad quad, Rect area, Sprite sprite, List<UiQuad> quads)
    {
        var rim = Vector2.Min(new Vector2(sprite.Border), area.Size / 2);
        var sourceRim = new Vector2(sprite.Border) / sprite.Size;
        ReadOnlySpan<Vector2> cuts = [area.Min, area.Min + rim, area.Max - rim, area.Max];
        ReadOnlySpan<Vector2> sourceCuts = [Vector2.Zero, sourceRim, Vector2.One - sourceRim, Vector2.One];
        quad.Detail = sprite.Size * quad.PixelsPerUnit;
        for (var piece = 0; piece < 9; piece++)
        {
            (quad.Area, quad.Source) = (Piece(cuts, piece % 3, piece / 3), Piece(sourceCuts, piece % 3, piece / 3));
            if (!quad.Area.IsEmpty)
            {
                quads.Add(quad);
            }
        }
    }

    private static Rect Piece(ReadOnlySpan<Vector2> cuts, int column, int row) =>
        new(new Vector2(cuts[column].X, cuts[row].Y), new Vector2(cuts[column + 1].X, cuts[row + 1].Y));
}
