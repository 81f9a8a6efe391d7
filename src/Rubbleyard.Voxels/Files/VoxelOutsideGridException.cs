namespace Rubbleyard.Voxels.Files;

/// <summary>A model lists a voxel that its size has no room for.</summary>
public sealed class VoxelOutsideGridException(int voxelNumber, Int3 cell, Int3 size)
    : Exception($"Cell {cell} lies outside a grid of size {size}.")
{
    public int VoxelNumber => voxelNumber;

    public Int3 Cell => cell;
}
