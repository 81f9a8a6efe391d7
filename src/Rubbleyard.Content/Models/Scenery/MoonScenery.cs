using Rubbleyard.Content.Models.Buildings;
using Rubbleyard.Voxels.Painting;
using static Rubbleyard.Content.Models.Palette;

namespace Rubbleyard.Content.Models.Scenery;

/// <summary>What lies and stands about on the moon.</summary>
internal static class MoonScenery
{
    public static VoxelCanvas Crystals(int colour)
    {
        var light = Shade.Lighter(colour, 0.45f);
        var c = new VoxelCanvas(16, 20, 16).RoundBox(0, -2, 1, 15, 1, 14, 0x6C668C, 2);
        foreach (var (x, z, size, height) in (ReadOnlySpan<(int, int, int, int)>)[(6, 6, 4, 16), (2, 8, 3, 9), (10, 3, 3, 11),
            (11, 10, 3, 6), (4, 3, 2, 5)])
        {
            c.Box(x, 1, z, x + size - 1, height, z + size - 1, colour).Box(x, 2, z, x, height, z + size - 2, light)
                .Box(x + 1, height + 1, z + 1, x + Math.Max(1, size - 2), height + 2, z + Math.Max(1, size - 2), light);
        }

        return c;
    }

    public static VoxelCanvas Boulder() =>
        new VoxelCanvas(14, 9, 12).RoundBox(0, -3, 1, 10, 6, 10, 0x85809F, 2).RoundBox(3, 3, 3, 8, 8, 8, 0x9D98B6)
            .RoundBox(8, -2, 0, 13, 3, 6, 0x746F90);

    public static VoxelCanvas Floodlight() =>
        new VoxelCanvas(12, 44, 6).Box(3, 0, 0, 8, 3, 5, Orange).Box(5, 4, 2, 6, 38, 3, Silver).Box(0, 37, 1, 11, 42, 4, Slate)
            .BothSides(half => half.Box(1, 38, 0, 4, 41, 5, Lamp));

    public static VoxelCanvas Barrier() =>
        new VoxelCanvas(36, 9, 6).Slab(0, 0, 1, Slate).Box(0, 2, 1, 35, 8, 4, Pattern.Stripes(Axis.X, 6, Orange, White));

    public static VoxelCanvas Flag() =>
        new VoxelCanvas(20, 36, 4).Box(0, 0, 0, 3, 1, 3, Slate).Box(1, 0, 1, 1, 35, 1, Silver).Box(2, 23, 1, 19, 34, 1, Purple)
            .Cylinder(Axis.Z, 7, 25, 1, 14, 32, 1, Yellow).Cylinder(Axis.Z, 10, 26, 1, 16, 32, 1, Purple);

    /// <summary>The arch over the track's starting line.</summary>
    public static VoxelCanvas StartGate() =>
        new VoxelCanvas(54, 32, 6).Box(0, 24, 1, 53, 31, 4, Orange).Box(5, 25, 1, 48, 30, 4, Pattern.Checks(2, White, Black))
            .BothSides(half => half.Box(0, 0, 0, 5, 2, 5, Slate).Box(1, 3, 1, 4, 23, 4, Pattern.Stripes(Axis.Y, 6, White, Orange))
                .Box(20, 22, 1, 22, 23, 4, Lime));
}
