/*
 * Drives a running battle scene through the game rig and checks what surrounds the fighting:
 * chests and prizes, coins, paths, the radar, buffered input, team members, zoom and bag slots.
 * Each test calls Begin first, because Battle and Hero resolve only once the scene is there. A
 * test then sets up state, advances the game itself with Run, Frames or RunUntil, and looks at the
 * result. Where Begin is peaceful the enemy spawner is off, so no fight disturbs the outcome.
 */
namespace Tumbletrack.Game.Tests;

public sealed class ArenaTests : BattleTestBase
{
    [Fact]
    public void A_blow_opens_a_chest_and_walking_into_its_prize_takes_it()
    {
        Begin(peaceful: true);
        var heart = Treasure.Contents.chestItemList[0];
        // With a single entry in the list, whatever the chest picks from it is the heart.
        PlaceChest().init(new Node("Hearts only").Add<ChestInfo>(contents => contents.chestItemList = [heart]));
        Hero.unitAttribComponent.CurHpDec /= 2;
        Game.Press(Key.J);
        Game.RunUntil(() => Scenes.FindAll<ItemOnFloor>().Any(), within: 2f);

        // The key is held, not tapped: the chest was placed straight ahead, so walking forward
        // leads over the prize.
        Game.Devices.Set(Key.W, true);
        Game.RunUntil(() => !Scenes.FindAll<ItemOnFloor>().Any(), within: 2f);
        // Health was halved above, so from a full start the heart must give back at least 29
        // percent of the maximum.
        Assert.True(Hero.unitAttribComponent.CurHp >= 0.79f * Hero.unitAttribComponent.CurAttrib.hpMax);
    }

    [Fact]
    public void A_chest_that_times_out_is_nobodys_target_any_more()
    {
        Begin(peaceful: true);
        var chest = PlaceChest();
        Hero.unitControllerComponent!.setTarget(chest);
        // Shows that setTarget registered the hero with the chest; otherwise the empty list below
        // would prove nothing.
        Assert.NotEmpty(chest.TargetByList);
        Game.Run(Chest.EXIST_DURATION + 0.5f);

        Assert.Empty(chest.TargetByList);
        // This list is static, so an entry that was not removed would outlast the chest.
        Assert.DoesNotContain(chest, IAttackedStatic.livingAttackTargets);
    }

    [Fact]
    public void The_winners_coins_can_be_gathered_and_count_towards_the_run()
    {
        Begin(peaceful: true);
        // Called directly, since no enemy comes whose death could trigger it.
        Battle.onLastEnemyDie();
        Game.Devices.Set(Key.W, true);

        // The wait is itself the check: no assert follows, so the test relies on RunUntil failing
        // at its limit.
        Game.RunUntil(() => GameData.Coins > 0, within: 2f);
    }

    [Fact]
    public void A_path_leads_around_a_block_and_never_through_it()
    {
        Begin(peaceful: true);
        var (graph, block) = (PathwayRoot.sceneInstance!, Arena.Obstacles[0]);
        // The two ends lie 3 units either side of the block's centre, so the straight line between
        // them runs through it.
        var (from, to) = (block + Vector3.Left * 3f, block + Vector3.Right * 3f);
        List<Vector3> path = [];

        Assert.True(graph.findPath(path, from, to, graph.findNearestPathwayPoint(from, null), graph.findNearestPathwayPoint(to, null)));
        // The ends are added to the path so that the first and last legs are checked as well.
        Vector3[] corners = [from, .. path, to];
        foreach (var (start, end) in corners.Zip(corners.Skip(1)))
        {
            // Eleven samples cut each leg into tenths. A direct 6 unit leg would be sampled every
            // 0.6 units and fail at 1.2 from the centre.
            var steps = Enumerable.Range(0, 11).Select(step => start.LerpTo(end, step / 10f));
            Assert.All(steps, place => Assert.True(Vector3B.HDistance(place, block) > 1.5f, $"{place} is in the block."));
        }
    }

    [Theory]
    [InlineData(0.9f, false)]
    [InlineData(1.1f, true)]
    public void The_radar_marks_what_is_more_than_its_radius_out_of_view(float metresOut, bool isMarked)
    {
        Begin(peaceful: true);
        var camera = Camera.Main!;
        var radar = new Node("Enemy").Add<RadarObjectHost>(host => host.colorArray = [Color.White]);
        // Takes a point 10 units along the ray through the middle of the view's right edge, then
        // moves it metresOut further right. The cases 0.9 and 1.1 fall just either side of where
        // marking begins.
        radar.Node.Position = camera.ViewportRay(new(1f, 0.5f)).PointAt(10f) + camera.Node.Rotation.Rotate(Vector3.Right) * metresOut;

        Assert.Equal(isMarked, radar.calcRadarObjectOn(out _, out _));
    }

    [Fact]
    public void Kills_are_counted_without_a_counter_on_screen()
    {
        Begin(peaceful: true);
        // The count must not depend on the display: a null counter may neither throw nor stop it.
        Battle.killCounter = null;
        Battle.onPlayerKill(Hero);

        Assert.Equal(1, Battle.killCount);
    }

    [Fact]
    public void A_dash_pressed_during_a_swing_follows_it_although_the_skill_is_cooling_down()
    {
        Begin(peaceful: true);
        Hero.unitAttribComponent.CurMp = 100;
        Game.Frames(2);
        Game.Press(Key.K);
        Game.RunUntil(() => Hero.LatestActionEnum == ActionEnum.SKILL_ATTACK, within: 1f);
        // The skill is used up and finished first, so that its cooldown is running when the dash
        // is asked for.
        Game.RunUntil(() => Hero.LatestActionEnum == ActionEnum.IDLE, within: 3f);
        Game.Press(Key.J);
        Game.Run(0.28f);
        // Confirms that the swing is still going, so the dash has to be remembered and played
        // afterwards.
        Assert.Equal(ActionEnum.MELEE_ATTACK, Hero.LatestActionEnum);
        Game.Press(Key.Space);

        Game.RunUntil(() => Hero.LatestActionEnum == ActionEnum.DASH_STEP, within: 1f);
    }

    [Fact]
    public void A_second_member_takes_over_where_the_first_one_fell()
    {
        Begin(peaceful: true);
        var first = Hero;
        var character = CharAttrib.createFromActor(Record.GetActor(PlayerPref.DefaultActorName)!, first.Record);
        var second = Battle.AddTeamMember(character);
        second.Node.SetActive(true);
        Game.Run(0.5f);
        Assert.True(Battle.switchPlayerNext(+1));
        Game.Run(0.5f);
        // The switch must also put the first member's node to sleep, not just change who is the
        // hero.
        Assert.Equal((second, false), (Hero, first.Node.ActiveSelf));

        // Death is staged by hand: the flag is set before onDie, and no damage is dealt.
        second.unitAttribComponent.IsDead = true;
        second.onDie();
        Game.RunUntil(() => Hero == first);
        Assert.False(GameData.GameOver);
    }

    [Fact]
    public void The_zoom_level_is_kept_and_a_wrong_one_is_ignored()
    {
        Begin();
        Battle.setZoomLevel(1, writePlayerPref: true);
        // Level 7 must change neither the current zoom nor the stored one, or the restart would
        // bring it back.
        Battle.setZoomLevel(7, writePlayerPref: true);
        // After a restart the level can only come from the stored preferences.
        Game.Restart();
        Begin();

        Assert.Equal((1, 12.5f), (Battle.CurZoomLevel, Camera.Main!.FieldOfView));
    }

    [Fact]
    public void A_bag_slot_can_be_used_only_with_an_item_that_is_not_cooling_down()
    {
        Begin(peaceful: true);
        var bag = Ui.Root("Bag");
        var slot = new BattleMain.ItemGroup
        {
            itemId = (int)ShopScrollView.ItemType.Magnet,
            availTime = Clock.Time + 2.5f,
            buttonBg = bag.Area("Back", 0f, 0f, 60f, 60f),
            useButton = bag.HotSpot("Use", 0f, 0f, 60f, 60f),
            qtyText = bag.Text("Count", "", 0f, 0f, TextLook.Bold(20f)),
        };
        Battle.bagItemGroups = [slot];
        // At 1.2 s the item still has 1.3 s of its 2.5 to wait. The later run brings the total to
        // 3.2 s, past the end of the cooldown.
        Game.Run(1.2f);
        Assert.Equal((false, "3"), (slot.useButton.Enabled, slot.qtyText.Text));

        Game.Run(2f);
        Assert.True(slot.useButton.Enabled);
    }

    /// <summary>
    /// Puts a copy of the chest 2 units ahead of the hero and lets two frames pass before handing
    /// it over, so callers work on a chest that has already been through them.
    /// </summary>
    private Chest PlaceChest()
    {
        var chest = Treasure.Chest.Copy(Hero.Node.Position + Vector3.Forward * 2f, Quaternion.Identity).Get<Chest>()!;
        Game.Frames(2);
        return chest;
    }
}
