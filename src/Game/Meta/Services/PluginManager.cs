/*
 * Starts push messages and the older analytics where the configuration enables them, then logs
 * GameStart through FlurryMgr. _instance holds the accepted copy, which OnCreate keeps across
 * scene loads while it destroys later ones.
 */
namespace Tumbletrack.Game;

/// <summary>Starts analytics and push messages, once.</summary>
public sealed class PluginManager : Script
{
    private const string OlderKeySetting = "Analytics:OlderKey";

    private static PluginManager? _instance;

    protected override void OnCreate()
    {
        if (_instance.IsLive())
        {
            Node.Destroy();
            return;
        }

        _instance = this;
        Node.KeepAcrossScenes();
    }

    protected override void OnStart()
    {
        // Keeps a rejected duplicate from starting the services again.
        if (_instance != this) return;

        if (GameConfig.EnableUMengPushMessage) UMengPushPlugin.init(Node.Name, isDebugMode: false);
        if (GameConfig.OldEnableFlurry) StartOlderAnalytics();
        FlurryMgr.I.LogEvent("GameStart");
    }

    protected override void OnDestroyed()
    {
        // A rejected duplicate must not clear the reference to the accepted copy.
        if (_instance == this) _instance = null;
    }

    private static void StartOlderAnalytics()
    {
        // init comes first, because the plugin drops calls made before it.
        FlurryPlugin.init();
        FlurryPlugin.setReportLocation(false);
        FlurryPlugin.onStartSession(ServiceKey.FromSetting(OlderKeySetting));
        FlurryPlugin.logEvent(nameof(FlurryEventEnum.START_APP));
    }
}
