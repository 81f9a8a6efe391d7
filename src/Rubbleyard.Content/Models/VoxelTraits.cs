using Rubbleyard.Game.Voxels;
using Rubbleyard.Voxels;

namespace Rubbleyard.Content.Models;

/// <summary>The settings that painted models share with those that the player builds.</summary>
internal static class VoxelTraits
{
    extension(VoxelObject voxels)
    {
        public VoxelObject WithRubble()
        {
            voxels.fragmentLayer = Layers.Fragment;
            return voxels;
        }

        public VoxelObject MakeBreakable(MaterialLevel level)
        {
            voxels.objectLevel = level;
            voxels.destructible = true;
            voxels.addVoxelCollider = true;

            // A prop that is set down does nothing; one that is hurled takes a bite.
            voxels.collisionScale = 0.025f;
            voxels.onVoxelsLost += (point, count) => Rubble.Announce(voxels, point, count);
            return voxels;
        }
    }
}
