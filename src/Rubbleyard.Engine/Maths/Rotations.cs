namespace Rubbleyard.Engine.Maths;

/// <summary>
/// What <see cref="Quaternion"/> lacks. Euler angles are degrees, applied Z, then X, then Y: positive X pitches down and
/// positive Y turns right. In a product the right-hand rotation is applied first.
/// </summary>
public static class Rotations
{
    extension(Quaternion rotation)
    {
        /// <summary>The Euler angles, each in [0, 360).</summary>
        public Vector3 Angles
        {
            get
            {
                var m = Matrix4x4.CreateFromQuaternion(rotation);
                float level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
                // Looking straight up or down, roll and yaw are one turn: it is all given to yaw.
                bool vertical = level < 1e-4f;
                float yaw = vertical ? MathF.Atan2(-m.M13, m.M11) : MathF.Atan2(m.M31, m.M33);
                float roll = vertical ? 0 : MathF.Atan2(m.M12, m.M22);
                return new Vector3(InDegrees(MathF.Atan2(-m.M32, level)), InDegrees(yaw), InDegrees(roll));
            }
        }

        public Quaternion Inverted => Quaternion.Conjugate(rotation);

        public bool IsFinite => float.IsFinite(rotation.X + rotation.Y + rotation.Z + rotation.W);

        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);

        public static Quaternion FromAngles(float pitch, float yaw, float roll) =>
            Quaternion.CreateFromYawPitchRoll(yaw * Scalar.ToRadians, pitch * Scalar.ToRadians, roll * Scalar.ToRadians);

        public static Quaternion FromAngles(Vector3 angles) => Quaternion.FromAngles(angles.X, angles.Y, angles.Z);

        public static Quaternion Around(Vector3 axis, float degrees) => axis.Unit == Vector3.Zero
            ? Quaternion.Identity
            : Quaternion.CreateFromAxisAngle(axis.Unit, degrees * Scalar.ToRadians);

        /// <summary>The rotation that points +Z along <paramref name="forward"/>; identity when that has no length.</summary>
        public static Quaternion Facing(Vector3 forward, Vector3? up = null)
        {
            Vector3 z = forward.Unit;
            Vector3 x = Vector3.Cross((up ?? Vector3.Up).Unit, z).Unit;
            if (x == Vector3.Zero)
            {
                return Quaternion.Between(Vector3.Forward, z);
            }

            Vector3 y = Vector3.Cross(z, x);
            var axes = new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1);
            return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(axes));
        }

        /// <summary>The shortest rotation that turns one direction into the other.</summary>
        public static Quaternion Between(Vector3 from, Vector3 to)
        {
            float degrees = from.Unit.AngleTo(to.Unit);
            Vector3 axis = Vector3.Cross(from.Unit, to.Unit).Unit;
            if (axis == Vector3.Zero && degrees > 90)
            {
                axis = (MathF.Abs(from.Unit.Y) < 0.9f ? Vector3.Up : Vector3.Right).OnPlane(from);
            }

            return Quaternion.Around(axis, degrees);
        }

        /// <summary>Blends along the shortest arc; <paramref name="amount"/> is clamped to 0..1.</summary>
        public static Quaternion Mix(Quaternion from, Quaternion to, float amount) =>
            Quaternion.Normalize(Quaternion.Slerp(from, to, Scalar.Clamp01(amount)));

        public float AngleTo(Quaternion other)
        {
            Quaternion turn = rotation.Inverted * other;
            return 2 * MathF.Atan2(new Vector3(turn.X, turn.Y, turn.Z).Length(), MathF.Abs(turn.W)) * Scalar.ToDegrees;
        }

        public Quaternion Approach(Quaternion target, float maxDegrees)
        {
            float degrees = rotation.AngleTo(target);
            return degrees <= maxDegrees ? target : Quaternion.Mix(rotation, target, maxDegrees / degrees);
        }
    }

    private static float InDegrees(float radians) => Scalar.Wrap(radians * Scalar.ToDegrees, 360);
}
