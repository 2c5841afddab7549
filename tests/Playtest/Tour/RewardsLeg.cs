/*
 * Walks through the reward dialogs in one continuous game, so that what is claimed or added early
 * still counts later. Where play would take too long, it writes to the record or calls the
 * controllers, then opens the dialog that shows the result. The boxes are closed in turn, since
 * the next button is on the page behind them. The last part opens a run and shows its banners and
 * boxes there.
 */
using static Tumbletrack.Game.DayGiftBox;

namespace Tumbletrack.Playtest;

/// <summary>Gifts, missions, achievements, the luck draw and barcodes, with their popups.</summary>
public sealed class RewardsLeg() : TourLeg("30-rewards")
{
    private const float Settle = 0.7f;

    private static PrefData Record => PlayerPref.Record;

    protected override void Walk()
    {
        Logins();
        Gifts();
        Missions();
        Achievements();
        LuckDraw();
        Barcodes();
        InTheRun();
    }

    private void Logins()
    {
        Game.Open(SceneNames.Main);
        Snap("01-calendar", Settle);
        Game.Tap("btnAD");
        Snap("02-video", Settle);
        // Lets the video play for its full length before the days are moved on.
        Game.Run(VideoPanel.Seconds);
        for (var day = 0; day < 2; day++)
        {
            // Moves the game's clock, then opens the main scene again to log in on the new day.
            // Two rounds after the first login make day 3.
            Game.Now = Game.Now.AddDays(1);
            Game.Open(SceneNames.Main);
        }

        Snap("03-calendar-day3", Settle);
        Game.Tap("Calendar/Backdrop");
        Record.AddAchie(0, 12, false);
        Record.AddAchie(2, 61_500, false);
        Record.AddAchie(4, 50, false);
        // Reloads the page so that its hints take the achievements just added into account.
        Game.ReachMainPage(reload: true);
        Snap("04-page-with-hints", Settle);
    }

    private void Gifts()
    {
        Open("btnDayGift", "10-daily-gift");
        // Several boxes have a btnGet or btnExit, so the box's name is put before the button's to
        // pick the right one.
        Open("DayGiftBox/btnGet", "11-daily-gift-taken");
        Game.Back();
        Open("btnVip", "12-vip");
        Open("VipBox/btnGet", "13-vip-reward");
        Game.Tap("RewardBox/btnExit");
        Open("btnVip", "14-vip-taken");
        Game.Tap("VipBox/btnExit");
        Game.Tap("btnGetDiamond");
        Snap("15-video-reward", VideoPanel.Seconds + 0.5f);
        Game.Tap("RewardBox/btnExit");
    }

    private void Missions()
    {
        Open("btnActivity", "20-activity");
        Game.Back();
        // Picks the mission before adding progress, so that the 1234 counts towards the 2000 coins
        // and the box shows it part done.
        Record.SetMissionId((int)MissionController.DayMissionType.GET2000COIN, MissionController.DaySlot);
        Record.UpdateMission(1234, MissionController.DaySlot);
        Open("btnAction", "21-mission");
        Game.Back();
        // Goes through the controller this time; 2000 is enough by itself to finish the mission.
        Game.MainPage.missionController!.UpdateDayMission(2000, MissionController.DayMissionType.GET2000COIN);
        Open("btnAction", "22-mission-finished");
        Game.Tap("DayMissionBox/btnGet");
        Snap("23-mission-prize", 4.5f);
        Game.Back();
    }

    private void Achievements()
    {
        Open("btnQuest", "30-achievements");
        var list = Game.MainPage.anchievBox!.scrollView;
        list.GetGift(0, false);
        Snap("31-achievement-claimed", 0.1f);
        list.scrollPosition.Y = 10_000f;
        Snap("32-achievements-end", 0.1f);
        Game.Back();
    }

    private void LuckDraw()
    {
        Open("btnLuckDrop", "40-luck");
        Open("btnDrop", "41-luck-rattling");
        // The waits add up from the tap on btnDrop: 0.7 seconds for the rattling, 1.5 for the ball
        // and 2.5 for the prize.
        Snap("42-luck-ball", 0.8f);
        Snap("43-luck-prize", 1f);
        Open("Window/btnClose", "44-luck-price");
        Game.Back();
    }

    private void Barcodes()
    {
        // Adds a ticket before the box opens, so that there is one to spend on the try.
        Record.AddItem((int)GiftType.BarCode, 1);
        Open("btnBarCode", "50-barcode");
        Game.Tap("btnTry");
        Game.Type("400638133393100042");
        Snap("51-scanning", Settle);
        Open("btnConfirm", "52-barcode-prize");
        Game.Tap("Window/btnClose");
        while (Record.UseItem(GiftType.BarCode)) Game.MainPage.barcodeBox!.UpdateCountOfItem();
        // The loop above has spent the remaining tickets and updated the box, so this tap meets an
        // empty count.
        Open("btnTry", "53-no-ticket");
    }

    private void InTheRun()
    {
        // The tutorial, the game data and the quests must be settled before the run's scene opens
        // and reads them.
        PlayerPref.Current.KillTutorial();
        GameData.GameInit();
        GameData.InitQuaterion([7, 2, 9]);
        Game.Open(SceneNames.Run);
        var banner = ActorScript.missionController!.finishMissionBox!;
        var cards = ActorScript.identity()!.giftBoxController!;
        banner.AddQuateion("0,7");
        banner.AddQuateion("-1,7");
        cards.Display(GiftType.Coin, 5000, false);
        Snap("60-quest-banner", Settle);
        // Gives the first banner and card time to pass before the next card is displayed.
        Game.Run(1.8f);
        cards.Display(GiftType.Magnet, NumObjectScript.Blank, true);
        Snap("61-mission-banner", Settle);

        var boxes = Room2DLayer.identity()!;
        boxes.pauseGameBox.Show();
        Snap("62-quest-list", Settle);
        boxes.pauseGameBox.Hide();
        boxes.endGameScoreBox.vipBox!.Show(false, null);
        Snap("63-vip-after-the-run", Settle);
    }

    private void Open(string button, string picture)
    {
        Game.Tap(button);
        Snap(picture, Settle);
    }
}
