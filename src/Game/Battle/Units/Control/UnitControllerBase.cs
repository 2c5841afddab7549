namespace Tumbletrack.Game;

/// <summary>Decides what a unit does. A controller never moves its unit: it requests actions.</summary>
public abstract class UnitControllerBase : Script
{
    /// <summary>Metres within which a search in a crowd looks first.</summary>
    public const float NEAR_DISTANCE = 32f;
    public const float DASH_STEP_DIST = 5f;

    // From this many candidates on, asking the physics is cheaper than walking the list.
    private const int Crowd = 32;

    /// <summary>The unit's dash, if it has one.</summary>
    public SkillInfo? stepSkillInfo;

    public delegate bool ValidTargetDelegate(IAttacked targetCand);

    public delegate bool ValidTargetUnitDelegate(Unit targetCand);

    public Unit unitComponent { get; private set; } = null!;

    public IAttacked? curTarget { get; protected set; }

    protected override void OnCreate() => unitComponent = Get<Unit>()!;

    public abstract void onStart();

    /// <summary>Called by the unit in each physics step while the controller is enabled.</summary>
    public abstract void onUpdate();

    public virtual void setTarget(IAttacked? newTarget) { }

    /// <summary>Switches to another target, but only from one that it has.</summary>
    public virtual void replaceTarget(IAttacked? newTarget) { }

    public virtual void onTargetLost() { }

    public virtual void setFollowUnit(Unit? followUnit) { }

    /// <summary>A shot is about to fly along a line that the unit stands on.</summary>
    public virtual void warnDamageLine(Unit sourceUnit, Vector3 startPos, Vector3 lineDir, float lineDist, bool isNearest) { }

    public bool defaultValidTarget(IAttacked candTarget) =>
        candTarget.isTargetType(unitComponent, unitComponent.sideId, SkillTargetEnum.HOSTILE);

    public Unit? searchNearestTargetUnit(float maxDist, ValidTargetUnitDelegate validTargetFunc)
    {
        var search = new NearestSearch(Node.Position, maxDist);
        if (Unit.livingUnits.Count >= Crowd)
        {
            foreach (var collider in Nearby(maxDist, Unit.allUnitsLayerMask)) Consider(Unit.getUnit(collider));
            if (search.Best is not null || maxDist <= NEAR_DISTANCE) return (Unit?)search.Best;
        }

        foreach (var unit in Unit.livingUnits) Consider(unit);
        return (Unit?)search.Best;

        void Consider(Unit? unit)
        {
            if (IsCandidate(unit) && validTargetFunc(unit!)) search.TakeIfNearer(unit!);
        }
    }

    /// <summary>Prefers any unit to other targets; outside a crowd, however far away it is.</summary>
    public IAttacked? searchNearestTarget(float maxDist, ValidTargetDelegate validTargetFunc)
    {
        var search = new NearestSearch(Node.Position, maxDist);
        if (IAttackedStatic.livingAttackTargets.Count >= Crowd)
        {
            foreach (var collider in Nearby(maxDist, IAttackedStatic.allAttackedLayerMask))
            {
                Consider(IAttackedStatic.getIAttacked(collider));
            }

            if (search.Best is not null || maxDist <= NEAR_DISTANCE) return search.Best;
        }

        foreach (var target in IAttackedStatic.livingAttackTargets) Consider(target);
        return search.Best;

        void Consider(IAttacked? target)
        {
            if (!IsCandidate(target) || !validTargetFunc(target!)) return;

            if (target is Unit == search.Best is Unit) search.TakeIfNearer(target!);
            else if (target is Unit) search.Take(target);
        }
    }

    /// <summary>Makes something the target and keeps both targets' lists of who aims at them.</summary>
    protected void AimAt(IAttacked? target)
    {
        curTarget?.TargetByList.Remove(this);
        curTarget = target;
        target?.TargetByList.Add(this);
    }

    private bool IsCandidate(IAttacked? target) => target is { Targetable: true } && !unitComponent.Equals(target);

    private List<Collider> Nearby(float maxDist, int layerMask) =>
        Physics.OverlapSphere(Node.Position, MathF.Min(maxDist, NEAR_DISTANCE), layerMask);

    private struct NearestSearch(Vector3 origin, float maxDist)
    {
        private float bestSquared = maxDist * maxDist;

        public IAttacked? Best { get; private set; }

        public void Take(IAttacked target) => (Best, bestSquared) = (target, Vector3.DistanceSquared(origin, target.Node.Position));

        public void TakeIfNearer(IAttacked target)
        {
            if (Vector3.DistanceSquared(origin, target.Node.Position) < bestSquared) Take(target);
        }
    }
}
