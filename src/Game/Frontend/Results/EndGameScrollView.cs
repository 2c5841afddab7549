/*
 * Draws the results' list anew on each GUI pass, choosing the page by pageIndex, which
 * EndGameScoreBox sets from its tabs. The quest page combines the run's quest ids with the
 * finished flags taken over by initQueation. The upgrade page is drawn by PricedList, whose row
 * buttons come back to Buy; from there UpSkill either spends coins or, when they fall short, calls
 * ShowCoinShop, which opens the coin packs over EndGameScoreBox.
 */
namespace Tumbletrack.Game;

/// <summary>The results' list: the run's quests, or the power-up upgrades.</summary>
public sealed class EndGameScrollView : PricedList
{
    private static readonly Color FinishedTint = Color.White.WithAlpha(0.5f);
    private static readonly Color OpenTint = Color.Hex(0x316161);
    private static readonly UpgradeLayout Upgrades = new()
    {
        ExtraHeight = 20f,
        Button = new(340f, 90f),
        Sign = new(370f, 90f),
        Price = new(440f, 97f),
        Description = new(35f, 140f, 450f, 20f),
    };

    public EndGameScoreBox endGameScoreBox = null!;
    public PageIndex pageIndex;

    /// <summary>An icon for each slot; their height is the rows'.</summary>
    public Texture[] quateTexture = [];

    /// <summary>A description for each quest.</summary>
    public Texture[] queation = [];

    /// <summary>
    /// Until initQueation replaces it the quests count as open. Its length sets the number of rows,
    /// so quateTexture and GameData.QuateionId need an entry for each slot.
    /// </summary>
    private bool[] finishQueat = new bool[GameData.QuateionIdDefaultLength];

    public enum PageIndex { Quation, UpGrade, Friend }

    public Curve AnimCurve { get; private set; } = Curve.Empty;

    protected override MissionController? Missions => ActorScript.missionController;

    protected override void OnGui()
    {
        if (!IsInView) return;

        if (pageIndex == PageIndex.UpGrade) DrawUpGrade();
        else if (pageIndex == PageIndex.Quation) DrawQuation();
        else DrawFriend();
    }

    public void initQueation() => finishQueat = GameData.QuateionFinished;

    public override void Buy(int _index, bool _double = false)
    {
        // Presses are ignored while the list is not shown.
        if (!show) return;

        PlayClick();
        if (pageIndex == PageIndex.UpGrade) UpSkill(_index);
    }

    public override void ShowCoinShop() => endGameScoreBox.ShowShopBoxWith(ShopScrollView.ShopBoxIndex.Coin);

    public void DrawUpGrade() => DrawUpgrades(Upgrades, UpgradesOnSale);

    public void DrawQuation()
    {
        // Needs at least one icon, as the first sets the height for all rows: 100 high with a gap
        // of 3 puts slot 2 at 206.
        var pitch = quateTexture[0].Height + spaceHeight;
        BeginRows(finishQueat.Length, pitch);
        for (var slot = 0; slot < finishQueat.Length; slot++) DrawQuest(slot, slot * pitch);
        EndRows();
    }

    /// <summary>The friends' page is empty.</summary>
    public void DrawFriend()
    {
    }

    public void BuildAnimationCurve() =>
        AnimCurve = Curve.Through((0.1f, 11f), (0.2f, 12f), (0.4f, 13f), (0.6f, 14f), (0.8f, 15f), (1f, 16f));

    private void DrawQuest(int slot, float top)
    {
        // The icon and the finished flag go by slot, the description and the reward by quest id.
        var id = GameData.QuateionId[slot];
        Draw(quateTexture[slot], 27f, top + 10f);
        if (finishQueat[slot]) Draw(this[Art.FinishedMark], 27f, top + 28f);
        Draw(queation[id], 160f, top + 20f);
        // The tint holds for whatever is drawn next, so it is set back to white after the label;
        // otherwise the coin sign, the number and later rows would take it on.
        Gui.Color = finishQueat[slot] ? FinishedTint : OpenTint;
        Draw(this[Art.RewardLabel], 160f, top + 66f);
        Gui.Color = Color.White;
        Draw(this[Art.CoinSign], 250f, top + 62f);
        DrawNum(330f, top + 66f, MissionController.missionGift[id]);
    }
}
