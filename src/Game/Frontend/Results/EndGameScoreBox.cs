/*
 * Shows the results of a run and banks its coins. Show puts up the panels and calls init, which
 * works out totalCoins, pays it into the record, saves and fills the displays. From then on
 * OnFrame gives each frame to one taker: the coin packs, else the VIP window, else the results'
 * own buttons. ShowShopBoxWith swaps panels without calling init, which matters because init pays
 * on every call.
 */
namespace Tumbletrack.Game;

/// <summary>The results: banks the run, and leads on to the main page, the shop or a new run.</summary>
public sealed partial class EndGameScoreBox : Script
{
    private const int BankedCoinsAchievement = 2;
    private const int DoubledCoinsAchievement = 8;
    private const float ListDelaySeconds = 0.5f;

    /// <summary>The main panel, which slides in when it is first shown.</summary>
    public Node? child;
    public Node child3 = null!;

    /// <summary>The controls of the run, which go when the results come.</summary>
    public Node[] GameUI = [];
    public EndGameScrollView scrollView = null!;
    public BuyCoinBoxEndGame coinBox = null!;
    public VipBox? vipBox;
    public NumObjectScript scoreDisplay = null!;
    public NumObjectScript coinDisplay = null!;
    public NumObjectScript micDisplay = null!;
    public ScreenText percentText = null!;
    public bool display;

    // The bonus over the plain count of coins; 1 is +100 %.
    private float additPercent;
    /// <summary>
    /// Kept from Show, because ShowPanels runs again on the way back from the coin packs and must
    /// hide the button again.
    /// </summary>
    private bool hidesReplay;

    /// <summary>What this run has paid into the record so far.</summary>
    public int totalCoins { get; private set; }

    private static PrefData Record => PlayerPref.Record;

    protected override void OnStart() => flag.Position = TabPoint(btnUpgrade);

    protected override void OnFrame()
    {
        // An open window takes the whole frame, so the buttons behind it do not answer. A chosen
        // tab ends the chain before ClickButton and plays no select sound here.
        if (coinBox.isShow) coinBox._Update();
        else if (vipBox is { isShow: true }) vipBox._Update();
        else if (display && !SelectBox() && ClickButton()) SoundControllerScript.identity().PlaySoundEffect(Sounds.Select);
    }

    public void Show() => Show(_lockRePlay: false);

    public void Show(bool _lockRePlay)
    {
        // Without the main panel nothing is shown and nothing is banked.
        if (child is null) return;

        SoundControllerScript.identity().PlayMessageSound(Sounds.ResultsMessage);
        display = true;
        hidesReplay = _lockRePlay || PlayerPref.Current.IsFreePlay || ActorScript.isFreePlayer;
        ShowPanels(slideIn: true);
        // Banks and saves before the advertisement is offered below.
        init();
        foreach (var controls in GameUI) controls.SetActiveDeep(false);
        Interstitials.ShowBottomBanner();
        Interstitials.Offer();
    }

    /// <summary>
    /// Runs the overload without a parameter, so the replay button is not locked by the caller.
    /// </summary>
    public void DelayShow(float _second) => Timers.After(_second, Show);

    public void Hide()
    {
        display = false;
        HidePanels();
    }

    public bool IsEnable() => child is { ActiveSelf: true };

    /// <summary>Works out the run's coins, pays them in and saves. Quest rewards are not multiplied.</summary>
    public void init()
    {
        // A power of 1.5 leaves 0.5, which DisplayValue shows as (+50%).
        additPercent = ActorScript.additPower - 1f;
        // The cast drops the fraction: 101 coins at a power of 1.5 give 151.
        totalCoins = (int)(GameData.Coins * ActorScript.additPower);
        // Comes before the quest rewards are added, so VIP doubles the run's coins alone: 150
        // becomes 300, and a reward of 50 then makes 350.
        if (Record.GetItem(DayGiftBox.GiftType.VIP01) >= 1) CountDouble();
        // The flags go by slot and the rewards by quest id: ids 4, 7, 2 with the first and last
        // finished add missionGift[4] and missionGift[2].
        totalCoins += GameData.QuateionId.Where((_, slot) => GameData.QuateionFinished[slot]).Sum(id => MissionController.missionGift[id]);

        Record.AddBest(GameData.Score);
        PayIn(BankedCoinsAchievement);
        DisplayValue();
        scrollView.initQueation();
        scrollView.init();
        scrollView.DelayShow(ListDelaySeconds);
    }

    public void DisplayValue()
    {
        coinDisplay.setValue(totalCoins);
        // The cap comes before the cast, so a score above MaxDisplayed is shown as MaxDisplayed.
        scoreDisplay.setValue((int)Math.Min(GameData.Score, GameData.MaxDisplayed));
        micDisplay.setTail("m");
        micDisplay.setValue((int)GameData.Metre);
        // Rounded to one decimal, so 0.125 reads (+12.5%); with no bonus the text is empty.
        percentText.Text = additPercent > 0f ? FormattableString.Invariant($"(+{Math.Round(additPercent * 100f, 1)}%)") : "";
    }

    /// <summary>Swaps between the results and the coin packs.</summary>
    public void ShowShopBoxWith(ShopScrollView.ShopBoxIndex _index)
    {
        if (_index == ShopScrollView.ShopBoxIndex.Coin)
        {
            HidePanels();
            coinBox.Show();
        }
        else if (_index == ShopScrollView.ShopBoxIndex.Shop)
        {
            ShowPanels(slideIn: false);
            coinBox.Hide();
        }
    }

    private void ShowPanels(bool slideIn)
    {
        // Has to be set before the panel is switched on, since that is the moment it takes effect.
        child?.Get<ClipPlayer>()?.PlayOnEnable = slideIn;
        child?.SetActiveDeep(true);
        child3.SetActiveDeep(true);
        // Comes last, because the deep switches above turn on whatever lies beneath the panels.
        btnReplay.Node.SetActive(!hidesReplay);
    }

    private void HidePanels()
    {
        child?.SetActiveDeep(false);
        child3.SetActiveDeep(false);
    }

    /// <summary>
    /// Changes the figures only. Paying is the caller's task: init pays after this call, the
    /// video's callback before it.
    /// </summary>
    private void CountDouble() => (additPercent, totalCoins) = (additPercent + 1f, totalCoins * 2);

    private void PayIn(int achievement)
    {
        Record.AddCoins(totalCoins);
        Record.AddAchie(achievement, totalCoins, false);
        PlayerPref.Current.Save();
    }

    private void OnDoubleCoinVideoEnded(bool watched, bool callToActionClicked)
    {
        if (!watched) return;

        // Pays the old total a second time, then doubles the figure: with 350 banked, 350 more is
        // paid and 700 shown. Doubling first would pay 700 on top.
        PayIn(DoubledCoinsAchievement);
        SoundControllerScript.identity().PlayMessageSound(Sounds.RewardMessage);
        btnDoubleCoin.SetEnable(false);
        CountDouble();
        DisplayValue();
    }
}
