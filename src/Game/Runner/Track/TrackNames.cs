namespace Tumbletrack.Game;

/// <summary>The names by which scripts recognise objects of the track.</summary>
public static class TrackNames
{
    public const string Player = "Player";
    public const string Start = "Start";
    public const string End = "End";
    public const string TailPoint = "TailPoint";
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

    public static string Lane(int index) => $"Way_{index}";
}
