namespace Tumbletrack.Game;

// The game-wide codes of everything that can be given, and their icons.
public sealed partial class DayGiftBox
{
    public enum GiftType
    {
        NullType = 0,

        // Consumable items
        XChange = 1,
        Box = 2,
        Five = 3,
        BarCode = 4,
        VIP01 = 5,
        SpeedUp = 6,
        RePlay = 7,
        Magnet = 8,
        Fly = 9,
        FreePlay = 10,
        SummonNPC = 11,

        // Currencies
        Gold = 101,
        Coin = 102,

        // Powers that act at once, from a gift box on the track
        Double = 201,
        Drange = 202,
        DTCoin = 203,
        King = 204,
        Flyer = 205,
        Drive = 206,
        FixCoin = 301,

        // Patches, collected to unlock a character
        Patch_Panda = 401,
        Patch_Dog = 402,
        Patch_Cat = 403,
        Patch_Duck = 404,
        Patch_HalloWeen = 405,
        Patch_Promotion = 499,

        // Gift packs
        DoubleDayGift = 501,
        VIPGiftBox = 502,
        GiftBox = 503,

        // Prizes outside the game
        TOY = 601,
        IPHONE = 602,

        // A level of a character or a helper
        KZChar002 = 701,
        Helper2 = 702,
    }

    private const string ResourcesFolder = "Resources/";

    /// <summary>The gift icons, in the order of <see cref="GetBoxIconIndex"/>.</summary>
    public Texture?[] ItemIcon = [];

    /// <summary>The position of a type's icon in an icon list, or -1. The later groups overlap.</summary>
    public static int GetBoxIconIndex(GiftType type) => (int)type switch
    {
        >= 1 and <= 10 => (int)type - 1,
        >= 101 and <= 200 => (int)type - 91,
        >= 201 and <= 300 => (int)type - 189,
        >= 301 and <= 400 => (int)type - 285,
        >= 401 and <= 500 => (int)type - 384,
        _ => -1,
    };

    public Texture? GetBoxIcon(GiftType type) => GetBoxIconIndex(type) is var index and >= 0 ? ItemIcon[index] : null;

    /// <summary>The project path of a type's icon, or the empty text.</summary>
    public static string GetBoxIconResourcesPath(GiftType type) => IconPath(type) is { } path ? ResourcesFolder + path : "";

    public static Texture? GetBoxIconTexture(GiftType type) => IconPath(type) is { } path ? Assets.Load<Texture>(path) : null;

    /// <summary>Grants a daily gift or a luck-draw prize. Those give items, currencies, the first four patches and packs only.</summary>
    public static void GrantLocally(GiftType type, int count)
    {
        if (type is (>= GiftType.XChange and <= GiftType.FreePlay) or GiftType.Gold or GiftType.Coin
            or (>= GiftType.Patch_Panda and <= GiftType.Patch_Duck) or (>= GiftType.DoubleDayGift and <= GiftType.GiftBox))
        {
            GameConfig.AddGiftWithItemTool(type, count);
        }
    }

    private static string? IconPath(GiftType type) => type switch
    {
        GiftType.XChange or GiftType.Drive => "Icons/skill/Skill2",
        GiftType.Box => "Icons/item/o8",
        GiftType.Five => "Icons/item/o6",
        GiftType.BarCode => "Icons/item/o5",
        GiftType.VIP01 => "Icons/item/upg",
        GiftType.SpeedUp => "Icons/item/o3",
        GiftType.RePlay => "Icons/item/o4",
        GiftType.Magnet => "Icons/skill/Skill5",
        GiftType.Fly or GiftType.Flyer => "Icons/skill/Skill11",
        GiftType.FreePlay => "Icons/item/freec",
        GiftType.Gold => "Icons/item/o7",
        GiftType.Coin => "Icons/item/ocoin",
        GiftType.Double => "Icons/skill/Skill3",
        GiftType.Drange => "Icons/skill/Skill4",
        GiftType.DTCoin => "Icons/skill/Skill1",
        GiftType.King => "Icons/skill/Skill10",
        GiftType.FixCoin => "Icons/item/o11",
        GiftType.Patch_Panda => "Icons/patch/Item1",
        GiftType.Patch_Dog => "Icons/patch/Item2",
        GiftType.Patch_Cat => "Icons/patch/Item3",
        GiftType.Patch_Duck => "Icons/patch/Item4",
        GiftType.Patch_HalloWeen => "Icons/patch/Item101",
        GiftType.Patch_Promotion => IconPath(GameConfig.PromotionPatch),
        _ => null,
    };
}
