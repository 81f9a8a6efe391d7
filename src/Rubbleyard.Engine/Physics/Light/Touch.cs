using Rubbleyard.Engine.Physics.Pieces;

namespace Rubbleyard.Engine.Physics.Light;

/// <summary>
/// A chip's meeting with another piece in one step, for what must be done afterwards on the main thread: pushing back a body
/// that moves, and telling whoever listens. The normal points from the other piece toward the chip.
/// </summary>
internal struct Touch
{
    public Piece? Other;
    public Vector3 Point;
    public Vector3 Normal;

    /// <summary>The other's velocity less the chip's, at the point, before they met.</summary>
    public Vector3 RelativeVelocity;

    /// <summary>Along the normal, in newton seconds.</summary>
    public float Impulse;
}
