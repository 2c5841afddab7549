namespace Tumbletrack.Game;

/// <summary>A bonus for fighting beside certain people or wearing a certain item. A name id of 0 asks for nothing.</summary>
public sealed class TeammateAttribModifier
{
    public int charUniqueNameId;
    public int charUniqueNameId2;
    public int itemNameId;
    public UnitAttribModifierInfo[] attributeModifiers = [];
}
