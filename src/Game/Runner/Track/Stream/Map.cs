namespace Tumbletrack.Game;

/// <summary>One piece of the track: its lanes, its theme, its items and the pieces that may follow it.</summary>
public sealed partial class Map : Script
{
    public const int LaneCount = 3;

    public enum MapType { OuterSpace, School, ChessBoard, Rail, Outdoor }

    public CollisionerScript collisioner = null!;
    public List<PathScript> paths = [];

    /// <summary>The parent of the piece's coins, obstacles and props.</summary>
    public Node? objectLayer;
    public Node? selfTransform;
    public Node? target;

    /// <summary>A hero who is revived here during a boss fight stays where he fell.</summary>
    public bool invertMap;
    public MapType mapType;
    public bool SideCamera;
    public bool LockJump;
    public bool SkyBox;
    public Camera? camera;

    protected override void OnCreate() => collisioner ??= Get<CollisionerScript>()!;

    /// <summary>Readies a piece that has just been attached.</summary>
    public void init(Node? _target)
    {
        selfTransform = target = null;
        BuildCoinItem();
    }

    public void init(Node? _target, bool _awakeShow)
    {
        selfTransform = target = null;
        if (_awakeShow) return;

        target = _target;
        selfTransform = Node;
        ShowAllItem(false);
    }

    /// <summary>Where the next piece is attached.</summary>
    public Node GetTailPoint() => collisioner.GetTailPoint();

    public Camera? GetCamera() => camera.OrNull() ?? Camera.Main;

    /// <summary>Hands the lanes to the hero, in the order of <paramref name="_state"/> if it has any.</summary>
    public void UpdateActorPathData(ActorScript? _actor, int[]? _state, int[]? _endState)
    {
        var lanes = LanesInOrder(_state, _endState);
        (_actor.OrNull() ?? ActorScript.identity())?.SetPathData(Node, lanes.p0, lanes.p1, lanes.p2, lanes.endState);
    }

    public PathData GetPathData() => LanesInOrder(collisioner.startState, collisioner.endState);

    /// <summary>Fills <see cref="paths"/> from the lane objects of the piece.</summary>
    public void Search3PathWay()
    {
        var lanes = Node.Children.FirstOrDefault(child => child.Name.StartsWith(TrackNames.Lanes, StringComparison.Ordinal));
        paths = [.. Enumerable.Range(0, LaneCount).Select(index => lanes?.Find(TrackNames.Lane(index))?.Get<PathScript>()!)];
    }

    public void ClearAllWayPoint()
    {
        foreach (var lane in paths) lane.Node.Destroy();
    }

    public void ClearCollisioner() => collisioner.Node.Destroy();

    private PathData LanesInOrder(int[]? order, int[]? endState)
    {
        var lanes = new PathData();
        if (order is { Length: > 0 }) lanes.init(Node, paths[order[0]], paths[order[1]], paths[order[2]], endState);
        else lanes.init(Node, paths[0], paths[1], paths[2], null);
        return lanes;
    }
}

/// <summary>A piece's lanes in the order in which a runner uses them.</summary>
public sealed class PathData
{
    public Node map = null!;
    public PathScript p0 = null!;
    public PathScript p1 = null!;
    public PathScript p2 = null!;

    /// <summary>For each lane, the lane that it leads into on the next piece.</summary>
    public int[]? endState;

    public void init(Node map, PathScript p0, PathScript p1, PathScript p2, int[]? end) =>
        (this.map, this.p0, this.p1, this.p2, endState) = (map, p0, p1, p2, end);
}
