/*
 * Exercises the main page as a player handles it: swiping the carousel, opening windows and
 * dialogs over it, changing volumes and starting a run. Much of it concerns which layer receives
 * input, so tests press page buttons while a window, popup or departure should be shielding them.
 * Tap names a button, while Click and Drag go to a point on the screen and meet whatever lies on
 * top there. Page is looked up anew after a relaunch, since the old page is gone by then.
 */
namespace Tumbletrack.Game.Tests;

public sealed class MainPageTests : MainPageTestBase
{
    private static readonly Vector2 OnHero = new(320f, 620f);

    /// <summary>
    /// The 250 to the left moves on one hero. The others stay at slot 0: 4 is too short, 40
    /// sideways against 60 up is too steep, a swipe to the right finds no hero before the first,
    /// and a start at height 260 misses the hero.
    /// </summary>
    [Theory]
    [InlineData(320f, 620f, -250f, 0f, 1)]
    [InlineData(320f, 620f, -4f, 0f, 0)]
    [InlineData(320f, 620f, -40f, 60f, 0)]
    [InlineData(320f, 620f, 100f, 0f, 0)]
    [InlineData(320f, 260f, -250f, 0f, 0)]
    public void A_sideways_swipe_on_the_hero_scrolls_one_step(float x, float y, float right, float up, int slot)
    {
        Game.Drag(new Vector2(x, y), new Vector2(x + right, y + up));
        Game.Run(Settle);
        Assert.Equal(slot, Page.actorList.index);
        // The model has to rest at the centre again, also after a drag that did not scroll.
        Assert.Equal(0f, Page.actorList.CurrentModel!.Node.Position.X, 0.001f);
        Assert.Equal(slot > 0, Game.IsShown("btnPrev"));
    }

    [Fact]
    public void Hovering_after_a_release_that_the_page_missed_does_not_scroll()
    {
        Game.Devices.Pointer = OnHero;
        Game.Devices.Set(Key.Pointer, true);
        // The dialog opens while the pointer is held, so the release below happens out of the
        // page's sight.
        Game.Back();
        Game.Devices.Set(Key.Pointer, false);
        Game.Frame();
        Game.Tap("btnPlay");
        Game.Run(Settle);

        // The pointer moves 220 to the left with nothing pressed. A page that still believed in
        // the old press would take this for a swipe.
        Game.Devices.Pointer = OnHero with { X = 100f };
        Game.Frames(3);
        Assert.Equal(0, Page.actorList.index);
    }

    [Fact]
    public void An_idle_hero_shows_off_after_five_seconds_and_then_rests()
    {
        var hero = Page.actorList.CurrentModel!;
        // Checks at 4.8 and 5.2 seconds enclose the start of the show-off; at 8.2 it has to be
        // over.
        Game.Run(4.8f);
        Assert.True(hero.IsPlaying(Clips.Idle));
        Game.Run(0.4f);
        Assert.True(hero.IsPlaying(Clips.Showoff));
        Game.Run(3f);
        Assert.True(hero.IsPlaying(Clips.Idle));
    }

    [Theory]
    [InlineData("btnSetting")]
    [InlineData("btnShop")]
    [InlineData("btnQuest")]
    [InlineData("btnAction")]
    [InlineData("btnActivity")]
    [InlineData("btnDayGift")]
    [InlineData("btnLuckDrop")]
    [InlineData("btnBarCode")]
    public void A_window_shields_the_page_until_escape_closes_it(string entry)
    {
        Game.Tap(entry);
        Game.Run(Settle);
        Assert.Contains(Scenes.FindAll<PageBox>(), box => box.isShow);
        // Clicks where the button lies on the screen, so the window in front can catch it.
        Game.Click(Page.btnNext.HitRect.Center);
        Game.Drag(OnHero, OnHero with { X = 100f });
        Assert.Equal(0, Page.actorList.index);

        Game.Back();
        Game.Run(Settle);
        Assert.DoesNotContain(Scenes.FindAll<PageBox>(), box => box.isShow);
        // The same button works again, which shows that the shield went away with the window.
        Game.Tap("btnNext");
        Assert.Equal(1, Page.actorList.index);
    }

    [Theory]
    [InlineData("btnVip")]
    [InlineData("btnNewDayLogin")]
    [InlineData("btnGetDiamond")]
    [InlineData("btnBarCode", "btnTry")]
    public void A_window_still_shields_the_page_after_a_dialog_over_it_has_closed(params string[] taps)
    {
        foreach (var button in taps)
        {
            Game.Tap(button);
            // Long enough for a video to play through and for the reward dialog that may follow.
            Game.Run(VideoPanel.Seconds + Settle);
        }

        Game.Back();
        Game.Run(Settle);
        // Escape either closes the dialog on top or raises the quit dialog. Both ways end with the
        // window alone over the page.
        if (Page.exitGameBox!.isShow) Game.Tap("btnPlay");
        Game.Run(Settle);
        Assert.False(Page.exitGameBox.isShow || Page.HasPopupBox());

        Game.Click(Page.btnSetting.HitRect.Center);
        Assert.False(Page.settingBox!.isShow);
    }

    [Fact]
    public void A_heros_transformed_form_stands_in_for_five_seconds()
    {
        // An empty template is enough: the model has to exist for the change to begin, and its
        // looks are not checked.
        Assets.RegisterTemplate(ShowcaseModels.Folder + Fox + ShowcaseModels.TransformedSuffix, _ => { });
        var hero = Page.actorList.CurrentModel!;
        hero.XChangeFinished();
        Game.Run(4.9f);
        // The hero's own node is switched off while the other form stands in. It has to be back,
        // and animated, at 5.5 seconds.
        Assert.Equal((true, false), (hero.IsXChanging(), hero.Node.ActiveSelf));

        Game.Run(Settle);
        Assert.Equal((false, true, true), (hero.IsXChanging(), hero.Node.ActiveSelf, hero.IsPlaying()));
    }

    [Fact]
    public void Popups_take_their_turns_and_only_the_action_button_acts()
    {
        var acted = "";
        var template = Node.Template("Popup", root => Ui.MessagePopup(root, "NOTE"));
        void Show(string name)
        {
            var popup = template.Copy().Get<ItemPopupBox>()!;
            popup.initMessage(name, () => acted += name);
            popup.Show();
            Game.Run(Settle);
        }

        Show("first");
        // The start button lies under the popup, so this tap must not begin a run.
        Game.Tap("btnStart");
        Game.Tap("btnClose");
        Show("second");
        Game.Tap("btnReTry");
        Show("third");
        // The third popup is still open, so the fourth waits. Escape drops the third without its
        // action, and the next tap runs the fourth's.
        Show("fourth");
        Game.Back();
        Game.Tap("btnReTry");

        Assert.Equal("secondfourth", acted);
        Assert.False(Page.HasPopupBox() || Page.IsLeaving || Page.exitGameBox!.isShow);
    }

    [Fact]
    public void Volumes_are_kept_over_a_quit_from_the_dialog()
    {
        Game.Tap("btnSetting");
        foreach (var button in new[] { "btnMusicAdd", "btnMusicAdd", "btnSongSub", "btnSongSub", "btnSongSub" }) Game.Tap(button);
        Game.Tap("btnTeam");
        Assert.False(Game.IsShown("btnMusicAdd"));
        Game.Click(OnHero);
        Game.Tap("btnClose");

        Game.Back();
        Game.Tap("btnExit");
        Game.Run(Settle);
        Assert.True(Game.World.QuitRequested);

        Relaunch();
        Game.Tap("btnSetting");
        // The bars have different scales: 5 means a music volume of 0.5, while 1 means a song
        // volume of 0.2.
        Assert.Equal((5, 1), (Page.settingBox!.MusicBar._value, Page.settingBox.SongBar._value));
        Assert.Equal((0.5f, 0.2f), (SoundControllerScript.identity().GetMuiscValue(), SoundControllerScript.identity().GetSongValue()));
    }

    [Fact]
    public void A_run_replaces_the_whole_page_whatever_is_pressed_meanwhile()
    {
        var page = Page;
        // Collected beforehand, because the page cannot be asked for its parts once the run has
        // replaced it.
        Node[] roots = [page.Node, page.btnStart.Node.Root, page.GUI3DCam.Node.Root];
        Game.Tap("btnStart");
        Record.GetDayFreeItemData(DayFreeItemType.FreeGold).getCount = GameConfig.VideoDailyFreeGoldCount;
        page.updateVideoButton();
        Assert.True(Game.IsShown("btnGetDiamond"));

        // Each Back also moves the game forward, which is what ends the loop. Escape is thus tried
        // throughout the departure.
        while (page.IsLive())
        {
            Game.Back();
            Assert.False(Game.IsShown("QuitDialog"));
        }

        Game.Run(1.5f);
        Assert.DoesNotContain(roots, root => root.IsLive());
        Assert.NotNull(ActorScript.identity());
        // The hero is owned, so the free-play ticket stays unspent.
        Assert.Equal((false, 1), (PlayerPref.Current.IsFreePlay, Record.GetItem(DayGiftBox.GiftType.FreePlay)));
    }

    [Fact]
    public void A_locked_hero_runs_on_a_ticket_and_is_offered_when_there_is_none()
    {
        ScrollTo(Lion);
        Assert.True(Game.IsShown("FreePlay"));
        Game.Tap("btnStart");
        Game.RunUntil(() => Main_TouchController.identity() is null);
        Assert.Equal((Lion, true), (PlayerPref.Current.actorName, PlayerPref.Current.IsFreePlay));

        // The locked hero is still the chosen one, but the ticket is gone, so starting opens the
        // purchase dialog.
        Game.ReachMainPage();
        Assert.False(Game.IsShown("FreePlay"));
        Game.Tap("btnStart");
        Assert.Equal((true, false), (Game.IsShown("BuyDialog"), Page.IsLeaving));
    }
}
