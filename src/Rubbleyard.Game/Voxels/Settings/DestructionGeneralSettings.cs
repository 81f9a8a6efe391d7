namespace Rubbleyard.Game.Voxels.Settings;

/// <summary>How much a hit takes out of a model. The models of one document share one.</summary>
public sealed class DestructionGeneralSettings
{
    /// <summary>A hit must be stronger than this to count.</summary>
    public const float minCollisionMag = 0.1f;

    /// <summary>Turns a hit's strength into a number of fragments.</summary>
    public float collisionStrength = 30;

    /// <summary>How far from a hit fragments come loose, in metres. Every hit that has a range overwrites it.</summary>
    public float maxVoxelDistance = 10;

    /// <summary>A hit gives the model a rigid body.</summary>
    public bool physicsOnCollision;
}
