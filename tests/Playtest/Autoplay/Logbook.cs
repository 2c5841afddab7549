/*
 * Derives the figures of a playthrough by comparing the game's state with what it was at the last
 * Observe. Observe takes in the run, the battle, a death and then progress, and keeps the last
 * piece, battle and game-over flag so that something lasting many frames is counted once. The
 * progress step relies on the battle step before it, which sets the battle field. WriteTo puts the
 * totals in a report, and adds an error if the game stalled.
 */
namespace Tumbletrack.Playtest;

/// <summary>Watches a game that the bot plays, and keeps its figures.</summary>
public sealed class Logbook
{
    private const float StallSeconds = 10f;

    // A battle makes progress in bursts: the robots have to walk up, and the spoils lie for a while.
    private const float BattleStallSeconds = 40f;

    private readonly SortedSet<string> themes = [];
    private readonly SortedSet<string> bosses = [];
    private readonly List<int> handOvers = [];
    private readonly List<int> stages = [];

    private Node? piece;
    private BattleMain? battle;
    /// <summary>
    /// What has to change for the game to count as moving; progressTime is when it last did.
    /// </summary>
    private (int Place, int Health, int Scene) progress;
    private float progressTime;
    private bool wasDead;
    private bool battleWasOver;
    private int deaths;
    private int battleDeaths;
    private int battlesWon;
    private int battlesLost;

    public List<string> Mishaps { get; } = [];

    public int Pieces { get; private set; }

    public IReadOnlyCollection<string> Themes => themes;

    /// <summary>
    /// Grows by one with each observed frame past the time limit, not once per stall, so what
    /// matters is whether it is zero.
    /// </summary>
    public int Stalls { get; private set; }

    /// <summary>Call after each frame.</summary>
    public Logbook Observe()
    {
        var hero = ActorScript.identity();
        if (hero is not null) ObserveRun(hero);
        if (BattleMain.findInstance is { } current) ObserveBattle(current);
        // Counts the change from alive to dead; the flag must be updated after this test, or no
        // death would be seen.
        if (GameData.GameOver && !wasDead) NoteDeath(hero);
        wasDead = GameData.GameOver;
        ObserveProgress(hero);
        return this;
    }

    public void WriteTo(Report report)
    {
        Mishaps.ForEach(Console.WriteLine);
        (report["pieces"], report["deaths"], report["stalls"]) = (Pieces, deaths, Stalls);
        (report["themes"], report["bosses"]) = (themes, bosses);
        (report["battlesWon"], report["battlesLost"], report["battleDeaths"]) = (battlesWon, battlesLost, battleDeaths);
        (report["handOvers"], report["stages"]) = (handOvers, stages);
        if (Stalls > 0) report.AddError($"Stalled in {Where(ActorScript.identity())}.");
    }

    /// <summary>
    /// Tries the run first, then the battle, then falls back to the scene's name, so it gives an
    /// answer on any page.
    /// </summary>
    private static string Where(ActorScript? hero) => hero?.currentMapBox is { } current && current.IsLive()
        ? $"{current.Name} at {hero.Node.Position - current.Position}, riding {hero.curXChangeType}"
        : BattleMain.findInstance is { } fight
            ? $"stage {fight.battleStageInfo?.stageId}, {fight.State}"
            : $"the scene {Scenes.CurrentName}";

    private void ObserveRun(ActorScript hero)
    {
        // Compares with the last piece, not with all earlier ones, so the piece that the run
        // starts on counts too, and coming back to one would count again.
        if (!hero.currentMapBox.IsLive() || hero.currentMapBox == piece) return;

        piece = hero.currentMapBox;
        Pieces++;
        themes.Add(piece.Get<Map>()!.mapType.ToString());
        // A boss on the piece is left out when this count of finished pieces is one that leads to
        // a battle.
        if (piece.GetInChildren<BossSripts>() is { } boss && !MapController.IsBattle(GameData.CountOfFinsh))
            bosses.Add(boss.bossType.ToString());
    }

    private void ObserveBattle(BattleMain current)
    {
        // A new battle object resets the flag, so that its own end can be counted; the hand-over
        // and the stage are noted at the same moment and stay in step.
        if (current != battle)
        {
            (battle, battleWasOver) = (current, false);
            handOvers.Add(GameData.CountOfFinsh);
            stages.Add(current.battleStageInfo!.stageId);
        }

        if (battleWasOver || !current.IsOver) return;

        battleWasOver = true;
        if (current.State == BattleMain.InterfaceState.WINNING) battlesWon++;
        else battlesLost++;
    }

    private void NoteDeath(ActorScript? hero)
    {
        // With no hero in the scene, the death is put down to a battle.
        if (hero is null) battleDeaths++;
        else deaths++;
        Mishaps.Add($"Died in {Where(hero)}.");
    }

    private void ObserveProgress(ActorScript? hero)
    {
        var fights = battle.IsLive();
        var health = fights ? BattleBot.Enemies.Sum(enemy => enemy.unitAttribComponent.CurHp) : 0;
        // Places are steps of 5 units, so moving from 12 to 14 changes nothing while reaching 15
        // does. Any change in the enemies' summed health counts, up or down. While the game is
        // over the last part stays at -1, so a scene load does not pass for progress then.
        var now = ((int)((hero?.Node.Position.Z ?? 0f) / 5f), health, GameData.GameOver ? -1 : Scenes.LoadCount);
        // The time restarts on a change alone. Without one, more than 10 seconds is a stall, or
        // more than 40 while a battle is live.
        if (now != progress) (progress, progressTime) = (now, Clock.RealTime);
        else if (Clock.RealTime - progressTime > (fights ? BattleStallSeconds : StallSeconds)) Stalls++;
    }
}
