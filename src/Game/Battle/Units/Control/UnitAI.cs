namespace Tumbletrack.Game;

/// <summary>Steers every unit but the player's: fights a target, else follows a leader, else stands.</summary>
public sealed partial class UnitAI : UnitControllerBase, IDeathListener
{
    /// <summary>Degrees a second.</summary>
    public const float TURN_SPEED = 360f;

    // The gaps, in metres, that a follower keeps: to hunt at all, while walking, and before it sets off.
    public const float FOLLOW_DISTANCE_OUTER = 6f;
    public const float FOLLOW_DISTANCE_INNER = 0f;
    public const float FOLLOW_DISTANCE_IDLE = 1.5f;

    private const float FirstSearchSeconds = 1f;
    private const float SearchAfterReviveSeconds = 0.5f;

    // A follower slows down over the last stretch, to a share of its own speed or of its leader's.
    private const float SlowingDistance = FOLLOW_DISTANCE_IDLE / 2f;
    private const float SlowestShare = 0.25f;
    private const float SlowestShareOfLeader = 0.5f;

    private NPCAiPara aiPara = NPCAiPara.defaultPara;
    private CharInfo unitCharInfo = null!;
    private float bodyRadius;
    private float normalAttackRange;
    private float normalAttackDelay;
    private bool isNormalAttackBullet;
    private float[] skillAttackRange = [];
    private float maxSkillAttackRange;
    private Unit? curFollowUnit;
    private float curFollowBodyRadius;

    // After a hit, the next turn towards the target snaps.
    private bool allowWakeupTurn;
    private float lastWakeupTime = float.MinValue;

    private static float Now => Clock.Time;

    private Vector3 Position => Node.Position;

    private float Speed => unitComponent.CurMoveSpeedW;

    private ActionEnum Doing => unitComponent.LatestActionEnum;

    private bool IsFree => unitComponent.isAcceptingAction();

    protected override void OnDestroyed()
    {
        unitComponent.beforeHitEvent -= onBeforeHit;
        unitComponent.reviveEvent -= onRevive;
        AimAt(null);
    }

    public override void onStart()
    {
        unitCharInfo = unitComponent.Record;
        aiPara = (unitCharInfo is NPCInfo npc ? npc.aiPara : Get<NPCAiInfo>())?.paraRec ?? aiPara;
        bodyRadius = unitCharInfo.bodyRadius;
        normalAttackRange = bodyRadius + unitComponent.calcNormalAttackRange(out isNormalAttackBullet, out normalAttackDelay);
        skillAttackRange = Array.ConvertAll(unitCharInfo.skillAttacks, skill => bodyRadius + skill.calcAttackRange(out _, out _));
        maxSkillAttackRange = skillAttackRange.DefaultIfEmpty(-1f).Max();
        searchTargetTime = Now + FirstSearchSeconds;
        regularAttackTime = Now - aiPara.regularAttackPeriod;
        unitComponent.beforeHitEvent += onBeforeHit;
        unitComponent.reviveEvent += onRevive;
    }

    public override void onUpdate()
    {
        clearExpectMove();
        curFollowUnit = curFollowUnit.OrNull();
        if (Now >= searchTargetTime && IsFree)
        {
            if (curFollowUnit is null) findNewTarget();
            else findNewTargetHasFollow();
        }

        if (Now > lastDispersedExpireTime) lastDispersedPosFlag = false;

        if (curTarget is not null) onUpdateTarget(curTarget);
        else if (curFollowUnit is not null) onUpdateFollow(curFollowUnit);
        else if (IsFree) Stand();
    }

    public void onDie(IAttacker? attacker) => aiClearTarget(willFindTarget: false);

    public void onRevive() => searchTargetTime = Now + SearchAfterReviveSeconds;

    /// <summary>Leaves the unit standing once it has finished what it is doing.</summary>
    public void disable()
    {
        Enabled = false;
        if (Doing == ActionEnum.WALK) Stand();
    }

    public override void setFollowUnit(Unit? followUnit)
    {
        curFollowUnit = followUnit;
        curFollowBodyRadius = followUnit?.Record.bodyRadius ?? 0f;
        if (curTarget is not null) lastDispersedPosFlag = false;
    }

    private void onUpdateFollow(Unit leader)
    {
        var toLeader = leader.Node.Position - Position;
        var gap = curFollowBodyRadius + bodyRadius + (Doing == ActionEnum.WALK ? FOLLOW_DISTANCE_INNER : FOLLOW_DISTANCE_IDLE);
        if (!IsFree)
        {
            NoteBeingHit();
        }
        else if (Speed <= 0f || Vector3B.HMagnitude(toLeader) <= gap)
        {
            StandFacing(toLeader);
        }
        else if (!WalksAlongPathTo(leader, ref toLeader))
        {
            var pace = FollowingSpeed(leader, Vector3B.HMagnitude(toLeader));
            Walk(Vector3B.HNormalized(getDispersedPos(leader, out _) - Position) * pace);
        }
    }

    private float FollowingSpeed(Unit leader, float distance)
    {
        var slowest = Speed * SlowestShare;
        if (leader.CurMoveSpeedW > 0f) slowest = MathF.Min(slowest, leader.CurMoveSpeedW * SlowestShareOfLeader);
        return Maths.Lerp(slowest, Speed, (distance - bodyRadius - curFollowBodyRadius - SlowingDistance) / SlowingDistance);
    }

    private void NoteBeingHit()
    {
        if (Doing != ActionEnum.BEING_HIT) return;

        allowWakeupTurn = true;
        if (unitComponent.isWakingUp()) lastWakeupTime = Now;
    }

    private void Stand()
    {
        if (Doing != ActionEnum.IDLE) unitComponent.setPendingAction(ActionEnum.IDLE);
    }

    private void StandFacing(Vector3 direction)
    {
        unitComponent.Yaw = NextYawTowards(direction);
        Stand();
    }

    private void Walk(Vector3 velocity)
    {
        velocity.Y = 0f;
        unitComponent.setPendingAction(ActionEnum.WALK, velocity);
        setExpectMove(Position, velocity * Clock.Delta);
    }

    private float NextYawTowards(Vector3 direction)
    {
        var yaw = allowWakeupTurn ? Vector3B.EulerY(direction) : YawTowards(direction, TURN_SPEED * Clock.Delta);
        allowWakeupTurn = false;
        return yaw;
    }

    private float YawTowards(Vector3 direction, float maxDegrees) =>
        Maths.MoveTowardsAngle(unitComponent.Yaw, Vector3B.EulerY(direction), maxDegrees);
}
