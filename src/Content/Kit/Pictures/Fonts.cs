namespace Tumbletrack.Content;

/// <summary>The game's lettering, which falls back on a second face for the Chinese messages.</summary>
public static class Fonts
{
    public static Font Main { get; } = Load("LilitaOne.ttf", fallback: Load("MicroHeiSubset.ttf"));

    public static void Install() => Font.Default = Main;

    private static Font Load(string file, Font? fallback = null) =>
        Font.FromStream(typeof(Fonts).Assembly.GetManifestResourceStream($"Fonts/{file}")!, fallback);
}
