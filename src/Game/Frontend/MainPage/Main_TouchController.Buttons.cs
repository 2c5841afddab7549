namespace Tumbletrack.Game;

// The page's buttons and the swipe on the carousel.
public sealed partial class Main_TouchController
{
    /// <summary>The object in front of the carousel on which a swipe must begin.</summary>
    public const string TouchAreaName = "TouchArea";

    private const float RayLength = 1000f;
    private const float SwipePixels = 5f;

    public GuiButton btnStart = null!;
    public GuiButton btnPrev = null!;
    public GuiButton btnNext = null!;
    public GuiButton btnSetting = null!;
    public GuiButton btnShop = null!;

    /// <summary>Opens the achievements.</summary>
    public GuiButton btnQuest = null!;

    public GuiButton btnCoin = null!;
    public GuiButton btnBuy = null!;
    public GuiButton btnBuy_Battle = null!;

    /// <summary>Locked and hidden with the others, but never read.</summary>
    public GuiButton btnBuy_up = null!;

    public GuiButton btnBuyHelper = null!;
    public GuiButton btnLock = null!;

    /// <summary>Invisible, over the character.</summary>
    public GuiButton btnChange = null!;

    public GuiButton btnHelper = null!;

    /// <summary>Leaves the helpers' room.</summary>
    public GuiButton btnMain = null!;

    /// <summary>Leaves the luck draw, which reads it itself.</summary>
    public GuiButton btnMainDrop = null!;

    /// <summary>Opens the daily mission.</summary>
    public GuiButton btnAction = null!;

    /// <summary>Swallows taps during the helpers' tutorial.</summary>
    public GuiButton HelperTutorialLocker = null!;

    public GuiButton btnGetTicket = null!;
    public GuiButton btnGetDiamond = null!;
    public GuiButton btnVip = null!;
    public GuiButton btnNewDayLogin = null!;
    public GuiButton btnLuckDrop = null!;
    public GuiButton btnBarCode = null!;
    public GuiButton btnActivity = null!;
    public GuiButton btnDayGift = null!;

    /// <summary>The last swipe scrolled.</summary>
    public bool scrolled;

    private PointerTrack swipe;

    /// <summary>The page has no keys of its own.</summary>
    public static bool InputButton() => false;

    /// <summary>A long touch means nothing here.</summary>
    public static void LongTouch()
    {
    }

    /// <summary>Acts on the first pressed button; true when the press deserves a click.</summary>
    private bool HandleButtons()
    {
        if (btnStart.GetButtonPress()) TryStartRun();
        else if (btnPrev.GetButtonPress()) Scroll(forward: false);
        else if (btnNext.GetButtonPress()) Scroll(forward: true);
        else if (btnSetting.GetButtonPress()) OpenSettings();
        else if (btnShop.GetButtonPress()) shopBox?.Show();
        else if (btnQuest.GetButtonPress()) anchievBox?.Show();
        else if (btnCoin.GetButtonPress()) OpenCoinShop();
        else if (btnBuy.GetButtonPress()) BuyActor(false);
        else if (btnBuy_Battle.GetButtonPress()) UpBattle();
        else if (btnBuyHelper.GetButtonPress()) BuyHelper(false);
        else if (HelperTutorialLocker.GetButtonPress()) return true;
        else if (btnLock.GetButtonPress()) OfferPurchase();
        else if (btnAction.GetButtonPress()) dayMissionBox?.Show();
        else if (btnHelper.GetButtonPress()) ShowHelperBox(true);
        else if (btnMain.GetButtonPress()) LeaveHelperRoom();
        else return HandleSideButtons();
        return true;
    }

    private bool HandleSideButtons()
    {
        if (btnChange.GetButtonPress())
        {
            if (IsPointerOn(Layers.Mask(Layers.Player), out _) && actorInforBox is { inited: true }) actorList.ExChangeActor();
            return false;
        }

        if (btnGetTicket.GetButtonPress()) WatchForTickets();
        else if (btnGetDiamond.GetButtonPress()) WatchForGold();
        else if (btnVip.GetButtonPress()) vipBox?.Show(true, null);
        else if (btnNewDayLogin.GetButtonPress()) ShowNewDayLogin();
        else if (btnLuckDrop.GetButtonPress()) ShowLuckDropBox();
        else if (btnBarCode.GetButtonPress()) barcodeBox?.Show();
        else if (btnActivity.GetButtonPress()) actionBox?.Show();
        else if (btnDayGift.GetButtonPress()) CheckDayGift();
        else return false;
        return true;
    }

    private void OpenSettings()
    {
        if (!IsHeldByTutorial) settingBox?.Show();
    }

    private void OpenCoinShop()
    {
        if (!IsHeldByTutorial) shopBox?.Show(ShopScrollView.PageIndex.Power);
    }

    private void OfferPurchase()
    {
        if (PanelInView is { inited: true }) buyActorBox?.Show();
    }

    private void LeaveHelperRoom()
    {
        if (luckDropBox is not { Node.ActiveInHierarchy: false }) ShowHelperBox(false);
    }

    private void Scroll(bool forward)
    {
        if (helperBox is { isShow: true } room)
        {
            if (forward) room.ScrollNext();
            else room.ScrollPrev();
        }
        else if (forward)
        {
            actorList.ScrollNext();
        }
        else
        {
            actorList.ScrollPrev();
        }
    }

    /// <summary>One step per swipe, however far it goes.</summary>
    private void FollowSwipe()
    {
        var step = swipe.Follow(mayBegin: Input.PointerDown && IsPressOnCarousel());
        if (step == PointerStep.Began) scrolled = false;
        if (step != PointerStep.Moved || swipe.IsFirstTochMove_) return;

        var travel = swipe.EndPoint_ - swipe.StartPoint_;
        if (MathF.Abs(travel.X) < SwipePixels || MathF.Abs(travel.X) <= MathF.Abs(travel.Y)) return;

        swipe.IsFirstTochMove_ = scrolled = true;
        Scroll(forward: travel.X < 0f);
    }

    /// <summary>Some windows run by themselves rather than take the page's frame; a swipe must not pass through those either.</summary>
    private bool IsPressOnCarousel()
    {
        foreach (var press in TouchMonitor.Refreshed().touchBegins)
        {
            var focus = FocusMonitor.Finger(press.fingerId);
            if (focus.isGained && !focus.IsGainedBy(btnChange)) return false;
        }

        return !isLocked && IsPointerOn(Physics.AllLayers, out var hit) && hit.Node.Name == TouchAreaName;
    }

    private bool IsPointerOn(int layerMask, out Hit hit) =>
        Physics.Raycast(GUI3DCam.ScreenRay(Input.Pointer), out hit, RayLength, layerMask);
}
