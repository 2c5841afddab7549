/*
 * Exercises the video rewards, the interstitials and the analytics plugins behind the main page.
 * Videos run on the game's own clock for VideoPanel.Seconds, so tests step past their end, cancel
 * them or move the date while they play. Rewards and daily allowances are read from the record and
 * the button labels, and plugin calls from the lines the game logs.
 */
using static Tumbletrack.Game.DUAdPluginQorvaAndroid;

namespace Tumbletrack.Game.Tests;

public sealed class ServiceTests : RewardTestBase
{
    [Fact]
    public void A_video_stops_the_game_pays_when_watched_and_is_ready_again()
    {
        var gold = Record.gold;
        Open("btnGetDiamond");
        Assert.Equal(0f, Clock.Scale);
        Game.Tap("btnCancel");
        // Lets a full video length pass after the cancel, to show that nothing is paid late and
        // that time runs again.
        Game.Run(VideoPanel.Seconds);
        Assert.Equal((gold, 1f), (Record.gold, Clock.Scale));

        for (var left = GameConfig.VideoDailyFreeGoldCount; left > 0; left--)
        {
            Assert.Equal(left, Game.ReadNumber("btnGetDiamond"));
            // The extra clicks must not start or use up a second video, as the label may drop by
            // only one each round.
            Hammer("btnGetDiamond");
            Game.Run(VideoPanel.Seconds + Settle);
            Game.Tap("RewardBox/btnExit");
        }

        // Five videos of 10 gold each; the button disappears with the last one.
        Assert.Equal((gold + 50, false), (Record.gold, Game.IsShown("btnGetDiamond")));
    }

    [Fact]
    public void Three_videos_a_day_give_three_tickets_each()
    {
        var tickets = Record.GetItem(DayGiftBox.GiftType.FreePlay);
        for (var i = 0; i < 3; i++)
        {
            WatchVideo("btnGetTicket");
            Game.Tap("RewardBox/btnExit");
        }

        Relaunch();
        Assert.Equal((tickets + 9, false), (Record.GetItem(DayGiftBox.GiftType.FreePlay), Game.IsShown("btnGetTicket")));

        Game.Now = Game.Now.AddDays(1);
        // The page is neither reopened nor relaunched: it has to refresh its allowance by itself
        // in about a second.
        Game.Run(1.1f);
        Assert.Equal(3, Game.ReadNumber("btnGetTicket"));
    }

    [Theory]
    [InlineData("btnGetTicket", 3, 3, 0)]
    [InlineData("btnGetDiamond", 5, 0, 10)]
    public void A_video_started_before_midnight_takes_nothing_from_the_next_days_allowance(
        string button, int perDay, int ticketsPaid, int goldPaid)
    {
        var (tickets, gold) = (Record.GetItem(DayGiftBox.GiftType.FreePlay), Record.gold);
        // Starts the video one second before midnight and moves the clock one second past it. The
        // reward is still paid, but the new day keeps its full allowance.
        Game.Now = Game.Now.Date.AddDays(1).AddSeconds(-1);
        Game.Tap(button);
        Game.Now = Game.Now.AddSeconds(2);
        Game.Run(VideoPanel.Seconds + Settle);
        Assert.Equal((tickets + ticketsPaid, gold + goldPaid), (Record.GetItem(DayGiftBox.GiftType.FreePlay), Record.gold));

        Game.Tap("RewardBox/btnExit");
        Game.Run(1.1f);
        Assert.Equal(perDay, Game.ReadNumber(button));
    }

    [Fact]
    public void A_new_video_request_replaces_the_pending_one()
    {
        var paid = "";
        playVideoAD((_, _) => paid += "first");
        playVideoAD((_, _) => paid += "second");
        // Long enough for two videos in a row, so a first request that was only queued would also
        // have paid.
        Game.Run(2 * VideoPanel.Seconds + Settle);
        Assert.Equal("second", paid);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void Interstitials_finish_once_and_are_shown_only_without_VIP(bool allowed, int shown)
    {
        var calls = "";
        if (allowed) SetAllowBannerAndInterstitial(true);
        loadInterstitialAD(() => calls += "received", () => calls += "finished");
        fillInterstitialAD();
        // The finish callback runs exactly once whether or not the advert is shown, and the
        // received callback never does, so callers can continue from the finish alone.
        Assert.Equal(("finished", shown), (calls, Logged("InterstitialAdPresent")));
    }

    [Fact]
    public void The_start_is_reported_once_and_the_older_path_only_after_its_init_and_without_its_key()
    {
        Game.ReachMainPage(reload: true);
        FlurryPlugin.logEvent("Early");
        // Before init the older path logs nothing, while the start has already been reported once,
        // even though the page was loaded again.
        Assert.Equal((1, 0, ""), (Logged("GameStart"), Logged("Java"), UMengPushPlugin.getRegistrationId()));

        FlurryPlugin.init();
        FlurryPlugin.onStartSession(new ServiceKey("SECRET"));
        FlurryPlugin.logEvent("Late", new Dictionary<string, string> { ["a"] = "b" });
        // One parameter gives one put call, and the key passed to the session must not appear in
        // the log.
        Assert.Equal((1, 0, 1, 1), (Logged(".onStartSession(activity"), Logged("SECRET"), Logged(".put("), Logged(".logEvent(Late")));
    }

    /// <summary>
    /// Counts matching lines, not occurrences, and respects case.
    /// </summary>
    private int Logged(string text) => Game.Lines.Count(line => line.Text.Contains(text, StringComparison.Ordinal));
}
