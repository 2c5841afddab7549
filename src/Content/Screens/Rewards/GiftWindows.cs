/*
 * Builds the two gift windows, each as a tree of pictures and buttons whose nodes are then handed
 * to a script. DailyGift makes one cell for each entry of the box's own gift list, through
 * GiftCell. Calendar makes seven rows, then goes over them once per kind of part, so that each
 * array it gives the script is indexed by day, from 0. The gifts in those rows come from two
 * static lists on DayGiftBoxNew.
 */
namespace Tumbletrack.Content;

/// <summary>The daily gift and the login calendar.</summary>
internal static class GiftWindows
{
    private const int Days = 7;
    private const int RowHeight = 82;
    private const int LoginWidth = 262;
    private const int VideoWidth = 280;

    /// <summary>The daily gift can open the calendar and the shop at once, and the shop goes first.</summary>
    private const float CalendarDepth = 23f;

    /// <summary>
    /// GiftCell indexes this by day, so a gift list with more than six entries would run off its
    /// end.
    /// </summary>
    private static readonly Swatch[] DayColours = [Palette.Sky, Palette.Plum, Palette.Mint, Palette.Sky, Palette.Plum, Palette.Pumpkin];

    public static DayGiftBox DailyGift(Ui screen)
    {
        var root = screen.Group("DayGiftBox");
        var window = root.Window("Child", "DAILY GIFT", 596, 720, icon: Icons.Gift);
        var body = window.Body;
        body.Caption("Come back every day to keep your streak!", 0f, 282f, 520, 36, TextLook.Soft(25f));
        return root.Node.Add<DayGiftBox>(box =>
        {
            (box.child, box.table) = (window.Child, body.Group("Table"));
            // Has to come first, as the next statement reads giftDataList to make the cells.
            box.SaveGiftDataList();
            box.dayBoxs = [.. box.giftDataList.Select((gift, day) => GiftCell(body, gift, day))];
            box.btnVip = body.Button("btnVip", Faces.IconText(Icons.ShopBag, "Shop", Palette.Sky, 200, 88), -164f, -278f);
            box.btnGet = body.Button("btnGet", Faces.Text("CLAIM", Palette.Mint, 310, 88), 110f, -278f);
        });
    }

    public static DayGiftBoxNew Calendar(Ui screen)
    {
        var root = screen.Group("Calendar");
        var window = root.Window("Child", "WELCOME!", 604, 820, CalendarDepth, y: -10f, icon: Icons.Calendar);
        var body = window.Body;
        body.Caption("Login gift", -142f, 340f, 240, 30, TextLook.Soft(24f));
        body.Caption("Video bonus", 134f, 340f, 240, 30, TextLook.Soft(24f));

        // Only a picture: a tap on it reaches the backdrop, which closes the window.
        body.Picture("Close", Faces.Round(Icons.Close, Palette.Berry, 76).Up, 274f, 392f);

        // ToArray makes the seven groups once. Left as a lazy query, each pass below would create
        // new rows and scatter the parts among them. The pitch is 85, so Day1 is at y = 280 and
        // Day7 at -230.
        var rows = Enumerable.Range(0, Days).Select(day => body.Group($"Day{day + 1}", 0f, 280f - day * (RowHeight + 3f))).ToArray();
        return root.Node.Add<DayGiftBoxNew>(box =>
        {
            (box.child, box.btnBg) = (window.Child, window.Backdrop);
            // Blue and yellow backgrounds share one place and size in each row, so the script can
            // switch a day's colour by choosing which to show.
            box.UI_BG1_Blue = Backgrounds(rows, LoginWidth, -142f, Palette.Sky);
            box.UI_BG1_Yellow = Backgrounds(rows, LoginWidth, -142f, Palette.Sun);
            box.UI_BG2_Blue = Backgrounds(rows, VideoWidth, 134f, Palette.Sky);
            box.UI_BG2Yellow = Backgrounds(rows, VideoWidth, 134f, Palette.Sun);
            foreach (var (day, row) in rows.Index()) AddGifts(row, day);
            box.btnDayAd = [.. rows.Select(row => row.Button("btnDayAd", Faces.Icon(Icons.Video, Palette.Mint, 66), 230f, 0f))];
            box.UI_GotIt1 = [.. rows.Select(row => RewardArt.Stamp(row, "LoginStamp", -240f, 0f, 60))];
            // The video stamp has the same centre as that day's video button.
            box.UI_GotIt2 = [.. rows.Select(row => RewardArt.Stamp(row, "VideoStamp", 230f, 0f, 60))];
            box.btnAD = body.Button("btnAD", Faces.IconText(Icons.Video, "TODAY'S BONUS", Palette.Mint, 420, 88), 0f, -332f);
        });
    }

    /// <summary>
    /// Returns the stamp, not the cell, so dayBoxs holds the ticks and the card stays out of the
    /// script's reach. Day index 4 goes in column 4 % 3 = 1 of the lower row, labelled DAY 5.
    /// </summary>
    private static Node GiftCell(Ui body, GiftData gift, int day)
    {
        var cell = body.Group($"Day{day + 1}", Ui.Spread(day % 3, 3, 180f), day < 3 ? 132f : -106f);
        cell.Picture("Card", RewardArt.Card(gift, DayColours[day], 166, 196));
        cell.Picture("Day", Pictures.Badge(110, 42, Palette.Berry, $"DAY {day + 1}"), 0f, 102f);
        return RewardArt.Stamp(cell, "Stamp", 34f, 0f, 96);
    }

    private static Node[] Backgrounds(Ui[] rows, int width, float x, Swatch swatch) =>
        [.. rows.Select(row => row.Picture("Background", Cell(width, swatch), x).Node)];

    /// <summary>
    /// The painter depends on nothing but the width and the swatch, and both are passed to the
    /// cache. Sun is mixed with only 10% white at the top and the others with 62%, so yellow rows
    /// stand out from pale ones.
    /// </summary>
    private static Texture Cell(int width, Swatch swatch) => Pictures.Cached(width, RowHeight, swatch, p =>
        p.Field(p.Area, swatch.Top.LerpTo(Color.White, swatch == Palette.Sun ? 0.1f : 0.62f), swatch.Bottom, 18f));

    private static void AddGifts(Ui row, int day)
    {
        row.Caption("DAY", -240f, 21f, 56, 24, TextLook.Ink(18f));
        row.Caption($"{day + 1}", -240f, -10f, 56, 52, TextLook.Bold(42f));
        // Both lists need an entry for each of the seven days, and must be filled before the
        // calendar is built.
        Gift(DayGiftBoxNew.gift1DataList[day], -166f);
        Gift(DayGiftBoxNew.gift2DataList[day], 44f);

        void Gift(GiftData gift, float x)
        {
            row.Icon(RewardArt.IconOf(gift.giftType), x, 0f, 66);
            row.Caption(RewardArt.AmountOf(gift), x + 92f, 0f, 108, 44, TextLook.Bold(32f).Left);
        }
    }
}
