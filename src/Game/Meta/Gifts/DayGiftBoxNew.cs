/*
 * Runs the first-week calendar from the player's login rows, where get marks the first gift as
 * taken and ADGet the one for a video. Show draws the days and, on a new login day, pays today's
 * first gift. A video button starts a video whose callback pays that day's second gift and
 * redraws. Both payments check the row's mark first and set it before Pay grants the gift and
 * saves. Hide passes control on to the page's login message.
 */
using static Tumbletrack.Game.DayGiftBox;

namespace Tumbletrack.Game;

/// <summary>The calendar of a player's first seven days. Each pays a gift at once, and offers another for a video.</summary>
public sealed class DayGiftBoxNew : PageBox
{
    /// <summary>
    /// Indexed by day from zero, like the rows and the node arrays: the third day reads entry 2 and
    /// pays three magnets.
    /// </summary>
    public static readonly IReadOnlyList<GiftData> gift1DataList =
    [
        Gift(GiftType.Coin, 2000), Gift(GiftType.Coin, 2000), Gift(GiftType.Magnet, 3), Gift(GiftType.Fly, 3),
        Gift(GiftType.Five, 3), Gift(GiftType.Coin, 2000), Gift(GiftType.Coin, 2000),
    ];

    public static readonly IReadOnlyList<GiftData> gift2DataList =
    [
        Gift(GiftType.Gold, 15), Gift(GiftType.Helper2, 1), Gift(GiftType.Gold, 15), Gift(GiftType.Gold, 15),
        Gift(GiftType.Gold, 15), Gift(GiftType.Gold, 15), Gift(GiftType.KZChar002, 1),
    ];

    /// <summary>The background, which closes the window.</summary>
    public GuiButton btnBg = null!;

    /// <summary>Plays today's video.</summary>
    public GuiButton btnAD = null!;

    public GuiButton[] btnDayAd = [];

    /// <summary>Each day's two backgrounds: yellow today, blue on other days.</summary>
    public Node[] UI_BG1_Blue = [], UI_BG1_Yellow = [], UI_BG2_Blue = [], UI_BG2Yellow = [];

    /// <summary>The stamps on each day's first and second gift.</summary>
    public Node[] UI_GotIt1 = [], UI_GotIt2 = [];

    /// <summary>
    /// The record counts days from 1 and the arrays from 0, so day 1 gives 0. A count of 0 gives
    /// -1, for which RowOf returns null rather than throwing.
    /// </summary>
    private static int Today => PlayerPref.Record.newDayLoginDay - 1;

    public override void Show()
    {
        SetOpen(true);
        var isNewDay = PlayerPref.Record.GetNewDayLogin();
        Display();
        if (isNewDay) GetGift1();
    }

    public override void Hide()
    {
        SetOpen(false);
        Page?.ShowLoginMessageBox();
    }

    public override void _Update()
    {
        // If several day buttons are pressed at once, the latest day wins; -1 means none. Today's
        // main button is still tested ahead of them.
        var pressedDay = Array.FindLastIndex(btnDayAd, static button => button.GetButtonPress());
        if (btnAD.GetButtonPress()) AdGetBtnPressed(Today);
        else if (pressedDay >= 0) AdGetBtnPressed(pressedDay);
        else if (btnBg.GetButtonPress()) Hide();
        else return;

        PlayClick();
    }

    public void Display()
    {
        for (var day = 0; day < btnDayAd.Length; day++)
        {
            var row = RowOf(day);
            var isToday = row is not null && day == Today;
            // A missing row fails each of these patterns, so its day shows no video button and no
            // stamps.
            btnDayAd[day].Node.SetActiveDeep(row is { ADGet: 0 });
            UI_BG1_Blue[day].SetActiveDeep(!isToday);
            UI_BG2_Blue[day].SetActiveDeep(!isToday);
            UI_BG1_Yellow[day].SetActiveDeep(isToday);
            UI_BG2Yellow[day].SetActiveDeep(isToday);
            UI_GotIt1[day].SetActiveDeep(row is { get: 1 });
            UI_GotIt2[day].SetActiveDeep(row is { ADGet: 1 });
        }

        btnAD.Node.SetActiveDeep(RowOf(Today) is { ADGet: 0 });
    }

    public void GetGift1()
    {
        if (RowOf(Today) is not { get: <= 0 } row) return;

        // Marked before Pay, because Pay saves: the mark must already be set then, and a second
        // call stops at the check above.
        row.get = 1;
        Pay(gift1DataList[Today]);
        UI_GotIt1[Today].Stamp();
    }

    /// <summary>
    /// The row is looked up when the video ends, not when the button is pressed, so a gift marked
    /// as taken meanwhile is not paid twice.
    /// </summary>
    public void AdGetBtnPressed(int index) => DUAdPluginQorvaAndroid.playVideoAD((successfulView, _) =>
    {
        if (!successfulView || RowOf(index) is not { ADGet: <= 0 } row) return;

        row.ADGet = 1;
        Pay(gift2DataList[index]);
        // The window may be gone by the time the video ends. The gift is already paid and saved,
        // so only the drawing is skipped.
        if (!this.IsLive()) return;

        Display();
        UI_GotIt2[index].Stamp();
    });

    private static GiftData Gift(GiftType type, int count) => new(type, count, percent: 0);

    private static NewDayLoginData? RowOf(int day) => PlayerPref.Record.newDayLoginData.ElementAtOrDefault(day);

    private static void Pay(GiftData gift)
    {
        GameConfig.AddGiftWithItemTool(gift.giftType, gift.count);
        PlayerPref.Current.Save();
    }
}
