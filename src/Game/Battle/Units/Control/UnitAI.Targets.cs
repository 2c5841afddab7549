namespace Tumbletrack.Game;

public sealed partial class UnitAI
{
    /// <summary>The least speed by which search distances and pauses are scaled.</summary>
    public const float SAFE_WALK_SPEED = 6f;

    // Another target must be nearer by this many seconds of walking.
    private const float WorthSwitchingSeconds = 0.25f;
    private const int SearchesPerWideSearch = 4;
    private const int MostCountedFailures = 16;
    private const float PausePerFailure = 0.2f;
    private const float LeashMargin = 1f;

    // Seconds until the next search.
    private static readonly FloatRange AfterNoNearerTarget = (2f, 3f);
    private static readonly FloatRange AfterFailure = (0.2f, 0.3f);
    private static readonly FloatRange AfterNewTarget = (1.5f, 2f);
    private static readonly FloatRange AfterLostTarget = (0.1f, 0.2f);

    private readonly ValidTargetUnitDelegate anyEnemy;
    private readonly ValidTargetUnitDelegate enemyNearLeader;
    private float curTargetBodyRadius;
    private int searchTargetCount;
    private float searchTargetTime;

    // The one guest that has provoked this unit, or 0.
    private int hostileGuestID;

    public UnitAI() => (anyEnemy, enemyNearLeader) = (isValidTarget, isValidTargetNearFollowUnit);

    private Unit? curTargetUnit => curTarget as Unit;

    public bool isHostileGuest(int targetInstanceID) => targetInstanceID == hostileGuestID;

    public void addHostileGuest(int targetInstanceID)
    {
        if (hostileGuestID == 0) hostileGuestID = targetInstanceID;
    }

    public bool isValidTarget(IAttacked candTarget) =>
        defaultValidTarget(candTarget) && (!candTarget.IsGuestTarget || isHostileGuest(candTarget.GetInstanceID()));

    public bool isValidTargetNearFollowUnit(IAttacked candTarget) =>
        isValidTarget(candTarget)
        && Vector3B.HDistance(candTarget.Node.Position, curFollowUnit!.Node.Position) + LeashMargin
            <= normalAttackRange + FOLLOW_DISTANCE_OUTER;

    public void setTargetUnit(Unit newTarget) => TakeTarget(newTarget);

    public override void setTarget(IAttacked? newTarget)
    {
        Log.Error("should call UnitAI.setTargetUnit instead");
        TakeTarget(newTarget);
    }

    public override void replaceTarget(IAttacked? newTarget)
    {
        if (newTarget is null || curTarget is null || newTarget == curTarget) return;

        AimAt(newTarget);
        MeasureTarget(radiusIfNoUnit: 0f);
    }

    /// <summary>Unless it <paramref name="willFindTarget"/>, the unit never searches again.</summary>
    public void aiClearTarget(bool willFindTarget)
    {
        if (curTarget is not null)
        {
            AimAt(null);
            onTargetLost();
        }

        if (!willFindTarget) searchTargetTime = float.MaxValue;
    }

    public override void onTargetLost()
    {
        curTarget = null;
        RestartSearch(AfterLostTarget);
        DropSkillChoice(until: Now);
        pathMoveEnd();
    }

    private static float Draw(FloatRange range) => Rng.Range(range.Min, range.Max);

    private void findNewTarget()
    {
        if (curTarget is { Targetable: true } target) LookForNearerThan(target, anyEnemy);
        else if (!LookForAny(anyEnemy)) Stand();
    }

    private void findNewTargetHasFollow()
    {
        if (Vector3B.HDistance(Position, curFollowUnit!.Node.Position) > FOLLOW_DISTANCE_OUTER) aiClearTarget(willFindTarget: true);
        else if (curTarget is { Targetable: true } && isValidTargetNearFollowUnit(curTarget)) LookForNearerThan(curTarget, enemyNearLeader);
        else if (!LookForAny(enemyNearLeader)) aiClearTarget(willFindTarget: true);
    }

    private void LookForNearerThan(IAttacked target, ValidTargetUnitDelegate filter)
    {
        var speed = MathF.Max(Speed, SAFE_WALK_SPEED);
        var distance = Vector3B.HDistance(Position, target.Node.Position);
        var radius = distance - speed * WorthSwitchingSeconds;
        if (radius <= normalAttackRange + curTargetBodyRadius) return;

        if (searchNearestTargetUnit(radius, filter) is { } nearer && nearer != target)
        {
            setTargetUnit(nearer);
            return;
        }

        searchTargetCount++;
        searchTargetTime = Now + Maths.Clamp(distance / speed, AfterNoNearerTarget.Min, AfterNoNearerTarget.Max);
    }

    /// <summary>Failures make the pauses longer, and every fourth search has no limit.</summary>
    private bool LookForAny(ValidTargetUnitDelegate filter)
    {
        var isWide = searchTargetCount % SearchesPerWideSearch == SearchesPerWideSearch - 1;
        if (searchNearestTargetUnit(isWide ? float.MaxValue : NEAR_DISTANCE, filter) is { } found)
        {
            setTargetUnit(found);
            return true;
        }

        searchTargetCount++;
        searchTargetTime = Now + Draw(AfterFailure) + Math.Min(searchTargetCount, MostCountedFailures) * PausePerFailure;
        return false;
    }

    private void TakeTarget(IAttacked? target)
    {
        if (target == curTarget) return;

        aiClearTarget(willFindTarget: true);
        if (target is null) return;

        AimAt(target);
        var extents = target.Node.Get<Collider>()?.Bounds.Extents ?? Vector3.Zero;
        MeasureTarget(radiusIfNoUnit: (extents.X + extents.Z) / 2f);
        RestartSearch(AfterNewTarget);
        pathMoveEnd();
        lastDispersedPosFlag = false;
    }

    private void MeasureTarget(float radiusIfNoUnit) => curTargetBodyRadius = curTargetUnit?.Record.bodyRadius ?? radiusIfNoUnit;

    private void RestartSearch(FloatRange pause) => (searchTargetCount, searchTargetTime) = (0, Now + Draw(pause));
}
