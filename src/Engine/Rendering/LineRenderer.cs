namespace Tumbletrack.Engine;

/// <summary>A ribbon through given points.</summary>
public sealed class LineRenderer : RibbonRenderer
{
    public List<Vector3> Points { get; set; } = [];

    /// <summary>Whether the points are in world space rather than the object's.</summary>
    public bool InWorldSpace { get; set; }

    protected override int PointCount => Points.Count;

    protected override Vector3 PointAt(int index) => InWorldSpace ? Points[index] : Vector3.Transform(Points[index], Node.LocalToWorld);
}
