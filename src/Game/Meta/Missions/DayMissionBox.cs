namespace Tumbletrack.Game;

/// <summary>The daily mission's window: its progress and, once it is finished, a draw of one of three prizes.</summary>
public sealed partial class DayMissionBox : PageBox
{
    private const string ProgressFormat = "Progress: {0}/{1} ({2}%)";

    public GuiButton btnGet = null!;
    public GuiButton btnExit = null!;
    public ScreenText _text = null!;
    public int SelfPageFlag = GameData.PageFlag.DayMission;
    public ScreenPicture finishIcon = null!;
    public DayQuateionScript _quateionBox = null!;

    /// <summary>A gift for each day of the month. None is paid, but the window opens only on days that have one.</summary>
    public string monthGiftList =
        "101,1>1,1>8,1>4,1>10,1>1,1>9,1>8,1>7,1>4,1>101,1>102,888>1,1>4,1>8,1>102,888>"
        + "7,1>9,1>1,1>10,1>101,1>102,888>8,1>4,1>7,1>1,1>9,1>102,888>7,1>1,1>101,1";

    public List<GiftData> giftDataList = [];
    public bool _finishMission;

    /// <summary>The prize had been taken when the window opened.</summary>
    public bool geted;

    /// <summary>The exit button waits until an earned prize has been drawn and seen.</summary>
    private bool MayLeave => (drop == 1 && Clock.Time >= exitTime) || !_finishMission || geted;

    public override void Show()
    {
        GameData.CurrentPageFlag = SelfPageFlag;
        SetOpen(true);
        _quateionBox.init();
        Page?.missionController?.initDayMission();

        if (BuildCodeList() && GameConfig.GetDeviceDay() <= giftDataList.Count)
            ShowMission(PlayerPref.Record.GetDayMission(MissionController.DaySlot));
        else
            Hide();
    }

    public override void Hide()
    {
        GameData.CurrentPageFlag = GameData.PageFlag.Main;
        SetOpen(false);
    }

    public override void _Update()
    {
        if (btnGet.GetButtonPress()) PlayDropAnimation();
        else if (!btnExit.GetButtonPress()) return;
        else if (MayLeave) Hide();

        PlayClick();
    }

    public bool BuildCodeList()
    {
        giftDataList = [];
        foreach (var row in monthGiftList.Split(GiftRows.Separator))
        {
            var gift = new GiftData();
            if (!gift.init(row)) return false;

            giftDataList.Add(gift);
        }

        return true;
    }

    private void ShowMission(DayMissionData mission)
    {
        var isChosen = mission.id != DayMissionData.NoMission;
        Highlight(NoBox);
        geted = mission.geted == 1;
        finishIcon.Enabled = _finishMission = isChosen && mission.finish == 1;
        btnGet.SetEnable(_finishMission && !geted);

        var target = isChosen ? MissionController.DayMissionMaxValue[mission.id] : 0;
        _text.Text = isChosen ? ProgressText.Of(ProgressFormat, Math.Min(mission.count, target), target) : "";
    }
}
