using Rubbleyard.Voxels;
using Rubbleyard.Voxels.Meshing;

namespace Rubbleyard.Game.Voxels.Meshing;

/// <summary>The mesher that takes one run for each slice.</summary>
internal sealed class MeshBuilderParallel : MeshWorker
{
    public MeshWorker StartMeshDrawing(VoxelGrid chunk, bool parallel) =>
        Start(new VoxelRenderJobParallel(chunk.Copy()), parallel);
}
