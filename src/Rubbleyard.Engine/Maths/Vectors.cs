namespace Rubbleyard.Engine.Maths;

/// <summary>What <see cref="Vector3"/> and <see cref="Vector2"/> lack. The world is left-handed: Y up, +Z forward.</summary>
public static class Vectors
{
    private const float TinySquared = 1e-10f;

    extension(Vector3 vector)
    {
        public static Vector3 Up => Vector3.UnitY;

        public static Vector3 Down => -Vector3.UnitY;

        public static Vector3 Right => Vector3.UnitX;

        public static Vector3 Left => -Vector3.UnitX;

        public static Vector3 Forward => Vector3.UnitZ;

        public static Vector3 Back => -Vector3.UnitZ;

        /// <summary>The direction with length one, or zero where there is none (never NaN).</summary>
        public Vector3 Unit => vector.LengthSquared() > TinySquared ? Vector3.Normalize(vector) : Vector3.Zero;

        /// <summary>The vector without its height.</summary>
        public Vector3 Flat => new(vector.X, 0, vector.Z);

        public bool IsFinite => float.IsFinite(vector.X + vector.Y + vector.Z);

        public float Largest => MathF.Max(vector.X, MathF.Max(vector.Y, vector.Z));

        /// <summary>Blends from one vector to the other; <paramref name="amount"/> is clamped to 0..1.</summary>
        public static Vector3 Mix(Vector3 from, Vector3 to, float amount) => Vector3.Lerp(from, to, Scalar.Clamp01(amount));

        public float DistanceTo(Vector3 other) => Vector3.Distance(vector, other);

        public Vector3 Limited(float maxLength) =>
            vector.LengthSquared() > maxLength * maxLength ? vector.Unit * maxLength : vector;

        public Vector3 Approach(Vector3 target, float maxStep) => vector + (target - vector).Limited(maxStep);

        public Vector3 Along(Vector3 direction) => direction.Unit * Vector3.Dot(vector, direction.Unit);

        public Vector3 OnPlane(Vector3 normal) => vector - vector.Along(normal);

        /// <summary>Degrees between two directions, 0..180; zero when either has no length.</summary>
        public float AngleTo(Vector3 other) =>
            MathF.Atan2(Vector3.Cross(vector, other).Length(), Vector3.Dot(vector, other) + 0f) * Scalar.ToDegrees;

        public float SignedAngleTo(Vector3 other, Vector3 axis) =>
            Vector3.Dot(axis, Vector3.Cross(vector, other)) < 0 ? -vector.AngleTo(other) : vector.AngleTo(other);

        /// <inheritdoc cref="Scalar.Damp"/>
        public Vector3 Damp(Vector3 target, ref Vector3 speed, float settleTime, float elapsed) => new(
            Scalar.Damp(vector.X, target.X, ref speed.X, settleTime, elapsed),
            Scalar.Damp(vector.Y, target.Y, ref speed.Y, settleTime, elapsed),
            Scalar.Damp(vector.Z, target.Z, ref speed.Z, settleTime, elapsed));
    }

    extension(Vector2 vector)
    {
        /// <summary>The direction with length one, or zero where there is none (never NaN).</summary>
        public Vector2 Unit => vector.LengthSquared() > TinySquared ? Vector2.Normalize(vector) : Vector2.Zero;

        public Vector2 Limited(float maxLength) =>
            vector.LengthSquared() > maxLength * maxLength ? vector.Unit * maxLength : vector;
    }
}
