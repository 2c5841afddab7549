/*
 * Runs the shop's window around a ShopScrollView, which draws the goods. Opening and changing tabs
 * both go through TurnTo, which sets the page, the title and the tabs' faces and hides the text
 * field. The field belongs to the Gift page and is brought back after TurnTo, by a timer while the
 * window opens or at once from the gift button. A word typed there goes to GetCodeItem, which
 * prints data or handles the backup.
 */
using static Tumbletrack.Game.ShopScrollView;

namespace Tumbletrack.Game;

/// <summary>The shop's window: its tabs, its title, and the page on which typed words run developer commands.</summary>
public sealed class ShopBox : PageBox
{
    /// <summary>
    /// The list and the text field both wait this long when the window opens.
    /// </summary>
    private const float OpeningSeconds = 0.5f;

    public Node topRightBar = null!;
    public Node textFieldBox = null!;
    public ShopScrollView scrollView = null!;
    public GuiButton btnMain = null!;
    public GuiButton btnPower = null!;
    public GuiButton btnItem = null!;
    public GuiButton btnUpGrade = null!;
    public GuiButton btnTel = null!;
    public GuiButton btnGift = null!;
    public GuiButton btnGetGift = null!;
    public int SelfPageFlag = GameData.PageFlag.Shop;
    public ScreenPicture title = null!;

    /// <summary>By page.</summary>
    public Texture?[] ttTextures = [];

    /// <summary>Opens on the page that was last shown.</summary>
    public override void Show()
    {
        // The voice belongs to this overload; opening on a given page is silent.
        Show(scrollView.pageIndex);
        SoundControllerScript.identity().PlayMessageSound(Sounds.ShopMessage);
    }

    public void Show(PageIndex _pageIndex)
    {
        // BuyCoinBox reads this flag when it closes: with the shop's own flag in place it leads
        // back here.
        GameData.CurrentPageFlag = SelfPageFlag;
        SetOpen(true);
        Page?.ShowActorInforBox(false);
        topRightBar.SetActiveDeep(true);
        // Must come before the timer below is set, because TurnTo cancels DisplayGiftBox; the
        // other way round the field would never appear.
        TurnTo(_pageIndex);
        scrollView.DelayShow(OpeningSeconds);
        if (_pageIndex == PageIndex.Gift) Timers.After(OpeningSeconds, DisplayGiftBox);
        Interstitials.OfferSometimes();
    }

    public override void Hide()
    {
        GameData.CurrentPageFlag = GameData.PageFlag.Main;
        scrollView.HideScrollView();
        SetOpen(false);
        Page?.ShowActorInforBox(true);
        topRightBar.SetActiveDeep(false);
        // Also cancels a pending timer, so closing within the first half second does not bring the
        // field up over the main page.
        HideGiftBox();
        // Comes last, once the shop is closed and the actor's box is back.
        Page?.ShowDayGiftPage();
    }

    public override void _Update()
    {
        if (btnMain.GetButtonPress()) Hide();
        else if (btnPower.GetButtonPress()) OpenTab(PageIndex.Power);
        else if (btnItem.GetButtonPress()) OpenTab(PageIndex.Item);
        else if (btnUpGrade.GetButtonPress()) OpenTab(PageIndex.UpGrade);
        else if (btnTel.GetButtonPress()) Log.Info($"Contact: {App.Setting("Shop:Telephone")}");
        else if (btnGift.GetButtonPress()) OpenCodePage();
        else if (btnGetGift.GetButtonPress()) RunTypedCode();
        else return;

        PlayClick();
    }

    public void DisplayGiftBox() => textFieldBox.SetActiveDeep(true);

    /// <summary>All answers go to the log.</summary>
    public void GetCodeItem(string _id)
    {
        var owner = PlayerPref.Current;
        // Words must match exactly, case included; others do nothing and get no answer.
        switch (_id)
        {
            case "printe": owner.Print(decode: false); break;
            case "printdc": owner.Print(decode: true); break;
            case "playeruid": Log.Info(owner.prefData.GetPlayerUniqueID()); break;
            case "savebackup":
                owner.SaveBackup();
                Log.Info("Success");
                break;
            case "getbackup":
                // Reports success only when GetBackup returns true.
                if (owner.GetBackup()) Log.Info("Success");
                break;
        }
    }

    private void OpenTab(PageIndex page)
    {
        TurnTo(page);
        Interstitials.OfferSometimes();
    }

    private void OpenCodePage()
    {
        TurnTo(PageIndex.Gift);
        // Has to follow TurnTo, which hides the field. There is no delay here, as the window is
        // already open.
        DisplayGiftBox();
    }

    private void TurnTo(PageIndex page)
    {
        scrollView.pageIndex = page;
        // Runs after pageIndex is set, so that the list is set up for the new page.
        scrollView.init();
        // Indexed by the page's number, so the array needs a place for each page, though that
        // place may be null.
        title.Texture = ttTextures[(int)page];
        HideGiftBox();

        // The chosen tab rests on its pressed face.
        btnPower.SwapUpDownTexture = page == PageIndex.Power;
        btnItem.SwapUpDownTexture = page == PageIndex.Item;
        btnUpGrade.SwapUpDownTexture = page == PageIndex.UpGrade;
    }

    private void HideGiftBox()
    {
        // The timer goes first; hiding alone would let a waiting DisplayGiftBox show the field
        // again.
        Timers.Cancel(DisplayGiftBox);
        textFieldBox.SetActiveDeep(false);
    }

    private void RunTypedCode()
    {
        GetCodeItem(scrollView.stringToEdit);
        // Emptied after use, so a second press does not run the same command again.
        scrollView.stringToEdit = "";
    }
}
