/*
 * Builds a flat band of quads along the points a subclass supplies through PointCount and PointAt.
 * For each camera, AddQuads walks the points in order, and EdgesAt gives each one a pair of edge
 * vertices set crosswise to that camera's view. Neighbouring quads reuse the pair between them, so
 * the band has no gaps.
 */
namespace Tumbletrack.Engine;

/// <summary>A band through a row of points that faces the camera, changing width and colour along its way.</summary>
public abstract class RibbonRenderer : QuadRenderer
{
    public float StartWidth { get; set; } = 0.2f;
    public float EndWidth { get; set; } = 0.2f;
    public Color StartColor { get; set; } = Color.White;
    public Color EndColor { get; set; } = Color.White;

    public override Bounds Bounds
    {
        get
        {
            var bounds = new Bounds(PointCount > 0 ? PointAt(0) : Node.Position, Vector3.Zero);
            for (var i = 1; i < PointCount; i++) bounds = bounds.Including(PointAt(i));
            return bounds.Grown(MathF.Max(StartWidth, EndWidth) / 2f);
        }
    }

    /// <summary>
    /// A single point spans no quad, and the default ProgressAt would divide 0 by 0 for it.
    /// </summary>
    protected internal override bool HasContent => PointCount > 1;

    protected abstract int PointCount { get; }

    /// <summary>In world space.</summary>
    protected abstract Vector3 PointAt(int index);

    /// <summary>0 at the ribbon's start and 1 at its end.</summary>
    protected virtual float ProgressAt(int index) => index / (PointCount - 1f);

    protected override void AddQuads(QuadBatch batch)
    {
        var (low, high) = EdgesAt(0, batch);
        for (var i = 1; i < PointCount; i++)
        {
            var (nextLow, nextHigh) = EdgesAt(i, batch);
            batch.Add(low, high, nextHigh, nextLow);
            (low, high) = (nextLow, nextHigh);
        }
    }

    private (QuadVertex Low, QuadVertex High) EdgesAt(int index, QuadBatch batch)
    {
        var (point, progress) = (PointAt(index), ProgressAt(index));
        // Runs from the previous point to the next, so that a bend is shared by the quads on both
        // sides; clamping leaves each end point its one neighbour.
        var along = PointAt(Math.Min(index + 1, PointCount - 1)) - PointAt(Math.Max(index - 1, 0));
        var side = batch.Across(point, along) * (float.Lerp(StartWidth, EndWidth, progress) / 2f);
        var color = StartColor.LerpTo(EndColor, progress);
        return (new(point - side, new(progress, 0f), color), new(point + side, new(progress, 1f), color));
    }
}
