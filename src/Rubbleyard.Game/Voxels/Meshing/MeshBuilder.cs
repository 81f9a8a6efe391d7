using Rubbleyard.Engine.Graphics;
using Rubbleyard.Game.Voxels.Settings;
using Rubbleyard.Voxels;
using Rubbleyard.Voxels.Meshing;

namespace Rubbleyard.Game.Voxels.Meshing;

/// <summary>A mesh in the making on a worker. It holds only managed memory, so an unwanted one is just dropped.</summary>
internal sealed class MeshBuilder(Func<Mesh> build)
{
    private readonly Job<Mesh> job = Job.Start(build);

    /// <summary>Meshes the grid as it stands now; later changes to it don't reach the worker.</summary>
    public static MeshBuilder StartMeshDrawing(VoxelGrid chunk, GenerationType type, bool parallel)
    {
        MeshJob runs = type switch
        {
            GenerationType.Normal => new VoxelRenderJob(chunk.Copy()),
            GenerationType.Fast => new VoxelRenderJobParallel(chunk.Copy()),
            _ => new VoxelRenderJobSafe(chunk.Copy()),
        };
        return new MeshBuilder(() => Build(runs, parallel));
    }

    /// <summary>Meshes on the calling thread. The mesh takes 32-bit indices by itself when it needs them.</summary>
    public static Mesh Build(MeshJob runs, bool parallel = false)
    {
        var arrays = runs.BuildArrays(parallel);
        return new Mesh(arrays.Vertices, arrays.Triangles) { Normals = arrays.Normals, Uvs = arrays.Uvs, Colors = arrays.Colors };
    }

    public bool IsCompleted() => job.IsDone;

    /// <summary>Waits for the mesh. Null, after an error in the log, when it failed.</summary>
    public Mesh? GetVoxelObject()
    {
        try
        {
            return job.Complete();
        }
        catch (Exception error)
        {
            Log.Error($"ERROR BUILDING MESH! \n{error.Message}{error.StackTrace}");
            return null;
        }
    }
}
