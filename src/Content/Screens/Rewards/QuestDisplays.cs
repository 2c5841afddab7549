/*
 * Shows the run's quests in two places, both fed from MissionTexts. AddList gives its script
 * finished pictures, while the banner gets only asset paths. Register must therefore run before
 * the banner loads any of them, and QuestPath and DailyPath keep the names equal on both sides.
 * The banner's script shares a node with the DropIn clip, whose last event calls back into it.
 */
namespace Tumbletrack.Content;

/// <summary>The run's quests: their list in the pause box, and the banner for a finished one.</summary>
internal static class QuestDisplays
{
    private const float BannerDepth = 12f;
    private const float BannerSeconds = 2.5f;
    private const float RowPitch = 62f;

    // The banner fits to the right of the counters, below the pause button.
    private const float BannerScale = 0.86f;
    private static readonly Vector3 AboveTheScreen = new(126f, 80f, 0f);
    /// <summary>
    /// Changes only y, so the banner moves straight down and up. Static fields are set in the order
    /// they are written, so both positions must stay above DropIn.
    /// </summary>
    private static readonly Vector3 InView = AboveTheScreen.WithY(-144f);

    /// <summary>
    /// Drops in by 0.35 s, stays until 2.15 s and is back above the screen at 2.5 s. PopQuateion is
    /// called only then, once the banner is out of view.
    /// </summary>
    private static readonly AnimationClip DropIn = new ClipBuilder(Clips.FinishMission, BannerSeconds)
        .Move("", 0f, AboveTheScreen).Move("", 0.35f, InView, Ease.Overshoot)
        .Move("", 2.15f, InView).Move("", BannerSeconds, AboveTheScreen, Ease.Anticipate)
        .Event<FinishQuateionScript>(BannerSeconds, banner => banner.PopQuateion()).Build();

    public static void Register()
    {
        // Registers a function for each path, not a finished picture. The index in the list is the
        // id, so the first quest is Missions/quest0.
        foreach (var (id, quest) in MissionTexts.Quests.Index())
            Assets.Register(QuestPath(id), () => Pictures.Caption(quest, 272, 32, TextLook.Ink(24f).Left));
        foreach (var (id, mission) in MissionTexts.Daily.Index()) Assets.Register(DailyPath(id), () => DailyCaption(mission.Text));
    }

    /// <summary>The script goes on <paramref name="holder"/>, which must be active from the start; the first row is at y.</summary>
    public static void AddList(Node holder, Ui body, float y) => holder.Add<QuateionScript>(list =>
    {
        const int Slots = GameData.QuateionIdDefaultLength;
        body.Caption("Quests", 0f, y + RowPitch, 300, 36, TextLook.Accent(28f));
        // Centred one row below the first, which is the middle row when there are three slots. The
        // height would then be 62 * 3 + 14 = 200.
        body.Picture("Well", Pictures.Well(450, (int)RowPitch * Slots + 14), 0f, y - RowPitch);
        var rows = Enumerable.Range(0, Slots).Select(slot => body.Group($"Quest{slot}", -58f, y - slot * RowPitch)).ToArray();
        foreach (var row in rows) row.Icon(Icons.Coin, 172f, 0f, 36);
        list.queation = [.. MissionTexts.Quests.Select(quest => Pictures.Caption(quest, 292, 40, TextLook.Light(24f).Left))];
        list.text = [.. rows.Select(row => row.Area("Words", 0f, 0f, 1f, 1f))];
        list.gift = [.. rows.Select(row => row.Digits("Pay", 4, 196f, 0f, TextLook.Ink(26f).Left))];
    });

    public static FinishQuateionScript AddBannerToScene()
    {
        var ui = Ui.Root("QuestBanner", Anchor.UpperCenter, BannerDepth).Group("Banner", AboveTheScreen.X, AboveTheScreen.Y);
        // DropIn has no scale track, so this scale lasts through the animation.
        ui.Node.LocalScale = new(BannerScale, BannerScale, 1f);
        ui.Panel(0f, -6f, 440, 114);
        ui.Icon(Icons.Done, 168f, 0f, 64);
        ui.Animate(DropIn, onShow: false);
        return ui.Node.Add<FinishQuateionScript>(banner =>
        {
            banner._numIcon = ui.Picture("Badge", Pictures.Dot(50, Palette.Plum), -178f, 0f);
            banner._numText = ui.Area("Number", -178f, 1f, 40f, 40f);
            // Index 0 holds the picture of 1, so numTexts[i] shows i + 1.
            banner.numTexts = [.. "123".Select(digit => Pictures.Caption($"{digit}", 40, 40, TextLook.Bold(30f)))];
            banner._txt = ui.Picture("Reward", RewardCaption, -88f, -17f);
            banner.text = [ui.Area("Words", 0f, 0f, 1f, 1f)];
            banner.gift = [ui.Digits("Pay", 4, -24f, -17f, TextLook.Gold(28f).Left)];
            banner.queationName = [.. MissionTexts.Quests.Select((_, id) => QuestPath(id))];
            banner.queationDayName = [.. MissionTexts.Daily.Select((_, id) => DailyPath(id))];
        });
    }

    /// <summary>
    /// The cache key is null because nothing in this picture varies.
    /// </summary>
    private static Texture RewardCaption => Pictures.Cached(120, 32, null, p => p
        .Text("Reward", new Rect(0f, 0f, 84f, 32f), TextLook.Soft(22f).Left).Icon(Icons.Coin, 103f, 16f, 30f));

    private static Texture DailyCaption(string mission) => Pictures.Cached(270, 76, mission, p => p
        .Text("DAILY MISSION", new Rect(0f, 0f, 270f, 24f), TextLook.Accent(21f).Left)
        .Text(mission, new Rect(0f, 23f, 270f, 50f), TextLook.Ink(21f).Left));

    private static string QuestPath(int id) => $"Missions/quest{id}";

    private static string DailyPath(int id) => $"Missions/day{id}";
}
