namespace Rubbleyard.Game.Voxels.Settings;

/// <summary>How hits break a model. Only a model with pre-calculated fragments loses voxels to them.</summary>
public enum DestructionType
{
    PassiveVoxelRemoval,
    ActiveVoxelRemoval,
    FragmentationRemoval,
    PreCalculatedFragments,
}
