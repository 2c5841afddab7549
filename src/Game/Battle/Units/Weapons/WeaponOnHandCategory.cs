namespace Tumbletrack.Game;

/// <summary>How a character stands and attacks with one kind of weapon.</summary>
public sealed class WeaponOnHandCategory : Component
{
    public WeaponType weaponType;

    /// <summary>Empty for the usual stance.</summary>
    public string idleAnimName = "";

    /// <summary>The combo, step by step.</summary>
    public SkillInfo[] normalAttackSeq = [];
}
