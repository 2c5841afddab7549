/*
 * Starts the fight when the hero enters and the boss is alive: attacks begin, the transition gets
 * the hero and leaves its parent, and a chasing boss reverses the camera.
 */
namespace Tumbletrack.Game;

/// <summary>The trigger that starts a boss fight.</summary>
public sealed class BossAreaEnter : Script
{
    public BossSripts boss = null!;
    public BossTransition bossTransition = null!;

    protected override void OnTriggerEntered(Collider other)
    {
        if (!other.IsHero() || !boss.IsLive() || boss.isDead()) return;

        StartDrop();
        bossTransition.init(other.Node);
        bossTransition.Node.Parent = null;
        if (boss.Chases) other.Get<ActorScript>()?.ReverseCamera(true);
    }

    public void StartDrop() => boss.StartAttack();
}
