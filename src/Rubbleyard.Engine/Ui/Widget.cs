namespace Rubbleyard.Engine.Ui;

/// <summary>
/// A rectangle of the interface, in layout units, anchored to its parent's rectangle. Its transform's local scale and its
/// turn about Z apply around the pivot; the transform's position is not used.
/// </summary>
public sealed class Widget : Component
{
    /// <summary>Where the bottom left corner is tied, as fractions of the parent.</summary>
    public Vector2 AnchorMin { get; set; } = new(0.5f);

    /// <summary>Where the top right corner is tied. Anchors that differ make the widget stretch with its parent.</summary>
    public Vector2 AnchorMax { get; set; } = new(0.5f);

    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>The pivot's offset from its anchored place.</summary>
    public Vector2 Position { get; set; }

    /// <summary>What is added to the span between the anchors: simply the size, when they coincide.</summary>
    public Vector2 Size { get; set; }

    /// <summary>Fades this widget together with everything under it.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>When cleared, no control in this group responds, though each still blocks the pointer.</summary>
    public bool IsInteractive { get; set; } = true;

    /// <summary>Whether a finger stops here. A widget that carries a control always stops it.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Whether keys are kept from every control drawn before this widget.</summary>
    public bool BlocksKeys { get; set; }

    /// <summary>Whether the player needs the mouse pointer while this shows.</summary>
    public bool NeedsPointer { get; set; }

    public bool ClipsChildren { get; set; }

    /// <summary>Whether this is drawn above the rest of its canvas and outside any clipping, as an open list is.</summary>
    public bool Floats { get; set; }

    /// <summary>Whether the parent's layout leaves this widget alone.</summary>
    public bool IgnoresLayout { get; set; }

    /// <summary>The rectangle around the pivot, as of the last arrangement.</summary>
    public Rect Area { get; internal set; }

    /// <summary>The pixels covered, as of the last arrangement.</summary>
    public Rect ScreenArea => Area.Transformed(ToScreen);

    internal Matrix3x2 ToScreen { get; set; } = Matrix3x2.Identity;

    /// <summary>Ties the widget by one of its spots to the same spot of its parent.</summary>
    public Widget Place(Anchor anchor, Vector2 offset, Vector2 size)
    {
        AnchorMin = AnchorMax = Pivot = anchor.Fraction();
        Position = offset;
        Size = size;
        return this;
    }

    /// <summary>Fills the parent but for the given margins.</summary>
    public Widget Stretch(float left, float top, float right, float bottom)
    {
        (AnchorMin, AnchorMax, Pivot) = (Vector2.Zero, Vector2.One, new Vector2(0.5f));
        Position = new Vector2(left - right, bottom - top) / 2;
        Size = -new Vector2(left + right, top + bottom);
        return this;
    }

    public Widget Stretch(float margin = 0) => Stretch(margin, margin, margin, margin);

    /// <summary>A screen position in this widget's units, measured from its pivot.</summary>
    public Vector2 ToLocal(Vector2 pixel) =>
        Matrix3x2.Invert(ToScreen, out var inverse) ? Vector2.Transform(pixel, inverse) : new Vector2(float.MaxValue);

    /// <summary>Moves the widget so that its middle lies on a screen position.</summary>
    public void CentreOn(Vector2 pixel)
    {
        if (Transform.Parent?.Object.Get<Widget>() is { } parent)
        {
            Position += parent.ToLocal(pixel) - Within(parent.Area).Centre;
        }
    }

    /// <summary>The rectangle that the anchors give within a parent's rectangle.</summary>
    internal Rect Within(Rect parent)
    {
        var min = parent.At(AnchorMin) + Position - Size * Pivot;
        return new Rect(min, min + parent.Size * (AnchorMax - AnchorMin) + Size);
    }
}
