namespace Rubbleyard.Game.Core;

/// <summary>Settings of the content as a whole.</summary>
public sealed class GameConfiguration
{
    public float voxelFragmentObjectLifeTime = 5;
}
