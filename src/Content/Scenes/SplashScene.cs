namespace Tumbletrack.Content;

/// <summary>The first scene: the title picture fades in over black.</summary>
public static class SplashScene
{
    private const string Poster = "Poster";
    private const string Motto = "Motto";
    private const float FadeSeconds = 1f;

    private static readonly AnimationClip FadeIn = new ClipBuilder(Loading_TouchController.FadeClip, FadeSeconds)
        .Tint(Poster, 0f, Color.Black).Tint(Poster, FadeSeconds, Color.Neutral)
        .Alpha(Motto, 0.6f * FadeSeconds, 0f).Alpha(Motto, FadeSeconds, Color.Neutral.A).Build();

    public static void Build()
    {
        Services.AddToScene();
        new Node("Camera") { Tag = Tags.MainCamera }.Add<Camera>();

        var screen = Ui.Root("Splash");
        var poster = TitleArt.Poster;
        screen.Node.Add<Loading_TouchController>(splash =>
        {
            splash._loginTextur = [poster];
            splash._iconTexture = [Pictures.Caption("The toys are up past bedtime!", TextLook.Bold(32f))];
            splash._texture = screen.Picture(Poster, poster);
            splash._icon = screen.Picture(Motto, splash._iconTexture[0], 0f, -390f);
            splash.LoginPage = [screen.Animate(FadeIn, onShow: false)];
        });

        // The picture stands still once it has faded in: time to build what the first run would otherwise build as it goes.
        CodeWarmer.Start(typeof(World).Assembly, typeof(PlayerPref).Assembly, typeof(SplashScene).Assembly);
        screen.Node.Add<InitResourcesLoader>(loader =>
            (loader.spreadOverFrames, loader.spreadDelay, loader.listLater) = (true, FadeSeconds, RunScene.ListWarmUps));
    }
}
