/*
 * Taps through the pages outside a run by button name and pictures each after its animation has
 * had time to settle. The steps depend on one another: each tap needs the page or dialog that the
 * previous one left open. Helpers and Veteran start new games, so the lesson and the record begin
 * afresh there.
 */
namespace Tumbletrack.Playtest;

/// <summary>The splash, the main page with its own dialogs, the helpers' room and the load page.</summary>
public sealed class FrontEndLeg() : TourLeg("10-front")
{
    private const float SettleSeconds = 0.7f;

    protected override void Walk()
    {
        Game.Open(SceneNames.Splash);
        Snap("01-splash", after: 1.5f);
        Game.ReachMainPage();
        Snap("02-main", after: SettleSeconds);
        Carousel();
        Dialogs();
        Helpers();
        Veteran();

        Game.Open(SceneNames.Transition);
        Snap("40-loading", after: 0.2f);
    }

    private void Carousel()
    {
        Game.Tap("btnBuy");
        Snap("03-level-up", after: 0.3f);
        Game.Tap("btnNext");
        Snap("04-sliding", after: 0.2f);
        // Hero 1 is already sliding in from the tap before picture 04, so the loop taps only from
        // hero 2 on.
        for (var hero = 1; hero < HeroModels.All.Count; hero++)
        {
            if (hero > 1) Game.Tap("btnNext");
            Snap($"05-hero{hero}", after: 1.2f);
        }
    }

    private void Dialogs()
    {
        Game.Tap("btnLock");
        Snap("10-buy-hero", after: SettleSeconds);
        Game.Back();
        Game.Tap("btnSetting");
        Snap("11-settings", after: SettleSeconds);
        Game.Tap("btnTeam");
        Snap("12-credits", after: 6f);
        Game.Back();
        Game.Back();
        Snap("13-quit", after: SettleSeconds);
    }

    private void Helpers()
    {
        NewGame();
        Game.ReachMainPage();
        Game.Tap("btnHelper");
        // The numbers passed to Confirm must match how many messages the lesson shows at that
        // point, or the next tap would meet the wrong box.
        Confirm(1, "20-lesson-welcome");
        Confirm(1, "21-lesson-unlock");
        Snap("22-lesson-buy", after: SettleSeconds);
        Game.Tap("btnBuyHelper");
        Confirm(1, "23-lesson-remind");
        Snap("24-lesson-choose", after: SettleSeconds);
        Game.Tap("btnSelect");
        Confirm(3, "25-lesson-end");
        Snap("26-helper0", after: SettleSeconds);
        Game.Tap("btnNext");
        Snap("27-helper1-locked", after: SettleSeconds);

        // Changes the record before the tap, so that the next helper's page is shown with the new
        // progress.
        PlayerPref.Record.AddAchie(0, 15, false);
        Game.Tap("btnNext");
        Snap("28-helper2-for-sale", after: SettleSeconds);
        Game.Tap("btnLock");
        Snap("29-buy-helper", after: SettleSeconds);
    }

    /// <summary>The longest numbers that the page must hold.</summary>
    private void Veteran()
    {
        NewGame();
        Game.ReachMainPage();
        var record = PlayerPref.Record;
        (record.coins, record.gold, record.best) = (PrefData.MaxCount, PrefData.MaxCount, GameData.MaxDisplayed);
        var hero = record.GetActor(PlayerPref.DefaultActorName)!;
        (hero.level, hero.combatLevel) = (PrefData.MaxLevel, ActorInforBox.MaxBattleLevel - 1);
        // The record was changed behind the page's back, so the page is reloaded to show the new
        // figures.
        Game.ReachMainPage(reload: true);
        Snap("30-veteran", after: SettleSeconds);
    }

    /// <summary>
    /// Pictures only the first message, then taps once for each: with 3 messages, the second and
    /// third are dismissed unpictured.
    /// </summary>
    private void Confirm(int messages, string picture)
    {
        Snap(picture, after: SettleSeconds);
        for (var i = 0; i < messages; i++) Game.Tap("btnReTry");
    }
}
