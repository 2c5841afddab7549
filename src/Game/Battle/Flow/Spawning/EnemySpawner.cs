/*
 * Plays a list of timed spawn events and keeps two sets of counts: the living ones, which the caps
 * look at, and the tree ones, which take in sub-spawners whatever they report. On a scene spawner
 * OnStart looks up the stage's programme, and OnFrame then walks through its events by spawnTimer
 * and programmeStep. Births and deaths come in from outside, are counted here and are passed up to
 * the parent spawner. Clearing is tested both at the programme's end and at a unit's death,
 * because either can come last.
 */
namespace Tumbletrack.Game;

/// <summary>Runs a spawn programme, counts what it has brought in, and reports when the last of it has died.</summary>
public partial class EnemySpawner : Script
{
    /// <summary>For <see cref="BattleMain.setWaveNumber"/>.</summary>
    private const int KeepTotal = -1;

    /// <summary>Also supplies the unit and chest templates.</summary>
    public EnemySpawnerExtra? spawnerExtraPrefab;
    public Node? npcUnitPrefab;
    public Node? chestPrefab;
    public BattleMain? battleMain;
    public bool isSceneSpawner;
    public EnemySpawnProgramme? spawnProgramme;

    private EnemySpawner? parentSpawner;
    private EnemySpawnPoint[] spawnPointArray = [];
    private float spawnTimer;
    private int programmeStep;

    public delegate void NotifySpawnEvent();

    public event NotifySpawnEvent? programmeEndEvent;

    /// <summary>The programme has ended and none of its units lives.</summary>
    public event NotifySpawnEvent? lastUnitDieEvent;

    /// <summary>Those that count against this spawner's caps.</summary>
    public int livingHeadCount { get; private set; }

    public int livingEnemyWeight { get; private set; }

    public int livingChestCount { get; private set; }

    /// <summary>All that this spawner and its sub-spawners have in the arena.</summary>
    public int treeHeadCount { get; private set; }

    public int treeEnemyWeight { get; private set; }

    public int treeChestCount { get; private set; }

    /// <summary>
    /// False as well while there is no programme, since the pattern does not match null.
    /// </summary>
    private bool ReportsToParent => spawnProgramme is { reportUnitToParentSpawner: true };

    protected override void OnCreate()
    {
        spawnPointArray = Node.GetAllInChildren<EnemySpawnPoint>();
        if (spawnerExtraPrefab is not null)
        {
            (npcUnitPrefab, chestPrefab) = (spawnerExtraPrefab.npcUnitPrefab, spawnerExtraPrefab.chestPrefab);
        }
    }

    protected override void OnStart()
    {
        if (!isSceneSpawner) return;

        foreach (var point in spawnPointArray) point.Node.SetActive(false);
        if (PlayerPref.identity()?.battleStageInfo is { spawnProgrammeGameObjectName.Length: > 0 } stage)
        {
            Routines.Start(FindProgramme(stage));
        }
    }

    /// <summary>At most one event a frame. While a due event waits for room, the programme's clock waits too.</summary>
    protected override void OnFrame()
    {
        var next = isProgrammeEnd() ? null : spawnProgramme!.spawnEvents[programmeStep];
        // After the last event next is null and the comparison is false, so nothing falls due
        // again until restart.
        var due = spawnTimer >= next?.eventSpawnTime ? next : null;
        var waits = due is not null && !canExecuteSpawnEvent(due);
        if (due is null || waits) CopyAheadOfNextEvent();
        if (waits) return;

        // The test above used the time before this addition, so an event set at 0 is due on the
        // first frame.
        spawnTimer += Clock.Delta;
        if (due is null) return;

        executeSpawnEvent(due);
        programmeStep++;
        // The step has to move on first, because isProgrammeEnd reads it: with three events, the
        // third takes it from 2 to 3.
        if (isProgrammeEnd()) onProgrammeEnd();
    }

    /// <summary>
    /// A missing programme counts as ended, which also keeps OnFrame from reading spawnEvents on
    /// null.
    /// </summary>
    public bool isProgrammeEnd() => spawnProgramme is null || programmeStep >= spawnProgramme.spawnEvents.Length;

    /// <summary>
    /// Heads and weight must both fit. A cap of 0 on the event means that the programme's initial
    /// cap applies. With 3 living heads, an event of 2 passes a cap of 5 and waits under a cap of
    /// 4.
    /// </summary>
    public bool canExecuteSpawnEvent(EnemySpawnEvent ev) =>
        livingHeadCount + ev.Heads <= (ev.mostHeadCount != 0 ? ev.mostHeadCount : spawnProgramme!.initMostHeadCount)
        && livingEnemyWeight + ev.Weight <= (ev.mostEnemyWeight != 0 ? ev.mostEnemyWeight : spawnProgramme!.initMostEnemyWeight);

    /// <summary>
    /// The counts are left alone, so units from the run before still take up room under the caps.
    /// </summary>
    public virtual void restart() => (spawnTimer, programmeStep) = (0f, 0);

    /// <summary>A programme may end with nobody left to die.</summary>
    public virtual void onProgrammeEnd()
    {
        programmeEndEvent?.Invoke();
        ReportIfCleared();
    }

    public void onLastUnitDie() => lastUnitDieEvent?.Invoke();

    public void addUnitBorn(UnitSpawned unit, bool addToLiving)
    {
        // The living flag travels up only while each spawner on the way reports to its parent; one
        // that does not clears it for those above.
        CountUnit(unit, +1, addToLiving);
        parentSpawner?.addUnitBorn(unit, addToLiving && ReportsToParent);
    }

    public virtual void onUnitDie(UnitSpawned unit, bool subtractLiving)
    {
        // subtractLiving has to match the addToLiving given at birth, or the living counts drift.
        // The parent is updated before this spawner tests whether it is cleared.
        CountUnit(unit, -1, subtractLiving);
        parentSpawner?.onUnitDie(unit, subtractLiving && ReportsToParent);
        ReportIfCleared();
    }

    public void addChestBorn(ChestSpawned chest, bool addToLiving)
    {
        CountChest(+1, addToLiving);
        parentSpawner?.addChestBorn(chest, addToLiving && ReportsToParent);
    }

    public virtual void onChestDie(ChestSpawned chest, bool subtractLiving)
    {
        CountChest(-1, subtractLiving);
        parentSpawner?.onChestDie(chest, subtractLiving && ReportsToParent);
    }

    private IEnumerator<Wait> FindProgramme(StageInfo stage)
    {
        if (Scenes.FindByName(stage.spawnProgrammeGameObjectName) is null && stage.battleWaveName.Length > 0)
        {
            yield return Scenes.LoadOnTop(stage.battleWaveName);
        }

        if (Scenes.FindByName(stage.spawnProgrammeGameObjectName)?.Get<EnemySpawnProgramme>() is not { } programme) yield break;

        spawnProgramme = programme;
        restart();
        // The total comes from the last event in list order that is numbered 1 or more, so 1, 2, 0
        // gives 2.
        if (programme.spawnEvents.LastOrDefault(ev => ev.waveNumber >= 1) is { } last) battleMain?.setWaveNumber(1, last.waveNumber);
    }

    private void ReportIfCleared()
    {
        if (livingHeadCount <= 0 && isProgrammeEnd()) onLastUnitDie();
    }

    private void CountUnit(UnitSpawned unit, int change, bool asLiving)
    {
        treeHeadCount += change;
        // The unit's weight must be the same at birth and at death for the sum to return to zero.
        treeEnemyWeight += change * unit.EnemyWeight;
        if (!asLiving) return;

        livingHeadCount += change;
        livingEnemyWeight += change * unit.EnemyWeight;
    }

    private void CountChest(int change, bool asLiving)
    {
        treeChestCount += change;
        if (asLiving) livingChestCount += change;
    }
}
