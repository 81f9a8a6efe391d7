/*
 * Makes the greenhouse as two models of one size that fit together: Frame gives bars, beds and
 * plants, Panes only the glass. Both go through Hull, with inset 0 for the bars and 1 for the
 * glass inside them, and then through Doors, which opens both ends. RoofAt sets the slope for Hull
 * and IsBar alike.
 */
using Rubbleyard.Voxels.Painting;
using static Rubbleyard.Content.Models.Palette;

namespace Rubbleyard.Content.Models.Buildings.Village;

/// <summary>A white frame around raised beds, and the panes that line it, which are a see-through model of their own.</summary>
internal static class Greenhouse
{
    private const int Width = 40;
    private const int Depth = 53;
    private const int Eaves = 14;

    public static VoxelCanvas Frame()
    {
        var canvas = new VoxelCanvas(Width, 27, Depth);
        // Cells that are neither brick nor bar are kept as they are, which leaves gaps for the
        // panes.
        var bars = Paint.Of((x, y, z) => y < 3 ? Brick : IsBar(x, y, z) ? White : Paint.Keep);
        Hull(canvas, 0, bars)
            .Slab(3, 0, 0, Pattern.Checks(3, Sand, 0xD6B97E))
            .Box(15, 0, 0, 24, 0, Depth - 1, Sand);
        canvas.Box(19, 25, 0, 20, 25, Depth - 1, Teal)
            .Box(19, 26, 0, 20, 26, 1, Gold)
            .Box(19, 26, Depth - 2, 20, 26, Depth - 1, Gold);
        canvas.BothSides(half =>
        {
            half.Box(4, 1, 4, 12, 2, Depth - 5, Wood)
                .Box(5, 2, 5, 11, 2, Depth - 6, Soil);
            int[] fruit = [Red, Yellow, Pink, Orange, Purple];
            foreach (var (index, colour) in fruit.Index())
            {
                // Five bushes start at 6, 15, 24, 33 and 42, all within the bed, and their tops
                // alternate between 6 and 9.
                int z = 6 + index * 9;
                int top = 6 + index % 2 * 3;
                half.RoundBox(6, 3, z, 10, top, z + 4, index % 2 == 0 ? Green : Forest)
                    .Box(7, top + 1, z + 1, 8, top + 2, z + 2, colour)
                    .Box(11, 4, z + 2, 11, 5, z + 3, colour);
            }
        });
        return Doors(canvas, Teal, 0);
    }

    public static VoxelCanvas Panes() => Doors(Hull(new VoxelCanvas(Width, 27, Depth), 1, Glass), Paint.Air, 2);

    /// <summary>
    /// Along the sides, bars stand at 0, 13, 26, 39 and 52; the last closes the far end only while
    /// Depth is 53.
    /// </summary>
    private static bool IsBar(int x, int y, int z) =>
        y is Eaves or Eaves + 10
        || (z is 0 or Depth - 1 ? Math.Min(x, Width - 1 - x) is 0 or 7 or 15 || y >= RoofAt(x) : z % 13 is 0);

    private static int RoofAt(int x) => Eaves + Math.Min(x, Width - 1 - x) / 2;

    private static VoxelCanvas Hull(VoxelCanvas canvas, int inset, Paint paint) =>
        canvas.Where(inset, 0, inset, canvas.Right - inset, canvas.Height, canvas.Far - inset, paint, (x, y, z) =>
        {
            // The roof is two cells thick, so an inset of one lowers it by two. At x 19, RoofAt
            // gives 23: the bars take 23 and 24, the glass 21 and 22.
            int roof = RoofAt(x) + 1 - 2 * inset;
            bool isWall = x == inset || x == canvas.Right - inset || z == inset || z == canvas.Far - inset;
            return y <= roof && (isWall || y >= roof - 1);
        });

    private static VoxelCanvas Doors(VoxelCanvas canvas, Paint frame, int depth)
    {
        foreach (var end in (ReadOnlySpan<VoxelCanvas>)[canvas, canvas.FlippedZ])
        {
            // With depth 0 the frame starts at y 1 and leaves the path whole; the glass is cleared
            // from y 0.
            end.Box(15, depth == 0 ? 1 : 0, 0, 24, 13, depth, frame)
                .Carve(16, 1, 0, 23, 12, depth);
        }

        return canvas;
    }
}
