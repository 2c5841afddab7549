namespace Tumbletrack.Content;

/// <summary>
/// The objects that outlive scenes. Every scene holds a set, so that it can start on its own; later sets remove themselves.
/// </summary>
public static class Services
{
    public static void Register()
    {
        SaveSettings.Check();
        NewGame.Register();
        TextTable.Register();
    }

    /// <summary>Call this first in a scene: other scripts ask for the services as they are created.</summary>
    public static PlayerPref AddToScene()
    {
        // Each has a root of its own, because a later copy destroys the whole object that it sits on.
        var owner = new Node("PlayerPref").Add<PlayerPref>();
        new Node("TextRes").Add<TextResLang>(texts => texts.textRes = TextTable.Template);
        new Node("Plugins").Add<PluginManager>();
        new Node("Advertising").Add<DUAdListener>();
        SoundService.AddToScene();
        return owner;
    }
}
