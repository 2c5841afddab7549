/*
 * Holds the tag strings as constants, so that scripts share one spelling of each. The value, not
 * the constant's name, is what gets compared, so a changed value must be matched by the objects
 * that carry the tag. Being constants, the values are compiled into the code that uses them, and
 * an assembly built separately needs a rebuild to see a change.
 */
namespace Tumbletrack.Game;

/// <summary>The tags by which scripts tell objects apart.</summary>
public static class Tags
{
    public const string Player = "Player";
    public const string MainCamera = "MainCamera";
    /// <summary>
    /// Also the beginning of BossMessage, so compare whole tags rather than prefixes.
    /// </summary>
    public const string Boss = "Boss";
    public const string Door = "Door";
    public const string Floor = "Floor";
    public const string Plane = "Plane";
    public const string CollidBody = "CollidBody";
    public const string CollidHead = "CollidHead";
    public const string CollidObject = "CollidObject";
    public const string Coin = "Coin";
    public const string MusicNote = "MusicNote";
    /// <summary>
    /// From here on several values have an underscore that the constant's name lacks, as in
    /// "Item_Box", so nameof cannot stand in for them.
    /// </summary>
    public const string ItemBox = "Item_Box";
    public const string ItemAutoGetCoin = "Item_AutoGetCoin";
    public const string ItemDouble = "Item_Double";
    public const string ItemReverse = "Item_Reverse";
    public const string ItemDrive = "Item_Drive";
    public const string ItemKing = "Item_King";
    public const string ItemFlyer = "Item_Flyer";
    public const string ItemDragon = "Item_Dragon";
    public const string ItemAddSpeed = "Item_AddSpeed";
    public const string ItemJump = "Item_Jump";
    public const string PiJin = "PiJin";
    public const string ZhaDan1 = "ZhaDan1";
    public const string ZhaDan2 = "ZhaDan2";
    public const string Laser = "Laser";
    public const string Spatter = "Spatter";
    public const string SmoothUp = "SmoothUp";
    public const string SmoothEnd = "SmoothEnd";
    public const string WallFly = "Wall_Fly";
    /// <summary>
    /// Also the ending of BossMessage; a test with EndsWith or Contains would match both.
    /// </summary>
    public const string Message = "Message";
    public const string BossMessage = "BossMessage";
    public const string FadeOutEffect = "FadeOutEffect";
    public const string FadeInEffect = "FadeInEffect";
    public const string MapNext = "Map_Next";
    public const string Tutoral = "Tutoral";
    public const string Axis = "Axis";
    public const string PointGround = "PointGround";
    public const string PointSky = "PointSky";
    public const string PointStop = "PointStop";
}
