namespace Tumbletrack.Game;

/// <summary>One arrival: up to two groups of enemies, a chest and a sub-spawner, all at one spawn point.</summary>
public sealed class EnemySpawnEvent
{
    /// <summary>Seconds of programme time.</summary>
    public float eventSpawnTime;

    /// <summary>The event waits while it would bring the living above these; 0 takes the programme's.</summary>
    public int mostHeadCount;
    public int mostEnemyWeight;

    /// <summary>0 leaves the wave that is shown.</summary>
    public int waveNumber;

    /// <summary>0 spreads arrivals out; near a used point's heat, it keeps them together.</summary>
    public float preferSpawnHotRate;
    public NPCInfo? spawnNPCInfo;
    public int headCount;
    public int assignEnemyWeight;
    public NPCInfo? spawnNPCInfo2;
    public int headCount2;
    public int assignEnemyWeight2;
    public bool spawnChest;
    public ChestInfo? spawnChestInfo;

    /// <summary>Run by a sub-spawner for as long as the event's units live.</summary>
    public EnemySpawnProgramme? extraProgramme;

    public int Heads => headCount + headCount2;

    public int Weight => assignEnemyWeight * headCount + assignEnemyWeight2 * headCount2;
}
