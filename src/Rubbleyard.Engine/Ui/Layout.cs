namespace Rubbleyard.Engine.Ui;

/// <summary>Places the active children of its widget.</summary>
public abstract class Layout : WidgetPart
{
    public float Spacing { get; set; }

    public float Padding { get; set; }

    /// <summary>Whether the widget grows and shrinks with its children, as the content of a scroll view must.</summary>
    public bool FitsContent { get; set; }

    private protected ShownChildren Children => new(Widget, laidOutOnly: true);

    internal abstract void Arrange(Vector2 room);

    /// <summary>Puts a child's top left corner so far right of and below the parent's. It scales about its middle.</summary>
    private protected static void Put(Widget child, Vector2 corner)
    {
        child.AnchorMin = child.AnchorMax = Anchor.TopLeft.Fraction();
        child.Pivot = Anchor.Centre.Fraction();
        child.Position = (corner + child.Size / 2) * new Vector2(1, -1);
    }
}
