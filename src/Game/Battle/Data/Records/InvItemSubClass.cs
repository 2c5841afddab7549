namespace Tumbletrack.Game;

/// <summary>The finer kind of an item; for equipment it decides the slot and what enhancing it adds.</summary>
public enum InvItemSubClass
{
    NONE,
    WEAPON, HELMET, BODY_ARMOR, LEG_ARMOR, ACCESSORY, EQUIP_R6,
    SUPPORTER_WEAPON, SUPPORTER_ACCESSORY, EQUIP_R9,
    FOOD_HP, FOOD_MP, FOOD_REVIVE, FOOD_BUFF, FOOD_CLEARBUFF, FOOD_6, FOOD_7, FOOD_8, FOOD_9,
    SLOT_ITEM,
    QUEST,
    MATERIAL_1, MATERIAL_2, MATERIAL_3, MATERIAL_4, MATERIAL_5, MATERIAL_6, MATERIAL_7, MATERIAL_8,
    CAPSULE,
}
