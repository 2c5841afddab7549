using System.CommandLine;
using System.Diagnostics;

namespace Tumbletrack.Playtest;

/// <summary><c>autoplay</c>: a bot plays without a window until it has run over so many track pieces.</summary>
public static class AutoplayVerb
{
    public const int VeteranBattleLevel = 12;
    private const int VeteranGold = 2000;

    public static Command Create()
    {
        var seed = new Option<int>("--seed")
        {
            Description = "Fixes the track and the fights.",
            HelpName = "N",
            DefaultValueFactory = _ => 1,
        };
        var pieces = new Option<int>("--pieces") { Description = "How far to play.", HelpName = "N", DefaultValueFactory = _ => 100 };
        var veteran = new Option<bool>("--veteran") { Description = "Starts from a save with battle levels and gems." };
        var data = DataDir.Option();
        var verb = new Command("autoplay", "Lets a bot run and fight.") { seed, pieces, veteran, data };
        verb.SetAction(given => Report.Run(report =>
            Run(report, given.GetValue(seed), given.GetValue(pieces), given.GetValue(veteran), given.GetValue(data)?.FullName)));
        return verb;
    }

    /// <summary>Gives the save what a long-time player would have bought.</summary>
    public static void MakeVeteran(GameRig game)
    {
        game.ReachMainPage();
        PlayerPref.Record.gold = VeteranGold;
        PlayerPref.Record.GetActor(PlayerPref.DefaultActorName)!.combatLevel = VeteranBattleLevel;
        PlayerPref.Current.Save();
    }

    private static void Run(Report report, int seed, int pieces, bool veteran, string? dataFolder)
    {
        var wall = Stopwatch.StartNew();
        var game = new GameRig(seed: seed, dataFolder: dataFolder) { ThrowsOnError = false };
        // Opened once the rig no longer throws, so that an error at start-up is counted like any other.
        game.Open(SceneNames.Splash);
        var (pilot, log) = (new Autopilot(game), new Logbook());
        var meter = new FrameMeter("play", game, window: null, InPlay);
        report.Attempt(() =>
        {
            if (veteran) MakeVeteran(game);
            while (log.Pieces < pieces && log.Stalls == 0)
            {
                pilot.Act();
                meter.Frame();
                log.Observe();
            }
        });

        log.WriteTo(report);
        (report["worstFrameMs"], report["worstFrameBytes"]) = (Math.Round(meter.WorstFrameMs, 2), meter.WorstFrameBytes);
        (report["simSeconds"], report["wallSeconds"]) = (Math.Round(Clock.RealTime, 1), Math.Round(wall.Elapsed.TotalSeconds, 1));
        report.Close(game);
    }

    // A frame of the run or of a battle, not of the pages between them.
    private static bool InPlay() =>
        Main_TouchController.identity() is null && (ActorScript.identity() is not null || BattleMain.findInstance is not null);
}
