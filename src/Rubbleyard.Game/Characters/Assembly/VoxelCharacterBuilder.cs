using Rubbleyard.Engine.Graphics;
using Rubbleyard.Game.Voxels;
using Rubbleyard.Game.Voxels.Loading;

namespace Rubbleyard.Game.Characters.Assembly;

/// <summary>Ties a humanoid's body parts to their model assets, and outlines them once they are built.</summary>
public sealed class VoxelCharacterBuilder : Component
{
    public Dictionary<BodyPartSlot, (VoxelObject Part, ByteStored Asset)> Slots { get; } = [];

    /// <summary>Gives every part its asset, from which it builds its own model when it starts.</summary>
    public void RePath()
    {
        foreach (var (part, asset) in Slots.Values)
        {
            part.voxelData = asset;
        }
    }

    protected override void OnStart() => CallAfter(Clock.StepLength, () => Outline.AddToMeshes(Object));
}
