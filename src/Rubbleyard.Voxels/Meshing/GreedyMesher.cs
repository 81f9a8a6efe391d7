using System.Buffers;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Rubbleyard.Voxels.Meshing;

/// <summary>
/// The core of every mesher. It finds a grid's open faces 64 cells at a time into rows of words, one mask for each way a
/// face can look, and then merges them slice by slice with word operations, comparing colours only where faces meet.
/// </summary>
public sealed class GreedyMesher : IDisposable
{
    private readonly Int3 size;
    private readonly Voxel[] blocks;

    /// <summary>One for each axis, each with the faces that look up the axis and those that look down it.</summary>
    private readonly FaceMask[] masks = new FaceMask[3];

    private readonly int[] gridStrides;
    private readonly ColorSeams seams;
    private ulong[]? faces;
    private QuadBuffer? buffer;

    /// <param name="grid">Read here and not again.</param>
    /// <param name="parallel">Whether different slices will be meshed on several threads at once.</param>
    public GreedyMesher(VoxelGrid grid, bool parallel = false)
    {
        size = grid.Size;
        if (size.X > QuadWord.MaxSide || size.Y > QuadWord.MaxSide || size.Z > QuadWord.MaxSide)
        {
            throw new ArgumentException($"A grid of {size} is too large to mesh.", nameof(grid));
        }

        Layout = QuadWord.For(size);
        blocks = grid.Painted.Blocks;
        seams = ColorSeams.Of(grid.Painted);
        gridStrides = [1, size.X, size.X * size.Y];
        var words = 0;
        for (var axis = 0; axis < 3; axis++)
        {
            masks[axis] = new FaceMask(size, axis, words);
            words += 2 * masks[axis].Length;
        }

        faces = ArrayPool<ulong>.Shared.Rent(words);
        var found = new FaceFinder(grid.Solid, size, faces, masks);
        var count = found.FindAlongX() + found.FindAlongY() + found.FindAlongZ();

        // A quad covers at least one face, so no grid can overflow this.
        buffer = new QuadBuffer(Math.Max(count, 1), parallel);
    }

    public Int3 Size => size;

    /// <summary>How <see cref="Words"/> keep their quads.</summary>
    internal QuadWord Layout { get; }

    /// <summary>The quads of the slices meshed so far, each as a word of <see cref="Layout"/>.</summary>
    internal ReadOnlySpan<ulong> Words => Buffer.Words;

    /// <summary>The colour of each of <see cref="Words"/>, as packed RGBA.</summary>
    internal ReadOnlySpan<uint> Colors => Buffer.Colors;

    public int QuadCount => Buffer.Words.Length;

    private QuadBuffer Buffer => buffer ?? throw new ObjectDisposedException(nameof(GreedyMesher));

    private ulong[] Faces => faces ?? throw new ObjectDisposedException(nameof(GreedyMesher));

    public MeshQuad QuadAt(int index) => MeshQuad.Of(Words[index], Colors[index], Layout);

    /// <summary>Meshes the plane between layer <paramref name="slice"/>, which may be -1, and the next.</summary>
    public void MeshSlice(int axis, int slice)
    {
        if (slice >= 0)
        {
            Merge(axis, down: false, slice);
        }

        if (slice + 1 < size[axis])
        {
            Merge(axis, down: true, slice + 1);
        }
    }

    public void MeshAxis(int axis)
    {
        for (var slice = -1; slice < size[axis]; slice++)
        {
            MeshSlice(axis, slice);
        }
    }

    public void Dispose()
    {
        if (buffer is null)
        {
            return;
        }

        buffer.Dispose();
        buffer = null;
        ArrayPool<ulong>.Shared.Return(Faces);
        faces = null;
    }

    /// <summary>Merges one layer's faces into quads, each as wide and then as high as it can be, and uses them up.</summary>
    private void Merge(int axis, bool down, int layer)
    {
        if (masks[axis].WordsPerRow == 1)
        {
            if (Buffer.Shared)
            {
                MergeNarrow<QuadBuffer.SharedAdder>(axis, down, layer);
            }
            else
            {
                MergeNarrow<QuadBuffer.OwnAdder>(axis, down, layer);
            }

            return;
        }

        var mask = masks[axis];
        var (u, v) = ((axis + 1) % 3, (axis + 2) % 3);
        var (across, up, perRow) = (gridStrides[u], gridStrides[v], mask.WordsPerRow);
        var plane = down ? layer : layer + 1;
        var layout = Layout;
        var fixedPart = layout.Of(0, 0, 0, 1, 1, 2 * axis + (down ? 1 : 0)) | (ulong)plane << (layout.FieldBits * axis);
        var (columnShift, rowShift) = (layout.FieldBits * u, layout.FieldBits * v);
        var (widthShift, heightShift) = (layout.WidthShift, layout.HeightShift);
        var words = Faces;
        var quads = Buffer;
        var rows = mask.Rows;
        var (alongWidth, alongHeight) = (seams.SameAsNext(u), seams.SameAsNext(v));
        var start = mask.RowStart(down, layer, 0);
        var firstCell = layer * gridStrides[axis];
        for (var row = 0; row < rows; row++, start += perRow, firstCell += up)
        {
            for (var w = 0; w < perRow; w++)
            {
                for (var word = words[start + w]; word != 0; word = words[start + w])
                {
                    var column = (w << 6) + BitOperations.TrailingZeroCount(word);
                    var cell = firstCell + column * across;
                    var voxel = blocks[cell];
                    var width = Width(words, start, perRow, column, cell, across, alongWidth);
                    ClearRange(words, start, column, width);
                    var height = 1;
                    for (var next = start + perRow; row + height < rows; next += perRow, height++)
                    {
                        if (!RowMatches(words, next, column, width, cell + (height - 1) * up, across, alongHeight))
                        {
                            break;
                        }

                        ClearRange(words, next, column, width);
                    }

                    var geometry = (ulong)column << columnShift | (ulong)row << rowShift
                        | (ulong)(width - 1) << widthShift | (ulong)(height - 1) << heightShift;
                    quads.Add(fixedPart + geometry, voxel.Rgba);
                }
            }
        }
    }

    /// <summary>
    /// The same as <see cref="Merge"/>, for the rows of at most 64 cells that nearly every model has: every test is one on
    /// words, of the faces and of which neighbours are painted alike.
    /// </summary>
    private void MergeNarrow<TAdder>(int axis, bool down, int layer)
        where TAdder : struct, QuadBuffer.IAdder<TAdder>
    {
        var mask = masks[axis];
        var (u, v) = ((axis + 1) % 3, (axis + 2) % 3);
        var (across, up, rows) = (gridStrides[u], gridStrides[v], mask.Rows);
        var (alongWidth, alongHeight) = (seams.AlongWidth(axis), seams.AlongHeight(axis));
        var plane = down ? layer : layer + 1;
        var layout = Layout;
        var fixedPart = layout.Of(0, 0, 0, 1, 1, 2 * axis + (down ? 1 : 0)) | (ulong)plane << (layout.FieldBits * axis);
        var (columnShift, rowShift) = (layout.FieldBits * u, layout.FieldBits * v);
        var (widthShift, heightShift) = (layout.WidthShift, layout.HeightShift);
        var quads = TAdder.Over(Buffer);

        // The layer's rows of faces and of seams, and its first cell, which every row and quad below stays within.
        var faceRows = Faces.AsSpan(mask.RowStart(down, layer, 0), rows);
        var seam = layer * mask.LayerWords;
        var widthSeams = alongWidth.AsSpan(seam, rows);
        ref var faceRow = ref MemoryMarshal.GetReference(faceRows);
        ref var heightSeam = ref MemoryMarshal.GetReference(alongHeight.AsSpan(seam, rows));
        ref var firstCell = ref blocks[layer * gridStrides[axis]];
        for (var row = 0; row < rows; row++)
        {
            ref var faces = ref Unsafe.Add(ref faceRow, row);
            for (var word = faces; word != 0;)
            {
                var column = BitOperations.TrailingZeroCount(word);

                // The bits shifted in from the top end both runs at the end of the word.
                var run = BitOperations.TrailingZeroCount(~(word >> column));
                var alike = BitOperations.TrailingZeroCount(~(widthSeams[row] >> column)) + 1;
                var width = Math.Min(run, alike);
                var covered = ulong.MaxValue >> (64 - width) << column;
                word &= ~covered;
                var height = 1;
                for (; row + height < rows; height++)
                {
                    ref var next = ref Unsafe.Add(ref faces, height);
                    if ((next & covered) != covered || (Unsafe.Add(ref heightSeam, row + height - 1) & covered) != covered)
                    {
                        break;
                    }

                    next &= ~covered;
                }

                var geometry = (ulong)column << columnShift | (ulong)row << rowShift
                    | (ulong)(width - 1) << widthShift | (ulong)(height - 1) << heightShift;
                quads.Add(fixedPart + geometry, Unsafe.Add(ref firstCell, row * up + column * across).Rgba);
            }

            faces = 0;
        }

        quads.Finish();
    }

    /// <summary>How far the faces from <paramref name="column"/> on run in one colour.</summary>
    private static int Width(ulong[] words, int start, int perRow, int column, int cell, int across, BitField sameAsNext)
    {
        var run = RunOfFaces(words, start, perRow, column);
        var width = 1;
        for (; width < run && sameAsNext[cell]; cell += across)
        {
            width++;
        }

        return width;
    }

    /// <summary>The number of faces in a row from a face on, up to the first gap.</summary>
    private static int RunOfFaces(ulong[] words, int start, int perRow, int column)
    {
        var (w, bit) = (column >> 6, column & 63);

        // The bits shifted in from the top end the run at the end of the word.
        var run = BitOperations.TrailingZeroCount(~(words[start + w] >> bit));
        if (bit + run < 64)
        {
            return run;
        }

        for (w++; w < perRow; w++)
        {
            var more = BitOperations.TrailingZeroCount(~words[start + w]);
            run += more;
            if (more < 64)
            {
                break;
            }
        }

        return run;
    }

    /// <summary>Whether a row has faces under all of a quad's width, each painted as the one on the row before.</summary>
    /// <param name="below">The first cell of the quad on the row before.</param>
    private static bool RowMatches(ulong[] words, int start, int column, int width, int below, int across, BitField sameAsNext)
    {
        if (!AllSet(words, start, column, width))
        {
            return false;
        }

        if (across == 1)
        {
            return sameAsNext.AllSet(below, width);
        }

        for (var i = 0; i < width; i++, below += across)
        {
            if (!sameAsNext[below])
            {
                return false;
            }
        }

        return true;
    }

    private static bool AllSet(ulong[] words, int start, int column, int width)
    {
        for (var end = column + width; column < end; column = (column | 63) + 1)
        {
            var bits = BitsFrom(column, end);
            if ((words[start + (column >> 6)] & bits) != bits)
            {
                return false;
            }
        }

        return true;
    }

    private static void ClearRange(ulong[] words, int start, int column, int width)
    {
        for (var end = column + width; column < end; column = (column | 63) + 1)
        {
            words[start + (column >> 6)] &= ~BitsFrom(column, end);
        }
    }

    /// <summary>The bits of the word that <paramref name="column"/> lies in, from it on and before <paramref name="end"/>.</summary>
    private static ulong BitsFrom(int column, int end)
    {
        var count = Math.Min(end - column, 64 - (column & 63));
        return (ulong.MaxValue >> (64 - count)) << column;
    }
}
