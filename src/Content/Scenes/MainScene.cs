namespace Tumbletrack.Content;

/// <summary>
/// The scene "Main". Depths on its screen: the page up to 14, the helpers' lesson 15 to 20, windows 21 to 29, popups from 30,
/// and the quit dialog over them all.
/// </summary>
public static class MainScene
{
    public static void Build()
    {
        Services.AddToScene();

        var root = new Node("MainPage");
        var page = root.Add<Main_TouchController>();
        root.Add<AndroidBackButton>(router => router._touchController = page);

        // The run loads on top of this scene, so all else hangs under these two, which the page removes.
        var stage = new Node("Stage");
        var screen = Ui.Root("Screen");
        page.mainpageKiller = root.Add<MainPageKiller>(killer => killer._mainPageObjs = [stage, screen]);

        page.GUI3DCam = ToyRoom.Build(stage);
        MainPageLayout.Build(page, screen);
        CharacterPanel.Build(page, screen);
        Carousel.Build(page, stage);
        HelperRoom.Build(page, screen, stage);
        AddWindows(page, screen);
        RewardScreens.AddToMainPage(page, screen, stage);
    }

    /// <summary>Each window is a group of its own on the screen, linked to the page.</summary>
    private static void AddWindows(Main_TouchController page, Ui screen)
    {
        page.settingBox = SettingsWindow.Build(screen);
        page.shopBox = ShopWindow.Build(screen);
        page.coinBox = CoinPackWindow.Build<BuyCoinBox>(screen);
        page.buyActorBox = MainPageDialogs.Buy(page, screen);
        page.exitGameBox = MainPageDialogs.Quit(screen);
    }
}
