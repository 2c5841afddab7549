/*
 * Signs on with the spawner in init and signs off in onDie, which clears bornSpawner so that the
 * later call from OnDestroyed does nothing.
 */
namespace Tumbletrack.Game;

/// <summary>Tells a chest's spawner, once, that it is gone.</summary>
public sealed class ChestSpawned : Script
{
    private const float LingerSeconds = 10f;

    private EnemySpawner? bornSpawner;

    protected override void OnDestroyed() => onDie();

    public void init(EnemySpawner spawner)
    {
        bornSpawner = spawner;
        spawner.addChestBorn(this, true);
    }

    public void onDie()
    {
        if (bornSpawner is null) return;

        bornSpawner.OrNull()?.onChestDie(this, true);
        bornSpawner = null;
        Node.Destroy(LingerSeconds);
    }
}
