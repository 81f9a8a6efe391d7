/*
 * Models a sphere or capsule as a segment thickened by a radius. Place turns the constructor's
 * unscaled shape into centre, halfSegment and radius in the carrier's space, so it must run first.
 * The other methods work from those fields, adding the body's pose where they need world space.
 */
using Jitter2.LinearMath;

namespace Rubbleyard.Engine.Physics.Pieces;

/// <summary>All points within a radius of a segment: a capsule, or a sphere when the segment has no length.</summary>
internal sealed class RoundPiece(Vector3 ownCentre, Vector3 ownHalfSegment, float ownRadius) : Piece
{
    private Vector3 centre;
    private Vector3 halfSegment;
    private float radius;

    public override void Place(in Placement placement, Vector3 centreOfMass)
    {
        var across = Vector3.Abs(placement.Scale);
        if (ownHalfSegment != Vector3.Zero)
        {
            // Scale along the segment must not thicken it: a Y capsule scaled (2, 5, 1) gets
            // radius factor 2. A slanted axis masks nothing, so the largest of all three counts.
            var axis = Vector3.Abs(Vector3.Normalize(ownHalfSegment));
            across *= Vector3.ConditionalSelect(Vector3.GreaterThan(axis, new Vector3(0.99f)), Vector3.Zero, Vector3.One);
        }

        centre = placement.Apply(ownCentre) - centreOfMass;
        halfSegment = Vector3.Transform(ownHalfSegment * placement.Scale, placement.Rotation);
        radius = Math.Max(ownRadius * Math.Max(across.X, Math.Max(across.Y, across.Z)), 1e-4f);
    }

    /// <summary>Whether the piece is a sphere, and where it stands in the world.</summary>
    public bool IsBall(out Vector3 worldCentre, out float ballRadius)
    {
        worldCentre = (Vector3)RigidBody.Position + Vector3.Transform(centre, RigidBody.Orientation);
        ballRadius = radius;
        return halfSegment == Vector3.Zero;
    }

    public override Vector3 ClosestPoint(Vector3 point)
    {
        // Counted in half segments from the centre, so -1 and 1 are the ends; for a sphere the
        // floor avoids 0 / 0 and gives 0.
        var along = Vector3.Dot(point - centre, halfSegment) / Math.Max(halfSegment.LengthSquared(), 1e-12f);
        var core = centre + halfSegment * Math.Clamp(along, -1f, 1f);
        var distance = Vector3.Distance(point, core);
        return distance <= radius ? point : core + (point - core) * (radius / distance);
    }

    public override void SupportMap(in JVector direction, out JVector result)
    {
        var toward = (Vector3)JVector.NormalizeSafe(direction);
        result = centre + halfSegment * MathF.CopySign(1f, Vector3.Dot(toward, halfSegment)) + toward * radius;
    }

    public override void GetCenter(out JVector point) => point = centre;

    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box)
    {
        var middle = (Vector3)position + Vector3.Transform(centre, orientation);
        // A Y half segment of 1 turned a quarter about Z, with radius 0.5, reaches (1.5, 0.5,
        // 0.5).
        var reach = Vector3.Abs(Vector3.Transform(halfSegment, orientation)) + new Vector3(radius);
        box = new JBoundingBox(middle - reach, middle + reach);
    }
}
