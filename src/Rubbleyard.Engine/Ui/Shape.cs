namespace Rubbleyard.Engine.Ui;

/// <summary>One brush stroke or filled outline of a <see cref="Drawing"/>.</summary>
/// <param name="Path">SVG path data, with Y growing downwards from the top left.</param>
public sealed record Shape(string Path, Color Color)
{
    /// <summary>When set, the colour fades to this one from the shape's top to its bottom.</summary>
    public Color? BottomColor { get; init; }

    /// <summary>Whether the inside is painted.</summary>
    public bool IsFilled { get; init; } = true;

    /// <summary>The width of the round brush that traces the path; zero for none.</summary>
    public float StrokeWidth { get; init; }

    public float Blur { get; init; }

    /// <summary>Whether the shape rubs out what is under it instead of painting.</summary>
    public bool Erases { get; init; }
}
