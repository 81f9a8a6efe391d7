/*
 * Paints each block face pixel by pixel from a function of x and y, once, when the class is
 * initialised. Face runs the function over a 16 by 16 square, and Tone turns a hex colour and a
 * brightness into a pixel. Brick and Stone share Masonry, while Rim and Steps measure distances
 * for frames, flowers and the lantern's glow.
 */
using Rubbleyard.Engine.Graphics;
using Rubbleyard.Voxels.Painting;

namespace Rubbleyard.Content.Models.Blocks;

/// <summary>The faces of the building blocks. Each is the same on all six sides, and tiles with itself.</summary>
public static class BlockTextures
{
    /// <summary>
    /// Pattern lengths have to divide this, and masonry needs an even number of courses, or the
    /// seams between blocks would show.
    /// </summary>
    private const int Side = 16;

    public static Texture Brick { get; } = Face((x, y) => Masonry(x, y, 8, 4, Palette.Brick, Palette.Sand));

    public static Texture Stone { get; } = Face((x, y) => Masonry(x, y, 16, 8, 0xA9ADB5, 0x737A88));

    /// <summary>
    /// The first matching case wins, so gaps and nails come before the grain. The grain changes
    /// every seven pixels, offset by column: at y 2 and 9 for x 1, at y 4 and 11 for x 2.
    /// </summary>
    public static Texture Timber { get; } = Face((x, y) => (x % 8, y) switch
    {
        (7, _) => Tone(Palette.DarkWood, 1.15f),
        (3, 2 or 13) => Tone(Palette.Slate),
        (0, _) => Tone(Palette.Pine),
        _ => Tone(0xC9975A, 0.9f + 0.16f * Noise.At(x, (y + x * 5) / 7)),
    });

    public static Texture Plaster { get; } = Face((x, y) =>
        Tone(Palette.White, (Math.Max(x, y) == Side - 1 ? 0.9f : 1) - 0.04f * Noise.At(x / 2, y / 2)));

    /// <summary>Rows of scallops.</summary>
    public static Texture Tiles { get; } = Face((x, y) =>
    {
        // Clamping y to 0 keeps the upper half straight-sided and rounds just the lower half.
        // Column 1 in row 6 gives (-2.5, 2.5), length 3.54, and falls in the dark gap.
        var inTile = new Vector2((x + y / 8 * 4) % 8 - 3.5f, MathF.Max(y % 8 - 3.5f, 0));
        return Tone(Palette.Teal, inTile.Length() > 3.4f ? 0.68f : 0.86f + 0.045f * (y % 8));
    });

    public static Texture Window { get; } = Face((x, y) => Rim(x, y) switch
    {
        0 => Tone(Palette.White),
        1 => Tone(Palette.Blue, 1.1f),
        _ => x + y is 9 or 10 or 11 or 14 ? Tone(0xE4F7FF) : Color.Mix(Tone(Palette.Glass), Tone(Palette.Sky), y / 14f),
    });

    public static Texture Hedge { get; } = Face((x, y) => Math.Min(Steps(x, y, 4, 4), Steps(x, y, 11, 11)) switch
    {
        0 => Tone(Palette.Yellow),
        1 => Tone(x < 8 ? (uint)Palette.Pink : Palette.White),
        _ => Color.Mix(Tone(Palette.Forest), Tone(0x7CC648), Noise.At((x + y / 2) / 2, y / 2) * 0.7f + (1 - y % 2) * 0.25f),
    });

    public static Texture Lantern { get; } = Face((x, y) => Rim(x, y) == 0 || Steps(x, y, 7.5f, 7.5f) > 11
        ? Tone(Palette.DarkWood)
        : Color.Mix(Tone(0xFFFBD8), Tone(0xFFAE2E), Steps(x, y, 7.5f, 7.5f) / 11f));

    private static Texture Face(Func<int, int, Color> colorAt) => Texture.Paint(Side, Side, colorAt);

    private static Color Tone(uint color, float brightness = 1) => Color.Hex(color).Shaded(brightness);

    /// <summary>How many pixels lie between this one and the nearest edge.</summary>
    private static int Rim(int x, int y) => Math.Min(Math.Min(x, y), Side - 1 - Math.Max(x, y));

    /// <summary>
    /// Counts steps along the axes, not the straight distance. Halves from a centre of 7.5 add up
    /// to whole numbers, so the cast loses nothing.
    /// </summary>
    private static int Steps(int x, int y, float toX, float toY) => (int)(MathF.Abs(x - toX) + MathF.Abs(y - toY));

    /// <summary>Courses that are each shifted by half a piece, with a lit upper edge.</summary>
    private static Color Masonry(int x, int y, int length, int height, uint piece, uint mortar)
    {
        int course = y / height;
        // Wrapping at the face's edge keeps a split brick whole: in odd courses x 12 to 15 and 0
        // to 3 become 0 to 7, one piece with one shade.
        int along = (x + course % 2 * length / 2) % Side;
        if (y % height == height - 1 || along % length == length - 1)
        {
            return Tone(mortar, 0.92f);
        }

        float light = y % height == 0 ? 0.1f : 0;
        return Tone(piece, 0.88f + light + 0.16f * Noise.At(along / length, course) + 0.05f * Noise.At(x, y, seed: 1));
    }
}
