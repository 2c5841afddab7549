namespace Tumbletrack.Game;

public sealed class ActorScript : Script
{
    public enum XChangeType { Null, People, Drange, King, Flyer, Driving }

    public XChangeType curXChangeType;
    public bool move;

    public static ActorScript identity() => null!;

    public bool CanPause() => move;
}
