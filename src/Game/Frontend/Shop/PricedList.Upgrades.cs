/*
 * Draws the power-up upgrades and sells their next steps, for lists that supply a layout and a Buy
 * method. DrawUpgrades draws row by row, and a press goes to Buy with the row's index. UpSkill
 * turns that index into a power-up, looks up its price and passes both to SpendCoins, which takes
 * the coins, raises the skill and saves, or opens the coin shop instead. Row numbers run through
 * skill, skillText and the two texture arrays alike, so their order must agree.
 */
using System.Globalization;
using static Tumbletrack.Game.SkillController;

namespace Tumbletrack.Game;

public abstract partial class PricedList
{
    /// <summary>Of the power-ups below, only the first two are on sale.</summary>
    protected const int UpgradesOnSale = 2;

    private const float RowGap = 2f;

    public static readonly SkillType[] skill = [SkillType.CiTie, SkillType.Double, SkillType.Drango, SkillType.DTCoin];

    /// <summary>The price of the next step, by star less one and by step.</summary>
    public static readonly int[][] upGradeCoin =
    [
        [500, 1000, 1500, 2000, 2500],
        [3000, 4000, 5000, 6000, 7000],
        [8500, 10000, 11500, 13000, 14500],
        [16500, 18500, 20500, 22500, 24500],
        [27000, 27000, 27000, 27000, 27000],
    ];

    public static readonly string[] skillText =
    [
        "Increase Magnet Duration to {0} second",
        "Increase Double Score Duration to {0} second",
        "提升每次骑乘巨龙的持续时间至 {0} 秒",
        "降低黑暗能量对岚仔的影响时间至 {0} 秒",
        "提升每次机器人的持续时间至 {0} 秒",
        "提升飞行器的持续时间至 {0} 秒",
    ];

    /// <summary>Icon and name, by row.</summary>
    public Texture[] skillTexture1 = [];
    public Texture[] skillTexture2 = [];

    /// <summary>
    /// Keeps each row's finished text with the value it was made from, since the rows are drawn
    /// over and over and would otherwise format a new string each time.
    /// </summary>
    private readonly (float Value, string? Text)[] descriptions = new (float, string?)[skill.Length];

    /// <summary>Hears of coins that were spent.</summary>
    protected abstract MissionController? Missions { get; }

    /// <summary>A press on a row's button.</summary>
    public abstract void Buy(int _index, bool _double = false);

    public abstract void ShowCoinShop();

    public void UpSkill(int _index, bool _double = false)
    {
        // At kMaxStar nothing is sold. The price is taken from the level as it stands before the
        // step.
        var level = Record.GetSkill((int)skill[_index]);
        if (level.star < SkillData.kMaxStar) SpendCoins(PriceOf(level), () => Record.UpSkill(level.id));
    }

    /// <summary>Short of coins, the player is offered more instead.</summary>
    protected void SpendCoins(int price, Action deliver)
    {
        // Exactly enough coins will do; with less, nothing is taken and nothing delivered.
        if (Record.coins < price)
        {
            ShowCoinShop();
            return;
        }

        Record.AddCoins(-price);
        deliver();
        Missions?.UpdateDayMission(price, MissionController.DayMissionType.USE2000COIN);
        // Comes last, so that the payment, the delivery and the mission's progress are in place
        // when the record is saved.
        PlayerPref.Current.Save();
    }

    protected void DrawUpgrades(UpgradeLayout layout, int rows)
    {
        var height = boxTexture.Height + layout.ExtraHeight;
        // The pitch is the row's height plus the gap: a box of 150 with 20 extra starts row 1 at
        // 172.
        BeginRows(skill.Length, height + RowGap);
        for (var row = 0; row < rows; row++) DrawUpgradeRow(layout, row, row * (height + RowGap), height);
        EndRows();
    }

    /// <summary>
    /// Stars count from 1 and steps from 0: star 2 with 3 steps done costs upGradeCoin[1][3], 6000.
    /// A star of 0 is priced as 1. The table needs a row for each star up to kMaxStar and a column
    /// for each step below kMaxExp.
    /// </summary>
    private static int PriceOf(SkillData level) =>
        upGradeCoin[Math.Clamp(level.star, 1, SkillData.kMaxStar) - 1][Math.Clamp(level.exp, 0, SkillData.kMaxExp - 1)];

    private void DrawUpgradeRow(UpgradeLayout layout, int row, float top, float height)
    {
        var level = Record.GetSkill((int)skill[row]);
        // What is drawn later lies on top, so the box comes first, then the frame, then the icon.
        Gui.Picture(new(0f, top, ListWidth, height), boxTexture);
        if (!layout.IsBare) Draw(this[Art.IconFrame], layout.Icon.X, top + layout.Icon.Y);
        // A row beyond the texture array passes null to Draw instead of throwing.
        Draw(skillTexture1.ElementAtOrDefault(row), layout.Icon.X, top + layout.Icon.Y);
        Draw(skillTexture2.ElementAtOrDefault(row), layout.Name.X, top + layout.Name.Y);
        // A bare row counts only up to the stars reached, so no open ones appear; with 2 stars it
        // draws two marks, where a full row goes on to kMaxStar.
        DrawMarks(layout.Stars, top, level.star, layout.IsBare ? level.star : SkillData.kMaxStar, Art.ReachedStar, Art.OpenStar);
        Gui.Label(layout.Description.Moved(new(0f, top)), DescriptionOf(row), SelfGUISkin.CustomStyles[1]);
        // A power-up at its last star has nothing left to buy, so its row ends without button,
        // steps or price.
        if (level.star >= SkillData.kMaxStar) return;

        // Drawn before the coin sign and the price, which lie over it. The press is kept until the
        // row is finished, so Buy cannot change the level halfway through drawing.
        var pressed = Button(this[Art.UpgradeButton], layout.Button.X, top + layout.Button.Y);
        Draw(this[Art.CoinSign], layout.Sign.X, top + layout.Sign.Y);
        DrawMarks(layout.Steps, top, level.exp, SkillData.kMaxExp, Art.ReachedStep, Art.OpenStep);
        DrawNum(layout.Price.X, top + layout.Price.Y, PriceOf(level));
        if (pressed) Buy(row);
    }

    private void DrawMarks((float X, float Y, float Pitch) place, float top, int reached, int count, Art reachedArt, Art openArt)
    {
        // With 3 reached out of 5, marks 0 to 2 take the reached picture; at X 150 and a pitch of
        // 25, mark 2 stands at 200.
        for (var i = 0; i < count; i++) Draw(this[i < reached ? reachedArt : openArt], place.X + i * place.Pitch, top + place.Y);
    }

    /// <summary>States the present value, not the next.</summary>
    private string DescriptionOf(int row)
    {
        var value = GetSkillValue(skill[row]);
        // Compares the unrounded value, so a change too small to show still renews the text.
        if (descriptions[row].Text is null || descriptions[row].Value != value)
        {
            descriptions[row] = (value, string.Format(CultureInfo.InvariantCulture, skillText[row], Math.Round(value, 1)));
        }

        return descriptions[row].Text!;
    }

    /// <summary>Where the parts of an upgrade's row stand, from the row's upper left corner.</summary>
    protected sealed record UpgradeLayout
    {
        /// <summary>
        /// Added to the box picture's height to give the height of the row.
        /// </summary>
        public float ExtraHeight { get; init; } = 25f;

        /// <summary>Without the icon's frame and the stars that are still open.</summary>
        public bool IsBare { get; init; }

        public Vector2 Icon { get; init; } = new(27f, 16f);
        public Vector2 Name { get; init; } = new(150f, 10f);
        /// <summary>
        /// The first mark's place and the distance to the next: the third star stands at 16 + 2 ×
        /// 26 = 68.
        /// </summary>
        public (float X, float Y, float Pitch) Stars { get; init; } = (16f, 105f, 26f);
        public (float X, float Y, float Pitch) Steps { get; init; } = (150f, 60f, 25f);
        public Vector2 Button { get; init; } = new(330f, 82f);
        public Vector2 Sign { get; init; } = new(370f, 85f);
        public Vector2 Price { get; init; } = new(440f, 90f);
        public Rect Description { get; init; } = new(35f, 135f, 450f, 20f);
    }
}
