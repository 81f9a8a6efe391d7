namespace Rubbleyard.Engine.Ui;

/// <summary>One entry of the draw list: a piece of a sprite, or a glyph.</summary>
public struct UiQuad
{
    /// <summary>What to show; none for a glyph.</summary>
    public Sprite? Sprite;

    /// <summary>Where it goes, before <see cref="ToScreen"/>. A glyph's pen position is the bottom left corner.</summary>
    public Rect Area;

    /// <summary>The piece of the sprite, as fractions from its bottom left.</summary>
    public Rect Source;

    public Matrix3x2 ToScreen;

    /// <summary>The pixels outside of which nothing is drawn.</summary>
    public Rect Clip;

    public Color Color;

    /// <summary>The share of a turn that shows, clockwise from the top.</summary>
    public float Sweep;

    /// <summary>The pixel size at which the whole sprite is crisp; for a glyph, the font size and the outline width.</summary>
    public Vector2 Detail;

    public ushort Glyph;

    /// <summary>Whether a glyph is drawn thickened.</summary>
    public bool IsBold;

    /// <summary>Pixels to a layout unit, leaving out any scaling of the widget itself.</summary>
    public float PixelsPerUnit;
}
