/*
 * Keeps one analytics service across scene loads and passes named events to it. The service is
 * begun in Register, once this instance has been accepted as the single one.
 */
namespace Tumbletrack.Game;

/// <summary>Sends the game's analytics events.</summary>
public sealed class FlurryMgr : PersistentSingleton<FlurryMgr>
{
    public IAnalytics analytics = new LoggedAnalytics();

    private static ServiceKey FLURRY_API_KEY => ServiceKey.FromSetting("Analytics:Key");

    public void LogEvent(string eventName) => analytics.Send(eventName);

    public void LogEvent(string eventName, string key, string value) =>
        analytics.Send(eventName, new Dictionary<string, string> { [key] = value });

    protected override bool Register()
    {
        var isKept = base.Register();
        // A duplicate, which removes itself, must not begin the service a second time.
        if (isKept) analytics.Begin(FLURRY_API_KEY, reportCrashes: true, keepLog: true);
        return isKept;
    }
}
