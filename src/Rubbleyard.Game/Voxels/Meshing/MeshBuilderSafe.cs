using Rubbleyard.Game.Voxels.Loading;
using Rubbleyard.Voxels;
using Rubbleyard.Voxels.Meshing;

namespace Rubbleyard.Game.Voxels.Meshing;

/// <summary>The mesher that does the whole grid in a single run. Every model's first mesh comes from it.</summary>
internal sealed class MeshBuilderSafe : MeshWorker
{
    public MeshWorker StartMeshDrawing(VoxelGrid chunk) => Start(new VoxelRenderJobSafe(chunk.Copy()), parallel: false);

    /// <summary>An undamaged model keeps its mesh, so this is worked out only once.</summary>
    public MeshWorker StartMeshDrawing(IntactModel model) => Start(() => model.Mesh);
}
