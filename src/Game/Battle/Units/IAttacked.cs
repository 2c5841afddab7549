namespace Tumbletrack.Game;

/// <summary>Anything that can be hit: a unit or a chest.</summary>
public interface IAttacked
{
    Node Node { get; }

    IUnitAttribCPN UnitAttribComponent { get; }

    bool Targetable { get; }

    bool IsGuestTarget { get; }

    /// <summary>The controllers that aim at this target.</summary>
    List<UnitControllerBase> TargetByList { get; }

    int GetInstanceID();

    bool isPlayer();

    bool isTargetType(IAttacker? sourceUnit, int sourceSideId, SkillTargetEnum targetType);

    bool canSufferDamage(IAttacker? sourceUnit, int sideId);

    /// <summary>True when somebody was told, and may have made the target safe.</summary>
    bool execBeforeHitEvent(IAttacker? sourceUnit);

    /// <param name="localDelta">The target's foot point, seen from the searcher's centre and along its axes.</param>
    /// <param name="searchDimension">A box ahead: half width, half height, length.</param>
    /// <param name="searchEAngles">A sector: half-angle of elevation, half-angle of yaw, radius.</param>
    bool inUnitSearchArea(
        Node searcherTransform, Vector3 localDelta, float unitBodyRadius, float unitBodyHeight,
        Vector3 searchDimension, Vector3 searchEAngles);

    Vector3 ClosestPointOnBounds(Vector3 point);

    void receiveHeal(IAttacker? sourceUnit, SkillInfo sourceSkillInfo, SkillEvent bulletEvent);

    void onSufferDamage(IAttacker? sourceUnit, DamageResult damageResult, AttackHitData? attackHitData);

    /// <summary>Gives the change of velocity that the push caused.</summary>
    Vector3 addImpact(Vector3 impactVelocity);
}
