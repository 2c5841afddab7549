/*
 * Passes calls unchanged to the methods of the same name in FlurryPluginAndroid, with no platform
 * check. It holds no state: the class handle that init fetches lives there, and calls made before
 * init are dropped without an error. The working order is init, then onStartSession, then events,
 * as PluginManager does it.
 */
namespace Tumbletrack.Game;

/// <summary>The older analytics path, whatever the platform.</summary>
public static class FlurryPlugin
{
    /// <summary>
    /// A repeated call does no harm, as the handle already held is kept.
    /// </summary>
    public static void init() => FlurryPluginAndroid.init();

    public static void setUserId(string uid) => FlurryPluginAndroid.setUserId(uid);

    public static void setReportLocation(bool flag) => FlurryPluginAndroid.setReportLocation(flag);

    public static void onStartSession(ServiceKey apiKey) => FlurryPluginAndroid.onStartSession(apiKey);

    public static void onEndSession() => FlurryPluginAndroid.onEndSession();

    public static void logEvent(string eventId) => FlurryPluginAndroid.logEvent(eventId);

    public static void logEvent(string eventId, bool timed) => FlurryPluginAndroid.logEvent(eventId, timed);

    public static void logEvent(string eventId, Dictionary<string, string> parameters) => FlurryPluginAndroid.logEvent(eventId, parameters);

    public static void logEvent(string eventId, Dictionary<string, string> parameters, bool timed) =>
        FlurryPluginAndroid.logEvent(eventId, parameters, timed);

    public static void endTimeEvent(string eventId) => FlurryPluginAndroid.endTimeEvent(eventId);

    public static void endTimeEvent(string eventId, Dictionary<string, string> parameters) =>
        FlurryPluginAndroid.endTimeEvent(eventId, parameters);
}
