namespace Tumbletrack.Game;

/// <summary>The names of the animation clips that scripts play.</summary>
public static class Clips
{
    public const string PopUpBoxAnimation = "PopUpBoxAnimation";
    public const string Idle = "Idle";
    public const string Run = "Run";
}
