using Rubbleyard.Voxels;
using Rubbleyard.Voxels.Fragments;

namespace Rubbleyard.Game.Voxels.Destruction;

/// <summary>After hits, looks on a worker for islands that no longer hang together with the model, and drops them.</summary>
internal sealed class Collapser(VoxelObject owner, BuiltModel model)
{
    private Routine? search;
    private bool needsCollapsing;

    /// <summary>How many voxels the model had when it was last known to be in one piece.</summary>
    private int wholeCount = -1;

    public bool IsRunning => search is { IsRunning: true };

    public void Request()
    {
        needsCollapsing |= owner.collapse && model.Grid.Count != wholeCount;
        Resume();
    }

    public void Resume()
    {
        if (needsCollapsing && !IsRunning)
        {
            search = owner.Run(Search());
        }
    }

    /// <summary>Forgets all that belonged to the grid before a reset.</summary>
    public void Forget() => (needsCollapsing, wholeCount) = (false, -1);

    private IEnumerator<Wait> Search()
    {
        // A hit that is pending asks again when it ends.
        while (needsCollapsing && !model.Hits.IsRunning)
        {
            var searchedCount = model.Grid.Count;
            using var collapseBuilder = new CollapseBuilder(model.Grid);
            do
            {
                yield return Wait.Frame;
            }
            while (!collapseBuilder.IsCompleted());

            needsCollapsing = model.Grid.Count != searchedCount;
            Drop(collapseBuilder.GetResult());
            wholeCount = needsCollapsing ? -1 : model.Grid.Count;
        }
    }

    private void Drop(int[] result)
    {
        if (owner.debug)
        {
            Log.Info($"Collapsing job finished, result/original length: {result.Length}, {model.Grid.Count}");
        }

        var countBefore = model.Grid.Count;
        foreach (var range in CollapseJob.LooseIslands(result))
        {
            // Hits during the search may have released some of an island's voxels, or all of them.
            if (model.Cut(result.AsSpan(range)) is { } island)
            {
                DropIsland(island);
            }
        }

        if (model.Grid.Count < countBefore)
        {
            model.Solid.Refresh();
            model.Remesher.Restart();
        }
    }

    private void DropIsland(VoxelPiece island)
    {
        if (owner.physicsOnCollapse && island.Indices.Length > owner.collapsePhysicsLimit)
        {
            model.Solid.EnsureBody();
        }

        owner.Trace($"Removed {island.Indices.Length} voxels using collapsing");
        if (owner.delayRecalculation)
        {
            var shape = Job.Start(() => new PieceShape(island));
            model.Remesher.WithNextMesh(island.Indices.Length, () => VoxelStruct.BuildObject(owner, model, shape.Complete()));
        }
        else
        {
            VoxelStruct.BuildObject(owner, model, new PieceShape(island));
        }
    }
}
