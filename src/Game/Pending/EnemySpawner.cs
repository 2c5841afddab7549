/*
 * Receives births and deaths of units without counting them; EnemySpawnerExtra does the same for
 * owned units.
 */
namespace Tumbletrack.Game;

public class EnemySpawner : Script
{
    public void addUnitBorn(UnitSpawned unit, bool living) { }

    public void onUnitDie(UnitSpawned unit, bool living) { }
}

public sealed class EnemySpawnerExtra : EnemySpawner
{
    public void addOwnerUnit(UnitSpawned unit) { }

    public void onOwnerUnitDie(UnitSpawned unit) { }
}
