namespace Tumbletrack.Game;

/// <summary>The object names by which the hero tells the variants of a track object apart.</summary>
public static class ContactNames
{
    // The two ends of a piece or of an axis section. Nothing named "End" acts by its tag.
    public const string Start = "Start";
    public const string End = "End";

    // Obstacles
    public const string Enemy = "ATTACK";
    public const string Trip = "FOOT";
    public const string Throw = "HITFLY";
    public const string Shell = "PaoDan";
    public const string Electric = "ELECTRIC";
    public const string Glue = "GLUE";

    /// <summary>A deadly bomb that spares the camera its shake.</summary>
    public const string QuietBomb = "ZhaDan8";

    // Markers
    public const string EndTutorial = "EndTutorial";
    public const string BlackFade = "Black";
    public const string BossBlackFade = "BossBlack";
    public const string NoMessage = "404";
}
