namespace Tumbletrack.Content;

/// <summary>The scenes before and between the runs, and what they load by path.</summary>
public static class FrontEnd
{
    public static void Register()
    {
        Scenes.Register(SceneNames.Splash, SplashScene.Build);
        Scenes.Register(SceneNames.Main, MainScene.Build);
        Scenes.Register(SceneNames.Transition, LoadingScenes.BuildTransition);
        Scenes.Register(SceneNames.PlainLoading, LoadingScenes.BuildPlain);
        Showcases.Register();
        HelperRoom.Register();
    }
}
