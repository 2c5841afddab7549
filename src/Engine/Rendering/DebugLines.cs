namespace Tumbletrack.Engine;

/// <summary>Thin lines for developers, which the main camera draws over the world for one frame.</summary>
public sealed class DebugLines
{
    /// <summary>As a share of the distance to the camera, so that lines are equally thick on the screen.</summary>
    private const float Thickness = 0.003f;

    private readonly Material material = new(Shading.Transparent) { Fog = false, AlwaysOnTop = true };
    private readonly List<(Vector3 From, Vector3 To, Color Color)> lines = [];
    private bool shown;

    /// <summary>Off for players: lines are then dropped.</summary>
    public static bool Shown
    {
        get => Current.shown;
        set => Current.shown = value;
    }

    private static DebugLines Current => World.Current.DrawList.DebugLines;

    public static void Draw(Vector3 from, Vector3 to, Color color)
    {
        if (Shown) Current.lines.Add((from, to, color));
    }

    internal void AddTo(QuadBatch batch)
    {
        batch.Use(material, Color.White);
        foreach (var (from, to, color) in lines)
            batch.AddStreak(from, to, Thickness * Vector3.Distance(batch.Eye, (from + to) / 2f), color);
    }

    internal void Clear() => lines.Clear();
}
