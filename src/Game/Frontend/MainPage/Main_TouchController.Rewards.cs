/*
 * Offers videos that pay in tickets or gold, and keeps the reward buttons and the VIP dot current.
 * A routine begun with the page refreshes the buttons every RefreshSeconds until the page is
 * leaving. A press runs through WatchForTickets or WatchForGold into WatchVideo, whose callback
 * grants the reward, counts the view and saves. The counts in the player's record, set against the
 * daily limits, decide what is offered.
 */
namespace Tumbletrack.Game;

// The two video buttons and the hints that a daily reward is waiting.
public sealed partial class Main_TouchController
{
    private const float RefreshSeconds = 1f;
    private const int TicketsPerVideo = 3;
    private const int GoldPerVideo = 10;

    /// <summary>The videos left today.</summary>
    public NumObjectScript getTicketCount = null!;

    public NumObjectScript getDiamondCount = null!;
    public ScreenPicture redDot_btnVip = null!;

    /// <summary>
    /// With a limit of 5 and 2 watched, 3 are left; a lowered limit can make this negative, so
    /// callers test against zero.
    /// </summary>
    private static int TicketVideosLeft => GameConfig.VideoDailyFreePlayCount - WatchedToday(DayFreeItemType.FreePlay);

    private static int GoldVideosLeft => GameConfig.VideoDailyFreeGoldCount - WatchedToday(DayFreeItemType.FreeGold);

    private bool CanOfferVideo => GameConfig.EnableDUAd && DUAdPluginQorvaAndroid.isVideoAdPlayable() && !IsInHelperRoom;

    public static bool CanGetDailyVip() => VipBox.CanGetDailyVip();

    public bool canShowBtnGetTicket() => CanOfferVideo && TicketVideosLeft > 0;

    public bool canShowBtnGetDiamond() => CanOfferVideo && GoldVideosLeft > 0;

    public void updateVideoButton()
    {
        if (IsLeaving) return;

        btnGetTicket.Node.SetActive(canShowBtnGetTicket());
        btnGetDiamond.Node.SetActive(canShowBtnGetDiamond());
        // The number is written just for a visible button, so a count of zero or less is not
        // shown.
        if (btnGetTicket.Node.ActiveSelf) getTicketCount.setValue(TicketVideosLeft);
        if (btnGetDiamond.Node.ActiveSelf) getDiamondCount.setValue(GoldVideosLeft);
    }

    public void UpdateBtnVipRedDot()
    {
        redDot_btnVip.Node.SetActive(Record.hasNewVip && CanGetDailyVip());
        if (vipBox is { isShow: true }) vipBox.UpdateBtn();
    }

    private static int WatchedToday(DayFreeItemType counter) => Record.GetDayFreeItemData(counter).getCount;

    private IEnumerator<Wait> checkVideoButton()
    {
        while (!IsLeaving)
        {
            updateVideoButton();

            // The gift's window opens only while there is a gift in it.
            btnDayGift.SetEnable(Record.FreeDayGift());
            yield return Wait.Seconds(RefreshSeconds);
        }
    }

    private void WatchForTickets()
    {
        // The button can be up to a refresh old, so the press checks the quota again.
        if (TicketVideosLeft <= 0) return;

        WatchVideo(DayFreeItemType.FreePlay, RewardBox.TicketPicture, TicketsPerVideo, () =>
        {
            Record.AddItem((int)DayGiftBox.GiftType.FreePlay, TicketsPerVideo);
            if (freePlay.IsLive()) freePlay.initWithCount(Record.GetItem(DayGiftBox.GiftType.FreePlay), true);
        });
    }

    private void WatchForGold()
    {
        if (GoldVideosLeft <= 0) return;

        WatchVideo(DayFreeItemType.FreeGold, RewardBox.GoldPicture, GoldPerVideo, () => Record.AddGold(GoldPerVideo));
    }

    private void WatchVideo(DayFreeItemType counter, int picture, int amount, Action grant)
    {
        // Read before playback, so a video that runs past midnight is counted with the day it was
        // offered on.
        var offeredOn = Record.GetDayFreeItemData(counter).day;
        DUAdPluginQorvaAndroid.playVideoAD((successfulView, _) =>
        {
            if (!successfulView) return;

            // Reward and count go into the same save. The IsLeaving test follows them, so a
            // starting run skips the display but not the reward.
            grant();
            Record.CountDayFreeUse((int)counter, offeredOn);
            PlayerPref.Current.Save();
            if (IsLeaving) return;

            updateVideoButton();
            rewardBox?.Show(picture, amount);
        });
    }
}
