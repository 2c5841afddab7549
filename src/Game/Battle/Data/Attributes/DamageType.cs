/*
 * Chooses between melee, ranged or no extra modifier kinds in ModifierVectors.
 */
namespace Tumbletrack.Game;

public enum DamageType
{
    NONE,
    PHY_MELEE,
    PHY_RANGE,
}
