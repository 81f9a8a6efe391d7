using System.Runtime.InteropServices;

namespace Rubbleyard.Voxels;

/// <summary>
/// What is left of a model: its colours, which never change and are shared, and one bit a cell for what still stands.
/// A copy takes only the bits, so it is cheap to give every spawned model and every worker its own.
/// </summary>
public sealed class VoxelGrid
{
    /// <summary>The grid takes <paramref name="data"/> over: don't write to it afterwards.</summary>
    public VoxelGrid(VoxelData data)
        : this(data, FindSolid(data.Blocks))
    {
    }

    private VoxelGrid(VoxelData painted, BitField solid)
    {
        Painted = painted;
        Solid = solid;
        Count = solid.CountSet();
    }

    /// <summary>The cells as they were before any was removed.</summary>
    public VoxelData Painted { get; }

    public Int3 Size => Painted.Size;

    /// <summary>How many cells are solid.</summary>
    public int Count { get; private set; }

    internal BitField Solid { get; }

    public VoxelGrid Copy() => new(Painted, Solid.Copy());

    public bool IsSolid(int index) => Solid[index];

    public bool IsSolid(Int3 cell) => Size.Contains(cell) && Solid[Size.IndexOf(cell)];

    /// <summary>The lowest index of a solid cell from <paramref name="start"/> on, or -1.</summary>
    public int NextSolid(int start) => Solid.NextSet(start, Size.Volume);

    /// <summary>Empties a cell, and tells whether it was solid.</summary>
    public bool Remove(int index)
    {
        if (!Solid[index])
        {
            return false;
        }

        Solid.Clear(index);
        Count--;
        return true;
    }

    /// <summary>Takes out those of the cells that are still solid, as a piece of their own; null when none is.</summary>
    public VoxelPiece? Cut(ReadOnlySpan<int> indices)
    {
        List<int> taken = new(indices.Length);
        foreach (var index in indices)
        {
            if (Remove(index))
            {
                taken.Add(index);
            }
        }

        return taken.Count > 0 ? new VoxelPiece(Painted, [.. taken]) : null;
    }

    /// <summary>The grid as it stands, cell by cell, in an array of its own.</summary>
    public VoxelData ToData()
    {
        var data = new VoxelData(Size);
        for (var index = NextSolid(0); index >= 0; index = NextSolid(index + 1))
        {
            data.Blocks[index] = Painted.Blocks[index];
        }

        return data;
    }

    // A cell is solid where the top bit of its 32 is set.
    private static BitField FindSolid(Voxel[] blocks) => BitField.OfTopBits(MemoryMarshal.Cast<Voxel, uint>(blocks.AsSpan()));
}
