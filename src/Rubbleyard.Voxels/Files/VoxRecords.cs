using System.Collections;

namespace Rubbleyard.Voxels.Files;

/// <summary>
/// The voxels of a model as the file lists them, four bytes each: x, y, z and colour index. A <see cref="VoxCell"/> is made
/// only when one is asked for, so that a large model costs what its file does and not ten times as much.
/// </summary>
internal sealed class VoxRecords(ReadOnlyMemory<byte> records, ReadOnlyMemory<byte> palette) : IReadOnlyList<VoxCell>
{
    public const int RecordSize = 4;

    public int Count => records.Length / RecordSize;

    public VoxCell this[int index]
    {
        get
        {
            ArgumentOutOfRangeException.ThrowIfNegative(index);
            ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(index, Count);
            var record = records.Span.Slice(index * RecordSize, RecordSize);
            var cell = new Vector3(record[0], record[1], record[2]);
            return new VoxCell(cell, cell, VoxPalette.ColorOf(palette.Span, record[3]));
        }
    }

    public IEnumerator<VoxCell> GetEnumerator()
    {
        for (var i = 0; i < Count; i++)
        {
            yield return this[i];
        }
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
