/*
 * Builds the village's street pieces, garden pieces and farm gear, one per method, on separate
 * canvases. Posts and bases come first and trim is laid over them, because later paint replaces
 * earlier paint. Some methods take a colour, so that one shape can be repeated with variety, and
 * symmetric parts are drawn on one side and mirrored.
 */
using Rubbleyard.Content.Models.Buildings;
using Rubbleyard.Voxels.Painting;
using static Rubbleyard.Content.Models.Palette;

namespace Rubbleyard.Content.Models.Scenery;

/// <summary>The small things of the village, in cells of a tenth of a metre.</summary>
internal static class StreetFurniture
{
    /// <summary>
    /// The first number of a slab is its inset from the edge, so 3 on a canvas of 8 leaves a post 2
    /// cells thick. The gold collar comes last, since it wraps a post that already exists.
    /// </summary>
    public static VoxelCanvas LampPost() =>
        new VoxelCanvas(8, 38, 8)
            .Slab(2, 0, 4, Navy)
            .Slab(3, 5, 28, Navy)
            .Slab(1, 28, 28, Navy)
            .Slab(2, 29, 33, Lamp)
            .Slab(0, 34, 34, Navy)
            .Slab(2, 35, 35, Navy)
            .Slab(3, 36, 37, Gold)
            .Slab(2, 22, 22, Gold);

    /// <summary>A string of flags between two poles, across a street.</summary>
    public static VoxelCanvas Bunting()
    {
        int[] colours = [Red, Yellow, Teal, Pink, Blue, Orange];
        // Only the low-x half is drawn, pole included. MirrorX supplies the rest at the end.
        var canvas = new VoxelCanvas(88, 58, 2)
            .Box(0, 0, 0, 1, 55, 1, Pattern.Stripes(Axis.Y, 5, White, Red))
            .Box(0, 56, 0, 1, 57, 1, Gold);
        // The count must not exceed the number of colours. Six flags of 7 cells fill x 2 to 43,
        // right up to the middle of the 88 cells.
        for (int flag = 0; flag < 6; flag++)
        {
            int x = 2 + flag * 7;
            // The string sags along a parabola: in whole numbers y runs 54, 52, 51, 50, 49, 48.
            // Its low point lies at flag 5.5, the mirror line, so both halves meet level.
            int y = 54 - flag * (11 - flag) / 5;
            // The upright piece at x + 6 bridges the drop to the next flag, which is 2 cells at
            // most. The pennant below tapers from 5 cells to 3 to 1.
            canvas.Box(x, y, 0, x + 6, y, 0, White)
                .Box(x + 6, y - 2, 0, x + 6, y, 0, White)
                .Box(x + 1, y - 2, 0, x + 5, y - 1, 0, colours[flag])
                .Box(x + 2, y - 4, 0, x + 4, y - 3, 0, colours[flag])
                .Dot(x + 3, y - 5, 0, colours[flag]);
        }

        return canvas.MirrorX();
    }

    /// <summary>
    /// The pole runs through everything to y = 29, and the parasol's six discs cover it from 22 to
    /// 27. The chairs are drawn once and mirrored.
    /// </summary>
    public static VoxelCanvas CafeTable(int cloth) =>
        new VoxelCanvas(24, 30, 24)
            .Box(2, 0, 11, 21, 0, 12, Charcoal)
            .Drum(1, 0, 29, White)
            .Drum(5, 7, 7, White)
            .Drums(22, 1, Pattern.Stripes(Axis.Y, 1, cloth, cloth, White, White), 12, 12, 10, 8, 6, 3)
            .Box(9, 8, 9, 9, 9, 9, Blue)
            .BothSides(half => half.Box(2, 1, 11, 3, 3, 12, Charcoal)
                .Box(1, 4, 10, 4, 4, 13, cloth)
                .Box(0, 4, 10, 0, 9, 13, cloth));

    /// <summary>
    /// The rim takes over layer 4 from the pot, and the blossoms are repeated on all four sides so
    /// that it looks alike from each.
    /// </summary>
    public static VoxelCanvas Planter(int petals) =>
        new VoxelCanvas(12, 12, 12)
            .Slab(1, 0, 4, 0xC9714B)
            .Slab(0, 4, 5, 0xDB8A5E)
            .RoundBox(1, 5, 1, 10, 10, 10, Green)
            .AllRound(side => side.Box(2, 7, 0, 3, 8, 1, petals)
                .Box(7, 9, 1, 8, 10, 2, petals))
            .Slab(5, 11, 11, Yellow);

    public static VoxelCanvas Bench() =>
        new VoxelCanvas(20, 10, 7)
            .Box(0, 4, 0, 19, 4, 5, Pattern.Stripes(Axis.Z, 2, Wood, Pine))
            .Box(0, 6, 5, 19, 9, 5, Wood)
            .BothSides(half => half.Box(1, 0, 0, 2, 3, 0, Navy)
                .Box(1, 0, 6, 2, 9, 6, Navy)
                .Box(1, 3, 0, 2, 3, 6, Navy));

    /// <summary>
    /// Pickets are 2 cells wide and 6 apart. The width of 62 is ten such steps plus one picket, so
    /// both ends finish on a picket.
    /// </summary>
    public static VoxelCanvas Fence() =>
        new VoxelCanvas(62, 10, 2)
            .Where(0, 0, 0, 61, 9, 0, White, (x, _, _) => x % 6 < 2)
            .Box(0, 2, 1, 61, 3, 1, Cream)
            .Box(0, 6, 1, 61, 7, 1, Cream);

    /// <summary>
    /// Paint.Keep leaves the greens as they are between blossoms, and Paint.Over keeps blossoms off
    /// the empty cells around the rounded edges.
    /// </summary>
    public static VoxelCanvas Hedge(int blossom) =>
        new VoxelCanvas(40, 11, 10)
            .RoundBox(0, -2, 0, 39, 9, 9, Forest)
            .Box(1, 9, 1, 38, 9, 8, Green)
            .Fill(Paint.Over(Pattern.Speckle(Paint.Keep, blossom, 0.07f, 2)));

    /// <summary>
    /// The red disc is inset by 2 cells within the dark one, which leaves a rim around the wheel.
    /// The yellow load is narrower than the walls and rises above them.
    /// </summary>
    public static VoxelCanvas Cart() =>
        new VoxelCanvas(16, 17, 34)
            .Box(1, 6, 10, 14, 6, 33, Wood)
            .Walls(1, 7, 10, 14, 10, 33, Pattern.Stripes(Axis.Y, 2, Wood, Pine))
            .RoundBox(2, 7, 11, 13, 15, 32, Yellow, 2)
            .BothSides(half => half.Cylinder(Axis.X, 0, 0, 18, 0, 11, 29, DarkWood)
                .Cylinder(Axis.X, 0, 2, 20, 0, 9, 27, Red)
                .Box(3, 6, 0, 3, 6, 10, DarkWood)
                .Box(3, 0, 10, 3, 6, 10, DarkWood));

    /// <summary>
    /// The sleeves are painted after the shirt and run across it, so they also colour its
    /// shoulders.
    /// </summary>
    public static VoxelCanvas Scarecrow() =>
        new VoxelCanvas(18, 26, 8)
            .Box(8, 0, 3, 9, 9, 4, DarkWood)
            .Box(5, 8, 2, 12, 15, 5, Pattern.Checks(2, Red, Maroon))
            .Box(1, 13, 3, 16, 15, 4, Red)
            .Box(0, 13, 3, 0, 15, 4, Yellow)
            .Box(17, 13, 3, 17, 15, 4, Yellow)
            .Box(6, 16, 1, 11, 21, 6, Orange)
            .Box(4, 22, 0, 13, 22, 7, Gold)
            .Box(6, 23, 2, 11, 25, 5, Gold)
            .Dot(7, 20, 1, Black)
            .Dot(10, 20, 1, Black)
            .Box(7, 17, 1, 10, 17, 1, Black);

    /// <summary>
    /// The sock tapers away from the pole, and its stripes run along x so that they ring it.
    /// </summary>
    public static VoxelCanvas Windsock() =>
        new VoxelCanvas(24, 44, 6)
            .Box(0, 0, 1, 3, 1, 4, Slate)
            .Box(1, 0, 2, 2, 43, 3, Silver)
            .Pyramid(Side.Right, 3, 37, 0, 23, 42, 5, Pattern.Stripes(Axis.X, 5, Orange, White), 0.35f);
}
