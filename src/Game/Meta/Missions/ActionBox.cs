/*
 * Shows today's mission as a page that holds the current page flag until its exit button closes
 * it.
 */
namespace Tumbletrack.Game;

/// <summary>The activity window: a notice of today's mission.</summary>
public sealed class ActionBox : PageBox
{
    public GuiButton btnExit = null!;
    public int SelfPageFlag = GameData.PageFlag.MessagePage;
    public DayQuateionScript _quateionBox = null!;

    public override void Show()
    {
        GameData.CurrentPageFlag = SelfPageFlag;
        SetOpen(true);
        _quateionBox.init();
        // Must follow init, which may choose and save a new mission; read earlier, the controller
        // would keep NoMission.
        Page?.missionController?.initDayMission();
    }

    public override void Hide()
    {
        GameData.CurrentPageFlag = GameData.PageFlag.Main;
        SetOpen(false);
    }

    public override void _Update()
    {
        if (!btnExit.GetButtonPress()) return;

        Hide();
        PlayClick();
    }
}
