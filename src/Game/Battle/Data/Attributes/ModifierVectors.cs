/*
 * Reads and fills an integer array indexed by modifier kind. Post adds modifiers up, so their
 * order does not matter and repeated kinds stack. Fold then applies the sums to one stat through
 * UnitAttrib.attribAddGain, and Attack and Defence fold in the melee or ranged pair as well.
 */
using static Tumbletrack.Game.UnitAttribModifierEnum;

namespace Tumbletrack.Game;

/// <summary>A modifier vector sums all modifiers of a unit: one entry for each <see cref="UnitAttribModifierEnum"/>.</summary>
public static class ModifierVectors
{
    extension(int[] modifierVector)
    {
        public int Of(UnitAttribModifierEnum kind) => modifierVector[(int)kind];

        /// <summary>A stat with its points and its percentage applied. Each GAIN kind directly follows its ADD kind.</summary>
        public int Fold(int value, UnitAttribModifierEnum addKind, UnitAttribModifierEnum? alsoAddKind = null, int min = 0)
        {
            // Both pairs are summed before they are applied, so percentages add up and do not
            // compound. A value of 100 with points 10 and 5 and gains 20 and 10 gives 130 * 115 /
            // 100 = 149.
            var (add, gain) = alsoAddKind is { } also ? (modifierVector.Of(also), modifierVector.Of(also + 1)) : (0, 0);
            return UnitAttrib.attribAddGain(value, add + modifierVector.Of(addKind), gain + modifierVector.Of(addKind + 1), min);
        }

        public int Attack(int value, DamageType weaponType) =>
            modifierVector.Fold(value, PHY_ATK_ADD, KindFor(weaponType, MELEE_ATK_ADD, RANGE_ATK_ADD));

        public int Defence(int value, DamageType attackerType) =>
            modifierVector.Fold(value, PHY_DEF_ADD, KindFor(attackerType, MELEE_DEF_ADD, RANGE_DEF_ADD));

        public void Post(UnitAttribModifierEnum kind, int value) => modifierVector[(int)kind] += value;

        public void Post(ReadOnlySpan<UnitAttribModifierInfo> modifiers)
        {
            foreach (var modifier in modifiers) modifierVector.Post(modifier.modifierType, modifier.modifierValue);
        }
    }

    private static UnitAttribModifierEnum? KindFor(DamageType type, UnitAttribModifierEnum melee, UnitAttribModifierEnum ranged) =>
        type switch
        {
            DamageType.PHY_MELEE => melee,
            DamageType.PHY_RANGE => ranged,
            _ => null,
        };
}
