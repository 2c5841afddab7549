/*
 * Trades gold for coins in fixed packs. _Update passes the pressed button's pack to BuyCoin and
 * leaves to the subclasses where closing and the shop button lead.
 */
namespace Tumbletrack.Game;

/// <summary>Sells three packs of coins for gold. The main page and the results screen each have one.</summary>
public abstract class CoinPackDialog : PageBox
{
    /// <summary>
    /// The buttons pick by position, btnOne the first pack, so the order here must follow theirs.
    /// </summary>
    public static readonly (int Gold, int Coins)[] Packs = [(20, 5_000), (140, 35_000), (500, 120_000)];

    public GuiButton btnClose = null!;
    public GuiButton btnShop = null!;
    public GuiButton btnOne = null!;
    public GuiButton btnTwo = null!;
    public GuiButton btnThree = null!;

    public override void Show() => SetOpen(true);

    public override void Hide() => SetOpen(false);

    public override void _Update()
    {
        if (btnClose.GetButtonPress()) Close();
        else if (btnShop.GetButtonPress()) GoToShop();
        else if (btnOne.GetButtonPress()) BuyCoin(Packs[0].Gold, Packs[0].Coins);
        else if (btnTwo.GetButtonPress()) BuyCoin(Packs[1].Gold, Packs[1].Coins);
        else if (btnThree.GetButtonPress()) BuyCoin(Packs[2].Gold, Packs[2].Coins);
        else return;

        PlayClick();
    }

    public void BuyCoin(int _gold, int _count)
    {
        var record = PlayerPref.Record;
        // Exactly enough gold will do. With less nothing changes, though _Update still plays the
        // click.
        if (record.gold < _gold) return;

        record.AddGold(-_gold);
        record.AddCoins(_count);
        // Saves once both amounts have changed, so the save holds the whole trade.
        PlayerPref.Current.Save();
        PlayerEvents.Report(FlurryEventEnum.BUY_COIN, $"{_gold}", $"{_count}");
    }

    protected abstract void Close();

    protected abstract void GoToShop();
}
