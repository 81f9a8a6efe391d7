using Rubbleyard.Engine.Physics.Pieces;

namespace Rubbleyard.Engine.Physics;

/// <summary>The triangles of a mesh, or their hull. On a dynamic body it is always the hull.</summary>
public sealed class MeshCollider : Collider
{
    private Vector3[] vertices = [];
    private int[] indices = [];
    private bool builtAsHull;

    public bool Convex { get; set => Reshape(ref field, value); }

    private protected override bool NeedsRebuild => builtAsHull != WantsHull;

    private bool WantsHull => Convex || IsTrigger || Carrier!.IsDynamic;

    /// <summary>Keeps the arrays, which must not change afterwards.</summary>
    public void SetMesh(Vector3[] positions, int[] triangles)
    {
        (vertices, indices) = (positions, triangles);
        MarkReshaped();
    }

    private protected override void CreatePieces()
    {
        builtAsHull = WantsHull;
        if (builtAsHull && vertices.Length > 0)
        {
            AddPiece(new HullPiece(Hull.FromPoints(vertices)));
            return;
        }

        for (var i = 0; i + 2 < indices.Length; i += 3)
        {
            AddPiece(new HullPiece(Hull.FromPoints([vertices[indices[i]], vertices[indices[i + 1]], vertices[indices[i + 2]]])));
        }
    }
}
