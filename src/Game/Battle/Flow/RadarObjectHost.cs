namespace Tumbletrack.Game;

/// <summary>Marks its object at the edge of the screen while it is out of view; the marker's look tells how far out.</summary>
[HookOrder(HookOrders.Radar)]
public class RadarObjectHost : Script
{
    // An object this many times nearer to the camera's axis than the view's edge has no direction on screen.
    private const float OnAxisRatio = 1_048_576f;
    private const float LeastSlope = 0.01f;

    /// <summary>Its scale y is its share of the screen's height.</summary>
    public ScreenElement? radarObjectPrefab;

    /// <summary>The grades' upper bounds in metres, ascending.</summary>
    public float[] textureRange = [];
    public Texture[] textureArray = [];
    public Color[] colorArray = [];
    public float objectRadius = 1f;

    private ScreenElement? radarObjectInst;

    protected override void OnLateFrame()
    {
        if (calcRadarObjectOn(out var position, out var grade)) radarObjectOn(position, grade);
        else radarObjectOff(shortTimeHide: true);
    }

    protected override void OnDisabled() => radarObjectOff(shortTimeHide: false);

    /// <summary>Whether the marker shows, and where in the viewport.</summary>
    public bool calcRadarObjectOn(out Vector3 viewportEdgePos, out int rangeGrade)
    {
        (viewportEdgePos, rangeGrade) = (Vector3.Zero, 0);
        if (Camera.Main is not { } camera) return false;

        // In metres, however the camera's rig is scaled.
        var seen = camera.Node.Rotation.Inverted.Rotate(Node.Position - camera.Node.Position);
        var halfHeight = camera.Orthographic
            ? camera.OrthographicSize
            : MathF.Abs(seen.Z) * MathF.Tan(camera.FieldOfView / 2f * Maths.DegToRad);
        var (view, offAxis) = (new Vector2(camera.Aspect, 1f) * halfHeight, Vector2.Abs(seen.XY));
        var isVisible = seen.Z >= camera.Near && Vector2.LessThanOrEqualAll(offAxis, view + new Vector2(objectRadius));
        if (isVisible || Vector2.LessThanOrEqualAll(offAxis * OnAxisRatio, view)) return false;

        var direction = seen.XY / new Vector2(camera.Aspect, 1f);
        var onEdge = direction / MathF.Max(MathF.Abs(direction.X), MathF.Abs(direction.Y));
        viewportEdgePos = ((onEdge + Vector2.One) / 2f).WithZ(0f);
        var found = Array.BinarySearch(textureRange, DistanceBeyond(camera.ViewportRay(viewportEdgePos.XY)));
        rangeGrade = found >= 0 ? found : ~found;
        return rangeGrade < textureArray.Length || rangeGrade < colorArray.Length;
    }

    public virtual void radarObjectOn(Vector3 viewportEdgePos, int rangeGrade)
    {
        if ((radarObjectInst ??= radarObjectPrefab?.Copy(viewportEdgePos, Quaternion.Identity)) is not { } marker) return;

        var scale = marker.Node.LocalScale;
        var size = new Vector2(scale.Y / (Camera.Main?.Aspect ?? 1f), scale.Y);
        marker.Enabled = true;
        marker.Node.Position = Vector2.Clamp(viewportEdgePos.XY, size / 2f, Vector2.One - size / 2f).WithZ(0f);
        marker.Node.LocalScale = size.WithZ(scale.Z);
        if (textureArray.Length > 0) (marker as ScreenPicture)?.Texture = textureArray[Math.Min(rangeGrade, textureArray.Length - 1)];
        if (colorArray.Length > 0) marker.Tint = colorArray[Math.Min(rangeGrade, colorArray.Length - 1)];
    }

    public virtual void radarObjectOff(bool shortTimeHide)
    {
        radarObjectInst?.Enabled = false;
        if (shortTimeHide) return;

        radarObjectInst?.Node.Destroy();
        radarObjectInst = null;
    }

    /// <summary>Metres from the object to where the ray along the view's edge passes its height.</summary>
    private float DistanceBeyond(Ray edge)
    {
        var offset = Node.Position - edge.Origin;
        var along = MathF.Abs(edge.Direction.Y) > LeastSlope ? offset.Y / edge.Direction.Y : Vector3.Dot(offset, edge.Direction);
        return Vector3.Distance(Node.Position, edge.PointAt(MathF.Max(along, 0f)));
    }
}
