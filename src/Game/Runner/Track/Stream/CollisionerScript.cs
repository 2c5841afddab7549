namespace Tumbletrack.Game;

/// <summary>A piece's doorkeeper: hands over its lanes when the hero enters and strips it when he leaves.</summary>
public sealed partial class CollisionerScript : Script
{
    public Map betaMap = null!;
    public OnTriggerEffectScript start = null!;

    /// <summary>Also the point at which the next piece is attached.</summary>
    public OnTriggerEffectScript end = null!;

    // The exits of a fork.
    public Node? end0;
    public Node? end1;
    public Node? end2;
    public int WayIndex = 1;
    public bool enter;
    public bool exit;

    /// <summary>Obstacles that start to move when the hero enters.</summary>
    public List<ShotJumpScripts> ActionObjs = [];
    public List<UVScroller> UvEffectObjs = [];

    /// <summary>Props that play their clips when the run starts here.</summary>
    public List<Node> GameObjs = [];

    /// <summary>Which of the piece's paths serve as the hero's three lanes.</summary>
    public int[] startState = [0, 1, 2];

    /// <summary>For each lane, the lane that it leads into on the next piece.</summary>
    public int[] endState = [0, 1, 2];

    protected override void OnCreate()
    {
        if (start is null) GameConfig.print($"[{Name}] miss inspector object-start");
        if (end is null) GameConfig.print($"[{Name}] miss inspector object-end");
    }

    protected override void OnStart()
    {
        if (betaMap is null) Log.Warning("Miss Sett Map");
        enter = exit = false;
        start.SetReturnEffect(true, false);
        end.SetReturnEffect(false, true);
        foreach (var strip in UvEffectObjs) strip.OrNull()?.Play();
    }

    public void CallTriggerEnter(Collider other)
    {
        if (enter || other.Name != TrackNames.Player) return;

        enter = true;
        foreach (var mover in ActionObjs) mover.OrNull()?.Play();
        betaMap.UpdateActorPathData(null, startState, endState);
        MapController.identity()?.BuildMapAtTail(1);
    }

    public void CallTriggerExit(Collider other)
    {
        if (!enter || exit || other.Name != TrackNames.Player) return;

        betaMap.ClearAllItemWithOutIgnore();
        betaMap.ClearAllWayPoint();
        betaMap.ClearCollisioner();
        exit = true;
    }

    /// <summary>The hero has taken a branch of the fork.</summary>
    public void CallSwitchWayIndex(int _wayIndex)
    {
        var roadLeadsElsewhere = _wayIndex != WayIndex;
        SetWayIndex(_wayIndex);
        if (roadLeadsElsewhere) betaMap.Node.GetInParent<MapController>()?.RebuildBeyond(betaMap);
    }

    public void SetWayIndex(int _wayIndex)
    {
        WayIndex = _wayIndex;
        if (_wayIndex switch { 0 => end0, 1 => end1, 2 => end2, _ => null } is not { } chosen) return;

        end.Node.Position = chosen.Position;
        end.Node.Rotation = chosen.Rotation;
    }

    public Node GetTailPoint() => end.Node;

    public void StopAllAction()
    {
        foreach (var mover in ActionObjs) mover.OrNull()?.Stop();
    }

    public void ReStartAllAction()
    {
        foreach (var mover in ActionObjs) mover.OrNull()?.Reset();
    }

    public void PlayObjectAnimation()
    {
        foreach (var prop in GameObjs) prop.OrNull()?.Get<ClipPlayer>()?.Play();
    }
}
