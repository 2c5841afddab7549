namespace Tumbletrack.Game;

/// <summary>Carries a boss down the road at the hero's pace. It faces against the run and moves backwards.</summary>
public sealed class BossTransition : Script
{
    private const float NearestDistance = 15f;

    public Node selfTransform = null!;
    public Node? target;
    public bool start;

    /// <summary>To the hero, over the ground.</summary>
    public float currentDistance;
    public ActorScript? targetScript;

    /// <summary>Beyond this distance the boss waits, and holds its fire.</summary>
    public float DEFINE_DISTANCE = 20f;

    protected override void OnCreate() => selfTransform ??= Node;

    protected override void OnStep()
    {
        if (!start || !target.IsLive() || GameData.Pause || GameData.GameOver || targetScript is { move: false }) return;

        currentDistance = (selfTransform.Position - target.Position).WithY(0f).Length();
        if (currentDistance >= NearestDistance && IsInArea()) selfTransform.Translate(Vector3.Back * GameData.GameSpeed * Clock.Delta);
    }

    public void init(Node target)
    {
        this.target = target;
        start = true;
        targetScript = target.Get<ActorScript>();
    }

    public bool IsInArea() => currentDistance <= DEFINE_DISTANCE;
}
