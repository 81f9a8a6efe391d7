using System.Diagnostics;

namespace Rubbleyard.Voxels.Meshing;

/// <summary>
/// A voxel mesh as the GPU takes it: one word a quad, and the colours that the words name. A word holds the corner with the
/// lowest coordinates in whole cells (x, y and z, eight bits each from bit 0), the width and the height less one (eight
/// bits each from bit 24), the way the quad faces (three bits from bit 40, twice the axis plus one when it looks down the
/// axis), eight bits from bit 43 that are left clear for the renderer, and the colour's place in <see cref="Palette"/>
/// (thirteen bits from bit 51).
/// </summary>
public sealed class PackedQuads
{
    /// <summary>The longest side of a grid whose quads fit into words.</summary>
    public const int MaxSide = 255;

    public const int MaxColors = 1 << 13;

    public const int ColorShift = 51;

    private const int RecentBits = 6;
    private const int RecentColors = 1 << RecentBits;

    private PackedQuads(ulong[] words, uint[] palette) => (Words, Palette) = (words, palette);

    public ulong[] Words { get; }

    /// <summary>As packed RGBA.</summary>
    public uint[] Palette { get; }

    /// <summary>The quads that a mesher has made so far; null when they don't fit into words.</summary>
    public static PackedQuads? Of(GreedyMesher mesher)
    {
        var size = mesher.Size;
        if (size.X > MaxSide || size.Y > MaxSide || size.Z > MaxSide)
        {
            return null;
        }

        // Such a grid's quads are meshed in the layout of these words, all but the colour.
        Debug.Assert(mesher.Layout.FieldBits == QuadWord.Narrow.FieldBits, "A grid that fits is meshed in narrow words.");
        var quads = mesher.Words;
        var colors = mesher.Colors;
        var palette = ColorTable.ForThisThread();
        var words = GC.AllocateUninitializedArray<ulong>(quads.Length);

        // Recent colours by a few bits of their hash, so that a mesh of few colours mostly skips the table. No colour is
        // zero, since all are opaque.
        Span<uint> recent = stackalloc uint[RecentColors];
        Span<int> recentIndex = stackalloc int[RecentColors];
        recent.Clear();
        for (var k = 0; k < quads.Length; k++)
        {
            var color = colors[k];
            var slot = (int)(color * 0x9E37_79B1u >> (32 - RecentBits));
            if (recent[slot] != color)
            {
                (recent[slot], recentIndex[slot]) = (color, palette.IndexOf(color));
                if (recentIndex[slot] >= MaxColors)
                {
                    return null;
                }
            }

            words[k] = quads[k] | (ulong)recentIndex[slot] << ColorShift;
        }

        return new PackedQuads(words, palette.ToArray());
    }
}
