/*
 * Tests the lucky draw: its rising price, its payouts, what happens when the player cannot pay,
 * and the odds. Each draw is paid from the purse and followed by its prize, so the checks combine
 * price and winnings in one sum. The number of draws made today is kept in the record and sets the
 * next price.
 */
using static Tumbletrack.Game.DayGiftBox;

namespace Tumbletrack.Game.Tests;

public sealed class LuckDrawTests : RewardTestBase
{
    private const float Drop = 2.6f;

    private LuckDropScript Draw => Page.luckDropBox!;

    [Fact]
    public void Draws_get_dearer_through_the_day_and_each_pays_its_prize()
    {
        (Record.coins, Record.gold) = (4000, 10);
        Open("btnLuckDrop");
        foreach (var (turn, price) in new Price[] { new(), new(Coins: 1000), new(Coins: 3000), new(Gold: 10) }.Index())
        {
            var (coins, gold) = Purse;
            var items = ItemsHeld();
            // The first draw is hammered to prove that several clicks start and pay for only one.
            if (turn == 0) Hammer("btnDrop");
            else Game.Tap("Window/btnReTry");
            Game.Run(Drop);

            var prize = Draw.luckDropItem!;
            // Coins and gold go to the purse and other prizes to the items, so one draw changes
            // just one of the two sums.
            int Won(GiftType type) => prize.giftType == type ? prize.count : 0;
            Assert.Equal((coins - price.Coins + Won(GiftType.Coin), gold - price.Gold + Won(GiftType.Gold)), Purse);
            Assert.Equal(items + prize.count - Won(GiftType.Coin) - Won(GiftType.Gold), ItemsHeld());
            Assert.Same(GetBoxIconTexture(prize.giftType), Scenes.FindAll<ItemPopupBox>().Single().box!._itemText!.Texture);
            // There are three textures for four turns: turns 0, 1, 2 and 3 use 0, 1, 2 and 2.
            Assert.Same(Draw.dropBoxCamera!._coinBarTexture[Math.Min(turn, 2)], Draw.dropBoxCamera._coinBarMesh.Material.Texture);
        }

        Relaunch();
        // One less than the price of 10, so the fifth draw is refused and the count stays at 4.
        Record.gold = 9;
        Open("btnLuckDrop");
        Open("btnDrop");
        Assert.Equal((4, 9), (Record.drop, Record.gold));

        Game.Tap("btnMainDrop");
        Game.Now = Game.Now.AddDays(1);
        Open("btnLuckDrop");
        Open("btnDrop");
        // The new day starts the count again, and the first draw is free.
        Assert.Equal(1, Record.drop);
    }

    [Fact]
    public void A_player_short_of_coins_is_offered_some_and_can_still_leave()
    {
        Open("btnLuckDrop");
        Game.Tap("btnDrop");
        Game.Run(Drop);
        Record.coins = 999;
        Open("Window/btnReTry");
        Assert.Equal((1, 999, true), (Record.drop, Record.coins, Page.coinBox!.isShow));

        Game.Back();
        Assert.Equal((false, true), (Page.coinBox.isShow, Draw.isShow));
        Game.Back();
        Game.Tap("btnNext");
        Assert.Equal((false, 1), (Draw.isShow, Page.actorList.index));
    }

    [Fact]
    public void Prizes_come_up_as_often_as_their_weights_say()
    {
        const int Draws = 50_000;
        var wins = Enumerable.Range(0, Draws).CountBy(_ => Draw.GetRandomItem()).ToDictionary();
        Assert.Equal((25, 100), (wins.Count, Draw._totalRange));
        // The weights add up to 100, so each is also a percentage. A weight of 4 should win about
        // 2,000 of the 50,000 draws and may lie between 1,750 and 2,250.
        Assert.All(wins, win => Assert.Equal(Draw.dropData[win.Key].percent, 100.0 * win.Value / Draws, tolerance: 0.5));
    }

    private static int ItemsHeld() => Record.itemData.Sum(item => item.count) + Record.spItemData.Sum(item => item.count);
}
