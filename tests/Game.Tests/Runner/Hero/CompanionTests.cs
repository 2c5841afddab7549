/*
 * Checks what accompanies the hero: the flyer's coin trail, the robot's shooting, the shield ring
 * and the shadow. Each test starts a run, changes the hero's form and then looks at the scene or
 * at the companion's own state.
 */
using static Tumbletrack.Game.ActorScript;

namespace Tumbletrack.Game.Tests;

public sealed class CompanionTests : HeroTestBase
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_flyer_earns_a_trail_of_coins_that_ends_with_its_flight(bool replacedByCart)
    {
        Start();
        Ride(XChangeType.Flyer);
        Game.RunUntil(() => GameData.Coins > 0, within: 2f);

        if (replacedByCart) Ride(XChangeType.Drange);
        Game.RunUntil(() => !Hero.isFlyer);
        // The trail must stop both when the flight runs out and when a cart replaces the flyer, so
        // the total may not grow in the next second.
        var laid = Hero.coinCreater.totalCoin;
        Game.Run(1f);

        Assert.Equal(laid, Hero.coinCreater.totalCoin);
    }

    [Fact]
    public void The_robot_shoots_what_came_into_range_while_it_was_arriving()
    {
        Start();
        Hero.XChange(true, XChangeType.King);

        // Runs two units past the obstacle; still being the robot shows that no crash cost the
        // form.
        RunTo(Lay(Tags.CollidBody, ahead: 11f).Position.Z + 2f);

        Assert.Equal(XChangeType.King, Hero.curXChangeType);
    }

    [Fact]
    public void Three_shields_skip_the_second_anchor_and_go_with_the_next_model()
    {
        Start();
        var ring = Hero.shieldController;
        ring.Init(3);
        // Three shields take the first, third and fourth anchors.
        Assert.Equal([1, 0, 1, 1], ring.points.Select(anchor => anchor.Children.Count));

        Ride(XChangeType.Driving);
        Game.Frame();

        Assert.All(ring.points, anchor => Assert.Empty(anchor.Children));
    }

    [Fact]
    public void The_shadow_lies_under_the_hero_and_hides_under_the_flyer()
    {
        Start();
        var shadow = Scenes.FindAll<ShaderScript>().Single(found => found.actorScript == Hero).Node;
        Assert.True(shadow.LocalScale.X == 0.5f && Vector3.Distance(shadow.Position, At) < 0.5f);

        Ride(XChangeType.Flyer);
        Game.Frame();

        Assert.Equal(Vector3.Zero, shadow.LocalScale);
    }
}
