/*
 * Drives the fight against the current target. Each update, a free unit goes through Engage: it
 * reads the target, attacks if it can, else dashes out of a warned line, else walks or stands
 * facing. A unit in an attack that accepts a follow-up goes through ConsiderCombo instead.
 * Hesitation and rest share one gate and one time, set through Delay, while the skill choice has
 * its own expiry. ReadTarget may rewrite the vector to the target, so it has to run before the
 * steps that use it.
 */
namespace Tumbletrack.Game;

public sealed partial class UnitAI
{
    /// <summary>Degrees that a chained attack may turn.</summary>
    public const float COMBO_MAX_TURN = 45f;

    /// <summary>Seconds of rest after a refused combo or a dodge.</summary>
    public const float NO_COMBO_DELAY_TIME = 0.6f;

    /// <summary>The least seconds to hold back while others attack; at most twice that.</summary>
    public const float MULTI_ATTACKER_DELAY = 0.5f;

    // Metres: beyond its range at which a skill is considered; of doubt about a trade of blows;
    // to keep from a coming blow; of extra reach against a target that faces the unit.
    public const float READY_SKILL_EXTRA_DIST = 1.5f;
    public const float ATTACK_AREA_ERROR = 0.2f;
    public const float ATTACK_AREA_PREVENT_ADVANCE = 0.5f;
    public const float OUT_RANGE_ATTACK_EXTEND = 0.5f;

    /// <summary>Metres a second at which a coming blow is taken to close in.</summary>
    public const float MAX_LOCOMOTION_SPEED_Z = 3f;

    private const float SkillChoiceSeconds = 1f;
    private const float SkillHeldSeconds = 2f;
    private const float SkillPauseSeconds = 10f;
    private const float DroppedSkillSeconds = 0.1f;
    private const float NoHesitation = 1.01f;

    /// <summary>
    /// Hesitating holds back the first blow of a free unit, and Resting holds back combo steps.
    /// Both share delayAttackTime, so setting one replaces the other.
    /// </summary>
    private AttackGate delayAttackFlag;
    private float delayAttackTime;
    private float regularAttackTime;
    private int nextSkillId = Unit.NoSkillId;
    private float nextSkillIdExpireTime;

    private enum AttackGate { Idle, Hesitating, Resting }

    private void onUpdateTarget(IAttacked target)
    {
        var toTarget = target.Node.Position - Position;
        if (IsFree) Engage(target, ref toTarget);
        else if (unitComponent.isAcceptingBufferedAction()) ConsiderCombo(toTarget);
        else NoteBeingHit();

        // An AI skill tracks the target at full turning speed until it accepts a follow-up, then
        // stops turning. Other attacks turn only as fast as the tuning allows.
        var turnSpeed = Doing switch
        {
            ActionEnum.SKILL_ATTACK_AI when !unitComponent.isAcceptingBufferedAction() => TURN_SPEED,
            ActionEnum.MELEE_ATTACK or ActionEnum.SKILL_ATTACK => aiPara.attackingAngularSpeed,
            _ => 0f,
        };
        if (turnSpeed > 0f) unitComponent.Yaw = YawTowards(toTarget, turnSpeed * Clock.Delta);
    }

    private void Engage(IAttacked target, ref Vector3 toTarget)
    {
        var threat = ReadTarget(ref toTarget);
        // The attack is tried first; if it or the dash starts, the unit does not also move in this
        // update.
        if (TriesAttack(target, toTarget, threat) || DashesClear()) return;

        if (!ShouldApproach(Vector3B.HMagnitude(toTarget), threat)) StandFacing(toTarget);
        else if (!WalksAlongPathTo(target, ref toTarget)) Walk(Vector3B.HNormalized(toTarget) * Speed);
    }

    /// <summary>Sizes up the target; one that is dashing is taken to be where its dash will end.</summary>
    private Threat ReadTarget(ref Vector3 toTarget)
    {
        if (!aiPara.analyzeAction || curTargetUnit is not { } foe) return default;

        if (foe.isAcceptingAction())
        {
            var distance = Vector3B.HMagnitude(toTarget);
            // Runs from 0, side-on or turned away, to 1, face to face. A target turned 60 degrees
            // off gives 0.5, hence 0.25 metres of extra reach. The distance check also prevents a
            // division by zero.
            var facing = distance > curTargetBodyRadius ? MathF.Max(-Vector3.Dot(foe.Node.Forward, toTarget), 0f) / distance : 0f;
            return new() { ExtraReach = facing * OUT_RANGE_ATTACK_EXTEND };
        }

        // Written before the return below, so the caller aims at the end of the dash although no
        // threat is reported.
        if (foe.LatestActionEnum == ActionEnum.DASH_STEP) toTarget = foe.calcSkillEndPosition(out _) - Position;
        if (foe.LatestActionEnum != ActionEnum.MELEE_ATTACK || foe.getNextAttackEvent() is not { } blow) return default;

        var margin = getDistFromAttackEvent(foe, blow, out _);
        return new() { BlowIsComing = true, Delay = foe.getEventTimeFromNow(blow.eventTime), Margin = margin };
    }

    private bool TriesAttack(IAttacked target, Vector3 toTarget, in Threat threat)
    {
        var (canMelee, canSkill) = PossibleAttacks(toTarget, threat);
        if (!canMelee && !canSkill)
        {
            // Losing the opening resets the gate, so the next opening starts with a fresh
            // hesitation.
            delayAttackFlag = AttackGate.Idle;
            return false;
        }

        if (delayAttackFlag != AttackGate.Hesitating)
        {
            Delay(AttackGate.Hesitating, Hesitation());
            // When both attacks are possible, a failed roll settles on melee. The skill stays
            // barred until just after the hesitation ends, so it cannot be chosen again before the
            // blow. Delay must run first, as it sets delayAttackTime.
            if (canMelee && canSkill && aiPara.skillAttackProb <= Rng.Value) DropSkillChoice(until: delayAttackTime + DroppedSkillSeconds);
        }

        if (Now < delayAttackTime || Now < regularAttackTime) return false;

        // The chance to strike anyway is attackInitiative divided by the number of others: 0.5
        // against 2 others gives 0.25. A refusal keeps the gate at Hesitating, so after the wait
        // the unit rolls again without a new hesitation.
        if (OthersAttacking(target) is > 0 and var others && aiPara.attackInitiative <= others * Rng.Value)
        {
            Delay(AttackGate.Hesitating, Rng.Range(MULTI_ATTACKER_DELAY, 2f * MULTI_ATTACKER_DELAY));
            return false;
        }

        // nextSkillId is checked again because the choice may have been dropped above, after
        // canSkill was worked out.
        Attack(NextYawTowards(toTarget), withSkill: canSkill && nextSkillId != Unit.NoSkillId);
        return true;
    }

    private (bool Melee, bool Skill) PossibleAttacks(Vector3 toTarget, in Threat threat)
    {
        var distance = Vector3B.HMagnitude(toTarget);
        // Measured from this unit's centre to the edge of the target's body, as the attack ranges
        // are.
        var gap = distance - curTargetBodyRadius;
        if (skillAttackRange.Length > 0 && Now >= nextSkillIdExpireTime) ChooseSkill(gap);

        var melee = unitComponent.Combo.Length > 0 && gap <= threat.ExtraReach + normalAttackRange;
        var skill = nextSkillId != Unit.NoSkillId && gap <= skillAttackRange[nextSkillId];
        var isBehind = distance > bodyRadius && Vector3.Dot(toTarget, Node.Forward) < 0f;
        if ((!melee && !skill) || isBehind || !HasOpening()) return (false, false);

        // Melee is ruled out when the other blow lands first and would reach. With a margin of 1
        // metre, a delay of 0.3 and an own delay of 0.4 seconds, 1 - 3 * 0.3 = 0.1 is below 0.2.
        // Skills are not held back by this.
        var losesTrade = threat.BlowIsComing && threat.Delay < normalAttackDelay
            && threat.Margin - MAX_LOCOMOTION_SPEED_Z * threat.Delay < ATTACK_AREA_ERROR;
        return (melee && !losesTrade, skill);
    }

    /// <summary>A shooter needs a clear line; a brawler does not strike one who is reeling.</summary>
    private bool HasOpening() => isNormalAttackBullet ? lineOfSightTest() : curTargetUnit?.LatestActionEnum != ActionEnum.BEING_HIT;

    /// <summary>Takes the shortest skill that reaches and can be paid for, if luck allows any.</summary>
    private void ChooseSkill(float gap)
    {
        DropSkillChoice(until: Now + SkillChoiceSeconds);
        if (gap > maxSkillAttackRange + READY_SKILL_EXTRA_DIST || aiPara.skillAttackProb <= Rng.Value) return;

        for (var id = 0; id < skillAttackRange.Length; id++)
        {
            var isBetter = gap <= skillAttackRange[id]
                && (nextSkillId == Unit.NoSkillId || skillAttackRange[id] < skillAttackRange[nextSkillId]);
            if (isBetter && unitComponent.canPaySkillCost(ActionEnum.SKILL_ATTACK_AI, unitCharInfo.skillAttacks[id], id))
            {
                (nextSkillId, nextSkillIdExpireTime) = (id, Now + SkillHeldSeconds);
            }
        }
    }

    private void DropSkillChoice(float until) => (nextSkillId, nextSkillIdExpireTime) = (Unit.NoSkillId, until);

    private void Delay(AttackGate gate, float seconds) => (delayAttackFlag, delayAttackTime) = (gate, Now + seconds);

    /// <summary>Seconds between seeing an opening and striking.</summary>
    private float Hesitation()
    {
        var timidity = NoHesitation - aiPara.attackInitiative;
        return aiPara.analyzeAction
            ? Rng.Range(0.1f * timidity, 0.1f * timidity + 0.1f)
            : Rng.Range(0.2f * timidity, 0.3f * timidity + 0.2f);
    }

    private int OthersAttacking(IAttacked target)
    {
        var count = 0;
        foreach (var other in target.TargetByList)
        {
            if (other != this && other.unitComponent.LatestActionEnum is ActionEnum.MELEE_ATTACK or ActionEnum.SKILL_ATTACK_AI) count++;
        }

        return count;
    }

    private void Attack(float yaw, bool withSkill)
    {
        if (withSkill)
        {
            unitComponent.setPendingAction(ActionEnum.SKILL_ATTACK_AI, unitCharInfo.skillAttacks[nextSkillId], yaw, nextSkillId);
            DropSkillChoice(until: Now + SkillPauseSeconds / (aiPara.skillAttackProb + 1f));
        }
        else
        {
            unitComponent.setPendingAction(ActionEnum.MELEE_ATTACK, unitComponent.Combo[0], yaw, 0);
        }

        delayAttackFlag = AttackGate.Idle;
        regularAttackTime = Now + aiPara.regularAttackPeriod;
    }

    private bool ShouldApproach(float distance, in Threat threat)
    {
        if (Speed <= 0f || (threat.BlowIsComing && threat.Margin <= ATTACK_AREA_PREVENT_ADVANCE)) return false;

        // Once under way, the unit closes in further than it needs to.
        var reach = normalAttackRange + (Doing == ActionEnum.WALK ? 0f : curTargetBodyRadius);
        return distance > reach || (isNormalAttackBullet && !lineOfSightTest());
    }

    private void ConsiderCombo(Vector3 toTarget)
    {
        var isResting = delayAttackFlag == AttackGate.Resting && Now <= delayAttackTime;
        if (isResting || unitComponent.BufferedActionEnum != ActionEnum.NONE || unitComponent.Combo.Length == 0) return;

        var step = unitComponent.NextComboStep;
        var gap = Vector3B.HMagnitude(toTarget) - curTargetBodyRadius;
        if (gap >= bodyRadius && gap <= normalAttackRange && aiPara.comboProbArray.ElementAtOrDefault(step) > Rng.Value)
        {
            var yaw = YawTowards(toTarget, COMBO_MAX_TURN);
            unitComponent.setBufferedAction(ActionEnum.MELEE_ATTACK, unitComponent.Combo[step], yaw, step, 0);
        }
        else
        {
            Delay(AttackGate.Resting, NO_COMBO_DELAY_TIME);
        }
    }

    /// <summary>What the unit makes of its target.</summary>
    /// <param name="Delay">Seconds until the coming blow lands.</param>
    /// <param name="Margin">Metres by which the unit stands outside that blow.</param>
    private readonly record struct Threat(bool BlowIsComing, float Delay, float Margin, float ExtraReach);
}
