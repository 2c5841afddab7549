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
    private int homecomings;
    private int softLocks;

    public MonkeySession(Report report, int seed, bool traces)
    {
        (this.report, this.traces, random) = (report, traces, new Random(seed));
        game = new GameRig(SceneNames.Splash, seed) { ThrowsOnError = false };
        monkey = new Monkey(game, random);
    }

    /// <summary>Of random input only: the ways to a battle and home come on top.</summary>
    private int Frames { get; set; }

    /// <summary>The first third is a newcomer's, and the rest a rich player's.</summary>
    public void Play(int frames)
    {
        report.Attempt(() =>
        {
            Bouts(until: frames / 3, Page, Run, Page, Battle);
            Enrich();
            Bouts(until: frames, Page, Run, Journey, Page, Battle, Page, Run, Page, Battle, Page, Run);
        });

        (report["frames"], report["screens"]) = (Frames, screens);
        (report["homecomings"], report["softLocks"]) = (homecomings, softLocks);
        report.Close(game);
    }

    private void Bouts(int until, params Action[] places)
    {
        for (var bout = 0; Frames < until; bout++)
        {
            places[bout % places.Length]();
            for (var end = Math.Min(Frames + random.Next(300, 3000), until); Frames < end;) MakeGesture();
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
        Note("travel");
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
        var stored = SaveAudit.StoredSave;
        game.Restart();
        if (SaveAudit.StoredSave != stored) Fault("The save changed between two launches.");

        game.Open(scene);
        Note($"launch into {scene}");
    }

    private void MakeGesture()
    {
        var start = Clock.Frame;
        var gesture = monkey.Act();
        Frames += Clock.Frame - start;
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
