namespace Tumbletrack.Game;

/// <summary>Keeps its object's clip playing at real speed.</summary>
public sealed class RealtimeAnimation : RealtimeComponent
{
    public override bool updateComponentTime()
    {
        if (Clock.Scale == 1f || Node.Get<ClipPlayer>() is not { Current: { } playing } player) return false;

        playing.Advance(MissingSeconds);
        if (Clock.Delta == 0f) player.Sample();
        return true;
    }
}
