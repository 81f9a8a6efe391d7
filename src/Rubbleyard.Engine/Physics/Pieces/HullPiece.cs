/*
 * Places a hull, which several pieces may share, in its body by scaling and turning each answer
 * instead of the hull's points. Place must run first, as it stores the placement, measured from
 * the centre of mass, that the rest read. SupportMap is the core: the distance test and the
 * tessellation find the shape through it.
 */
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Rubbleyard.Engine.Physics.Pieces;

/// <summary>A shared hull, scaled and turned as it is asked for its support points.</summary>
internal sealed class HullPiece(Hull hull) : Piece
{
    private VertexSupportMap support = hull.Support;
    private Placement placement;
    private bool isTurned;

    /// <summary>The unit normal in the world of a hull that is one triangle of a mesh; otherwise zero.</summary>
    public Vector3 FaceNormal => hull.Triangle is [var a, var b, var c]
        ? JVector.NormalizeSafe(Vector3.Transform(
            Vector3.Cross((b - a) * placement.Scale, (c - a) * placement.Scale), Carrier.Rotation * placement.Rotation))
        : Vector3.Zero;

    public override void Place(in Placement placement, Vector3 centreOfMass)
    {
        this.placement = placement with { Position = placement.Position - centreOfMass };
        isTurned = !placement.Rotation.IsIdentity;
    }

    /// <summary>
    /// The distance test fails when the point lies in the hull, and the point is then its own
    /// closest point.
    /// </summary>
    public override Vector3 ClosestPoint(Vector3 point) => NarrowPhase.Distance(
        this, SupportPrimitives.CreatePoint(), JQuaternion.Identity, point, out var nearest, out _, out _, out _)
        ? nearest
        : point;

    public override void Trace(IShapeTracer tracer, in Matrix4x4 toWorld)
    {
        if (hull.Triangle is [var a, var b, var c])
        {
            // These corners come straight from the hull and still need the placement, while the
            // tessellated ones below already have it from SupportMap.
            tracer.AddFace([InWorld(a), InWorld(b), InWorld(c)]);
            return;
        }

        foreach (var face in ShapeHelper.Tessellate(this, subdivisions: 2))
        {
            tracer.AddFace([Carrier.ToWorld(face.V0), Carrier.ToWorld(face.V1), Carrier.ToWorld(face.V2)]);
        }

        Vector3 InWorld(Vector3 corner) => Carrier.ToWorld(placement.Apply(corner));
    }

    public override void SupportMap(in JVector direction, out JVector result)
    {
        var own = isTurned ? Vector3.Transform(direction, Quaternion.Conjugate(placement.Rotation)) : (Vector3)direction;
        // Scaling the direction too finds the right point under uneven scale, since d · (s p)
        // equals (s d) · p: with scale (2, 1, 1), direction (1, 1, 0) asks the hull for (2, 1, 0).
        support.SupportMap(own * placement.Scale, out var point);
        result = isTurned ? placement.Apply(point) : placement.Position + (Vector3)point * placement.Scale;
    }

    public override void GetCenter(out JVector point)
    {
        support.GetCenter(out var centre);
        point = placement.Apply(centre);
    }

    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box)
    {
        var centre = (Vector3)position + Vector3.Transform(placement.Apply((hull.Min + hull.Max) / 2f), orientation);
        // Abs keeps the half size positive under a mirroring scale; the result encloses the hull's
        // turned box, so it may be looser than the hull itself.
        box = BoxAround(
            centre, Vector3.Abs((hull.Max - hull.Min) * placement.Scale) / 2f, (Quaternion)orientation * placement.Rotation);
    }
}
