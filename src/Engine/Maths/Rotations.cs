namespace Tumbletrack.Engine;

/// <summary>
/// Rotations in degrees. Euler angles are applied z, x, y: yaw 90 faces +x and positive pitch looks down.
/// In <c>a * b</c>, b is applied first.
/// </summary>
public static class Rotations
{
    private const float StraightUp = 0.999999f;

    extension(Quaternion q)
    {
        public static Quaternion FromEuler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(y * Maths.DegToRad, x * Maths.DegToRad, z * Maths.DegToRad);

        public static Quaternion FromEuler(Vector3 angles) => Quaternion.FromEuler(angles.X, angles.Y, angles.Z);

        public static Quaternion Around(Vector3 axis, float degrees) =>
            axis.Normalized is var unit && unit != Vector3.Zero
                ? Quaternion.CreateFromAxisAngle(unit, degrees * Maths.DegToRad)
                : Quaternion.Identity;

        /// <summary>Turns +z to a direction. Survives a zero or vertical one.</summary>
        public static Quaternion Facing(Vector3 direction, Vector3? up = null)
        {
            var z = direction.Normalized;
            if (z == Vector3.Zero) return Quaternion.Identity;

            var x = Vector3.Cross(up ?? Vector3.Up, z).Normalized;
            if (x == Vector3.Zero) return Quaternion.Between(Vector3.Forward, z);

            var y = Vector3.Cross(z, x);
            return Quaternion.Normalize(
                Quaternion.CreateFromRotationMatrix(new(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1)));
        }

        /// <summary>The shortest turn that takes one direction to another.</summary>
        public static Quaternion Between(Vector3 from, Vector3 to)
        {
            var axis = Vector3.Cross(from.Normalized, to.Normalized);
            if (axis.Normalized == Vector3.Zero)
                axis = MathF.Abs(from.Normalized.Y) < StraightUp ? Vector3.Up - Vector3.Up.ProjectOn(from) : Vector3.Right;
            return Quaternion.Around(axis, from.AngleTo(to));
        }

        /// <summary>Pitch, yaw and roll, each in [0, 360).</summary>
        public Vector3 Euler
        {
            get
            {
                var m = Matrix4x4.CreateFromQuaternion(q);
                var pitch = MathF.Atan2(-m.M32, MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33));
                return MathF.Abs(m.M32) < StraightUp
                    ? new(Degrees(pitch), Degrees(MathF.Atan2(m.M31, m.M33)), Degrees(MathF.Atan2(m.M12, m.M22)))
                    : new(Degrees(pitch), Degrees(MathF.Atan2(-m.M13, m.M11)), 0f);
            }
        }

        public Quaternion Inverted => Quaternion.Conjugate(q);

        public Vector3 Rotate(Vector3 v) => Vector3.Transform(v, q);

        /// <summary>Clamps its factor and returns the end exactly.</summary>
        public Quaternion SlerpTo(Quaternion to, float t) => t >= 1f ? to : t <= 0f ? q : Quaternion.Normalize(Quaternion.Slerp(q, to, t));

        public float AngleTo(Quaternion other)
        {
            var turn = q.Inverted * other;
            return 2f * MathF.Atan2(new Vector3(turn.X, turn.Y, turn.Z).Length(), MathF.Abs(turn.W)) * Maths.RadToDeg;
        }
    }

    // Rounding noise just below zero must not read back as 359.9999.
    private static float Degrees(float radians) => MathF.Abs(radians) < 1e-6f ? 0f : Maths.Repeat(radians * Maths.RadToDeg, 360f);
}
