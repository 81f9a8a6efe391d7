namespace Rubbleyard.Engine.Ui.Text;

/// <summary>Text broken into lines at a font size that fits a box.</summary>
internal sealed class TextBlock
{
    private const float ShrinkStep = 0.95f;
    private const float SmallestShare = 0.4f;

    private readonly List<Range> lines = [];
    private FontStyle style;

    public List<Range> Lines => lines;

    public float FontSize { get; private set; }

    /// <summary>From the top of the first line's capitals to the last baseline, and the widest line.</summary>
    public Vector2 Size { get; private set; }

    public void Fit(ReadOnlySpan<char> text, float fontSize, Vector2 box, bool wraps, FontStyle fontStyle = FontStyle.Normal)
    {
        (FontSize, style) = (fontSize, fontStyle);
        Break(text, wraps ? box.X : float.PositiveInfinity);
        while ((Size.X > box.X + 0.01f || Size.Y > box.Y + 0.01f) && FontSize > fontSize * SmallestShare)
        {
            FontSize *= ShrinkStep;
            Break(text, wraps ? box.X : float.PositiveInfinity);
        }
    }

    private void Break(ReadOnlySpan<char> text, float limit)
    {
        var font = Font.Default;
        var widest = 0f;
        lines.Clear();
        for (var start = 0; start < text.Length;)
        {
            var length = LineLength(text[start..], limit);
            lines.Add(new Range(start, start + length));
            widest = MathF.Max(widest, font.Measure(text.Slice(start, length), FontSize, style));
            start += length + 1;
        }

        Size = new Vector2(widest, (font.CapHeight + font.LineHeight * Math.Max(0, lines.Count - 1)) * FontSize);
    }

    // Words are never split: one that is too long makes the text shrink instead.
    private int LineLength(ReadOnlySpan<char> text, float limit)
    {
        var (width, lastSpace) = (0f, -1);
        for (var index = 0; index < text.Length; index++)
        {
            if (text[index] == '\n')
            {
                return index;
            }

            lastSpace = text[index] == ' ' ? index : lastSpace;
            width += Font.Default.Advance(text[index], style) * FontSize;
            if (width > limit && lastSpace >= 0)
            {
                return lastSpace;
            }
        }

        return text.Length;
    }
}
