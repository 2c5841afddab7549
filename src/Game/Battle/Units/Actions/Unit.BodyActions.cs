/*
 * Gives a unit its action objects for idling, walking, dying and being hit, on top of an abstract
 * base whose defaults come from the table row of the action's kind. The actions read the unit's
 * playing time, clip length and ground contact, and in return drive its rotation, controller,
 * rigid body and dust. Since instances are reused, dying and being hit carry state from run to
 * run, and their Reset must clear it before the next start.
 */
namespace Tumbletrack.Game;

public sealed partial class Unit
{
    /// <summary>Seconds into a fall before which touching the ground is not a landing.</summary>
    public const float HIT_GROUND_EFFECT_TIME = 0.3f;

    /// <summary>
    /// A unit that has not yet left the ground is grounded too, so contact counts only from 0.3 s
    /// on: false at 0.1 s, true at 0.3 s. It stays true while the unit lies there, so callers keep
    /// a flag of their own to react just once.
    /// </summary>
    private bool HasLanded => curActionPlayedTime >= HIT_GROUND_EFFECT_TIME && characterController.IsGrounded;

    private void RaiseLandingDust() => hitGroundEffectPrefab?.Copy(Node.Position, Node.Rotation);

    /// <summary>One thing that a unit does. Instances are pooled by their unit.</summary>
    public abstract class Action(Unit srcUnit, ActionEnum actionEnum)
    {
        /// <summary>The sub-step of an action that is in its closing phase.</summary>
        public const int LastSubStep = 1;

        public ActionEnum actionEnum { get; } = actionEnum;

        /// <summary>The step of the combo; -1 for anything but a melee attack.</summary>
        public virtual int NormalAttackSeq
        {
            get => -1;
            set { }
        }

        protected Unit srcUnit { get; } = srcUnit;

        /// <summary>
        /// The enum value is the index, so the table needs its rows in the order of ActionEnum.
        /// </summary>
        protected ActionEnumInfo Info => ActionEnumInfo.table[(int)actionEnum];

        /// <summary>
        /// The comparison is strict: a clip of 1.2 s is not yet over at exactly 1.2 s.
        /// </summary>
        protected bool ClipIsOver => srcUnit.curActionAnimationLength < srcUnit.curActionPlayedTime;

        public virtual bool IsRetriggering() => Info.isRetriggering;

        public virtual string getAnimationName() => Info.animationName;

        public virtual bool isAcceptingAction() => Info.isAcceptingAction;

        /// <summary>
        /// By default an action lasts as long as its clip. Actions that wait to be replaced, or
        /// that go on to an ending clip, override this.
        /// </summary>
        public virtual bool isFinish() => ClipIsOver;

        public virtual int getSubStep() => 0;

        public virtual bool canPaySkillCost() => true;

        public virtual bool canSufferDamage() => true;

        public virtual void setAcceptingActionFlag(bool accepting) { }

        public virtual void paySkillCost() { }

        public virtual void onStart() { }

        public virtual void onUpdate() { }

        /// <summary>The action finished by itself.</summary>
        public virtual void onEnd() { }

        /// <summary>Another action replaces this one.</summary>
        public virtual void onCancel() { }

        /// <summary>The action goes back to the pool.</summary>
        public virtual void release() { }
    }

    public sealed class ActionIdle(Unit unit) : Action(unit, ActionEnum.IDLE)
    {
        /// <summary>
        /// The table's name is used when there is no weapon motion, or when the motion's idle name
        /// is null or empty.
        /// </summary>
        public override string getAnimationName() =>
            srcUnit.meleeWeaponMotion?.idleAnimName is { Length: > 0 } name ? name : Info.animationName;

        public override bool isFinish() => false;
    }

    public sealed class ActionMove(Unit unit) : Action(unit, ActionEnum.WALK)
    {
        // The quaternions' dot product at about one degree apart.
        private const float SameFacing = 0.9999619f;

        /// <summary>Metres a second, in world space.</summary>
        public Vector3 velocity;

        /// <summary>
        /// Walking does not end by itself, so it is onCancel and not onEnd that has to switch the
        /// foot dust off.
        /// </summary>
        public override bool isFinish() => false;

        public override void onStart() => srcUnit.unitFootDustComponent?.IsWalking = true;

        public override void onUpdate()
        {
            var facing = Vector3B.EulerYQuaternion(Vector3B.EulerY(velocity));
            // The dot product is the cosine of half the angle between the two, so turns below
            // about one degree are not written to the node.
            if (Quaternion.Dot(facing, srcUnit.Node.Rotation) < SameFacing) srcUnit.Node.Rotation = facing;
            srcUnit.characterController.Walk(velocity);
            srcUnit.walkGiven = true;
        }

        public override void onCancel() => srcUnit.unitFootDustComponent?.IsWalking = false;
    }

    public sealed class ActionDie(Unit unit) : Action(unit, ActionEnum.DIE)
    {
        private const float LyingSeconds = 3f;

        // Seconds of unbroken contact with the ground.
        private float dyingFinishTime;
        private bool hitGroundEffectPlayed;

        public override bool isFinish() => false;

        /// <summary>
        /// Can fall back to 0 after reaching the last step, since a lost ground contact restarts
        /// the count.
        /// </summary>
        public override int getSubStep() => dyingFinishTime >= LyingSeconds ? LastSubStep : 0;

        public override void onUpdate()
        {
            // After 2 s on the ground, a single update in the air means that the full 3 s must be
            // counted again.
            dyingFinishTime = srcUnit.characterController.IsGrounded ? dyingFinishTime + Clock.Delta : 0f;
            if (hitGroundEffectPlayed || !srcUnit.HasLanded) return;

            // A unit that is no longer dead when it lands keeps its controller and only raises
            // dust.
            if (srcUnit.unitAttribComponent.IsDead)
            {
                // Done at the landing and not at the death, so that a body killed in the air can
                // still fall.
                srcUnit.characterController.Enabled = false;
                srcUnit.rigidBody.Halt();
            }

            hitGroundEffectPlayed = true;
            srcUnit.RaiseLandingDust();
        }

        internal void Reset() => (dyingFinishTime, hitGroundEffectPlayed) = (0f, false);
    }

    public sealed class ActionBeingHit(Unit unit) : Action(unit, ActionEnum.BEING_HIT)
    {
        private bool isEndingAnimation;
        private bool hitGroundEffectPlayed;

        /// <summary>
        /// Null until the first Reset, and read without a check by the clip name, the update and
        /// the damage test.
        /// </summary>
        public AttackHitData attackHitData { get; private set; } = null!;

        public override string getAnimationName() => isEndingAnimation ? attackHitData.endAnimName : attackHitData.beingHitAnimName;

        /// <summary>
        /// Both parts are needed, because ClipIsOver is already true when the first clip runs out,
        /// before the ending clip has been played.
        /// </summary>
        public override bool isFinish() => isEndingAnimation && ClipIsOver;

        public override int getSubStep() => isEndingAnimation ? LastSubStep : 0;

        /// <summary>
        /// False only for a player's unit under a reaction that protects it; other units can be hit
        /// again during the reaction.
        /// </summary>
        public override bool canSufferDamage() => !(attackHitData.protectPlayerAction && srcUnit.isPlayer());

        public override void onUpdate()
        {
            // All three must hold. With a clip of 0.8 s and a least time of 1.5 s, a unit on the
            // ground waits until 1.5 s, and one still in the air then waits until it lands.
            var mayGetUp = ClipIsOver && srcUnit.characterController.IsGrounded
                && attackHitData.minEndAnimStartTime <= srcUnit.curActionPlayedTime;
            if (mayGetUp && !isEndingAnimation)
            {
                isEndingAnimation = true;
                srcUnit.PlayEndingClip(attackHitData.endAnimName);
            }

            if (attackHitData.playHitGroundEffect && !hitGroundEffectPlayed && srcUnit.HasLanded)
            {
                hitGroundEffectPlayed = true;
                srcUnit.RaiseLandingDust();
            }
        }

        internal void Reset(AttackHitData reaction) => (attackHitData, isEndingAnimation, hitGroundEffectPlayed) = (reaction, false, false);
    }
}
