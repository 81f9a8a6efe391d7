namespace Rubbleyard.Voxels.Meshing;

/// <summary>Meshes the whole grid in a single run.</summary>
public sealed class VoxelRenderJobSafe(VoxelGrid grid) : MeshJob(grid)
{
    protected override int RunCount => 1;

    protected override void Execute(GreedyMesher mesher, int run)
    {
        for (var axis = 0; axis < 3; axis++)
        {
            mesher.MeshAxis(axis);
        }
    }
}
