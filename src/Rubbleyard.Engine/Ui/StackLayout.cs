namespace Rubbleyard.Engine.Ui;

/// <summary>Lines its children up at their own sizes, left to right or top to bottom.</summary>
public sealed class StackLayout : Layout
{
    public bool IsVertical { get; set; }

    /// <summary>Where the line sits when it leaves room to spare.</summary>
    public Anchor Alignment { get; set; } = Anchor.Centre;

    internal override void Arrange(Vector2 room)
    {
        var along = IsVertical ? Vector2.UnitY : Vector2.UnitX;
        var across = Vector2.One - along;
        var length = -Spacing;
        foreach (var child in Children)
        {
            length += Vector2.Dot(child.Size, along) + Spacing;
        }

        if (FitsContent)
        {
            var fitted = along * (MathF.Max(0, length) + Padding * 2);
            Widget.Size = Widget.Size * across + fitted;
            room = room * across + fitted;
        }

        var align = Alignment.Fraction() with { Y = 1 - Alignment.Fraction().Y };
        var inside = room - new Vector2(Padding * 2);
        var pen = new Vector2(Padding) + (inside - new Vector2(length)) * align * along;
        foreach (var child in Children)
        {
            Put(child, pen + (inside - child.Size) * align * across);
            pen += (child.Size + new Vector2(Spacing)) * along;
        }
    }
}
