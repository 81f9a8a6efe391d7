namespace Rubbleyard.Voxels.Fragments;

/// <summary>A ball in grid units; its surface counts as inside.</summary>
public readonly record struct SimpleSphere(Vector3 centerPoint, float radius)
{
    public bool IsInsideSphere(Vector3 point) => Vector3.DistanceSquared(centerPoint, point) <= radius * radius;
}
