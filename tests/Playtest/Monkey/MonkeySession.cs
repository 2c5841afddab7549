namespace Tumbletrack.Playtest;

/// <summary>A monkey's day: bouts of random input in each part of the game, each ended by finding the way back to the main page.</summary>
internal sealed class MonkeySession
{
    private const int RichCoins = 400_000;
    private const int RichGold = 3_000;
    private const int JourneyFrames = 12_000;

    private readonly Report report;
    private readonly bool traces;
    private readonly Random random;
    private readonly GameRig game;
    private readonly Monkey monkey;
    private readonly SaveAudit audit = new();
    private readonly SortedSet<string> screens = new(StringComparer.Ordinal);
    private readonly HashSet<string> faults = [];
    private int framesBeforeLaunch;
    private int botFrames;
    private int homecomings;
    private int softLocks;

    public MonkeySession(Report report, int seed, bool traces)
    {
        (this.report, this.traces, random) = (report, traces, new Random(seed));
        game = new GameRig(SceneNames.Splash, seed) { ThrowsOnError = false };
        monkey = new Monkey(game, random);
    }

    /// <summary>Without those in which the bot travels to a battle.</summary>
    private int Frames => framesBeforeLaunch + Clock.Frame - botFrames;

    /// <summary>The first third is a newcomer's, and the rest a rich player's.</summary>
    public void Play(int frames)
    {
        report.Attempt(() =>
        {
            Bouts(until: frames / 3, Page, Run, Page, Battle);
            Enrich();
            Bouts(until: frames, Page, Run, Journey, Page, Battle, Page, Run, Page, Battle, Page, Run);
        });

        (report["frames"], report["botFrames"], report["screens"]) = (Frames, botFrames, screens);
        (report["homecomings"], report["softLocks"]) = (homecomings, softLocks);
        report.Close(game);
    }

    private void Bouts(int until, params Action[] places)
    {
        for (var bout = 0; Frames < until; bout++)
        {
            places[bout % places.Length]();
            for (var end = Frames + random.Next(300, 3000); Frames < end;) Observe(monkey.Act());
            GoHome();
            if (random.Next(4) == 0) Relaunch(SceneNames.Splash);
        }
    }

    private void Page() => GoHome();

    private void Run()
    {
        GoHome();
        game.Click(game.MainPage.btnStart.HitRect.Center);
    }

    private void Battle() => Relaunch(SceneNames.Battle);

    /// <summary>A monkey never runs far, so the bot takes it to a battle by the player's own road, and half the time out again.</summary>
    private void Journey()
    {
        Run();
        var pilot = new Autopilot(game);
        Travel(pilot, () => BattleMain.findInstance is not null);
        if (random.Next(2) == 0) Travel(pilot, () => BattleMain.findInstance is not { IsOver: false });
    }

    private void Travel(Autopilot pilot, Func<bool> arrived)
    {
        game.Run(1f);
        var start = Clock.Frame;
        while (!arrived() && Clock.Frame - start < JourneyFrames && Main_TouchController.identity() is null) pilot.PlayFor(0.5f);
        botFrames += Clock.Frame - start;
        Observe("travel");
    }

    private void Enrich()
    {
        GoHome();
        (PlayerPref.Record.coins, PlayerPref.Record.gold) = (RichCoins, RichGold);
        PlayerPref.Record.GetActor(PlayerPref.DefaultActorName)!.combatLevel = AutoplayVerb.VeteranBattleLevel;
        PlayerPref.Current.Save();
        Relaunch(SceneNames.Splash);
    }

    // A request to quit is not served on the way: starting afresh would be no way home.
    private void GoHome()
    {
        if (new WayHome(game, monkey, random).Find(Note))
        {
            homecomings++;
            return;
        }

        softLocks++;
        report.AddError($"Frame {Frames}: no way home from {string.Join(", ", Screens.Open())}, at time scale {Clock.Scale}.");
        Relaunch(SceneNames.Main);
        game.ReachMainPage();
    }

    private void Relaunch(string scene)
    {
        var saved = PlayerPref.identity() is null ? null : PlayerPref.Record.playerunique;
        var hadSave = SaveAudit.StoredSave.Length > 0;
        framesBeforeLaunch += Clock.Frame;
        game.Restart(scene);
        if (hadSave && PlayerPref.identity()?.prefData.playerunique is { } loaded && saved is not null && loaded != saved)
            Fault("The save was lost between two launches.");

        Note($"launch into {scene}");
    }

    private void Observe(string gesture)
    {
        Note(gesture);
        if (game.World.QuitRequested) Relaunch(SceneNames.Splash);
    }

    private void Note(string gesture)
    {
        var open = Screens.Open();
        screens.UnionWith(open);
        if (traces) Console.WriteLine($"{Frames} {gesture} -> {string.Join(' ', open)} ({game.Errors.Length} errors)");
        foreach (var fault in audit.Faults()) Fault(fault);
    }

    private void Fault(string fault)
    {
        if (faults.Add(fault)) report.AddError($"Frame {Frames}: {fault}");
    }
}
