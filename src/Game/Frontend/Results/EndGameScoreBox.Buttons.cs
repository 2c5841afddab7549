/*
 * Handles the results' buttons, the flag behind the tabs and the optional character model. OnFrame
 * asks SelectBox first and ClickButton only when no tab was chosen. A tab writes
 * scrollView.pageIndex, sets up the list again and sends the flag off on a repeating timer. The
 * other buttons leave for the main page, start a new run, open the VIP window or start a video
 * whose reward comes through a callback.
 */
namespace Tumbletrack.Game;

public sealed partial class EndGameScoreBox
{
    private const float FlagStepSeconds = 0.03f;
    /// <summary>
    /// A share of the distance still left, so the flag slows as it arrives: from 100 units away it
    /// has 65 left after one step and about 42 after two.
    /// </summary>
    private const float FlagShareEachStep = 0.35f;
    private const float ActorScale = 0.7f;

    public GuiButton btnMain = null!;
    public GuiButton btnReplay = null!;
    public GuiButton btnShop = null!;
    public GuiButton btnCoin = null!;
    public GuiButton btnVip = null!;
    public GuiButton btnDoubleCoin = null!;
    public GuiButton btnMission = null!;
    public GuiButton btnUpgrade = null!;
    public GuiButton btnFriend = null!;

    /// <summary>Slides behind the chosen tab.</summary>
    public Node flag = null!;

    /// <summary>Holder and camera for a model of the character; optional.</summary>
    public Node? actorList;
    public Camera? actorCamera;

    private Vector3 targetFlagPoint;

    /// <param name="entry">What the main page opens on arrival.</param>
    public static void LeaveToMainPage(int entry)
    {
        GameData.MainPageFlag = entry;
        Interstitials.HideBottomBanner();
        Assets.UnloadUnused();
        Scenes.Load(GameConfig.SCREEN_MAIN);
    }

    /// <summary>The tabs; true when one was chosen.</summary>
    public bool SelectBox()
    {
        // Choosing the tab that is already open also sets the list up again and counts as a
        // choice.
        if (btnMission.GetButtonDown()) scrollView.pageIndex = EndGameScrollView.PageIndex.Quation;
        else if (btnUpgrade.GetButtonDown()) scrollView.pageIndex = EndGameScrollView.PageIndex.UpGrade;
        else if (btnFriend.GetButtonDown()) scrollView.pageIndex = EndGameScrollView.PageIndex.Friend;
        else return false;

        scrollView.init();
        UpdateFlagPosition();
        return true;
    }

    /// <summary>The other buttons; true when the click is to be heard.</summary>
    public bool ClickButton()
    {
        // Returns false so that no click is played; the coins come later, in
        // OnDoubleCoinVideoEnded.
        if (btnDoubleCoin.GetButtonPress())
        {
            Log.Info(nameof(btnDoubleCoin));
            DUAdPluginQorvaAndroid.playVideoAD(OnDoubleCoinVideoEnded);
            return false;
        }

        // Hands the stored entry back unchanged, while the shop and coin buttons replace it.
        if (btnMain.GetButtonDown()) LeaveToMainPage(GameData.MainPageFlag);
        else if (btnReplay.GetButtonDown()) StartNewRun();
        else if (btnShop.GetButtonDown()) LeaveToMainPage(Main_TouchController.EntryShop);
        else if (btnCoin.GetButtonPress()) LeaveToMainPage(Main_TouchController.EntryCoinShop);
        else if (btnVip.GetButtonPress()) OpenVipBox();
        else return false;

        return true;
    }

    public void UpdateFlagPosition()
    {
        targetFlagPoint = TabPoint(scrollView.pageIndex switch
        {
            EndGameScrollView.PageIndex.Quation => btnMission,
            EndGameScrollView.PageIndex.UpGrade => btnUpgrade,
            _ => btnFriend,
        });
        // A tab can be chosen while the flag still travels; without the cancel two timers would
        // move it at once.
        Timers.Cancel(MoveFlag);
        Timers.Every(0f, FlagStepSeconds, MoveFlag);
    }

    // Sideways only, as the tabs themselves may still be sliding in.
    public void MoveFlag()
    {
        // Rebuilt on each tick from the flag's own place, so Near in effect compares X alone and
        // the timer can end whatever the height of the tabs.
        var target = flag.Position.WithX(targetFlagPoint.X);
        if (flag.Position.Near(target)) Timers.Cancel(MoveFlag);
        else flag.Position = flag.Position.LerpTo(target, FlagShareEachStep);
    }

    public void DisplayActor(bool _show)
    {
        if (actorCamera is null || actorList is null) return;

        actorCamera.Enabled = _show;
        // Old models go before either outcome, so hiding empties the holder and showing twice does
        // not stack two.
        foreach (var shown in actorList.Children) shown.Destroy();
        // Hiding ends here, and so does showing when no model loads for the actor's name.
        if (!_show || Assets.Load<Node>($"Actor/{PlayerPref.Current.actorName}")?.CopyUnder(actorList) is not { } model) return;

        (model.LocalPosition, model.LocalEuler, model.LocalScale) = (Vector3.Zero, Vector3.Zero, new(ActorScale));
        model.SetLayerDeep(Layers.Ui3D);
        model.Get<ClipPlayer>()?[Clips.Hello]?.Wrap = WrapMode.Loop;
        model.Get<ClipPlayer>()?.Play(Clips.Hello);
    }

    public void Test_DisplayActor() => DisplayActor(true);

    /// <summary>
    /// OnStart puts the flag on this whole point; MoveFlag later takes only its X.
    /// </summary>
    private static Vector3 TabPoint(GuiButton tab) => tab.Node.Position + Vector3.Back;

    private static void StartNewRun()
    {
        Interstitials.HideBottomBanner();
        GameData.AddSpeed(false);
        GameData.GameInit();
        Scenes.Load(GameConfig.SCREEN_GAME_ROOM);
    }

    // The list would draw over the window.
    private void OpenVipBox()
    {
        // The window is optional; without it the press still counts as a click, because
        // ClickButton returns true.
        if (vipBox is null) return;

        scrollView.Node.SetActive(false);
        // The list was switched off above, and this callback is what brings it back.
        vipBox.Show(false, () => scrollView.Node.SetActive(true));
    }
}
