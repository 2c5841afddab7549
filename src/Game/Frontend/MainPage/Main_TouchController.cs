namespace Tumbletrack.Game;

/// <summary>The main page. Each frame it runs one thing: the first popup, else the open windows, else its own buttons and swipes.</summary>
public sealed partial class Main_TouchController : TouchController
{
    /// <summary>Values of <see cref="GameData.MainPageFlag"/>: what the page opens on entry.</summary>
    public const int EntryShop = 1;

    public const int EntryCoinShop = 4;

    private static new Main_TouchController? touchController;

    public ActorListScript actorList = null!;
    public Camera GUI3DCam = null!;
    public MissionController? missionController;
    public MainPageKiller mainpageKiller = null!;

    // The windows and panels; all but the calendar, the reward and the VIP window are gone once a run is starting.
    public SettingBox? settingBox;
    public AnchievBox? anchievBox;
    public ShopBox? shopBox;
    public BuyCoinBox? coinBox;
    public ExitGameScript? exitGameBox;
    public DayGiftBox? dayGiftBox;
    public DayGiftBoxNew? dayGiftBoxNew;
    public BuyActorBox? buyActorBox;
    public HelperBox? helperBox;
    public LuckDropScript? luckDropBox;
    public BarCodeBox? barcodeBox;
    public ActionBox? actionBox;
    public DayMissionBox? dayMissionBox;
    public RewardBox? rewardBox;
    public VipBox? vipBox;
    public ActorInforBox? actorInforBox;
    public HelperInforBox? helperInforBox;
    public DocBarScript? actorDocBar;
    public DocBarScript? helperDocBar;
    public CoinGoldBar? coinGoldBar;

    /// <summary>The popups, first in, first out.</summary>
    public List<PopupBox> popupBox = [];

    /// <summary>The luck draw has taken the page's place.</summary>
    public bool showLuckDropPage;

    /// <summary>Suspends the page while a luck draw plays.</summary>
    public bool luckTouch;

    /// <summary>A run is starting and the page is being taken apart.</summary>
    public bool IsLeaving { get; private set; }

    public bool IsInHelperRoom => helperBox is { isShow: true };

    public bool IsHeldByTutorial => helperBox is { isShow: true, _lockScroll: true };

    /// <summary>The helper panel in the helpers' room, else the character panel.</summary>
    public InfoPanel? PanelInView => IsInHelperRoom ? helperInforBox : actorInforBox;

    private static PrefData Record => PlayerPref.Record;

    public static new Main_TouchController? identity() => touchController.IsLive() ? touchController : null;

    protected override void OnCreate() => touchController = this;

    protected override void OnStart()
    {
        popupBox = [];
        Clock.Scale = 1f;

        // A battle that was left unfinished must not meet the next run.
        PlayerPref.Current.battleStageInfo = null;

        OpenEntryPage();
        Routines.Start(checkVideoButton());
        UpdateBtnVipRedDot();
    }

    protected override void OnFrame()
    {
        if (IsLeaving || luckTouch || RunFirstPopup() || actorList.startGame || RunOpenBoxes()) return;

        if (HandleButtons()) SoundControllerScript.identity().PlaySoundEffect(Sounds.Select);
        else FollowSwipe();
    }

    public void AddPopupBox(PopupBox _box) => popupBox.Add(_box);

    /// <summary>Takes the first popup off the list, whichever one asks.</summary>
    public void RemovePopupBox()
    {
        if (HasPopupBox()) popupBox.RemoveAt(0);
    }

    public bool HasPopupBox() => popupBox.Count > 0;

    /// <summary>Closes the first popup, if the back key may.</summary>
    public void ClosePopupBox()
    {
        if (HasPopupBox() && popupBox[0].IsLive() && popupBox[0] is not ItemPopupBox { canBackBtnClose: false }) popupBox[0].Hold();
    }

    /// <summary>Switches between the shop and the coin dialog.</summary>
    public void ShowShopBoxWith(ShopScrollView.ShopBoxIndex _index)
    {
        PageBox? opening = _index switch
        {
            ShopScrollView.ShopBoxIndex.Coin => coinBox,
            ShopScrollView.ShopBoxIndex.Shop => shopBox,
            _ => null,
        };
        if (opening is null) return;

        // Closing unlocks the page and opening locks it, so the closing comes first.
        PageBox? closing = opening == coinBox ? shopBox : coinBox;
        if (closing is { isShow: true }) closing.Hide();

        LockPage(true);
        opening.Show();
    }

    public void ShowNewDayLogin() => dayGiftBoxNew?.Show();

    /// <summary>Opens the consecutive-day gift if today's is still to be had.</summary>
    public void CheckDayGift()
    {
        if (Record.FreeDayGift()) dayGiftBox?.Show();
    }

    public void ShowLuckDropBox() => luckDropBox?.Show();

    /// <summary>The shop moves the info panel aside while it is open.</summary>
    public void ShowActorInforBox(bool _show) => PanelInView?.HoldInforBox(!_show);

    /// <summary>The gift windows report their closing here; no message follows them.</summary>
    public void ShowLoginMessageBox()
    {
    }

    /// <summary>The shop reports its closing here; a finished mission waits for its own button.</summary>
    public void ShowDayGiftPage()
    {
    }

    /// <summary>The helpers' button has one look only.</summary>
    public void UpdateHelperButton()
    {
    }

    public void Test_CloseMainPage() => ShowHelperBox(true);

    private static bool Run(PageBox? box)
    {
        if (box is not { isShow: true }) return false;

        box._Update();
        return true;
    }

    private void OpenEntryPage()
    {
        var entry = GameData.MainPageFlag;
        if (entry is EntryShop or EntryCoinShop)
        {
            GameData.MainPageFlag = 0;
            if (entry == EntryShop) shopBox?.Show();
            else shopBox?.Show(ShopScrollView.PageIndex.Power);
            return;
        }

        GameData.CurrentPageFlag = GameData.PageFlag.Main;
        if (Record.CanNewDayLogin()) ShowNewDayLogin();
        else if (Record.CanGetMissionGift(MissionController.DaySlot)) dayMissionBox?.Show();
    }

    private bool RunFirstPopup()
    {
        var first = popupBox.Find(static popup => popup.IsLive());
        first?._Update();
        return first is not null;
    }

    /// <summary>True when a window has taken the frame.</summary>
    private bool RunOpenBoxes()
    {
        if (Run(coinBox) || Run(settingBox) || Run(shopBox) || Run(anchievBox) || Run(exitGameBox)) return true;
        if (Run(dayGiftBox) || Run(dayGiftBoxNew) || Run(buyActorBox)) return true;

        // These three share the frame with the page's own buttons.
        Run(helperBox);
        Run(luckDropBox);
        Run(barcodeBox);
        return Run(actionBox) || Run(dayMissionBox);
    }
}
