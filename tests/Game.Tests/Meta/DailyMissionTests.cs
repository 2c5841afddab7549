/*
 * Follows the daily mission from the moment its window chooses it, through progress and the prize
 * draw, to its replacement on the next day. Progress comes from direct controller calls, a jump in
 * a real run or coins spent on the page, and is checked in the record's daily slot. Several tests
 * cross midnight at different points, because progress counts only on the day of the choice.
 */
using static Tumbletrack.Game.MissionController;

namespace Tumbletrack.Game.Tests;

public sealed class DailyMissionTests : RewardTestBase
{
    private static DayMissionData Mission => Record.GetDayMission(DaySlot);

    /// <summary>
    /// A prize may be coins, gold or barcode tickets. Adding up the three lets a test check its
    /// size without knowing which kind was drawn.
    /// </summary>
    private static int Winnings => Record.coins + Record.gold + Record.GetItem(DayGiftBox.GiftType.BarCode);

    [Fact]
    public void A_mission_goes_from_its_choice_to_one_prize()
    {
        Open("btnAction");
        var (type, target) = ((DayMissionType)Mission.id, DayMissionMaxValue[Mission.id]);
        Assert.Equal(($"Progress: 0/{target} (0%)", false), (Page.dayMissionBox!._text.Text, Page.dayMissionBox.btnGet.Enabled));
        Game.Tap("DayMissionBox/btnExit");

        // The page's controller started before the choice, and must have learnt of it.
        Page.missionController!.UpdateDayMission(target, (DayMissionType)((Mission.id + 1) % DayMissionMaxValue.Length));
        Page.missionController.UpdateDayMission(target - 1, type);
        Assert.Equal((target - 1, 0), (Mission.count, Mission.finish));
        // Overshoots the target by four; the window must still show target/target and 100%.
        Page.missionController.UpdateDayMission(5, type);

        ComeBack(0);
        var (box, before) = (Page.dayMissionBox, Winnings);
        Assert.Equal($"Progress: {target}/{target} (100%)", box._text.Text);
        Hammer("DayMissionBox/btnGet");
        // The draw is still running at this point, so the exit button does nothing and no prize
        // has been paid.
        Game.Run(2f);
        Game.Tap("DayMissionBox/btnExit");
        Assert.Equal((true, before), (box.isShow, Winnings));

        Game.Run(3f);
        // The box still visible after the draw marks the prize, and its index finds the amount in
        // the gift table.
        var prize = box.MoonFerretGift[Array.FindIndex(box.boxs, Game.IsShown)].count;
        Game.Tap("DayMissionBox/btnExit");
        Assert.False(box.isShow);

        Relaunch();
        Open("btnAction");
        // The prize was already taken, so hammering after a relaunch must not add to the winnings.
        Hammer("DayMissionBox/btnGet");
        Game.Run(5f);
        Assert.Equal(before + prize, Winnings);

        Game.Back();
        Game.Now = Game.Now.AddDays(1);
        Open("btnAction");
        Assert.Equal((0, 0, 0), (Mission.count, Mission.finish, Mission.geted));
    }

    [Theory]
    [InlineData(0, false, true)]
    [InlineData(1, false, false)]
    [InlineData(0, true, false)]
    public void Only_a_jump_of_the_day_the_mission_was_chosen_finishes_it(int daysLater, bool crossMidnightInRun, bool finishes)
    {
        // One short of the target, so a single jump decides the outcome.
        Choose(DayMissionType.CENTERJUMP, DayMissionMaxValue[(int)DayMissionType.CENTERJUMP] - 1);
        Game.Now = Game.Now.Date.AddDays(1).AddSeconds(-20);
        if (daysLater > 0) ComeBack(daysLater);

        Game.ReachMainPage();
        StartRun();
        // The clock stands 20 seconds before midnight, so 30 more put the jump on the next day.
        if (crossMidnightInRun) Game.Now = Game.Now.AddSeconds(30);
        Game.Press(Key.W);
        Game.Run(Settle);

        var banner = ActorScript.missionController!.finishMissionBox!;
        Assert.Equal((finishes ? 1 : 0, finishes), (Mission.finish, banner.Playing()));
        // The slot carries today's date in all three cases; where the day has changed, the old
        // mission is gone and none has replaced it yet.
        Assert.Equal(GameConfig.GetDeviceDate(), Mission.day);
        if (!finishes) Assert.Equal(DayMissionData.NoMission, Mission.id);
    }

    [Fact]
    public void Coins_spent_after_midnight_on_a_page_opened_before_it_count_toward_no_lost_mission()
    {
        Choose(DayMissionType.USE2000COIN, 0);
        Game.Now = Game.Now.Date.AddDays(1).AddSeconds(5);
        Record.coins = 1000;
        Game.Tap("btnBuy");
        Assert.Equal((0, 0), (Record.coins, Mission.finish));

        // Opening the window on the new day chooses a new mission, which must start at zero
        // despite the coins just spent.
        Open("btnAction");
        var target = DayMissionMaxValue[Mission.id];
        Assert.Equal(($"Progress: 0/{target} (0%)", false), (Page.dayMissionBox!._text.Text, Page.dayMissionBox.btnGet.Enabled));
    }

    /// <summary>Makes today's mission one of a kind, already so far along, as the window would have chosen it.</summary>
    private void Choose(DayMissionType type, int count)
    {
        // The window first chooses a mission of its own for today, which the next lines overwrite.
        Open("btnAction");
        Record.SetMissionId((int)type, DaySlot);
        Record.UpdateMission(count, DaySlot);
        PlayerPref.Current.Save();
        Game.Tap("DayMissionBox/btnExit");
        Open("btnAction");
        Game.Tap("DayMissionBox/btnExit");
    }

    private void StartRun()
    {
        // With this key set the run starts without the tutorial.
        Prefs.SetInt(GameConfig.PLAYERPREFS_TUTORIAL_KEY, 1);
        Game.Tap("btnStart");
        Game.RunUntil(() => GameData.FinishStart, within: 20f);
    }
}
