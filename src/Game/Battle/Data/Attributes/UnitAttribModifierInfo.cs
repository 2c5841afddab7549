namespace Tumbletrack.Game;

/// <summary>One modifier that an item, a buff, a supporter or a stage grants.</summary>
public sealed class UnitAttribModifierInfo(UnitAttribModifierEnum type = default, int value = 0)
{
    public UnitAttribModifierEnum modifierType = type;
    public int modifierValue = value;
}
