using Rubbleyard.Content.Models.Buildings;
using Rubbleyard.Voxels.Painting;
using static Rubbleyard.Content.Models.Palette;

namespace Rubbleyard.Content.Models.Scenery;

/// <summary>Bridges and rocks: things that count as ground.</summary>
internal static class Groundworks
{
    /// <summary>How many of a bridge's layers lie under the level of its deck.</summary>
    public const int BridgeDepth = 14;

    /// <summary>An arched bridge that runs north, with parapets and a lantern at each corner.</summary>
    public static VoxelCanvas Bridge()
    {
        const int deck = BridgeDepth - 1;
        return new VoxelCanvas(36, deck + 17, 60)
            .Slab(0, 0, deck, Pattern.Stripes(Axis.Y, 3, Stone, 0xA5A096))
            .Cylinder(Axis.X, 0, -deck, 2, 35, deck - 3, 57, Paint.Air)
            .Box(2, deck, 0, 33, deck, 59, Pattern.Stripes(Axis.Z, 3, Pine, 0xC99B5C, 0xD3A868))
            .BothSides(half =>
            {
                half.From(Side.Left).Railing(0, 59, deck + 2, 1, Red, 5);
                half.Box(0, deck + 1, 0, 1, deck + 1, 59, White)
                    .Box(0, deck + 1, 0, 2, deck + 11, 2, White)
                    .Box(0, deck + 12, 0, 2, deck + 14, 2, Lamp)
                    .Box(0, deck + 15, 0, 2, deck + 15, 2, Red)
                    .Dot(1, deck + 16, 1, Red)
                    .Box(0, deck + 1, 19, 1, deck + 7, 20, White);
            })
            .MirrorZ();
    }

    /// <summary>A ridge of rock that runs east.</summary>
    public static VoxelCanvas Crag(int seed, int rock, int cap)
    {
        var canvas = new VoxelCanvas(24, 14, 10);
        for (int z = 0; z < canvas.Depth; z += 2)
        {
            for (int x = 0; x < canvas.Width; x += 2)
            {
                float bulge = MathF.Sin(MathF.PI * (x + 1) / canvas.Width) * MathF.Sin(MathF.PI * (z + 1) / canvas.Depth);
                int top = (int)(bulge * (4 + 10 * Noise.Smooth(x / 4f, 0, z / 4f, seed)));
                if (top > 0)
                {
                    canvas.Box(x, 0, z, x + 1, top, z + 1, Pattern.Stripes(Axis.Y, 3, Shade.Darker(rock, 0.1f), rock))
                        .Box(x, top, z, x + 1, top, z + 1, cap);
                }
            }
        }

        return canvas;
    }

    /// <summary>A scrap of meadow that hangs in the air by itself.</summary>
    public static VoxelCanvas Islet() =>
        new VoxelCanvas(14, 12, 14)
            .Drums(0, 2, Pattern.Stripes(Axis.Y, 4, Slate, Steel), 1, 2, 4, 5)
            .Drum(6, 8, 9, Soil)
            .Drum(7, 10, 10, Soil)
            .Drum(7, 11, 11, 0x7CC94B);

    /// <summary>Water that pours over an edge from the top of its canvas.</summary>
    public static VoxelCanvas Waterfall() =>
        new VoxelCanvas(6, 80, 2)
            .Fill(Paint.Of((x, y, z) =>
            y < 30 * Noise.At(x, 0, z) ? Paint.Air : Noise.At(x, (y + 3 * x) / 7) < 0.3f ? White : 0x6CCFF5));
}
