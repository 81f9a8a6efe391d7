namespace Rubbleyard.Voxels.Meshing;

/// <summary>Meshes one slice a run: first those across x, then y, then z.</summary>
public sealed class VoxelRenderJobParallel(VoxelGrid grid) : MeshJob(grid)
{
    protected override int RunCount => Size.X + Size.Y + Size.Z + 3;

    protected override int BatchSize => 64;

    protected override void Execute(GreedyMesher mesher, int run)
    {
        var axis = 0;
        while (run > Size[axis])
        {
            run -= Size[axis++] + 1;
        }

        mesher.MeshSlice(axis, run - 1);
    }
}
