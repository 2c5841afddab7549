/*
 * Checks single skill events and the unit mechanics behind them: healing, buffs, target areas,
 * timed switches, protection after a hit, bursting projectiles, swapped body parts and flung
 * debris. Many tests build a small skill from SkillEvent entries and Cast it, or call the unit's
 * method directly, then compare health, buffs or hit counts with exact numbers. Positions are
 * chosen close to the limits being tested, so changing a reach or a body size shifts the expected
 * results.
 */
using static Tumbletrack.Game.SkillEventEnum;

namespace Tumbletrack.Game.Tests;

public sealed class SkillEventTests : Sparring
{
    /// <summary>
    /// Opens 180 degrees to either side with a reach of 10, so the caster's facing does not matter.
    /// </summary>
    private static readonly Vector3 AllAround = new(90f, 180f, 10f);

    [Fact]
    public void Prizes_heal_and_buff_and_the_buff_ends_with_its_aura()
    {
        var hero = Hero();
        var numbers = hero.unitAttribComponent;
        numbers.sufferDamage(null, 1000);
        Cast(hero, CommonSkills.HealingPrize);
        Cast(hero, CommonSkills.StrengthPrize);
        Cast(hero, CommonSkills.StrengthPrize);

        // Damage of 1000 leaves 900 of 1900, and the prize returns 570, which is 30 percent of
        // 1900. Attack goes from 100 to 150 only once, although the strength prize is cast twice.
        Assert.Equal((900 + 570, 150), (numbers.CurHp, numbers.CurAttrib.phyAtk));
        var aura = Assert.Single(numbers.Buffs).attachment;
        Assert.True(aura.IsLive());
        // Just past the buff's 15 s; its bonus and its visible aura must end together.
        Game.Run(15.1f);
        Assert.Equal((100, false), (numbers.CurAttrib.phyAtk, aura.IsLive()));
    }

    [Theory]
    [InlineData(20, 0, new[] { 20 })]
    [InlineData(80, 0, new[] { 50 })]
    [InlineData(-20, 0, new[] { 50, -20 })]
    [InlineData(80, 1, new[] { 50, 80 })]
    public void A_weaker_buff_replaces_a_stronger_one_of_its_kind_group_and_sign(int value, int group, int[] running)
    {
        var numbers = Hero().unitAttribComponent;
        // A buff of 50 runs first. A 20 takes its place and an 80 is turned away, while a -20 or
        // an 80 of another group runs beside it.
        numbers.addBuff(Buff(50), true);
        numbers.addBuff(Buff(value, group), true);

        Assert.Equal(running, numbers.Buffs.Select(buff => buff.buffInfo.modifierValue));
    }

    [Theory]
    [InlineData(HEAL_SINGLE, BUFF_SINGLE, CLEAN_BUFF_SINGLE, false)]
    [InlineData(HEAL_MULTIPLE, BUFF_MULTIPLE, CLEAN_BUFF_MULTIPLE, true)]
    public void Aid_reaches_the_nearest_friend_or_all_and_never_an_enemy(
        SkillEventEnum heal, SkillEventEnum buff, SkillEventEnum clean, bool reachesAll)
    {
        var caster = Robot(Enemy.Grunt, 0f, 2f, thinks: false);
        // The friends stand 2 and 5 units from the caster. The hero is about as near as the first
        // friend, so he is left out for his side and not for his distance.
        Unit[] others = [Robot(Enemy.Grunt, 2f, 2f, thinks: false), Robot(Enemy.Grunt, 5f, 2f, thinks: false), Hero()];
        foreach (var unit in others) unit.unitAttribComponent.sufferDamage(null, 50);
        // Builds the same aid for whichever kind is asked for, so heal, buff and clean differ in
        // nothing else.
        SkillInfo Aid(SkillEventEnum kind) =>
            Skill(SkillTargetEnum.FRIEND_EXCLUSIVE, new SkillEvent
            {
                skillEventType = kind,
                paraEulerAngles = AllAround,
                para1 = 1,
                para2 = 100,
                paraBuffInfo = Buff(10),
            });

        Cast(caster, Aid(heal));
        Cast(caster, Aid(buff));
        Assert.Equal([true, reachesAll, false], others.Select(unit => Wounds(unit) == 0));
        Assert.Equal([true, reachesAll, false], others.Select(unit => unit.unitAttribComponent.Buffs.Any()));

        Cast(caster, Aid(clean));
        // Holds in the single case too, because there only the nearest friend had a buff to lose.
        Assert.All(others, unit => Assert.Empty(unit.unitAttribComponent.Buffs));
    }

    [Theory]
    [InlineData(0f, 3.9f, true, false)]
    [InlineData(0f, 4.1f, false, false)]
    [InlineData(1.9f, 2f, true, true)]
    [InlineData(2.1f, 1.6f, false, true)]
    [InlineData(2.5f, 0.5f, false, false)]
    [InlineData(0f, -1.5f, false, false)]
    public void Areas_count_both_bodies_and_turn_with_the_attacker(float right, float ahead, bool inBox, bool inSector)
    {
        var hero = Hero();
        hero.Yaw = 90f;
        // The hero faces along X after the turn, so ahead becomes X and right becomes negative Z:
        // 1.9 right and 2 ahead is (2, -1.9).
        Robot(Enemy.Grunt, ahead, -right, thinks: false);

        // The bodies add 1 to the box's limits: 3 ahead reaches 3.9 but not 4.1, and 1 sideways
        // reaches 1.9 but not 2.1.
        Assert.Equal(inBox, hero.searchAllTargetInArea(new(1f, 1f, 3f), default, false, SkillTargetEnum.HOSTILE).Any());
        // At 2.1 right and 1.6 ahead the centre lies 53 degrees off, beyond the 45 allowed, yet
        // the body still reaches into the sector.
        Assert.Equal(inSector, hero.searchAllTargetInArea(default, new(90f, 45f, 2f), false, SkillTargetEnum.HOSTILE).Any());
    }

    [Fact]
    public void Timed_switches_open_and_close_commands_and_the_skills_sound()
    {
        var hero = Hero();
        // The second SOUND_ON leaves the sound playing, so that the end of the skill has something
        // to stop.
        SkillEventEnum[] kinds =
        [
            ACCEPT_ACTION_ON, ACCEPT_ACTION_OFF, ACCEPT_BUFFER_ACTION, ACCEPT_BUFFER_ACTION_OFF,
            SOUND_ON, SOUND_OFF, DAMAGE_SHAPE_3, SOUND_ON,
        ];
        var skill = Skill(SkillTargetEnum.HOSTILE,
        [
            .. kinds.Select((kind, i) => new SkillEvent { skillEventType = kind, eventTime = i * 0.1f, sound = Music.Battle }),
        ]);
        hero.setPendingAction(ActionEnum.SKILL_ATTACK, skill, 0f, Unit.NoSkillId);
        // Moves the samples midway between events, which come every 0.1 s: the first is taken at
        // 0.05 s, the next at 0.15 s.
        Game.Run(0.05f);

        // Each step reads the state and then advances the game. ToArray makes this happen here;
        // left lazy, the samples would be taken after the skill had ended.
        var seen = kinds.Select(_ =>
        {
            var state = (hero.isAcceptingAction() ? "free" : "")
                + (hero.isAcceptingBufferedAction() ? "buffer" : "")
                + (hero.Get<SoundSource>()!.IsPlaying ? "sound" : "");
            Game.Run(0.1f);
            return state;
        }).ToArray();
        Game.Run(0.3f);

        Assert.Equal(["free", "", "buffer", "", "sound", "", "", "sound"], seen);
        Assert.Equal((ActionEnum.IDLE, false), (hero.LatestActionEnum, hero.Get<SoundSource>()!.IsPlaying));
    }

    [Fact]
    public void A_hit_protects_the_hero_from_its_attacker_for_longer_than_from_others()
    {
        var (hero, first, second) = (Hero(), Robot(Enemy.Grunt, 0f, 5f, thinks: false), Robot(Enemy.Grunt, 5f, 0f, thinks: false));
        hero.addProtectFurtherDamage(first, new() { protectPlayerTime = 1f, protectPlayerFromOtherTime = 0.5f });

        // The samples fall at 0.4, 0.8 and 1.2 s: both are still barred, then the other attacker
        // is free after 0.5 s, then the first after 1 s.
        foreach (var expected in new[] { (false, false), (false, true), (true, true) })
        {
            Game.Run(0.4f);
            Assert.Equal(expected, (hero.canSufferDamage(first, 2), hero.canSufferDamage(second, 2)));
        }
    }

    [Fact]
    public void A_bursting_projectile_hits_each_bystander_once()
    {
        Unit[] grunts =
        [
            Robot(Enemy.Grunt, 0f, 5f, thinks: false), Robot(Enemy.Grunt, 2f, 5f, thinks: false), Robot(Enemy.Grunt, 9f, 5f, thinks: false),
        ];
        var hits = new int[grunts.Length];
        // Each handler captures its own index, so the hits are counted per grunt.
        foreach (var (index, grunt) in grunts.Index()) grunt.beingHitEvent += _ => hits[index]++;
        var skill = Skill(SkillTargetEnum.HOSTILE, new SkillEvent
        {
            skillEventType = FIRE_BULLET,
            paraPrefab = Projectiles.Get(Shot.Heart).Node,
            paraPos = Vector3.Up,
        });
        // The burst reaches 4 units: the grunt 2 away from the impact is caught, the one 9 away is
        // not.
        skill.bulletEvents = [new() { skillEventType = DAMAGE_MULTIPLE, para2 = 10, paraEulerAngles = new(90f, 180f, 4f) }];

        Cast(Hero(), skill);
        Game.Run(1.5f);
        // The grunt that was struck directly stands in the burst too and must still be counted
        // once.
        Assert.Equal([1, 1, 0], hits);
    }

    [Fact]
    public void A_swapped_part_follows_the_units_own_bones_until_it_is_reset()
    {
        var hero = Hero();
        var own = hero.Node.GetInChildren<SkinnedRenderer>()!;
        own.Node.Name = "Fox Tops";
        var spare = Node.Template("Spare", root => RobotModels.Grunt.BuildOn(root)).GetInChildren<SkinnedRenderer>();
        var changer = hero.Node.Add<UnitPartChanger>();

        // COUNT is no part to be swapped; the call just has to pass without harm.
        changer.replacePart(BodyPartEnum.COUNT, spare);
        changer.replacePart(BodyPartEnum.BODY, spare);
        Assert.False(own.Enabled);
        // The spare comes from a grunt's model, so it has to be bound to the hero's bones to move
        // with him.
        Assert.Contains(hero.FindBone(Bones.Head), changer[BodyPartEnum.BODY]!.Bones);

        changer.resetPart(BodyPartEnum.BODY);
        Assert.True(own.Enabled && changer[BodyPartEnum.BODY] == own);
    }

    [Fact]
    public void A_rebuilder_makes_its_children_and_flings_them_within_its_speeds()
    {
        // Without gravity the velocity stays as it was given until it is read.
        var shard = Node.Template("Shard", root => root.Add<SimpleBody>(body => body.UseGravity = false));
        var debris = new Node("Debris").Add<PrefabedObjectRebuilder>(rebuilder =>
        {
            // The second entry has a name but no prefab, so it must yield no child.
            rebuilder.storedMapObjects = [new() { active = true, sourcePrefabPath = new() { resRef = shard } }, new() { name = "Lost" }];
            (rebuilder.randomVelocityFlag, rebuilder.randomVelocity) = (true, new(2f, 0f, 0f));
            (rebuilder.randomVelocityMinSpeed, rebuilder.randomVelocityMaxSpeed) = (3f, 5f);
        });
        Game.Frame();

        var child = Assert.Single(debris.Node.Children);
        // The random velocity of 2 along X is below the minimum speed of 3, so it is raised to 3
        // in the same direction.
        Assert.Equal(("Shard", Vector3.Right * 3f), (child.Name, child.Get<SimpleBody>()!.Velocity));
    }

    /// <summary>
    /// Fixes the kind, the duration and the clean level, so that callers vary only value and group,
    /// which decide whether two buffs can run together.
    /// </summary>
    private static BuffInfo Buff(int value, int group = 0) => Node.Template("Buff", root => root.Add<BuffInfo>(buff =>
        (buff.modifierType, buff.modifierValue, buff.collisionGroup, buff.duration, buff.cleanLevel)
            = (UnitAttribModifierEnum.CRITICAL_ADD, value, group, 5f, 1))).Get<BuffInfo>()!;
}
