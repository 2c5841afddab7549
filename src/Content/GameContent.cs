namespace Tumbletrack.Content;

/// <summary>The catalogue of everything the game can load. Installing it builds nothing: each entry is made on first use.</summary>
public static class GameContent
{
    public static void Install()
    {
        Fonts.Install();
        Icons.Register();
        Fx.Register();
        Services.Register();
        FrontEnd.Register();
        RewardScreens.Register();
        Layers.Install();
        HeroModels.Register();
        BossModels.Register();
        BattleScene.Register();
        RunScene.Register();
        ToolScenes.Register();
    }
}
