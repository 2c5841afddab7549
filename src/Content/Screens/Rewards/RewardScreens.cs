/*
 * Connects the reward screens to the game. Register sets up what is loaded by path and belongs
 * before any such load, while AddToMainPage builds the windows and stores their scripts in the
 * page's fields.
 */
namespace Tumbletrack.Content;

/// <summary>The missions, gifts and rewards: what they load by path, and their windows on the main page.</summary>
internal static class RewardScreens
{
    public static void Register()
    {
        QuestDisplays.Register();
        AchievementsWindow.Register();
        ServicePanels.Register();
    }

    public static void AddToMainPage(Main_TouchController page, Ui screen, Node stage)
    {
        page.missionController = new Node("Missions", stage).Add<MissionController>(missions => missions.AutoChecking = false);
        page.anchievBox = AchievementsWindow.Build(page, screen);
        page.dayMissionBox = MissionWindows.Mission(screen);
        page.actionBox = MissionWindows.Activity(screen);
        page.dayGiftBox = GiftWindows.DailyGift(screen);
        page.dayGiftBoxNew = GiftWindows.Calendar(screen);
        // Reads page.btnMainDrop, so the page must have that button by now.
        page.luckDropBox = LuckDrawPage.Build(page, screen, stage);
        page.barcodeBox = BarcodeWindow.Build(screen);
        page.vipBox = RewardWindows.Vip(screen);
        page.rewardBox = RewardWindows.Reward(screen);
    }
}
