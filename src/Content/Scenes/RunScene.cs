namespace Tumbletrack.Content;

/// <summary>The scene of the run. Each of its parts links itself to the hero.</summary>
public static class RunScene
{
    public static void Register() => Scenes.Register(SceneNames.Run, Build);

    private static void Build()
    {
        Services.AddToScene();

        // Pieces in outer space keep the fog that they find, and a round may start there.
        Atmosphere.Current = new Atmosphere { Fog = true, FogColor = Color.Hex(0x1E130E) };

        var hero = RunHero.AddToScene();
    }
}
