/*
 * Taps through the shop from the main page, then lets a battle run to its end for the revive offer
 * and the results. Visit taps a button and snaps once the screen has settled. MakeRich overwrites
 * both balances, so later pictures show large amounts.
 */
namespace Tumbletrack.Playtest;

/// <summary>The shop's tabs, the revive offer and the results.</summary>
public sealed class ShopLeg() : TourLeg("20-shop")
{
    private const float Settled = 0.9f;
    private const int Fortune = 999_999_999;

    protected override void Walk()
    {
        Game.ReachMainPage();
        Game.Tap("btnShop");
        Snap("01-opened", Settled);
        Visit("btnPower", "02-coins");
        Visit("btnItem", "03-items");
        Visit("btnUpGrade", "04-upgrades");
        Visit("Shop/btnGift", "05-code");
        MakeRich();
        Visit("btnItem", "06-rich");

        NewGame(SceneNames.Battle);
        TutorBattle.setLessonFlag(TutorBattle.Lesson.BASIC_CONTROL);
        // Nothing steers here, so the run comes to its own end, with 300 as the limit of the wait.
        Game.RunUntil(() => GameData.GameOver, 300f);
        Snap("10-revive", Settled);
        Game.RunUntil(() => Game.IsShown("btnReplay"));
        Snap("11-results", Settled);
        Visit("btnMission", "12-quests");
        Visit("btnFriend", "13-friends");
        Room2DLayer.identity()!.endGameScoreBox.scrollView.ShowCoinShop();
        Snap("14-coin-packs", Settled);
        MakeRich();
        Snap("15-rich", Settled);
    }

    private static void MakeRich() => (PlayerPref.Record.coins, PlayerPref.Record.gold) = (Fortune, Fortune);

    private void Visit(string button, string picture)
    {
        Game.Tap(button);
        Snap(picture, Settled);
    }
}
