namespace Tumbletrack.Game;

/// <summary>A service that counts named events.</summary>
public interface IAnalytics
{
    void Begin(ServiceKey key, bool reportCrashes, bool keepLog);

    void Send(string eventName, IReadOnlyDictionary<string, string>? parameters = null);
}
