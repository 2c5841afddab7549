using static System.FormattableString;

namespace Tumbletrack.Game;

/// <summary>Logs where a boss and a point are, every frame.</summary>
public sealed class BossTester : Script
{
    public Node? boss;
    public Node? point;

    protected override void OnFrame()
    {
        if (boss.IsLive()) Log.Info(Invariant($"Boss {boss.Position}"));
        if (point.IsLive()) Log.Info(Invariant($"Point {point.Position}"));
    }
}
