/*
 * Builds the voxel canvases of three kinds of tree, each from a trunk and overlapping pieces of
 * crown. Broadleaf and Poplar take their leaf colour from the caller, while Fir has fixed greens.
 * The methods share no state, and each call paints and returns a new canvas.
 */
using Rubbleyard.Content.Models.Buildings;
using Rubbleyard.Voxels.Painting;
using static Rubbleyard.Content.Models.Palette;

namespace Rubbleyard.Content.Models.Scenery;

/// <summary>Trees, with crowns of rounded blocks that are lighter toward the sun.</summary>
internal static class Trees
{
    public static VoxelCanvas Broadleaf(int leaves, Paint fruit)
    {
        var (dark, light) = (Shade.Darker(leaves, 0.16f), Shade.Mix(leaves, Lamp, 0.25f));
        // The fruit dots lie on the outer faces of the crown's lumps, such as x = 0 for the first
        // one, so they have to move along with the lumps.
        return new VoxelCanvas(22, 28, 22)
            .Box(9, 0, 9, 11, 14, 11, DarkWood)
            .Box(8, 0, 10, 12, 1, 10, DarkWood)
            .Box(10, 0, 8, 10, 0, 12, DarkWood)
            .Line(10, 8, 10, 5, 13, 8, DarkWood)
            .Line(10, 9, 10, 15, 13, 13, DarkWood)
            .RoundBox(0, 11, 3, 9, 17, 12, dark)
            .RoundBox(11, 11, 9, 21, 18, 19, dark)
            .RoundBox(9, 12, 0, 17, 18, 8, leaves)
            .RoundBox(3, 13, 12, 11, 19, 21, leaves)
            .RoundBox(4, 14, 4, 17, 23, 17, leaves, 2)
            .RoundBox(7, 21, 6, 15, 26, 14, light)
            .Dot(0, 14, 7, fruit)
            .Dot(13, 15, 0, fruit)
            .Dot(21, 15, 13, fruit)
            .Dot(7, 16, 21, fruit)
            .Dot(4, 20, 9, fruit)
            .Dot(17, 20, 8, fruit)
            .Dot(9, 20, 4, fruit)
            .Dot(12, 20, 17, fruit)
            .Dot(4, 13, 3, fruit)
            .Dot(16, 14, 19, fruit);
    }

    public static VoxelCanvas Fir()
    {
        var canvas = new VoxelCanvas(16, 34, 16)
            .Slab(7, 0, 8, DarkWood);
        for (int tier = 0; tier < 5; tier++)
        {
            int y = 7 + tier * 5;
            // Integer division gives insets of 0, 1, 3, 4 and 6. In the last tier 6 - 6 would
            // leave nothing for the upper drum, so Math.Max keeps it at 1.
            int inset = tier * 3 / 2;
            canvas.Drum(8 - inset, y, y + 1, Forest)
                .Drum(Math.Max(1, 6 - inset), y + 2, y + 4, 0x3C9654);
        }

        return canvas;
    }

    public static VoxelCanvas Poplar(int leaves) =>
        new VoxelCanvas(10, 32, 10)
            .Slab(4, 0, 9, Pattern.Stripes(Axis.Y, 1, White, White, Slate))
            .RoundBox(0, 8, 0, 9, 21, 9, leaves, 2)
            .RoundBox(2, 19, 2, 7, 29, 7, Shade.Mix(leaves, Lamp, 0.25f));
}
