/*
 * Extends Quaternion with helpers that take and return degrees, converting to radians only around
 * the library calls. The shorter overloads and Yaw defer to the fuller methods, so the handling of
 * degenerate input sits in About and the two-vector LookAlong, which answer identity for a zero
 * axis or direction. Rotations are expected to have unit length, since Inverted is only the
 * conjugate.
 */
namespace Zolmet.Engine.Maths;

/// <summary>
/// Rotations in degrees. A yaw of 90 takes +z to +x and a positive pitch looks down. In <c>a * b</c>, b is applied first.
/// </summary>
public static class Rotations
{
    extension(Quaternion rotation)
    {
        public Quaternion Inverted => Quaternion.Conjugate(rotation);

        /// <summary>Pitch, yaw and roll as x, y and z, each in 0..360.</summary>
        public Vector3 EulerAngles
        {
            get
            {
                var m = Matrix4x4.CreateFromQuaternion(rotation);
                // The third row is where +z lands, and this is its horizontal length, the cosine
                // of the pitch. It is never negative, so pitch comes out within 90 degrees of
                // level: Euler(100, 0, 0) reads back as (80, 180, 180).
                var level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
                var isVertical = level < 1e-4f;
                var pitch = MathF.Atan2(-m.M32, level);
                // Looking straight up or down, yaw and roll turn about the same line and the usual
                // terms vanish, so the whole turn is read from the x row as yaw and roll is zero.
                var yaw = isVertical ? MathF.Atan2(-m.M13, m.M11) : MathF.Atan2(m.M31, m.M33);
                var roll = isVertical ? 0 : MathF.Atan2(m.M12, m.M22);
                return new Vector3(Turn(pitch), Turn(yaw), Turn(roll));
            }
        }

        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);

        /// <summary>Rolls about z, then pitches about x, then yaws about y.</summary>
        public static Quaternion Euler(float pitch, float yaw, float roll) =>
            Quaternion.CreateFromYawPitchRoll(
                yaw * Scalar.ToRadians,
                pitch * Scalar.ToRadians,
                roll * Scalar.ToRadians
            );

        public static Quaternion Euler(Vector3 angles) => Quaternion.Euler(angles.X, angles.Y, angles.Z);

        public static Quaternion Yaw(float degrees) => Quaternion.About(Vector3.UnitY, degrees);

        public static Quaternion About(Vector3 axis, float degrees) =>
            axis.Normalized == default
                ? Quaternion.Identity
                : Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Scalar.ToRadians);

        /// <summary>The rotation that points +z along a direction; none for a zero direction.</summary>
        public static Quaternion LookAlong(Vector3 forward) => Quaternion.LookAlong(forward, Vector3.UnitY);

        public static Quaternion LookAlong(Vector3 forward, Vector3 up)
        {
            var z = forward.Normalized;
            if (z == default)
                return Quaternion.Identity;
            var x = Vector3.Cross(up, z).Normalized;
            // Reached when up is zero or parallel to z. World x serves as the side unless z lies
            // close to it, where its projection would nearly vanish.
            if (x == default)
                x =
                    MathF.Abs(z.X) < 0.9f
                        ? Vector3.ProjectOnPlane(Vector3.UnitX, z).Normalized
                        : Vector3.Cross(Vector3.UnitY, z).Normalized;
            var y = Vector3.Cross(z, x);
            return Quaternion.CreateFromRotationMatrix(
                new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1)
            );
        }

        public static float Angle(Quaternion from, Quaternion to)
        {
            var between = from.Inverted * to;
            var sine = new Vector3(between.X, between.Y, between.Z).Length();
            // A quaternion and its negative are the same rotation, so the absolute W keeps the
            // result in 0..180: a W of -1 gives 0, not 360.
            return 2 * MathF.Atan2(sine, MathF.Abs(between.W)) * Scalar.ToDegrees;
        }

        public static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxDegrees)
        {
            var angle = Quaternion.Angle(from, to);
            // With 90 degrees to go and a limit of 30, it slerps by 1/3. The zero test prevents a
            // division by zero when the limit is negative.
            return angle <= maxDegrees || angle == 0
                ? to
                : Quaternion.Normalize(Quaternion.Slerp(from, to, maxDegrees / angle));
        }
    }

    /// <summary>
    /// Wrapping takes -90 to 270, but a tiny negative angle can round up to 360 itself, which the
    /// remainder turns into 0.
    /// </summary>
    private static float Turn(float radians) => Scalar.Wrap(radians * Scalar.ToDegrees, 360) % 360;
}
