/*
 * Fills the panel for one character from the static ActorValue table and the player's record.
 * SetInfor stores the id and asks the base panel for an update, and UpdateInforBox does the
 * refresh. Its order matters: the row found first feeds every Cell lookup, and the two levels feed
 * the prices, texts and bars after them. The results stay in public fields, where BattlePrice
 * reads its two amounts.
 */
using System.Globalization;

namespace Tumbletrack.Game;

/// <summary>The main page's panel on the character in view. It shows and prices; the page does the buying.</summary>
public sealed partial class ActorInforBox : InfoPanel
{
    public const int MaxBattleLevel = 60;

    /// <summary>The battle level at which the bars are full.</summary>
    private const int FullBarLevel = 5;

    private const int GoldLevelInterval = 10;
    private const int CoinsPerGold = 300;
    private const int VehicleSecondsPerLevel = 2;
    private const string NextLevelBonus = "升级後:\n座驾型态+{0}秒";
    private const string TopLevelBonus = "座驾型态+{0}秒";

    public ScreenText _battleLvText = null!;
    public ScreenPicture _patchIcon = null!;
    public ScreenText _patchText = null!;
    public NumObjectScript _battleHpNum = null!;
    public NumObjectScript _battleHitNum = null!;
    public NumObjectScript _battleDefNum = null!;
    public ActorProccessBar _battleHpBar = null!;
    public ActorProccessBar _battleAtkBar = null!;
    public ActorProccessBar _battleDefBar = null!;
    public ActorSelectRing _selectRing = null!;

    /// <summary>The battle level's button.</summary>
    public Node btnBuy2 = null!;

    public ScreenPicture textureOfBtnBuy2 = null!;
    public NumObjectScript numOfBtnBuy2 = null!;
    public Node freePlayBox = null!;
    public GiftBoxScript freePlay = null!;

    /// <summary>The shown character's row and id.</summary>
    public int _index;

    public string _actor = "";
    public int _battleLv = 1;
    /// <summary>
    /// After a refresh one of these two is 0, as a battle level costs either coins or gold.
    /// </summary>
    public int _bcoin;
    public int _bgold;
    public int _bHit;
    public int _bHp;
    public int _bDef;
    /// <summary>
    /// The values at FullBarLevel, not at MaxBattleLevel, so the shown values can exceed them.
    /// </summary>
    public int _bMaxHit;
    public int _bMaxHp;
    public int _bMaxDef;

    /// <summary>The special item of which <see cref="_patchCount"/> unlock the character; -1 for none.</summary>
    public int _patchId = -1;

    public int _patchCount = 10000;
    /// <summary>
    /// True only while the character is still locked, the item is on offer and enough of it is
    /// held.
    /// </summary>
    public bool _canBuyPatch;

    public Price BattlePrice => new(_bgold, _bcoin);

    /// <summary>
    /// Writes into the static table, so other readers of ActorValue see these texts too. Row 1
    /// takes text 0, and so on to row 4 with text 3.
    /// </summary>
    protected override void OnCreate()
    {
        // The first character has no ability to describe.
        for (var row = 1; row < ActorCount; row++)
            ActorValue[row, Column.AbilityText] = TextResLang.get(TextResGroupEnum.MoonFerret_Actor, row - 1);
    }

    /// <summary>Shows a character after a delay in seconds.</summary>
    public void SetInfor(string id, bool animation, float delay)
    {
        _actor = id;
        UpdateInfor(animation, delay);
    }

    public void SetInfor(int id, bool animation, float delay) => SetInfor(id.ToString(CultureInfo.InvariantCulture), animation, delay);

    public override void UpdateInforBox()
    {
        // The id must be in the table: both lookups give -1 for an unknown one, and the results
        // are used as indexes.
        _index = GetActorIndex(_actor);
        _texture.Texture = _loginTextur[GetActorId(_actor)];

        var owned = PlayerPref.Record.GetActor(_actor);
        // A character without a record shows the table's first level and battle level 1.
        _level = owned?.level ?? Number(Cell(Column.FirstLevel));
        _battleLv = owned?.combatLevel ?? 1;
        // The same price field holds the cost of unlocking or, once owned, of the next level.
        Price = owned is null ? PurchasePrice() : LevelPrice();
        lockIcon.SetActiveDeep(owned is null);
        ShowTickets(owned is null ? PlayerPref.Record.GetItem(DayGiftBox.GiftType.FreePlay) : 0);

        var canTrain = owned is not null && _battleLv < MaxBattleLevel;
        btnBuy2.SetActiveDeep(canTrain);
        // Called even when training is impossible, because it also works out the values shown
        // next; the flag governs only the price on the button.
        initBattleValue(canTrain);
        ShowBattleValues();

        _levelText.Text = "\n" + Cell(Column.AbilityText);
        // Level 3 shows 6 seconds. The top level uses the text without the upgrade heading, and a
        // level outside the range leaves the line blank.
        _skillText.Text = _level is < 1 or > PrefData.MaxLevel
            ? ""
            : Format(_level < PrefData.MaxLevel ? NextLevelBonus : TopLevelBonus, VehicleSecondsPerLevel * _level);
        ShowLevelAndPrice(buyable: owned is null || _level < PrefData.MaxLevel);
        ShowPatches(forSale: owned is null);
        _selectRing.setRing(Number(Cell(Column.Ring)));
        inited = true;
    }

    private string Cell(int column) => ActorValue[_index, column];

    /// <summary>
    /// Any other currency, such as the table's "FREE", gives an empty price.
    /// </summary>
    private Price PurchasePrice() => Cell(Column.Currency) switch
    {
        "GOLD" => new Price(Gold: Number(Cell(Column.Price))),
        "COIN" => new Price(Coins: Number(Cell(Column.Price))),
        _ => default,
    };

    private Price LevelPrice() =>
        _level < PrefData.MaxLevel ? new Price(PlayerPref.Record.GetLVUPByGold(_level), PlayerPref.Record.GetLVUPByCoin(_level)) : default;

    private void ShowTickets(int count)
    {
        freePlayBox.SetActiveDeep(count > 0);
        if (count > 0) freePlay.initWithCount(count, true);
    }

    /// <summary>Works out the next battle level's price, which is in gold at every tenth level, and this level's values.</summary>
    private void initBattleValue(bool show)
    {
        // Level 9 costs 81 * 5 + 100 = 505 coins. Level 10 comes to 600, which is charged as 600 /
        // 300 = 2 gold; the division drops any remainder, so level 30 turns 4600 into 15.
        var cost = _battleLv * _battleLv * 5 + 100;
        (_bgold, _bcoin) = _battleLv % GoldLevelInterval == 0 ? (cost / CoinsPerGold, 0) : (0, cost);
        if (show) BattlePrice.ShowOn(textureOfBtnBuy2, numOfBtnBuy2, _iconTexture);

        // Looked up by picture index, not by row; an index past the end gives zeros. For picture 0
        // at level 3 the health is 1900 + 600 * 2 = 3100, against a full bar of 4300.
        var (hp, attack, defence) = BattlePreviews.ElementAtOrDefault(GetActorIdByActorVlaue(_index));
        (_bHp, _bHit, _bDef) = (hp.At(_battleLv), attack.At(_battleLv), defence.At(_battleLv));
        (_bMaxHp, _bMaxHit, _bMaxDef) = (hp.At(FullBarLevel), attack.At(FullBarLevel), defence.At(FullBarLevel));
    }

    private void ShowBattleValues()
    {
        _battleLvText.Text = Format(" {0}", _battleLv);
        Show(_battleHpNum, _battleHpBar, _bHp, _bMaxHp);
        Show(_battleHitNum, _battleAtkBar, _bHit, _bMaxHit);
        Show(_battleDefNum, _battleDefBar, _bDef, _bMaxDef);

        static void Show(NumObjectScript digits, ActorProccessBar bar, int value, int full)
        {
            digits.setValue(value);
            // Above level 5 the value passes the full mark, so the bar is capped while the digits
            // keep the true number.
            bar.Init(Math.Min(value, full), full);
        }
    }

    private void ShowPatches(bool forSale)
    {
        _patchId = Number(Cell(Column.PatchItem));
        _patchCount = Number(Cell(Column.PatchCount));
        var patch = (DayGiftBox.GiftType)_patchId;
        // An item is offered only for a locked character, with an id of 0 or more and an icon path
        // to show.
        var offered = forSale && _patchId >= 0 && DayGiftBox.GetBoxIconResourcesPath(patch).Length > 0;
        var held = offered ? PlayerPref.Record.GetSPItem(_patchId) : 0;

        _patchIcon.Texture = offered ? DayGiftBox.GetBoxIconTexture(patch) : null;
        _patchText.Text = offered ? FormattableString.Invariant($"{held}/{_patchCount}") : "";
        // The offered test is needed because a count of 0, as the table holds, would be met by
        // holding nothing.
        _canBuyPatch = offered && held >= _patchCount;
    }
}
