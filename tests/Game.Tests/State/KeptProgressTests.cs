/*
 * Checks what reaches the stored record and what must not. The constructor gets today's greetings
 * out of the way and restarts, so a test begins on the main page with a stored record. The main
 * test measures one value, changes it in a run or a battle, leaves by one of the ways and measures
 * it again once the main page is reopened. Restart includes a regular quit while Kill stops the
 * game without one, and which of them ends a test decides what can have stored the change.
 */
using static Tumbletrack.Game.BattleMain;
using DayMissionType = Tumbletrack.Game.MissionController.DayMissionType;
using GiftType = Tumbletrack.Game.DayGiftBox.GiftType;

namespace Tumbletrack.Game.Tests;

/// <summary>
/// What the game has shown as the player's stays his however he leaves. The player has played today: his greetings are
/// behind him and his runs are far below his best, so that nothing stores the record by the way.
/// </summary>
public sealed class KeptProgressTests : IDisposable
{
    private const string Harmless = "School_06";
    private const int GiftGold = 5;
    private const int KnockoutsAchievement = 6;
    private const int FarAboveAnyRun = 1_000_000;

    private readonly GameRig game = new();

    public KeptProgressTests() => PlayToday();

    public enum Change { GiftBoxGold, Knockout, SupporterFreeUse }

    public enum Way { PauseToMainPage, CloseWindow, QuitDialog, Results, KillAfterASecond }

    private static PrefData Record => PlayerPref.Record;

    /// <summary>
    /// Three changes by five ways make 15 cases. A value added to either enum joins by itself, but
    /// lands in the last branch of Measure or Leave until it gets one of its own.
    /// </summary>
    public static TheoryData<Change, Way> Cases
    {
        get
        {
            var cases = new TheoryData<Change, Way>();
            foreach (var change in Enum.GetValues<Change>())
            {
                foreach (var way in Enum.GetValues<Way>()) cases.Add(change, way);
            }
            return cases;
        }
    }

    public void Dispose() => game.Dispose();

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_change_that_the_game_has_shown_is_kept_through_every_way_out(Change change, Way way)
    {
        var before = Measure(change);
        if (change == Change.SupporterFreeUse) UseTheSupporter();
        else StartARun(change);
        var shown = Measure(change);
        // Without a change to see, the comparison at the end would pass for nothing.
        Assert.NotEqual(before, shown);

        Leave(way, fromBattle: change == Change.SupporterFreeUse);
        game.Open(SceneNames.Main);

        Assert.Equal(shown, Measure(change));
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void A_player_who_changes_nothing_has_nothing_stored_again(bool tookTodaysGift, bool runs)
    {
        // Puts the last gift far in the past and reloads the page, so the greeting is due again
        // and is left unanswered.
        if (!tookTodaysGift)
        {
            (Record.dayGift, Record.gift) = (PrefData.LongAgo, 0);
            PlayerPref.Current.Save();
            game.ReachMainPage(reload: true);
        }

        if (runs) game.StartRunOver(Harmless, Harmless);

        game.Run(1f);
        // Read only after a second, so that what the start itself stores is done. Same compares
        // references, so even equal text stored anew would show.
        var stored = Prefs.GetString(PlayerPref.PLAYER_PREF_KEY);
        game.Run(5f);

        Assert.Same(stored, Prefs.GetString(PlayerPref.PLAYER_PREF_KEY));
    }

    [Fact]
    public void A_run_left_unfinished_banks_nothing_even_when_the_game_is_killed()
    {
        game.StartRunOver(Harmless, Harmless);
        // Taken after the start, so what starting a run changes itself is not held against it.
        var (atStart, coins) = (Record.GetDataList(), Record.coins);
        // Coins, distance and score must all be above zero, or there would be nothing to bank by
        // mistake.
        game.RunUntil(() => GameData.Coins > 0 && GameData.Metre > 50f && GameData.Score > 0, within: 30f);

        Leave(Way.PauseToMainPage, fromBattle: false);
        game.Open(SceneNames.Main);

        Assert.Equal(coins, Record.coins);
        Assert.Equal(atStart, Record.GetDataList());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_deleted_save_stays_deleted_through_the_quit_that_follows(bool changedJustBefore)
    {
        // A change not yet stored must not bring the record back when the game quits.
        if (changedJustBefore) Record.AddGold(GiftGold);
        PlayerPref.Current.EraseSaveGame();
        game.Run(2f);
        game.Restart();

        Assert.False(Prefs.Has(PlayerPref.PLAYER_PREF_KEY));
    }

    [Fact]
    public void Everything_deleted_stays_deleted_through_the_quit_that_follows()
    {
        Record.AddGold(GiftGold);
        PlayerPref.Current.Test_Delete();
        game.Restart();

        Assert.False(Prefs.Has(PlayerPref.PLAYER_PREF_KEY) || Prefs.Has(GameConfig.PLAYERPREFS_TUTORIAL_KEY));
    }

    [Fact]
    public void A_changed_volume_is_on_file_a_second_later()
    {
        game.Tap("btnSetting");
        game.Run(1f);
        game.Tap("btnMusicSub");
        var volume = Scenes.FindAll<SettingBox>().Single().MusicBar._value;
        game.Run(1f);

        // Kill, not Restart, so that a quit cannot be what stored the volume; -1 stands for a
        // missing key.
        game.Kill();
        Assert.Equal(volume, Prefs.GetInt(GameConfig.PLAYERPREFS_MUSIC_VALUE, -1));
    }

    private static int Measure(Change change) => change switch
    {
        Change.GiftBoxGold => Record.gold,
        Change.Knockout => Record.GetAchieProcess(KnockoutsAchievement),
        _ => Record.daySkill,
    };

    private void PlayToday()
    {
        game.ReachMainPage();
        Record.GetNewDayLogin();
        if (Record.FreeDayGift()) Record.GetDayGift(0, 0, 0, 0, 0);
        Record.GetMissionId(MissionController.DaySlot);
        // The mission is fixed at LEFTJUMP, and the runs here press no keys that could advance it.
        Record.SetMissionId((int)DayMissionType.LEFTJUMP, MissionController.DaySlot);
        (Record.best, Record.highScore, Record.highScoreTarget) = (FarAboveAnyRun, FarAboveAnyRun, FarAboveAnyRun);
        PlayerPref.Current.KillTutorial();
        TutorBattle.setLessonFlag(TutorBattle.Lesson.BASIC_CONTROL);
        PlayerPref.Current.Save();
        game.Restart();
        game.ReachMainPage();
    }

    private void StartARun(Change change)
    {
        var hero = game.StartRunOver(Harmless, Harmless);
        game.Run(1f);
        // The value is measured again here, after the run has started, so that only a change made
        // from now on ends the wait.
        var (thing, before) = (change == Change.GiftBoxGold ? GoldBox() : Enemy(), Measure(change));
        thing.Position = hero.Node.Position + Vector3.Forward * 8f;
        game.RunUntil(() => Measure(change) != before, within: 5f);
        game.Run(0.5f);
    }

    private static Node GoldBox()
    {
        var box = Assets.Require<Node>("Track/GiftBox").Copy();
        // With a single entry the gift can only be gold, and its amount is known.
        box.Get<GiftGoldBoxScript>()!.giftData = [new(GiftType.Gold, GiftGold, 100)];
        return box;
    }

    private static Node Enemy() => Node.Build(TrackNames.Enemy, enemy =>
    {
        enemy.Tag = Tags.CollidBody;
        // A centre one unit up and a height of 2 make the box stand on the ground, from 0 to 2. As
        // a trigger it reports the hero without blocking him.
        enemy.Add<BoxCollider>(box => (box.Center, box.Size, box.IsTrigger) = (Vector3.Up, new(1.2f, 2f, 1f), true));
    });

    private void UseTheSupporter()
    {
        game.Open(SceneNames.Battle);
        game.RunUntil(() => findInstance?.State == InterfaceState.RUNNING);
        findInstance!.enemySpawnerRoot!.Enabled = false;
        game.Run(1.2f);
        game.Tap(findInstance.supporterButton!);
        game.Run(0.5f);
    }

    /// <summary>
    /// Takes one way out and ends with the game killed or restarted, so the caller has to open a
    /// scene before it measures.
    /// </summary>
    private void Leave(Way way, bool fromBattle)
    {
        switch (way)
        {
            case Way.PauseToMainPage:
                GoToTheMainPage(fromBattle);
                game.Kill(); // so that nothing later can be what stored the change
                break;
            case Way.CloseWindow:
                game.Restart();
                break;
            case Way.QuitDialog:
                if (fromBattle) ConfirmTheBattlesQuit();
                else QuitFromTheMainPage();
                // The dialog only asks for the quit; the restart then carries it out.
                game.RunUntil(() => game.World.QuitRequested);
                game.Restart();
                break;
            case Way.Results:
                if (fromBattle) Retire();
                else CrashIntoAWall();
                game.Restart();
                break;
            default:
                game.Run(1f);
                game.Kill();
                break;
        }
    }

    private void Pause(bool inBattle)
    {
        // A battle has a pause button on screen, while a run pauses on Back.
        if (inBattle) game.Tap("btnPause");
        else game.Back();
        game.Run(0.5f);
    }

    private void GoToTheMainPage(bool fromBattle)
    {
        Pause(fromBattle);
        game.Tap("btnMain");
        game.RunUntil(() => Main_TouchController.identity() is not null);
    }

    private void QuitFromTheMainPage()
    {
        GoToTheMainPage(fromBattle: false);
        game.ReachMainPage();
        game.Back();
        game.Run(0.5f);
        game.Tap("btnExit");
    }

    private void ConfirmTheBattlesQuit()
    {
        Pause(inBattle: true);
        game.Back();
        game.Run(0.5f);
        game.Tap("confirmYesButton");
    }

    /// <summary>
    /// Confirms giving up, then waits for the replay button, which shows that the results are up.
    /// </summary>
    private void Retire()
    {
        Pause(inBattle: true);
        game.Tap("retireButton");
        game.Run(0.5f);
        game.Tap("confirmYesButton");
        game.RunUntil(() => game.IsShown("btnReplay"), within: 20f);
    }

    private void CrashIntoAWall()
    {
        var wall = Node.Build("Wall", wall =>
        {
            wall.Tag = Tags.CollidBody;
            wall.Add<BoxCollider>(box => (box.Center, box.Size, box.IsTrigger) = (Vector3.Up, new(6f, 2f, 1f), true));
        });
        // Centred on him, the wall reaches three units to either side; the wait ends when the
        // score box shows.
        wall.Position = ActorScript.identity()!.Node.Position + Vector3.Forward * 6f;
        game.RunUntil(() => Room2DLayer.identity()!.endGameScoreBox.display, within: 20f);
    }
}
