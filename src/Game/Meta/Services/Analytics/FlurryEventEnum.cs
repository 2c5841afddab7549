namespace Tumbletrack.Game;

/// <summary>The events of the older analytics path, which are sent by name.</summary>
public enum FlurryEventEnum
{
    START_APP,
    START_RUN,
    START_ROOM,
    UPGRADE_ACTOR,
    BUY_HELPER,
    BUY_COIN,
    BUY_FLYER,
    USE_BARCODE,
    DAY_GIFT,
    SET_HELPER,
    LUCKY_DROP,
}
