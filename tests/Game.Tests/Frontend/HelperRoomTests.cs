/*
 * Covers the helper room: the guided first visit, the sale of helpers and their levels, and
 * leaving or scrolling at awkward moments. A player without a helper who can pay gets the lesson,
 * whose messages block the rest of the page; Confirm checks and dismisses them in order, and
 * TryEverythingElse proves that other input does nothing. Tests that are not about the lesson call
 * EnterAsOwner, which gives the player helper "0" first.
 */
namespace Tumbletrack.Game.Tests;

public sealed class HelperRoomTests : MainPageTestBase
{
    private HelperBox Room => Page.helperBox!;

    [Fact]
    public void The_lesson_leads_through_buying_and_choosing_and_allows_nothing_else()
    {
        Game.Tap("btnHelper");
        // Escape must not skip the lesson: messages 6 and 7 are still expected afterwards.
        Game.Back();
        Confirm(6, 7);

        TryEverythingElse();
        Game.Tap("btnBuyHelper");
        Confirm(8);

        // With the extra coins, a purse that is too small cannot be what stops the next purchase.
        // The lesson has to stop it, so the helper is still at level 1 after the relaunch.
        Record.coins += 5000;
        TryEverythingElse();
        Game.Tap("btnBuyHelper");
        Game.Tap("btnSelect");
        Confirm(9, 10, 11);
        Game.Tap("btnMain");
        Assert.True(Game.IsShown("btnStart"));

        // Owning a helper ends the lesson for good, even over a restart. The balance is the
        // starting 3000, less the 10 paid, plus 5000.
        Relaunch();
        Assert.Equal(("0", 1, 7990), (Record.helperId, Record.GetHelper("0")!.level, Record.coins));
        Game.Tap("btnHelper");
        Assert.False(Page.HasPopupBox());
    }

    [Fact]
    public void The_lesson_waits_until_the_player_can_pay_and_then_starts_at_the_first_helper()
    {
        // The first helper costs 10, so 9 coins let the player look around and leave without a
        // lesson.
        Record.coins = 9;
        Game.Tap("btnHelper");
        Game.Tap("btnNext");
        Game.Tap("btnMain");
        Assert.False(Page.HasPopupBox() || Room.isShow);

        Record.coins = 10;
        // The earlier visit had scrolled on, yet the lesson sells helper "0" and takes exactly the
        // 10 coins.
        Game.Tap("btnHelper");
        Confirm(6, 7);
        Game.Tap("btnBuyHelper");
        Assert.Equal((0, true), (Record.coins, Record.GetHelper("0") is not null));
    }

    [Fact]
    public void A_helper_is_offered_once_earned_and_levelled_at_its_prices()
    {
        EnterAsOwner();
        // Counter 10 unlocks helper "1" at 15. At 14 the hint stands where the buttons would be,
        // and the single step added below completes it.
        Record.AddAchie(10, 14, false);
        Game.Tap("btnNext");
        Game.Run(Settle);
        Assert.Equal((true, false, false), (Game.IsShown("UnlockHint"), Game.IsShown("btnLock"), Game.IsShown("btnBuyHelper")));

        Record.AddAchie(10, 1, false);
        // 25 buys the helper and 15 + 20 + 35 + 60 raise it to level 5, which uses up all 155.
        Record.gold = 155;
        Game.Tap("btnMain");
        Game.Tap("btnHelper");
        foreach (var price in new[] { 25, 15, 20, 35, 60 })
        {
            Assert.Equal(price, Game.ReadNumber("btnBuyHelper"));
            Game.Tap("btnBuyHelper");
        }

        Game.Tap("btnSelect");
        Assert.Equal((0, 5, "1"), (Record.gold, Record.GetHelper("1")!.level, Record.helperId));
        Assert.False(Game.IsShown("btnBuyHelper") || Game.IsShown("btnSelect"));
    }

    [Fact]
    public void The_previous_helper_is_not_sold_during_a_scroll()
    {
        EnterAsOwner();
        Record.coins = 5000;
        // Buying without a wait hits the button in mid-scroll, when it could still belong to
        // helper "0".
        Game.Tap("btnNext");
        Game.Tap("btnBuyHelper");
        Assert.Equal((5000, 1), (Record.coins, Record.GetHelper("0")!.level));
    }

    [Fact]
    public void Leaving_during_a_scroll_leaves_nothing_of_the_room_on_the_page()
    {
        EnterAsOwner();
        Game.Tap("btnNext");
        Game.Tap("btnMain");
        // The wait gives a scroll that ends late the chance to show its panel on the main page.
        Game.Run(Settle);
        Assert.False(Game.IsShown("UnlockHint") || Game.IsShown("HelperPanel"));
    }

    [Fact]
    public void A_dialog_in_the_room_does_not_bring_the_carousel_back()
    {
        // The carousel is still moving when the room opens, and must stay lowered after the quit
        // dialog has closed.
        Game.Tap("btnNext");
        EnterAsOwner();
        Game.Back();
        Game.Tap("btnPlay");
        Game.Run(2f * Settle);
        Assert.True(Page.actorList.Node.LocalPosition.Y < -10f);
    }

    private void EnterAsOwner()
    {
        // Ownership has to come before the tap, or the lesson would open and block the test.
        Record.UpGradeHelper("0");
        Game.Tap("btnHelper");
    }

    private void Confirm(params int[] messages)
    {
        foreach (var message in messages)
        {
            // Assert.Single also demands that no second message is waiting behind the one shown.
            Assert.Equal(GameConfig.GAME_MESSAGE[message], ((ItemPopupBox)Assert.Single(Page.popupBox))._text!.Text);
            Game.Tap("btnReTry");
        }

        Assert.False(Page.HasPopupBox());
    }

    private void TryEverythingElse()
    {
        foreach (var button in new[] { "btnNext", "btnSetting", "btnCoin" }) Game.Tap(button);
        Game.Drag(new Vector2(400f, 620f), new Vector2(200f, 620f));
        Game.Back();
        // Index 0 shows that neither the button nor the drag has scrolled the room.
        Assert.Equal((0, GameData.PageFlag.Main), (Room.index, GameData.CurrentPageFlag));
        Assert.False(Page.exitGameBox!.isShow || Game.IsShown("btnMain"));
    }
}
