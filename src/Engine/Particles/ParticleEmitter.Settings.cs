namespace Tumbletrack.Engine;

/// <summary>How a particle's quad is turned.</summary>
public enum ParticleFacing
{
    Camera,

    /// <summary>Drawn out along its motion, like a spark.</summary>
    Stretched,

    /// <summary>Lying in its emitter's ground plane, like a shock wave.</summary>
    Flat,

    /// <summary>Flipping over as it spins, like confetti.</summary>
    Tumbling,
}

/// <summary>So many particles at once, at a time in the emitter's cycle.</summary>
public readonly record struct ParticleBurst(float Time, int Count);

public sealed partial class ParticleEmitter
{
    /// <summary>Particles a second.</summary>
    public FloatRange Rate { get; set; }

    public ParticleBurst[] Bursts { get; set; } = [];

    /// <summary>Seconds in one cycle.</summary>
    public float Duration { get; set; } = 1f;

    public bool Loop { get; set; } = true;

    public float StartDelay { get; set; }

    public int MaxParticles { get; set; } = 128;

    /// <summary>Destroys the object once this emitter and all below it have finished and their last particle has died.</summary>
    public bool RemoveWhenDone { get; set; }

    /// <summary>Particles stay where they were born instead of moving with the object.</summary>
    public bool InWorldSpace { get; set; }

    /// <summary>Particles set out at an angle from the object's +y in this range: up to 180 makes a ball, just 90 a ring.</summary>
    public FloatRange Spread { get; set; } = (0f, 180f);

    /// <summary>Where particles set out from, in the object's space.</summary>
    public Vector3 Center { get; set; }

    /// <summary>How far out along its direction a particle is born.</summary>
    public FloatRange Radius { get; set; }

    /// <summary>The size of a box over which births are scattered as well.</summary>
    public Vector3 Box { get; set; }

    /// <summary>Along the particle's direction; negative draws it inwards.</summary>
    public FloatRange Speed { get; set; }

    /// <summary>Added to every particle's own, in the object's axes.</summary>
    public Vector3 Velocity { get; set; }

    /// <summary>Downward acceleration; negative makes particles rise.</summary>
    public float Gravity { get; set; }

    /// <summary>How quickly speed dies away, per second.</summary>
    public float Drag { get; set; }

    /// <summary>Degrees a second round the object's y axis, for particles that move with it.</summary>
    public float Orbit { get; set; }

    /// <summary>In seconds.</summary>
    public FloatRange Life { get; set; } = 1f;

    public FloatRange Size { get; set; } = 1f;

    /// <summary>Factors spread evenly over a particle's life.</summary>
    public float[] SizeOverLife { get; set; } = [];

    /// <summary>Colours spread evenly over a particle's life.</summary>
    public Color[] ColorOverLife { get; set; } = [];

    /// <summary>Each particle draws one of these, which multiplies its colour.</summary>
    public Color[] Palette { get; set; } = [];

    /// <summary>In degrees, at birth.</summary>
    public FloatRange Angle { get; set; }

    /// <summary>Degrees a second.</summary>
    public FloatRange Spin { get; set; }

    public ParticleFacing Facing { get; set; }

    /// <summary>A stretched particle grows by the way it covers in this many seconds.</summary>
    public float Stretch { get; set; } = 0.05f;

    /// <summary>The part of the material's texture to show; all of it when null.</summary>
    public Rect? Sprite { get; set; }
}
