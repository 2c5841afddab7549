using static Tumbletrack.Game.DayGiftBox;

namespace Tumbletrack.Content;

/// <summary>What a new player starts with.</summary>
public static class NewGame
{
    public static void Register() => Assets.Register(PlayerPref.NewGamePath, () => new TextAsset(Record().GetDataList()));

    private static PrefData Record() => new()
    {
        version = 1,

        // The helpers' room holds a newcomer until the first helper is bought, so there must be coins for it.
        coins = 1000,
        gold = 20,

        // The carousel opens on the first of these, and the second has no price.
        actorData = [new() { id = PlayerPref.DefaultActorName, level = 1 }, new() { id = "KZ_Char001", level = 1 }],
        itemData = [Stock(GiftType.XChange, 3), Stock(GiftType.Magnet, 3), Stock(GiftType.FreePlay, 1)],

        // Rows that stand for nothing: other readers of the save format cannot take these lists empty.
        shopData = [new()],
        skillData = [new() { id = (int)SkillController.SkillType.CiTie, star = 1 }],
        spItemData = [new() { id = (int)GiftType.Patch_Panda }],
        iCodeData = [new() { id = "none" }],
        achievementData = [new() { id = 0 }],
        helperData = [new() { id = "none" }],
        barCodeData = [new() { id = "none" }],
        dayMissionData = [new()],
    };

    private static ItemData Stock(GiftType item, int count) => new() { id = (int)item, count = count };
}
