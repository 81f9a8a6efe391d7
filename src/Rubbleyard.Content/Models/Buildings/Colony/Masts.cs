/*
 * Draws two separate models: Radio stacks ever narrower tiers under a pole, and Dish sets a bowl,
 * painted on a canvas of its own, on a cabinet and post.
 */
using Rubbleyard.Voxels.Painting;
using static Rubbleyard.Content.Models.Palette;

namespace Rubbleyard.Content.Models.Buildings.Colony;

/// <summary>The colony's aerials: tall, thin and asking to be felled.</summary>
internal static class Masts
{
    public static VoxelCanvas Radio()
    {
        var canvas = new VoxelCanvas(18, 96, 18);
        var stripes = Pattern.Stripes(Axis.Y, 16, Red, White);
        // Each tier stands one cell further in than the last. The two-cell ring on its top reaches
        // under the next tier's posts, so the tiers stay joined.
        for (int tier = 0; tier < 5; tier++)
        {
            int y = tier * 16;
            canvas.Posts(1 + tier, y, y + 15, 2, stripes)
                .Band(1 + tier, y + 15, y + 15, stripes, 2)
                .Band(1 + tier, y + 7, y + 7, stripes);
        }

        return canvas.Posts(0, 0, 1, 4, Slate)
            .Slab(3, 80, 80, Steel)
            .Drum(1, 81, 92, Silver)
            .Drum(2, 93, 95, Beacon)
            .Cylinder(Axis.Z, 4, 60, 2, 13, 69, 4, Silver)
            .Cylinder(Axis.Z, 6, 62, 2, 11, 67, 2, Teal)
            .Cylinder(Axis.X, 14, 43, 5, 16, 50, 12, Silver);
    }

    public static VoxelCanvas Dish()
    {
        var canvas = new VoxelCanvas(40, 52, 28);
        // Painted lying on its back, since drums stack upward. From(Side.Top) turns the opening
        // toward low Z, and the 40 rows stamped from Y 11 end at 50, inside the canvas height of
        // 52.
        var bowl = new VoxelCanvas(40, 20, 40)
            .Drums(0, 2, Pattern.Stripes(Axis.Y, 2, White, Silver), 7, 12, 16, 18)
            .Drum(20, 8, 8, Orange)
            .Drums(2, 2, Paint.Air, 5, 10, 14, 16)
            .Drum(1, 2, 15, Steel)
            .Drum(2, 16, 18, Beacon);
        return canvas.Box(9, 0, 8, 30, 1, 27, Slate)
            .Box(12, 2, 12, 27, 9, 25, Plating.Panels)
            .Box(12, 8, 12, 27, 9, 25, Orange)
            .Box(15, 4, 12, 24, 6, 12, Screen)
            .Box(17, 10, 19, 22, 33, 24, Steel)
            .Box(15, 27, 19, 24, 34, 25, Charcoal)
            .Stamp(0, 11, 0, bowl.From(Side.Top));
    }
}
