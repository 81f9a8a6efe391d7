namespace Rubbleyard.Engine.Ui;

/// <summary>Turns named spots into coordinates.</summary>
public static class AnchorExtensions
{
    /// <summary>The spot as fractions of a rectangle's width and height, from its bottom left.</summary>
    public static Vector2 Fraction(this Anchor anchor) => new((int)anchor % 3 / 2f, 1 - (int)anchor / 3 / 2f);
}
