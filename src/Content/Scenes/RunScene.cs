namespace Tumbletrack.Content;

/// <summary>The scene of the run. Each of its parts links itself to the hero.</summary>
public static class RunScene
{
    /// <summary>The folders of what a run copies: pieces, pickups, heroes and rides, and effects. Bosses are listed apart.</summary>
    private static readonly string[] TemplateFolders =
        [Track.PathOf(""), TrackItems.PathOf(""), ActorScript.ModelFolder, Effects.PathOf("")];

    /// <summary>
    /// Every template that a run may copy. Each is built the first time it is loaded, which takes a frame up to tens of
    /// milliseconds and megabytes, so the run has them built before it starts.
    /// </summary>
    public static List<string> Templates =>
    [
        .. BossModels.All.Select(BossModels.PathOf),
        .. Assets.PathsUnder(TemplateFolders),
    ];

    /// <summary>
    /// The pictures that a run's scripts show in play, of which a hero's head takes tens of milliseconds to paint: otherwise that
    /// is done as each first shows. The templates' screen pictures come with the templates.
    /// </summary>
    public static List<Texture> PicturesToPaint =>
    [
        .. HeroModels.All.Select(hero => hero.Head), .. RunMessages.AllPictures.Select(Assets.Require<Texture>),
        .. TutorialArrows.AllPictures,
    ];

    /// <summary>What a run builds anew each time from parts that are made the first time: the chaser's figure takes 15 ms.</summary>
    public static List<Action> Preparations => [RobotModels.Chaser.Prepare];

    /// <summary>Has the loader build, paint and make all that a run needs before it starts.</summary>
    public static void ListWarmUps(InitResourcesLoader loader) =>
        (loader._resourcesPath, loader._pictures, loader._preparations) = (Templates, PicturesToPaint, Preparations);

    public static void Register()
    {
        Track.Register();
        Vehicles.Register();
        RunMessages.Register();
        Scenes.Register(SceneNames.Run, () =>
        {
            if (BattleScene.IsWaiting) BattleScene.Build();
            else Build();
        });
    }

    /// <summary>Everything that a run needs, apart from the track that starts it.</summary>
    public static ActorScript AddAllButTrack()
    {
        Services.AddToScene();

        // Pieces in outer space keep the fog that they find, and a round may start there.
        Atmosphere.Current = new Atmosphere { Fog = true, FogColor = Color.Hex(0x1E130E) };

        var hero = RunHero.AddToScene();
        RunCompanions.AddToScene(hero);
        RunHud.AddToScene(hero, RunCamera.AddToScene(hero));
        hero.tutorialController = TutorialArrows.AddToScene();
        hero.actorMsgController = RunMessages.AddToScene();
        return hero;
    }

    private static void Build()
    {
        Looks.Prepare();
        new Node("Templates").Add<InitResourcesLoader>(ListWarmUps);
        Track.AddToScene(AddAllButTrack());
    }
}
