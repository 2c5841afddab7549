/*
 * Carries one bullet event from launch to impact. init hands over the attacker, skill, event and
 * attributes, gives the body its speed and starts the life timer. onHit only records what was
 * touched and enables the script; the next OnStep applies the event to the whole batch through
 * onUnitCollidedCollected and Apply. The projectile then either explodes and ends, or marks the
 * batch as struck and flies on. Both endings go through DestroyToCache, which disarms it, so init
 * must run again before a reused projectile can strike.
 */
namespace Tumbletrack.Game;

/// <summary>A projectile. It flies disabled, and a contact enables it for one physics step to deal with what it touched.</summary>
public sealed partial class Bullet : Script
{
    private const float LeastFlightSpeed = 0.001f;

    private static int collideLayerMask;

    /// <summary>Metres a second, along the projectile's own axes.</summary>
    public Vector3 initLocalVelocity;

    /// <summary>Seconds.</summary>
    public float lifeTime;
    /// <summary>
    /// Can be cleared in flight by a single-target heal, buff or clean, so Relaunch restores it
    /// from the template.
    /// </summary>
    public bool penetrateUnit;
    public bool penetrateObstacle;
    public Node? explodeParticlePrefab;

    // Touched since the last step; true for those that the blast found.
    private readonly Dictionary<IAttacked, bool> unitCollided = [];

    // Never to be touched again: true for those that were hit, false for the wrong kind of target.
    private readonly Dictionary<int, bool> unitHittedIds = [];
    private UnitBattleAttrib? attackerBattleAttrib;
    /// <summary>
    /// Fixed at launch; a shot without an attacker counts as hostile.
    /// </summary>
    private int sourceSideId;
    private bool hitObstacle;
    private float lastHitSoundTime;

    /// <summary>The layers that projectiles meet.</summary>
    public static int CollideLayerMask =>
        collideLayerMask != 0 ? collideLayerMask : collideLayerMask = Physics.Layers.MeetingMask(Layers.Bullets);

    public static bool GameConfig_EnableSoundEffect => Unit.GameConfig_EnableSoundEffect;

    public static float soundEffectVolume => Unit.soundEffectVolume;

    public IAttacker? SourceAttacker { get; private set; }

    public SkillInfo? SourceSkillInfo { get; private set; }

    public SkillEvent? BulletEvent { get; private set; }

    private SimpleBody Body => Get<SimpleBody>()!;

    /// <summary>
    /// Yaw only, so a steep dive tilts neither the knock-back nor the blast's box and sector.
    /// </summary>
    private Quaternion Heading => Vector3B.EulerYQuaternion(Node.Euler.Y);

    protected override void OnStep()
    {
        // Switched off before the work, so that a contact made while the event is applied can
        // still ask for another step.
        Enabled = false;
        if (unitCollidedEmpty() && !hitObstacle) return;

        onUnitCollidedCollected();
        // Tested after the event was applied, because that may clear penetrateUnit or add targets
        // found by the blast.
        if ((!unitCollidedEmpty() && !penetrateUnit) || (hitObstacle && !penetrateObstacle))
        {
            playExplodeParticle();
            DestroyBeforeLifeEnd();
            return;
        }

        foreach (var target in unitCollided.Keys) unitHittedIdsAdd(target.GetInstanceID());
        unitCollided.Clear();
    }

    protected override void OnTriggerEntered(Collider other) => onHit(other);

    protected override void OnContact(Collider other) => onHit(other);

    /// <summary>Arms and launches the projectile. A velocity of zero leaves it its own.</summary>
    public void init(
        IAttacker? srcUnit, SkillInfo srcSkillInfo, SkillEvent srcBulletEvent, UnitBattleAttrib battleAttrib, Vector3 overrideLocalVelocity)
    {
        if (overrideLocalVelocity != Vector3.Zero) initLocalVelocity = overrideLocalVelocity;
        (SourceAttacker, SourceSkillInfo, BulletEvent, attackerBattleAttrib) = (srcUnit, srcSkillInfo, srcBulletEvent, battleAttrib);
        sourceSideId = srcUnit?.SideId ?? Unit.HOSTILE_SIDEID;
        // Added to the speed the body already has, which is why Relaunch halts a reused one first.
        Body.Velocity += Node.TransformDirection(initLocalVelocity);
        Enabled = false;
        Timers.After(lifeTime, onLifeEnd);
    }

    /// <summary>An area event goes off once more where the flight ends.</summary>
    public void onLifeEnd()
    {
        // Has to precede DestroyToCache, which clears the event and the touched targets.
        onUnitCollidedCollected();
        playExplodeParticle();
        DestroyToCache(this);
    }

    public void DestroyBeforeLifeEnd()
    {
        // Otherwise the old timer could still fire and cut short the next flight of a parked
        // projectile.
        Timers.Cancel(onLifeEnd);
        DestroyToCache(this);
    }

    public void onHit(Collider collider)
    {
        if (SourceSkillInfo is not { } skill) return;

        if (IAttackedStatic.getIAttacked(collider) is { } target)
        {
            // A target that is already known or of the wrong kind is no obstacle either: the
            // projectile passes through it.
            if (target.UnitAttribComponent.IsDead != skill.targetDead || !IsNewTarget(target, skill.targetMask)) return;

            unitCollidedAdd(target, false);
        }
        else
        {
            if (collider.IsTrigger) return;

            hitObstacle = true;
        }

        // Contacts gather until the next step, which lets a single-target event choose among all
        // that were touched together.
        Enabled = true;
    }

    /// <summary>Applies the bullet event to what was touched and, for an area event, to all around.</summary>
    public void onUnitCollidedCollected()
    {
        if (BulletEvent is not { } e) return;

        if (e.TouchesOneTarget && searchSingleTargetInLine(unitCollided.Keys) is { } first)
        {
            Apply(e, first, hitByExplode: false);
            // Aid for one target is used up by the first, so the projectile ends even if it could
            // pierce units.
            if (!e.DealsAreaDamage) penetrateUnit = false;
        }

        if (!e.TouchesAllTargets) return;

        foreach (var target in unitCollided.Keys) Apply(e, target, hitByExplode: false);
        foreach (var target in searchAllTargetInArea(e.paraPos, e.paraEulerAngles, SourceSkillInfo!.targetMask))
        {
            // Marked before the event is applied: the search is lazy and asks IsNewTarget as it
            // goes, so a second collider of the same target is skipped. The loop reads the physics
            // result, not this dictionary, so adding here is allowed.
            unitCollidedAdd(target, true);
            Apply(e, target, hitByExplode: true);
        }
    }

    /// <summary>The candidate that the flight meets first.</summary>
    public IAttacked? searchSingleTargetInLine(IEnumerable<IAttacked> candidates)
    {
        // Measured from a point behind the projectile, since one that overlaps two targets may be
        // equally close to both. No candidates give null.
        var behind = Node.Position - Vector3B.EulerYVector(Vector3B.EulerY(Body.Velocity, Node.Euler.Y, LeastFlightSpeed));
        return candidates.MinBy(target => Vector3.DistanceSquared(behind, target.ClosestPointOnBounds(behind)));
    }

    /// <summary>
    /// The sphere is a coarse filter that reaches the box's far corner or the sector's radius: a
    /// box of (1, 2, 2) has its corner 3 away, so with a sector radius of 2.5 the sphere is 3. The
    /// exact test treats the projectile as a point without a body.
    /// </summary>
    public IEnumerable<IAttacked> searchAllTargetInArea(Vector3 searchDimension, Vector3 searchEAngles, SkillTargetEnum targetType) =>
        IAttackedStatic.Around(Node.Position, MathF.Max(searchEAngles.Z, searchDimension.Length())).Where(target =>
            !target.UnitAttribComponent.IsDead
            && IsNewTarget(target, targetType)
            && target.inUnitSearchArea(Node, Heading.Inverted.Rotate(target.Node.Position - Node.Position),
                0f, 0f, searchDimension, searchEAngles));

    public void damageTarget(IAttacked target, bool hitByExplode)
    {
        if (BulletEvent is not { } hit || !Strike.Lands(SourceAttacker, sourceSideId, target)) return;

        var result = Strike.Deal(SourceAttacker, target, attackerBattleAttrib!, hit, out var knocksBack);
        // A hit of zero gives no push, effect, sound or damage report, but the kill below is still
        // checked.
        if (result.Amount != 0)
        {
            var impact = knocksBack ? target.addImpact(Heading.Rotate(hit.paraVelocity)) : Vector3.Zero;
            var yaw = Vector3B.EulerY(Node.Position, target.Node.Position, Node.Euler.Y, Strike.SameSpot);
            hit.paraPrefab?.Copy(target.ClosestPointOnBounds(Node.Position), Vector3B.EulerYQuaternion(yaw));
            Strike.PlaySound(target, hit, ref lastHitSoundTime);
            SourceAttacker?.onMakeDamage(target, result.Amount, impact);
        }

        if (result.IsKill) SourceAttacker?.onKill(target);
    }

    public void playExplodeParticle() => explodeParticlePrefab?.Copy(Node.Position, Node.Rotation);

    public void unitCollidedAdd(IAttacked target, bool byExplosion) => unitCollided[target] = byExplosion;

    public bool unitCollidedEmpty() => unitCollided.Count == 0;

    public bool unitCollidedContains(IAttacked target) => unitCollided.ContainsKey(target);

    public void unitHittedIdsAdd(int id) => unitHittedIds[id] = true;

    public void unitHittedIdsAddReject(int id) => unitHittedIds[id] = false;

    public bool unitHittedIdsEmpty() => unitHittedIds.Count == 0;

    /// <summary>
    /// Looks at the key alone, so struck and rejected targets both count as known.
    /// </summary>
    public bool unitHittedIdsContains(int id) => unitHittedIds.ContainsKey(id);

    /// <summary>A target of the wrong kind is rejected for good.</summary>
    private bool IsNewTarget(IAttacked target, SkillTargetEnum targetType)
    {
        // Both sets are needed: touched targets enter the struck set only at the end of OnStep.
        if (unitHittedIdsContains(target.GetInstanceID()) || unitCollidedContains(target)) return false;
        if (target.isTargetType(SourceAttacker, sourceSideId, targetType)) return true;

        unitHittedIdsAddReject(target.GetInstanceID());
        return false;
    }

    private void Apply(SkillEvent e, IAttacked target, bool hitByExplode)
    {
        if (e.DealsAreaDamage) damageTarget(target, hitByExplode);
        else Strike.Aid(SourceAttacker, target, SourceSkillInfo!, e);
    }

    /// <summary>
    /// With skill and event null, later contacts and blasts do nothing. Clearing the struck set
    /// lets a reused projectile hit the same targets again.
    /// </summary>
    private void Disarm()
    {
        (SourceAttacker, SourceSkillInfo, BulletEvent, attackerBattleAttrib) = (null, null, null, null);
        unitCollided.Clear();
        unitHittedIds.Clear();
        hitObstacle = false;
    }
}
