using Rubbleyard.Game.Voxels;

namespace Rubbleyard.Game.Characters.Assembly;

/// <summary>A record of which body part rides on which bone.</summary>
public sealed class CharacterData(string characterPath, IReadOnlyDictionary<string, VoxelObject> partsByBone) : Component
{
    public string CharacterPath => characterPath;

    public IEnumerable<VoxelObject> voxelPaths => partsByBone.Values;

    /// <summary>The part on a bone, such as "Hips" or "LeftForeArm".</summary>
    public VoxelObject this[string bone] => partsByBone[bone];
}
