/*
 * Plays short runs in which the hero picks up items, changes into vehicles or meets obstacles,
 * then checks which powers, speeds and stocks are left. Start opens the run, Lay and RunInto put
 * triggers on the track, and Ride changes the hero directly when the pickup itself is not under
 * test. Results are read from Hero and from the shared Record, GameData and skillLife, so Start
 * has to come before them.
 */
using static Tumbletrack.Game.ActorScript;
using static Tumbletrack.Game.DayGiftBox;

namespace Tumbletrack.Game.Tests;

public sealed class HeroPowerTests : HeroTestBase
{
    [Fact]
    public void The_character_the_helper_and_the_start_items_count_once_a_run()
    {
        Start(() =>
        {
            // The assignment inside the argument also makes this character the current one, so the
            // upgrade and the run concern the same name. It has to happen in the preparation,
            // before the scene builds the hero.
            Record.UpGradeActor(PlayerPref.Current.actorName = "KZ_Char003", 1);
            Record.UpGradeHelper("2");
            Record.SetHelperId("2");
            Record.AddItem((int)GiftType.Five, 2);
        });
        Assert.Equal((1, 1, XChangeType.King), (skillLife, Record.GetItem(GiftType.Five), Hero.helperType));
        RunInto(Tags.CollidBody);

        // Opens the scene again without a new Start. The life spent on the obstacle must stay at 0
        // and the stock of Five at 1, which shows that neither is handed out or taken a second
        // time.
        EnterScene();

        Assert.Equal((0, 1, 1), (skillLife, Record.GetItem(GiftType.Five), Record.GetAchieProcess(0)));
    }

    [Fact]
    public void The_magnet_draws_in_coins_from_other_lanes_and_they_count_twice_while_doubled()
    {
        Start();
        RunInto(Tags.ItemAutoGetCoin);
        RunInto(Tags.ItemDouble);
        // The hero runs in lane 1 and the coin lies in lane 0, so only the magnet can bring it in.
        // One coin paid twice gives the 2 expected below.
        var coin = Lay(Tags.Coin, ahead: 10f, height: 1f, lane: 0);
        coin.Add<CoinScript>(script => (script.collider, script.selfTransfrom) = (coin.Get<BoxCollider>()!, coin));

        Game.Run(2f);
        Assert.Equal(2, GameData.Coins);

        // With the 2 seconds above this makes 10.1 seconds since the second pickup, enough for
        // both effects to have ended.
        Game.Run(8.1f);
        Assert.False(Hero.isAutoGetCoin || Hero.isDouble || Hero.coinsCollider.Enabled);
    }

    [Fact]
    public void A_speed_pad_wears_off_and_leaves_later_speeds_alone()
    {
        Start();
        RunInto(Tags.ItemAddSpeed);
        Assert.Equal(20f, GameData.GameSpeed);
        Game.Run(3.1f);
        Assert.Equal((15f, false), (GameData.GameSpeed, Hero.cameraController.IsPlaySpeedUpEffect()));

        // The ride raises the speed to 20 again. If anything left over from the pad still acted,
        // it would pull the speed back to 15 during these two seconds.
        Ride(XChangeType.Driving);
        Game.Run(2f);

        Assert.Equal(20f, GameData.GameSpeed);
    }

    [Fact]
    public void Reversed_controls_stop_the_hero_for_a_warning_and_then_mirror_swipes()
    {
        Start();
        RunInto(Tags.ItemReverse);
        Assert.False(Hero.move);
        Game.Run(5.1f);

        // A swipe to the right from lane 1 would normally end in lane 2; mirrored, it ends in lane
        // 0.
        Swipe(Vector2.UnitX);

        Assert.Equal(0, Hero.pathIndex);
    }

    [Theory]
    [InlineData(Tags.ItemDrive, BikeModel, 10f)]
    [InlineData(Tags.ItemKing, RobotModel, 10f)]
    [InlineData(Tags.ItemFlyer, FlyerModel, 5f)]
    public void A_ride_shows_its_vehicle_lasts_its_time_and_counts_for_the_quest(string item, string model, float seconds)
    {
        Start();
        RunInto(item);
        Game.Run(0.6f);
        Assert.Equal(model, Assert.Single(Hero.modelPoint.Children).Name);
        Assert.True(Hero.riderAnimation!.IsPlayingAny);

        // The limit of 11 seconds leaves room for the longest ride, 10 seconds, plus the change
        // back.
        Game.RunUntil(() => !Hero.isXChanged, within: 11f);
        Game.Frames(3);

        Assert.Equal(seconds, Hero.xchangeBackTime - Hero.xchangeTime, 0.05f);
        Assert.Equal((PlayerPref.DefaultActorName, 1), (Assert.Single(Hero.modelPoint.Children).Name, Hero.CountOfXChange));
        Assert.True(Hero.IsPlayingAnimation(Clips.Run));
    }

    [Fact]
    public void The_button_pays_for_a_ride_only_when_it_gets_one()
    {
        // Taking two from the opening stock leaves one ride. The first call spends it, the second
        // is refused because the hero is already changed, and the third fails for want of an item,
        // so the stock ends at 0 and not below.
        Start(() => Record.AddItem((int)GiftType.XChange, -2));

        Assert.Equal([XChangeResult.OK, XChangeResult.XChanged], [Hero.XChangeWithItem(false), Hero.XChangeWithItem(false)]);
        Hero.XChangeBack();
        Assert.Equal(XChangeResult.CostFail, Hero.XChangeWithItem(false));
        Assert.Equal(0, Record.GetItem(GiftType.XChange));
    }

    [Theory]
    [InlineData(XChangeType.Null, XChangeType.Drange, CartModel)]
    [InlineData(XChangeType.Driving, XChangeType.King, RobotModel)]
    [InlineData(XChangeType.King, XChangeType.Drange, CartModel)]
    [InlineData(XChangeType.Flyer, XChangeType.Drange, CartModel)]
    public void The_new_vehicle_arrives_even_when_a_move_cuts_the_change_short(XChangeType from, XChangeType to, string model)
    {
        Start();
        if (from != XChangeType.Null) Ride(from);

        Hero.XChange(true, to);
        // The sideways move comes before a single frame has run, so it interrupts the change at
        // its very start.
        Hero.Horizontal(true, false);
        Game.Run(1.1f);

        Assert.Equal((model, to == XChangeType.King, false), (Hero.actor!.Name, Hero.shotCollider.Enabled, Hero.isInvincible));
    }

    [Theory]
    [InlineData(XChangeType.King)]
    [InlineData(XChangeType.Flyer)]
    public void The_robot_and_the_flyer_clear_their_own_way(XChangeType vehicle)
    {
        Start();
        Ride(vehicle);

        // The target is worked out from the obstacle's place before the run, so it holds even if
        // the obstacle is knocked away on the way.
        RunTo(Lay(Tags.CollidBody, ahead: 15f).Position.Z + 5f);

        Assert.Equal(vehicle, Hero.curXChangeType);
    }

    [Fact]
    public void The_opening_wall_spends_a_saved_flight_only_when_it_gives_a_ride()
    {
        Start(() => Record.AddItem((int)GiftType.Fly, 2));

        RunInto(Tags.WallFly);
        // The hero is already riding at the second wall, so of the two flights one must remain.
        RunInto(Tags.WallFly);

        Assert.Equal((XChangeType.King, 1), (Hero.curXChangeType, Record.GetItem(GiftType.Fly)));
    }

    [Fact]
    public void A_magnet_from_a_gift_box_is_kept_while_one_is_running()
    {
        Start();
        for (var i = 0; i < 2; i++)
        {
            // The first box starts a magnet and the second adds one to the stock, which goes from
            // 3 to 4.
            var box = Node.Template("Box", root => root.Add<GiftGoldBoxScript>(script => script.giftData = [new(GiftType.Magnet, 1)]));
            Assert.True(Hero.openGiftBox(box));
        }

        Assert.Equal((1, 4), (Hero.CountOfCiTie, Record.GetItem(GiftType.Magnet)));
    }

    [Fact]
    public void A_roadside_enemy_is_bowled_over_for_points()
    {
        Start();
        var enemy = Lay(Tags.CollidBody, TrackNames.Enemy);
        enemy.Add<AttackActorScript>(script =>
        {
            (script._self, script._modelLayer, script._collider) = (enemy, new Node("Model", enemy), enemy.Get<BoxCollider>()!);
            (script.Display, script._actor) = (AttackActorScript.DisplayType.Show, Node.Template("Rascal", _ => { }));
        });

        Game.Run(3.5f);

        // The run itself earns 20 points per unit of fixedTime; taking those off leaves the 100
        // for the enemy.
        Assert.Equal(100, GameData.Score - 20 * Hero.fixedTime, 1.0);
        Assert.True(Hero.move && !enemy.IsLive() && Record.GetAchieProcess(6) == 1);
    }

    [Fact]
    public void A_boss_without_a_message_shows_no_box_at_either_end()
    {
        Start();

        RunInto(Tags.BossMessage, TrackNames.NoMessage);
        RunInto(Tags.FadeOutEffect, TrackNames.BossBlackFade);
        Game.Run(1.5f);

        Assert.False(Hero.actorMsgController.isShow);
    }
}
