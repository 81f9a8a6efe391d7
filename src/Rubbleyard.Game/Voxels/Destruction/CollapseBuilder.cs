using Rubbleyard.Voxels;
using Rubbleyard.Voxels.Fragments;

namespace Rubbleyard.Game.Voxels.Destruction;

/// <summary>The search, on a worker, for the islands of a grid as it stands when the search begins.</summary>
internal sealed class CollapseBuilder : JobHolder<int[]>
{
    public CollapseBuilder(VoxelGrid grid) => Schedule(new CollapseJob(grid.Copy()).Execute);

    /// <inheritdoc cref="CollapseJob.Execute"/>
    public int[] GetResult() => Complete();
}
