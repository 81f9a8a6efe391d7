/*
 * Holds a collider's pose in its carrier's turned axes but with the collider's own scale, so that
 * Apply can carry shape points into the carrier's space.
 */
namespace Rubbleyard.Engine.Physics.Pieces;

/// <summary>Where a collider's object stands relative to the unscaled transform of its carrier.</summary>
internal readonly record struct Placement(Vector3 Position, Quaternion Rotation, Vector3 Scale)
{
    public static Placement Between(Transform carrier, Transform collider)
    {
        if (carrier == collider)
        {
            return new Placement(Vector3.Zero, Quaternion.Identity, collider.Scale);
        }

        var inverse = Quaternion.Conjugate(carrier.Rotation);
        var position = Vector3.Transform(collider.Position - carrier.Position, inverse);
        return new Placement(position, Quaternion.Normalize(inverse * collider.Rotation), collider.Scale);
    }

    /// <summary>
    /// The tolerance grows with this scale, about 3e-5 of its length, so a zero scale matches only
    /// zero.
    /// </summary>
    public bool IsScaledLike(Placement other) => Vector3.DistanceSquared(Scale, other.Scale) <= 1e-9f * Scale.LengthSquared();

    public bool IsNear(Placement other)
    {
        var pose = new RigidPose(Position, Rotation);
        return pose.IsAt(other.Position) && pose.Faces(other.Rotation) && IsScaledLike(other);
    }

    /// <summary>
    /// Scale comes before the turn, so it acts along the collider's own axes, not the carrier's.
    /// </summary>
    public Vector3 Apply(Vector3 point) => Position + Vector3.Transform(point * Scale, Rotation);
}
