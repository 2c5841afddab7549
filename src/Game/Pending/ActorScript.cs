/*
 * Keeps a little of the actor's state: CallStart sets move, and SetPathData stores the map box but
 * ignores the path points and end state. The animation, camera and trigger methods are empty.
 */
namespace Tumbletrack.Game;

public sealed class ActorScript : Script
{
    public enum XChangeType { Null, People, Drange, King, Flyer, Driving }

    public XChangeType curXChangeType;
    public bool move;

    public static ActorScript identity() => null!;

    /// <summary>
    /// False until CallStart has run or other code has set move.
    /// </summary>
    public bool CanPause() => move;

    public ArrowScript tutorialController = null!;
    public Node? currentMapBox;
    public bool isDouble;
    public bool isFlyer;

    public void CallStart() => move = true;

    public void SetPathData(Node mapBox, PathScript p0, PathScript p1, PathScript p2, int[]? endState) => currentMapBox = mapBox;

    public void CallTriggerEnter(Node hit) { }

    public void ReverseCamera(bool isReverse) { }

    public void FlyToDoor(int pathIndex) { }

    public void CallAnimation(string name, bool stopMove) { }

    /// <summary>
    /// The callback is not invoked, so no later step may depend on it.
    /// </summary>
    public void PlayAnimation(string name, bool autoPrev, float delay, Action? callback) { }
}
