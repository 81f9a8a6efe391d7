namespace Rubbleyard.Engine.Physics;

/// <summary>A position and a rotation.</summary>
internal readonly record struct RigidPose(Vector3 Position, Quaternion Rotation)
{
    public static RigidPose Blend(RigidPose from, RigidPose to, float fraction) =>
        new(Vector3.Lerp(from.Position, to.Position, fraction), Quaternion.Lerp(from.Rotation, to.Rotation, fraction));

    // Both tests allow for the rounding of a trip through the transform hierarchy.
    public bool IsAt(Vector3 position) => Vector3.DistanceSquared(Position, position) < 2e-8f;

    public bool Faces(Quaternion rotation) =>
        Math.Min((Rotation - rotation).LengthSquared(), (Rotation + rotation).LengthSquared()) < 1e-10f;

    /// <summary>The shortest turn to another pose, as its axis times its angle in radians.</summary>
    public Vector3 TurnTo(RigidPose other)
    {
        var turn = other.Rotation * Quaternion.Conjugate(Rotation);
        var axis = new Vector3(turn.X, turn.Y, turn.Z) * (turn.W < 0f ? -1f : 1f);
        var sine = axis.Length();
        return sine < 1e-6f ? Vector3.Zero : axis * (2f * MathF.Atan2(sine, Math.Abs(turn.W)) / sine);
    }
}
