namespace Tumbletrack.Game;

/// <summary>A waypoint of the arena. It also holds its own share of the running search, so that a search allocates nothing.</summary>
public sealed class PathwayPoint : Component
{
    /// <summary>Where a unit may go from here.</summary>
    public PathwayPoint[] adjacency = [];

    private uint searchNum;

    public PathwayPoint() => linkedListNode = new(this);

    public Vector3 Position => Node.Position;

    internal float[] adjacencyDist { get; private set; } = [];

    /// <summary>The waypoints that bound the region in which this one is the nearest, and the midpoints towards them.</summary>
    internal PathwayPoint[] boundNeighbourArray { get; set; } = [];

    internal Vector3[] boundNeighbourPosArray { get; set; } = [];

    internal LinkedListNode<PathwayPoint> linkedListNode { get; }

    internal bool closed { get; set; }

    internal PathwayPoint? pathParent { get; set; }

    /// <summary>The cost of the best known route to here.</summary>
    internal float fdist { get; set; }

    /// <summary>The straight distance from here to the destination.</summary>
    internal float hdist { get; set; }

    internal float gdist => fdist + hdist;

    protected override void OnCreate() =>
        adjacencyDist = Array.ConvertAll(adjacency, next => Vector3.Distance(Position, next?.Position ?? Position));

    public void initSearch(uint searchNum, PathwayPoint? pathParent) =>
        (this.searchNum, this.pathParent, closed, fdist, hdist) = (searchNum, pathParent, false, 0f, 0f);

    public bool isExplored(uint searchNum) => this.searchNum == searchNum;

    public void resetSearchNum() => searchNum = 0;
}

/// <summary>A unit's memory of the waypoint that was nearest to it the last time.</summary>
public sealed class NearestPathwayPoint
{
    public PathwayPoint? firstNearPoint;
}
