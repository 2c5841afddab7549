namespace Tumbletrack.Game;

/// <summary>The kind of an item. Everything but equipment stacks.</summary>
public enum InvItemClass
{
    NONE,
    EQUIP,
    FOOD,
    SLOT_ITEM,
    QUEST,
    MATERIAL,
    FUNCTIONAL,
}
