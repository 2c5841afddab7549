/*
 * Finds whom a skill reaches. searchAllTargetInArea takes rough candidates around the unit, drops
 * those of the wrong life state or relationship, and has the others test themselves against the
 * exact area; searchSingleTargetInArea picks the nearest. Relationships come from identity, team
 * and side.
 */
namespace Tumbletrack.Game;

public sealed partial class Unit
{
    public static bool isUnitRelationship(
        Unit? targetUnit, int targetSideId, Unit? sourceUnit, int sourceSideId, SkillTargetEnum targetType)
    {
        // The first match counts, so a teammate on the same side is no FRIEND_EXCLUSIVE. Sides 0
        // and 1 give an ally, 1 and 2 an enemy; two null units count as SELF.
        var relationship =
            targetUnit == sourceUnit ? SkillTargetEnum.SELF
            : targetUnit?.team is { } shared && shared == sourceUnit?.team ? SkillTargetEnum.TEAMMATE_EXCLUSIVE
            : targetSideId == sourceSideId ? SkillTargetEnum.FRIEND_EXCLUSIVE
            : isHostileSide(targetSideId, sourceSideId) ? SkillTargetEnum.HOSTILE
            : SkillTargetEnum.ALLY_EXCLUSIVE;
        return (targetType & relationship) != 0;
    }

    /// <summary>
    /// An attacker that is no Unit is judged by its side alone.
    /// </summary>
    public bool isTargetType(IAttacker? sourceUnit, int sourceSideId, SkillTargetEnum targetType) => targetType == SkillTargetEnum.HOSTILE
        ? isHostileSide(sourceSideId, sideId)
        : isUnitRelationship(this, sideId, sourceUnit as Unit, sourceSideId, targetType);

    /// <summary>Each target is tested when the caller gets to it, so one that was killed meanwhile counts as dead.</summary>
    public IEnumerable<IAttacked> searchAllTargetInArea(
        Vector3 searchDimension, Vector3 searchEAngles, bool targetDead, SkillTargetEnum targetType)
    {
        var (radius, height) = (Record.bodyRadius, Record.bodyHeight);
        var center = Node.Position + Vector3.Up * (height / 2f);
        // Z of the angles serves as a distance here. Radius 0.5 and height 1.2 give 1.3; with a
        // dimension of length 5 and a Z of 2, the reach is 6.3.
        var reach = new Vector2(radius, height).Length() + MathF.Max(searchEAngles.Z, searchDimension.Length());
        var toLocal = Vector3B.EulerYQuaternion(-Yaw);
        foreach (var target in IAttackedStatic.Around(center, reach))
        {
            if (target.UnitAttribComponent.IsDead != targetDead || !target.isTargetType(this, sideId, targetType)) continue;

            // Measured from the searcher's middle to the target's node, so on level ground Y is
            // minus half the searcher's height.
            var delta = toLocal.Rotate(target.Node.Position - center);
            if (Equals(target) || target.inUnitSearchArea(Node, delta, radius, height, searchDimension, searchEAngles)) yield return target;
        }
    }

    /// <summary>
    /// SELF gives the unit, dead or not; any other type gives null when nobody is found.
    /// </summary>
    public IAttacked? searchSingleTargetInArea(
        Vector3 searchDimension, Vector3 searchEAngles, bool targetDead, SkillTargetEnum targetType) =>
        targetType == SkillTargetEnum.SELF
            ? this
            : searchAllTargetInArea(searchDimension, searchEAngles, targetDead, targetType)
                .MinBy(target => Vector3.DistanceSquared(target.Node.Position, Node.Position));

    public bool inUnitSearchArea(
        Node searcherTransform, Vector3 localDelta, float unitBodyRadius, float unitBodyHeight,
        Vector3 searchDimension, Vector3 searchEAngles) =>
        new SearchArea(searchDimension, searchEAngles, unitBodyRadius, unitBodyHeight)
            .Touches(localDelta, Record.bodyRadius, Record.bodyRadius, Record.bodyHeight);

    /// <summary>The nearest point of the body, taken as an upright cylinder.</summary>
    public Vector3 ClosestPointOnBounds(Vector3 point)
    {
        // With radius 0.5 and height 2, an offset of (3, 5, 4) becomes (0.3, 2, 0.4); a point
        // inside the body stays where it is.
        var offset = point - Node.Position;
        return Node.Position + offset.WithY(0f).ClampLength(Record.bodyRadius).WithY(Maths.Clamp(offset.Y, 0f, Record.bodyHeight));
    }
}
