namespace Rubbleyard.Engine.Maths;

/// <summary>An sRGB colour with straight alpha, each channel 0..1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Clear => new(0, 0, 0, 0);

    public Vector3 Rgb => new(R, G, B);

    public static implicit operator Vector4(Color color) => new(color.R, color.G, color.B, color.A);

    public static implicit operator Color(Vector4 channels) => new(channels.X, channels.Y, channels.Z, channels.W);

    public static Color operator *(Color left, Color right) => (Vector4)left * (Vector4)right;

    /// <summary>A colour written as 0xRRGGBB.</summary>
    public static Color Hex(uint rgb, float alpha = 1) =>
        new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    /// <summary>The reverse of <see cref="Pack"/>.</summary>
    public static Color Unpack(uint rgba) => new Vector4(rgba & 255, rgba >> 8 & 255, rgba >> 16 & 255, rgba >> 24) / 255;

    public static Color Mix(Color from, Color to, float amount) => Vector4.Lerp(from, to, Scalar.Clamp01(amount));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>The colour made darker (below 1) or brighter (above 1), with its alpha kept.</summary>
    public Color Shaded(float factor) => new(R * factor, G * factor, B * factor, A);

    /// <summary>Four bytes with red lowest, as they lie in an RGBA texture or vertex.</summary>
    public uint Pack() => ToByte(R) | ToByte(G) << 8 | ToByte(B) << 16 | ToByte(A) << 24;

    private static uint ToByte(float channel) => (uint)(Scalar.Clamp01(channel) * 255 + 0.5f);
}
