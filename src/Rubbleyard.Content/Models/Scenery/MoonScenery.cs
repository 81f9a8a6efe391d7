/*
 * Builds the moon's rocks, equipment and structures, one per method, each on its own new canvas.
 * The methods share no state and can be called in any order, but within a method the order of
 * shapes counts, since later paint covers earlier paint. Shapes that reach past the canvas are
 * there to be cut flat at its edge.
 */
using Rubbleyard.Content.Models.Buildings;
using Rubbleyard.Voxels.Painting;
using static Rubbleyard.Content.Models.Palette;

namespace Rubbleyard.Content.Models.Scenery;

/// <summary>What lies and stands about on the moon.</summary>
internal static class MoonScenery
{
    /// <summary>
    /// The colour is the main tone, and the lit and shaded faces are derived from it, so a caller
    /// supplies just one value.
    /// </summary>
    public static VoxelCanvas Crystals(int colour)
    {
        var light = Shade.Lighter(colour, 0.45f);
        var dim = Shade.Darker(colour, 0.12f);
        // The base reaches down to y = -2, which hides its lower rounding and leaves a flat foot.
        var canvas = new VoxelCanvas(16, 20, 16)
            .RoundBox(0, -2, 1, 15, 1, 14, 0x6C668C, 2);
        // Position, width and top layer of the crystals. The tallest, at 16, gains a two-layer tip
        // that ends at 18, within the canvas height of 20.
        foreach (var (x, z, size, height) in (ReadOnlySpan<(int, int, int, int)>)[(6, 6, 4, 16), (2, 8, 3, 9), (10, 3, 3, 11),
            (11, 10, 3, 6), (4, 3, 2, 5)])
        {
            // The dim box goes first and stays visible where the next two leave it bare, at the
            // foot and along the low-z face. The tip is inset: width 4 gives a tip of 2 cells,
            // width 3 gives 1. Math.Max matters for width 2, where size - 2 is 0 and the box would
            // end before it starts.
            canvas.Box(x, 1, z, x + size - 1, height, z + size - 1, dim)
                .Box(x + 1, 3, z + 1, x + size - 1, height, z + size - 1, colour)
                .Box(x, 2, z, x, height, z + size - 2, light)
                .Box(x + 1, height + 1, z + 1, x + Math.Max(1, size - 2), height + 2, z + Math.Max(1, size - 2), light);
        }

        return canvas;
    }

    /// <summary>
    /// Three overlapping lumps in different greys. Two of them start below the canvas, so the
    /// boulder sits flat.
    /// </summary>
    public static VoxelCanvas Boulder() =>
        new VoxelCanvas(14, 9, 12)
            .RoundBox(0, -3, 1, 10, 6, 10, 0x85809F, 2)
            .RoundBox(3, 3, 3, 8, 8, 8, 0x9D98B6)
            .RoundBox(8, -2, 0, 13, 3, 6, 0x746F90);

    /// <summary>
    /// The lamps span z 0 to 5 and their housing only 1 to 4, so they stand out by a cell at front
    /// and back.
    /// </summary>
    public static VoxelCanvas Floodlight() =>
        new VoxelCanvas(12, 44, 6)
            .Box(3, 0, 0, 8, 3, 5, Orange)
            .Box(5, 4, 2, 6, 38, 3, Silver)
            .Box(0, 37, 1, 11, 42, 4, Slate)
            .BothSides(half => half.Box(1, 38, 0, 4, 41, 5, Lamp));

    /// <summary>
    /// Stripes of 6 cells divide the width of 36 into six whole ones.
    /// </summary>
    public static VoxelCanvas Barrier() =>
        new VoxelCanvas(36, 9, 6)
            .Slab(0, 0, 1, Slate)
            .Box(0, 2, 1, 35, 8, 4, Pattern.Stripes(Axis.X, 6, Orange, White));

    /// <summary>
    /// The purple disc is painted over the yellow one, three cells further along, and leaves a
    /// crescent. It must match the cloth for the cut to disappear.
    /// </summary>
    public static VoxelCanvas Flag() =>
        new VoxelCanvas(20, 36, 4)
            .Box(0, 0, 0, 3, 1, 3, Slate)
            .Box(1, 0, 1, 1, 35, 1, Silver)
            .Box(2, 23, 1, 19, 34, 1, Purple)
            .Cylinder(Axis.Z, 7, 25, 1, 14, 32, 1, Yellow)
            .Cylinder(Axis.Z, 10, 26, 1, 16, 32, 1, Purple);

    /// <summary>
    /// The white crate starts at y = 12, right on top of the first, which is 12 high. With its own
    /// 9 layers it reaches the canvas height of 21 exactly.
    /// </summary>
    public static VoxelCanvas Supplies() =>
        new VoxelCanvas(30, 21, 20)
            .Crate(0, 0, 6, 12, Orange, Charcoal)
            .Crate(12, 0, 8, 10, Teal, Charcoal)
            .Crate(5, 12, 8, 9, White, Blue)
            .Box(3, 5, 6, 8, 6, 6, Screen)
            .Cylinder(Axis.Y, 20, 0, 1, 28, 11, 9, Pattern.Stripes(Axis.Y, 4, Yellow, Charcoal));

    /// <summary>
    /// The pipes run from -2 to 45 on a canvas of 0 to 43, so their rounded ends are cut off and
    /// the section ends flush.
    /// </summary>
    public static VoxelCanvas Pipeline() =>
        new VoxelCanvas(44, 10, 8)
            .RoundBox(-2, 4, 0, 45, 7, 3, Silver)
            .RoundBox(-2, 4, 4, 45, 7, 7, Yellow)
            .BothSides(half => half.Box(0, 0, 0, 3, 8, 7, Slate)
                .Box(14, 0, 1, 15, 7, 6, Slate)
                .Box(1, 9, 3, 2, 9, 4, Neon));

    /// <summary>A statue of the first settler, waving.</summary>
    public static VoxelCanvas Astronaut() =>
        new VoxelCanvas(22, 37, 16)
            .Box(2, 0, 0, 19, 3, 15, Slate)
            .Box(7, 1, 0, 14, 2, 0, Screen)
            .BothSides(half => half.Box(6, 4, 4, 9, 6, 10, Orange)
                .Box(6, 7, 6, 9, 15, 10, White)
                .Box(6, 10, 5, 9, 11, 5, Silver))
            .RoundBox(5, 14, 5, 16, 25, 11, White)
            .Box(5, 15, 5, 16, 15, 11, Paint.Over(Orange))
            .Box(6, 16, 12, 15, 26, 14, Silver)
            .Box(8, 19, 4, 13, 22, 4, Navy)
            .Dot(9, 21, 4, Beacon)
            .Dot(11, 21, 4, Neon)
            .RoundBox(5, 25, 3, 16, 35, 13, White, 3)
            .RoundBox(7, 27, 2, 14, 33, 6, Gold)
            .Box(8, 31, 2, 9, 32, 2, Lamp)
            .Box(2, 17, 7, 4, 24, 9, White)
            .Box(2, 14, 7, 4, 16, 9, Orange)
            .Box(17, 22, 7, 21, 24, 9, White)
            .Box(19, 25, 7, 21, 29, 9, White)
            .Box(19, 30, 7, 21, 32, 9, Orange);

    /// <summary>The arch over the track's starting line.</summary>
    public static VoxelCanvas StartGate() =>
        new VoxelCanvas(54, 32, 6)
            .Box(0, 24, 1, 53, 31, 4, Orange)
            .Box(5, 25, 1, 48, 30, 4, Pattern.Checks(2, White, Black))
            .BothSides(half => half.Box(0, 0, 0, 5, 2, 5, Slate)
                .Box(1, 3, 1, 4, 23, 4, Pattern.Stripes(Axis.Y, 6, White, Orange))
                .Box(20, 22, 1, 22, 23, 4, Neon));
}
