namespace Rubbleyard.Voxels.Painting;

/// <summary>A direction through a canvas: X runs right, Y up and Z forward.</summary>
public enum Axis
{
    X,
    Y,
    Z,
}
