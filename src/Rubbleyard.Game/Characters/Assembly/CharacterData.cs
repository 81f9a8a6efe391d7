using Rubbleyard.Game.Voxels;

namespace Rubbleyard.Game.Characters.Assembly;

/// <summary>A record of which body part rides on which bone.</summary>
public sealed class CharacterData : Component
{
    public string CharacterPath = "";
    public List<VoxelObject> voxelPaths = [];
    public VoxelObject? Hips, Body, Head;
    public VoxelObject? LeftUpLeg, LeftLeg, LeftFoot, LeftArm, LeftForeArm, LeftHand;
    public VoxelObject? RightUpLeg, RightLeg, RightFoot, RightArm, RightForeArm, RightHand;
}
