/*
 * Adds what one item gives to its wearer's modifier vector, an array indexed by modifier kind that
 * the caller owns and other sources also post to. postToModifierVector gathers the record's
 * modifiers and, unless the item is a stack, the enhancement bonus in a scratch vector, then
 * scales some kinds by quality and posts the sums. Modifiers of slot items go straight to the
 * caller's vector, so this item's quality does not touch them.
 */
using static Tumbletrack.Game.UnitAttribModifierEnum;

namespace Tumbletrack.Game;

// What an item adds to its wearer's modifiers.
public sealed partial class InvItemData
{
    public const int PHY_ATK_PER_MOD_LEVEL = 3;
    public const int PHY_DEF_PER_MOD_LEVEL = 1;
    public const int HP_MAX_ADD_PER_MOD_LEVEL = 2;
    public const int CRITICAL_ADD_PER_10LEVELS = 1;
    public const int MOVE_SPEED_ADD_PER_10LEVELS = 1;

    private const int MaxMoveSpeedBonus = 10;
    private const int AccessoryAtkPerModLevel = 2;
    private const int SupporterHpPerModLevel = 3;
    private const int SupporterSpPerModLevel = 10;
    private const int ModLevelsPerMpAbsorb = 3;

    public void postToModifierVector(int[] modifierVector, bool includeSlotItem)
    {
        // Each kind is summed before quality scales it, so that it is truncated only once.
        var own = new int[UnitAttrib.MODIFIER_TYPE_COUNT];
        own.Post(itemInfo.unitAttribModifiers);
        if (!isQtyItem) PostEnhancement(own);

        for (UnitAttribModifierEnum kind = 0; kind < COUNT; kind++)
        {
            modifierVector.Post(kind, ScalesWithQuality(kind) ? UnitAttrib.ScaleByQuality(own.Of(kind), quality) : own.Of(kind));
        }

        if (!includeSlotItem) return;

        foreach (var slotItem in slotItemInfos ?? []) modifierVector.Post(slotItem?.unitAttribModifiers);
    }

    /// <summary>
    /// Kinds left out, such as CRITICAL_ADD and MOVE_SPEED_ADD, pass through unscaled, so quality
    /// cannot lift the enhancement's capped move speed above its cap.
    /// </summary>
    private static bool ScalesWithQuality(UnitAttribModifierEnum kind) =>
        kind is HP_MAX_ADD or SP_MAX_ADD or PHY_ATK_ADD or PHY_DEF_ADD or MP_ABSORB_ADD or PHY_ATK_ADD_LOW or PHY_ATK_ADD_HIGH;

    private void PostEnhancement(int[] vector)
    {
        // Integer division: the bonuses built on it stay 0 until the first full step of
        // GrowthLevels and then rise one step at a time.
        var tens = modLevel / UnitAttrib.GrowthLevels;
        var defence = PHY_DEF_PER_MOD_LEVEL * modLevel;
        switch (itemInfo.itemSubClass)
        {
            case InvItemSubClass.WEAPON:
                // Both bounds rise by the same amount: level 4 adds 12 to each before quality
                // scales them.
                vector.Post(PHY_ATK_ADD_LOW, PHY_ATK_PER_MOD_LEVEL * modLevel);
                vector.Post(PHY_ATK_ADD_HIGH, PHY_ATK_PER_MOD_LEVEL * modLevel);
                break;
            case InvItemSubClass.HELMET:
                vector.Post(PHY_DEF_ADD, defence);
                vector.Post(CRITICAL_ADD, CRITICAL_ADD_PER_10LEVELS * tens);
                break;
            case InvItemSubClass.BODY_ARMOR:
                vector.Post(PHY_DEF_ADD, defence);
                vector.Post(HP_MAX_ADD, HP_MAX_ADD_PER_MOD_LEVEL * modLevel);
                break;
            case InvItemSubClass.LEG_ARMOR:
                vector.Post(PHY_DEF_ADD, defence);
                vector.Post(MOVE_SPEED_ADD, Math.Min(MOVE_SPEED_ADD_PER_10LEVELS * tens, MaxMoveSpeedBonus));
                break;
            case InvItemSubClass.ACCESSORY:
                vector.Post(PHY_DEF_ADD, defence);
                vector.Post(PHY_ATK_ADD, AccessoryAtkPerModLevel * modLevel);
                break;
            case InvItemSubClass.SUPPORTER_WEAPON:
                // Integer division again: levels 0 to 2 give nothing, and level 7 gives 2.
                vector.Post(MP_ABSORB_ADD, modLevel / ModLevelsPerMpAbsorb);
                break;
            case InvItemSubClass.SUPPORTER_ACCESSORY:
                vector.Post(HP_MAX_ADD, SupporterHpPerModLevel * modLevel);
                vector.Post(SP_MAX_ADD, SupporterSpPerModLevel * modLevel);
                break;
        }
    }
}
