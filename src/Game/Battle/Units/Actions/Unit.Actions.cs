/*
 * Moves a unit from one action to the next through three slots: current, pending and buffered. The
 * request methods fill the pending slot, and UpdateAction ends a finished action, lets the pending
 * one take over and then updates whatever is current. A buffered skill waits until it is promoted
 * to pending, and it is dropped when another action begins. Actions are reused: Fill takes them
 * from a small pool for each kind and Release puts them back, so an action must sit in only one
 * slot or pool place at a time.
 */
namespace Tumbletrack.Game;

// A request makes an action pending; it takes over at the unit's next physics step.
public sealed partial class Unit
{
    /// <summary>Pooled actions of each kind.</summary>
    public const int ALLOC_ACTION = 2;

    /// <summary>The length of a clip that the model lacks.</summary>
    public const float UNKNOWN_ANIM_DURATION = 1f;

    private const float ActionFadeSeconds = 0.1f;

    /// <summary>
    /// Nine kinds with two places each make 18. A kind's places start at kind * 2, so WALK (4) has
    /// 8 and 9.
    /// </summary>
    private readonly Action?[] allocActionArray = new Action?[(int)ActionEnum.ACTION_COUNT * ALLOC_ACTION];
    private Action? curAction;
    private Action? pendingAction;
    private Action? bufferedAction;
    private int bufferedActionMode;
    /// <summary>
    /// While set, a request for the running kind is taken instead of dropped, and its clip starts
    /// without a fade. BeginAction clears it.
    /// </summary>
    private bool forceAcceptActionAfterDisable;
    private string curActionAnimationName = "";
    /// <summary>
    /// Counted from the action's start, so it covers the ending clip too once that plays.
    /// </summary>
    private float curActionAnimationLength;
    /// <summary>
    /// Zero in the step in which an action begins, so its first onUpdate sees no time passed.
    /// </summary>
    private float curActionPlayedDeltaTime;
    private float lastUpdateCurActionTime;

    public float curActionPlayedTime { get; private set; }

    public Buffering acceptingBufferedActionFlag { get; private set; }

    /// <summary>The pending action, else the current one.</summary>
    public Action? LatestAction => pendingAction ?? curAction;

    public ActionEnum LatestActionEnum => LatestAction?.actionEnum ?? ActionEnum.NONE;

    public ActionEnum BufferedActionEnum => bufferedAction?.actionEnum ?? ActionEnum.NONE;

    /// <summary>Kept for the controller along with the buffered action.</summary>
    public int BufferedActionMode => bufferedActionMode;

    public SkillInfo? CurActionSkillInfo => (curAction as ActionSkill)?.skillInfo;

    public Vector3 MoveActionVelocity => (LatestAction as ActionMove)?.velocity ?? Vector3.Zero;

    /// <summary>The held weapon's combo; empty for a unit that cannot attack.</summary>
    public SkillInfo[] Combo => meleeWeaponMotion?.normalAttackSeq ?? [];

    /// <summary>The step of the combo that follows the current action, starting over after the last.</summary>
    public int NextComboStep => CurNormalAttackSeq() + 1 is var next && next < Combo.Length ? next : 0;

    /// <summary>
    /// A pending action that refuses commands keeps its place against a skill requested in
    /// Immediate mode.
    /// </summary>
    private bool PendingActionGivesWay => pendingAction?.isAcceptingAction() ?? true;

    public bool isAcceptingAction() => LatestAction?.isAcceptingAction() ?? true;

    public bool isAcceptingBufferedAction() => acceptingBufferedActionFlag != Buffering.Closed;

    /// <summary>
    /// The -1 for no action makes NextComboStep give 0. In a combo of three, 1 leads to 2, and 2
    /// leads back to 0.
    /// </summary>
    public int CurNormalAttackSeq() => curAction?.NormalAttackSeq ?? -1;

    public bool isDyingFinish() => pendingAction is null && curAction is ActionDie dying && dying.getSubStep() == Action.LastSubStep;

    public bool isWakingUp() =>
        pendingAction is null && curAction is ActionBeingHit hit && !hit.isFinish() && hit.getSubStep() == Action.LastSubStep;

    public SkillEvent? getNextAttackEvent() => (curAction as ActionMeleeAttack)?.NextAttackEvent;

    /// <summary>
    /// Adds the time since the last physics step, as curActionPlayedTime only moves there. An event
    /// at 0.8 with 0.5 played and 0.02 since gives 0.28; a past event gives a negative number.
    /// </summary>
    public float getEventTimeFromNow(float eventTime) => eventTime - (curActionPlayedTime + Clock.Time - lastUpdateCurActionTime);

    /// <summary>How far, along its own axes, the running melee attack will carry the unit until a time of the action.</summary>
    public Vector3 getLocomotionDelta(float eventTime) =>
        curAction is ActionMeleeAttack { skillInfo: { } skill } && eventTime > curActionPlayedTime
            ? skill.Travel(curActionPlayedTime, eventTime)
            : Vector3.Zero;

    public float calcNormalAttackRange(out bool isBulletRange, out float normalAttackDelay)
    {
        (isBulletRange, normalAttackDelay) = (false, 0f);
        // Only the combo's first step is measured. An empty combo gives range 0 and the values set
        // above.
        return Combo is [var first, ..] ? first.calcAttackRange(out isBulletRange, out normalAttackDelay) : 0f;
    }

    /// <summary>Where the running skill will leave the unit, and in how many seconds.</summary>
    public Vector3 calcSkillEndPosition(out float skillEndDelay)
    {
        skillEndDelay = 0f;
        // Without locomotion the answer is the present position with a delay of 0, even if the
        // skill has time left.
        if (CurActionSkillInfo is not { locomotionEnable: true } skill) return Node.Position;

        // With clips of 1.2 and 0.4 seconds and 0.5 played, the end is 1.6 and the delay 1.1.
        var end = ClipLength(skill.animationName) + (skill.endAnimationName.Length > 0 ? ClipLength(skill.endAnimationName) : 0f);
        skillEndDelay = end - curActionPlayedTime;
        return Node.TransformPoint(skill.Travel(curActionPlayedTime, end));
    }

    /// <summary>
    /// Other kinds, MELEE_ATTACK among them, pass without a look at the unit's attributes.
    /// </summary>
    public bool canPaySkillCost(ActionEnum kind, SkillInfo skillInfo, int charSkillId) =>
        kind is not (ActionEnum.SKILL_ATTACK or ActionEnum.DASH_STEP or ActionEnum.SKILL_ATTACK_AI)
        || unitAttribComponent.canPaySkillCost(charSkillId, skillInfo);

    /// <summary>Requests standing or dying.</summary>
    public void setPendingAction(ActionEnum kind) =>
        (Fill(ref pendingAction, kind, kind is ActionEnum.IDLE or ActionEnum.DIE) as ActionDie)?.Reset();

    /// <summary>Requests walking.</summary>
    public void setPendingAction(ActionEnum kind, Vector3 velocity) =>
        (Fill(ref pendingAction, kind, kind == ActionEnum.WALK) as ActionMove)?.velocity = velocity;

    /// <summary>Requests a hit reaction.</summary>
    public void setPendingAction(ActionEnum kind, IAttacker? attacker, AttackHitData attackHitData) =>
        (Fill(ref pendingAction, kind, kind == ActionEnum.BEING_HIT) as ActionBeingHit)?.Reset(attackHitData);

    /// <summary>Requests a skill and pays for it; the caller has checked that it can.</summary>
    /// <param name="normalAttackSeq">The step of the combo, or the index of the character's skill.</param>
    public void setPendingAction(ActionEnum kind, SkillInfo skillInfo, float eulerAngleY, int normalAttackSeq)
    {
        if (Fill(ref pendingAction, kind, IsSkillKind(kind)) is not ActionSkill action) return;

        action.Reset(skillInfo, eulerAngleY, normalAttackSeq);
        // Paid at the request and not when the action starts, so each call pays again, even one
        // that refills the same pending action.
        action.paySkillCost();
    }

    /// <summary>Remembers a skill to follow the running one. Nothing is paid until it is promoted.</summary>
    public void setBufferedAction(ActionEnum kind, SkillInfo skillInfo, float eulerAngleY, int normalAttackSeq, int bufferMode)
    {
        // Closed is not refused here; a caller can ask isAcceptingBufferedAction first.
        if (acceptingBufferedActionFlag != Buffering.Immediate)
        {
            (Fill(ref bufferedAction, kind, IsSkillKind(kind)) as ActionSkill)?.Reset(skillInfo, eulerAngleY, normalAttackSeq);
            bufferedActionMode = bufferMode;
        }
        else if (PendingActionGivesWay && canPaySkillCost(kind, skillInfo, normalAttackSeq))
        {
            // The cost was checked just above because this method pays without checking. The
            // buffer mode plays no part on this path.
            setPendingAction(kind, skillInfo, eulerAngleY, normalAttackSeq);
        }
    }

    /// <summary>Promotes the buffered action, or drops it when it cannot be paid for.</summary>
    public void setPendingActionFromBufferred()
    {
        // The swap leaves the former pending action in the buffered slot, where the clearing below
        // returns it to the pool. If the cost cannot be paid, the same clearing drops the buffered
        // skill and the pending action stays.
        if (bufferedAction is { } action && action.canPaySkillCost())
        {
            (bufferedAction, pendingAction) = (pendingAction, action);
            action.paySkillCost();
        }

        clearBufferedAction();
    }

    public void clearBufferedAction() => Release(ref bufferedAction);

    private static bool IsSkillKind(ActionEnum kind) => kind is >= ActionEnum.MELEE_ATTACK and <= ActionEnum.SKILL_ATTACK_AI;

    /// <summary>Puts an action of a kind into a slot. Null when the request did not bring what that kind needs.</summary>
    private Action? Fill(ref Action? slot, ActionEnum kind, bool hasArguments)
    {
        // An action of the same kind already in the slot is kept, and the caller overwrites its
        // data.
        if (slot?.actionEnum != kind)
        {
            if ((TakeFromPool(kind) ?? (hasArguments ? CreateAction(kind) : null)) is not { } action)
            {
                Log.Error($"unknown action class / missing parameter {kind}");
                return null;
            }

            // The old occupant goes only once a replacement is in hand, so a request that fails
            // above leaves the slot as it was.
            Release(ref slot);
            slot = action;
        }

        return hasArguments ? slot : null;
    }

    /// <summary>
    /// The request methods ask for a new action only for the kinds listed and IDLE, so the last arm
    /// serves IDLE.
    /// </summary>
    private Action CreateAction(ActionEnum kind) => kind switch
    {
        ActionEnum.DIE => new ActionDie(this),
        ActionEnum.BEING_HIT => new ActionBeingHit(this),
        ActionEnum.WALK => new ActionMove(this),
        ActionEnum.MELEE_ATTACK => new ActionMeleeAttack(this),
        ActionEnum.SKILL_ATTACK => new ActionSkillAttack(this),
        ActionEnum.DASH_STEP => new ActionDashStep(this),
        ActionEnum.SKILL_ATTACK_AI => new ActionSkillAttackAI(this),
        _ => new ActionIdle(this),
    };

    /// <summary>
    /// A kind out of range gets an empty span, so taking finds nothing and releasing keeps nothing,
    /// with no index error.
    /// </summary>
    private Span<Action?> PoolOf(ActionEnum kind) =>
        kind is >= ActionEnum.NONE and < ActionEnum.ACTION_COUNT ? allocActionArray.AsSpan((int)kind * ALLOC_ACTION, ALLOC_ACTION) : [];

    private Action? TakeFromPool(ActionEnum kind)
    {
        foreach (ref var slot in PoolOf(kind))
        {
            if (slot is not { } action) continue;

            // Emptied at once, so the same action cannot be handed out twice.
            slot = null;
            return action;
        }

        return null;
    }

    private void Release(ref Action? action)
    {
        if (action is null) return;

        action.release();
        // If both places are taken, the action is simply let go to the garbage collector.
        foreach (ref var slot in PoolOf(action.actionEnum))
        {
            if (slot is not null) continue;

            slot = action;
            break;
        }

        action = null;
    }

    private void UpdateAction()
    {
        curActionPlayedDeltaTime = Clock.Delta;
        curActionPlayedTime += Clock.Delta;
        lastUpdateCurActionTime = Clock.Time;
        // The end is handled before the pending action, so a finished action gets onEnd and not
        // onCancel, and its successor starts in the same step.
        if (curAction?.isFinish() == true) EndAction(curAction);
        if (pendingAction is not null) TakePendingAction(pendingAction);
        curAction?.onUpdate();
    }

    private void EndAction(Action finished)
    {
        StopSoundOf(SoundSource.ACTION);
        finished.onEnd();
        // With curAction now null, a pending action of the same kind is not taken for a repeat and
        // starts afresh.
        Release(ref curAction);
        acceptingBufferedActionFlag = Buffering.Closed;
        // Fills the gap with standing, but only if nothing was requested, since it would otherwise
        // replace that request.
        if (pendingAction is null) setPendingAction(ActionEnum.IDLE);
    }

    private void TakePendingAction(Action next)
    {
        // A repeat of a kind that does not retrigger leaves the running action and its clip
        // untouched, so walking can be requested again and again without restarting.
        if (curAction?.actionEnum == next.actionEnum && !next.IsRetriggering() && !forceAcceptActionAfterDisable)
        {
            // The new direction still has to reach the running walk. The cast holds because both
            // are of kind WALK.
            if (curAction is ActionMove walk) walk.velocity = ((ActionMove)next).velocity;
            Release(ref pendingAction);
            return;
        }

        if (curAction is not null)
        {
            StopSoundOf(SoundSource.ACTION);
            curAction.onCancel();
            Release(ref curAction);
        }

        (curAction, pendingAction) = (next, null);
        // The slots have already changed over, so a request made in onStart lands in an empty
        // pending slot and waits for the next step.
        BeginAction(next);
    }

    private void BeginAction(Action action)
    {
        (curActionPlayedTime, curActionPlayedDeltaTime) = (0f, 0f);
        curActionAnimationName = action.getAnimationName();
        curActionAnimationLength = ClipLength(curActionAnimationName);
        PlayActionClip();
        // Cleared only after PlayActionClip, which still reads it.
        forceAcceptActionAfterDisable = false;
        acceptingBufferedActionFlag = Buffering.Closed;
        // Closing and clearing come before onStart, so whatever the new action opens or buffers
        // there is kept.
        clearBufferedAction();
        action.onStart();

        // The list is indexed by kind; one that is too short gives null instead of throwing.
        var sound = unitAttribComponent.getCharInfo()?.soundEffects.ElementAtOrDefault((int)action.actionEnum);
        if (GameConfig_EnableSoundEffect) voice?.PlayOneShot(sound, soundEffectVolume);
    }

    private void PlayActionClip()
    {
        if (targetAnimationComponent is not { } clips) return;

        if (clips.IsPlaying(curActionAnimationName)) clips.Replay(curActionAnimationName);
        else if (forceAcceptActionAfterDisable) clips.Play(curActionAnimationName);
        else clips.CrossFade(curActionAnimationName, ActionFadeSeconds);
    }

    /// <summary>Lengthens the running action by a second clip, if it has one.</summary>
    private void PlayEndingClip(string name)
    {
        if (name.Length == 0) return;

        curActionAnimationName = name;
        // The played time runs on through the second clip: started at 1.2 with a length of 0.5, it
        // makes the action 1.7 long.
        curActionAnimationLength = curActionPlayedTime + ClipLength(name);
        targetAnimationComponent?.Play(name);
    }

    /// <summary>
    /// A missing model or clip still gives a length, so timings built on it stay usable.
    /// </summary>
    private float ClipLength(string name) => targetAnimationComponent?[name]?.Length ?? UNKNOWN_ANIM_DURATION;
}
