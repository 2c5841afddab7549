/*
 * Finds the waypoint nearest to a position and tells how far along a route a body can move in a
 * straight line. At creation it gathers the waypoints under its node and stores, for each, the
 * midpoints towards the neighbours that bound its region. A nearest lookup first tests a
 * remembered waypoint against those midpoints and scans the whole array only when that fails. The
 * A* search shares this array and lookup. The midpoints are computed once, so they do not follow a
 * waypoint that moves later.
 */
namespace Tumbletrack.Game;

/// <summary>The arena's graph of waypoints: which is nearest, and how much of a route can be cut short.</summary>
public sealed partial class PathwayRoot : Script
{
    /// <summary>Metres by which positions on the floor are raised for the straight-move test.</summary>
    public const float RAYCAST_INC_Y = 0.5f;

    private const float SameSpotSquared = 0.0001f;
    private const float NoDistance = 1e-8f;

    public int obstacleLayerMask;

    /// <summary>Gates that can be passed only along their forward direction.</summary>
    public int onewayLayerMask;

    private readonly List<Hit> sweepHits = [];
    private PathwayPoint[] pathwayPointArray = [];

    public static PathwayRoot? sceneInstance { get => field.OrNull(); private set; }

    protected override void OnCreate()
    {
        // The array must be full before the bounds are worked out, because each waypoint is
        // compared with all the others.
        pathwayPointArray = Node.GetAllInChildren<PathwayPoint>();
        foreach (var point in pathwayPointArray) FindBoundNeighbours(point);
        sceneInstance = this;
    }

    /// <summary>
    /// Null when there are no waypoints; of equally near ones the first in the array wins. A full
    /// scan rewrites the memory, if one is given.
    /// </summary>
    public PathwayPoint? findNearestPathwayPoint(Vector3 pos, NearestPathwayPoint? prevNear)
    {
        if (prevNear?.firstNearPoint is { } last && IsInRegionOf(last, pos)) return last;

        PathwayPoint? nearest = null;
        foreach (var point in pathwayPointArray)
        {
            if (nearest is null || Vector3.DistanceSquared(point.Position, pos) < Vector3.DistanceSquared(nearest.Position, pos))
            {
                nearest = point;
            }
        }

        prevNear?.firstNearPoint = nearest;
        return nearest;
    }

    /// <summary>
    /// The farthest point of a route that a body can reach in a straight line; -1 when even the tested first one is blocked.
    /// </summary>
    public int smoothPath(float bodyRadius, float bodyHeight, Vector3 srcPos, List<Vector3> resultPoint, int minStep, bool testMinStep)
    {
        var raise = Vector3.Up * RAYCAST_INC_Y;
        var start = srcPos + raise;
        // The farthest point is tried first, so the first clear one is the longest shortcut. With
        // 5 points and minStep 1 it tests 4, 3 and 2, then falls back to 1.
        for (var step = resultPoint.Count - 1; step > minStep && Vector3B.HSqrDistance(start, resultPoint[step]) > SameSpotSquared; step--)
        {
            // The last entry is the destination on the floor, so it is raised like the start;
            // waypoints keep their own height.
            var target = step == resultPoint.Count - 1 ? resultPoint[step] + raise : resultPoint[step];
            if (!rayCastTest(bodyRadius, bodyHeight, start, target)) return step;
        }

        // Without testMinStep the fallback is returned untested; with it, minStep must be a valid
        // index into the route.
        return testMinStep && rayCastTest(bodyRadius, bodyHeight, start, resultPoint[minStep]) ? -1 : minStep;
    }

    /// <summary>True when the straight move is blocked.</summary>
    public bool rayCastTest(float bodyRadius, float bodyHeight, Vector3 curPos, Vector3 targetPos)
    {
        var distance = Vector3.Distance(curPos, targetPos);
        // So short a move gives the sweep no usable direction, and counts as clear.
        if (distance <= NoDistance) return false;

        var ray = new Ray(curPos + Vector3.Up * bodyRadius, targetPos - curPos);
        foreach (var hit in Physics.SweepSphereAll(ray, bodyRadius, distance, obstacleLayerMask | onewayLayerMask, sweepHits))
        {
            // An obstacle blocks from any side, a one-way gate only when the move runs against its
            // forward; a move exactly across it passes.
            if (Physics.InMask(hit.Node.Layer, obstacleLayerMask) || Vector3.Dot(ray.Direction, hit.Node.Forward) < 0f) return true;
        }

        return false;
    }

    /// <summary>Logs what is wrong with the graph's links.</summary>
    public void FindOddAdjacency()
    {
        foreach (var point in Node.GetAllInChildren<PathwayPoint>())
        {
            foreach (var next in point.adjacency)
            {
                var fault = next is null ? "adjacency null"
                    : next == point ? "adjacency to itself"
                    : !next.adjacency.Contains(point) ? $"one-way adjacency to {next.Name}"
                    : null;
                if (fault is not null) Log.Warning($"PathPoint {point.Name} has {fault}");
            }
        }
    }

    /// <summary>
    /// With the waypoint at 0 and a neighbour at 10, the midpoint is 5: a position at 5 gives 25
    /// &lt;= 25 and stays, one at 6 gives 30 and leaves.
    /// </summary>
    private static bool IsInRegionOf(PathwayPoint point, Vector3 pos)
    {
        var pair = new NeighbourPointPair(point.Position, pos);
        foreach (var midpoint in point.boundNeighbourPosArray)
        {
            if (!pair.candidateInsideOnNeighbour(midpoint)) return false;
        }

        return true;
    }

    /// <summary>
    /// Refuses a candidate that lies behind a kept neighbour, and drops the neighbours that lie
    /// behind a new one. For 10, 4 and 6 in line from 0: 10 is kept, 4 replaces it (40 &gt;= 16), 6
    /// is refused (24 &gt;= 16).
    /// </summary>
    private void FindBoundNeighbours(PathwayPoint point)
    {
        List<PathwayPoint> neighbours = [];
        foreach (var candidate in pathwayPointArray.Where(other => other != point))
        {
            var pair = new NeighbourPointPair(point.Position, candidate.Position);
            if (!neighbours.TrueForAll(pair.candidateInsideNeighbour)) continue;

            neighbours.RemoveAll(pair.neighbourOutsideCandidate);
            neighbours.Add(candidate);
        }

        point.boundNeighbourArray = [.. neighbours];
        point.boundNeighbourPosArray = Array.ConvertAll(point.boundNeighbourArray, neighbour => (neighbour.Position + point.Position) / 2f);
    }

    /// <summary>Tests against the planes that lie halfway between a waypoint and its neighbours.</summary>
    private readonly record struct NeighbourPointPair(Vector3 sourcePos, Vector3 candidatePos)
    {
        public bool candidateInsideNeighbour(PathwayPoint neighbour) =>
            Along(neighbour.Position) < Vector3.DistanceSquared(neighbour.Position, sourcePos);

        public bool neighbourOutsideCandidate(PathwayPoint neighbour) =>
            Along(neighbour.Position) >= Vector3.DistanceSquared(candidatePos, sourcePos);

        public bool candidateInsideOnNeighbour(Vector3 midpoint) => Along(midpoint) <= Vector3.DistanceSquared(midpoint, sourcePos);

        private float Along(Vector3 point) => Vector3.Dot(candidatePos - sourcePos, point - sourcePos);
    }
}
