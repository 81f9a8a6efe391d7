namespace Rubbleyard.Game.Voxels.Settings;

/// <summary>Whether a model's body is tested where each step leaves it, or along its whole way.</summary>
public enum CollisionMode
{
    Discrete,
    Continuous,
}
