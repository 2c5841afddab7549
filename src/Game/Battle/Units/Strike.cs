namespace Tumbletrack.Game;

/// <summary>The steps that a unit's own hits and those of its projectiles have in common.</summary>
internal static class Strike
{
    /// <summary>Closer than this, a target has no direction from its attacker.</summary>
    public const float SameSpot = 1e-12f;

    /// <summary>Warns the target, which may yet dodge.</summary>
    public static bool Lands(IAttacker? attacker, int sideId, IAttacked target) =>
        target.canSufferDamage(attacker, sideId) && (!target.execBeforeHitEvent(attacker) || target.canSufferDamage(attacker, sideId));

    /// <summary>Takes the hit points and has the target react.</summary>
    public static DamageResult Deal(IAttacker? attacker, IAttacked target, UnitBattleAttrib snapshot, SkillEvent hit, out bool knocksBack)
    {
        var result = target.UnitAttribComponent.sufferAttackDamage(attacker, hit.paraDamageType, snapshot, hit.para1, hit.para2, hit.para3);
        knocksBack = false;
        if (result.Amount == 0) return result;

        var painDef = target.UnitAttribComponent.CurPainDef + (result.Amount < Unit.MIN_PAIN_DAMAGE ? 1 : 0);
        target.onSufferDamage(attacker, result, result.IsKill ? null : hit.attackHitInfo?.getHitData(painDef));
        knocksBack = (hit.attackHitInfo is null || painDef < hit.attackHitInfo.painGrade) && hit.paraVelocity != Vector3.Zero;
        return result;
    }

    /// <summary>Several targets that are hit in one moment make one sound.</summary>
    public static void PlaySound(IAttacked target, SkillEvent hit, ref float lastHitSoundTime)
    {
        if (hit.sound is null || Clock.Time <= lastHitSoundTime || !Unit.GameConfig_EnableSoundEffect) return;
        if (target.Node.Get<SoundSource>() is not { } source) return;

        source.PlayOneShot(hit.sound, Unit.soundEffectVolume);
        lastHitSoundTime = Clock.Time;
    }

    /// <summary>Applies a heal, buff or cleansing event; any other kind does nothing.</summary>
    public static void Aid(IAttacker? source, IAttacked target, SkillInfo skill, SkillEvent aid)
    {
        switch (aid.skillEventType)
        {
            case SkillEventEnum.HEAL_SINGLE or SkillEventEnum.HEAL_MULTIPLE:
                target.receiveHeal(source, skill, aid);
                break;
            case SkillEventEnum.BUFF_SINGLE or SkillEventEnum.BUFF_MULTIPLE when aid.paraBuffInfo is not null:
                target.UnitAttribComponent.addBuff(aid.paraBuffInfo, true);
                break;
            case SkillEventEnum.CLEAN_BUFF_SINGLE or SkillEventEnum.CLEAN_BUFF_MULTIPLE:
                target.UnitAttribComponent.cleanBuff(aid.para1, aid.para2, true);
                break;
        }
    }
}
