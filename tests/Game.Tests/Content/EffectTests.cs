/*
 * Copies the effect templates and runs them in a rig to check their names, lifetimes and particle
 * counts. Lasting lists the effects that must outlive the wait; the others have to remove
 * themselves.
 */
namespace Tumbletrack.Game.Tests;

public sealed class EffectTests : IDisposable
{
    private static readonly string[] Lasting =
    [
        Effects.Magnet, Effects.FootSmoke, Effects.CarSmoke, Effects.JetFlame, Effects.CoinCreator, Effects.BossCharge, Effects.BossBeam,
        Effects.SpeedLines, Effects.AttackAura, Effects.DefenceAura, Effects.SpeedAura, Effects.PrizeSparkle, Effects.WalkDust,
    ];

    private readonly GameRig game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Both lists are sorted because the comparison minds order; the five numbered blasts come from
    /// a method and are added by hand.
    /// </summary>
    [Fact]
    public void Every_name_has_a_template() => Assert.Equal(
        typeof(Effects).GetFields().Select(name => (string)name.GetValue(null)!)
            .Concat(Enumerable.Range(1, 5).Select(Effects.SkillBlast)).Order(),
        Fx.Names.Order());

    [Fact]
    public void Every_effect_removes_itself_unless_it_is_meant_to_last()
    {
        var copies = Fx.Names.ToDictionary(name => name, name => Fx.Template(name).Copy());
        game.Run(0.1f);
        Assert.All(copies.Values, copy => Assert.True(copy.IsLive()));
        game.Run(3.1f);
        // This works both ways, after 3.2 seconds in total: a lasting effect that vanished fails
        // as surely as a short one that stayed.
        Assert.Equal(Lasting.Order(), copies.Keys.Where(name => copies[name].IsLive()).Order());
    }

    [Fact]
    public void Every_layer_shows_when_played_stays_small_and_dies_out_when_stopped()
    {
        var copies = Fx.Names.Select(name => Fx.Template(name).Copy()).ToArray();
        var layers = copies.SelectMany(copy => copy.GetAllInChildren<ParticleEmitter>()).ToArray();
        // A layer leaves the set at its first live particle, so layers may show at different
        // frames within the 120.
        var unseen = layers.ToHashSet();
        foreach (var layer in layers) layer.Play();
        for (var frame = 0; frame < 120; frame++)
        {
            game.Frame();
            unseen.RemoveWhere(layer => layer.LiveCount > 0);
            // The limit of 110 is for one effect, summed over its layers in this frame.
            Assert.All(copies, copy => Assert.InRange(copy.GetAllInChildren<ParticleEmitter>().Sum(layer => layer.LiveCount), 0, 110));
        }

        Assert.Empty(unseen);
        foreach (var layer in layers) layer.Stop();
        game.Run(2.1f);
        Assert.All(layers, layer => Assert.Equal(0, layer.LiveCount));
    }
}
