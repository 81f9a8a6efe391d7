using Rubbleyard.Engine.Physics.Pieces;

namespace Rubbleyard.Engine.Physics;

/// <summary>The convex wrapping of a set of points.</summary>
public sealed class HullCollider : Collider
{
    public Hull? Hull { get; set => Reshape(ref field, value); }

    private protected override void CreatePieces()
    {
        if (Hull is not null)
        {
            AddPiece(new HullPiece(Hull));
        }
    }
}
