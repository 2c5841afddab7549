namespace Tumbletrack.Game;

/// <summary>Flies an obstacle along a stepped arc: towards the hero as a hazard, or away from him when he knocks it aside.</summary>
public sealed class ShotJumpScripts : Script
{
    private const float StepSeconds = 0.03f;
    private const float SpinDegreesPerSecond = 200f;

    /// <summary>The point flown to; made from <see cref="pointObj"/> when not set.</summary>
    public Node? target;
    public Node? pointObj;

    /// <summary>The part that spins while <see cref="rotation"/> is set.</summary>
    public Node? selfModel;

    /// <summary>Flies to <see cref="target"/> as it is placed, instead of <see cref="distance"/> ahead.</summary>
    public bool definePoint;
    public float distanceToTarget;
    public bool move = true;

    /// <summary>Steps taken.</summary>
    public int time;

    /// <summary>The steps of a flight.</summary>
    public int MAX_RUNTIME = 50;

    /// <summary>Four times the height of the arc.</summary>
    public float MAX_HEIGHT = 20f;

    /// <summary>The rise of each step; empty until a flight has been planned.</summary>
    public float[] heightAry = [];
    public Vector3 oldPosition;
    public Vector3 targetPosition;
    public bool rotation;
    public bool loop;
    public bool autoDestory;
    public float distance = 20f;
    public ClipPlayer? animation;
    public string AnimAtion_Hit = "";
    public MTransparency? _transparency;
    public ActorScript? _actor;

    private bool MayAdvance => !_actor.IsLive() || (!GameData.Pause && _actor.move);

    protected override void OnStep()
    {
        if (rotation && move) selfModel?.Rotate(Node.Right * SpinDegreesPerSecond * Clock.Delta);
    }

    protected override void OnContact(Collider other)
    {
        if (other.IsHero()) Stop();
    }

    public void Play()
    {
        Plan(definePoint ? null : Node.Position + Node.Forward * distance);
        Reset();
    }

    /// <summary>Throws the object along a vector, up to <paramref name="randomRange"/> to either side of it.</summary>
    public void Play(Vector3 direction, bool autoDestory, float delay, int randomRange)
    {
        Plan(Node.Position + direction + Node.Right * Rng.Range(-randomRange, randomRange));
        this.autoDestory = autoDestory;
        if (delay > 0f) Timers.After(delay, Reset);
        else Reset();
    }

    /// <summary>Flies the planned flight from its start.</summary>
    public void Reset()
    {
        if (heightAry.Length == 0) return;

        time = 0;
        move = true;
        Node.LocalPosition = oldPosition;
        Routines.Start(Fly());
    }

    public void Stop()
    {
        move = false;
        Routines.StopAll();
    }

    public void SetTargetLoacalPosition(Vector3 point) => target?.LocalPosition = point;

    public void SetTargetWorldPosition(Vector3 point, float x) => target?.Position = point;

    public void SetTargetAdditionPosition(float x) => target?.LocalPosition = target.LocalPosition.WithX(x);

    public void TranspareSelfObject() => _transparency?.TranspareSelfObject();

    public void RemoveAllBoxCollider()
    {
        foreach (var collider in Node.GetAllInChildren<Collider>(includeInactive: true)) collider.Enabled = false;
    }

    public void PlayAnimation() => animation?.Play();

    public void PlayAnimationHit() => animation?.Play(AnimAtion_Hit);

    public void CopyDateFromOther(ShotJumpScripts data) =>
        SetValue(data.definePoint, data.move, data.MAX_RUNTIME, data.MAX_HEIGHT, data.loop, data.autoDestory, data.target);

    public void SetValue(bool define, bool move, int run, float height, bool loop, bool auto, Node? otherTarget)
    {
        (definePoint, this.move, MAX_RUNTIME, MAX_HEIGHT, this.loop, autoDestory) = (define, move, run, height, loop, auto);
        if (target is null || otherTarget is null) return;

        (target.Position, target.Rotation, target.LocalScale) = (otherTarget.Position, otherTarget.Rotation, otherTarget.LocalScale);
    }

    /// <param name="destination">Null for wherever the target point stands.</param>
    private void Plan(Vector3? destination)
    {
        if (!target.IsLive())
        {
            target = pointObj?.Copy(Vector3.Zero, Quaternion.Identity) ?? new Node("Target");
            target.Parent = Node;
        }

        if (destination is { } point) target.Position = point;
        targetPosition = target.Position;
        oldPosition = Node.LocalPosition;
        distanceToTarget = Vector3.Distance(Node.Position, targetPosition);

        var rise = MAX_HEIGHT / MAX_RUNTIME * 0.5f;
        heightAry = new float[MAX_RUNTIME];
        for (var step = 0; step < MAX_RUNTIME; step++) heightAry[step] = step < MAX_RUNTIME / 2 ? rise : -rise;
        if (MAX_RUNTIME > 0) heightAry[^1] += rise * target.LocalPosition.Y;
    }

    private IEnumerator<Wait> Fly()
    {
        _actor ??= ActorScript.identity();
        while (move)
        {
            if (MayAdvance) Advance();
            if (time >= heightAry.Length) move = false;
            yield return Wait.Seconds(StepSeconds);
        }

        if (loop) Reset();
        else if (autoDestory) Node.Destroy();
    }

    private void Advance()
    {
        // A fast run carries the object past its target. Turning back there would leave it shivering on the spot.
        var ahead = targetPosition.WithY(Node.Position.Y);
        if (time == 0 || Vector3.Dot(ahead - Node.Position, Node.Forward) > 0f) Node.LookAt(ahead);

        var stride = distanceToTarget / MAX_RUNTIME * MathF.Max(GameData.GetSpeedOfFrame(), 0f);
        Node.Translate(new(0f, heightAry[time++], stride));
    }
}
