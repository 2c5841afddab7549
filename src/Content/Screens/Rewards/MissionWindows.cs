/*
 * Builds the mission window, with its progress, prizes and spin button, and the smaller events
 * window that only shows the mission. Both get the mission's picture from TodaysMission, which
 * gives a DayQuateionScript one slot and a picture for each daily mission. Notice draws those
 * pictures.
 */
using static Tumbletrack.Game.DayGiftBox;

namespace Tumbletrack.Content;

/// <summary>The two windows that show today's mission.</summary>
internal static class MissionWindows
{
    /// <summary>The script starts the picture at x = -191.2, so at this width it is centred.</summary>
    private const int MissionWidth = 382;

    private const float PrizePitch = 176f;
    private const float PrizeY = -104f;

    /// <summary>
    /// One colour per prize: a fourth entry in MoonFerretGift would need a fourth colour here, and
    /// a fourth highlight below.
    /// </summary>
    private static readonly Swatch[] PrizeColours = [Palette.Pumpkin, Palette.Plum, Palette.Sky];

    public static DayMissionBox Mission(Ui screen)
    {
        var root = screen.Group("DayMissionBox");
        var window = root.Window("Child", "MISSION", 596, 740, icon: Icons.Mission);
        var body = window.Body;
        body.Picture("Row", Pictures.Row(520, 250), 0f, 182f);
        body.Caption("Finish it to win one of these!", 0f, 26f, 500, 36, TextLook.Soft(26f));
        return root.Node.Add<DayMissionBox>(box =>
        {
            (box.child, box.speed) = (window.Child, 0.05f);
            box._quateionBox = TodaysMission(body, 208f);
            box._text = body.Text("Progress", "", 0f, 92f, TextLook.Accent(28f), width: 470f);
            box.finishIcon = body.Icon(Icons.Done, 196f, 246f, 88);
            box.MoonFerretGift = [new(GiftType.Coin, 888), new(GiftType.Gold, 5), new(GiftType.BarCode, 2)];
            foreach (var (i, prize) in box.MoonFerretGift.Index())
                body.Picture("Prize", RewardArt.Card(prize, PrizeColours[i], 156, 190), Ui.Spread(i, 3, PrizePitch), PrizeY);
            // Shares its count, height and pitch with the prize cards, so boxs[i] frames prize i.
            // At 186 by 220 a highlight shows 15 beyond each edge of a 156 by 190 card.
            box.boxs = body.Row("Highlight", Pictures.Highlight(186, 220), 3, 0f, PrizeY, PrizePitch);
            box.btnGet = body.Button("btnGet", Faces.Text("SPIN!", Palette.Mint, 320, 92), 0f, -282f);
            box.btnExit = window.CloseButton("btnExit");
        });
    }

    public static ActionBox Activity(Ui screen)
    {
        var root = screen.Group("ActionBox");
        var window = root.Window("Child", "EVENTS", 560, 520, icon: Icons.Flag);
        var body = window.Body;
        body.Caption("Today's mission", 0f, 172f, 460, 44, TextLook.Accent(32f));
        body.Picture("Row", Pictures.Row(480, 220), 0f, 30f);
        return root.Node.Add<ActionBox>(box =>
        {
            box.child = window.Child;
            box._quateionBox = TodaysMission(body, 30f);
            box.btnExit = body.Button("btnExit", Faces.Text("GOT IT", Palette.Mint, 280, 88), 0f, -168f);
        });
    }

    /// <summary>
    /// The pictures keep the order of MissionTexts.Daily, so a mission's index picks its picture.
    /// The slot is only 1 by 1, as it marks a place for the script to put the picture.
    /// </summary>
    private static DayQuateionScript TodaysMission(Ui body, float y)
    {
        var slot = body.Area("Mission", 0f, y, 1f, 1f);
        return slot.Node.Add<DayQuateionScript>(mission =>
            (mission.text, mission.queation) = ([slot], [.. MissionTexts.Daily.Select(Notice)]));
    }

    /// <summary>
    /// The icon is centred at (382 - 92) / 2 = 145 from the left and ends at 94, above the text
    /// that starts at 100.
    /// </summary>
    private static Texture Notice((string Text, Texture Icon) mission) => Pictures.Cached(MissionWidth, 180, mission, p => p
        .Picture(Pictures.Tile(92, mission.Icon), new Rect((MissionWidth - 92f) / 2f, 2f, 92f, 92f))
        .Text(mission.Text, new Rect(0f, 100f, MissionWidth, 80f), TextLook.Ink(32f)));
}
