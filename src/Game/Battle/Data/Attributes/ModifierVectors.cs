namespace Tumbletrack.Game;

/// <summary>A modifier vector sums all modifiers of a unit: one entry for each <see cref="UnitAttribModifierEnum"/>.</summary>
public static class ModifierVectors
{
    extension(int[] modifierVector)
    {
        public int Of(UnitAttribModifierEnum kind) => modifierVector[(int)kind];

        public void Post(UnitAttribModifierEnum kind, int value) => modifierVector[(int)kind] += value;

        public void Post(ReadOnlySpan<UnitAttribModifierInfo> modifiers)
        {
            foreach (var modifier in modifiers) modifierVector.Post(modifier.modifierType, modifier.modifierValue);
        }
    }
}
