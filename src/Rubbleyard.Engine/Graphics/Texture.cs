namespace Rubbleyard.Engine.Graphics;

/// <summary>A picture that never changes. Rows run from the top down; a mesh's UV (0, 0) is the bottom left corner.</summary>
public sealed class Texture
{
    public Texture(int width, int height, uint[] pixels)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(pixels.Length, width * height);
        Width = width;
        Height = height;
        Pixels = pixels;
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Packed as by <see cref="Color.Pack"/>, with straight alpha.</summary>
    public uint[] Pixels { get; }

    /// <summary>Blends neighbouring pixels when magnified, instead of showing them as crisp squares.</summary>
    public bool IsSmooth { get; init; }

    public uint this[int x, int y] => Pixels[y * Width + x];

    /// <summary>Asks <paramref name="colorAt"/> for every (x, y), with y counted from the top.</summary>
    public static Texture Paint(int width, int height, Func<int, int, Color> colorAt, bool smooth = false)
    {
        var pixels = new uint[width * height];
        for (int i = 0; i < pixels.Length; i++)
        {
            pixels[i] = colorAt(i % width, i / width).Pack();
        }

        return new(width, height, pixels) { IsSmooth = smooth };
    }

    /// <summary>The nearest pixel; the picture repeats in both directions.</summary>
    public uint Sample(Vector2 uv) =>
        this[Math.Min((int)((uv.X - MathF.Floor(uv.X)) * Width), Width - 1),
            Height - 1 - Math.Min((int)((uv.Y - MathF.Floor(uv.Y)) * Height), Height - 1)];
}
