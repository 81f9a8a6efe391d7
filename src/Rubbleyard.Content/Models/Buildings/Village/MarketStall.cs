/*
 * Paints the stall from its posts up to its roof, then sets a heap of produce on the counter for
 * each colour in goods.
 */
using Rubbleyard.Voxels.Painting;
using static Rubbleyard.Content.Models.Palette;

namespace Rubbleyard.Content.Models.Buildings.Village;

/// <summary>A counter of produce under a striped roof.</summary>
internal static class MarketStall
{
    public static VoxelCanvas Draw(int cloth, params int[] goods)
    {
        var canvas = new VoxelCanvas(26, 27, 18);
        var stripes = Pattern.Stripes(Axis.X, 3, cloth, White);
        canvas.Posts(1, 0, 20, 1, DarkWood)
            .Box(1, 0, 1, 24, 6, 7, Pattern.Stripes(Axis.Y, 2, Wood, Pine))
            .Box(0, 7, 0, 25, 7, 8, Cream)
            .Box(1, 0, 16, 24, 3, 16, Wood)
            .Crate(3, 0, 11)
            .Gable(Axis.X, 0, 21, 0, 25, 25, 17, stripes)
            .Where(0, 19, 0, 25, 20, 0, stripes, (x, y, _) => y == 20 || x % 3 == 1);
        foreach (var (index, colour) in goods.Index())
        {
            // Heaps are 6 cells wide and start 8 apart, so goods 0, 1 and 2 take x 2 to 7, 10 to
            // 15 and 18 to 23. A fourth would start at 26, past the last column, 25.
            int x = 2 + index * 8;
            canvas.Box(x, 8, 1, x + 5, 8, 6, DarkWood)
                .Box(x + 1, 9, 2, x + 4, 9, 5, colour)
                .Box(x + 2, 10, 3, x + 3, 10, 4, colour);
        }

        return canvas;
    }
}
