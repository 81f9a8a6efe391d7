namespace Rubbleyard.Engine.Ui;

/// <summary>An upright rectangle. Y grows upwards, so <see cref="Min"/> is the bottom left corner.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public static Rect Unit { get; } = new(Vector2.Zero, Vector2.One);

    public Vector2 Size => Max - Min;

    public Vector2 Centre => (Min + Max) / 2;

    public float Width => Max.X - Min.X;

    public float Height => Max.Y - Min.Y;

    public bool IsEmpty => Max.X <= Min.X || Max.Y <= Min.Y;

    public static Rect Around(Vector2 centre, Vector2 size) => new(centre - size / 2, centre + size / 2);

    /// <summary>The point at the given fractions of the width and height.</summary>
    public Vector2 At(Vector2 fraction) => Min + Size * fraction;

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X < Max.X && point.Y >= Min.Y && point.Y < Max.Y;

    public Rect Intersect(Rect other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    /// <summary>The smallest upright rectangle around this one once it is transformed.</summary>
    public Rect Transformed(in Matrix3x2 matrix)
    {
        var across = Vector2.Abs(Vector2.TransformNormal(new Vector2(Width, 0), matrix));
        var up = Vector2.Abs(Vector2.TransformNormal(new Vector2(0, Height), matrix));
        return Around(Vector2.Transform(Centre, matrix), across + up);
    }
}
