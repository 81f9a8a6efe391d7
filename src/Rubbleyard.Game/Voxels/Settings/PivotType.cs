namespace Rubbleyard.Game.Voxels.Settings;

/// <summary>Which point of a model lies at its object's origin.</summary>
public enum PivotType
{
    /// <summary>The model child stays where it is first placed.</summary>
    Standard,

    /// <summary>The centre of the mesh's bounds.</summary>
    Center,

    /// <summary>The lowest corner of the mesh's bounds.</summary>
    Min,

    /// <summary>The point that <see cref="VoxelSettings.customPivot"/> names.</summary>
    Custom,
}
