/*
 * Builds the stronghold on one canvas: walls and parapet, then Face on the four sides, then gate,
 * throne and stairs. Face also stamps one Turret at its near left corner, so four turns give four
 * turrets. The stairs come last, as they cut through the roof slab.
 */
using Rubbleyard.Voxels.Painting;
using static Rubbleyard.Content.Models.Palette;

namespace Rubbleyard.Content.Models.Buildings.Village;

/// <summary>A stone stronghold with four turrets, a throne room and stairs to the battlements.</summary>
internal static class Keep
{
    private const int Inset = 6;
    private const int Roof = 39;

    private static readonly Paint Ashlar = Pattern.Bricks(0xC9C6C2, 0xAAA9AE, 8, 3, 0.3f);

    public static VoxelCanvas Draw()
    {
        var canvas = new VoxelCanvas(52, 76, 52);
        canvas.Storey(Inset, 0, Roof, Ashlar, Sand, Pattern.Checks(4, Slate, Silver))
            .Band(Inset - 1, 0, 3, Steel)
            .Slab(Inset - 1, Roof, Roof, Stone)
            .Band(Inset - 1, Roof - 1, Roof + 3, Silver)
            .AllRound(Face)
            .Doorway(20, 1, Inset, Slate, 12, 16)
            .Box(20, 14, Inset, 31, 16, Inset, Pattern.Stripes(Axis.X, 1, Charcoal, Paint.Air))
            .WallLamp(16, 10, Inset)
            .WallLamp(35, 10, Inset)
            .Box(23, 0, Inset + 2, 28, 0, 32, Red)
            .Box(23, 1, 32, 28, 2, 35, Gold)
            .Box(23, 3, 35, 28, 9, 35, Gold)
            .Box(24, 3, 34, 27, 8, 34, Red);
        // Twelve steps and a landing climb 13 cells, so three flights end at Roof, 39. A change to
        // Inset, Roof or the canvas's width has to keep that sum.
        return canvas.WindingStairs(Inset + 2, 0, 3, Pattern.Stripes(Axis.Y, 1, Stone, Steel));
    }

    private static void Face(VoxelCanvas side)
    {
        // Battlements stand where x / 4 is even: at 10 to 11, 16 to 19, 24 to 27, 32 to 35 and 40
        // to 41, so both ends match.
        side.Where(10, Roof + 4, Inset - 1, 41, Roof + 6, Inset - 1, Silver, (x, _, _) => x / 4 % 2 == 0)
            .Window(23, 24, Inset, 5, 8, Slate, Lamp)
            .Stamp(0, 0, 0, Turret())
            .BothSides(half => half.Box(14, 20, Inset - 1, 18, 34, Inset - 1, Blue)
                .Carve(16, 20, Inset - 1, 16, 21, Inset - 1)
                .Box(15, 28, Inset - 1, 17, 30, Inset - 1, Yellow));
    }

    /// <summary>
    /// The shaft starts at y -3 so that its rounded foot lies below the ground. The canvas is wider
    /// than the shaft's 8 cells because the pennant reaches x 9.
    /// </summary>
    private static VoxelCanvas Turret() =>
        new VoxelCanvas(12, 76, 12)
            .RoundBox(0, -3, 0, 7, Roof + 12, 7, Ashlar, 2)
            .Box(0, Roof + 9, 0, 7, Roof + 10, 7, Steel)
            .Box(3, Roof + 3, 0, 4, Roof + 6, 7, Charcoal)
            .Box(0, Roof + 3, 3, 7, Roof + 6, 4, Charcoal)
            .Pyramid(Side.Top, 0, Roof + 11, 0, 7, Roof + 26, 7, Blue, 0.15f)
            .Pennant(3, Roof + 24, 3, 8, Yellow);
}
