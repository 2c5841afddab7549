namespace Tumbletrack.Game;

/// <summary>A spawner that an event starts. It stops with the units that came with it, and goes when all it made is gone.</summary>
public sealed class EnemySpawnerExtra : EnemySpawner
{
    private int ownerUnitCount;
    private bool destroyWhenOwnerZero;

    public void addOwnerUnit(UnitSpawned unit)
    {
        ownerUnitCount++;
        destroyWhenOwnerZero = true;
    }

    public void onOwnerUnitDie(UnitSpawned unit)
    {
        ownerUnitCount--;
        checkDestruct();
    }

    public override void onUnitDie(UnitSpawned unit, bool subtractLiving)
    {
        base.onUnitDie(unit, subtractLiving);
        checkDestruct();
    }

    public override void onChestDie(ChestSpawned chest, bool subtractLiving)
    {
        base.onChestDie(chest, subtractLiving);
        checkDestruct();
    }

    public override void onProgrammeEnd()
    {
        base.onProgrammeEnd();
        if (spawnProgramme is { looping: true }) restart();
        else checkDestruct();
    }

    /// <summary>True when the spawner has removed itself.</summary>
    public bool checkDestruct()
    {
        if (!isProgrammeEnd() && !(destroyWhenOwnerZero && ownerUnitCount < 1)) return false;

        Enabled = false;
        if (ownerUnitCount > 0 || treeHeadCount > 0 || treeChestCount > 0) return false;

        Node.Destroy();
        return true;
    }
}
