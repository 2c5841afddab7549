namespace Tumbletrack.Game;

/// <summary>Marks an object as a source of analytics events; it does nothing itself.</summary>
public sealed class FlurryEvent : Script;
