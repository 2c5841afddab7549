namespace Tumbletrack.Content;

/// <summary>The scene of the run. Each of its parts links itself to the hero.</summary>
public static class RunScene
{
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
        Track.AddToScene(AddAllButTrack());
    }
}
