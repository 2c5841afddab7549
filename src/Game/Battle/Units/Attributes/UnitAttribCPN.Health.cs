/*
 * Holds the rules for damage, death, healing and battle items. A hit is worked out from the
 * attacker's snapshot and the unit's own, then taken off the life by sufferDamage, which calls
 * setDead when less than one point is left. Life is stored in fractions of a point, scaled by
 * CUR_HP_SCALE, while amounts are reported in whole points together with flags. Healing and items
 * can be run as a test, which gives the same answer but changes neither life nor MP.
 */
namespace Tumbletrack.Game;

public abstract partial class UnitAttribCPN
{
    private const int LeastCriticalChance = 1;
    private const int GreatestCriticalChance = 80;
    private const float CriticalFactor = 2f;
    private const float GreatestAmount = 999_999f;

    public UnitBattleAttrib calcBattleAttrib(DamageType attackerDamageType)
    {
        if (!curAttribUpToDate) recalcCurAttrib();

        // A new object for each call, so a caller can hold on to it while the unit's attributes
        // change.
        var snapshot = new UnitBattleAttrib();
        snapshot.applyModifier(BaseAttrib, Modifiers, attackerDamageType, attackerDamageType);
        return snapshot;
    }

    /// <summary>The damage rule. Every hit that lands takes at least one point.</summary>
    public DamageResult sufferAttackDamage(
        IAttacker? sourceUnit, DamageType damageType, UnitBattleAttrib attackerBattleAttrib, int atkGain, int atkAdd, int damageGain)
    {
        if (isDead) return DamageResult.NOEFFECT;

        var own = calcBattleAttrib(damageType);
        // Damage of type NONE uses neither the attacker's numbers nor the unit's defence.
        var (attacker, defence) = damageType == DamageType.NONE ? (new UnitBattleAttrib(), 0) : (attackerBattleAttrib, own.phyDef);
        // Math.Max keeps the range valid when the high value is below the low one.
        var roll = Rng.Range((float)attacker.phyAtkLow, Math.Max(attacker.phyAtkLow, attacker.phyAtkHigh));
        // With a Percent of 100, a gain of 50, an add of 10 and a roll of 200 this is 10 + 150 *
        // 200 * 0.01 = 310.
        var attack = MathF.Max(0f, atkAdd + (atkGain + Percent) * roll * 0.01f);
        var isCritical = Rng.Range(0, Percent) < Maths.Clamp(attacker.critical, LeastCriticalChance, GreatestCriticalChance);
        var factor = DamageFactor(sourceUnit?.UnitAttribComponent, damageType, damageGain) * (isCritical ? CriticalFactor : 1f);
        // Defence comes off before the factor: (310 - 60) * 1.2 = 300. If defence exceeds the
        // attack, the lower bound makes it 1. The upper bound fits in the 24 bits of the amount,
        // so it cannot spill into the flags.
        var damage = Maths.RoundToInt(Maths.Clamp((attack - defence) * factor, 1f, GreatestAmount));

        // Must run before the result is put together, because the KILL flag is read from isDead.
        sufferDamage(sourceUnit, damage);
        return (DamageResult)damage | (isCritical ? DamageResult.CRITICAL : 0) | (isDead ? DamageResult.KILL : 0);
    }

    /// <summary>Takes whole hit points, with no rule applied.</summary>
    public void sufferDamage(IAttacker? attacker, int damage)
    {
        if (isDead) return;

        curHpDec -= damage * CUR_HP_SCALE;
        // A rest of less than one whole point counts as dead.
        if (curHpDec < CUR_HP_SCALE) setDead(attacker);
    }

    public virtual void setDead(IAttacker? attacker)
    {
        if (isDead) return;

        // Set before the listeners are told, so that damage or a second death they cause returns
        // at once.
        isDead = true;
        curHpDec = 0;
        // The listeners are told before the buffs are cleared, so they can still see those that
        // were running.
        Node.Send<IDeathListener>(listener => listener.onDie(attacker));
        clearBuff(keepAtDeadEnable: true);
        attacker?.UnitAttribComponent.absorbMpByKill();
    }

    /// <summary>Heals the living, or with <paramref name="raiseDead"/> only the dead; the caller then revives the unit.</summary>
    public DamageResult sufferHeal(IAttacker? attacker, int hpAdd, int hpPerMax, bool raiseDead, bool realOrTest)
    {
        // A plain heal does nothing for the dead, nor a revival for the living.
        if (raiseDead != isDead) return DamageResult.NOEFFECT;

        var hpMax = CurAttrib.hpMax;
        if (!raiseDead && CurHp >= hpMax) return DamageResult.MISS;

        var healerGain = attacker?.UnitAttribComponent.getModifier(UnitAttribModifierEnum.HEAL_GAIN) ?? 0;
        var gain = Math.Max(Percent + healerGain + getModifier(UnitAttribModifierEnum.SUFFER_HEAL_GAIN), 0);
        // The healing gain acts on the flat part only. With a scale of 100, a heal of 50 at a gain
        // of 120 plus 10 percent of 1000 is 6000 + 10000, or 160 points. Floats keep large
        // products from overflowing, and a heal is at least one point.
        var hundredths = (int)Maths.Clamp((float)hpAdd * gain + (float)hpPerMax * hpMax, CUR_HP_SCALE, GreatestAmount * CUR_HP_SCALE);
        if (realOrTest)
        {
            // The raised dead start from one point, and the result is capped at full life. The
            // amount returned is not capped, so it may exceed what was missing.
            curHpDec = Math.Min((raiseDead ? CUR_HP_SCALE : curHpDec) + hundredths, FullHpDec);
            isDead = false;
        }

        return (DamageResult)(hundredths / CUR_HP_SCALE) | (raiseDead ? DamageResult.KILL : 0);
    }

    /// <summary>Uses a battle item; true when any of it takes effect.</summary>
    public bool applyItemEffect(InvItemData invItemData, bool skipCurMp, bool realOrTest)
    {
        var record = invItemData.itemInfo;
        var tookEffect = false;
        // The operator does not short-circuit, so each effect is applied even after an earlier one
        // has worked.
        foreach (var effect in record.immediateEffects) tookEffect |= Apply(effect, skipCurMp, realOrTest);
        foreach (var buff in record.buffEffects) tookEffect |= addBuff(buff, realOrTest);
        return tookEffect;
    }

    /// <summary>
    /// Adds the general modifier to that of the melee or ranged kind, where anything but PHY_MELEE
    /// counts as ranged.
    /// </summary>
    private static int PhysicalModifier(
        IUnitAttribCPN? holder, DamageType type, UnitAttribModifierEnum any, UnitAttribModifierEnum melee, UnitAttribModifierEnum ranged) =>
        holder is null || type == DamageType.NONE
            ? 0
            : holder.getModifier(any) + holder.getModifier(type == DamageType.PHY_MELEE ? melee : ranged);

    private float DamageFactor(IUnitAttribCPN? attacker, DamageType type, int skillGain)
    {
        var gain = PhysicalModifier(
            attacker, type, UnitAttribModifierEnum.PHY_DAMAGE_GAIN,
            UnitAttribModifierEnum.MELEE_DAMAGE_GAIN, UnitAttribModifierEnum.RANGE_DAMAGE_GAIN);
        var resist = PhysicalModifier(
            this, type, UnitAttribModifierEnum.PHY_DAMAGE_RESIST,
            UnitAttribModifierEnum.MELEE_DAMAGE_RESIST, UnitAttribModifierEnum.RANGE_DAMAGE_RESIST);
        // Three percentages are multiplied, and the last number brings them back to a factor: 120
        // * 150 * 75 * 0.000001 = 1.35. None can go below zero, so a resistance beyond Percent
        // gives 0 and not a negative factor.
        return (float)Math.Max(gain + Percent, 0) * Math.Max(skillGain + Percent, 0) * Math.Max(Percent - resist, 0) * 0.000001f;
    }

    private bool Apply(ImmediateEffect effect, bool skipCurMp, bool realOrTest)
    {
        // Negative changes count as zero, so an item does not take life here.
        var heal = effect.hpChange > 0 || effect.hpChangePerMax > 0 || effect.raiseDead
            ? sufferHeal(null, Math.Max(effect.hpChange, 0), Math.Max(effect.hpChangePerMax, 0), effect.raiseDead, realOrTest)
            : DamageResult.NOEFFECT;

        var restoresMp = !skipCurMp && (effect.mpChange > 0 || effect.mpChangePerMax > 0) && CurAttrib.mpMax > curMp;
        if (restoresMp && realOrTest) AddMp(effect.mpChange, effect.mpChangePerMax);

        var level = effect.cleanBuffLevel;
        var cleans = level != 0 && cleanBuff(level > 0 ? 1 : level, level < 0 ? -1 : level, realOrTest);

        // A test reports KILL as well, so realOrTest must be checked before the unit is revived.
        if (heal.IsKill && realOrTest) unitComponent?.onRevive();
        return heal is not (DamageResult.NOEFFECT or DamageResult.MISS) || restoresMp || cleans;
    }
}
