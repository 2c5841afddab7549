/*
 * Drops events and session ends, as both methods are empty.
 */
namespace Tumbletrack.Game;

public static class FlurryPlugin
{
    public static void logEvent(string eventId, Dictionary<string, string> parameters)
    {
    }

    public static void onEndSession()
    {
    }
}
