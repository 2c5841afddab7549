namespace Tumbletrack.Game;

// A* over the waypoints. Each search has a number, so nothing that earlier ones left in the waypoints needs clearing.
public sealed partial class PathwayRoot
{
    // When the destination is missed, being near it counts this much more than being cheap to reach.
    private const float NearnessWeight = 4f;

    /// <summary>The most waypoints that one search expands.</summary>
    public int maxSearchCount = 100;

    /// <summary>Has the next search log its steps.</summary>
    public bool showNextFindPathNode;

    // Sorted by estimated cost; of equal ones the older comes first.
    private readonly LinkedList<PathwayPoint> openNodes = [];
    private readonly LinkedList<PathwayPoint> closedNodes = [];
    private readonly List<PathwayPoint> pathwayPointPath = [];
    private uint searchNum;

    /// <summary>Appends a route that always ends at the destination; false when its waypoints do not get all the way there.</summary>
    public bool findPath(
        List<Vector3> resultPoint, Vector3 srcPos, Vector3 destPos, PathwayPoint? srcPathPoint, PathwayPoint? destPathPoint)
    {
        srcPathPoint ??= findNearestPathwayPoint(srcPos, null);
        destPathPoint ??= findNearestPathwayPoint(destPos, null);
        pathwayPointPath.Clear();
        var arrives = srcPathPoint is not null && destPathPoint is not null
            && findNodePath(pathwayPointPath, srcPos, destPos, srcPathPoint, destPathPoint);
        for (var i = pathwayPointPath.Count - 1; i >= 0; i--) resultPoint.Add(pathwayPointPath[i].Position);
        resultPoint.Add(destPos);
        return arrives;
    }

    /// <summary>Appends the chain of waypoints from its end back to the source.</summary>
    public bool findNodePath(
        List<PathwayPoint> resultPathArray, Vector3 srcPos, Vector3 destPos, PathwayPoint srcPathPoint, PathwayPoint destPathPoint)
    {
        BeginSearch();
        Discover(srcPathPoint, null, Vector3.Distance(srcPos, srcPathPoint.Position), destPos);
        var arrives = Search(destPathPoint, destPos);
        for (var point = arrives ? destPathPoint : BestMiss(); point is not null; point = point.pathParent) resultPathArray.Add(point);

        clearNodeList(openNodes);
        clearNodeList(closedNodes);
        showNextFindPathNode = false;
        return arrives;
    }

    private static void clearNodeList(LinkedList<PathwayPoint> list) => list.Clear();

    private void BeginSearch()
    {
        if (++searchNum != uint.MaxValue) return;

        foreach (var point in pathwayPointArray) point.resetSearchNum();
        searchNum = 1;
    }

    private bool Search(PathwayPoint destination, Vector3 destPos)
    {
        for (var budget = maxSearchCount; budget > 0 && openNodes.First?.Value is { } point; budget--)
        {
            openNodes.RemoveFirst();
            if (showNextFindPathNode) Log.Info($"findNodePath {point.Name}");
            if (point == destination) return true;

            point.closed = true;
            closedNodes.AddLast(point.linkedListNode);
            Expand(point, destPos);
        }

        return false;
    }

    private void Expand(PathwayPoint point, Vector3 destPos)
    {
        for (var i = 0; i < point.adjacency.Length; i++)
        {
            var (next, cost) = (point.adjacency[i], point.fdist + point.adjacencyDist[i]);
            if (!next.isExplored(searchNum)) Discover(next, point, cost, destPos);
            else if (cost < next.fdist) Reroute(next, point, cost);
        }
    }

    private void Discover(PathwayPoint point, PathwayPoint? parent, float cost, Vector3 destPos)
    {
        point.initSearch(searchNum, parent);
        (point.fdist, point.hdist) = (cost, Vector3.Distance(point.Position, destPos));
        Open(point);
    }

    private void Reroute(PathwayPoint point, PathwayPoint parent, float cost)
    {
        (point.pathParent, point.fdist) = (parent, cost);
        if (point.closed)
        {
            recurUpdateChildNodes(point);
        }
        else if (point.linkedListNode.Previous?.Value.gdist > point.gdist)
        {
            openNodes.Remove(point.linkedListNode);
            Open(point);
        }
    }

    /// <summary>Passes a lower cost on to the waypoints that are reached through this one.</summary>
    private void recurUpdateChildNodes(PathwayPoint point)
    {
        for (var i = 0; i < point.adjacency.Length; i++)
        {
            var next = point.adjacency[i];
            if (next.isExplored(searchNum) && next.pathParent == point) Reroute(next, point, point.fdist + point.adjacencyDist[i]);
        }
    }

    private void Open(PathwayPoint point)
    {
        var dearer = openNodes.First;
        while (dearer is not null && dearer.Value.gdist <= point.gdist) dearer = dearer.Next;
        if (dearer is null) openNodes.AddLast(point.linkedListNode);
        else openNodes.AddBefore(dearer, point.linkedListNode);
    }

    private PathwayPoint? BestMiss() => closedNodes.MinBy(point => point.fdist + NearnessWeight * point.hdist);
}
