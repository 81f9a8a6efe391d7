using Rubbleyard.Engine.Physics.Pieces;

namespace Rubbleyard.Engine.Physics;

/// <summary>A cylinder with round ends.</summary>
public class CapsuleCollider : Collider
{
    public Vector3 Center { get; set => Reshape(ref field, value); }

    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height { get; set => Reshape(ref field, value); } = 2f;

    /// <summary>The direction of its length in the object's space.</summary>
    public Vector3 Axis { get; set => Reshape(ref field, value); } = Vector3.UnitY;

    private protected override void CreatePieces() =>
        AddPiece(new RoundPiece(Center, Vector3.Normalize(Axis) * Math.Max(Height / 2f - Radius, 0f), Radius));
}
