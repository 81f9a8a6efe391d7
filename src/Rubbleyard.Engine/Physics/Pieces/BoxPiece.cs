/*
 * Answers the solver's and the queries' questions about a box that may be turned within its body.
 * Place must run first: it stores the centre, half size and turn, with the centre measured from
 * the body's centre of mass, and the other methods work from these. Most of them carry a point or
 * direction into the box's own axes with In, where the half size alone describes the box, and
 * carry the result back with Out.
 */
using Jitter2.LinearMath;

namespace Rubbleyard.Engine.Physics.Pieces;

/// <summary>A box, from its centre and half size in the collider's own space.</summary>
internal sealed class BoxPiece(Vector3 ownCentre, Vector3 ownHalf) : Piece
{
    private Vector3 centre;
    private Vector3 half;
    private Quaternion rotation;
    private bool isTurned;

    /// <summary>The cells that the box covers, when it is part of a <see cref="GridCollider"/>.</summary>
    public GridBox Cells { get; init; }

    public override void Place(in Placement placement, Vector3 centreOfMass)
    {
        centre = placement.Apply(ownCentre) - centreOfMass;
        // A mirroring scale would make a half size negative, which would break the clamp in
        // ClosestPoint; the floor leaves an axis scaled to zero a little thickness.
        half = Vector3.Max(Vector3.Abs(ownHalf * placement.Scale), new Vector3(1e-4f));
        rotation = placement.Rotation;
        isTurned = !rotation.IsIdentity;
    }

    /// <summary>The half size, after the collider's scale.</summary>
    public Vector3 Half => half;

    /// <summary>Where the box stands in the world: its centre and its turn. Any thread may ask between steps.</summary>
    public (Vector3 Centre, Quaternion Turn) InWorld()
    {
        var (position, orientation) = ((Vector3)RigidBody.Data.Position, (Quaternion)RigidBody.Data.Orientation);
        return (position + Vector3.Transform(centre, orientation), isTurned ? orientation * rotation : orientation);
    }

    public override Vector3 ClosestPoint(Vector3 point) => centre + Out(Vector3.Clamp(In(point - centre), -half, half));

    public override void Trace(IShapeTracer tracer, in Matrix4x4 toWorld) => tracer.AddBox(
        new Bounds(-half, half), Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(centre) * toWorld);

    /// <summary>
    /// The corner furthest along the direction has that direction's signs: half (1, 2, 3) and (0.5,
    /// -4, 0) give (1, -2, 3).
    /// </summary>
    public override void SupportMap(in JVector direction, out JVector result) =>
        result = centre + Out(Vector3.CopySign(half, In(direction)));

    public override void GetCenter(out JVector point) => point = centre;

    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box) =>
        box = BoxAround((Vector3)position + Vector3.Transform(centre, orientation), half, (Quaternion)orientation * rotation);

    public override bool LocalRayCast(in JVector origin, in JVector direction, out JVector normal, out float lambda)
    {
        var (from, along) = (In((Vector3)origin - centre), In(direction));
        // As enter starts at zero, a ray that begins inside hits at 0 with a zero normal, and a
        // box behind it gives a negative exit and so a miss.
        var (enter, exit, face) = (0f, float.MaxValue, Vector3.Zero);
        for (var axis = 0; axis < 3 && enter <= exit; axis++)
        {
            if (Math.Abs(along[axis]) < 1e-9f)
            {
                // A ray parallel to these two faces can't cross them: outside them, the negative
                // exit ends the loop as a miss.
                exit = Math.Abs(from[axis]) > half[axis] ? -1f : exit;
                continue;
            }

            var side = MathF.CopySign(half[axis], along[axis]);
            exit = Math.Min(exit, (side - from[axis]) / along[axis]);
            // With half 1, a start at -3 and a direction of 2, near is 1 and exit at most 2; the
            // latest entry names the face struck.
            if ((-side - from[axis]) / along[axis] is var near && near > enter)
            {
                (enter, face) = (near, Vector3.Zero);
                face[axis] = -Math.Sign(side);
            }
        }

        (normal, lambda) = (Out(face), enter);
        return enter <= exit;
    }

    private Vector3 In(Vector3 vector) => isTurned ? Vector3.Transform(vector, Quaternion.Conjugate(rotation)) : vector;

    private Vector3 Out(Vector3 vector) => isTurned ? Vector3.Transform(vector, rotation) : vector;
}
