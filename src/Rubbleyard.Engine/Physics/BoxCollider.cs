using Rubbleyard.Engine.Physics.Pieces;

namespace Rubbleyard.Engine.Physics;

/// <summary>A box along the object's axes: the cheapest shape to simulate.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Center { get; set => Reshape(ref field, value); }

    public Vector3 Size { get; set => Reshape(ref field, value); } = Vector3.One;

    private protected override void CreatePieces() => AddPiece(new BoxPiece(Center, Size / 2f));
}
