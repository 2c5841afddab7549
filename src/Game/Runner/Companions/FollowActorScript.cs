namespace Tumbletrack.Game;

/// <summary>The chaser: trails the hero out of sight, and closes in for a while after a stumble.</summary>
public sealed class FollowActorScript : Script
{
    private const float DistanceStep = 0.1f;
    private const float CloseInSeconds = 0.05f;
    private const float FallBackSeconds = 0.1f;
    private const float CatchUpDistance = 1.5f;
    private const float Pull = 0.3f;

    public float distance = 1f;

    /// <summary>The resting distance, then the chasing distance.</summary>
    public float[] Dist = [];

    /// <summary>A chaser who lags by more than this is put right behind the hero.</summary>
    public float maxDistance = 3f;
    public ClipPlayer? _animation;

    /// <summary>The hero's clips that the chaser copies.</summary>
    public string[] followAnimation = [];

    /// <summary>The chase is on.</summary>
    public bool displayState;

    private CharacterBody character = null!;

    protected override void OnCreate() => character = Get<CharacterBody>()!;

    protected override void OnStart()
    {
        _animation?.Rename(Clips.JumpStart, Clips.JumpB);
        _animation?.Rename(Clips.JumpIdle, Clips.JumpM);
        _animation?.Rename(Clips.JumpEnd, Clips.JumpL);
    }

    /// <summary>One step after the hero; the further behind, the harder the pull.</summary>
    public void UpdatePosition(Node target)
    {
        Node.LookAt(target.Position);
        var gap = target.Position - Node.Position;
        var lag = gap.Length();
        if (lag > maxDistance && displayState) Node.Position = target.Position - target.Forward * CatchUpDistance;
        else if (lag > distance) character.Move(gap * GameData.GameSpeed * Pull * (lag / distance) * Clock.Delta);
    }

    /// <summary>Any state but 0 begins the chase; 0 ends it.</summary>
    public void SetDistance(int state)
    {
        Timers.CancelAll();
        displayState = state != 0;
        if (displayState)
        {
            Actor_CameraController.identity()?.ShowBoss(true);
            Timers.Every(0f, CloseInSeconds, State1Distance);
        }
        else
        {
            Timers.Every(0f, FallBackSeconds, State0Distance);
        }
    }

    public void SetPosition(Node target)
    {
        Timers.CancelAll();
        distance = Dist[0];
        Node.Position = target.Position - target.Forward * distance;
        Node.LocalRotation = Quaternion.Identity;
    }

    public void PlayAnimation(string name)
    {
        if (_animation?.Has(name) == true) _animation.Play(followAnimation.Contains(name) ? name : Clips.Run);
    }

    private void State1Distance()
    {
        if (distance <= Dist[1]) Timers.Cancel(State1Distance);
        else if (!GameData.Pause) distance -= DistanceStep;
    }

    private void State0Distance()
    {
        if (distance >= Dist[0])
        {
            Actor_CameraController.identity()?.ShowBoss(false);
            Timers.Cancel(State0Distance);
        }
        else if (!GameData.Pause)
        {
            distance += DistanceStep;
        }
    }
}
