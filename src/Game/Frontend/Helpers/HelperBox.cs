/*
 * Runs the room where the player browses helpers by slot and chooses one. Show and ScrollTo both
 * go through ShowSlot, which sets the dots and arrows at once and asks inforBox for an update. The
 * panel then calls back UpdateHeadIcon and HoldHeadIcon, so vehicle and hint change with the
 * panel, not with the tap. OnStart has to run before Show, because CountOfHelper fills the slot
 * list that the panel reads and gives the _count that limits scrolling.
 */
using System.Globalization;

namespace Tumbletrack.Game;

/// <summary>The helpers' room. It takes the carousel's place and shares the page's arrows and buttons.</summary>
public sealed partial class HelperBox : PageBox
{
    private const float PanelDelaySeconds = 0.5f;

    public HelperMeshScript? helperMesh;
    public CarShowoffScript carMesh = null!;
    public HelperInforBox inforBox = null!;
    public DocBarScript docBar = null!;
    public GuiButton btnPrev = null!;
    public GuiButton btnNext = null!;

    /// <summary>Tells how to unlock the helper in view.</summary>
    public ScreenPicture detail = null!;

    public Texture?[] detailTexture = [];
    public GuiButton btnSelect = null!;
    public GuiButton btnHome = null!;
    public Camera _mainCamera = null!;
    public int prevIndex;
    public int index;
    public int _count;

    /// <summary>The camera's angles on the main page.</summary>
    public static Vector3 PageView => new(9.2f, 1.8f, 358.7f);

    public static Vector3 RoomView => new(9.2f, 355.5f, 358.7f);

    protected override void OnStart() => _count = inforBox.CountOfHelper();

    public override void Show()
    {
        // Settled before anything is drawn, because the lesson needs slot 0, the first helper, in
        // view.
        var teaches = CanTeach;
        if (teaches) index = 0;

        isShow = true;
        docBar.Init(_count, 0);
        child.SetActiveDeep(true);
        ShowSlot(0f);
        carMesh.BuildCar(index);
        _mainCamera.Node.LocalEuler = RoomView;

        Interstitials.OfferSometimes();
        if (teaches) StartTutorial();
    }

    public override void Hide()
    {
        isShow = false;
        btnSelect.Node.SetActiveDeep(false);
        detail.Node.SetActiveDeep(false);
        child.SetActiveDeep(false);
        _mainCamera.Node.LocalEuler = PageView;
    }

    public override void _Update()
    {
        if (!btnSelect.GetButtonPress()) return;

        var id = inforBox.GetHelperIdByIndex(index).ToString(CultureInfo.InvariantCulture);
        PlayerPref.Record.SetHelperId(id);
        PlayerPref.Current.Save();
        PlayerEvents.Report(FlurryEventEnum.SET_HELPER, id);
        // Redraws the panel, which hides the select button now that the helper in view is the
        // chosen one.
        inforBox.SetInfor(index, false, 0f);
        FinishTask(TutorialStep.AwaitChoice);
        PlayClick();
    }

    public void ScrollPrev() => ScrollTo(index - 1);

    public void ScrollNext() => ScrollTo(index + 1);

    /// <summary>Called by the panel at each of its updates.</summary>
    public void UpdateHeadIcon()
    {
        carMesh.BuildCar(index);
        detail.Texture = detailTexture[index];
        // A purchase is noticed here, at the panel's next update; FinishTask does nothing while
        // the lesson is at another step.
        if (OwnsFirstHelper) FinishTask(TutorialStep.AwaitPurchase);
    }

    /// <summary>Shows or hides the hint on how to unlock the helper.</summary>
    public void HoldHeadIcon(bool hold)
    {
        carMesh.HoldCar(false);
        detail.Node.SetActive(hold);
    }

    private void ScrollTo(int slot)
    {
        // With three slots, going on from slot 2 asks for slot 3 and is dropped.
        if (_lockScroll || slot < 0 || slot >= _count) return;

        (prevIndex, index) = (index, slot);
        ShowSlot(PanelDelaySeconds);
    }

    private void ShowSlot(float panelDelay)
    {
        docBar.SetFlag(index);
        btnPrev.Node.SetActiveDeep(index > 0);
        btnNext.Node.SetActiveDeep(index < _count - 1);
        inforBox.SetInfor(index, true, panelDelay);
    }
}
