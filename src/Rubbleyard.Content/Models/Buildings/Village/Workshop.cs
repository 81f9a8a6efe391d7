/*
 * Paints a furnished garage in an order that matters, since later strokes replace earlier ones.
 * Draw lays the walls and roof, trims the roof at the front and has SteppedGable build one half of
 * the gable there, which BothSides mirrors. Doors, windows and the sign follow, then the chimney
 * and the things indoors.
 */
using Rubbleyard.Voxels.Painting;
using static Rubbleyard.Content.Models.Palette;

namespace Rubbleyard.Content.Models.Buildings.Village;

/// <summary>A brick garage with a stepped gable and a tall chimney.</summary>
internal static class Workshop
{
    private const int Inset = 3;
    private const int WallTop = 19;

    private const string Sign = """
        .##..#..##...##
        #...#.#.#.#.#..
        #...###.##...#.
        #...#.#.#.#...#
        .##.#.#.#.#.##.
        """;

    /// <summary>
    /// Shared by the walls, the gable and the chimney, so that their bricks match.
    /// </summary>
    private static readonly Paint Brickwork = Pattern.Bricks(0xD9814F, 0xC66E45, 6, 2);

    public static VoxelCanvas Draw()
    {
        var canvas = new VoxelCanvas(46, 52, 48);
        // The Carve takes the roof's overhang off z 0 to 2, where the gable's coping and the sign
        // board go. It must run after PitchedRoof and before both of them.
        canvas.Storey(Inset, 0, WallTop, Brickwork, Cream, Pattern.Checks(5, Steel, Silver))
            .Band(Inset, 0, 2, Slate)
            .PitchedRoof(Inset, WallTop, Pattern.Stripes(Axis.Y, 2, Forest, 0x3C9654), White, Brickwork)
            .Carve(0, WallTop - 1, 0, canvas.Right, canvas.Height, Inset - 1)
            .BothSides(SteppedGable)
            .Doorway(13, 1, Inset, White, 20, 15)
            .Box(13, 14, Inset, 32, 15, Inset, Pattern.Stripes(Axis.Y, 1, Teal, 0x239A90))
            .Window(6, 6, Inset, 3, 6, White)
            .Window(37, 6, Inset, 3, 6, White)
            .WallLamp(10, 13, Inset)
            .WallLamp(35, 13, Inset)
            .Box(14, 19, Inset - 1, 30, 25, Inset - 1, Teal)
            .Art(15, 20, Inset - 1, Inset - 1, Sign, ('#', White))
            .Window(20, 29, Inset, 5, 5, White);
        canvas.From(Side.Front).Doorway(19, 1, Inset, Teal)
            .Window(20, 24, Inset, 5, 5, White);
        foreach (var side in (ReadOnlySpan<VoxelCanvas>)[canvas.From(Side.Left), canvas.From(Side.Right)])
        {
            // Windows 9 cells wide fill 10 to 18 and 29 to 37, which mirror each other in a depth
            // of 48.
            side.Window(10, 6, Inset, 9, 7, White)
                .Window(29, 6, Inset, 9, 7, White);
        }

        return canvas.Box(34, 7, 39, 37, 49, 42, Brickwork)
            .Box(33, 50, 38, 38, 51, 43, Charcoal)
            .Hearth(32, 1, 40)
            .Bookcase(7, 1, 41)
            .Box(5, 1, 16, 9, 4, 32, Wood)
            .Box(6, 5, 19, 8, 6, 22, Red)
            .Crate(36, 1, 14)
            .Crate(36, 1, 20, 4)
            .Cylinder(Axis.Y, 35, 1, 28, 40, 6, 33, Pattern.Stripes(Axis.Y, 2, Charcoal, Black));
    }

    private static void SteppedGable(VoxelCanvas half)
    {
        // Six steps start at x 2, 6, 10, 14, 18 and 22, with tops from y 23 to 43. Math.Min stops
        // the last at column 22, whose mirror is 23, so the peak is 2 cells wide; unclamped, the
        // halves would cross and make it 6.
        for (int x = 2, top = WallTop + 4; x < 23; x += 4, top += 4)
        {
            half.Box(x, top - 6, Inset, Math.Min(x + 3, 22), top, Inset + 1, Brickwork)
                .Box(x, top + 1, Inset - 1, Math.Min(x + 3, 22), top + 1, Inset + 2, White);
        }
    }
}
