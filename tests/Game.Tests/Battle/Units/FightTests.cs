/*
 * Sets single units against each other at chosen places and checks the rules of combat: combos,
 * dashes, pushes, shooting, chiefs' skills, summons, revival and evasion. Actions are given
 * directly through setPendingAction or Cast, while units that think are left to choose their own.
 * The game is then advanced, and the result is read from hit events, health lost, positions or the
 * current action. Robots are placed by X and Z, and thinks: false keeps one from acting unless it
 * is told to.
 */
namespace Tumbletrack.Game.Tests;

public sealed class FightTests : Sparring
{
    [Fact]
    public void A_combo_chains_through_three_steps_whose_damage_is_attack_less_defence()
    {
        var (hero, brute) = (Hero(), Robot(Enemy.Brute, 0f, 2f, thinks: false));
        List<(int Step, int Damage)> hits = [];
        // Notes the combo step at the moment of each hit, so that damage can be matched to its
        // step.
        hero.damageHitEvent += damage => hits.Add((hero.CurNormalAttackSeq(), damage));

        hero.setPendingAction(ActionEnum.MELEE_ATTACK, hero.Combo[0], 0f, 0);
        for (var step = 1; step < 3; step++)
        {
            // The next step is buffered only once the previous one has begun; it then waits for
            // its turn in the chain.
            Game.RunUntil(() => hero.CurNormalAttackSeq() == step - 1);
            hero.setBufferedAction(ActionEnum.MELEE_ATTACK, hero.Combo[step], 0f, step, 0);
        }

        Game.RunUntil(() => hero.LatestActionEnum == ActionEnum.IDLE, within: 2f);

        // Attack 100 at 100, 110 and 150 percent, less a defence of 10; a critical hit doubles it.
        Assert.Equal([0, 1, 2], hits.Select(hit => hit.Step));
        Assert.All(hits.Zip([90, 100, 140]), pair => Assert.Contains(pair.First.Damage, new[] { pair.Second, 2 * pair.Second }));
        // The reported damage must equal the health really lost.
        Assert.Equal(hits.Sum(hit => hit.Damage), Wounds(brute));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_dash_avoids_a_blow_that_would_have_landed(bool dashes)
    {
        var (hero, grunt) = (Hero(), Robot(Enemy.Grunt, 0f, 1.5f, thinks: false));
        // The angle of 180 turns the grunt back towards the hero.
        grunt.setPendingAction(ActionEnum.MELEE_ATTACK, grunt.Combo[0], 180f, 0);
        // Stops 0.05 s short of the strike, so that the dash is under way when the blow lands.
        Game.Run(BattleClips.RobotStrikeTime - 0.05f);

        // Straight at the grunt, so that only the dash's safety can help.
        if (dashes) hero.setPendingAction(ActionEnum.DASH_STEP, CommonSkills.Dash, 0f, 0);
        Game.Run(0.3f);

        // Checks both ways: without the dash the same blow must wound, or avoiding it would mean
        // nothing.
        Assert.Equal(dashes, Wounds(hero) == 0);
        Assert.Equal(dashes, hero.unitAttribComponent.CurDashPt < UnitAttribCPN.DASHPT_MAX);
    }

    [Fact]
    public void A_push_during_a_travelling_skill_is_a_speed_and_not_a_jump()
    {
        var hero = Hero();
        hero.setPendingAction(ActionEnum.MELEE_ATTACK, hero.Combo[0], 0f, 0);
        Game.Run(0.1f);
        hero.addImpact(Vector3.Right * 6f);
        Game.Run(0.1f);

        // Taken as a jump, the push would put the hero at X = 6. As a speed it can carry him at
        // most 0.6 in 0.1 s, and less is expected.
        Assert.InRange(hero.Node.Position.X, 0.1f, 0.15f);
    }

    [Fact]
    public void A_launched_grunt_flies_lands_and_gets_up_while_a_chief_shrugs_it_off()
    {
        var (hero, grunt, chief) = (Hero(), Robot(Enemy.Grunt, -1f, 1.5f, thinks: false), Robot(Enemy.KingCog, 1f, 2f, thinks: false));
        // Doubled health lets the grunt outlive the blow, since a dead one would not get up again.
        grunt.unitAttribComponent.CurHpDec *= 2;
        // Starts straight at the third step, the one that launches.
        hero.setPendingAction(ActionEnum.MELEE_ATTACK, hero.Combo[2], 0f, 2);
        Game.RunUntil(() => grunt.Node.Position.Y > 0.2f, within: 1f);

        Assert.True(Wounds(chief) > 0);
        // The chief was hurt by the same blow but must not have been thrown out of idling.
        Assert.Equal(ActionEnum.IDLE, chief.LatestActionEnum);
        Game.RunUntil(grunt.isWakingUp, within: 1.5f);
        Game.RunUntil(() => grunt.LatestActionEnum == ActionEnum.IDLE, within: 1f);
        // The grunt began about 1.8 from the origin, so it must have been thrown some 1.7 further
        // out.
        Assert.True(Vector3B.HMagnitude(grunt.Node.Position) > 3.5f);
    }

    [Fact]
    public void A_shooters_cork_hits_and_is_fired_again()
    {
        // Lets finished bullets be kept for reuse, which the last assert depends on.
        Bullet.CacheEnable();
        var hero = Hero();
        Robot(Enemy.Shooter, 0f, 14f);
        var hits = 0;
        hero.beingHitEvent += _ => hits++;
        Game.RunUntil(() => hits == 3, within: 15f);

        Assert.InRange(Wounds(hero), 3 * 40, 3 * 80);
        // Inactive bullets are counted too: three hits with one bullet in the scene mean that the
        // same one was fired again.
        Assert.Single(Scenes.FindAll<Bullet>(includeInactive: true));
    }

    [Fact]
    public void A_shooter_in_range_but_behind_a_wall_walks_on_without_firing()
    {
        // The wall fills Z from 2.5 to 3.5 and is 150 wide, so there is no short way around it.
        new Node("Wall") { Layer = Layers.Obstacles, Position = new(0f, 1f, 3f) }.Add<BoxCollider>(box => box.Size = new(150f, 4f, 1f));
        Hero();
        var shooter = Robot(Enemy.Shooter, 0f, 7f);

        // Looks at every frame, as a single shot between two checks would otherwise be missed. If
        // the shooter stalls, the loop ends after 300 frames and the range below fails.
        for (var frame = 0; frame < 300 && shooter.Node.Position.Z > 4.5f; frame++)
        {
            Game.Frame();
            Assert.NotEqual(ActionEnum.MELEE_ATTACK, shooter.LatestActionEnum);
        }

        Assert.InRange(shooter.Node.Position.Z, 4f, 4.5f);
    }

    [Theory]
    [InlineData(Enemy.CaptainClank)]
    [InlineData(Enemy.BaronBolt)]
    [InlineData(Enemy.MajorRivet)]
    [InlineData(Enemy.DukeDynamo)]
    [InlineData(Enemy.KingCog)]
    public void A_chief_announces_each_of_his_skills_and_it_hurts(Enemy enemy)
    {
        var (hero, chief) = (Hero(), Robot(enemy, 0f, 3f, thinks: false));
        // The position in the list doubles as the skill's id, which the cost and cooldown check
        // needs.
        foreach (var (id, skill) in chief.Record.skillAttacks.Index())
        {
            (hero.Node.Position, chief.Node.Position) = (Vector3.Zero, Vector3.Forward * 3f);
            // Health is read anew for each skill, because the wounds of earlier ones remain.
            var before = Hp(hero);
            chief.setPendingAction(ActionEnum.SKILL_ATTACK_AI, skill, 180f, id);
            Game.Run(0.6f);
            // For the first 0.6 s the chief only holds the warning stance and may do no harm; the
            // skill itself must take over by 0.8 s.
            Assert.Equal((CommonSkills.Stance, before), (chief.CurActionSkillInfo, Hp(hero)));

            Game.RunUntil(() => chief.CurActionSkillInfo == skill, within: 0.2f);
            Game.RunUntil(() => Hp(hero) < before, within: 1f);
            Assert.False(chief.canPaySkillCost(ActionEnum.SKILL_ATTACK_AI, skill, id));
            // Summoned helpers are removed so that their blows are not counted for the next skill.
            foreach (var summon in Unit.livingUnits.Except([hero, chief])) summon.Node.Destroy();
            Game.Run(3f);
        }
    }

    [Fact]
    public void A_chief_left_to_himself_closes_in_and_uses_both_blows_and_skills()
    {
        Hero();
        var chief = Robot(Enemy.CaptainClank, 5f, 20f);
        HashSet<ActionEnum> seen = [];

        // Add returns true only for an action not seen before, so the set is compared just when it
        // has grown. That is enough, since it cannot become complete at any other time.
        Game.RunUntil(() =>
            seen.Add(chief.LatestActionEnum) && seen.IsSupersetOf([ActionEnum.MELEE_ATTACK, ActionEnum.SKILL_ATTACK]), within: 30f);
    }

    [Theory]
    [InlineData("KZ_Char001")]
    [InlineData("KZ_Char002")]
    [InlineData("KZ_Char003")]
    [InlineData("KZ_Char004")]
    [InlineData("KZ_Char005")]
    public void A_heros_skill_costs_mana_cools_down_and_leaves_nothing_behind(string id)
    {
        Bullet.CacheEnable();
        var (hero, chief) = (Hero(id), Robot(Enemy.KingCog, 0.5f, 3f, thinks: false));
        var skill = hero.Record.skillAttacks[0];
        // A fresh hero does not have the mana for his skill.
        Assert.False(hero.canPaySkillCost(ActionEnum.SKILL_ATTACK, skill, 0));

        // 250 pays the cost of 100 and leaves 150, so the refusal further down can only come from
        // the cooldown.
        hero.unitAttribComponent.CurMp = 250;
        hero.setPendingAction(ActionEnum.SKILL_ATTACK, skill, 0f, 0);
        Assert.Equal(150, hero.unitAttribComponent.CurMp);
        Game.Run(4f);

        Assert.True(Wounds(chief) > 200);
        Assert.False(hero.canPaySkillCost(ActionEnum.SKILL_ATTACK, skill, 0));
        // Only active bullets count here; those kept for reuse may remain.
        Assert.Empty(Scenes.FindAll<Bullet>());
        // Brings the time since the skill to 5.1 s, so the cooldown must end between 4 and 5.1 s.
        Game.Run(1.1f);
        Assert.True(hero.canPaySkillCost(ActionEnum.SKILL_ATTACK, skill, 0));
    }

    [Fact]
    public void An_enemy_walks_around_another_that_stands_in_its_way()
    {
        var hero = Hero();
        // The brute stands on the straight line between grunt and hero and does not move aside.
        Robot(Enemy.Brute, 0f, 4f, thinks: false);
        var grunt = Robot(Enemy.Grunt, 0f, 8f);

        Game.RunUntil(() => Wounds(hero) > 0, within: 6f);
        Assert.True(MathF.Abs(grunt.Node.Position.X) > 0.3f);
    }

    [Fact]
    public void A_fallen_hero_is_left_alone_until_the_revive_item_raises_him()
    {
        var (hero, grunt) = (Hero(), Robot(Enemy.Grunt, 0f, 2f));
        var potion = new InvItemData { itemInfo = BattleRecords.ReviveItem };
        // With realOrTest false the call only asks whether the item would work, and on a living
        // hero it must not.
        Assert.False(hero.unitAttribComponent.applyItemEffect(potion, false, realOrTest: false));

        // Leaves so little health that the grunt's next blow fells the hero.
        hero.unitAttribComponent.CurHpDec = UnitAttribCPN.CUR_HP_SCALE;
        Game.RunUntil(hero.isDyingFinish);
        Assert.Equal([grunt], Unit.livingUnits);
        // The grunt must drop its target as well, or it would go on striking a fallen hero.
        Assert.Null(grunt.unitControllerComponent!.curTarget);

        Assert.True(hero.unitAttribComponent.applyItemEffect(potion, false, realOrTest: true));
        // The item restores full health, so wounds seen after this come from a new attack.
        Assert.Equal(0, Wounds(hero));
        Game.RunUntil(() => Wounds(hero) > 0);
    }

    [Fact]
    public void A_summon_takes_its_casters_side_stops_walking_when_its_time_is_up_and_then_vanishes()
    {
        var chief = Robot(Enemy.BaronBolt, 0f, 0f, thinks: false);
        Cast(chief, chief.Record.skillAttacks[0]);
        Game.Run(11f);
        // The copy keeps hold of the summons after they have left the list of living units.
        var summons = Unit.livingUnits.Except([chief]).ToArray();
        Assert.Equal([Unit.HOSTILE_SIDEID, Unit.HOSTILE_SIDEID], summons.Select(summon => summon.sideId));

        // A leader some 70 units away gives the summon a reason to keep walking, so its halt can
        // only come from its time running out.
        summons[0].unitControllerComponent!.setFollowUnit(Robot(Enemy.Grunt, 50f, 50f, thinks: false));
        Game.RunUntil(() => summons[0].LatestActionEnum == ActionEnum.WALK, within: 0.5f);
        Game.Run(1.2f);
        Assert.Equal(ActionEnum.IDLE, summons[0].LatestActionEnum);
        Game.Run(5f);
        Assert.DoesNotContain(summons, summon => summon.IsLive());
    }

    [Fact]
    public void A_carried_projectile_that_ends_is_not_kept_for_reuse()
    {
        // Without the cache nothing would be kept anyway, and the final check would prove nothing.
        Bullet.CacheEnable();
        var hero = Hero();
        var skill = Skill(SkillTargetEnum.HOSTILE, new SkillEvent
        {
            skillEventType = SkillEventEnum.ATTACH_BULLET,
            paraPrefab = Projectiles.Get(Shot.Cork).Node,
            paraPos = Vector3.Up,
        });
        skill.bulletEvents = [new()];
        Cast(hero, skill);
        Game.Run(0.3f);
        // While it lasts, the projectile hangs on the hero's own node and moves with him.
        Assert.Equal(hero.Node, Scenes.Find<Bullet>()!.Node.Parent);

        Game.Run(1f);
        // Inactive bullets are included, so the projectile must have been destroyed and not merely
        // switched off.
        Assert.Empty(Scenes.FindAll<Bullet>(includeInactive: true));
    }

    [Fact]
    public void A_warned_chief_steps_out_of_the_line_now_and_then()
    {
        var hero = Hero();
        var warning = Skill(SkillTargetEnum.HOSTILE, new SkillEvent
        {
            skillEventType = SkillEventEnum.WARN_DAMAGE_LINE,
            paraPos = Vector3.Up,
            paraVelocity = Vector3.Forward * 40f,
        });
        var chief = Robot(Enemy.KingCog, 0f, 31f);
        Game.Run(1.5f);
        // Unwarned, the chief comes straight on, which makes the sideways step below a response to
        // the warnings.
        Assert.Equal(0f, chief.Node.Position.X, 0.01f);

        // Several warnings are given because a single one need not make him step aside.
        for (var i = 0; i < 5; i++) Cast(hero, warning);
        Game.Run(1f);
        Assert.True(MathF.Abs(chief.Node.Position.X) > 0.3f);
    }
}
