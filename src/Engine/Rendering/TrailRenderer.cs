namespace Tumbletrack.Engine;

/// <summary>A ribbon that starts at a moving object and ends where it was a while ago.</summary>
public sealed class TrailRenderer : RibbonRenderer
{
    // Oldest first.
    private readonly List<(Vector3 Position, float Time)> marks = [];

    public TrailRenderer() => (EndWidth, EndColor) = (0f, Color.White.WithAlpha(0f));

    /// <summary>Seconds of game time for which a point stays; 0 wipes the trail.</summary>
    public float Time { get; set; } = 0.3f;

    /// <summary>How far the object moves before it leaves another point.</summary>
    public float Spacing { get; set; } = 0.1f;

    protected override int PointCount => marks.Count + 1;

    public void Clear() => marks.Clear();

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Clear();
        World.DrawList.Trails.Add(this);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        World.DrawList.Trails.Remove(this);
    }

    protected override Vector3 PointAt(int index) => index == 0 ? Node.Position : marks[^index].Position;

    protected override float ProgressAt(int index) =>
        index == 0 || Time <= 0f ? 0f : MathF.Min(1f, (Clock.Time - marks[^index].Time) / Time);

    internal void Follow()
    {
        while (marks.Count > 0 && Clock.Time - marks[0].Time >= Time) marks.RemoveAt(0);

        var position = Node.Position;
        if (Time > 0f && (marks.Count == 0 || Vector3.Distance(marks[^1].Position, position) >= Spacing)) marks.Add((position, Clock.Time));
    }
}
