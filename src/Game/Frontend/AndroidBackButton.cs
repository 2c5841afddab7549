/*
 * Routes the Escape key to whichever screen is active: the main page while its controller is live,
 * else a run, else a battle. Losing the app's focus takes only the run's path. The choice rests on
 * the page and pause flags shared through GameData, and the controllers do the actual closing and
 * pausing.
 */
namespace Tumbletrack.Game;

/// <summary>Turns the back key into closing or pausing whatever is on screen, and pauses a run that loses the focus.</summary>
[HookOrder(HookOrders.BackKey)]
public sealed class AndroidBackButton : Script
{
    /// <summary>Unset in the run and the battle.</summary>
    public Main_TouchController? _touchController;

    public Node? confirmBox;

    /// <summary>
    /// A missing exchange or magnet box counts as closed, but a missing layer or actor makes this
    /// false.
    /// </summary>
    private static bool CanPauseRun =>
        GameData.CurrentPageFlag == GameData.PageFlag.GameRoom
        && !GameData.Pause
        && Room2DLayer.identity() is { } layer
        && layer.xchangeBox?.IsEnable() != true
        && layer.magnetBox?.IsEnable() != true
        && ActorScript.identity()?.CanPause() == true;

    protected override void OnFrame()
    {
        if (!Input.IsDown(Key.Escape) || ServicePanel.IsOpen) return;

        if (_touchController.IsLive()) BackOnMainPage(_touchController);
        else if (CanPauseRun) PauseRun();
        else if (GameData.CurrentPageFlag == GameData.PageFlag.Battle) PauseBattle();
    }

    protected override void OnAppPause(bool paused)
    {
        if (paused && CanPauseRun) PauseRun();
    }

    /// <summary>Logs whether the run could be paused now.</summary>
    public static void PrintPageFlag()
    {
        if (CanPauseRun) Log.Info("OK");
    }

    private static void BackOnMainPage(Main_TouchController page)
    {
        // The key is dropped while the page is leaving or luckTouch is set.
        if (page.IsLeaving || page.luckTouch) return;

        // One press does one thing: a popup goes first, then the page's own box, and the exit
        // question comes only on the main page with nothing open and no tutorial holding it.
        if (page.HasPopupBox()) page.ClosePopupBox();
        else if (BoxOnTop(page) is { } box) box.Hide();
        else if (GameData.CurrentPageFlag == GameData.PageFlag.Main && !page.IsHeldByTutorial) page.exitGameBox?.Show();
    }

    /// <summary>
    /// Where several boxes are listed, their order decides which open one closes first. The arms
    /// without IfOpen give their box whether or not it is shown.
    /// </summary>
    private static PageBox? BoxOnTop(Main_TouchController page) => GameData.CurrentPageFlag switch
    {
        GameData.PageFlag.Main => IfOpen(page.coinBox) ?? IfOpen(page.dayGiftBox) ?? IfOpen(page.buyActorBox) ?? IfOpen(page.luckDropBox),
        GameData.PageFlag.Shop => page.shopBox,
        GameData.PageFlag.Anchiev => page.anchievBox,
        GameData.PageFlag.Setting => page.settingBox,
        GameData.PageFlag.LuckDrop => IfOpen(page.coinBox) ?? page.luckDropBox,
        GameData.PageFlag.BarCode => page.barcodeBox,
        GameData.PageFlag.MessagePage => page.actionBox,
        GameData.PageFlag.DayMission => page.dayMissionBox,
        _ => null,
    };

    /// <summary>
    /// Turns a closed box into null, so that the ?? chain moves on to the next one.
    /// </summary>
    private static PageBox? IfOpen(PageBox? box) => box is { isShow: true } ? box : null;

    private static void PauseRun() => Room_TouchController.identity()?.PauseRun();

    private static void PauseBattle()
    {
        if (!GameData.Pause && Battle_TouchController.identity() is { } battle && battle.canPauseGame()) battle.PauseGame();
    }
}
