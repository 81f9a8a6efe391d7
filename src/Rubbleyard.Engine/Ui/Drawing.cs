namespace Rubbleyard.Engine.Ui;

/// <summary>A sprite described as vector shapes, so that it is crisp at any size. Shapes are painted in order.</summary>
public sealed class Drawing(float width, float height) : Sprite
{
    private readonly List<Shape> shapes = [];

    public override Vector2 Size => new(width + Margin * 2, height + Margin * 2);

    /// <summary>Room on every side, beyond the area that the shapes' coordinates describe.</summary>
    public float Margin { get; private init; }

    public IReadOnlyList<Shape> Shapes => shapes;

    public Drawing Add(Shape shape)
    {
        shapes.Add(shape);
        return this;
    }

    /// <summary>Fills a path. <paramref name="soften"/> grows it by that much all round, which rounds its corners.</summary>
    public Drawing Fill(string path, Color color, float soften = 0) => Add(new Shape(path, color) { StrokeWidth = soften * 2 });

    public Drawing Fade(string path, Color top, Color bottom) => Add(new Shape(path, top) { BottomColor = bottom });

    public Drawing Stroke(string path, Color color, float width) =>
        Add(new Shape(path, color) { IsFilled = false, StrokeWidth = width });

    public Drawing Glow(string path, Color color, float blur) => Add(new Shape(path, color) { Blur = blur });

    /// <summary>A copy with a rim of another colour around all that is painted.</summary>
    public Drawing Outlined(Color color, float rim)
    {
        var copy = new Drawing(width, height) { Margin = Margin + rim };
        copy.shapes.AddRange(shapes.Where(shape => !shape.Erases)
            .Select(shape => shape with { Color = color, BottomColor = null, StrokeWidth = shape.StrokeWidth + rim * 2 }));
        copy.shapes.AddRange(shapes.Select(shape => shape.Erases ? shape with { Erases = false, Color = color } : shape));
        return copy;
    }

    public Drawing Erase(string path) => Add(new Shape(path, Color.White) { Erases = true });

    public Drawing EraseStroke(string path, float width) =>
        Add(new Shape(path, Color.White) { Erases = true, IsFilled = false, StrokeWidth = width });
}
