namespace Rubbleyard.Game.Voxels;

/// <summary>The listeners of a model. The models of one document share them.</summary>
internal sealed class VoxelEvents
{
    public Action<Vector3, float>? Destruction { get; set; }

    public Action<Vector3, float, float>? DestructionPercentage { get; set; }

    public Action? FullyDestructed { get; set; }

    public Action<Vector3, int>? VoxelsLost { get; set; }
}
