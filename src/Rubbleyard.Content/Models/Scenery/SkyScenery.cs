/*
 * Builds the clouds, balloons, far islands and craft of the sky, each method on a canvas of its
 * own. Stacks of discs give the round bodies, and overlapping boxes give clouds and mountains.
 * Where a seed is taken, it feeds the noise that sets places, sizes or colours, so the same seed
 * yields the same model.
 */
using Rubbleyard.Content.Models.Buildings;
using Rubbleyard.Voxels.Painting;
using static Rubbleyard.Content.Models.Palette;

namespace Rubbleyard.Content.Models.Scenery;

/// <summary>What hangs in the air around the maps.</summary>
internal static class SkyScenery
{
    /// <summary>
    /// Seven puffs of shrinking size overlap at places drawn from noise. They begin at y = -1,
    /// which leaves the cloud flat underneath.
    /// </summary>
    public static VoxelCanvas Cloud(int seed)
    {
        var canvas = new VoxelCanvas(22, 7, 16);
        for (int puff = 0; puff < 7; puff++)
        {
            int size = 10 - puff;
            // A puff is size + 2 cells wide, and that is taken off the range to keep it on the
            // canvas: for size 10, x is at most 10 and the puff ends at 21. The second noise
            // argument differs for x, z and height, so the three vary separately.
            int x = (int)(Noise.At(puff, 0, 0, seed) * (22 - size - 2));
            int z = (int)(Noise.At(puff, 1, 0, seed) * (16 - size));
            int height = 1 + (int)(Noise.At(puff, 2, 0, seed) * size * 0.55f);
            canvas.RoundBox(x, -1, z, x + size + 1, height, z + size - 1, White);
        }

        return canvas;
    }

    public static VoxelCanvas Balloon(int first, int second)
    {
        // Centred on 10.5, the middle of the 22 cells, so that the gores line up with the discs.
        var gores = Pattern.Gores(10.5f, 10.5f, 8, first, second);
        // Eight radii at 3 layers each fill y 9 to 32, and the crown follows at 33. The posts run
        // from the basket up to layer 9 to meet the envelope.
        return new VoxelCanvas(22, 36, 22)
            .Drums(9, 3, gores, 4, 7, 9, 11, 11, 11, 10, 8)
            .Drum(5, 33, 34, gores)
            .Posts(8, 3, 9, 1, DarkWood)
            .Slab(8, 0, 2, Wood)
            .Band(8, 3, 3, Pine)
            .Drum(1, 7, 8, Lamp);
    }

    /// <summary>A wooded mountain with a snowy top and a farmstead, for the far distance.</summary>
    public static VoxelCanvas FarIsland(int seed)
    {
        const int ground = 14;
        var canvas = new VoxelCanvas(32, 34, 32)
            .Drums(0, 3, Pattern.Stripes(Axis.Y, 6, 0x8790AC, 0xA3A0AE), 2, 5, 9, 12)
            .Drum(15, 12, 13, 0xA88A70)
            .Drum(16, ground, ground, 0x8FD06C);
        // Gives 3 to 5 tiers for a seed of zero or more; a negative seed could leave fewer, as its
        // remainder is negative.
        for (int tier = 0; tier < 3 + seed % 3; tier++)
        {
            int y = ground + 1 + tier * 3;
            // Grass for the lowest tier, rock for the next two and snow from the fourth up.
            int colour = tier == 0 ? 0x7FC468 : tier < 3 ? 0xA6AEC4 : White;
            // Tiers are 5 layers thick but only 3 apart. Paint.Behind lets the lower tier keep its
            // colour where they overlap.
            canvas.RoundBox(11 + tier * 2, y - 2, 11 + tier, 27 - tier, y + 2, 27 - tier * 2, Paint.Behind(colour));
        }

        foreach (var (x, z) in (ReadOnlySpan<(int, int)>)[(3, 14), (6, 21), (18, 3), (24, 7), (13, 2)])
        {
            int leaves = Noise.At(x, 0, z, seed) < 0.35f ? 0xF2B0CC : 0x4FA468;
            // The leaf column runs down to the ground, and its lowest cell is then turned into the
            // trunk.
            canvas.Box(x + 1, ground + 1, z + 1, x + 1, ground + 5, z + 1, leaves)
                .Box(x, ground + 2, z, x + 2, ground + 4, z + 2, leaves)
                .Dot(x + 1, ground + 1, z + 1, Wood);
        }

        // The roof reaches one cell past the walls on all four sides.
        return canvas.Box(7, ground + 1, 7, 10, ground + 2, 10, Cream)
            .Gable(Axis.X, 6, ground + 3, 6, 11, ground + 5, 11, 0xE07868);
    }

    /// <summary>
    /// The blue disc has the radius of the middle drum, 6, so it recolours layers 10 and 11 as a
    /// band of windows.
    /// </summary>
    public static VoxelCanvas Station() =>
        new VoxelCanvas(44, 22, 14)
            .Box(0, 10, 6, 43, 11, 7, Steel)
            .Drums(2, 6, White, 3, 6, 3)
            .Drum(6, 10, 11, Screen)
            .Drum(1, 0, 21, Silver)
            .Drum(1, 21, 21, Beacon)
            .BothSides(half => half.Box(0, 2, 6, 12, 19, 6, Pattern.Stripes(Axis.X, 1, Blue, Blue, Blue, Silver)));

    /// <summary>
    /// The five silver radii occupy layers 1 to 5, with the widest at y = 3, where the chequered
    /// rim then replaces it.
    /// </summary>
    public static VoxelCanvas Saucer() =>
        new VoxelCanvas(22, 10, 22)
            .Drum(3, 0, 0, Neon)
            .Drums(1, 1, Silver, 6, 9, 11, 9, 6)
            .Drum(11, 3, 3, Pattern.Checks(2, Purple, Lamp))
            .Drums(6, 2, Screen, 4, 3);

    /// <summary>A lump of rock that hangs in space.</summary>
    public static VoxelCanvas Asteroid(int seed) =>
        new VoxelCanvas(12, 10, 12)
            .Form(0, 0, 0, 11, 9, 11, Pattern.Patches(0x8B86A8, 0x6C668C, 4, 0.45f, seed),
            at => at.Length() < 0.6f + 0.5f * Noise.Smooth(at.X * 1.5f + 4, at.Y * 1.5f + 4, at.Z * 1.5f + 4, seed));
}
