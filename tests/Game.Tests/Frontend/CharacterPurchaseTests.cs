/*
 * Checks what heroes, their levels and their battle levels cost, and when a sale must not happen.
 * Each test writes coins, gold or a level straight into the shared Record, taps the page's buttons
 * through Game, and compares Record and the screen afterwards. The base class has already opened
 * the main page when a test body starts, so a value the panel has read before may need a reload to
 * show.
 */
namespace Tumbletrack.Game.Tests;

public sealed class CharacterPurchaseTests : MainPageTestBase
{
    // Without the first login's gift, the coins cover exactly one level.
    public CharacterPurchaseTests() => Record.coins = 1000;

    [Fact]
    public void A_hero_is_levelled_to_the_top_at_the_listed_prices_and_stays_there()
    {
        // The first level takes the 1000 coins; the other three take 30 + 80 + 200 = 310 gold,
        // which leaves 5.
        Record.gold = 315;
        foreach (var (price, coinsLeft, goldLeft) in new[] { (1000, 0, 315), (30, 0, 285), (80, 0, 205), (200, 0, 5) })
        {
            Assert.Equal(price, Game.ReadNumber("btnBuy"));
            Game.Tap("btnBuy");
            Assert.Equal((coinsLeft, goldLeft), (Record.coins, Record.gold));
        }

        Relaunch();
        Assert.Equal((5, 5), (Record.GetActor(Fox)!.level, Game.ReadNumber("Balances/Gold")));
        // Counter 4 holds the gold spent, 310, without the 1000 coins.
        Assert.Equal(310, Record.GetAchieProcess(4));
        Assert.False(Game.IsShown("btnBuy"));
        Assert.Equal("座驾型态+10秒", Page.actorInforBox!._skillText.Text);
    }

    [Fact]
    public void A_locked_hero_is_bought_through_the_dialog_only_with_enough_gold()
    {
        ScrollTo(Lion);
        Assert.Equal((2400, 140, 10), (Game.ReadNumber("Hp"), Game.ReadNumber("Attack"), Game.ReadNumber("Defence")));
        Assert.False(Game.IsShown("btnBuy_Battle"));

        // 99 gold is one short of the price and stays untouched; 101 leaves 1. The dialog closes
        // after either answer.
        foreach (var (gold, left, owned) in new[] { (99, 99, false), (101, 1, true) })
        {
            Record.gold = gold;
            Game.Tap("btnLock");
            Assert.Equal(100, Game.ReadNumber("BuyDialog"));
            Game.Tap("BuyDialog/btnBuy");
            Assert.Equal((left, owned, !owned), (Record.gold, Record.GetActor(Lion) is not null, Game.IsShown("btnLock")));
            Assert.False(Game.IsShown("BuyDialog"));
        }
    }

    /// <summary>
    /// Level 10 is paid in gold, 20 - 2 = 18, and level 11 in coins again, 20,000 - 705 = 19,295.
    /// Level 59 leads to 60, where the button disappears.
    /// </summary>
    [Theory]
    [InlineData(1, 105, 0, 2500)]
    [InlineData(10, 0, 2, 7900)]
    [InlineData(11, 705, 0, 8500)]
    [InlineData(59, 17_505, 0, 37_300)]
    public void A_battle_level_costs_coins_or_at_every_tenth_gold(int level, int coins, int gold, int hitPoints)
    {
        (Record.GetActor(Fox)!.combatLevel, Record.coins, Record.gold) = (level, 20_000, 20);
        // The level was written behind the open page, so the page is loaded again before the tap.
        Game.ReachMainPage(reload: true);
        Game.Tap("btnBuy_Battle");

        Assert.Equal((level + 1, 20_000 - coins, 20 - gold), (Record.GetActor(Fox)!.combatLevel, Record.coins, Record.gold));
        Assert.Equal(hitPoints, Game.ReadNumber("Hp"));
        Assert.Equal(level < 59, Game.IsShown("btnBuy_Battle"));
        var bar = Page.actorInforBox!._battleHpBar;
        Assert.Equal(level >= 4, bar._value.LocalScale.X == bar._max.LocalScale.X);
    }

    [Fact]
    public void Too_few_coins_change_nothing()
    {
        Record.coins = 999;
        Game.Tap("btnBuy");
        Assert.Equal((999, 1), (Record.coins, Record.GetActor(Fox)!.level));
    }

    [Fact]
    public void Nothing_is_sold_while_the_panel_still_shows_the_previous_hero()
    {
        ScrollTo("KZ_Char001");
        // No wait follows this tap, so the next two arrive while the scroll is still under way.
        Game.Tap("btnNext");
        Game.Tap("btnBuy");
        Game.Tap("btnBuy_Battle");
        Assert.Equal((1000, 2), (Record.coins, Record.GetCountOfActor()));
    }

    [Fact]
    public void A_level_that_the_record_refuses_is_not_paid_for()
    {
        // Without a reload the button still offers a level, and 1000 coins would pay for it, so
        // the refusal has to come from the record.
        Record.GetActor(Fox)!.level = PrefData.MaxLevel;
        Game.Tap("btnBuy");
        Assert.Equal(1000, Record.coins);
    }
}
