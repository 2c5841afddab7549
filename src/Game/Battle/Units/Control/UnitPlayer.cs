namespace Tumbletrack.Game;

/// <summary>Turns the battle's controls into the actions of the player's unit, and carries the camera along.</summary>
public sealed partial class UnitPlayer : UnitControllerBase
{
    /// <summary>A dash that cannot start yet is kept until both this many frames and this much real time have passed.</summary>
    public const int stepSeqFrameCountTheshold = 6;
    public const float stepSeqTimeTheshold = 0.25f;

    /// <summary>Seconds of safety that a swiped dash gives.</summary>
    public const float STEP_DASH_INVINCIBLE_TIME = 0.15f;

    private const int FirstSkill = 0;

    // The stick gives full speed a little before its rim.
    private const float StickGain = 1.25f;

    private Node? cameraPivot;
    private float normalAttackRange;
    private BufferedCommand? bufferedCommand;

    [Flags]
    public enum BufferCommandFlag
    {
        NONE = 0,

        /// <summary>The attack was buffered by a fresh press, so letting go does not take it back.</summary>
        KEEP_ON_RELEASE = 1,
        INVINCIBLE = 8,
    }

    public bool isAutoAim { get; set; }

    private static float CameraYaw => Camera.Main?.Node.Euler.Y ?? 0f;

    public override void onStart()
    {
        cameraPivot = Scenes.FindByTag(Tags.MainCamera)?.Root;
        TakeControls();
        normalAttackRange = unitComponent.Record.bodyRadius + unitComponent.calcNormalAttackRange(out _, out _);
        isAutoAim = true;
    }

    /// <summary>The player works once a frame instead, so that no press is missed.</summary>
    public override void onUpdate()
    {
    }

    protected override void OnFrame()
    {
        var intent = ReadControls();
        if (bufferedCommand is { HasExpired: true }) bufferedCommand = null;

        if (unitComponent.isAcceptingAction()) Command(intent);
        else Queue(intent);

        if (isAutoAim && !AttackHeld && !SkillHeld) aimClearTarget();
    }

    protected override void OnLateFrame() => cameraPivot?.Position = Node.Position;

    protected override void OnTriggerEntered(Collider other)
    {
        if (!other.HasTag(Tags.Coin) || (other.Get<CoinScript>() ?? other.Node.Parent?.Get<CoinScript>()) is not { } coin) return;

        coin.getCoin(false);
        coin.effect?.Copy(coin.Node.Position, coin.Node.Rotation);
    }

    public override void setTarget(IAttacked? newTarget) => AimAt(newTarget);

    public override void replaceTarget(IAttacked? newTarget)
    {
        if (newTarget is not null && curTarget is not null) AimAt(newTarget);
    }

    public override void onTargetLost() => curTarget = null;

    public void aimClearTarget() => AimAt(null);

    /// <summary>The yaw towards the nearest enemy, else along the stick, else straight on.</summary>
    public float getAttackDir(float hAxis, float vAxis)
    {
        var needsTarget = curTarget?.UnitAttribComponent.IsDead != false;
        if (!isAutoAim) aimClearTarget();
        else if (needsTarget && searchNearestTarget(normalAttackRange, defaultValidTarget) is { } found) setTarget(found);

        return curTarget is null ? getDashDir(hAxis, vAxis) : Vector3B.EulerY(Node.Position, curTarget.Node.Position);
    }

    public float getDashDir(float hAxis, float vAxis) =>
        hAxis == 0f && vAxis == 0f ? unitComponent.Yaw : CameraYaw + MathF.Atan2(hAxis, vAxis) * Maths.RadToDeg;

    public void setBufferedCommand(ActionEnum actionEnum, SkillInfo skillInfo, float dir, int para, BufferCommandFlag cmdFlag) =>
        bufferedCommand = new(actionEnum, skillInfo, dir, para, cmdFlag, Clock.Frame, Clock.RealTime);

    private static int BufferMode(bool freshPress) => (int)(freshPress ? BufferCommandFlag.KEEP_ON_RELEASE : BufferCommandFlag.NONE);

    /// <summary>The unit is free: the most urgent wish is carried out.</summary>
    private void Command(in Intent intent)
    {
        var (unit, stick) = (unitComponent, intent.Stick);
        if (intent.Skill is { } skill) unit.setPendingAction(ActionEnum.SKILL_ATTACK, skill, getAttackDir(stick.X, stick.Y), FirstSkill);
        else if (DashFor(intent) is { } dash && CanPay(dash)) CarryOut(dash);
        else if (intent.Attacks) unit.setPendingAction(ActionEnum.MELEE_ATTACK, unit.Combo[0], getAttackDir(stick.X, stick.Y), 0);
        else if (bufferedCommand is not { } waiting) Walk(stick);
        else if (CanPay(waiting)) CarryOut(waiting);

        bufferedCommand = null;
    }

    /// <summary>The unit is busy: wishes are kept for later.</summary>
    private void Queue(in Intent intent)
    {
        if (unitComponent.isAcceptingBufferedAction()) QueueFollowUp(intent);
        if (DashFor(intent) is { } dash) bufferedCommand = dash;
    }

    private void QueueFollowUp(in Intent intent)
    {
        var (unit, stick, waiting) = (unitComponent, intent.Stick, unitComponent.BufferedActionEnum);
        if (intent.Skill is { } skill)
        {
            if (waiting is not (ActionEnum.NONE or ActionEnum.MELEE_ATTACK or ActionEnum.DASH_STEP)) return;

            var yaw = getAttackDir(stick.X, stick.Y);
            unit.setBufferedAction(ActionEnum.SKILL_ATTACK, skill, yaw, FirstSkill, BufferMode(intent.SkillIsFresh));
        }
        else if (intent.Attacks)
        {
            if (waiting != ActionEnum.NONE) return;

            var (step, yaw) = (unit.NextComboStep, getAttackDir(stick.X, stick.Y));
            unit.setBufferedAction(ActionEnum.MELEE_ATTACK, unit.Combo[step], yaw, step, BufferMode(intent.AttackIsFresh));
        }
        else if (waiting is ActionEnum.MELEE_ATTACK or ActionEnum.SKILL_ATTACK
            && (unit.BufferedActionMode & BufferMode(freshPress: true)) == 0)
        {
            unit.clearBufferedAction();
        }
    }

    private BufferedCommand? DashFor(in Intent intent)
    {
        if (stepSkillInfo is null || (intent.Dashes ? intent.Stick : intent.Swipe) is not { } way) return null;

        var flag = intent.Dashes ? BufferCommandFlag.NONE : BufferCommandFlag.INVINCIBLE;
        return new(ActionEnum.DASH_STEP, stepSkillInfo, getDashDir(way.X, way.Y), 0, flag, Clock.Frame, Clock.RealTime);
    }

    private bool CanPay(in BufferedCommand command) =>
        unitComponent.canPaySkillCost(command.Kind, command.Skill, command.Kind == ActionEnum.DASH_STEP ? Unit.NoSkillId : command.Index);

    private void CarryOut(in BufferedCommand command)
    {
        unitComponent.setPendingAction(command.Kind, command.Skill, command.Yaw, command.Index);
        if ((command.Flag & BufferCommandFlag.INVINCIBLE) != 0) unitComponent.addProtectFurtherDamage(STEP_DASH_INVINCIBLE_TIME);
    }

    private void Walk(Vector2 stick)
    {
        if (stick != Vector2.Zero)
        {
            var speed = MathF.Min(StickGain * stick.Length(), 1f) * unitComponent.CurMoveSpeedW;
            unitComponent.setPendingAction(ActionEnum.WALK, Vector3B.EulerYVector(getDashDir(stick.X, stick.Y)) * speed);
        }
        else if (unitComponent.LatestActionEnum == ActionEnum.WALK)
        {
            unitComponent.setPendingAction(ActionEnum.IDLE);
        }
    }

    private readonly record struct BufferedCommand(
        ActionEnum Kind, SkillInfo Skill, float Yaw, int Index, BufferCommandFlag Flag, int Frame, float RealTime)
    {
        public bool HasExpired => Clock.Frame - Frame > stepSeqFrameCountTheshold && Clock.RealTime - RealTime > stepSeqTimeTheshold;
    }
}
