namespace Rubbleyard.Voxels;

/// <summary>Cells that have left a model, as a fragment or a loose island.</summary>
public sealed class VoxelPiece
{
    private readonly VoxelData origin;

    /// <param name="origin">The model's cells, for their colours.</param>
    /// <param name="indices">At least one index into them.</param>
    public VoxelPiece(VoxelData origin, int[] indices)
    {
        this.origin = origin;
        Indices = indices;
        (Min, Max) = Extent(origin.Size, indices);
    }

    /// <summary>The cells' indices in the model's grid.</summary>
    public int[] Indices { get; }

    /// <summary>The lowest coordinates in the model's grid, where cell (0, 0, 0) of the piece's own grid stood.</summary>
    public Int3 Min { get; }

    public Int3 Max { get; }

    /// <summary>The size of the piece's own grid: at least two cells each way.</summary>
    public Int3 Size => Int3.Max(Max - Min, Int3.One) + Int3.One;

    /// <summary>The lowest and highest coordinates among some cells of a grid.</summary>
    public static (Int3 Min, Int3 Max) Extent(Int3 gridSize, ReadOnlySpan<int> indices)
    {
        var (min, max) = (gridSize, default(Int3));
        foreach (var index in indices)
        {
            var cell = gridSize.CellAt(index);
            (min, max) = (Int3.Min(min, cell), Int3.Max(max, cell));
        }

        return (min, max);
    }

    /// <summary>Whether both are the same cells of the same model: the colours are the same array, not equal copies.</summary>
    public bool Matches(VoxelPiece other) =>
        origin == other.origin && Indices.AsSpan().SequenceEqual(other.Indices);

    public static Int3 GetMinV3(Int3 gridSize, ReadOnlySpan<int> cells) => Extent(gridSize, cells).Min;

    public VoxelGrid ToGrid()
    {
        var data = new VoxelData(Size);
        foreach (var index in Indices)
        {
            data[origin.Size.CellAt(index) - Min] = origin.Blocks[index];
        }

        return new VoxelGrid(data);
    }
}
