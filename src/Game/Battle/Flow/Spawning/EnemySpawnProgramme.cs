namespace Tumbletrack.Game;

/// <summary>The waves of a stage, or of a sub-spawner: events that run strictly in order.</summary>
public sealed class EnemySpawnProgramme : Component
{
    public const int NPCTABLE_TARGET_LENGTH = 1;

    /// <summary>The caps for events that have none of their own.</summary>
    public int initMostHeadCount = 16;
    public int initMostEnemyWeight = 160;

    /// <summary>Only a sub-spawner starts over.</summary>
    public bool looping;

    /// <summary>A sub-spawner's units also count against its parent's caps, and hold up the win.</summary>
    public bool reportUnitToParentSpawner;
    public int mostChestCount = 8;
    public EnemySpawnEvent[] spawnEvents = [];

    /// <summary>Created, each at its own place, when the last enemy has died.</summary>
    public Node[] endStageEffects = [];
    public NPCInfoPair[] translateNPCInfoTable = [];
    public ChestInfoPair[] translateChestInfoTable = [];
    public ChestInfo? defaultSpawnChestInfo;

    public sealed record NPCInfoPair(NPCInfo source, NPCInfo[] targets);

    public sealed record ChestInfoPair(ChestInfo source, ChestInfo[] targets);
}

/// <summary>Spawn programmes laid out by stage id.</summary>
public sealed class EnemySpawnProgrammeRes : Component
{
    public const int FIRST_STAGE_ID = StageInfoRes.FIRST_STAGE_ID;
    public const int HARD_FIRST_STAGE_ID = 501;

    public EnemySpawnProgramme[] spawnProgrammes = [];
}
