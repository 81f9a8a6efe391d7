using Rubbleyard.Engine.Ui.Text;

namespace Rubbleyard.Engine.Ui;

/// <summary>Shows text. Text that would not fit its widget is set smaller rather than cut off.</summary>
public sealed class Label : Graphic
{
    private readonly TextBlock block = new();
    private char[] buffer = [];
    private int length;
    private string? cachedText;
    private (float FontSize, Vector2 Box, bool Wraps, FontStyle Style)? fittedTo;

    public string Text
    {
        get => cachedText ??= new string(Characters);
        set
        {
            SetText(value);
            cachedText = value;
        }
    }

    /// <summary>In layout units.</summary>
    public float FontSize { get; set; } = 24;

    public Anchor Alignment { get; set; } = Anchor.Centre;

    public bool Wraps { get; set; }

    public FontStyle FontStyle { get; set; }

    /// <summary>The width of a rim around the letters, which keeps them readable over the game. It fades with them.</summary>
    public float OutlineWidth { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>The room that the text takes in its widget, as of the last arrangement.</summary>
    public Vector2 TextSize => Fitted(Widget.Area.Size).Size;

    private ReadOnlySpan<char> Characters => buffer.AsSpan(0, length);

    /// <summary>Sets the text without allocating, for labels that change every frame.</summary>
    public void SetText(ReadOnlySpan<char> text)
    {
        if (text.SequenceEqual(Characters))
        {
            return;
        }

        if (buffer.Length < text.Length)
        {
            buffer = new char[text.Length + 8];
        }

        text.CopyTo(buffer);
        (length, cachedText, fittedTo) = (text.Length, null, null);
    }

    /// <summary>Shows a count without allocating.</summary>
    public void SetNumber(int number)
    {
        Span<char> digits = stackalloc char[11];
        number.TryFormat(digits, out var written);
        SetText(digits[..written]);
    }

    internal override void Draw(UiQuad quad, List<UiQuad> quads)
    {
        var block = Fitted(quad.Area.Size);
        if (OutlineWidth > 0)
        {
            var color = quad.Color * OutlineColor.WithAlpha(OutlineColor.A * Color.A * Color.A);
            DrawGlyphs(quad with { Color = color }, block, OutlineWidth, quads);
        }

        DrawGlyphs(quad with { Color = quad.Color * Color }, block, 0, quads);
    }

    private TextBlock Fitted(Vector2 box)
    {
        if (fittedTo != (FontSize, box, Wraps, FontStyle))
        {
            fittedTo = (FontSize, box, Wraps, FontStyle);
            block.Fit(Characters, FontSize, box, Wraps, FontStyle);
        }

        return block;
    }

    private void DrawGlyphs(UiQuad quad, TextBlock block, float outline, List<UiQuad> quads)
    {
        var (font, size, box, align) = (Font.Default, block.FontSize, quad.Area, Alignment.Fraction());
        var baseline = box.Min.Y + (box.Height - block.Size.Y) * align.Y + block.Size.Y - font.CapHeight * size;
        (quad.Detail, quad.IsBold) = (new Vector2(size, outline) * quad.PixelsPerUnit, FontStyle == FontStyle.Bold);
        foreach (var line in block.Lines)
        {
            var pen = new Vector2(box.Min.X + (box.Width - font.Measure(Characters[line], size, FontStyle)) * align.X, baseline);
            foreach (var character in Characters[line])
            {
                if (character != ' ')
                {
                    quads.Add(quad with { Glyph = font.Glyph(character), Area = new Rect(pen, pen) });
                }

                pen.X += font.Advance(character, FontStyle) * size;
            }

            baseline -= font.LineHeight * size;
        }
    }
}
