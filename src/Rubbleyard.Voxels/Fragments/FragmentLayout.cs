namespace Rubbleyard.Voxels.Fragments;

/// <summary>How a model is divided, by fragment number. It never changes, so all copies of the model share one.</summary>
public sealed class FragmentLayout(Int3 gridSize, int[][] fragments)
{
    private readonly Int3[] corners = Array.ConvertAll(fragments, indices => VoxelPiece.GetMinV3(gridSize, indices));

    public int Count => fragments.Length;

    /// <summary>The fragment's cells; none for a number that was left empty.</summary>
    public ReadOnlySpan<int> IndicesOf(int number) => fragments[number];

    /// <summary>Where the fragment is parked: at the lowest coordinates among its cells.</summary>
    public Int3 PositionOf(int number) => corners[number];

    /// <summary>Whether any of the fragment's cells still stands in the grid.</summary>
    public bool IsAttached(int number, VoxelGrid grid)
    {
        foreach (var index in fragments[number])
        {
            if (grid.IsSolid(index))
            {
                return true;
            }
        }

        return false;
    }
}
