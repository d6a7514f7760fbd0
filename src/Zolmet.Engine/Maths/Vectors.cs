namespace Zolmet.Engine.Maths;

/// <summary>What the game needs of vectors beyond System.Numerics. Space is left-handed: x right, y up, z forward.</summary>
public static class Vectors
{
    private const float ShortestDirection = 1e-5f;

    extension(Vector3 vector)
    {
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => -Vector3.UnitX;
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => -Vector3.UnitZ;

        /// <summary>The direction, or zero for a vector too short to have one.</summary>
        public Vector3 Normalized => vector.Length() is > ShortestDirection and var length ? vector / length : default;

        /// <summary>The vector with its height removed.</summary>
        public Vector3 Flat => vector with { Y = 0 };

        public Vector2 XY => new(vector.X, vector.Y);
        public Vector2 XZ => new(vector.X, vector.Z);

        public Vector3 ClampLength(float max) => vector.LengthSquared() > max * max ? vector.Normalized * max : vector;

        /// <summary>Interpolates with the fraction clamped to 0..1, which <see cref="Vector3.Lerp(Vector3, Vector3, float)"/> does not do.</summary>
        public static Vector3 LerpClamped(Vector3 from, Vector3 to, float fraction) =>
            Vector3.Lerp(from, to, Scalar.Clamp01(fraction));

        public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep)
        {
            var distance = Vector3.Distance(from, to);
            return distance <= maxStep || distance == 0 ? to : from + (to - from) / distance * maxStep;
        }

        /// <summary>The angle between two directions in degrees; zero if either has none.</summary>
        public static float Angle(Vector3 from, Vector3 to) =>
            MathF.Atan2(Vector3.Cross(from, to).Length(), Vector3.Dot(from, to) + 0f) * Scalar.ToDegrees;

        /// <summary>The angle in degrees, positive when a positive turn about the axis leads from one to the other.</summary>
        public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis) =>
            Vector3.Dot(axis, Vector3.Cross(from, to)) < 0 ? -Vector3.Angle(from, to) : Vector3.Angle(from, to);

        public static Vector3 ProjectOnPlane(Vector3 value, Vector3 normal)
        {
            var unit = normal.Normalized;
            return value - unit * Vector3.Dot(value, unit);
        }
    }

    extension(Vector2 vector)
    {
        /// <summary>The direction, or zero for a vector too short to have one.</summary>
        public Vector2 Normalized => vector.Length() is > ShortestDirection and var length ? vector / length : default;

        /// <summary>The point in the x-y plane of the screen.</summary>
        public Vector3 InPlane => new(vector, 0);

        /// <summary>The point on the ground, with y read as z.</summary>
        public Vector3 OnGround => new(vector.X, 0, vector.Y);

        public Vector2 ClampLength(float max) => vector.InPlane.ClampLength(max).XY;

        public static Vector2 LerpClamped(Vector2 from, Vector2 to, float fraction) =>
            Vector2.Lerp(from, to, Scalar.Clamp01(fraction));
    }
}
