/*
 * Deals this unit's hits and takes those of others. damageTarget goes through Strike, which asks
 * the target's canSufferDamage, warns it and takes the hit points; a Unit so hit shows the number,
 * queues its reaction and may open protection windows in onSufferDamage. Push, spark, sound and
 * events follow on the attacker's side. Protect opens the windows, canSufferDamage reads them, and
 * the unit's step or its death closes them.
 */
using System.Globalization;

namespace Tumbletrack.Game;

public sealed partial class Unit
{
    /// <summary>How far a hit's spark is pulled into the target's body.</summary>
    public const float HITTED_PARTICLE_MARGIN = 0.5f;

    /// <summary>A hit of less damage hurts one grade less.</summary>
    public const int MIN_PAIN_DAMAGE = 2;

    public const string CriticalDamageClip = "DamageText-battle-critical";

    private const float ReplacedNumberSeconds = 0.03f;
    private const float LeastPushDistance = 0.001f;
    private const string DamageDigits = "0123456789";

    private Node? damageTextInstance;
    private float lastHitSoundTime;

    /// <summary>
    /// While this is false, the three fields below hold leftovers and mean nothing.
    /// </summary>
    private bool protectAttackerFlag;
    private int protectAttackerUnitInstId;
    private float protectSameAttackerExpireTime;
    private float protectOtherAttackExpireTime;

    public void damageTarget(IAttacked target, UnitBattleAttrib? attackerBattleAttrib, SkillInfo skillInfo, SkillEvent skillEvent)
    {
        if (!Strike.Lands(this, sideId, target)) return;

        // A snapshot that the caller brings is used as it is; without one, the attributes are
        // worked out now.
        var snapshot = attackerBattleAttrib ?? unitAttribComponent.calcBattleAttrib(skillEvent.paraDamageType);
        var result = Strike.Deal(this, target, snapshot, skillEvent, out var knocksBack);
        if (result.Amount != 0)
        {
            var toTarget = target.Node.Position - Node.Position;
            // What is handed on is the target's answer; a Unit returns its change in velocity,
            // which is the push divided by its mass.
            var impact = knocksBack ? target.addImpact(transformVector(skillEvent.paraVelocity, toTarget)) : Vector3.Zero;
            skillEvent.paraPrefab?.Copy(SparkPointOn(target), Vector3B.EulerYQuaternion(Vector3B.EulerY(toTarget, Yaw, Strike.SameSpot)));
            Strike.PlaySound(target, skillEvent, ref lastHitSoundTime);
            onMakeDamage(target, result.Amount, impact);
        }

        if (result.IsKill) onKill(target);
    }

    /// <summary>
    /// The impact event comes with each damaging hit, with a zero vector when nothing was knocked
    /// back.
    /// </summary>
    public void onMakeDamage(IAttacked target, int damage, Vector3 impactForce)
    {
        damageHitEvent?.Invoke(damage);
        makeImpactEvent?.Invoke(impactForce);
    }

    public void onKill(IAttacked target) => killEvent?.Invoke(target);

    /// <summary>Turns a push given as (sideways, up, away) so that "away" follows <paramref name="atVec"/>.</summary>
    public Vector3 transformVector(Vector3 srcVec, Vector3 atVec) =>
        Vector3B.EulerYQuaternion(Vector3B.EulerY(atVec, Yaw, LeastPushDistance)).Rotate(srcVec);

    /// <summary>
    /// The result tells only whether anyone listened; a listener that dodges must change what
    /// canSufferDamage answers when Strike asks again.
    /// </summary>
    public bool execBeforeHitEvent(IAttacker? sourceUnit)
    {
        var listeners = beforeHitEvent;
        listeners?.Invoke(sourceUnit);
        return listeners is not null;
    }

    /// <summary>
    /// The attacker's id picks which of the two windows applies, and null counts as id 0. Once that
    /// window is over, the latest action decides; a unit without an action can be hit.
    /// </summary>
    public bool canSufferDamage(IAttacker? sourceUnit, int sideId)
    {
        var isSameAttacker = (sourceUnit?.GetInstanceID() ?? 0) == protectAttackerUnitInstId;
        var safeUntil = isSameAttacker ? protectSameAttackerExpireTime : protectOtherAttackExpireTime;
        if (protectAttackerFlag && Clock.Time < safeUntil) return false;

        return LatestAction?.canSufferDamage() ?? true;
    }

    /// <summary>Makes the unit safe from everyone for at least that long.</summary>
    public void addProtectFurtherDamage(float protectDuration) => Protect(0, protectDuration, protectDuration);

    /// <summary>Gives the player's unit the breathing space that comes with a hit reaction.</summary>
    public void addProtectFurtherDamage(IAttacker? attacker, AttackHitData attackHitData)
    {
        if (isPlayer() && attacker is not null && (attackHitData.protectPlayerTime > 0f || attackHitData.protectPlayerFromOtherTime > 0f))
        {
            Protect(attacker.GetInstanceID(), attackHitData.protectPlayerTime, attackHitData.protectPlayerFromOtherTime);
        }
    }

    public void onSufferDamage(IAttacker? sourceUnit, DamageResult damageResult, AttackHitData? attackHitData)
    {
        ShowDamageNumber(damageResult);
        if (attackHitData is not null)
        {
            // A weaker hit does not interrupt the running reaction, yet it may still grant
            // protection.
            if (!IsReactingHarderThan(attackHitData)) setPendingAction(ActionEnum.BEING_HIT, sourceUnit, attackHitData);
            addProtectFurtherDamage(sourceUnit, attackHitData);
        }

        beingHitEvent?.Invoke(sourceUnit);
    }

    public void receiveHeal(IAttacker? sourceUnit, SkillInfo sourceSkillInfo, SkillEvent bulletEvent)
    {
        var result = unitAttribComponent.sufferHeal(sourceUnit, bulletEvent.para1, bulletEvent.para2, bulletEvent.paraHealDead, true);
        // On a heal, IsKill means that the unit has come back to life.
        if (result.IsKill) onRevive();
        if (result.Amount != 0) bulletEvent.paraPrefab?.Copy(Node.Position, Node.Rotation).Parent = Node;
    }

    private Vector3 SparkPointOn(IAttacked target)
    {
        var surface = target.ClosestPointOnBounds(Node.TransformPoint(Vector3.Up * (Record.bodyHeight / 2f)));
        // Moves level towards the target's axis and stops there: on a body of radius 0.8 the spark
        // ends 0.3 from the axis, on one of 0.4 right on it.
        return surface.MoveTowards(target.Node.Position.WithY(surface.Y), HITTED_PARTICLE_MARGIN);
    }

    /// <summary>
    /// A higher level holds throughout, an equal one only for its minimum time. With 0.3 s, a
    /// second hit of the same level is ignored at 0.2 s and starts a new reaction at 0.4 s.
    /// </summary>
    private bool IsReactingHarderThan(AttackHitData reaction) =>
        LatestAction is ActionBeingHit { attackHitData: var running }
        && (running.beingHitLevel > reaction.beingHitLevel
            || (running.beingHitLevel == reaction.beingHitLevel && curActionPlayedTime <= running.minActionTime));

    private void ShowDamageNumber(DamageResult result)
    {
        if (damageTextPrefab is null) return;

        damageTextInstance?.Destroy(ReplacedNumberSeconds);
        var template = (result.IsCritical ? damageCriticalTextPrefab : null) ?? damageTextPrefab;
        damageTextInstance = template.Copy(Node.Position + template.LocalPosition, Node.Rotation);
        damageTextInstance.Parent = Node;
        damageTextInstance.GetInChildren<WorldText>()!.Text = result.Amount.ToString(CultureInfo.InvariantCulture);

        var clips = damageTextInstance.GetInChildren<ClipPlayer>()!;
        // Only a critical hit that falls back on the ordinary template needs this clip; a critical
        // template plays its default one.
        var playsCritical = result.IsCritical && template == damageTextPrefab && clips.Play(CriticalDamageClip);
        damageTextInstance.Destroy(playsCritical ? clips[CriticalDamageClip]!.Length : clips.DefaultClip!.Length);
    }

    /// <summary>The digits are painted before the first hit, which would otherwise send new letters to the screen in the fight.</summary>
    private void PrepareDamageNumbers()
    {
        foreach (var template in (ReadOnlySpan<Node?>)[damageTextPrefab, damageCriticalTextPrefab])
            template?.GetInChildren<WorldText>()?.Prepare(DamageDigits);
    }

    // No running window is ever shortened.
    private void Protect(int attackerId, float fromAttackerSeconds, float fromOthersSeconds)
    {
        var (fromAttacker, fromOthers) = (Clock.Time + fromAttackerSeconds, Clock.Time + fromOthersSeconds);
        // Example: at 10 s, A's hit gives 0.5 s against A and 0.2 s against others. B's hit at
        // 10.3 s, with 0.1 s and 0.4 s, leaves A and 10.5 s in place but moves the others' end
        // from 10.2 s to 10.7 s.
        if (!protectAttackerFlag || protectSameAttackerExpireTime < fromAttacker)
        {
            protectAttackerUnitInstId = attackerId;
            protectSameAttackerExpireTime = fromAttacker;
        }

        if (!protectAttackerFlag || protectOtherAttackExpireTime < fromOthers) protectOtherAttackExpireTime = fromOthers;
        // Set last, because both tests above need the old value: CloseProtection leaves the times
        // behind, and after a death they may still lie ahead.
        protectAttackerFlag = true;
    }

    private void CloseExpiredProtection()
    {
        if (Clock.Time > protectSameAttackerExpireTime && Clock.Time > protectOtherAttackExpireTime) CloseProtection();
    }

    private void CloseProtection() => (protectAttackerFlag, protectAttackerUnitInstId) = (false, 0);
}
