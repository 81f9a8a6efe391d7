namespace Rubbleyard.Game.Voxels;

/// <summary>A grid has Z up, as its file does. A quarter turn of the object that shows it stands it up in the world.</summary>
public static class ModelAxes
{
    public static Quaternion Upright { get; } = Quaternion.FromAngles(-90, 0, 0);

    /// <summary>The local position at which an upright mesh has the given point at its parent's origin.</summary>
    public static Vector3 OffsetFor(Vector3 pivot) => new(-pivot.X, -pivot.Z, pivot.Y);
}
