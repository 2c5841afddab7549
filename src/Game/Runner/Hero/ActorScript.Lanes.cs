namespace Tumbletrack.Game;

// Following the waypoints of a lane, changing lane, and the sections that have no lanes.
public sealed partial class ActorScript
{
    public const int LaneCount = 3;

    /// <summary>The physics steps over which a lane change is spread.</summary>
    private const int CHANGE_PATH_SPEED = 3;

    /// <summary>The share of a lane change covered in each of those steps; following the new lane does the rest.</summary>
    private const float LaneChangeShare = 0.25f;
    private const float WaypointReach = 1f;
    private const float WidestLaneGap = 2f;
    private const float SideProbeLength = 1.2f;
    private const float TurnRate = 4f;
    private const float AxisExitPollSeconds = 0.03f;

    private static readonly int[] StraightOn = [0, 1, 2];

    /// <summary>The three lanes of the piece being run, left to right.</summary>
    public PathScript[] path = [];

    /// <summary>The hero's lane.</summary>
    public int pathIndex = 1;

    /// <summary>The waypoint that the hero heads for.</summary>
    public int index;

    /// <summary>For each lane, the lane of the next piece that it leads into.</summary>
    public int[] endOfPath = StraightOn;
    public Node? currentMapBox;

    /// <summary>The waypoint's object, whose rotation steers the hero.</summary>
    public Node? targetTanslation;

    /// <summary>The piece bends, so it allows no real jumps.</summary>
    public bool isTurn;
    public bool isAxisInput;

    /// <summary>Real seconds after a lane change before the next is accepted.</summary>
    public float delay;

    private Map? currentMap;
    private Vector3 changePathPoint;
    private int horizontTime;
    private float nextUsage;

    /// <summary>Whether the hero is sliding over to another lane.</summary>
    public bool horizontaled => horizontTime > 0;

    private PathScript Lane => path[pathIndex];
    private bool HasLane => path.Length > 0 && Lane.IsLive();

    /// <summary>The hero enters a track piece.</summary>
    public void SetPathData(Node? _mapBox, PathScript _p0, PathScript _p1, PathScript _p2, int[]? _endState)
    {
        GameData.FinishOneMapBox();
        ShowProgress();
        currentMapBox = _mapBox;
        currentMap = _mapBox.OrNull()?.Get<Map>();
        if (currentMap is not null) TakeLookOf(currentMap);

        index = 0;
        pathIndex = endOfPath[pathIndex];
        path = [_p0, _p1, _p2];
        endOfPath = _endState is { Length: LaneCount } ? _endState : StraightOn;
        MapController.identity()?.onMapTileEnd();
    }

    public void Move()
    {
        if (!HasLane) return;

        AdvanceWaypoint();
        var heading = (TowardsWaypoint() + jumpDirection).Normalized;
        if (jumped && !isTurn) heading = RisingHeading(heading);
        if (IsFlyingToSky)
        {
            PlayAnimation(ANIMATION_FLY, true);
            StopRunEffect(true);
        }

        targetTanslation = Lane.getTransation(index);
        if (horizontaled && !GameConfig.VersionOne)
        {
            horizontTime--;
            character.Move(changePathPoint * LaneChangeShare);
        }
        character.Move(heading * GameData.GameSpeed * Clock.Delta);
    }

    public void LookAtTarget()
    {
        if (!targetTanslation.IsLive()) return;
        if (IsFlyingToSky)
        {
            Node.LookAt(targetTanslation.Position);
            return;
        }

        var (from, to, share) = (Node.Euler, targetTanslation.Euler, TurnRate * Clock.Delta);
        Node.Euler = new Vector3(0f, Maths.LerpAngle(from.Y, to.Y, share), Maths.LerpAngle(from.Z, to.Z, share));
    }

    /// <summary>Asks for a lane change.</summary>
    public void Horizontal(bool _left, bool _right)
    {
        if (Clock.RealTime <= nextUsage || !move || isAxisInput || !HasLane) return;

        changePathPoint = Vector3.Zero;
        var step = _left && pathIndex > 0 ? -1 : _right && pathIndex < LaneCount - 1 ? 1 : 0;
        if (step == 0 || Lane.getTag(index) != path[pathIndex + step].getTag(index)) return;

        var offset = path[pathIndex + step].getWay(index) - Lane.getWay(index);
        if (offset.Length() > WidestLaneGap || !AddPathIndex(step)) return;

        changePathPoint = GetVectorWithOutY(offset);
        if (GameConfig.VersionOne) character.Move(changePathPoint);
        else horizontTime = CHANGE_PATH_SPEED;
        nextUsage = Clock.RealTime + delay;
        CancelRoll();
        soundController.PlaySoundSkillEffect(Sounds.ChangeLane);
    }

    /// <summary>Takes the lane to the left (-1) or right (1), unless a wall is in the way or the lanes have merged.</summary>
    public bool AddPathIndex(int vale)
    {
        var beside = Probe(Node.Position, Node.Right * vale, Vector3.Forward, SideProbeLength);
        if (beside is { Tag: Tags.CollidBody or Tags.CollidObject, Name: not TrackNames.Enemy }) return false;
        if (Lane.getWay(index).Near(path[pathIndex + vale].getWay(index))) return false;

        PlayAnimation(vale < 1 ? ANIMATION_LEFT : ANIMATION_RIGHT, true);
        pathIndex += vale;
        return true;
    }

    /// <summary>Enters or leaves a section in which the hero glides and is steered freely.</summary>
    public void StartAxisControll(bool _axisInput)
    {
        if (_axisInput)
        {
            isAxisInput = true;
            gravityspeed = DriftDownSpeed;
            return;
        }

        gravityspeed = StepDownSpeed;
        pathIndex = Enumerable.Range(0, path.Length).MinBy(lane => Vector3.Distance(path[lane].getWay(0), Node.Position));
        AwaitAxisExit();
    }

    public void ExitAxisInput()
    {
        if (!character.IsGrounded) return;

        Timers.Cancel(ExitAxisInput);
        isAxisInput = false;
    }

    /// <summary>Steers sideways inside an axis section; after it, puts the hero over the start of its lane.</summary>
    public void AxisInputY(float _value) =>
        Node.Position = gravityspeed != StepDownSpeed ? Node.Position + Vector3.Right * _value : Lane.getWay(0).WithY(Node.Position.Y);

    public static Vector3 GetVectorWithOutY(Vector3 vector) => vector.WithY(0f);

    public static Vector3 GetRotateWithX(Vector3 vector) => new(vector.X, 0f, 0f);

    public static int GetRandomPathIndex() => 1;

    private bool IsGliding => isAxisInput && !character.IsGrounded;

    private void AwaitAxisExit() => Timers.Every(0f, AxisExitPollSeconds, ExitAxisInput);

    private void AdvanceWaypoint()
    {
        var offset = Lane.getWay(index) - Node.Position;
        if (Lane.isInGround(index) && !IsGliding) offset = GetVectorWithOutY(offset);
        if (offset.Length() <= WaypointReach && index < Lane.Count() - 1) index++;
        gravity = Lane.isInGround(index);
    }

    private Vector3 TowardsWaypoint()
    {
        var offset = Lane.getWay(index) - Node.Position;
        return IsFlyingToSky ? offset : IsGliding ? Vector3.Zero : GetVectorWithOutY(offset);
    }

    private void ShowProgress()
    {
        var wasInited = musicNoteBar.IsInited();
        musicNoteBar.UpdateBossPosition();
        if (!wasInited)
        {
            musicNoteBar.SetValue(GameData.CountOfFinsh);
            return;
        }

        musicNoteBar.SetValueWithProcess(GameData.CountOfFinsh);
        musicNoteBar.upDateValue();
    }

    private void TakeLookOf(Map piece)
    {
        cameraController.SetCameraColor(piece.mapType);
        cameraController.OpenSideCamera(piece.SideCamera && !isFlyer);
        cameraController.ShowSkyBox(piece.SkyBox);
        if (cameraController.showedSideCamera) ClearObjectLayer();
        isTurn = piece.LockJump;
    }
}
