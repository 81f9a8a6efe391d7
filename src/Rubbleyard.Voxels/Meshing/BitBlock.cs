using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;

namespace Rubbleyard.Voxels.Meshing;

/// <summary>Works on blocks of 64 words of 64 bits, as a mesher turns rows of cells along x into rows along other axes.</summary>
internal static class BitBlock
{
    public const int Side = 64;

    /// <summary>Turns a block about its diagonal: bit j of word i goes to bit i of word j.</summary>
    public static void Transpose(Span<ulong> block)
    {
        if (Avx512F.IsSupported)
        {
            TransposeWide(block);
            return;
        }

        // Each step swaps the off-diagonal halves of blocks half as large; four words go at a time while the pairs are
        // at least four words apart.
        ref var start = ref MemoryMarshal.GetReference(block[..Side]);
        var low = 0x0000_0000_FFFF_FFFFUL;
        var half = 32;
        for (; half >= Vector256<ulong>.Count; half >>= 1, low ^= low << half)
        {
            var keep = Vector256.Create(low);
            for (var group = 0; group < Side; group += 2 * half)
            {
                for (var k = group; k < group + half; k += Vector256<ulong>.Count)
                {
                    var a = Vector256.LoadUnsafe(ref start, (nuint)k);
                    var b = Vector256.LoadUnsafe(ref start, (nuint)(k + half));
                    var swapped = (Vector256.ShiftRightLogical(a, half) ^ b) & keep;
                    (a ^ Vector256.ShiftLeft(swapped, half)).StoreUnsafe(ref start, (nuint)k);
                    (b ^ swapped).StoreUnsafe(ref start, (nuint)(k + half));
                }
            }
        }

        for (; half != 0; half >>= 1, low ^= low << half)
        {
            for (var k = 0; k < Side; k = (k | half) + 1 & ~half)
            {
                ref var a = ref Unsafe.Add(ref start, k);
                ref var b = ref Unsafe.Add(ref start, k | half);
                var swapped = (a >> half ^ b) & low;
                a ^= swapped << half;
                b ^= swapped;
            }
        }
    }

    /// <summary>
    /// The same in eight vectors of eight words. While the pairs of words that trade bits are whole vectors apart, a step
    /// takes four such pairs; after that each word's partner lies in its own vector, and one permute brings it alongside.
    /// </summary>
    private static void TransposeWide(Span<ulong> block)
    {
        var rows = MemoryMarshal.Cast<ulong, Vector512<ulong>>(block[..Side]);
        var low = 0x0000_0000_FFFF_FFFFUL;
        var half = 32;
        for (; half >= Vector512<ulong>.Count; half >>= 1, low ^= low << half)
        {
            var keep = Vector512.Create(low);
            var apart = half / Vector512<ulong>.Count;
            for (var k = 0; k < rows.Length; k = (k | apart) + 1 & ~apart)
            {
                var (a, b) = (rows[k], rows[k | apart]);
                rows[k] = Vector512.ConditionalSelect(keep, a, Vector512.ShiftLeft(b, half));
                rows[k | apart] = Vector512.ConditionalSelect(keep, Vector512.ShiftRightLogical(a, half), b);
            }
        }

        var lane = Vector512<ulong>.Indices;
        for (; half != 0; half >>= 1, low ^= low << half)
        {
            var partners = lane ^ Vector512.Create((ulong)half);
            var first = Vector512.Equals(lane & Vector512.Create((ulong)half), Vector512<ulong>.Zero);
            var keep = Vector512.ConditionalSelect(first, Vector512.Create(low), Vector512.Create(~low));
            for (var k = 0; k < rows.Length; k++)
            {
                var partner = Avx512F.PermuteVar8x64(rows[k], partners);
                var moved = Vector512.ConditionalSelect(first, Vector512.ShiftLeft(partner, half), Vector512.ShiftRightLogical(partner, half));
                rows[k] = Vector512.ConditionalSelect(keep, rows[k], moved);
            }
        }
    }

    /// <summary>
    /// Lays out flags of a grid's cells, given in index order, as a mask across an axis lays out its faces: layer by layer,
    /// a row of words for each cell along the axis after next, with bits along the next.
    /// </summary>
    public static ulong[] Lay(BitField cells, Int3 size, FaceMask mask)
    {
        var laid = new ulong[mask.Length];
        Span<ulong> block = stackalloc ulong[Side];
        var (outer, across) = mask.Axis switch
        {
            0 => (size.Z, size.Y),
            1 => (size.Y, size.Z),
            _ => (size.Z, size.Y),
        };
        for (var fixedAt = 0; fixedAt < outer; fixedAt++)
        {
            for (var first = 0; first < across; first += Side)
            {
                var count = Math.Min(Side, across - first);
                for (var x0 = 0; x0 < size.X; x0 += Side)
                {
                    var width = Math.Min(Side, size.X - x0);
                    block.Clear();
                    for (var i = 0; i < count; i++)
                    {
                        var cell = mask.Axis == 1 ? new Int3(x0, fixedAt, first + i) : new Int3(x0, first + i, fixedAt);
                        block[i] = cells.Read(size.IndexOf(cell), width);
                    }

                    Place(laid, mask, block, fixedAt, first, x0, width, count);
                }
            }
        }

        return laid;
    }

    /// <summary>Writes a block of up to 64 rows along x, taken across <paramref name="first"/> on, into its mask's layout.</summary>
    private static void Place(ulong[] laid, FaceMask mask, Span<ulong> block, int fixedAt, int first, int x0, int width, int count)
    {
        if (mask.Axis == 2)
        {
            // Across z the rows already run along x: row y of layer z.
            for (var i = 0; i < count; i++)
            {
                laid[mask.RowStart(false, fixedAt, first + i) - mask.Offset + (x0 >> 6)] = block[i];
            }

            return;
        }

        Transpose(block);
        for (var x = 0; x < width; x++)
        {
            var at = mask.Axis == 0 ? mask.RowStart(false, x0 + x, fixedAt) : mask.RowStart(false, fixedAt, x0 + x);
            laid[at - mask.Offset + (first >> 6)] = block[x];
        }
    }
}
