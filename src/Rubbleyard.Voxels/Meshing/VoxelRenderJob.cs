/*
 * Splits meshing into three runs, passing each run's number on as the axis.
 */
namespace Rubbleyard.Voxels.Meshing;

/// <summary>Meshes one axis a run.</summary>
public sealed class VoxelRenderJob(VoxelGrid grid) : MeshJob(grid)
{
    protected override int RunCount => 3;

    protected override void Execute(GreedyMesher mesher, int run) => mesher.MeshAxis(run);
}
