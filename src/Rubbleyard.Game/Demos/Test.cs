/*
 * Parses the stored bytes anew at each call of Extrart and logs every shape's position, followed
 * by its voxels.
 */
using Rubbleyard.Game.Voxels.Loading;
using Rubbleyard.Voxels.Files;

namespace Rubbleyard.Game.Demos;

/// <summary>An inspector that logs a stored model's voxels when asked to.</summary>
public sealed class Test : Component
{
    public required ByteStored ByteStored;

    public void Extrart()
    {
        foreach (VoxShape shape in VoxReader.Read(ByteStored.voxel_bytes).Models)
        {
            Log.Info($"Position : {shape.Position}");
            foreach (VoxCell voxel in shape.Voxels)
            {
                // This is the voxel's Position, not the GlobalPosition that Build logs beside it.
                Log.Info($"Voxel Position : {voxel.Position}   color :{voxel.Color}");
            }
        }
    }
}
