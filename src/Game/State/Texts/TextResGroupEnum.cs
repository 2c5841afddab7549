namespace Tumbletrack.Game;

/// <summary>The groups of the shared text table, in the order that its files must list them.</summary>
public enum TextResGroupEnum
{
    ATTRIBUTE,
    ITEM_RARE,
    MODIFIER,
    ITEM_CLASS,
    ITEM_TYPE,
    WEAPON_TYPE,
    KINGDOM,
    CHAR,
    MAP,
    STAGE,
    CHAPTER,
    ITEM,
    SKILL,
    RANK,
    MODIFIER_TITLE,
    EXTRA,
    POPUP,
    CUT_SCENE,
    GUI_TUTOR,
    LOG_MESSAGE,
    HERO_MESSAGE,
    SHOP_ITEM_DESC,
    MoonFerret_Actor,
    MoonFerret_Car,
    MoonFerret_Extra,
    MoonFerret_FakeName,
}
