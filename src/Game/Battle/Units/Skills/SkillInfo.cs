namespace Tumbletrack.Game;

/// <summary>A combo step, a character's skill, a dash or a prize: clips, costs, travel and timed events.</summary>
public sealed class SkillInfo : Component
{
    public const int SKILL_NAME_GROUP_ID = 12;

    /// <summary>By the index that events give; 0 is the unit itself.</summary>
    public static readonly string?[] attachBoneNames =
    [
        null, Unit.ROOT_BONE_NAME, "Weapon Point R", "Bip001 R Hand", "Bip001 L Hand", "Weapon Point L",
        "Bip001 R Calf", "Bip001 R Foot", "Bip001 L Calf", "Bip001 L Foot",
    ];

    private static readonly Dictionary<SkillInfo, AttackRangeCacheRec> attackRangeCache = [];

    public string displayName = "";
    public int skillNameId;
    public Texture? buttonTex;
    public string animationName = "";
    public string endAnimationName = "";
    public bool weaponPlayAnimation;
    public int lifeCost;
    public int mpCost;
    public int dashPtCost;

    /// <summary>Seconds.</summary>
    public float skillCoolDown;
    public bool targetDead;
    public SkillTargetEnum targetMask = SkillTargetEnum.HOSTILE;
    public bool initAcceptingBufferedAction;
    public SkillEvent[] events = [];

    /// <summary>What the skill's bullets do to what they hit.</summary>
    public SkillEvent[] bulletEvents = [];

    /// <summary>The three curves give the body's offset over time, along its own axes.</summary>
    public bool locomotionEnable;
    public Curve locomotionX = Curve.Empty;
    public Curve locomotionY = Curve.Empty;
    public Curve locomotionZ = Curve.Empty;

    /// <summary>How far the body moves between two times of the action.</summary>
    public Vector3 Travel(float from, float to) => OffsetAt(to) - OffsetAt(from);

    /// <summary>How far the skill's first attack reaches, and when it comes.</summary>
    public float calcAttackRange(out bool isBulletRange, out float attackDelay)
    {
        if (!attackRangeCache.TryGetValue(this, out var range)) attackRangeCache[this] = range = MeasureAttackRange();

        (isBulletRange, attackDelay) = (range.attackIsBullet, range.attackEventTime);
        return range.attackSkillRange;
    }

    private Vector3 OffsetAt(float time) =>
        locomotionEnable ? new(locomotionX.At(time), locomotionY.At(time), locomotionZ.At(time)) : Vector3.Zero;

    private AttackRangeCacheRec MeasureAttackRange()
    {
        var first = events.FirstOrDefault(e =>
            e.DealsAreaDamage || e.skillEventType is SkillEventEnum.FIRE_BULLET or SkillEventEnum.ATTACH_BULLET);
        if (first is null) return default;

        var isShot = first.skillEventType == SkillEventEnum.FIRE_BULLET;
        var reach = first.DealsAreaDamage ? MathF.Max(first.paraEulerAngles.Z, first.paraPos.Z) + OffsetAt(first.eventTime).Z
            : first.paraPrefab?.Get<Bullet>() is not { } bullet ? 0f
            : isShot ? (first.paraVelocity.Z != 0f ? first.paraVelocity.Z : bullet.initLocalVelocity.Z) * bullet.lifeTime
            : CarriedReach(first, bullet);
        return new(reach, isShot, first.eventTime);
    }

    private float CarriedReach(SkillEvent attach, Bullet bullet)
    {
        var detach = events.FirstOrDefault(e => e.skillEventType == SkillEventEnum.DETACH_BULLET && e.para1 == attach.para1);
        return bullet.Get<Collider>()!.Bounds.Max.Z + OffsetAt(detach?.eventTime ?? bullet.lifeTime).Z;
    }

    private readonly record struct AttackRangeCacheRec(float attackSkillRange, bool attackIsBullet, float attackEventTime);
}
