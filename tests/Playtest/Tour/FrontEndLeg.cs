namespace Tumbletrack.Playtest;

/// <summary>The splash, the main page with its own dialogs, the helpers' room and the load page.</summary>
public sealed class FrontEndLeg() : TourLeg("10-front")
{
    protected override void Walk()
    {
        Game.Open(SceneNames.Splash);
        Pause("01-splash", 1.5f);
        Game.ReachMainPage();
        Pause("02-main");
        Carousel();
        Dialogs();
        Helpers();
        Veteran();

        Game.Open(SceneNames.Transition);
        Pause("40-loading", 0.2f);
    }

    private void Carousel()
    {
        Game.Tap("btnBuy");
        Pause("03-level-up", 0.3f);
        Game.Tap("btnNext");
        Pause("04-sliding", 0.2f);
        for (var hero = 1; hero < HeroModels.All.Count; hero++)
        {
            if (hero > 1) Game.Tap("btnNext");
            Pause($"05-hero{hero}", 1.2f);
        }
    }

    private void Dialogs()
    {
        Game.Tap("btnLock");
        Pause("10-buy-hero");
        Game.Back();
        Game.Tap("btnSetting");
        Pause("11-settings");
        Game.Tap("btnTeam");
        Pause("12-credits", 6f);
        Game.Back();
        Game.Back();
        Pause("13-quit");
    }

    private void Helpers()
    {
        NewGame();
        Game.ReachMainPage();
        Game.Tap("btnHelper");
        Confirm(1, "20-lesson-welcome");
        Confirm(1, "21-lesson-unlock");
        Pause("22-lesson-buy");
        Game.Tap("btnBuyHelper");
        Confirm(1, "23-lesson-remind");
        Pause("24-lesson-choose");
        Game.Tap("btnSelect");
        Confirm(3, "25-lesson-end");
        Pause("26-helper0");
        Game.Tap("btnNext");
        Pause("27-helper1-locked");

        PlayerPref.Record.AddAchie(0, 15, false);
        Game.Tap("btnNext");
        Pause("28-helper2-for-sale");
        Game.Tap("btnLock");
        Pause("29-buy-helper");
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
        Game.ReachMainPage(reload: true);
        Pause("30-veteran");
    }

    private void Confirm(int messages, string picture)
    {
        Pause(picture);
        for (var i = 0; i < messages; i++) Game.Tap("btnReTry");
    }

    private void Pause(string picture, float seconds = 0.7f)
    {
        Game.Run(seconds);
        Snap(picture);
    }
}
