namespace Tumbletrack.Game;

/// <summary>The older analytics path does nothing on this platform.</summary>
public static class FlurryPluginIOS;
