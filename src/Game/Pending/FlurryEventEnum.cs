/*
 * Names a set of analytics events, numbered from zero in order.
 */
namespace Tumbletrack.Game;

public enum FlurryEventEnum
{
    START_RUN, UPGRADE_ACTOR, BUY_HELPER, SET_HELPER, BUY_FLYER, BUY_COIN,
}
