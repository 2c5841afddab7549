namespace Tumbletrack.Game;

/// <summary>
/// The numbers of anything that can be attacked. With <c>realOrTest</c> false, an operation only says whether it would work.
/// </summary>
public interface IUnitAttribCPN
{
    bool IsDead { get; }

    int CurPainDef { get; }

    UnitBattleAttrib calcBattleAttrib(DamageType skillDamageType);

    int getModifier(UnitAttribModifierEnum modifierEnum);

    DamageResult sufferAttackDamage(
        IAttacker? sourceUnit, DamageType damageType, UnitBattleAttrib attackerBattleAttrib, int atkGain, int atkAdd, int damageGain);

    void gainExp(int expAdd, bool byKillNPC);

    void absorbMpByKill();

    bool addBuff(BuffInfo newBuffInfo, bool realOrTest);

    bool cleanBuff(int minCleanLevel, int maxCleanLevel, bool realOrTest);
}
