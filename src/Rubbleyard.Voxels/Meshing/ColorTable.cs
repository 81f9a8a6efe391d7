namespace Rubbleyard.Voxels.Meshing;

/// <summary>Numbers the colours of one mesh in the order they come, without allocating once it has grown.</summary>
internal sealed class ColorTable
{
    private const int Capacity = 2 * PackedQuads.MaxColors;

    [ThreadStatic]
    private static ColorTable? forThisThread;

    private readonly uint[] keys = new uint[Capacity];
    private readonly int[] indices = new int[Capacity];

    /// <summary>Which mesh each entry belongs to, so that the table needs no clearing between meshes.</summary>
    private readonly int[] stamps = new int[Capacity];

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
            if (stamps[slot] != stamp)
            {
                if (count == PackedQuads.MaxColors)
                {
                    return count;
                }

                (stamps[slot], keys[slot], indices[slot], colors[count]) = (stamp, color, count, color);
                return count++;
            }

            if (keys[slot] == color)
            {
                return indices[slot];
            }
        }
    }

    public uint[] ToArray() => colors.AsSpan(0, count).ToArray();
}
