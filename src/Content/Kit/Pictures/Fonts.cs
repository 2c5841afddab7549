namespace Tumbletrack.Content;

/// <summary>The game's lettering, which falls back on a second face for the Chinese messages.</summary>
public static class Fonts
{
    public static Font Main { get; } = Font.FromStream(Open("LilitaOne.ttf"), Font.FromStream(Open("MicroHeiSubset.ttf"), thickened: true));

    public static void Install() => Font.Default = Main;

    private static Stream Open(string file) => typeof(Fonts).Assembly.GetManifestResourceStream($"Fonts/{file}")!;
}
