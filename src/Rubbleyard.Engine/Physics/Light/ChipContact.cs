using Rubbleyard.Engine.Physics.Pieces;

namespace Rubbleyard.Engine.Physics.Light;

/// <summary>A point where a chip is inside another piece, with what the solving has given it so far.</summary>
internal struct ChipContact
{
    public Piece Other;
    public Vector3 Point;

    /// <summary>From the other piece toward the chip.</summary>
    public Vector3 Normal;

    public float Depth;

    /// <summary>What a body that moves adds to the inverse mass that the chip meets along the normal: nothing for the rest.</summary>
    public float OtherGive;

    /// <summary>The other piece's velocity at the point.</summary>
    public Vector3 OtherVelocity;

    /// <summary>The other's velocity less the chip's, at the point, before the step solved them.</summary>
    public Vector3 Approach;

    /// <summary>The speed along the normal that the solving aims for: none, or a bounce.</summary>
    public float Target;

    public float NormalImpulse;
    public Vector3 FrictionImpulse;
}
