/*
 * Tests how the hero moves: distance and speed, lane changes, jumps, rolls, springboards,
 * slingshots and axis sections. Input comes from keys, swipes or direct calls, then the game is
 * stepped by frames, by time or up to a position, and the hero's place and flags are checked.
 * Lanes are numbered from 0 on the left, with the middle lane 1 at X = 0 and its neighbours one
 * LaneGap away.
 */
namespace Tumbletrack.Game.Tests;

public sealed class HeroMovementTests : HeroTestBase
{
    [Fact]
    public void Score_metres_and_speed_grow_with_the_run_and_stand_still_in_a_pause()
    {
        Start();
        Game.RunUntil(() => Hero.fixedTime >= 21f, within: 30f);
        // After 21 seconds this comes to 20 points and 10 metres per second.
        Assert.Equal(420, GameData.Score, 1.0);
        Assert.Equal(210f, GameData.Metre, 0.5f);
        Assert.Equal(17f, GameData.GameSpeed);

        Game.Press(Key.Escape);
        var paused = (At, GameData.Score, Hero.fixedTime);
        Game.Run(1f);

        Assert.Equal(paused, (At, GameData.Score, Hero.fixedTime));
    }

    [Fact]
    public void The_metres_carry_on_in_the_next_scene()
    {
        Start();
        var before = GameData.Metre;

        EnterScene();

        // The second scene adds about as many metres as the first, so a counter that was reset
        // would show only half of this.
        Assert.Equal(2f * before, GameData.Metre, 1f);
    }

    [Fact]
    public void Keys_and_swipes_change_lane_but_not_past_the_edge_or_into_a_wall()
    {
        Start();
        Game.Press(Key.A);
        // The hero is already heading for the left lane, so the second press must change nothing.
        Game.Press(Key.A);
        Game.Run(0.5f);
        Assert.Equal(-LaneGap, At.X, 0.05f);

        Swipe(Vector2.UnitX);
        Game.Run(0.5f);
        Assert.Equal(0f, At.X, 0.05f);

        // The wall stands beside the hero in the right lane, so the key is refused and he stays in
        // lane 1.
        Lay(Tags.CollidObject, ahead: 0f, length: 10f, lane: 2);
        Game.Press(Key.D);
        Assert.Equal(1, Hero.pathIndex);
    }

    [Theory]
    [InlineData(15f)]
    [InlineData(25f)]
    public void A_jump_has_the_shape_of_the_coin_arc_wherever_it_starts(float speed)
    {
        Start();
        for (var attempt = 0; attempt < 25; attempt++)
        {
            // Waits one to seven frames, so that jumps start at different points between
            // waypoints.
            Game.Frames(1 + attempt % 7);
            GameData.GameSpeed = speed;
            var (from, top) = (At.Z, 0f);
            Hero.StartJump(false);
            // A jump is over only when the rise has ended and the hero has come down, so both
            // flags are needed.
            while (Hero.jumped || !Hero.jumpDownToGround)
            {
                var before = At.Z;
                // Advances by one fixed step at a time, so that even a single step without forward
                // movement is caught.
                Game.Frame(Clock.StepSeconds);
                top = MathF.Max(top, At.Y);
                Assert.True(At.Z > before, "The hero stood still in mid-air.");
            }

            Assert.InRange(top, 2.2f, 2.7f);
            // The same limits hold at both speeds: a faster run must not stretch the jump, or it
            // would miss the coin arc.
            Assert.InRange(At.Z - from, 10.5f, 14f);
        }
    }

    /// <summary>
    /// A head obstacle has to be rolled under. A body obstacle can be jumped at height 1.2, but at
    /// 3.5 only a change of lane helps.
    /// </summary>
    [Theory]
    [InlineData(Tags.CollidHead, 3.5f, Key.S, true)]
    [InlineData(Tags.CollidHead, 3.5f, Key.W, false)]
    [InlineData(Tags.CollidBody, 1.2f, Key.W, true)]
    [InlineData(Tags.CollidBody, 1.2f, Key.S, false)]
    [InlineData(Tags.CollidBody, 3.5f, Key.W, false)]
    [InlineData(Tags.CollidBody, 3.5f, Key.D, true)]
    public void Each_obstacle_has_its_move(string tag, float height, Key move, bool survives)
    {
        Start();
        var obstacle = Lay(tag, ahead: 6f, height: height);

        Game.Press(move);
        RunTo(obstacle.Position.Z + 15f);

        Assert.Equal(!survives, GameData.GameOver);
        Assert.Equal(survives, Hero.IsPlayingAnimation(Clips.Run) || Hero.IsPlayingAnimation(Clips.FaceBack));
    }

    [Fact]
    public void A_bend_allows_only_a_hop()
    {
        Start();
        Hero.isTurn = true;

        Game.Press(Key.W);
        Game.Run(0.1f);

        // The jump clip plays while the hero stays on the ground.
        Assert.True(Hero.isGround && Hero.IsPlayingAnimation(Clips.Jump));
    }

    [Fact]
    public void A_springboard_sends_the_hero_along_the_sky_waypoints_and_back_down()
    {
        Start();
        // Turns eight waypoints in each lane into sky points at height 6, starting two past the
        // hero's index to leave room for the springboard.
        foreach (var point in Piece.paths.SelectMany(lane => lane.childs.Skip(Hero.index + 2).Take(8)))
        {
            (point.Tag, point.Position) = (Tags.PointSky, point.Position.WithY(6f));
        }

        RunInto(Tags.ItemJump);
        Game.RunUntil(() => At.Y > 5f);
        Game.RunUntil(() => !Hero.isSuperJump);

        Assert.True(Hero.isGround && Hero.move);
    }

    [Fact]
    public void A_resumed_game_leaves_the_hero_on_the_slingshot_until_it_fires()
    {
        Start();
        // The seat is a child of the slingshot's node, and the hero must stay at its position
        // until the shot.
        var seat = new Node("Seat", Lay(Tags.PiJin));
        Game.RunUntil(() => Hero.IsOnSlingshot);

        Hero.touchController.LockActorMove();
        // Locking and unlocking stands for a pause and its end; the unlock must not set the hero
        // running while he is still seated.
        Hero.touchController.UnLockActorMove();
        Game.Run(0.5f);
        Assert.True(seat.Position.Near(At));

        Hero.FlyToDoor(2);
        Game.Run(1f);
        // FlyToDoor(2) lands him in the right lane, one gap from the middle.
        Assert.Equal(LaneGap, At.X, 0.1f);
    }

    [Fact]
    public void An_axis_section_takes_the_lanes_away_and_a_crash_at_its_end_does_not_keep_them()
    {
        Start();
        Ride(ActorScript.XChangeType.Driving);
        RunInto(Tags.Axis, TrackNames.Start);
        Game.Press(Key.A);
        // Within the axis section the lane keys have no effect.
        Assert.Equal(1, Hero.pathIndex);

        Hero.AxisInputY(1.2f);
        Hero.StartAxisControll(false);
        // The crash comes directly after the section ends. The hero must still return to lane
        // control, here in lane 2, with axis input off.
        Hero.GameOver(Lay(Tags.CollidBody));
        Game.Run(0.2f);

        Assert.Equal((2, false), (Hero.pathIndex, Hero.isAxisInput));
    }

    [Fact]
    public void A_model_with_other_clip_names_answers_to_the_heros()
    {
        Start();
        var clips = Hero.animation = new Node("Other").Add<ClipPlayer>();
        string[] names =
            ["Take 001", "Bike_Idle", "Bike_Jump_Start", "Bike_Jump_Idle", "Bike_Jump_End", "Bike_Roll", "Knock", "JumpB_C", "JumpM_C"];
        // Each clip gets the same length, which is why the roll time is expected to be 0.8 below.
        clips.AddAll(names.Select(name => new AnimationClip(name, 0.8f)));

        Hero.InitAnimation(true);

        // The hero's usual clip names must now be found, although the model brought only its own.
        Assert.All([Clips.Idle, Clips.JumpL, Clips.Land, Clips.Roll, Clips.KnockG], name => Assert.True(clips.Has(name), name));
        Assert.Equal(["JumpM", "JumpM_C"], Hero.jumpTypeM);
        Assert.Equal((Clips.Run, WrapMode.Loop, 0.8f), (clips.Current!.Name, clips.Current.Wrap, Hero.rollTime));
    }
}
