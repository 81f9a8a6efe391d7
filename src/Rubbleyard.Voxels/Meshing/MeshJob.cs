namespace Rubbleyard.Voxels.Meshing;

/// <summary>One way to divide the meshing of a grid into runs that don't depend on each other. All give the same quads.</summary>
public abstract class MeshJob(VoxelGrid grid)
{
    protected Int3 Size => grid.Size;

    protected abstract int RunCount { get; }

    /// <summary>How many runs a thread takes at a time when they are spread over several.</summary>
    protected virtual int BatchSize => 1;

    /// <summary>Does all runs, in order on this thread or else in parallel. The caller disposes the result.</summary>
    public GreedyMesher Run(bool parallel = false)
    {
        var mesher = new GreedyMesher(grid, parallel);
        if (parallel)
        {
            var batches = (RunCount + BatchSize - 1) / BatchSize;
            Parallel.For(0, batches, batch => ExecuteRange(mesher, batch * BatchSize, (batch + 1) * BatchSize));
        }
        else
        {
            ExecuteRange(mesher, 0, RunCount);
        }

        return mesher;
    }

    public MeshArrays BuildArrays(bool parallel = false)
    {
        using var mesher = Run(parallel);
        return MeshArrays.Of(mesher);
    }

    /// <summary>The quads packed for the GPU; null when the grid is too large for them or has too many colours.</summary>
    public PackedQuads? BuildPacked(bool parallel = false)
    {
        using var mesher = Run(parallel);
        return PackedQuads.Of(mesher);
    }

    protected abstract void Execute(GreedyMesher mesher, int run);

    private void ExecuteRange(GreedyMesher mesher, int first, int end)
    {
        for (var run = first; run < Math.Min(end, RunCount); run++)
        {
            Execute(mesher, run);
        }
    }
}
