namespace Tumbletrack.Desktop;

/// <summary>What a camera sees, in the space of one mesh.</summary>
internal readonly struct ClipVolume(Matrix4x4 meshToClip)
{
    private readonly Matrix4x4 rows = Matrix4x4.Transpose(meshToClip);

    /// <summary>May be true for a box just outside a corner.</summary>
    public bool Touches(Bounds box) =>
        Reaches(box, rows.W + rows.X) && Reaches(box, rows.W - rows.X)
        && Reaches(box, rows.W + rows.Y) && Reaches(box, rows.W - rows.Y)
        && Reaches(box, rows.Z) && Reaches(box, rows.W - rows.Z);

    private static bool Reaches(Bounds box, Vector4 plane) =>
        Vector3.Dot(plane.AsVector3(), box.Center) + plane.W + Vector3.Dot(Vector3.Abs(plane.AsVector3()), box.Extents) >= 0f;
}
