namespace Tumbletrack.Game;

/// <summary>
/// Runs the lanes ahead of the hero: laying the flyer's coins, or, as a roadside enemy who has changed sides, clearing the way.
/// </summary>
public sealed partial class ActorPointScript : Script
{
    public enum PointType { CoinCreater, Actor }

    private const float WaypointReach = 1f;
    private const float FarthestWaypoint = 1000f;
    private const float SideProbeLength = 3.5f;
    private const float CoinSeconds = 0.1f;

    public PointType _type;
    public bool createCoin = true;

    /// <summary>Jumps to a random lane after each run of coins.</summary>
    public bool autoChangePath = true;

    /// <summary>A multiple of the run's speed.</summary>
    public float movespeed = 3f;
    public float FORWARD_OF_ACTOR = 10f;
    public float COINT_HEIGHT = 5f;
    public float DISTANCE_OF_COIN = 2f;
    public int COUNT_OF_COIN = 10;

    /// <summary>When set, the runner waits whenever this hero does.</summary>
    public ActorScript? actor;
    public CharacterBody character = null!;
    public ParticleSystemScript? particleController;
    public RoundObjectScript? _round;
    public Node? _coinObj;

    public bool start;
    public bool move;
    public int index;
    public int pathIndex = 1;
    public int prevPathIndex = 1;
    public PathScript[] path = [];
    public Node? startMap;
    public Node? currentMapBox;
    public Node? targetTanslation;
    public Vector3 moveDirectNorm;

    /// <summary>Coins laid since the start.</summary>
    public int totalCoin;

    /// <summary>The holder of the latest coin.</summary>
    public Node? _lastCoin;

    private Node? objectLayer;
    private Vector3 _prevCoinPoint;
    private int countOfCoin;
    private float timer;
    private float lastCreate;

    private PathScript? Lane => path.Length > 0 ? path[pathIndex].OrNull() : null;

    protected override void OnStep()
    {
        if (!IsStarted() || GameData.Pause || actor is { move: false }) return;

        Move();
        if (createCoin)
        {
            LayCoinIfDue();
            timer += Clock.Delta;
        }
        if (autoChangePath) Horizontal();
    }

    /// <summary>Starts on a piece, some way ahead of <paramref name="actor"/>. The coin creator keeps its own lane.</summary>
    public void init(Node? map, Node? actor, int index, int pathIndex)
    {
        if (_type == PointType.Actor) (this.index, this.pathIndex) = (index, pathIndex);
        if (actor is null) Log.Warning("NULL ACTOR!!!");
        else Node.Position = actor.Position + actor.Forward * FORWARD_OF_ACTOR;

        startMap = map;
        Play();
    }

    public void Play()
    {
        if (!startMap.IsLive()) return;

        character.Enabled = true;
        Enter(startMap, isFirst: true);
        start = move = true;
        if (_type == PointType.Actor)
        {
            _round?.Play();
            return;
        }

        timer = lastCreate = 0f;
        countOfCoin = totalCoin = 0;
        particleController?.Play();
    }

    public void Stop()
    {
        character.Enabled = start = move = false;
        particleController?.Stop();
    }

    public bool IsStarted() => move && start;

    /// <summary>Takes a piece's lanes. A runner keeps its lane number whatever <paramref name="endState"/> says.</summary>
    public void SetPathData(Node? mapBox, bool isFirst, PathScript p0, PathScript p1, PathScript p2, int[]? endState)
    {
        currentMapBox = mapBox;
        objectLayer = mapBox?.Get<Map>()?.objectLayer;
        path = [p0, p1, p2];
        index = !isFirst ? 0 : _type == PointType.CoinCreater ? DistPoint() : index;
        if (isFirst) SkipPassedWaypoints();
    }

    /// <summary>The nearest waypoint of the lane; the later one of two that are equally near.</summary>
    public int DistPoint()
    {
        var (nearest, least) = (0, FarthestWaypoint);
        for (var i = 0; i < Lane?.Count(); i++)
        {
            if (Vector3.Distance(Lane.getWay(i), Node.Position) is var gap && gap <= least) (nearest, least) = (i, gap);
        }
        return nearest;
    }

    /// <summary>Jumps to a random lane once a run of coins is complete.</summary>
    public void Horizontal()
    {
        if (countOfCoin < COUNT_OF_COIN) return;

        countOfCoin = 0;
        pathIndex = Rng.Range(0, Map.LaneCount);
    }

    /// <summary>Changes lane, unless an obstacle or the road's edge is in the way.</summary>
    public bool AddPathIndex(int vale)
    {
        if (pathIndex + vale is < 0 or >= Map.LaneCount) return false;

        var sideways = new Ray(Node.Position, Node.Right * vale);
        if (Physics.Raycast(sideways, out var hit, SideProbeLength) && hit.Node.HasTag(Tags.CollidBody)) return false;

        prevPathIndex = pathIndex;
        pathIndex += vale;
        return true;
    }

    private void Enter(Node piece, bool isFirst)
    {
        if (piece.Get<Map>()?.GetPathData() is { } lanes) SetPathData(piece, isFirst, lanes.p0, lanes.p1, lanes.p2, lanes.endState);
    }

    /// <summary>A runner starts ahead of the waypoint that it is given, and would otherwise turn back for it.</summary>
    private void SkipPassedWaypoints()
    {
        while (index < Lane?.Count() - 1 && HasPassed(Lane!.getTransation(index))) index++;
    }

    private bool HasPassed(Node waypoint) => Vector3.Dot(waypoint.Position - Node.Position, waypoint.Forward) < 0f;

    private void Move()
    {
        if (Lane is not { } lane) return;

        if (Vector3B.HDistance(lane.getWay(index), Node.Position) <= WaypointReach && index < lane.Count() - 1) index++;
        targetTanslation = lane.getTransation(index);
        moveDirectNorm = (targetTanslation.Position - Node.Position).Normalized;
        character.Move(moveDirectNorm * GameData.GameSpeed * movespeed * Clock.Delta);
        Node.LookAt(targetTanslation.Position);
    }

    private void LayCoinIfDue()
    {
        if (timer <= lastCreate + CoinSeconds || Vector3.Distance(Node.Position, _prevCoinPoint) <= DISTANCE_OF_COIN) return;

        lastCreate = timer;
        if (_coinObj is null || !objectLayer.IsLive()) return;

        totalCoin++;
        countOfCoin++;
        _prevCoinPoint = Node.Position;
        _lastCoin = new Node(_coinObj.Name, objectLayer) { Position = _prevCoinPoint + Vector3.Up * COINT_HEIGHT };
        _coinObj.PlaceUnder(_lastCoin).Get<CoinScript>()?.delay = countOfCoin * CoinSeconds % 1f;
    }
}
