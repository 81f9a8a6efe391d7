using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Rubbleyard.Voxels.Meshing;

/// <summary>
/// For each painted cell and axis, whether the next cell along the axis has the same colour: a bit a cell, so that a merge
/// tests neighbours in a few kilobytes instead of reading colours across the whole grid. Painted cells never change, so
/// this is worked out once for all the grids that share them.
/// </summary>
internal sealed class ColorSeams
{
    private static readonly ConditionalWeakTable<Voxel[], ColorSeams> Known = [];

    private readonly BitField[] sameAsNext = new BitField[3];
    private readonly ulong[][] alongWidth = new ulong[3][];
    private readonly ulong[][] alongHeight = new ulong[3][];

    private ColorSeams(VoxelData painted)
    {
        var size = painted.Size;
        var cells = MemoryMarshal.Cast<Voxel, uint>(painted.Blocks.AsSpan());
        int[] steps = [1, size.X, size.X * size.Y];
        for (var axis = 0; axis < 3; axis++)
        {
            sameAsNext[axis] = Compare(cells, steps[axis]);
        }

        for (var axis = 0; axis < 3; axis++)
        {
            var mask = new FaceMask(size, axis, 0);
            alongWidth[axis] = BitBlock.Lay(sameAsNext[(axis + 1) % 3], size, mask);
            alongHeight[axis] = BitBlock.Lay(sameAsNext[(axis + 2) % 3], size, mask);
        }
    }

    /// <summary>Whether the next cell along the axis is painted alike. Past the grid's end the answer means nothing.</summary>
    public BitField SameAsNext(int axis) => sameAsNext[axis];

    /// <summary>
    /// <see cref="SameAsNext"/> for the axis after <paramref name="axis"/>, along which its quads' width runs, laid out as
    /// one of its masks of faces.
    /// </summary>
    public ulong[] AlongWidth(int axis) => alongWidth[axis];

    /// <summary>The same for the axis along which the quads' height runs.</summary>
    public ulong[] AlongHeight(int axis) => alongHeight[axis];

    public static ColorSeams Of(VoxelData painted) => Known.GetValue(painted.Blocks, _ => new ColorSeams(painted));

    private static BitField Compare(ReadOnlySpan<uint> cells, int step)
    {
        var same = new BitField(cells.Length);
        var index = 0;
        var last = cells.Length - step;
        for (; index + 64 <= last; index += 64)
        {
            var word = 0UL;
            for (var part = 0; part < 64; part += Vector256<uint>.Count)
            {
                var equal = Vector256.Equals(Vector256.Create(cells.Slice(index + part)), Vector256.Create(cells.Slice(index + part + step)));
                word |= (ulong)equal.ExtractMostSignificantBits() << part;
            }

            same.SetMany(index, word);
        }

        for (; index < last; index++)
        {
            same.SetMany(index, cells[index] == cells[index + step] ? 1UL : 0);
        }

        return same;
    }
}
