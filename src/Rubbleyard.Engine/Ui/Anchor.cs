namespace Rubbleyard.Engine.Ui;

/// <summary>One of the nine named spots of a rectangle.</summary>
public enum Anchor
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Centre,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}
