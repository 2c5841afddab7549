namespace Tumbletrack.Game;

public sealed partial class Unit
{
    private const float AllAroundDegrees = 180f;
    private const float AnyElevationDegrees = 89f;

    public static bool isUnitRelationship(Unit? targetUnit, int targetSideId, Unit? sourceUnit, int sourceSideId, SkillTargetEnum targetType)
    {
        var relationship =
            targetUnit == sourceUnit ? SkillTargetEnum.SELF
            : targetUnit?.team is { } shared && shared == sourceUnit?.team ? SkillTargetEnum.TEAMMATE_EXCLUSIVE
            : targetSideId == sourceSideId ? SkillTargetEnum.FRIEND_EXCLUSIVE
            : isHostileSide(targetSideId, sourceSideId) ? SkillTargetEnum.HOSTILE
            : SkillTargetEnum.ALLY_EXCLUSIVE;
        return (targetType & relationship) != 0;
    }

    public bool isTargetType(IAttacker? sourceUnit, int sourceSideId, SkillTargetEnum targetType) => targetType == SkillTargetEnum.HOSTILE
        ? isHostileSide(sourceSideId, sideId)
        : isUnitRelationship(this, sideId, sourceUnit as Unit, sourceSideId, targetType);

    /// <summary>Each target is tested when the caller gets to it, so one that was killed meanwhile counts as dead.</summary>
    public IEnumerable<IAttacked> searchAllTargetInArea(Vector3 searchDimension, Vector3 searchEAngles, bool targetDead, SkillTargetEnum targetType)
    {
        var (radius, height) = (Record.bodyRadius, Record.bodyHeight);
        var center = Node.Position + Vector3.Up * (height / 2f);
        var reach = new Vector2(radius, height).Length() + MathF.Max(searchEAngles.Z, searchDimension.Length());
        var toLocal = Vector3B.EulerYQuaternion(-Yaw);
        foreach (var target in IAttackedStatic.Around(center, reach))
        {
            if (target.UnitAttribComponent.IsDead != targetDead || !target.isTargetType(this, sideId, targetType)) continue;

            var delta = toLocal.Rotate(target.Node.Position - center);
            if (Equals(target) || target.inUnitSearchArea(Node, delta, radius, height, searchDimension, searchEAngles)) yield return target;
        }
    }

    public IAttacked? searchSingleTargetInArea(Vector3 searchDimension, Vector3 searchEAngles, bool targetDead, SkillTargetEnum targetType) =>
        targetType == SkillTargetEnum.SELF
            ? this
            : searchAllTargetInArea(searchDimension, searchEAngles, targetDead, targetType)
                .MinBy(target => Vector3.DistanceSquared(target.Node.Position, Node.Position));

    public bool inUnitSearchArea(
        Node searcherTransform, Vector3 localDelta, float unitBodyRadius, float unitBodyHeight, Vector3 searchDimension, Vector3 searchEAngles)
    {
        var between = localDelta.WithY(localDelta.Y + (Record.bodyHeight - unitBodyHeight) / 2f);
        var bothRadii = Record.bodyRadius + unitBodyRadius;
        var bothHalfHeights = (Record.bodyHeight + unitBodyHeight) / 2f;
        return TouchesBox(between, bothRadii, bothHalfHeights, searchDimension) || TouchesSector(between, bothRadii, bothHalfHeights, searchEAngles);
    }

    /// <summary>The nearest point of the body, taken as an upright cylinder.</summary>
    public Vector3 ClosestPointOnBounds(Vector3 point)
    {
        var offset = point - Node.Position;
        return Node.Position + offset.WithY(0f).ClampLength(Record.bodyRadius).WithY(Maths.Clamp(offset.Y, 0f, Record.bodyHeight));
    }

    /// <summary>How far a point lies outside an attack's box, axis by axis.</summary>
    internal static Vector3 ExcessOverBox(Vector3 point, Vector3 box)
    {
        var halfLength = box.Z / 2f;
        return Vector3.Max(Vector3.Abs(point.WithZ(point.Z - halfLength)) - box.WithZ(halfLength), Vector3.Zero);
    }

    private static bool TouchesBox(Vector3 between, float bothRadii, float bothHalfHeights, Vector3 box)
    {
        var excess = ExcessOverBox(between, box);
        return (between.Z >= 0f || Vector3B.HMagnitude(between) <= bothRadii)
            && excess.Y <= bothHalfHeights
            && Vector3B.HSqrMagnitude(excess) <= bothRadii * bothRadii;
    }

    private bool TouchesSector(Vector3 between, float bothRadii, float bothHalfHeights, Vector3 sector)
    {
        var (elevation, yaw, radius) = (sector.X, sector.Y, sector.Z);
        var distance = Vector3B.HMagnitude(between);
        var bodyHalfAngle = distance <= Record.bodyRadius ? 90f : MathF.Asin(Record.bodyRadius / distance) * Maths.RadToDeg;
        var gap = Vector2.Max(new(distance - bothRadii, MathF.Abs(between.Y) - bothHalfHeights), Vector2.Zero);
        return gap.LengthSquared() <= radius * radius
            && gap.Y <= radius
            && (yaw >= AllAroundDegrees || MathF.Abs(Vector3B.EulerY(between)) <= yaw + bodyHalfAngle)
            && (elevation >= AnyElevationDegrees || gap.Y <= distance * MathF.Tan(elevation * Maths.DegToRad));
    }
}
