/*
 * Holds the attack range, defence and critical value that a unit brings to one exchange of blows.
 * applyModifier overwrites all four fields from a unit's stats and a modifier vector, and
 * copyValues takes them over from another instance.
 */
namespace Tumbletrack.Game;

/// <summary>A unit's strength at the moment of an attack.</summary>
public sealed class UnitBattleAttrib
{
    public int phyAtkLow;
    public int phyAtkHigh;
    public int phyDef;
    public int critical;

    public static int attribAddGain(int baseValue, int addValue, int gainValue, int minValue) =>
        UnitAttrib.attribAddGain(baseValue, addValue, gainValue, minValue);

    public void resetSafeValue() => phyAtkLow = phyAtkHigh = phyDef = critical = 0;

    public void copyValues(UnitBattleAttrib src) =>
        (phyAtkLow, phyAtkHigh, phyDef, critical) = (src.phyAtkLow, src.phyAtkHigh, src.phyDef, src.critical);

    /// <summary>The fold of <see cref="UnitAttrib"/>, with the two ends of the attack range kept apart.</summary>
    public void applyModifier(UnitAttrib srcAttrib, int[] modifierVector, DamageType weaponDamageType, DamageType attackerDamageType)
    {
        // The low and high additions join the base attack before the fold. With phyAtk 50 and
        // additions of 3 and 8, Attack is given 53 and 58.
        phyAtkLow = modifierVector.Attack(srcAttrib.phyAtk + modifierVector.Of(UnitAttribModifierEnum.PHY_ATK_ADD_LOW), weaponDamageType);
        phyAtkHigh = modifierVector.Attack(srcAttrib.phyAtk + modifierVector.Of(UnitAttribModifierEnum.PHY_ATK_ADD_HIGH), weaponDamageType);
        phyDef = modifierVector.Defence(srcAttrib.phyDef, attackerDamageType);
        critical = modifierVector.Fold(srcAttrib.critical, UnitAttribModifierEnum.CRITICAL_ADD);
    }
}
