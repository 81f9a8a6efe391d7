using Rubbleyard.Engine.Graphics;
using Rubbleyard.Game.Voxels;
using Rubbleyard.Game.Voxels.Loading;

namespace Rubbleyard.Game.Characters.Assembly;

/// <summary>
/// Ties a humanoid's body parts to their model assets, and outlines them once they are built. A shoulder is the upper arm, and an
/// arm the forearm.
/// </summary>
public sealed class VoxelCharacterBuilder : Component
{
    public VoxelObject? Head, Body, Hip;
    public VoxelObject? LArm, LFoot, LHand, LShin, LShoulder, LThigh;
    public VoxelObject? RArm, RFoot, RHand, RShin, RShoulder, RThigh;
    public ByteStored? _Head, _Body, _Hip;
    public ByteStored? _LArm, _LFoot, _LHand, _LShin, _LShoulder, _LThigh;
    public ByteStored? _RArm, _RFoot, _RHand, _RShin, _RShoulder, _RThigh;

    /// <summary>Gives every part its asset, from which it builds its own model when it starts.</summary>
    public void RePath()
    {
        ReadOnlySpan<(VoxelObject? Part, ByteStored? Asset)> pairs =
        [
            (Head, _Head), (Body, _Body), (Hip, _Hip),
            (LArm, _LArm), (LFoot, _LFoot), (LHand, _LHand), (LShin, _LShin), (LShoulder, _LShoulder), (LThigh, _LThigh),
            (RArm, _RArm), (RFoot, _RFoot), (RHand, _RHand), (RShin, _RShin), (RShoulder, _RShoulder), (RThigh, _RThigh),
        ];
        foreach (var (part, asset) in pairs)
        {
            part?.voxelData = asset;
        }
    }

    protected override void OnStart() => CallAfter(Clock.StepLength, () => Outline.AddToMeshes(Object));
}
