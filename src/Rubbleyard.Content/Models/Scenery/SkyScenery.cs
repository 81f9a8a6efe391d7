using Rubbleyard.Content.Models.Buildings;
using Rubbleyard.Voxels.Painting;
using static Rubbleyard.Content.Models.Palette;

namespace Rubbleyard.Content.Models.Scenery;

/// <summary>What hangs in the air around the maps.</summary>
internal static class SkyScenery
{
    public static VoxelCanvas Cloud(int seed)
    {
        var c = new VoxelCanvas(22, 7, 16);
        for (int puff = 0; puff < 7; puff++)
        {
            int size = 10 - puff;
            int x = (int)(Noise.At(puff, 0, 0, seed) * (22 - size - 2));
            int z = (int)(Noise.At(puff, 1, 0, seed) * (16 - size));
            int height = 1 + (int)(Noise.At(puff, 2, 0, seed) * size * 0.55f);
            c.RoundBox(x, -1, z, x + size + 1, height, z + size - 1, 0xFFFFFF);
        }

        return c;
    }

    public static VoxelCanvas Balloon(int first, int second)
    {
        var gores = Paint.Of((x, _, z) => (int)((MathF.Atan2(x - 10.5f, z - 10.5f) + MathF.PI) / MathF.Tau * 8) % 2 == 0 ? first : second);
        return new VoxelCanvas(22, 36, 22).Drums(9, 3, gores, 4, 7, 9, 11, 11, 11, 10, 8).Drum(5, 33, 34, gores)
            .Posts(8, 3, 9, 1, DarkWood).Slab(8, 0, 2, Wood).Band(8, 3, 3, Pine).Drum(1, 7, 8, Lamp);
    }

    /// <summary>A lump of rock that hangs in space.</summary>
    public static VoxelCanvas Asteroid(int seed) =>
        new VoxelCanvas(12, 10, 12).Form(0, 0, 0, 11, 9, 11, Pattern.Patches(0x8B86A8, 0x6C668C, 4, 0.45f, seed),
            at => at.Length() < 0.6f + 0.5f * Noise.Smooth(at.X * 1.5f + 4, at.Y * 1.5f + 4, at.Z * 1.5f + 4, seed));
}
