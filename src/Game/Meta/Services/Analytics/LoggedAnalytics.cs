/*
 * Writes the start of analytics and each event to the log. The key is left out of the message.
 */
namespace Tumbletrack.Game;

/// <summary>Analytics that go no further than the log.</summary>
public sealed class LoggedAnalytics : IAnalytics
{
    public void Begin(ServiceKey key, bool reportCrashes, bool keepLog) =>
        Log.Info($"Analytics: begun (crashes {reportCrashes}, log {keepLog})");

    /// <summary>
    /// Event BUY with coin set to 5 logs "Analytics: BUY coin=5"; null parameters add nothing after
    /// the name.
    /// </summary>
    public void Send(string eventName, IReadOnlyDictionary<string, string>? parameters = null) =>
        Log.Info($"Analytics: {eventName}{string.Concat(parameters?.Select(pair => $" {pair.Key}={pair.Value}") ?? [])}");
}
