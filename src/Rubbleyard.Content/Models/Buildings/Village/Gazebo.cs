/*
 * Builds the pavilion from the floor up, with railings that leave the middle of each side open.
 */
using Rubbleyard.Voxels.Painting;
using static Rubbleyard.Content.Models.Palette;

namespace Rubbleyard.Content.Models.Buildings.Village;

/// <summary>An open garden pavilion.</summary>
internal static class Gazebo
{
    /// <summary>
    /// Each railing runs from x 4 to 10 and is mirrored at 19 to 25, which leaves 8 cells to walk
    /// through.
    /// </summary>
    public static VoxelCanvas Draw() =>
        new VoxelCanvas(30, 34, 30)
            .Slab(1, 0, 0, Stone)
            .Slab(3, 1, 1, Pattern.Checks(4, White, 0xF3C9D6))
            .Posts(3, 2, 16, 2, White)
            .AllRound(side => side.BothSides(half => half.Railing(4, 10, 2, 3, White, 2)
                    .Box(5, 14, 3, 7, 15, 3, White)))
            .Band(1, 16, 16, White, 4)
            .Spire(0, 17, 1, Pattern.Stripes(Axis.Y, 2, Purple, 0xA47CE0))
            .Drum(1, 31, 33, Gold)
            .Drum(1, 2, 4, White)
            .Drum(3, 5, 5, Pink);
}
