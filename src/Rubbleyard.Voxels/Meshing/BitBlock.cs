using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Rubbleyard.Voxels.Meshing;

/// <summary>Works on blocks of 64 words of 64 bits, as a mesher turns rows of cells along x into rows along other axes.</summary>
internal static class BitBlock
{
    public const int Side = 64;

    /// <summary>Turns a block about its diagonal: bit j of word i goes to bit i of word j.</summary>
    public static void Transpose(Span<ulong> block)
    {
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
