namespace Tumbletrack.Game;

public enum AdKind { Interstitial, Video, Banner, Exit }

public enum AdEvent { Loaded, Shown, Clicked, Closed, Cancelled, Failed, ExitChosen }

/// <summary>What happened to an advertisement. A failure has a code or a message; a closed video says how it was watched.</summary>
public readonly record struct AdReport(AdEvent Event, int Code = 0, string Message = "", bool Watched = false, bool Followed = false);

/// <summary>A source of advertisements.</summary>
public interface IAdNetwork
{
    IAd Create(AdKind kind, int placement, Action<AdReport> report);
}
