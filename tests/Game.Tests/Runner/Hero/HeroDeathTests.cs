/*
 * Covers the ways a run can end and the things that prevent or undo it: spare lives, vehicles, the
 * grace after a crash, a paid revive and the tutorial. RunInto lays an obstacle in front of the
 * hero and runs into it, and RunIntoPit does the same with a pit. The outcome is read from
 * GameData.GameOver, the clip being played and the hero's flags.
 */
using static Tumbletrack.Game.ActorScript;
using static Tumbletrack.Game.DayGiftBox;

namespace Tumbletrack.Game.Tests;

public sealed class HeroDeathTests : HeroTestBase
{
    [Theory]
    [InlineData(Tags.CollidBody, "Block", Clips.KnockA)]
    [InlineData(Tags.CollidBody, TrackNames.Shell, Clips.KnockE)]
    [InlineData(Tags.CollidBody, TrackNames.Glue, Clips.KnockF)]
    [InlineData(Tags.CollidHead, TrackNames.Electric, Clips.KnockG)]
    [InlineData(Tags.CollidHead, "Beam", Clips.KnockB)]
    [InlineData(Tags.ZhaDan2, "Bomb", Clips.KnockA)]
    [InlineData(Tags.Laser, "Laser", Clips.KnockG)]
    public void A_fatal_hit_plays_its_knock_and_ends_the_run(string tag, string name, string clip)
    {
        Start();

        RunInto(tag, name);

        Assert.True(GameData.GameOver && Hero.IsPlayingAnimation(clip));
    }

    [Theory]
    [InlineData(1f, true)]
    [InlineData(10.5f, false)]
    public void Only_a_second_trip_soon_after_the_first_is_fatal(float secondsApart, bool fatal)
    {
        Start();
        RunInto(Tags.CollidBody, TrackNames.Trip);
        Game.Run(secondsApart);

        RunInto(Tags.CollidBody, TrackNames.Trip);

        Assert.Equal(fatal, GameData.GameOver);
    }

    [Fact]
    public void Each_life_in_turn_lifts_the_hero_out_of_one_pit()
    {
        Start(() => Record.AddItem((int)GiftType.RePlay, 1));
        skillLife = impact = 1;

        // Lives are spent in a fixed order: the skill life, then the impact, then the replay item.
        // Each row shows what is left after one more pit.
        foreach (var left in ((int, int, int)[])[(0, 1, 1), (0, 0, 1), (0, 0, 0)])
        {
            RunIntoPit();
            Assert.Equal(left, (skillLife, impact, Record.GetItem(GiftType.RePlay)));
            Assert.False(GameData.GameOver);
        }

        // With the three lives gone, the fourth pit is fatal and plays the drop clip.
        RunIntoPit();
        Assert.True(GameData.GameOver && Hero.IsPlayingAnimation(Clips.Drop));
    }

    [Theory]
    [InlineData(XChangeType.Driving)]
    [InlineData(XChangeType.King)]
    [InlineData(XChangeType.Flyer)]
    public void A_vehicle_gets_the_hero_out_of_a_pit(XChangeType vehicle)
    {
        Start();
        Ride(vehicle);

        RunIntoPit();

        Assert.False(GameData.GameOver);
        // The flyer is kept after the rescue, while the other two vehicles are spent on it.
        Assert.Equal(vehicle == XChangeType.Flyer, Hero.isXChanged);
    }

    [Fact]
    public void A_crash_costs_the_bike_and_the_speed_up_and_gives_three_seconds_of_grace()
    {
        Start();
        Ride(XChangeType.Driving);
        RunInto(Tags.ItemAddSpeed);

        RunInto(Tags.CollidBody);
        // The second wall follows straight after the first, while the grace still lasts, so it
        // costs nothing more. After three more seconds the same wall is fatal.
        RunInto(Tags.CollidBody);
        Assert.False(GameData.GameOver || Hero.isXChanged || Hero.isSpeedUp);

        Game.Run(3f);
        RunInto(Tags.CollidBody);
        Assert.True(GameData.GameOver);
    }

    [Theory]
    [InlineData(Map.MapType.School, BikeModel)]
    [InlineData(Map.MapType.Rail, CartModel)]
    public void A_revive_restarts_the_cleared_piece_on_a_vehicle_with_the_fatal_jump_forgotten(Map.MapType theme, string model)
    {
        Start();
        // The theme of the current piece decides the vehicle after the revive: a bike at school, a
        // cart on rails.
        Piece.mapType = theme;
        Game.Press(Key.W);
        var wall = RunInto(Tags.CollidBody);
        // The hero dies in mid-jump with the flag still set, so the revive has to clear it or he
        // would not be on the ground afterwards.
        Assert.True(Hero.end && Hero.jumped);

        Hero.RePlay();
        Game.RunUntil(() => Hero.move);
        Game.Run(0.2f);

        // He is back near the start of the piece, and the wall that killed him has been removed.
        Assert.True(At.Z < 12f && Hero.isGround && !wall.IsLive());
        Assert.Equal((model, 20, false), (Hero.actor!.Name, GameData.GetReplayGold(), GameData.GameOver));
    }

    [Fact]
    public void A_death_in_the_tutorial_is_undone_for_free()
    {
        // Without this key the run is a tutorial, where the hero gets up without a call to RePlay.
        Start(() => Prefs.Delete(GameConfig.PLAYERPREFS_TUTORIAL_KEY));
        RunInto(Tags.CollidBody);

        Game.RunUntil(() => Hero.move, within: 5f);

        // The undone death does not count as a replay and gives no vehicle.
        Assert.Equal((0, false), (GameData.RePlayTime, Hero.isXChanged));
    }
}
