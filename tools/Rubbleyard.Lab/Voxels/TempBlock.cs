namespace Rubbleyard.Lab.Voxels;

/// <summary>An input or mask cell of the <see cref="ReferenceMesher"/>.</summary>
public readonly record struct TempBlock(Vector4 color, int active, int normal)
{
    /// <summary>Whether two faces may merge; <see cref="active"/> plays no part.</summary>
    public bool Equals(TempBlock other) => normal == other.normal && Vector4.DistanceSquared(color, other.color) < 9.9999994e-11f;

    public override int GetHashCode() => normal;

    public override string ToString() => $"Color: {color}, Active: {active}, Normal: {normal}";
}
