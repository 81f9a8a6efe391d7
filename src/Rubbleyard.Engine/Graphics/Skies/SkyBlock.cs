namespace Rubbleyard.Engine.Graphics.Skies;

/// <summary>Boxes for a viewer who never leaves the origin, and so needs three faces of each at most.</summary>
internal static class SkyBlock
{
    /// <param name="colorFacing">The colour of the face with a given normal.</param>
    public static void Add(MeshDraft draft, Vector3 centre, Vector3 size, Quaternion turn, Func<Vector3, Color> colorFacing)
    {
        Span<Vector3> edges = [turn * Vector3.Right * size.X, turn * Vector3.Up * size.Y, turn * Vector3.Forward * size.Z];
        for (int axis = 0; axis < 3; axis++)
        {
            float side = Vector3.Dot(edges[axis], centre) > 0 ? -1 : 1;
            Vector3 outward = edges[axis] * side / 2, up = edges[(axis + 1) % 3], right = edges[(axis + 2) % 3] * side;
            if (Vector3.Dot(outward, centre + outward) < 0)
            {
                draft.Color = colorFacing(outward.Unit);
                draft.AddQuad(centre + outward - (right + up) / 2, right, up);
            }
        }
    }
}
