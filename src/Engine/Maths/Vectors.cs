namespace Tumbletrack.Engine;

/// <summary>The game's reading of vectors: x right, y up, z forward.</summary>
public static class Vectors
{
    private const float Tolerance = 1e-5f;

    extension(Vector3 v)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => -Vector3.UnitX;
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => -Vector3.UnitZ;

        /// <summary>Zero for a vector too short to have a direction.</summary>
        public Vector3 Normalized => v.Length() is var length and > Tolerance ? v / length : Vector3.Zero;

        public Vector2 XY => new(v.X, v.Y);

        public Vector3 WithX(float x) => new(x, v.Y, v.Z);

        public Vector3 WithY(float y) => new(v.X, y, v.Z);

        public Vector3 WithZ(float z) => new(v.X, v.Y, z);

        /// <summary>Equality with a tolerance.</summary>
        public bool Near(Vector3 other) => Vector3.DistanceSquared(v, other) < Tolerance * Tolerance;

        /// <summary>
        /// Clamps its factor and returns the end exactly, which <see cref="Vector3.Lerp(Vector3, Vector3, float)"/> does not.
        /// </summary>
        public Vector3 LerpTo(Vector3 to, float t) => t >= 1f ? to : t <= 0f ? v : v + (to - v) * t;

        public Vector3 MoveTowards(Vector3 to, float maxStep)
        {
            var distance = Vector3.Distance(v, to);
            return distance <= maxStep || distance == 0f ? to : v + (to - v) / distance * maxStep;
        }

        public Vector3 ClampLength(float max) => v.LengthSquared() > max * max ? v.Normalized * max : v;

        /// <summary>The unsigned angle in degrees; 0 when either vector is zero.</summary>
        public float AngleTo(Vector3 other) => MathF.Atan2(Vector3.Cross(v, other).Length(), Vector3.Dot(v, other)) * Maths.RadToDeg;

        public Vector3 ProjectOn(Vector3 axis) => axis.Normalized * Vector3.Dot(v, axis.Normalized);
    }

    extension(Vector2 v)
    {
        /// <summary>Zero for a vector too short to have a direction.</summary>
        public Vector2 Normalized => v.Length() is var length and > Tolerance ? v / length : Vector2.Zero;

        public Vector3 WithZ(float z) => new(v, z);

        public bool Near(Vector2 other) => Vector2.DistanceSquared(v, other) < Tolerance * Tolerance;

        public Vector2 LerpTo(Vector2 to, float t) => t >= 1f ? to : t <= 0f ? v : v + (to - v) * t;

        public Vector2 ClampLength(float max) => v.LengthSquared() > max * max ? v.Normalized * max : v;
    }
}
