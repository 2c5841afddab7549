/*
 * Turns chained calls into the event lists of one SkillInfo. The constructor creates the skill's
 * node under the holder, each call sets a field or appends an event, and Build copies both lists
 * into the skill, so it comes last. Hits that a projectile deals go into a second list, and the
 * event that launches the projectile refers to them by index. Reach and Blow carry the where and
 * the how hard of a hit into the same general-purpose event fields.
 */
using static Tumbletrack.Game.SkillEventEnum;

namespace Tumbletrack.Content;

/// <summary>Where a skill reaches, beyond the two bodies' radii.</summary>
public readonly record struct Reach(Vector3 Box, Vector3 Sector)
{
    /// <summary>
    /// Sector holds height, half angle and radius, in that order; this height is large enough to
    /// leave the angle and radius to decide.
    /// </summary>
    private const float AnyHeight = 90f;

    /// <summary>
    /// A half angle of 180 degrees to each side makes the full circle.
    /// </summary>
    public static Reach Around(float radius) => Fan(180f, radius);

    /// <summary>
    /// Fan and Ahead each fill one of the two vectors and leave the other zero, so a reach is
    /// either a sector or a box.
    /// </summary>
    public static Reach Fan(float halfAngle, float radius) => new(Vector3.Zero, new(AnyHeight, halfAngle, radius));

    public static Reach Ahead(float halfWidth, float length) => new(new(halfWidth, 1.2f, length), Vector3.Zero);
}

/// <summary>How hard a hit is.</summary>
/// <param name="Percent">Of the attacker's attack.</param>
public readonly record struct Blow(int Percent, Jolt Jolt);

/// <summary>Writes a skill as a timeline. Times are seconds from the start of its clip.</summary>
public sealed class SkillBuilder(Node holder, string name, string clip = "")
{
    /// <summary>
    /// Attaching and detaching must name the same slot. All rams of a skill share this one, as all
    /// worn effects share the next, so their times should not overlap.
    /// </summary>
    private const int BulletSlot = 0;
    private const int EffectSlot = 1;
    private const int RootBone = 1;
    private const float WarningSeconds = 0.35f;

    private static readonly Vector3 Muzzle = new(0f, 1.1f, 0.9f);

    /// <summary>
    /// Events stay in the order of the calls; nothing here sorts them by time.
    /// </summary>
    private readonly List<SkillEvent> events = [];
    /// <summary>
    /// Only ever appended to, because events keep indices into it.
    /// </summary>
    private readonly List<SkillEvent> bulletEvents = [];
    private readonly SkillInfo skill = new Node(name, holder)
        .Add<SkillInfo>(skill => (skill.displayName, skill.animationName) = (name, clip));

    /// <summary>
    /// Sets all three costs at once: an argument left out becomes 0, even if an earlier call had
    /// set it.
    /// </summary>
    public SkillBuilder Costs(int mana = 0, int dashPoints = 0, float cooldown = 0f)
    {
        (skill.mpCost, skill.dashPtCost, skill.skillCoolDown) = (mana, dashPoints, cooldown);
        return this;
    }

    public SkillBuilder Button(Texture picture)
    {
        skill.buttonTex = picture;
        return this;
    }

    /// <summary>
    /// The curve gives the distance covered so far, from 0 at the first time to the full metres at
    /// the second. A skill has one such curve, so a second call replaces the first.
    /// </summary>
    public SkillBuilder Moves(float metres, float from, float to, Ease ease = Ease.Out)
    {
        (skill.locomotionEnable, skill.locomotionZ) = (true, Curve.Through(ease, (from, 0f), (to, metres)));
        return this;
    }

    /// <summary>Takes the next command at once, and lets it cut in at the given time.</summary>
    public SkillBuilder ChainsAt(float time)
    {
        skill.initAcceptingBufferedAction = true;
        return At(time, PEND_BUFFER_ACTION);
    }

    /// <summary>From here on, walking or dashing may cut the rest of the clip short.</summary>
    public SkillBuilder FreeAt(float time) => At(time, ACCEPT_ACTION_ON);

    public SkillBuilder Trail(float from, float to) => At(from, WEAPON_TRAIL_ON).At(to, WEAPON_TRAIL_OFF);

    /// <summary>
    /// Takes no start time, so the event keeps the default one. The length is stored in whole
    /// milliseconds: 0.45 seconds becomes 450.
    /// </summary>
    public SkillBuilder Safe(float seconds) => Add(new() { skillEventType = IGNORE_DAMAGE, para3 = Milliseconds(seconds) });

    /// <summary>Safety that only the player's unit gets.</summary>
    public SkillBuilder SafeForPlayer(float seconds) => Add(new() { skillEventType = IGNORE_DAMAGE_PLAYER, para3 = Milliseconds(seconds) });

    public SkillBuilder HitsAll(float time, Reach reach, Blow blow) =>
        Add(Damage(DAMAGE_MULTIPLE, DamageType.PHY_MELEE, time, reach, blow));

    public SkillBuilder HitsOne(float time, Reach reach, Blow blow) => Add(Damage(DAMAGE_SINGLE, DamageType.PHY_MELEE, time, reach, blow));

    public SkillBuilder Afflicts(float time, Reach reach, BuffInfo buff) =>
        Add(new()
        {
            eventTime = time,
            skillEventType = BUFF_MULTIPLE,
            paraPos = reach.Box,
            paraEulerAngles = reach.Sector,
            paraBuffInfo = buff,
        });

    /// <summary>Takes away the boons of those in reach.</summary>
    public SkillBuilder Dispels(float time, Reach reach) => Add(new()
    {
        eventTime = time,
        skillEventType = CLEAN_BUFF_MULTIPLE,
        paraPos = reach.Box,
        paraEulerAngles = reach.Sector,
        para1 = Buffs.BoonLevel,
        para2 = Buffs.BoonLevel,
    });

    /// <summary>
    /// The target mask belongs to the whole skill, not to this event, so it also applies to
    /// whatever else the skill does.
    /// </summary>
    public SkillBuilder HealsSelf(int percent)
    {
        skill.targetMask = SkillTargetEnum.SELF;
        return Add(new() { skillEventType = HEAL_SINGLE, para2 = percent, paraPrefab = Fx.Template(Effects.HealGlow) });
    }

    public SkillBuilder BuffsSelf(BuffInfo buff)
    {
        skill.targetMask = SkillTargetEnum.SELF;
        return Add(new() { skillEventType = BUFF_SINGLE, paraBuffInfo = buff });
    }

    /// <summary>Fires one projectile for each yaw, after a warning along the first.</summary>
    public SkillBuilder Shoots(float time, Shot shot, Blow blow, params float[] yaws)
    {
        // Needs the shot's template to be registered already, since its speed and lifetime are
        // read here.
        var template = Projectiles.Get(shot);
        var line = template.initLocalVelocity * template.lifeTime;
        Add(new()
        {
            eventTime = MathF.Max(time - WarningSeconds, 0f),
            skillEventType = WARN_DAMAGE_LINE,
            paraPos = Muzzle,
            paraVelocity = line,
        });
        // All shots of this call share one hit entry, whose index each of them carries in para1.
        var onHit = AddBulletEvent(DAMAGE_SINGLE, DamageType.PHY_RANGE, blow);
        // Without yaws there is one shot straight ahead. The muzzle is turned along with the shot,
        // so a yaw of 180 starts it behind the body, at (0, 1.1, -0.9).
        foreach (var yaw in yaws is [] ? [0f] : yaws)
        {
            Add(new()
            {
                eventTime = time,
                skillEventType = FIRE_BULLET,
                paraPrefab = template.Node,
                para1 = onHit,
                paraPos = Quaternion.FromEuler(0f, yaw, 0f).Rotate(Muzzle),
                paraEulerAngles = Vector3.Up * yaw,
            });
        }

        return this;
    }

    /// <summary>
    /// Divides the circle evenly: a count of 4 gives yaws of 0, 90, 180 and 270. A count of 0 gives
    /// no yaws, which Shoots takes as one shot straight ahead.
    /// </summary>
    public SkillBuilder ShootsAllAround(float time, Shot shot, Blow blow, int count) =>
        Shoots(time, shot, blow, [.. Enumerable.Range(0, count).Select(index => 360f * index / count)]);

    /// <summary>Hits, once each, all whom the body runs into.</summary>
    public SkillBuilder Rams(float from, float to, Blow blow) => Add(new()
    {
        eventTime = from,
        skillEventType = ATTACH_BULLET,
        paraPrefab = Projectiles.Get(Shot.Ram).Node,
        paraPos = Vector3.Up,
        para1 = BulletSlot,
        para3 = AddBulletEvent(DAMAGE_MULTIPLE, DamageType.PHY_MELEE, blow),
    }).Add(new() { eventTime = to, skillEventType = DETACH_BULLET, para1 = BulletSlot });

    /// <summary>
    /// Each place gets a puff and a summon at the same moment. The body is the same template for
    /// every enemy; what tells them apart is the component taken from the enemy's record. No places
    /// means no events.
    /// </summary>
    public SkillBuilder Summons(float time, Enemy enemy, int seconds, params Vector3[] places)
    {
        foreach (var place in places)
        {
            Effect(time, Effects.Change, place).Add(new()
            {
                eventTime = time,
                skillEventType = SUMMON_NPC,
                paraPrefab = UnitTemplates.Summon.Node,
                paraPos = place,
                para3 = seconds,
                attackHitInfo = EnemyRecords.Get(enemy).Get<AttackHitInfo>(),
            });
        }

        return this;
    }

    public SkillBuilder Effect(float time, string effect, Vector3 place = default) =>
        Add(new() { eventTime = time, skillEventType = FIRE_PARTICLE, paraPrefab = Fx.Template(effect), paraPos = place });

    /// <summary>A lasting effect that goes along with the body.</summary>
    public SkillBuilder Wears(float from, float to, string effect) =>
        Add(new()
        {
            eventTime = from,
            skillEventType = PARTICLE_EMIT_ON,
            paraPrefab = Fx.Template(effect),
            para1 = EffectSlot,
            para2 = RootBone,
            para3 = 1,
        }).Add(new() { eventTime = to, skillEventType = PARTICLE_EMIT_OFF, para1 = EffectSlot, para3 = 1 });

    public SkillBuilder Sound(float time, Sound sound) => Add(new() { eventTime = time, skillEventType = SOUND_ONESHOT, sound = sound });

    public SkillBuilder At(float time, SkillEventEnum kind) => Add(new() { eventTime = time, skillEventType = kind });

    /// <summary>
    /// The arrays are copies, so calls made after this do not reach the skill unless it is built
    /// again.
    /// </summary>
    public SkillInfo Build()
    {
        (skill.events, skill.bulletEvents) = ([.. events], [.. bulletEvents]);
        return skill;
    }

    private static int Milliseconds(float seconds) => Maths.RoundToInt(seconds * 1000f);

    /// <summary>
    /// The event stores damage as a difference from the attacker's full attack: 150 percent becomes
    /// 50, 100 becomes 0 and 60 becomes -40. The jolt chooses the reaction, the push and the sound
    /// together.
    /// </summary>
    private static SkillEvent Damage(SkillEventEnum kind, DamageType type, float time, Reach reach, Blow blow) => new()
    {
        eventTime = time,
        skillEventType = kind,
        paraDamageType = type,
        paraPos = reach.Box,
        paraEulerAngles = reach.Sector,
        para1 = blow.Percent - 100,
        attackHitInfo = Jolts.Reactions(blow.Jolt),
        paraVelocity = Jolts.Push(blow.Jolt),
        paraPrefab = Fx.Template(Effects.HitSpark),
        sound = blow.Jolt == Jolt.Flinch ? BattleSounds.Bonk : BattleSounds.Crunch,
    };

    /// <summary>
    /// Returns the new entry's index, 0 for the first. Time and reach stay empty, because the
    /// projectile's contact decides when and where it hits.
    /// </summary>
    private int AddBulletEvent(SkillEventEnum kind, DamageType type, Blow blow)
    {
        bulletEvents.Add(Damage(kind, type, 0f, default, blow));
        return bulletEvents.Count - 1;
    }

    private SkillBuilder Add(SkillEvent skillEvent)
    {
        events.Add(skillEvent);
        return this;
    }
}
