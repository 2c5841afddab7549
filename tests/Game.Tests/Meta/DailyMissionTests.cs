using static Tumbletrack.Game.MissionController;

namespace Tumbletrack.Game.Tests;

public sealed class DailyMissionTests : RewardTestBase
{
    private static DayMissionData Mission => Record.GetDayMission(DaySlot);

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
        Page.missionController.UpdateDayMission(5, type);

        ComeBack(0);
        var (box, before) = (Page.dayMissionBox, Winnings);
        Assert.Equal($"Progress: {target}/{target} (100%)", box._text.Text);
        Hammer("DayMissionBox/btnGet");
        Game.Run(2f);
        Game.Tap("DayMissionBox/btnExit");
        Assert.Equal((true, before), (box.isShow, Winnings));

        Game.Run(3f);
        var prize = box.MoonFerretGift[Array.FindIndex(box.boxs, Game.IsShown)].count;
        Game.Tap("DayMissionBox/btnExit");
        Assert.False(box.isShow);

        Relaunch();
        Open("btnAction");
        Hammer("DayMissionBox/btnGet");
        Game.Run(5f);
        Assert.Equal(before + prize, Winnings);

        Game.Back();
        Game.Now = Game.Now.AddDays(1);
        Open("btnAction");
        Assert.Equal((0, 0, 0), (Mission.count, Mission.finish, Mission.geted));
    }
}
