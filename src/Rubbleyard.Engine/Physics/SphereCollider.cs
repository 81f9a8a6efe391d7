using Rubbleyard.Engine.Physics.Pieces;

namespace Rubbleyard.Engine.Physics;

/// <summary>A ball. Under an uneven scale it takes the largest factor.</summary>
public sealed class SphereCollider : Collider
{
    public Vector3 Center { get; set => Reshape(ref field, value); }

    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    private protected override void CreatePieces() => AddPiece(new RoundPiece(Center, Vector3.Zero, Radius));
}
