using System.Globalization;

namespace Tumbletrack.Game;

/// <summary>The window that pays a gift a day along a streak of six days.</summary>
public sealed partial class DayGiftBox : PageBox
{
    private const int GiftsTakenAchievement = 22;
    private const float StaySeconds = 2f;
    private const float FoldSeconds = 1f;

    public GuiButton btnGet = null!;

    /// <summary>Goes to the shop.</summary>
    public GuiButton btnVip = null!;

    /// <summary>The stamp of each day.</summary>
    public Node[] dayBoxs = [];

    /// <summary>The stamp of the day that is due.</summary>
    public Node? currGiftObj;

    public List<GiftData> giftDataList = [];
    public string defineList = "10,1>102,5000>1,3>8,3>9,1>3,3";

    /// <summary>The date whose gift the window shows.</summary>
    private int _shownDate;

    private static PrefData Record => PlayerPref.Record;

    private ClipState? PopUp => child.Get<ClipPlayer>()?[Clips.PopUpBoxAnimation];

    public override void Show()
    {
        ClearTable();
        PopUp?.Speed = 1f;
        SetOpen(true);
        ShowToday();
    }

    public override void Hide()
    {
        // Left pending, the timed closing would unlock the page under whichever window came next.
        Timers.Cancel(Hide);
        ClearTable();
        SetOpen(false);
        if (Record.CanNewDayLogin()) Page?.ShowNewDayLogin();
        else Page?.ShowLoginMessageBox();
    }

    public override void _Update()
    {
        // Left open into a new day, the window shows that day's gift before it takes a press, so it pays what it shows.
        if (_shownDate != GameConfig.GetDeviceDate() && !Timers.IsPending(Hide))
        {
            ShowToday();
            return;
        }

        if (btnGet.GetButtonPress())
        {
            GetGift();
            btnGet.Node.SetActiveDeep(false);
            Timers.After(StaySeconds, Hide);
        }
        else if (btnVip.GetButtonPress())
        {
            Hide();
            Page?.shopBox?.Show(ShopScrollView.PageIndex.Item);
        }
        else
        {
            return;
        }

        PlayClick();
    }

    /// <summary>Folds the window away, then closes it.</summary>
    public void HideAnimation()
    {
        PopUp?.Speed = -1f;
        child.Get<ClipPlayer>()?.Play(Clips.PopUpBoxAnimation);
        Timers.After(FoldSeconds, Hide);
    }

    public void DrawIcon()
    {
        currGiftObj = null;
        for (var day = 0; day < dayBoxs.Length; day++)
        {
            var state = StateOf(day);
            dayBoxs[day].SetActiveDeep(state == DayGiftScript.Taken);
            if (state == DayGiftScript.Due) currGiftObj = dayBoxs[day];
        }
    }

    public void GetGift()
    {
        var day = Record.GetGiftCount();
        if (day < giftDataList.Count) Take(day, giftDataList[day]);

        Record.GetPlayerUniqueID();
        PlayerPref.Current.SaveBackup();
        PlayerPref.Current.Save();
    }

    /// <summary>Builds the gift list from its text.</summary>
    public void SaveGiftDataList()
    {
        if (defineList.Length > 0) giftDataList = GiftRows.Parse<GiftData>(defineList, (row, text) => row.init(text));
    }

    private void ShowToday()
    {
        _shownDate = GameConfig.GetDeviceDate();
        btnGet.Node.SetActiveDeep(Record.FreeDayGift());
        DrawIcon();
    }

    private static int StateOf(int day)
    {
        // Asking whether a gift is due restarts a broken streak, so it comes before the count.
        var isDue = Record.FreeDayGift();
        var taken = Record.GetGiftCount();
        return day < taken ? DayGiftScript.Taken : day == taken && isDue ? DayGiftScript.Due : DayGiftScript.Later;
    }

    private void Take(int day, GiftData gift)
    {
        if (!Record.GetDayGift(day, 0, 0, (int)gift.giftType, gift.count)) return;

        var isPack = gift.giftType is >= GiftType.DoubleDayGift and <= GiftType.GiftBox;
        var isDoubled = !isPack && Record.GetSPItem((int)GiftType.DoubleDayGift) > 0;
        GrantLocally(gift.giftType, isDoubled ? gift.count * 2 : gift.count);
        Record.AddAchie(GiftsTakenAchievement, 1, false);
        PlayerEvents.Report(FlurryEventEnum.DAY_GIFT, day.ToString(CultureInfo.InvariantCulture));
        currGiftObj?.Stamp();
    }
}
