/*
 * Ties an enemy to the spawners that count it: init and setExtraSpawner register it, and onDie
 * reports its end to both. Death and destruction of the node both lead to onDie, so an enemy
 * removed without dying is reported too.
 */
namespace Tumbletrack.Game;

/// <summary>Tells an enemy's spawners, once, that it is gone, and clears the body away.</summary>
public sealed class UnitSpawned : Script, IDeathListener
{
    private const float BodySeconds = 10f;

    private EnemySpawner? bornSpawner;
    private EnemySpawnerExtra? extraSpawner;
    private int assignEnemyWeight;

    public int EnemyWeight => assignEnemyWeight;

    protected override void OnDestroyed() => onDie(null);

    public void init(EnemySpawner bornSpawner, int enemyWeight)
    {
        this.bornSpawner = bornSpawner;
        assignEnemyWeight = enemyWeight;
        bornSpawner.addUnitBorn(this, true);
    }

    public void setExtraSpawner(EnemySpawnerExtra extraSpawner)
    {
        this.extraSpawner = extraSpawner;
        extraSpawner.addOwnerUnit(this);
    }

    public void onDie(IAttacker? attacker)
    {
        if (bornSpawner is not null) Node.Destroy(BodySeconds);
        bornSpawner.OrNull()?.onUnitDie(this, true);
        // Clearing each field after its report makes a second call do nothing, so the OnDestroyed
        // that follows the ten-second wait reports nothing again.
        bornSpawner = null;

        extraSpawner.OrNull()?.onOwnerUnitDie(this);
        extraSpawner = null;
    }
}
