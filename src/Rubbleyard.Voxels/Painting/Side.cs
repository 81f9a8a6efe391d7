namespace Rubbleyard.Voxels.Painting;

/// <summary>A side of a canvas. A model faces +Z, so that is its front, and its right is +X.</summary>
public enum Side
{
    Front,
    Right,
    Back,
    Left,
    Top,
    Bottom,
}
