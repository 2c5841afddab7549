namespace Tumbletrack.Game;

public enum SkillEventEnum
{
    NONE,
    DAMAGE_SINGLE,
    DAMAGE_MULTIPLE,
    DAMAGE_SHAPE_3,
    WEAPON_TRAIL_ON,
    WEAPON_TRAIL_OFF,
    FIRE_BULLET,
    FIRE_PARTICLE,
    ACCEPT_ACTION_ON,
    ACCEPT_ACTION_OFF,
    ACCEPT_BUFFER_ACTION,
    ACCEPT_BUFFER_ACTION_OFF,
    PEND_BUFFER_ACTION,
    PEND_BUFFER_ACTION_BUFFER_OFF,
    HEAL_SINGLE,
    HEAL_MULTIPLE,
    BUFF_SINGLE,
    BUFF_MULTIPLE,
    CLEAN_BUFF_SINGLE,
    CLEAN_BUFF_MULTIPLE,
    IGNORE_DAMAGE,
    IGNORE_DAMAGE_PLAYER,
    PARTICLE_EMIT_ON,
    PARTICLE_EMIT_OFF,
    ATTACH_BULLET,
    DETACH_BULLET,
    SOUND_ONESHOT,
    SOUND_ON,
    SOUND_OFF,
    WARN_DAMAGE_LINE,
    SUMMON_NPC,
}

/// <summary>Something that happens at one moment of a skill. What the parameters mean depends on the kind.</summary>
public sealed class SkillEvent
{
    /// <summary>Seconds from the start of the action.</summary>
    public float eventTime;
    public SkillEventEnum skillEventType;

    /// <summary>
    /// Attack gain in percent; hit points healed; lowest clean level; a trail, slot or bullet event; volume change in percent.
    /// </summary>
    public int para1;

    /// <summary>Attack points added; percent of the maximum healed; highest clean level; an attach bone.</summary>
    public int para2;

    /// <summary>Damage gain in percent; milliseconds of safety; a carried bullet's event; a summon's seconds; otherwise a flag.</summary>
    public int para3;

    /// <summary>A turn, or an area's sector: half-angle of elevation, half-angle of yaw, radius.</summary>
    public Vector3 paraEulerAngles;

    /// <summary>A place, or an area's box: half width, half height, length.</summary>
    public Vector3 paraPos;

    /// <summary>A knock-back as (sideways, up, away), a bullet's velocity, or a warned line.</summary>
    public Vector3 paraVelocity;
    public Node? paraPrefab;
    public DamageType paraDamageType;
    public BuffInfo? paraBuffInfo;

    /// <summary>The hit reactions; for a summon, any component beside its NPC record.</summary>
    public AttackHitInfo? attackHitInfo;
    public Sound? sound;

    public bool paraHealDead => para3 != 0;

    public bool DealsAreaDamage => skillEventType is SkillEventEnum.DAMAGE_SINGLE or SkillEventEnum.DAMAGE_MULTIPLE;

    public bool TouchesOneTarget =>
        skillEventType is SkillEventEnum.DAMAGE_SINGLE or SkillEventEnum.HEAL_SINGLE
            or SkillEventEnum.BUFF_SINGLE or SkillEventEnum.CLEAN_BUFF_SINGLE;

    public bool TouchesAllTargets =>
        skillEventType is SkillEventEnum.DAMAGE_MULTIPLE or SkillEventEnum.HEAL_MULTIPLE
            or SkillEventEnum.BUFF_MULTIPLE or SkillEventEnum.CLEAN_BUFF_MULTIPLE;
}
