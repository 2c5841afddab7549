namespace Tumbletrack.Content;

/// <summary>
/// Builds an effect out of layers. The first sits on the root, where scripts look for an effect's emitter.
/// An effect with no endless layer removes itself when its last particle has died.
/// </summary>
public sealed class EffectBuilder(Node root)
{
    private const float Instant = 0.01f;

    private readonly List<ParticleEmitter> emitters = [];

    public Node Root => root;

    public EffectLayer Burst(Sprite sprite, int count = 1) =>
        Add(sprite, e => (e.Bursts, e.Duration, e.Loop) = ([new(0f, count)], Instant, false));

    /// <summary>So many a second, for a time, the first at once.</summary>
    public EffectLayer Stream(Sprite sprite, float rate, float seconds) =>
        Add(sprite, e => (e.Bursts, e.Rate, e.Duration, e.Loop) = ([new(0f, 1)], rate, seconds, false));

    /// <summary>So many a second without end, the first at once.</summary>
    public EffectLayer Endless(Sprite sprite, float rate) => Add(sprite, e => (e.Bursts, e.Duration) = ([new(0f, 1)], 1f / rate));

    /// <summary>A comic-book flash: a jagged star with a white heart.</summary>
    public void Flash(Color color, float size, float height = 0f, float after = 0f)
    {
        Burst(Sprite.Pow).Life(0.2f).Size(size).Height(height).Colors(color)
            .Sizes(0.45f, 1f, 0.95f, 0.5f).Fade().Spin(60f).OnTop().After(after);
        Burst(Sprite.Pow).Life(0.15f).Size(size * 0.6f).Height(height).Sizes(0.6f, 1f, 0.7f, 0f).Spin(60f).Topmost().After(after);
    }

    /// <summary>A wave that runs out along the ground.</summary>
    public EffectLayer Shockwave(Color color, float radius, float seconds = 0.45f) =>
        Burst(Sprite.Wave).Life(seconds).Size(2.2f * radius).Colors(color).Expand().Fade().Flat();

    /// <summary>A wave that faces the camera. It is drawn on top, or the floor would cut off its foot.</summary>
    public EffectLayer Halo(Color color, float size, float height) =>
        Burst(Sprite.Wave).Life(0.35f).Size(size).Height(height).Colors(color).Expand().Fade(0.85f).OnTop();

    /// <summary>Streaks that shoot out about so far.</summary>
    public EffectLayer Sparks(int count, float reach, params Color[] colors) => Burst(Sprite.Streak, count).Life((0.22f, 0.4f))
        .Size(new FloatRange(0.11f, 0.17f) * MathF.Sqrt(reach)).Fly((5f * reach, 9f * reach), drag: 6f).Ball(0.15f * reach)
        .Stretch(0.06f).Colors(colors).Shrink();

    /// <summary>Little shapes that are tossed about so far, and drop.</summary>
    public EffectLayer Scatter(Sprite sprite, int count, float size, float reach, params Color[] colors) => Burst(sprite, count)
        .Life((0.5f, 0.8f)).Size((0.65f * size, size)).Fly((2.5f * reach, 4.5f * reach), drag: 3.5f).Upwards(100f).Fall(3f * reach)
        .Colors(colors).Pop().Spin(300f);

    /// <summary>A cloud of about this radius that billows out and shrinks away.</summary>
    public EffectLayer Cloud(int count, float radius, params Color[] colors) => Burst(Sprite.Puff, count).Life((0.45f, 0.75f))
        .Size((0.6f * radius, radius)).Ball(0.25f * radius).Fly((2f * radius, 4.5f * radius), drag: 6f).Fall(-2f * radius)
        .Colors(colors).Pop().Spin(50f);

    /// <summary>Leaves every layer switched off, in a group for a script to play.</summary>
    public void WaitToBePlayed()
    {
        foreach (var emitter in emitters) emitter.Emitting = false;
        root.Add<ParticleSystemScript>(group => (group.particles, group.awakePlay) = ([.. emitters], false));
    }

    /// <summary>For effects that are not made of particles.</summary>
    public void RemoveAfter(float seconds) => root.Add<ParticleProgramme>(programme =>
        programme.startAction = [new() { actionType = ParticleProgramme.ActionEnum.DESTROY, paraF = seconds }]);

    private EffectLayer Add(Sprite sprite, Action<ParticleEmitter> schedule)
    {
        var node = emitters.Count == 0 ? root : new Node(sprite.ToString(), root);
        emitters.Add(node.Add<ParticleEmitter>(emitter =>
        {
            (emitter.SharedMaterial, emitter.Sprite) = (SpriteSheet.Paint, SpriteSheet.AreaOf(sprite));
            schedule(emitter);
        }));
        emitters[0].RemoveWhenDone = !emitters.Exists(emitter => emitter.Loop);
        return new(emitters[^1]);
    }
}
