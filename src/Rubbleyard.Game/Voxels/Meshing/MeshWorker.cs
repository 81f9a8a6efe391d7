using Rubbleyard.Engine.Graphics;
using Rubbleyard.Voxels.Meshing;

namespace Rubbleyard.Game.Voxels.Meshing;

/// <summary>A mesh in the making on a worker. The meshers differ only in how they divide the work into runs.</summary>
internal abstract class MeshWorker : JobHolder<Mesh>
{
    /// <summary>Meshes on the calling thread.</summary>
    /// <remarks>The quads go packed, unless the grid is too large for that or has too many colours.</remarks>
    public static Mesh Build(MeshJob runs, bool parallel = false)
    {
        using var mesher = runs.Run(parallel);
        if (PackedQuads.Of(mesher) is { } packed)
        {
            return Mesh.OfQuads(packed.Words, packed.Palette);
        }

        var arrays = MeshArrays.Of(mesher);
        return new Mesh(arrays.Vertices, arrays.Triangles) { Normals = arrays.Normals, Uvs = arrays.Uvs, Colors = arrays.Colors };
    }

    /// <summary>Waits for the mesh. Null, after an error in the log, when it failed.</summary>
    /// <param name="use32BitInt">Asks for 32-bit indices. A mesh that is too large for 16 bits gets them anyway.</param>
    public Mesh? GetVoxelObject(bool use32BitInt)
    {
        try
        {
            return use32BitInt ? Complete().With32BitIndices() : Complete();
        }
        catch (Exception error)
        {
            Log.Error($"ERROR BUILDING MESH! \n{error.Message}{error.StackTrace}");
            return null;
        }
    }

    protected MeshWorker Start(MeshJob runs, bool parallel) => Start(() => Build(runs, parallel));

    protected MeshWorker Start(Func<Mesh> build)
    {
        Schedule(build);
        return this;
    }
}
