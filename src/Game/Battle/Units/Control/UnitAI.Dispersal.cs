namespace Tumbletrack.Game;

// Short detours around other units, so that a crowd spreads around its target and does not queue.
public sealed partial class UnitAI
{
    /// <summary>Neighbours are looked for within twice this many metres of the body.</summary>
    public const float DISPERSE_MIN_DISTANCE = 2f;

    // Seconds that a detour lasts, and between two searches for one.
    public const float DISPERSE_MIN_TIME = 0.5f;
    public const float DISPERSE_MAX_TIME = 1f;

    /// <summary>A detour is stretched by up to this many metres.</summary>
    public const float DISPERSE_SEPARATION_RND_MAX = 1f;

    /// <summary>Metres that bodies may overlap, and that are left free when passing one.</summary>
    public const float COLLISION_MARGIN = 0.1f;

    private const int MostDetourPasses = 4;

    // Scratch space for all units.
    private static readonly List<Collider> NearColliders = [];
    private static readonly List<UnitDisperseData> NearUnits = [];

    private bool lastDispersedPosFlag;
    private bool lastDispersedNeedDash;
    private Vector3 lastDispersedPos;
    private Vector3 lastDispersedMyPos;
    private Vector3 lastDispersedTargetPos;
    private float lastDispersedDetectTime;
    private float lastDispersedExpireTime;

    public enum Dispersal { None, ToDetour, PastDetour }

    /// <summary>Where to head for in order to reach something.</summary>
    public Vector3 getDispersedPos(IAttacked moveTarget, out Dispersal dispersingType)
    {
        var goal = moveTarget.Node.Position;
        if (NeedsNewDetour(goal)) FindDetour(moveTarget);

        var offset = lastDispersedPos - lastDispersedMyPos;
        var lengthSquared = Vector3B.HSqrMagnitude(offset);
        dispersingType = !lastDispersedPosFlag || lengthSquared == 0f ? Dispersal.None
            : Vector3B.HDotProduct(Position - lastDispersedMyPos, offset) < lengthSquared ? Dispersal.ToDetour
            : Dispersal.PastDetour;
        return dispersingType switch
        {
            Dispersal.None => goal,
            Dispersal.ToDetour => lastDispersedPos,

            // The goal, shifted as the detour was, but never back the way the unit came.
            _ => goal + offset - offset * (MathF.Min(Vector3B.HDotProduct(goal + offset - Position, offset), 0f) / lengthSquared),
        };
    }

    /// <summary>A goal counts as moved once it is off by a fixed distance and a share of how far away it is.</summary>
    private bool GoalHasMoved(Vector3 from, Vector3 to, float tolerance) => Vector3B.HSqrDistance(from, to)
        > Vector3B.HSqrDistance(Position, to) * SMOOTH_TARGET_RATIO * SMOOTH_TARGET_RATIO + tolerance * tolerance;

    private bool NeedsNewDetour(Vector3 goal) =>
        !aiPara.disperseMoveDisable
        && Now - lastDispersedDetectTime > DISPERSE_MAX_TIME
        && Vector3B.HDistance(Position, goal) > bodyRadius + curTargetBodyRadius
        && (!lastDispersedPosFlag || Now > lastDispersedExpireTime || GoalHasMoved(lastDispersedTargetPos, goal, DISPERSE_MIN_DISTANCE));

    /// <summary>Works in the frame of the move: z towards the goal, x to its right.</summary>
    private void FindDetour(IAttacked moveTarget)
    {
        var goal = moveTarget.Node.Position;
        var frame = Vector3B.EulerYQuaternion(Vector3B.EulerY(Position, goal));
        GatherNeighbours(moveTarget, frame.Inverted);
        var aim = ShorterWayAround(Vector3.Forward * Vector3B.HDistance(Position, goal));
        if (aim.X != 0f)
        {
            SetDetour(Position + frame.Rotate(aim + aim.Normalized * (Rng.Value * DISPERSE_SEPARATION_RND_MAX)), goal, DISPERSE_MIN_TIME);
        }

        lastDispersedDetectTime = Now;
        NearUnits.Clear();
    }

    private void GatherNeighbours(IAttacked moveTarget, Quaternion intoFrame)
    {
        var reach = bodyRadius + 2f * DISPERSE_MIN_DISTANCE;
        foreach (var collider in Physics.OverlapSphere(Position, reach, Unit.allUnitsLayerMask, NearColliders))
        {
            if (Unit.getUnit(collider) is not { unitAttribComponent.IsDead: false } other) continue;
            if (other == unitComponent || other == moveTarget) continue;

            NearUnits.Add(new(intoFrame.Rotate(other.Node.Position - Position).WithY(0f), bodyRadius + other.Record.bodyRadius));
        }

        NearColliders.Clear();
    }

    /// <summary>Swings a right and a left aim outwards past whoever blocks them; those in nobody's way are asked again.</summary>
    private static Vector3 ShorterWayAround(Vector3 goal)
    {
        var (right, left) = (goal, goal);
        for (var passes = Math.Min(NearUnits.Count, MostDetourPasses); passes > 0; passes--)
        {
            var kept = 0;
            for (var i = 0; i < NearUnits.Count; i++)
            {
                var blocker = NearUnits[i];
                if (!blocker.Deflects(ref right, side: 1f) & !blocker.Deflects(ref left, side: -1f)) NearUnits[kept++] = blocker;
            }

            NearUnits.RemoveRange(kept, NearUnits.Count - kept);
        }

        return right.Length() + Vector3.Distance(right, goal) <= left.Length() + Vector3.Distance(left, goal) ? right : left;
    }

    private void SetDetour(Vector3 point, Vector3 goal, float seconds)
    {
        (lastDispersedPosFlag, lastDispersedNeedDash) = (true, false);
        (lastDispersedPos, lastDispersedMyPos, lastDispersedTargetPos) = (point, Position, goal);
        lastDispersedExpireTime = Now + seconds;
    }

    /// <summary>A neighbour, placed in the frame of the move.</summary>
    private readonly record struct UnitDisperseData(Vector3 blockerFromMeR, float BothRadii)
    {
        private float centerDistLimit => BothRadii - COLLISION_MARGIN;

        /// <summary>True when the neighbour is in the way of an aim, which then passes it on one side if that is further out.</summary>
        public bool Deflects(ref Vector3 aim, float side)
        {
            var along = Vector3.Dot(blockerFromMeR, aim.Normalized);
            var miss = along < aim.Length()
                ? MathF.Abs(Vector3B.HCrossProduct(aim.Normalized, blockerFromMeR))
                : Vector3.Distance(blockerFromMeR, aim);
            if (along <= 0f || miss >= centerDistLimit) return false;

            var past = blockerFromMeR + Vector3.Right * (side * (BothRadii + COLLISION_MARGIN));
            if (Vector3B.HCrossProduct(aim, past) * side > 0f) aim = past;
            return true;
        }
    }
}
