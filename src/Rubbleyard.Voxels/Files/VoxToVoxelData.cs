namespace Rubbleyard.Voxels.Files;

/// <summary>Turns a model's list of voxels into a grid.</summary>
public static class VoxToVoxelData
{
    /// <exception cref="VoxelOutsideGridException">A voxel lies outside the model's size.</exception>
    public static VoxelData GenerateVoxelData(VoxShape shape)
    {
        var data = new VoxelData(Int3.Truncate(Vector3.Round(shape.Size)));
        for (var i = 0; i < shape.Voxels.Count; i++)
        {
            var voxel = shape.Voxels[i];
            var cell = Int3.Truncate(voxel.Position);
            if (!data.Size.Contains(cell))
            {
                throw new VoxelOutsideGridException(i, cell, data.Size);
            }

            data[cell] = new Voxel(voxel.Color, active: true);
        }

        return data;
    }
}
