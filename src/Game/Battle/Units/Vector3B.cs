namespace Tumbletrack.Game;

/// <summary>Vector operations in the horizontal plane. Yaws are degrees from +z towards +x.</summary>
public static class Vector3B
{
    /// <summary>A horizontal length up to this counts as none.</summary>
    public const float NORMALIZE_LIMIT = 1e-12f;

    public static float HSqrMagnitude(Vector3 d) => HDotProduct(d, d);

    public static float HMagnitude(Vector3 d) => MathF.Sqrt(HSqrMagnitude(d));

    public static float HSqrDistance(Vector3 a, Vector3 b) => HSqrMagnitude(b - a);

    public static float HDistance(Vector3 a, Vector3 b) => HMagnitude(b - a);

    public static bool HEquals(Vector3 a, Vector3 b) => a.X == b.X && a.Z == b.Z;

    public static float HDotProduct(Vector3 a, Vector3 b) => a.X * b.X + a.Z * b.Z;

    /// <summary>Positive when <paramref name="b"/> points to the right of <paramref name="a"/>.</summary>
    public static float HCrossProduct(Vector3 a, Vector3 b) => a.Z * b.X - a.X * b.Z;

    public static float EulerY(Vector3 d) => MathF.Atan2(d.X, d.Z) * Maths.RadToDeg;

    public static float EulerY(Vector3 a, Vector3 b) => EulerY(b - a);

    /// <summary>The yaw of a direction, or the current yaw when the direction is too short to tell.</summary>
    public static float EulerY(Vector3 d, float curEulerY, float minMagnitude) =>
        HSqrMagnitude(d) <= minMagnitude * minMagnitude ? curEulerY : EulerY(d);

    public static float EulerY(Vector3 a, Vector3 b, float curEulerY, float minMagnitude) => EulerY(b - a, curEulerY, minMagnitude);

    public static Vector3 EulerYVector(float eulerY)
    {
        var (sin, cos) = MathF.SinCos(eulerY * Maths.DegToRad);
        return new Vector3(sin, 0f, cos);
    }

    public static Quaternion EulerYQuaternion(float eulerY)
    {
        var (sin, cos) = MathF.SinCos(eulerY * 0.5f * Maths.DegToRad);
        return new Quaternion(0f, sin, 0f, cos);
    }

    /// <summary>The level unit vector along <paramref name="a"/>; a vertical one comes back unchanged, height and all.</summary>
    public static Vector3 HNormalized(Vector3 a) => HMagnitude(a) <= NORMALIZE_LIMIT ? a : HNormalizedKeepY(a).WithY(0f);

    public static Vector3 HNormalizedKeepY(Vector3 a) =>
        HMagnitude(a) is var length and > NORMALIZE_LIMIT ? new Vector3(a.X / length, a.Y, a.Z / length) : a;

    public static void HNormalize(ref Vector3 a) => a = HNormalizedKeepY(a).WithY(0f);

    public static void HNormalizeKeepY(ref Vector3 a) => a = HNormalizedKeepY(a);

    public static Vector3 Abs(Vector3 a) => Vector3.Abs(a);

    /// <summary>Whether <paramref name="a"/> is at most <paramref name="b"/> on all three axes.</summary>
    public static bool LE(Vector3 a, Vector3 b) => Vector3.LessThanOrEqualAll(a, b);

    public static int MinAxis(Vector3 a) => a.X <= a.Y && a.X <= a.Z ? 0 : a.Y <= a.Z ? 1 : 2;

    public static int MaxAxis(Vector3 a) => MinAxis(-a);
}
