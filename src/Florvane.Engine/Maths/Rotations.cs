/*
 * Converts between degrees, directions and quaternions. Matrices here act on row vectors, so their
 * rows are the turned x, y and z axes: LookRotation fills those rows, and EulerAngles reads them
 * back.
 */
namespace Florvane.Engine;

/// <summary>Rotations in degrees, applied about z, then x, then y.</summary>
public static class Rotations
{
    extension(Quaternion rotation)
    {
        public static Quaternion Euler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(y * Maths.DegToRad, x * Maths.DegToRad, z * Maths.DegToRad);

        public static Quaternion Euler(Vector3 angles) => Quaternion.Euler(angles.X, angles.Y, angles.Z);

        public static Quaternion AngleAxis(float degrees, Vector3 axis) =>
            Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Maths.DegToRad);

        /// <summary>The rotation that faces <paramref name="forward"/>; none for a zero direction.</summary>
        public static Quaternion LookRotation(Vector3 forward, Vector3? up = null)
        {
            var z = forward.Normalized;
            if (z == Vector3.Zero) return Quaternion.Identity;
            var x = Vector3.Cross(up ?? Vector3.Up, z).Normalized;
            // Looking straight along up gives no sideways direction, so an axis well away from z
            // stands in; it need not be square to z yet.
            if (x == Vector3.Zero) x = MathF.Abs(z.X) < 0.9f ? Vector3.Right : Vector3.Forward;
            var y = Vector3.Cross(z, x).Normalized;
            // Square to both and already of unit length, since y and z are.
            x = Vector3.Cross(y, z);
            return Quaternion.CreateFromRotationMatrix(new(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
        }

        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);

        /// <summary>The three angles, each in 0..360.</summary>
        public Vector3 EulerAngles
        {
            get
            {
                var m = Matrix4x4.CreateFromQuaternion(rotation);
                // Level is never negative, so pitch stays within 90 degrees of level: Euler(100,
                // 0, 0) reads back as (80, 180, 180).
                float level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33), pitch = MathF.Atan2(-m.M32, level);
                // Facing straight up or down, yaw and roll share an axis, so yaw takes the whole
                // turn.
                var (yaw, roll) = level < 1e-4f ? (MathF.Atan2(-m.M13, m.M11), 0) : (MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22));
                return new(Wrap(pitch), Wrap(yaw), Wrap(roll));
            }
        }
    }

    /// <summary>
    /// Without the cutoff, rounding noise just below zero would wrap to almost 360.
    /// </summary>
    static float Wrap(float radians) => MathF.Abs(radians) < 1e-6f ? 0 : Maths.Repeat(radians * Maths.RadToDeg, 360);
}
