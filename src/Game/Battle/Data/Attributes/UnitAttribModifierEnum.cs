namespace Tumbletrack.Game;

/// <summary>What a modifier changes, and its index in a modifier vector. ADD kinds are points, GAIN kinds are percentages.</summary>
public enum UnitAttribModifierEnum
{
    HP_MAX_ADD, HP_MAX_GAIN,
    MP_MAX_ADD, MP_MAX_GAIN,
    SP_MAX_ADD, SP_MAX_GAIN,
    PHY_ATK_ADD, PHY_ATK_GAIN,
    PHY_DEF_ADD, PHY_DEF_GAIN,
    MELEE_ATK_ADD, MELEE_ATK_GAIN,
    RANGE_ATK_ADD, RANGE_ATK_GAIN,
    MELEE_DEF_ADD, MELEE_DEF_GAIN,
    RANGE_DEF_ADD, RANGE_DEF_GAIN,
    CRITICAL_ADD, CRITICAL_GAIN,
    ATK_SPEED_ADD, ATK_SPEED_GAIN,
    MOVE_SPEED_ADD, MOVE_SPEED_GAIN,
    ORDER_SPEED_ADD, ORDER_SPEED_GAIN,

    // Restored each second, in points or in per cent of the maximum.
    HP_REGEN_ADD, HP_REGEN_PERMAX,
    MP_REGEN_ADD, MP_REGEN_PERMAX,

    PHY_DAMAGE_GAIN, MELEE_DAMAGE_GAIN, RANGE_DAMAGE_GAIN,
    PHY_DAMAGE_RESIST, MELEE_DAMAGE_RESIST, RANGE_DAMAGE_RESIST,

    // On the heals given, and on those received.
    HEAL_GAIN, SUFFER_HEAL_GAIN,

    EXP_GAIN,
    PAIN_DEF_ADD,

    // Mana gained per kill.
    MP_ABSORB_ADD, MP_ABSORB_GAIN,

    // The two ends of the attack range.
    PHY_ATK_ADD_LOW, PHY_ATK_ADD_HIGH,

    COUNT,
}
