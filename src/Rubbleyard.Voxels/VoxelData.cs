namespace Rubbleyard.Voxels;

/// <summary>A grid of cells in the axes of a .vox model (Z up). Assigning it shares the cells; see <see cref="Copy"/>.</summary>
public readonly record struct VoxelData(Int3 Size, Voxel[] Blocks)
{
    /// <summary>An empty grid.</summary>
    public VoxelData(Int3 size)
        : this(size, new Voxel[size.Volume])
    {
    }

    public ref Voxel this[Int3 cell] => ref Blocks[Size.IndexOf(cell)];

    public ref Voxel this[int x, int y, int z] => ref this[new Int3(x, y, z)];

    public VoxelData Copy() => new(Size, (Voxel[])Blocks.Clone());

    public int CountActive()
    {
        var count = 0;
        foreach (var voxel in Blocks)
        {
            count += voxel.active ? 1 : 0;
        }

        return count;
    }

    /// <summary>One number a cell, in index order: 1 where it is solid and 0 elsewhere.</summary>
    public int[] GetVoxels() => Array.ConvertAll(Blocks, voxel => voxel.active ? 1 : 0);
}
