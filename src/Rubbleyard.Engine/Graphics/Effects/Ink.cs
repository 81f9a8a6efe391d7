namespace Rubbleyard.Engine.Graphics.Effects;

/// <summary>What a blended effect is drawn with.</summary>
/// <param name="Hardness">1 fades all the way from the middle; more gives a crisper rim.</param>
public readonly record struct Ink(Vector4 Premultiplied, float Hardness)
{
    public static Ink Paint(Color color, float hardness = 4) => new(new(color.Rgb * color.A, color.A), hardness);

    /// <summary>Still hides most of what lies behind, or it would lose its colour against a bright day.</summary>
    public static Ink Light(Color color, float hardness =
        1.2f) => new(new(color.Rgb * color.A * 1.15f, color.A * 0.8f), hardness);

    public Ink Faded(float share) => this with { Premultiplied = Premultiplied * share };
}
