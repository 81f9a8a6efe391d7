using Rubbleyard.Engine.Graphics;
using Rubbleyard.Game.Voxels.Settings;

namespace Rubbleyard.Game.Voxels.Meshing;

/// <summary>Keeps a model's mesh in step with its grid.</summary>
internal sealed class Remesher(VoxelObject owner, BuiltModel model)
{
    /// <summary>What must appear in the very frame that the next mesh does.</summary>
    private readonly List<Action> activateOnRecalculation = [];

    private Routine? recalculationI;

    /// <summary>A model only ever loses voxels, so their count tells whether the mesh on show is the right one.</summary>
    private int meshedCount = -1;

    private bool isOwed;

    private int waitingVoxels;

    public bool IsRunning => recalculationI is { IsRunning: true };

    /// <summary>Starts a remesh, in place of one that is under way.</summary>
    public void Restart()
    {
        QuitRecalculation();

        // A model that was already found empty must not report that twice.
        isOwed = meshedCount != 0;
        recalculationI = isOwed ? owner.Run(CreateVoxelMesh()) : null;
    }

    /// <summary>Makes up for a remesh that deactivating the object cut short.</summary>
    public void Resume()
    {
        if (isOwed && !IsRunning)
        {
            Restart();
        }
    }

    public void QuitRecalculation() => recalculationI?.Stop();

    /// <summary>Shows debris of so many voxels, already cut from the grid, in the frame that the next mesh shows.</summary>
    public void WithNextMesh(int voxels, Action show)
    {
        VoxelLedger.Current.NoteWaiting(voxels);
        activateOnRecalculation.Add(show);
        waitingVoxels += voxels;
    }

    /// <summary>Forgets all that belonged to the grid before a reset, debris that waited to show included.</summary>
    public void Forget()
    {
        VoxelLedger.Current.NoteWaiting(-waitingVoxels);
        VoxelLedger.Current.NoteTakenAway(waitingVoxels);
        (waitingVoxels, meshedCount) = (0, -1);
        activateOnRecalculation.Clear();
    }

    private IEnumerator<Wait> CreateVoxelMesh()
    {
        var count = model.Grid.Count;
        var mesh = ReadyMesh();
        if (mesh is null)
        {
            using var builder = StartMesher();
            for (var waited = 0; waited < owner.loadingTime && !builder.IsCompleted(); waited++)
            {
                yield return Wait.Frame;
            }

            mesh = builder.GetVoxelObject(owner.use32BitInt);
        }

        isOwed = false;

        // A failed build leaves the old mesh on show, and with it the cells of what waits to appear, so that waits on.
        if (mesh is not null)
        {
            ShowWhatWaited();
            meshedCount = count;
            Install(mesh);
        }
    }

    private MeshWorker StartMesher() => owner.generationType switch
    {
        _ when model.IsIntact => new MeshBuilderSafe().StartMeshDrawing(model.Intact),
        GenerationType.Normal => new MeshBuilder().StartMeshDrawing(model.Grid, owner.scheduleParallel),
        GenerationType.Fast => new MeshBuilderParallel().StartMeshDrawing(model.Grid, owner.scheduleParallel),
        _ => new MeshBuilderSafe().StartMeshDrawing(model.Grid),
    };

    private Mesh? ReadyMesh()
    {
        if (model.Grid.Count == meshedCount)
        {
            return model.View.Mesh;
        }

        // The copies of an asset share one mesh, so a spawned model is whole in its first frame.
        return model.IsIntact && owner.voxelData is not null && !owner.use32BitInt ? model.Intact.Mesh : null;
    }

    private void ShowWhatWaited()
    {
        VoxelLedger.Current.NoteWaiting(-waitingVoxels);
        waitingVoxels = 0;
        foreach (var show in activateOnRecalculation)
        {
            show();
        }

        activateOnRecalculation.Clear();
    }

    private void Install(Mesh mesh)
    {
        if (mesh.IsEmpty)
        {
            RunOutOfVoxels();
            return;
        }

        model.View.Mesh = mesh;
        if (owner.debug)
        {
            Log.Info($"Finished Building Mesh: verts {mesh.VertexCount}, triangles {mesh.Indices.Length}, "
                + $"uvs {mesh.Uvs.Length}, color {mesh.Colors.Length}");
        }

        owner.OnDrawVoxelCompleted?.Invoke();
    }

    private void RunOutOfVoxels()
    {
        model.View.Mesh = null;
        owner.destructible = false;
        owner.onFullyDestructed?.Invoke();
        if (owner.destroyWhenFullyDestroyed)
        {
            owner.Object.Destroy();
        }
    }
}
