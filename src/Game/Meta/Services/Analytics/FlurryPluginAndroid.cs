/*
 * Calls static methods of a Java analytics class through the bridge. init fetches the class
 * handle, and until then the operations return without reaching Java. Call sends plain arguments,
 * CallWithActivity puts the host activity first, and CallWithMap turns a dictionary into a Java
 * map and releases it after the call. The Java method is chosen by the name of the C# caller, so
 * renaming a public operation here changes what is called in Java.
 */
using System.Runtime.CompilerServices;

namespace Tumbletrack.Game;

/// <summary>The older analytics path over the Java bridge. Once begun, each operation calls the method of its own name.</summary>
public static class FlurryPluginAndroid
{
    private const string AgentClass = "com.flurry.android.FlurryAgent";
    private const string MapClass = "java.util.HashMap";
    private const string TextClass = "java.lang.String";

    private static IJavaHandle? _pluginClass;

    private static bool _isInited => _pluginClass is not null;

    public static void init() => _pluginClass ??= Java.Bridge.Class(AgentClass);

    public static void setUserId(string uid) => Call([uid]);

    public static void setReportLocation(bool flag) => Call([flag]);

    public static void onStartSession(ServiceKey apiKey) => CallWithActivity([apiKey]);

    public static void onEndSession() => CallWithActivity([]);

    public static void logEvent(string eventId) => Call([eventId]);

    public static void logEvent(string eventId, bool timed) => Call([eventId, timed]);

    public static void logEvent(string eventId, Dictionary<string, string> parameters) => CallWithMap(eventId, parameters, []);

    public static void logEvent(string eventId, Dictionary<string, string> parameters, bool timed) =>
        CallWithMap(eventId, parameters, [timed]);

    public static void endTimeEvent(string eventId) => Call([eventId]);

    public static void endTimeEvent(string eventId, Dictionary<string, string> parameters) => CallWithMap(eventId, parameters, []);

    /// <summary>The caller releases the map.</summary>
    public static IJavaHandle convertToMap(Dictionary<string, string> parameters)
    {
        var map = Java.Bridge.Construct(MapClass);
        try
        {
            foreach (var (key, value) in parameters)
            {
                // The two string handles are released after each pass; the Java map keeps its own
                // references to the strings.
                using var javaKey = Java.Bridge.Construct(TextClass, key);
                using var javaValue = Java.Bridge.Construct(TextClass, value);
                map.Call("put", javaKey, javaValue);
            }

            return map;
        }
        catch
        {
            // If filling fails, the caller gets no map to release, so it is released here before
            // the exception goes on.
            map.Dispose();
            throw;
        }
    }

    /// <summary>
    /// The compiler fills in the calling member's name. The other two helpers must hand on the name
    /// they received, or Java would be asked for a method called CallWithMap.
    /// </summary>
    private static void Call(object[] arguments, [CallerMemberName] string method = "") => _pluginClass?.Call(method, arguments);

    private static void CallWithActivity(object[] rest, [CallerMemberName] string method = "")
    {
        // Checked here too, so that no activity handle is taken for a call that would be dropped.
        if (!_isInited) return;

        using var activity = Java.Bridge.Activity();
        Call([activity, .. rest], method);
    }

    private static void CallWithMap(
        string eventId, Dictionary<string, string> parameters, object[] rest, [CallerMemberName] string method = "")
    {
        if (!_isInited) return;

        using var map = convertToMap(parameters);
        // For logEvent with a map and timed true, Java receives the event id, the map and true, in
        // that order.
        Call([eventId, map, .. rest], method);
    }
}
