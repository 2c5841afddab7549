/*
 * Plays scenes in game rigs while a FrameMeter takes the frames. Play looks names up in one table,
 * which pairs a script that drives the game with a test for being in play; Measure runs that
 * script in a rig of its own and closes the rig into the report. The scripts in the table first
 * get past the splash, and step through meter.Frame() only once the stretch to be measured begins.
 */
namespace Tumbletrack.Playtest;

/// <summary>The scenes that the benchmark plays.</summary>
internal static class Workout
{
    private const int StillFrames = 900;
    private const int Themes = 5;
    private const int LeastPieces = 45;
    private const float LongestSplashSeconds = 30f;

    private static readonly Dictionary<string, (Action<GameRig, FrameMeter> Play, Func<bool> InPlay)> Plays = new()
    {
        ["main"] = (MainPage, () => Main_TouchController.identity() is not null),
        ["run"] = (Run, () => ActorScript.identity() is not null),
        ["battle"] = (Battle, () => BattleMain.findInstance is { IsOver: false } && !GameData.GameOver),
    };

    public static string[] Names => [.. Plays.Keys];

    public static FrameMeter Idle(Report report, GameWindow window) =>
        Measure("empty", report, window, ((_, meter) => Stand(meter), () => true));

    /// <summary>
    /// Scenes are measured one after another, in the order given. A name missing from the table
    /// throws KeyNotFoundException, but only after the names before it have been played.
    /// </summary>
    public static FrameMeter[] Play(Report report, GameWindow? window, IEnumerable<string> names) =>
        [.. names.Select(name => Measure(name, report, window, Plays[name]))];

    private static FrameMeter Measure(
        string name, Report report, GameWindow? window, (Action<GameRig, FrameMeter> Play, Func<bool> InPlay) scene)
    {
        var game = new GameRig { ThrowsOnError = false };
        var meter = new FrameMeter(name, game, window, scene.InPlay);
        scene.Play(game, meter);
        meter.LetGo();
        report.Close(game);

        // A player's game holds one world: the one just closed is not to count toward the next one's memory.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        return meter;
    }

    private static void Stand(FrameMeter meter)
    {
        for (var frame = 0; frame < StillFrames; frame++) meter.Frame();
    }

    /// <summary>Starts as the game does, and lets the splash stand until it opens the main page by itself.</summary>
    private static void StartUp(GameRig game)
    {
        game.Open(SceneNames.Splash);
        game.RunUntil(() => Main_TouchController.identity() is not null, within: LongestSplashSeconds);
    }

    private static void MainPage(GameRig game, FrameMeter meter)
    {
        StartUp(game);
        game.ReachMainPage();
        Stand(meter);
    }

    private static void Run(GameRig game, FrameMeter meter)
    {
        StartUp(game);
        AutoplayVerb.MakeVeteran(game);
        // Goes on until both goals are met or the log counts a stall: 5 themes with 40 pieces play
        // on, 5 with 45 end the run. The log is read before each step, so it sees what the last
        // frame left.
        var (pilot, log) = (new Autopilot(game), new Logbook());
        while (log.Observe() is { Stalls: 0 } and ({ Themes.Count: < Themes } or { Pieces: < LeastPieces }))
        {
            pilot.Act();
            meter.Frame();
        }
    }

    private static void Battle(GameRig game, FrameMeter meter)
    {
        StartUp(game);
        game.ReachMainPage();
        // The level and the stage must be set before the battle scene opens, so that it starts
        // with them.
        PlayerPref.Record.GetActor(PlayerPref.DefaultActorName)!.combatLevel = 2;
        PlayerPref.Current.battleStageInfo = Assets.Require<StageInfo>(StagePaths.Stage4);
        game.Open(SceneNames.Battle);
        var bot = new BattleBot(game);
        while (!BattleMain.findInstance!.IsOver && !GameData.GameOver)
        {
            bot.Act();
            meter.Frame();
        }
    }
}
