/*
 * Sells draws from a weighted prize list. OnCreate parses the list and gives each prize a range of
 * numbers in proportion to its weight. Drop checks the price for the draws already made, then
 * GetGift counts the draw, charges it, picks and grants the prize, saves, and starts the ball. A
 * timer later unlocks touch, shows the prize and updates the price bar. The popup's action leads
 * back into Drop, so a repeated draw passes the same checks.
 */
namespace Tumbletrack.Game;

/// <summary>The luck draw's page. The day's first draw is free, and the later ones cost more and more.</summary>
public sealed class LuckDropScript : PageBox
{
    private const float DropSeconds = 2f;

    /// <summary>By the number of draws made today; the last holds from then on.</summary>
    private static readonly Price[] Prices = [new(), new(Coins: 1000), new(Coins: 3000), new(Gold: 10)];

    /// <summary>The prizes, as "type,count,weight".</summary>
    public string defineList =
        "102,500,4>102,600,4>102,700,2>102,800,2>102,900,2>102,1000,2>102,1500,2>102,1800,2>102,2000,2>102,2500,2>"
        + "102,3000,1>102,3500,1>102,4000,1>102,5000,1>"
        + "101,1,4>101,2,2>101,5,1>"
        + "1,1,11>9,1,11>8,1,11>7,1,8>"
        + "401,1,6>402,1,6>403,1,6>404,1,6";

    public List<LuckDropData> dropData = [];

    /// <summary>The sum of the weights.</summary>
    public int _totalRange;

    public LuckDropBoxCamera? dropBoxCamera;
    public GuiButton btnMain = null!;
    public GuiButton btnDrop = null!;
    public int SelfPageFlag = GameData.PageFlag.LuckDrop;
    public Node? _popupObj;
    public bool canDrop = true;

    /// <summary>The prize last drawn.</summary>
    public LuckDropData? luckDropItem;

    private static PrefData Record => PlayerPref.Record;

    protected override void OnCreate()
    {
        // A list that is already filled is kept as it stands, together with its ranges and its
        // total.
        if (dropData.Count > 0) return;

        SaveGiftDataList();
        UpdatePercent();
    }

    /// <summary>
    /// Clamping makes the last price hold: two earlier draws cost 3000 coins, while three or seven
    /// both give entry 3, 10 gold.
    /// </summary>
    public static Price PriceAfter(int drawsMade) => Prices[Math.Clamp(drawsMade, 0, Prices.Length - 1)];

    public static void ShowCoinShop() => Page?.ShowShopBoxWith(ShopScrollView.ShopBoxIndex.Coin);

    public override void Show()
    {
        GameData.CurrentPageFlag = SelfPageFlag;
        Page?.LockBtn(true, false);
        SetPageOpen(true);
        Record.LuckDropInit();
        ShowPrice();
    }

    public override void Hide()
    {
        GameData.CurrentPageFlag = GameData.PageFlag.Main;
        SetPageOpen(false);
        Page?.LockBtn(false, true);
    }

    public override void _Update()
    {
        if (btnMain.GetButtonPress()) Hide();
        else if (btnDrop.GetButtonPress()) Drop();
        else return;

        PlayClick();
    }

    /// <summary>Draws, if the player can pay for it.</summary>
    public void Drop()
    {
        if (!canDrop) return;

        // Read before GetGift counts the draw, so the player pays the price for the draws made so
        // far.
        var price = PriceAfter(Record.GetLuckDropTime());
        // Too few coins opens the coin shop. Too little gold stops the second condition before
        // GetGift is called, so nothing happens. The page closes only when GetGift itself refuses
        // the draw.
        if (Record.coins < price.Coins)
        {
            ShowCoinShop();
        }
        else if (Record.gold >= price.Gold && !GetGift(price.Amount == 0, price.Coins, price.Gold))
        {
            Hide();
            GameConfig.print("ERROR");
        }
    }

    public void ReTry() => Drop();

    /// <summary>Counts, charges and pays one draw, whose prize is shown when the ball has dropped.</summary>
    public bool GetGift(bool free, int coin, int gold)
    {
        // Comes first, so that a refused draw is neither charged nor paid.
        if (!Record.TakeLuckDrop()) return false;

        if (!free) Charge(coin, gold);
        luckDropItem = dropData[GetRandomItem()];
        DayGiftBox.GrantLocally(luckDropItem.giftType, luckDropItem.count);
        // The charge and the prize are both settled before the ball starts to drop; the timed step
        // only displays the result.
        PlayerPref.Current.Save();
        PlayerEvents.ReportAnonymously(FlurryEventEnum.LUCKY_DROP, luckDropItem.giftType.ToString());

        // Released in BuildItemPopupBoxDelay, so the timer below must be set whenever this lock is
        // taken.
        Page?.LockTouchController(true);
        dropBoxCamera?.Play();
        Timers.After(DropSeconds, BuildItemPopupBoxDelay);
        return true;
    }

    public int GetRandomItem()
    {
        var number = Rng.Range(0, _totalRange);
        // Ranges include their start but not their end. With the default list the first prizes
        // hold 0 to 3, 4 to 7 and 8 to 9, so 8 wins 700 coins, and the weights add up to 100. A
        // number that no range holds gives -1, which Max turns into the first prize.
        return Math.Max(0, dropData.FindIndex(row => row.start <= number && number < row.end));
    }

    public void BuildItemPopupBoxDelay()
    {
        Page?.LockTouchController(false);
        // The popup reads the prize kept in luckDropItem, since the timer's callback takes no
        // arguments.
        if (luckDropItem is { } prize) BuildItemPopupBox(prize.giftType, prize.count, true);
        ShowPrice();
    }

    public void BuildItemPopupBox(DayGiftBox.GiftType type, int count, bool holdOneNum) =>
        PrizePopup.Show(_popupObj, type, count, holdOneNum, ReTry);

    public void TestRandomItem()
    {
        var index = GetRandomItem();
        GameConfig.print($"{index} {dropData[index].giftType} {dropData[index].count}");
    }

    /// <summary>Builds the prizes from their text.</summary>
    public void SaveGiftDataList() => dropData = GiftRows.Parse<LuckDropData>(defineList, (row, text) => row.init(text));

    /// <summary>Deals the numbers out to the prizes by their weights.</summary>
    public void UpdatePercent() => _totalRange = dropData.Aggregate(0, (sum, row) => row.buildRange(sum));

    private static void Charge(int coin, int gold)
    {
        // A price is in one currency only: with any coins due, the gold argument is ignored. Coins
        // spent also count towards the daily mission.
        if (coin > 0)
        {
            Record.AddCoins(-coin);
            Page?.missionController?.UpdateDayMission(coin, MissionController.DayMissionType.USE2000COIN);
        }
        else
        {
            Record.AddGold(-gold);
        }
    }

    private void SetPageOpen(bool open)
    {
        isShow = open;
        Page?.HoldMainPage(open);
        btnMain.Node.SetActiveDeep(open);
        child.SetActiveDeep(open);
        dropBoxCamera?.Node.SetActiveDeep(open);
    }

    /// <summary>
    /// The bar stays hidden until a draw has been made today, as the first is free. After one draw
    /// it shows the first price texture.
    /// </summary>
    private void ShowPrice() => dropBoxCamera?.ShowCoinbar(Record.GetLuckDropTime() > 0, Record.GetLuckDropTime());
}
