namespace Tumbletrack.Game;

/// <summary>What the screens tell the analytics, when its older path is switched on.</summary>
public static class PlayerEvents
{
    /// <summary>Sends an event with one parameter, whose value ends in the player's id.</summary>
    public static void Report(FlurryEventEnum name, string key, string value = "") =>
        Send(name, key, $"{value},ID_{PlayerPref.Record.playerunique}");

    /// <summary>Sends an event with one parameter that has no value.</summary>
    public static void ReportAnonymously(FlurryEventEnum name, string key) => Send(name, key, "");

    private static void Send(FlurryEventEnum name, string key, string value)
    {
        if (GameConfig.OldEnableFlurry) FlurryPlugin.logEvent(name.ToString(), new Dictionary<string, string> { [key] = value });
    }
}
