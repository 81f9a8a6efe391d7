namespace Rubbleyard.Desktop.Rendering.Meshes;

/// <summary>A run of a mesh's triangles that lie near each other and face the same way, and so can be skipped together.</summary>
/// <param name="Facing">Twice the axis, plus one for its negative direction; or <see cref="Mixed"/>.</param>
/// <param name="FirstIndex">Counted in indices, or in quads for a voxel mesh on a page of quads.</param>
public readonly record struct FaceGroup(int Section, int Facing, int FirstIndex, int IndexCount, Vector3 Min, Vector3 Max)
{
    public const int Mixed = 6;
    public const int Facings = 7;

    /// <summary>Whether a viewer can see the front (or else the back) of any of the triangles.</summary>
    /// <param name="viewer">In the mesh's space: a position with W = 1, or the direction to a far viewer with W = 0.</param>
    public bool Shows(Vector4 viewer, bool front)
    {
        if (Facing == Mixed)
        {
            return true;
        }

        int axis = Facing / 2;
        return Facing % 2 == 0 == front ? viewer[axis] > Min[axis] * viewer.W : viewer[axis] < Max[axis] * viewer.W;
    }
}
