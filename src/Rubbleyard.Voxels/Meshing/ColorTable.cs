namespace Rubbleyard.Voxels.Meshing;

/// <summary>Numbers the colours of one mesh in the order they come, without allocating once it has grown.</summary>
internal sealed class ColorTable
{
    private const int Capacity = 2 * PackedQuads.MaxColors;

    [ThreadStatic]
    private static ColorTable? forThisThread;

    private readonly Entry[] entries = new Entry[Capacity];

    private readonly uint[] colors = new uint[PackedQuads.MaxColors + 1];
    private int stamp;
    private int count;

    /// <summary>This thread's table, emptied.</summary>
    public static ColorTable ForThisThread()
    {
        var table = forThisThread ??= new ColorTable();
        table.stamp++;
        table.count = 0;
        return table;
    }

    /// <summary>The colour's number; past <see cref="PackedQuads.MaxColors"/> the table is full, and takes no more.</summary>
    public int IndexOf(uint color)
    {
        for (var slot = (int)(color * 0x9E37_79B1u >> 18); ; slot = (slot + 1) & (Capacity - 1))
        {
            ref var entry = ref entries[slot];
            if (entry.Stamp != stamp)
            {
                if (count == PackedQuads.MaxColors)
                {
                    return count;
                }

                (entry, colors[count]) = (new Entry { Stamp = stamp, Color = color, Index = count }, color);
                return count++;
            }

            if (entry.Color == color)
            {
                return entry.Index;
            }
        }
    }

    public uint[] ToArray() => colors.AsSpan(0, count).ToArray();

    /// <summary>One place of the table, in one piece so that a look-up reads one line of memory.</summary>
    private struct Entry
    {
        /// <summary>Which mesh the entry belongs to, so that the table needs no clearing between meshes.</summary>
        public int Stamp;
        public uint Color;
        public int Index;
    }
}
