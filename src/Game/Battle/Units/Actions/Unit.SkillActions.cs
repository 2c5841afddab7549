/*
 * Plays skills as pooled actions. Reset loads a skill, a yaw and an index, onStart turns the unit
 * and arms the event times, and each onUpdate moves the unit, runs the events that are due and
 * goes over to the ending clip once the first clip is over. A finished skill runs its last due
 * events before it cleans up, whereas a cancelled one only cleans up. The subclasses differ in how
 * they use the index and in how the cost is paid, and the AI stance queues the real attack behind
 * itself. Without a skill, the action just plays the clip from the table.
 */
namespace Tumbletrack.Game;

public sealed partial class Unit
{
    /// <summary>Metres a second at which a unit sinks when its skill's path leaves it in the air.</summary>
    public const float SKILL_FALL_SPEED = -2.5f;

    /// <summary>The id of a skill that is not in the character's list and so has no cooldown.</summary>
    public const int NoSkillId = -1;

    /// <summary>Plays a skill: its clips, its travel and its timed events.</summary>
    public abstract class ActionSkill(Unit unit, ActionEnum kind) : Action(unit, kind)
    {
        private const float LeastTurnDegrees = 0.5f;

        /// <summary>
        /// Events before this time have been dealt with; RunDueEvents does nothing until the played
        /// time reaches it.
        /// </summary>
        private float nextSkillEventTime;
        private bool isAcceptingActionFlag;
        private bool isEndingAnimation;
        private SkillEvent? nextAttackEvent;

        public SkillInfo? skillInfo { get; private set; }

        public float eulerAngleY { get; set; }

        public SkillEvent? NextAttackEvent => nextAttackEvent;

        /// <summary>
        /// Worked out from skillInfo on each read, so CleanUp must run before release sets
        /// skillInfo to null, or the swing would not be stopped.
        /// </summary>
        private WeaponOnHand? SwingingWeapon => skillInfo is { weaponPlayAnimation: true } ? srcUnit.meleeWeapon : null;

        public override string getAnimationName() =>
            skillInfo is null ? Info.animationName : isEndingAnimation ? skillInfo.endAnimationName : skillInfo.animationName;

        public override bool isAcceptingAction() => isAcceptingActionFlag;

        public override void setAcceptingActionFlag(bool accepting) => isAcceptingActionFlag = accepting;

        /// <summary>
        /// A skill is over only after its ending clip. Without a skill there is no such clip, so
        /// the first one decides alone.
        /// </summary>
        public override bool isFinish() => (skillInfo is null || isEndingAnimation) && ClipIsOver;

        public override int getSubStep() => isEndingAnimation ? LastSubStep : 0;

        public override void onStart()
        {
            // Below zero, so that the first window handed to executeSkillEvent begins before an
            // event at time 0.
            nextSkillEventTime = -1f;
            isAcceptingActionFlag = false;
            isEndingAnimation = false;
            nextAttackEvent = getNextAttackEvent(0f);
            srcUnit.acceptingBufferedActionFlag = skillInfo is { initAcceptingBufferedAction: true } ? Buffering.Open : Buffering.Closed;
            // Turns once, at the start. DeltaAngle takes the short way round, so 359 and 1 degree
            // are 2 apart and the unit turns, while a difference of 0.3 is left alone.
            if (MathF.Abs(Maths.DeltaAngle(srcUnit.Yaw, eulerAngleY)) > LeastTurnDegrees) srcUnit.Yaw = eulerAngleY;
            SwingingWeapon?.startSwing(srcUnit.targetAnimationComponent, srcUnit.curActionAnimationName);
        }

        public override void onUpdate()
        {
            if (skillInfo is not { } skill) return;

            // When no time has been played since the last update there is no stretch of the path
            // to cover.
            if (skill.locomotionEnable && srcUnit.curActionPlayedDeltaTime > 0f) Travel(skill);
            // Comes before the change of clip, so that events at the very end of the first clip
            // still run.
            RunDueEvents();
            if (isEndingAnimation || !ClipIsOver) return;

            isEndingAnimation = true;
            srcUnit.PlayEndingClip(skill.endAnimationName);
        }

        public override void onEnd()
        {
            // The action may finish at a time later than its last update, so the events in between
            // are caught up here.
            RunDueEvents();
            CleanUp();
        }

        public override void onCancel() => CleanUp();

        /// <summary>
        /// Lets go of the skill while the instance waits in the pool; Reset must load a new one
        /// before the next start.
        /// </summary>
        public override void release() => (skillInfo, nextAttackEvent) = (null, null);

        /// <summary>The earliest blow or shot at or after a time of the action.</summary>
        public virtual SkillEvent? getNextAttackEvent(float minTime)
        {
            SkillEvent? next = null;
            // The list need not be sorted: the whole of it is searched, and of two attacks at the
            // same time the earlier entry wins. No skill or no events gives null.
            foreach (var candidate in skillInfo?.events ?? [])
            {
                var attacks = candidate.DealsAreaDamage || candidate.skillEventType == SkillEventEnum.FIRE_BULLET;
                if (attacks && candidate.eventTime >= minTime && (next is null || candidate.eventTime < next.eventTime)) next = candidate;
            }

            return next;
        }

        internal virtual void Reset(SkillInfo? skill, float yaw, int index)
        {
            (skillInfo, eulerAngleY) = (skill, yaw);
            nextSkillEventTime = 0f;
            // Until onStart closes it, the flag holds the table's value for this kind of action.
            isAcceptingActionFlag = Info.isAcceptingAction;
            isEndingAnimation = false;
            nextAttackEvent = null;
        }

        private void Travel(SkillInfo skill)
        {
            var (time, seconds) = (srcUnit.curActionPlayedTime, srcUnit.curActionPlayedDeltaTime);
            // The path is a function of time, so this is the stretch between the last update and
            // now, in the unit's own space.
            var delta = skill.Travel(time - seconds, time);
            // Applies only while the path's height is at or below zero; above that the path alone
            // decides the height. An update of 0.02 s sinks the unit by 0.05 m.
            if (skill.locomotionY.At(time) <= 0f && !srcUnit.characterController.IsGrounded) delta.Y += seconds * SKILL_FALL_SPEED;
            // Only the skill's own travel is turned with the unit. The impact velocity is added as
            // it is, in world space.
            srcUnit.characterController.Move(srcUnit.Node.TransformDirection(delta) + srcUnit.impactVelocity * seconds);
            srcUnit.walkGiven = true;
        }

        private void RunDueEvents()
        {
            var time = srcUnit.curActionPlayedTime;
            if (skillInfo is null || nextSkillEventTime > time) return;

            nextSkillEventTime = srcUnit.executeSkillEvent(skillInfo, nextSkillEventTime, time);
            // Looks for the following attack once the present one has been reached. When none is
            // left the comparison with null is false, and the field stays null.
            if (nextAttackEvent?.eventTime <= time) nextAttackEvent = getNextAttackEvent(nextSkillEventTime);
        }

        private void CleanUp()
        {
            SwingingWeapon?.stopSwing();
            srcUnit.endSkillEvent();
        }
    }

    public sealed class ActionMeleeAttack(Unit unit) : ActionSkill(unit, ActionEnum.MELEE_ATTACK)
    {
        public override int NormalAttackSeq { get; set; }

        internal override void Reset(SkillInfo? skill, float yaw, int index)
        {
            base.Reset(skill, yaw, index);
            // For a melee attack the index is the step of the combo.
            NormalAttackSeq = index;
        }
    }

    public sealed class ActionSkillAttack(Unit unit) : ActionSkill(unit, ActionEnum.SKILL_ATTACK)
    {
        private int charSkillId;

        /// <summary>
        /// Needs a Reset with a real skill first, as skillInfo is passed on without a null check.
        /// </summary>
        public override bool canPaySkillCost() => srcUnit.unitAttribComponent.canPaySkillCost(charSkillId, skillInfo!);

        public override void paySkillCost() => srcUnit.unitAttribComponent.paySkillCost(charSkillId, skillInfo!);

        internal override void Reset(SkillInfo? skill, float yaw, int index)
        {
            base.Reset(skill, yaw, index);
            charSkillId = index;
        }
    }

    public sealed class ActionDashStep(Unit unit) : ActionSkill(unit, ActionEnum.DASH_STEP)
    {
        public override bool canPaySkillCost() => srcUnit.unitAttribComponent.canPaySkillCost(NoSkillId, skillInfo!);

        public override void paySkillCost() => srcUnit.unitAttribComponent.paySkillCost(NoSkillId, skillInfo!);
    }

    /// <summary>The stance that announces an AI's skill. One of the stance's events promotes the skill itself.</summary>
    public sealed class ActionSkillAttackAI(Unit unit) : ActionSkill(unit, ActionEnum.SKILL_ATTACK_AI)
    {
        private SkillInfo? attackSkillInfo;
        private int charSkillId;

        public override void onStart()
        {
            base.onStart();
            // Queues the attack with the yaw known at the start; onCancel replaces that yaw with
            // the one the unit has by then.
            srcUnit.setBufferedAction(ActionEnum.SKILL_ATTACK, attackSkillInfo!, eulerAngleY, charSkillId, 0);
        }

        // The attack goes where the stance has turned to, and the stance's effects last through it.
        public override void onCancel() => (srcUnit.pendingAction as ActionSkillAttack)?.eulerAngleY = srcUnit.Yaw;

        public override void release()
        {
            base.release();
            attackSkillInfo = null;
        }

        internal override void Reset(SkillInfo? skill, float yaw, int index)
        {
            // The action itself plays the unit's ready skill. The skill passed in is kept aside
            // for the attack that follows.
            base.Reset(srcUnit.readySkillInfo, yaw, index);
            (attackSkillInfo, charSkillId) = (skill, index);
        }
    }
}
