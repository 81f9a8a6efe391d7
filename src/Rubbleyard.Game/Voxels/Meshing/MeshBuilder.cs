using Rubbleyard.Voxels;
using Rubbleyard.Voxels.Meshing;

namespace Rubbleyard.Game.Voxels.Meshing;

/// <summary>The mesher that takes one run for each axis.</summary>
internal sealed class MeshBuilder : MeshWorker
{
    public MeshWorker StartMeshDrawing(VoxelGrid chunk, bool parallel) =>
        Start(new VoxelRenderJob(chunk.Copy()), parallel);
}
