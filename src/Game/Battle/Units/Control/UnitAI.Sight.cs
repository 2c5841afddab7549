namespace Tumbletrack.Game;

public sealed partial class UnitAI
{
    /// <summary>A sight test still holds while both ends stay within this many metres of the tested line.</summary>
    public const float LOS_REUSE_RADIUS = 0.25f;
    public const float LOS_REUSE_RADIUS_SQ = LOS_REUSE_RADIUS * LOS_REUSE_RADIUS;

    private const float SightRadius = 0.75f;

    private bool lastLOSTest;
    private bool lastLOSResult;
    private Vector3 lastLOSSourcePos;
    private Vector3 lastLOSTargetPos;
    private Vector3 lastLOSCollidePos;

    public enum SightStretch { Whole, BeforeObstacle, BeyondObstacle }

    /// <summary>True when a shot could reach the target; other units do not count as cover.</summary>
    public bool lineOfSightTest()
    {
        var (from, to) = (Position, curTarget!.Node.Position);
        var distance = Vector3.Distance(from, to);
        if (distance < bodyRadius + curTargetBodyRadius) return true;

        var (near, far) = lastLOSResult
            ? (SightStretch.Whole, SightStretch.Whole)
            : (SightStretch.BeforeObstacle, SightStretch.BeyondObstacle);
        if (lastLOSTest && insideLightOfSightVol(from, near) && insideLightOfSightVol(to, far)) return lastLOSResult;

        var cover = Bullet.CollideLayerMask & ~Unit.allUnitsLayerMask;
        lastLOSResult = !Physics.SweepSphere(new Ray(from, to - from), SightRadius, out var hit, distance, cover);
        (lastLOSTest, lastLOSSourcePos, lastLOSTargetPos, lastLOSCollidePos) = (true, from, to, hit.Point);
        return lastLOSResult;
    }

    /// <summary>Whether a place lies close to a stretch of the line that was last tested.</summary>
    public bool insideLightOfSightVol(Vector3 unitPos, SightStretch intervalType)
    {
        var (line, offset) = (lastLOSTargetPos - lastLOSSourcePos, unitPos - lastLOSSourcePos);
        var (along, end) = (Vector3.Dot(offset, line), line.LengthSquared());
        var obstacle = Vector3.Dot(lastLOSCollidePos - lastLOSSourcePos, line);
        var isWithin = intervalType switch
        {
            SightStretch.BeforeObstacle => along >= 0f && along < obstacle,
            SightStretch.BeyondObstacle => along > obstacle && along < end,
            _ => along >= 0f && along <= end,
        };
        return isWithin && Vector3.Cross(offset, line).LengthSquared() <= end * LOS_REUSE_RADIUS_SQ;
    }
}
