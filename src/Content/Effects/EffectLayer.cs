namespace Tumbletrack.Content;

/// <summary>One emitter of an effect, set up in a sentence. Sizes and distances are world units, times seconds.</summary>
public sealed class EffectLayer(ParticleEmitter emitter)
{
    private const float ClearOfFloor = 0.06f;

    public ParticleEmitter Emitter => emitter;

    public EffectLayer Life(FloatRange seconds) => With(e => e.Life = seconds);

    public EffectLayer Size(FloatRange size) => With(e => e.Size = size);

    public EffectLayer At(float x, float y, float z) => With(e => e.Center = new(x, y, z));

    public EffectLayer Height(float y) => At(0f, y, 0f);

    public EffectLayer After(float seconds) => With(e => e.StartDelay = seconds);

    /// <summary>Each particle takes one of these colours.</summary>
    public EffectLayer Colors(params Color[] palette) => With(e => e.Palette = palette);

    /// <summary>Every particle passes through these colours.</summary>
    public EffectLayer Through(params Color[] colors) => With(e => e.ColorOverLife = colors);

    /// <summary>Holds its strength for the first third of its life, then fades out.</summary>
    public EffectLayer Fade(float alpha = 1f) => Alphas(alpha, alpha, alpha * 0.55f, 0f);

    public EffectLayer Alphas(params float[] alphas) => Through([.. alphas.Select(Color.White.WithAlpha)]);

    public EffectLayer Sizes(params float[] factors) => With(e => e.SizeOverLife = factors);

    /// <summary>Springs up and shrinks to nothing.</summary>
    public EffectLayer Pop() => Sizes(0.3f, 1.15f, 1f, 0.9f, 0.7f, 0.4f, 0f);

    /// <summary>Grows quickly at first and ever more slowly.</summary>
    public EffectLayer Expand() => Sizes(0.15f, 0.58f, 0.82f, 0.94f, 1f);

    public EffectLayer Shrink() => Sizes(1f, 0.85f, 0.55f, 0f);

    /// <summary>Flies outwards, slowed by drag.</summary>
    public EffectLayer Fly(FloatRange speed, float drag = 0f) => With(e => (e.Speed, e.Drag) = (speed, drag));

    /// <summary>Keeps to directions within so many degrees of straight up.</summary>
    public EffectLayer Upwards(float degrees) => With(e => e.Spread = (0f, degrees));

    /// <summary>Is born on a level circle, and flies along the ground.</summary>
    public EffectLayer Circle(FloatRange radius) => With(e => (e.Spread, e.Radius) = (90f, radius));

    public EffectLayer Ball(FloatRange radius) => With(e => e.Radius = radius);

    public EffectLayer Box(float x, float y, float z) => With(e => e.Box = new(x, y, z));

    public EffectLayer Drift(float x, float y, float z) => With(e => e.Velocity = new(x, y, z));

    public EffectLayer Rise(float speed) => Drift(0f, speed, 0f);

    public EffectLayer Fall(float gravity) => With(e => e.Gravity = gravity);

    public EffectLayer Orbit(float degreesPerSecond) => With(e => e.Orbit = degreesPerSecond);

    /// <summary>Starts at any angle, and turns either way at up to this rate.</summary>
    public EffectLayer Spin(float degreesPerSecond) => With(e => (e.Angle, e.Spin) = ((0f, 360f), (-degreesPerSecond, degreesPerSecond)));

    /// <summary>Starts at any angle, and turns at just this rate.</summary>
    public EffectLayer Whirl(float degreesPerSecond) => With(e => (e.Angle, e.Spin) = ((0f, 360f), degreesPerSecond));

    /// <summary>Stays roughly upright.</summary>
    public EffectLayer Tilt(float degrees) => With(e => e.Angle = (-degrees, degrees));

    public EffectLayer Tumble() => Spin(420f).With(e => e.Facing = ParticleFacing.Tumbling);

    public EffectLayer Stretch(float seconds) => With(e => (e.Facing, e.Stretch) = (ParticleFacing.Stretched, seconds));

    public EffectLayer Flat(float height = ClearOfFloor) => Height(height).With(e => e.Facing = ParticleFacing.Flat);

    /// <summary>Adds light. It does not show on a light floor, so it is never an effect's only layer.</summary>
    public EffectLayer Glowing() => With(e => e.SharedMaterial = SpriteSheet.Light);

    public EffectLayer OnTop() => With(e => e.SharedMaterial = SpriteSheet.Signal);

    public EffectLayer Topmost() => With(e => e.SharedMaterial = SpriteSheet.Highlight);

    /// <summary>Stays behind when the effect moves on.</summary>
    public EffectLayer LeftBehind() => With(e => e.InWorldSpace = true);

    private EffectLayer With(Action<ParticleEmitter> set)
    {
        set(emitter);
        return this;
    }
}
