/*
 * Paints a brick wall, cuts an arch through it and roofs it.
 */
using Rubbleyard.Voxels.Painting;
using static Rubbleyard.Content.Models.Palette;

namespace Rubbleyard.Content.Models.Buildings.Village;

/// <summary>A brick arch with a tiled roof, wide enough for a tank.</summary>
internal static class VillageGate
{
    public static VoxelCanvas Draw()
    {
        var canvas = new VoxelCanvas(48, 38, 12);
        // The two round boxes start at -9 and run past the depth, so their lower, front and back
        // curves fall outside the canvas. The cream one recolours bricks, and the smaller one of
        // air leaves a rim of 2 cells.
        canvas.Box(1, 0, 2, 46, 28, 9, Pattern.Bricks(Brick, 0xD47757, 6, 2))
            .RoundBox(7, -9, -9, 40, 23, 20, Paint.Over(Cream), 8)
            .RoundBox(9, -9, -9, 38, 21, 20, Paint.Air, 7)
            .BothSides(half => half.Box(0, 0, 1, 8, 2, 10, Stone)
                .WallLamp(4, 13, 2)
                .FlippedZ.WallLamp(4, 13, 2))
            .Box(22, 21, 1, 25, 26, 10, Gold)
            .Slab(0, 29, 29, White);
        return canvas.Gable(Axis.X, 0, 30, 0, 47, 35, 11, Pattern.Stripes(Axis.Y, 2, Teal, 0x239A90));
    }
}
