/*
 * Covers the gifts that depend on the date: the login calendar, the streak gift, the bonus videos
 * and the VIP reward. Tests move Game.Now, then come back or relaunch, and compare the record with
 * amounts read beforehand. Calendar gifts are paid at launch, while the others need a button, so
 * the order of reading, launching and tapping decides what each difference contains. Repeated
 * clicks and relaunches check that nothing is paid twice.
 */
using static Tumbletrack.Game.DayGiftBox;

namespace Tumbletrack.Game.Tests;

public sealed class DailyGiftTests : RewardTestBase
{
    private const int GiftsTaken = 22;

    [Fact]
    public void Eight_logins_across_a_months_end_and_a_missed_day_pay_each_gift_once()
    {
        // The calendar's first day was paid as the game opened, on 10 March.
        Assert.Equal(3000, Record.coins);
        (int DaysLater, GiftType Login, int LoginCount, GiftType Streak, int StreakCount)[] visits =
        [
            (20, GiftType.Coin, 2000, GiftType.FreePlay, 1),
            (1, GiftType.Magnet, 3, GiftType.Coin, 5000),
            (1, GiftType.Fly, 3, GiftType.XChange, 3),
            (2, GiftType.Five, 3, GiftType.FreePlay, 1),
            (1, GiftType.Coin, 2000, GiftType.Coin, 5000),
            (1, GiftType.Coin, 2000, GiftType.XChange, 3),
            (1, GiftType.Coin, 0, GiftType.Magnet, 3),
            (1, GiftType.Coin, 0, GiftType.Fly, 1),
        ];
        foreach (var visit in visits)
        {
            // Must be read before coming back, because the launch itself pays the login gift.
            var before = Held(visit.Login);
            ComeBack(visit.DaysLater);
            Assert.Equal(visit.LoginCount > 0, Game.IsShown("Calendar"));
            // Comparing only after a second launch on the same day also proves that the login gift
            // is not paid again.
            Relaunch();
            Assert.Equal(before + visit.LoginCount, Held(visit.Login));

            before = Held(visit.Streak);
            Open("btnDayGift");
            Hammer("DayGiftBox/btnGet");
            Relaunch();
            Open("btnDayGift");
            // Once today's gift is taken, its button no longer opens the window, even after a
            // relaunch.
            Assert.False(Game.IsShown("DayGiftBox"));
            Assert.Equal(before + visit.StreakCount, Held(visit.Streak));
        }

        Assert.Equal(visits.Length, Record.GetAchieProcess(GiftsTaken));
    }

    [Fact]
    public void The_pack_doubles_the_gift_and_the_window_closes_itself()
    {
        Record.AddSPItem((int)GiftType.DoubleDayGift, 1);
        var tickets = Held(GiftType.FreePlay);
        Open("btnDayGift");
        Open("DayGiftBox/btnGet");
        Assert.True(Game.IsShown("DayGiftBox/Day1/Stamp") && !Game.IsShown("DayGiftBox/Day2/Stamp"));

        // Nothing is tapped here; the window has to close by itself within this time.
        Game.Run(2f);
        Assert.False(Game.IsShown("DayGiftBox"));
        Assert.Equal(tickets + 2, Held(GiftType.FreePlay));
    }

    [Fact]
    public void Leaving_the_gift_early_does_not_unlock_the_page_under_the_next_window()
    {
        Open("btnDayGift");
        Game.Tap("DayGiftBox/btnGet");
        Game.Back();
        Game.Tap("btnSetting");
        // Runs longer than the window needs to close itself, so a close still pending from the
        // abandoned gift would have unlocked the start button by now.
        Game.Run(2.5f);
        Assert.False(Page.btnStart.GetInputEnable());
    }

    [Fact]
    public void An_earlier_days_video_pays_that_days_bonus_once_and_a_cancelled_one_nothing()
    {
        ComeBack(1);
        var gold = Record.gold;
        Open("Day1/btnDayAd");
        Game.Back();
        // Runs for the length of a whole video after the cancel, so a late payment would show.
        // Back must end the video only, leaving the calendar open and raising no quit dialog.
        Game.Run(VideoPanel.Seconds);
        Assert.Equal((gold, true, false), (Record.gold, Game.IsShown("Calendar"), Game.IsShown("QuitDialog")));

        WatchVideo("Day1/btnDayAd");
        Assert.Equal((gold + 15, false, true), (Record.gold, Game.IsShown("Day1/btnDayAd"), Game.IsShown("btnAD")));

        // Today's own video leaves the gold at the earlier day's 15 and shows up in helperData
        // instead.
        WatchVideo("btnAD");
        Relaunch();
        Open("btnNewDayLogin");
        Assert.Equal((gold + 15, false), (Record.gold, Game.IsShown("btnAD") || Game.IsShown("btnDayAd")));
        Assert.Contains(Record.helperData, helper => helper.id == "2");
    }

    [Fact]
    public void VIP_pays_once_a_day_and_its_popup_keeps_the_page_locked()
    {
        var (coins, gold, magnets) = (Record.coins, Record.gold, Held(GiftType.Magnet));
        Assert.True(Game.IsShown("RedDot"));
        Open("btnVip");
        Open("VipBox/btnGet");
        Assert.Equal([5000, 20, 5], Page.rewardBox!.reward3Nums.Select(Game.ReadNumber));
        // The page stays locked after the gift is taken, until the reward popup above it is
        // closed.
        Assert.False(Page.btnStart.GetInputEnable() || Game.IsShown("RedDot"));
        Game.Tap("RewardBox/btnExit");
        Assert.True(Page.btnStart.GetInputEnable());

        Relaunch();
        Open("btnVip");
        Hammer("btnGetDisabled");
        Assert.Equal((coins + 5000, gold + 20, magnets + 5), (Record.coins, Record.gold, Held(GiftType.Magnet)));

        Game.Tap("VipBox/btnExit");
        // No relaunch here: the open page has to notice the new day by itself. The second payment
        // brings the gold to 20 + 20 = 40 above the start.
        Game.Now = Game.Now.AddDays(1);
        Open("btnVip");
        Hammer("VipBox/btnGet");
        Assert.Equal(gold + 40, Record.gold);
    }

    [Fact]
    public void A_window_left_open_over_midnight_shows_the_new_days_gift_and_pays_and_stamps_that_one()
    {
        Open("btnDayGift");
        Game.Tap("DayGiftBox/btnGet");
        Game.Run(2f);

        // The next day, the window opens on day 2 just before midnight and is left open into the day after.
        Game.Now = Game.Now.Date.AddDays(2).AddSeconds(-20);
        Relaunch();
        var (tickets, coins) = (Held(GiftType.FreePlay), Record.coins);
        Open("btnDayGift");
        Assert.Equal((true, false), (Game.IsShown("DayGiftBox/Day1/Stamp"), Game.IsShown("DayGiftBox/Day2/Stamp")));
        Game.Now = Game.Now.AddSeconds(25);
        Game.Run(Settle);
        // The second day's gift was never taken, so after midnight the streak starts over and the
        // first stamp disappears.
        Assert.True(Game.IsShown("DayGiftBox/btnGet") && !Game.IsShown("DayGiftBox/Day1/Stamp"));

        Open("DayGiftBox/btnGet");
        Assert.Equal((true, false), (Game.IsShown("DayGiftBox/Day1/Stamp"), Game.IsShown("DayGiftBox/Day2/Stamp")));
        // One ticket and no coins shows that the first day's gift was paid, not the 5000 coins of
        // the second day on which the window was opened.
        Assert.Equal((tickets + 1, coins), (Held(GiftType.FreePlay), Record.coins));

        Game.Now = Game.Now.AddDays(1);
        Relaunch();
        // Read again after the relaunch, so that a login gift in coins is not counted as part of
        // the streak gift.
        coins = Record.coins;
        Open("btnDayGift");
        Open("DayGiftBox/btnGet");
        Assert.Equal((true, true), (Game.IsShown("DayGiftBox/Day1/Stamp"), Game.IsShown("DayGiftBox/Day2/Stamp")));
        Assert.Equal(coins + 5000, Record.coins);
    }

    private static int Held(GiftType type) => type == GiftType.Coin ? Record.coins : Record.GetItem(type);
}
