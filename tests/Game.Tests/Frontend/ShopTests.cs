namespace Tumbletrack.Game.Tests;

public sealed class ShopTests : MainPageTestBase
{
    private const int Magnet = (int)ShopScrollView.ItemType.Magnet;

    // The middles of the price buttons, from the list's upper left corner.
    private static readonly Vector2 FirstPack = new(415f, 114f);
    private static readonly Vector2 SecondPack = new(415f, 267f);
    private static readonly Vector2 MagnetRow = new(415f, 306f);
    private static readonly Vector2 MagnetUpgrade = new(425f, 106f);

    [Fact]
    public void AnItemACoinPackAndAnUpgradeCostTheirPricesAndAreKept()
    {
        var (coins, magnets) = (Record.coins, Record.GetItem(Magnet));
        Record.gold = 30;
        Game.Tap("btnShop");
        Buy("btnItem", MagnetRow);
        Assert.Equal((28, magnets + 1), (Record.gold, Record.GetItem(Magnet)));
        Buy("btnPower", FirstPack);
        Assert.Equal((8, coins + 5000), (Record.gold, Record.coins));
        Buy("btnUpGrade", MagnetUpgrade);

        Relaunch();
        Assert.Equal((8, coins + 4500, magnets + 1), (Record.gold, Record.coins, Record.GetItem(Magnet)));
        Assert.Equal(1, Record.GetSkill((int)SkillController.SkillType.CiTie).exp);
    }

    [Fact]
    public void WhatCannotBeAffordedChangesNothingAndAWantOfCoinsOffersThePacks()
    {
        (Record.coins, Record.gold) = (499, 1);
        var magnets = Record.GetItem(Magnet);
        Game.Tap("btnShop");
        Buy("btnItem", MagnetRow);
        Buy("btnPower", SecondPack);
        Buy("btnUpGrade", MagnetUpgrade);

        Assert.Equal((499, 1, magnets), (Record.coins, Record.gold, Record.GetItem(Magnet)));
        Assert.Equal(0, Record.GetSkill((int)SkillController.SkillType.CiTie).exp);
        Assert.True(Game.IsShown("CoinPacks"));
    }

    [Fact]
    public void AShopThatIsClosedAtOnceLeavesNothingBehind()
    {
        Page.shopBox!.Show(ShopScrollView.PageIndex.Gift);
        Game.Back();
        Game.Run(1f);

        Assert.False(Game.IsShown("Shop"));
        Assert.False(Page.shopBox.scrollView.show);
    }

    private void Buy(string tab, Vector2 button)
    {
        Game.Run(Settle);
        Game.Tap(tab);
        Game.ClickInList(Page.shopBox!.scrollView, button);
        Game.Run(Settle);
    }
}
