/*
 * Ties the track code to the node names in its content, since lookups compare these strings at run
 * time. `Map` finds its lanes through `Lanes` and `Lane`, `MapBuilder` its floor slots through
 * `TileSlot`, and `MapController` the hero through `Player`. A value changed here without the
 * matching nodes makes such a lookup come back empty, with no compile error.
 */
namespace Tumbletrack.Game;

/// <summary>The names by which scripts recognise objects of the track.</summary>
public static class TrackNames
{
    public const string Player = "Player";
    public const string Start = "Start";
    public const string End = "End";
    public const string TailPoint = "TailPoint";
    /// <summary>
    /// Matched as a prefix by `Search3PathWay`, whereas `TileSlot` has to equal the whole name.
    /// </summary>
    public const string Lanes = "1Way";
    public const string Items = "2GameObject";
    public const string TileSlot = "Map";
    public const string Coin = "Coin";
    public const string CoinRing = "CoinRing";
    public const string SpeedPad = "JiaSuQi";
    public const string Springboard = "TiaoBan";
    public const string ShortJump = "TiaoBan_ShortJump";
    public const string Slingshot = "XiangPiJin";
    public const string Message = "Message";
    public const string BossMessage = "BossMessage";
    public const string SmoothEnd = "SmoothEnd";
    public const string Tutoral = "Tutoral";
    public const string FadeOutEffect = "FadeOutEffect";
    public const string Spatter = "Spatter";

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

    /// <summary>
    /// `Search3PathWay` passes 0 to 2, so the lanes sought are Way_0, Way_1 and Way_2.
    /// </summary>
    public static string Lane(int index) => $"Way_{index}";
}
