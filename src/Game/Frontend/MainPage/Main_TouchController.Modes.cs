namespace Tumbletrack.Game;

// Locking the page under a window, and clearing it for the luck draw or the helpers' room.
public sealed partial class Main_TouchController
{
    public MainPageStars mainPageStar = null!;

    /// <summary>The root of the start button's sparkles.</summary>
    public Node star = null!;

    /// <summary>The glow behind the start button.</summary>
    public ScreenPicture btnStartEffect = null!;

    public Node freePlayBox = null!;

    /// <summary>The card with the number of free-play tickets.</summary>
    public GiftBoxScript freePlay = null!;

    public AchievIconScript? achievIcon;
    public Node underBar = null!;

    /// <summary>Holds the small buttons along the edges.</summary>
    public Node sideBar = null!;

    private bool isLocked;

    /// <summary>Switches the input of the page's buttons. The coin button stays usable unless <paramref name="_holdShop"/>.</summary>
    public void LockBtn(bool _lock, bool _holdShop)
    {
        if (showLuckDropPage)
        {
            btnMainDrop.SetInputEnable(!_lock);
            return;
        }

        isLocked = _lock;
        SetInput(!_lock, btnStart, btnPrev, btnNext, btnSetting, btnShop, btnQuest, btnLock, btnAction, btnBuy, btnBuy_up, btnChange);
        SetInput(!_lock, btnHelper, btnBuyHelper, btnMain, btnGetDiamond, btnGetTicket, btnVip);
        SetInput(!_lock, btnLuckDrop, btnBarCode, btnActivity, btnDayGift);
        btnCoin.SetInputEnable(!(_lock && _holdShop));
        ShowStars(btnStart.Node.ActiveInHierarchy && btnStart.Enabled);
    }

    /// <summary>Locks the start button alone.</summary>
    public void LockBtnEffect(bool _lock)
    {
        btnStart.SetInputEnable(!_lock);
        ShowStars(!_lock);
    }

    /// <summary>Stops or resumes the carousel. While it is out of view it stays stopped.</summary>
    public void LockActorList(bool _lock)
    {
        if (!showLuckDropPage) actorList.Stop(_lock || IsInHelperRoom);
    }

    /// <summary>Locks or frees both the buttons and the carousel.</summary>
    public void LockPage(bool locked)
    {
        LockBtn(locked, true);
        LockActorList(locked);
    }

    public void LockTouchController(bool _lock) => luckTouch = _lock;

    /// <summary>Clears the page for the luck draw, or restores it.</summary>
    public void HoldMainPage(bool _hold)
    {
        showLuckDropPage = _hold;
        var shown = !_hold;
        SetPictures(shown, btnPrev, btnNext, btnSetting, btnShop, btnQuest, btnLock, btnAction, btnBuy, btnBuy_up, btnChange);
        SetPictures(shown, btnHelper, btnBuyHelper, btnMain, btnGetTicket, btnGetDiamond, btnVip);
        ShowCarouselPage(shown);
    }

    /// <summary>Enters or leaves the helpers' room.</summary>
    public void ShowHelperBox(bool _show)
    {
        if (_show) helperBox?.Show();
        else helperBox?.Hide();

        SetObjects(_show, helperInforBox, helperDocBar, btnMain);
        SetObjects(!_show, btnHelper, btnChange, btnShop, btnQuest, btnAction);
        ShowCarouselPage(!_show);
        btnVip.Node.SetActive(!_show);
        updateVideoButton();
    }

    private static void SetInput(bool on, params ReadOnlySpan<GuiButton> buttons)
    {
        foreach (var button in buttons) button.SetInputEnable(on);
    }

    private static void SetPictures(bool shown, params ReadOnlySpan<GuiButton> buttons)
    {
        foreach (var button in buttons) button.Picture.Enabled = shown;
    }

    private static void SetObjects(bool active, params ReadOnlySpan<Component?> components)
    {
        foreach (var component in components) component?.Node.SetActiveDeep(active);
    }

    /// <summary>Shows or hides what belongs to the carousel alone.</summary>
    private void ShowCarouselPage(bool shown)
    {
        SetObjects(shown, btnStart, btnStartEffect, actorInforBox, actorDocBar);
        underBar.SetActive(shown);
        sideBar.SetActive(shown);
        ShowStars(shown);

        // The character panel brings the tickets back if the character in view needs them.
        freePlayBox.SetActiveDeep(false);

        actorList.Stop(!shown);
        actorList.Show(shown);
        achievIcon?.Show(shown);
        if (shown) achievIcon?.init();
    }

    private void ShowStars(bool shown)
    {
        star.SetActiveDeep(shown);
        if (btnStart.Enabled) mainPageStar.Play();
        else mainPageStar.Stop();
    }
}
