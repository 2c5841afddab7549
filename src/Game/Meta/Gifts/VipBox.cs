namespace Tumbletrack.Game;

/// <summary>The window of the daily VIP reward, on the main page and on the results screen. It reads its own buttons.</summary>
public sealed class VipBox : Script
{
    private const int RewardCoins = 5000;
    private const int RewardGold = 20;
    private const int RewardMagnets = 5;

    public Node child = null!;

    /// <summary>Coins, gold and magnets.</summary>
    public NumObjectScript[] rewardValues = [];

    public GuiButton btnGet = null!;
    public GuiButton btnGetDisabled = null!;
    public GuiButton btnExit = null!;
    public bool isShow;

    private Action? _hideAction;
    private bool _isInMainScene;

    private static int[] Amounts => [RewardCoins, RewardGold, RewardMagnets];

    private static DayFreeItemData RewardsToday => PlayerPref.Record.GetDayFreeItemData(DayFreeItemType.NewVip);

    private Main_TouchController? Page => _isInMainScene ? Main_TouchController.identity() : null;

    protected override void OnFrame() => _Update();

    /// <summary>Every player is a VIP from start-up, and so sees no banners or interstitials.</summary>
    public static void ActivateVip()
    {
        PlayerPref.Record.hasNewVip = true;
        DUAdPluginQorvaAndroid.SetAllowBannerAndInterstitial(false);
    }

    public static bool CanGetDailyVip() => RewardsToday.getCount <= 0;

    public void Show(bool isInMainScene, Action? hideAction)
    {
        (isShow, _isInMainScene, _hideAction) = (true, isInMainScene, hideAction);
        child.SetActive(true);
        Page?.LockPage(true);
        foreach (var (display, amount) in rewardValues.Zip(Amounts)) display.setValue(amount);
        UpdateBtn();
    }

    public void Hide()
    {
        isShow = false;
        Page?.LockPage(false);
        Page?.UpdateBtnVipRedDot();
        child.SetActive(false);
        _hideAction?.Invoke();
    }

    public void UpdateBtn()
    {
        btnGet.Node.SetActive(CanGetDailyVip());
        btnGetDisabled.Node.SetActive(!CanGetDailyVip());
    }

    public void _Update()
    {
        if (btnGet.GetButtonPress()) TakeReward();
        else if (btnExit.GetButtonPress()) Hide();
    }

    private void TakeReward()
    {
        ActivateVip();
        if (CanGetDailyVip())
        {
            var record = PlayerPref.Record;
            RewardsToday.getCount++;
            record.AddCoins(RewardCoins);
            record.AddGold(RewardGold);
            record.AddItem((int)DayGiftBox.GiftType.Magnet, RewardMagnets);
            PlayerPref.Current.Save();
            SoundControllerScript.identity().PlayMessageSound(Sounds.RewardMessage);

            // Closing unlocks the page and the popup locks it, so the closing comes first.
            Hide();
            Page?.rewardBox?.Show([RewardBox.CoinPicture, RewardBox.GoldPicture, RewardBox.MagnetPicture], Amounts);
        }

        UpdateBtn();
    }
}
