namespace Tumbletrack.Engine;

/// <summary>The space that a camera sees.</summary>
internal readonly struct Frustum(Camera camera)
{
    private readonly Matrix4x4 view = camera.View;
    private readonly Vector2 halfSizeAtEye = camera.HalfSizeAt(0f);
    private readonly Vector2 spread = camera.HalfSizeAt(1f) - camera.HalfSizeAt(0f);
    private readonly float near = camera.Near;

    /// <summary>Whether any of a box may be in view and nearer than a limit; gives the depth of its middle.</summary>
    public bool Sees(Bounds bounds, float limit, out float depth)
    {
        var box = bounds.Transformed(view);
        depth = box.Center.Z;
        var farthest = box.Max.Z;
        return farthest >= near && box.Min.Z <= limit
            && Vector2.LessThanOrEqualAll(Vector2.Abs(box.Center.XY) - box.Extents.XY, halfSizeAtEye + spread * farthest);
    }
}
