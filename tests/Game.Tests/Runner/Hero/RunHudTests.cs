/*
 * Works the on-screen buttons, numbers and messages during a run, and checks them against the
 * state of the hero, the clock and the stored record. Taps, key presses and drags go through Game
 * as a player's would, and time advances only when a test runs frames. Several tests pause and
 * resume, where the game goes on only after a countdown of about three seconds.
 */
using static Tumbletrack.Game.ActorScript;

namespace Tumbletrack.Game.Tests;

public sealed class RunHudTests : HeroTestBase
{
    [Fact]
    public void Pausing_shows_the_run_so_far_and_playing_on_counts_down_first()
    {
        Start();
        Game.Tap("btnPause");
        Game.Run(0.5f);
        var at = At;
        Assert.Equal(((int)GameData.Score, (int)GameData.Metre), (Game.ReadNumber("PausedScore"), Game.ReadNumber("PausedDistance")));

        Game.Tap("btnPlay");
        // After 2.5 seconds the countdown must still hold the hero in place; one second more, 3.5
        // in all, must see it over.
        Game.Run(2.5f);
        Assert.True(at == At && Game.IsShown("Countdown") && !Game.IsShown("PauseBox"));

        Game.Run(1f);
        Assert.True(At.Z > at.Z && !GameData.Pause && !Game.IsShown("Countdown"));
        Game.Tap("btnPause");
        Assert.True(GameData.Pause);
    }

    [Fact]
    public void The_unlock_that_a_boss_has_set_off_does_not_cut_a_countdown_short()
    {
        Start();
        // The boss trigger holds the hero and frees it later. The pause falls into that wait, so
        // the release comes due while the hero has to stand still for the countdown.
        RunInto(Tags.BossMessage, TrackNames.NoMessage);
        Game.Press(Key.Escape);
        Game.Run(2f);
        var at = At;

        Game.Tap("btnPlay");
        Game.Run(2.5f);
        Assert.Equal(at, At);

        Game.RunUntil(() => Hero.move && !GameData.Pause, within: 1f);
    }

    [Fact]
    public void Slow_motion_goes_on_after_a_pause_and_then_runs_out()
    {
        Start();
        RunInto(Tags.SmoothUp);
        var slow = Clock.Scale;
        Assert.InRange(slow, 0.15f, 0.25f);

        Game.Press(Key.Escape);
        Game.Run(0.5f);
        Game.Tap("btnPlay");
        Game.RunUntil(() => !GameData.Pause, within: 3.5f);
        // The exact scale from before the pause has to return, not normal speed; only afterwards
        // may the effect run out.
        Assert.Equal(slow, Clock.Scale);

        Game.RunUntil(() => Clock.Scale == 1f, within: 21f);
    }

    /// <summary>
    /// A flight costs 5 gold or 500 coins. One below each price buys nothing and leaves both
    /// balances alone, while the exact prices buy two flights and leave 0 of each.
    /// </summary>
    [Theory]
    [InlineData(4, 499, 0)]
    [InlineData(5, 500, 2)]
    public void A_flight_is_sold_only_to_a_balance_that_covers_it(int gold, int coins, int flights)
    {
        Start(() => (Record.gold, Record.coins) = (gold, coins));

        Hero.touchController.BuyFlyerItemWithGold();
        Hero.touchController.BuyFlyerItemWithCoins();

        Assert.Equal(flights, Record.GetItem(DayGiftBox.GiftType.Fly));
        Assert.Equal(flights == 0 ? (gold, coins) : (0, 0), (Record.gold, Record.coins));
    }

    [Fact]
    public void The_buttons_spend_items_show_what_is_left_and_remember_their_side()
    {
        Start();
        Game.Tap("btnMagnet");
        Game.Tap("btnChange");
        // A second tap during the ride must cost nothing: the stock of rides goes from 3 to 2, not
        // to 1.
        Game.Tap("btnChange");
        Game.Tap("btnPoint");
        Assert.Equal((2, 2, XChangeType.Driving), (Game.ReadNumber("Magnets"), Game.ReadNumber("Rides"), Hero.curXChangeType));

        EnterScene();

        // The side chosen with btnPoint must survive a new opening of the scene, which puts the
        // button in the left half.
        Assert.True(Game.FindButton("btnChange").HitRect.Center.X < Screen.Width / 2f);
    }

    [Fact]
    public void A_slow_slanting_swipe_is_not_lost()
    {
        Start();

        // The drag goes 40 across and 30 along the other axis, so the sideways part wins and the
        // hero moves from lane 1 to lane 2, slow as the gesture is.
        Game.Drag(new(320f, 480f), new(360f, 510f), seconds: 0.8f);

        Assert.Equal(2, Hero.pathIndex);
    }

    [Fact]
    public void A_tutorial_step_waits_for_a_drag_and_the_last_one_brings_the_buttons()
    {
        // Undoes the switching off that Start has just done, so that the tutorial plays.
        Start(() => Prefs.Delete(GameConfig.PLAYERPREFS_TUTORIAL_KEY));
        RunInto(Tags.Tutoral, ArrowScript.Left);
        Game.Run(0.5f);
        Assert.True(!Hero.move && Game.IsShown("Tutorial") && !Game.IsShown("btnPause"));

        Swipe(-Vector2.UnitX);
        Assert.True(Hero is { move: true, pathIndex: 0 } && !Game.IsShown("Tutorial"));

        RunInto(Tags.Tutoral, TrackNames.EndTutorial);
        Game.Run(1.1f);
        Assert.True(Game.IsShown("btnPause") && Prefs.GetInt(GameConfig.PLAYERPREFS_TUTORIAL_KEY) == 1);
    }

    [Fact]
    public void Seventy_notes_fill_the_bar_and_light_the_magnet_which_then_doubles_the_coins()
    {
        Start();
        Game.Run(3f);
        // The last note fills the bar, which sets the count back to 0 and lights the magnet
        // button.
        for (var note = 0; note < 70; note++) RunInto(Tags.MusicNote);
        Assert.True(Hero.CountOfMusicNote == 0 && Hero.touchController.IsMagnetEffectTime());

        Game.Tap("btnMagnet");
        Game.Run(2f);

        Assert.True(Hero.isDouble && !Hero.touchController.IsMagnetEffectTime());
        Assert.Empty(Scenes.FindAll<SoundNoteEffect>());
    }

    /// <summary>
    /// The rival is the next rung above the score: 1501 has just passed 1500 and gets 3000, and
    /// 31,234 gets 35,000. Near the top the rival is capped at 999,999.
    /// </summary>
    [Theory]
    [InlineData(1, 1500)]
    [InlineData(1501, 3000)]
    [InlineData(25_000, 30_000)]
    [InlineData(31_234, 35_000)]
    [InlineData(997_000, 999_999)]
    public void The_next_rival_is_the_next_on_the_ladder(int score, int rival)
    {
        Start();
        // A running hero would earn points and shift the score away from the value set next.
        Hero.move = false;

        GameData.Score = score;
        Game.Run(0.1f);

        Assert.Equal(rival, Game.ReadNumber("RivalScore"));
    }

    [Fact]
    public void A_best_score_is_stored_as_it_grows_but_not_at_every_step_and_in_full_when_the_run_ends()
    {
        Start(() => (Record.highScore, Record.highScoreTarget) = (0, GameData.MaxDisplayed));
        (Hero.move, GameData.Score) = (false, 0f);
        var (stores, stored) = (0, StoredRecord());

        // Adds 10 points a frame up to 1000. Comparing the stored text after each frame counts how
        // often it was written, which must be 3 to 5 times and not 100.
        for (var frame = 0; frame < 100; frame++)
        {
            GameData.Score += 10f;
            Game.Frame();
            if (StoredRecord() == stored) continue;

            (stores, stored) = (stores + 1, StoredRecord());
        }

        Assert.InRange(stores, 3, 5);
        // The last write during the run lags behind the real score of 1000; leaving the scene must
        // store the rest.
        Assert.InRange(Decoded(stored).highScore, 500, 999);

        Scenes.Register("Elsewhere", () => { });
        Game.Open("Elsewhere");
        Assert.Equal((1000, 1000), (Record.highScore, Decoded(StoredRecord()).highScore));

        static string StoredRecord() => Prefs.GetString(PlayerPref.PLAYER_PREF_KEY);

        static PrefData Decoded(string stored)
        {
            var record = new PrefData();
            Assert.True(record.SetValueWithDataList(PlayerPref.Decode(stored)));
            return record;
        }
    }

    [Fact]
    public void The_chaser_shows_after_a_stumble_and_the_blinking_hero_ends_up_visible()
    {
        Start();
        RunInto(Tags.CollidBody, TrackNames.Trip);
        // The mask makes the hero blink by hiding and showing its layer, so the final check makes
        // sure that it does not end hidden.
        Hero.cameraController.DisplayFlashingMask();
        Game.Run(2f);
        Assert.True(Camera.Main!.ShowsLayer(Layers.Boss) && Vector3.Distance(Hero.actors[0].Node.Position, At) < 2f);

        Game.Run(11f);

        Assert.True(!Camera.Main.ShowsLayer(Layers.Boss) && Camera.Main.ShowsLayer(Layers.Player));
    }

    [Fact]
    public void A_camera_without_a_target_follows_the_hero_and_does_not_hold_it_back()
    {
        Start();
        var from = At.Z;
        var rig = new Node("Spare rig").Add<Actor_CameraController>(camera => camera.start = true);

        Game.Run(1f);

        // At a speed of 15 the hero covers about 15 units in this second; less would mean that the
        // extra camera slows it.
        Assert.InRange(At.Z - from, 14f, 16f);
        Assert.Equal(At.Z - rig.distance, rig.Node.Position.Z, 0.5f);
    }
}
