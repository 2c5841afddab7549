using static Tumbletrack.Game.DayGiftBox;

namespace Tumbletrack.Playtest;

/// <summary>A monkey's day: bouts of random input in each part of the game, each ended by finding the way back to the main page.</summary>
internal sealed class MonkeySession
{
    private const int RichCoins = 400_000;
    private const int RichGold = 3_000;
    private const int RichStock = 9;
    private const int JourneyFrames = 15_000;
    private const float StallSeconds = 15f;

    private static readonly GiftType[] Supplies = [GiftType.XChange, GiftType.Magnet, GiftType.FreePlay, GiftType.Fly, GiftType.BarCode];

    private readonly Report report;
    private readonly bool traces;
    private readonly Random random;
    private readonly GameRig game;
    private readonly Monkey monkey;
    private readonly SaveAudit saveAudit = new();
    private readonly PlayAudit playAudit = new();
    private readonly SortedSet<string> screens = new(StringComparer.Ordinal);
    private readonly HashSet<string> faults = [];
    private int homecomings;
    private int softLocks;

    /// <param name="dataFolder">Null for a fresh folder.</param>
    public MonkeySession(Report report, int seed, bool traces, string? dataFolder)
    {
        (this.report, this.traces, random) = (report, traces, new Random(seed));
        game = new GameRig(seed: seed, dataFolder: dataFolder) { ThrowsOnError = false };
        // Opened once the rig no longer throws, so that an error at start-up is counted like any other.
        game.Open(SceneNames.Splash);
        monkey = new Monkey(game, random);
    }

    /// <summary>Of random input only: the ways to a battle and home come on top.</summary>
    private int Frames { get; set; }

    /// <summary>First as a newcomer, then as a rich player, and at last as one who has spent it all.</summary>
    public void Play(int frames)
    {
        report.Attempt(() =>
        {
            Bouts(until: frames / 4, Page, Run, Page, Battle);
            SetMeans(RichCoins, RichGold, RichStock);
            Bouts(until: frames * 3 / 4, Page, Run, Journey, Page, Battle, Page, Run);
            SetMeans(random.Next(600), random.Next(12), stock: 0);
            Bouts(until: frames, Run, Page, Run, Battle, Page);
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

            // Some scripts act on what the cameras see.
            game.World.DrawList.Enabled = random.Next(2) == 0;
            for (var end = Math.Min(Frames + random.Next(300, 3000), until); Frames < end;) MakeGesture();
            GoHome();
            if (game.World.QuitRequested || random.Next(4) == 0) Relaunch(SceneNames.Splash);
        }
    }

    private void Page() => GoHome();

    private void Run()
    {
        GoHome();
        game.Click(game.MainPage.btnStart.HitRect.Center);
    }

    private void Battle() => Relaunch(SceneNames.Battle);

    /// <summary>A monkey never runs far, so the bot takes it by the player's own road: into a battle, to its end or past it.</summary>
    private void Journey()
    {
        Run();
        game.Run(1f);
        var legs = random.Next(3);
        Travel(() => BattleMain.findInstance is not null);
        if (legs > 0) Travel(() => BattleMain.findInstance is not { IsOver: false });
        if (legs > 1) Travel(() => GameData.CountOfFinsh > GameConfig.BossMapIndex[1]);
    }

    /// <summary>The monkey jogs the bot's elbow on the way, and play has to go on after whatever it did.</summary>
    private void Travel(Func<bool> arrived)
    {
        var (pilot, end) = (new Autopilot(game), Clock.Frame + JourneyFrames);
        var (place, since) = (Vector3.Zero, Clock.RealTime);
        while (!arrived() && Clock.Frame < end && Main_TouchController.identity() is null)
        {
            var hero = Screens.Open() is [Screens.Run] ? ActorScript.identity()!.Node.Position : (Vector3?)null;
            if (hero is null || MathF.Abs(hero.Value.Z - place.Z) > 1f) (place, since) = (hero ?? default, Clock.RealTime);
            else if (Clock.RealTime - since > StallSeconds) Fault($"The run stands still at {place}, at time scale {Clock.Scale}.");

            if (Screens.IsInPlay && random.Next(8) == 0) Note(monkey.Act());
            else if (!Screens.IsInPlay && !GameData.GameOver) Note(monkey.TapAButton(button => !WayHome.IsExit(button)));

            pilot.PlayFor(0.5f);
            Note("travel");
        }
    }

    private void SetMeans(int coins, int gold, int stock)
    {
        GoHome();
        (PlayerPref.Record.coins, PlayerPref.Record.gold) = (coins, gold);
        PlayerPref.Record.GetActor(PlayerPref.DefaultActorName)!.combatLevel = AutoplayVerb.VeteranBattleLevel;
        foreach (var item in Supplies) PlayerPref.Record.AddItem((int)item, stock - PlayerPref.Record.GetItem(item));
        PlayerPref.Current.KillTutorial();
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
        var held = SaveAudit.LiveRecord;
        game.Restart();
        if (held is not null && PlayerPref.Decode(SaveAudit.StoredSave) != held) Fault("The quit did not store what the game held.");

        game.Open(scene);
        Note($"launch into {scene}");
    }

    private void MakeGesture()
    {
        var start = Clock.Frame;
        var gesture = monkey.Act();
        Frames += Clock.Frame - start;
        Note(gesture);
        if (game.World.QuitRequested) Relaunch(SceneNames.Main);
    }

    private void Note(string gesture)
    {
        var open = Screens.Open();
        screens.UnionWith(open);
        if (traces) Console.WriteLine($"{Frames} {gesture} -> {string.Join(' ', open)} ({game.Errors.Length} errors)");
        foreach (var fault in saveAudit.Faults().Concat(playAudit.Faults(open))) Fault(fault);
    }

    private void Fault(string fault)
    {
        if (faults.Add(fault)) report.AddError($"Frame {Frames}: {fault}");
    }
}
