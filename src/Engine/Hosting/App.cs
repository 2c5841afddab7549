namespace Tumbletrack.Engine;

/// <summary>The application around the game.</summary>
public static class App
{
    /// <summary>Where the player's files live.</summary>
    public static string DataFolder => World.Current.Options.DataFolder;

    /// <summary>A setting by its full key, such as "Save:initVector"; null when it is absent.</summary>
    public static string? Setting(string key) => World.Current.Options.Settings.GetValueOrDefault(key);

    /// <summary>Asks the host to close after this frame.</summary>
    public static void Quit() => World.Current.QuitRequested = true;
}
