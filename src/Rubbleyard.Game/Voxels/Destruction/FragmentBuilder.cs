using Rubbleyard.Voxels.Fragments;

namespace Rubbleyard.Game.Voxels.Destruction;

/// <summary>The search, on a worker, for the fragments of a model that are nearest to a point in the world.</summary>
internal sealed class FragmentBuilder : JobHolder<int[]>
{
    public FragmentBuilder(BuiltModel model, FragmentLayout frag, int _getCount, Vector3 targetPoint) =>
        Schedule(new FragmentJob(frag, model.Grid.Copy(), model.Transform.Matrix, targetPoint, _getCount).Execute);

    /// <inheritdoc cref="FragmentJob.Execute"/>
    public int[] GetFragments() => Complete();
}
