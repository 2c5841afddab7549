namespace Tumbletrack.Game;

// When a straight walk is blocked, the unit takes the arena's waypoints.
public sealed partial class UnitAI
{
    /// <summary>Metres of travel after which the path is smoothed again.</summary>
    public const float SMOOTH_INTERVAL_DIST = 8f;

    // The path stays while its destination is off by no more than these metres and this share of its distance.
    public const float SMOOTH_TARGET_DIST = 4f;
    public const float SMOOTH_TARGET_RATIO = 0.25f;

    // A step is blocked when less than the first share of it was made, or more than the second went sideways.
    public const float BLOCKING_ALONG_RATIO = 0.9f;
    public const float BLOCKING_SIDEWAY_RATIO = 0.05f;

    // A path point is reached within this share of a step.
    private const float ArrivalShare = 0.125f;

    private readonly List<Vector3> pathMoveWayPoints = [];
    private bool pathMoveEnable;
    private PathwayPoint? pathMoveDestWayPoint;
    private int pathMoveStepHeading;
    private int pathMoveStepSafe;
    private Vector3 pathMoveLastSmoothPos;
    private (Vector3 From, Vector3 Delta)? expectMove;
    private (Vector3 From, Vector3 Delta)? prevExpectMove;

    private bool HeadsForLastPoint => pathMoveStepHeading >= pathMoveWayPoints.Count - 1;

    public void clearExpectMove() => (prevExpectMove, expectMove) = (expectMove, null);

    public void setExpectMove(Vector3 fromPos, Vector3 deltaPos) => expectMove = (fromPos, deltaPos);

    /// <summary>True when the previous step's walk did not come out as planned.</summary>
    public bool isExpectMoveAndFail()
    {
        if (prevExpectMove is not var (from, planned)) return false;

        var (moved, lengthSquared) = (Position - from, Vector3B.HSqrMagnitude(planned));
        return Vector3B.HDotProduct(planned, moved) < BLOCKING_ALONG_RATIO * lengthSquared
            || MathF.Abs(Vector3B.HCrossProduct(planned, moved)) > BLOCKING_SIDEWAY_RATIO * lengthSquared;
    }

    public void pathMoveBegin(Vector3 newDestPos, PathwayPoint? destPathwayPoint)
    {
        pathMoveEnd();
        if (destPathwayPoint is null || unitComponent.CurPathwayPoint is not { } start) return;

        pathMoveDestWayPoint = destPathwayPoint;
        pathMoveWayPoints.Clear();
        var pathMoveFindResult = PathwayRoot.sceneInstance!.findPath(pathMoveWayPoints, Position, newDestPos, start, destPathwayPoint);
        pathMoveStepSafe = 0;
        if (!Smooth(testFirstPoint: pathMoveFindResult)) pathMoveStepHeading = pathMoveStepSafe;
        pathMoveEnable = true;
    }

    public void pathMoveUpdateTarget(Vector3 newDestPos, PathwayPoint? newPathwayPoint)
    {
        if (pathMoveEnable)
        {
            var hasTravelled = Vector3B.HDistance(Position, pathMoveLastSmoothPos) > SMOOTH_INTERVAL_DIST;
            if (!hasTravelled && !GoalHasMoved(pathMoveWayPoints[^1], newDestPos, SMOOTH_TARGET_DIST) && !isExpectMoveAndFail()) return;

            pathMoveWayPoints[^1] = newDestPos;
            if (newPathwayPoint == pathMoveDestWayPoint && Smooth(testFirstPoint: true)) return;
        }

        pathMoveBegin(newDestPos, newPathwayPoint);
    }

    /// <summary>True when it has requested this step's walk. The last stretch is left to the straight walk.</summary>
    public bool onUpdatePathMove()
    {
        var step = Speed * Clock.Delta;
        while (pathMoveEnable && Vector3B.HDistance(Position, pathMoveWayPoints[pathMoveStepHeading]) < step * ArrivalShare) PassPoint();
        if (!pathMoveEnable) return false;

        Walk((pathMoveWayPoints[pathMoveStepHeading] - Position).WithY(0f).ClampLength(step) / Clock.Delta);
        return true;
    }

    public void pathMoveEnd() => pathMoveEnable = false;

    /// <summary>Walks a path if the way to a goal needs one; otherwise gives the direction to walk in, detour included.</summary>
    private bool WalksAlongPathTo(IAttacked goal, ref Vector3 heading)
    {
        var goalUnit = goal as Unit;
        if (!pathMoveEnable && isExpectMoveAndFail())
        {
            pathMoveBegin(goal.Node.Position, goalUnit?.CurPathwayPoint);
            if (pathMoveEnable) lastDispersedPosFlag = false;
            return onUpdatePathMove();
        }

        heading = getDispersedPos(goal, out var dispersal) - Position;
        if (dispersal != Dispersal.None) pathMoveEnd();
        if (pathMoveEnable) pathMoveUpdateTarget(goal.Node.Position, goalUnit?.CurPathwayPoint);
        return onUpdatePathMove();
    }

    private void PassPoint()
    {
        if (!HeadsForLastPoint)
        {
            pathMoveWayPoints[pathMoveStepHeading] = Position;
            pathMoveStepSafe = pathMoveStepHeading + 1;
            Smooth(testFirstPoint: false);
        }

        if (HeadsForLastPoint) pathMoveEnd();
    }

    /// <summary>Heads for the farthest point in plain reach; false when even the first is blocked.</summary>
    private bool Smooth(bool testFirstPoint)
    {
        var (graph, body) = (PathwayRoot.sceneInstance!, unitComponent.characterController);
        pathMoveStepHeading = graph.smoothPath(body.Radius, body.Height, Position, pathMoveWayPoints, pathMoveStepSafe, testFirstPoint);
        pathMoveLastSmoothPos = Position;
        return pathMoveStepHeading >= pathMoveStepSafe;
    }
}
