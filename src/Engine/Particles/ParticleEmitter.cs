namespace Tumbletrack.Engine;

/// <summary>
/// Makes, moves and draws particles. Use it as a plain tap, through <see cref="Emitting"/>, or as a timed system, through
/// <see cref="Play"/> and its kin. Each activation starts the cycle afresh.
/// </summary>
public sealed partial class ParticleEmitter : QuadRenderer
{
    private const int FirstCapacity = 8;

    private Particle[] particles = [];
    private List<ParticleEmitter>? family;
    private Vector3? lastPosition;
    private float delayWaited;
    private float particlesOwed;
    private bool hasRun;

    /// <summary>Switching it off rewinds the cycle and lets the live particles run out.</summary>
    public bool Emitting
    {
        get;
        set
        {
            if (!value) Rewind();
            field = value;
        }
    } = true;

    public int LiveCount { get; private set; }

    /// <summary>Seconds into the cycle.</summary>
    [NotCopied]
    public float Time { get; set; }

    public bool IsPaused { get; private set; }

    /// <summary>Whether more particles are still to come.</summary>
    public bool IsPlaying => Emitting && !IsPaused && !CycleIsOver;

    private bool CycleIsOver => !Loop && Time >= Duration && Time > 0f;

    private bool IsDone => LiveCount == 0 && (!Emitting || CycleIsOver || !IsRunning);

    private ParticleSimulation Simulation => World.Particles;

    /// <summary>Resumes a paused emitter, starts a stopped or finished one, and leaves a playing one alone.</summary>
    public void Play()
    {
        if (CycleIsOver && !IsPaused) Rewind();
        (Emitting, IsPaused) = (true, false);
    }

    public void Stop() => (Emitting, IsPaused) = (false, false);

    /// <summary>Freezes the cycle and the live particles.</summary>
    public void Pause() => IsPaused = true;

    public void Clear() => LiveCount = 0;

    /// <summary>Makes particles at once, whether the emitter is playing or not.</summary>
    public void Emit(int count)
    {
        for (var i = 0; i < count; i++) Spawn(Node.Position);
    }

    /// <summary>Runs the emitter on by hand, paused or not.</summary>
    public void Simulate(float seconds)
    {
        MoveParticles(seconds);
        if (Emitting) RunCycle(seconds);
        lastPosition = Node.Position;
    }

    /// <summary>Ages and moves the live particles without making new ones.</summary>
    public void MoveParticles(float seconds)
    {
        var kept = MathF.Exp(-Drag * seconds);
        var fall = (InWorldSpace ? Vector3.Down : Node.Rotation.Inverted.Rotate(Vector3.Down)) * (Gravity * seconds);
        var turn = Quaternion.Around(Vector3.Up, InWorldSpace ? 0f : Orbit * seconds);
        var living = 0;
        foreach (ref var particle in particles.AsSpan(0, LiveCount))
        {
            particle.Age += seconds;
            if (particle.Age >= particle.Life) continue;

            particle.Velocity = turn.Rotate(particle.Velocity * kept + fall);
            particle.Position = turn.Rotate(particle.Position) + particle.Velocity * seconds;
            particles[living++] = particle;
        }

        LiveCount = living;
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Simulation.Add(this);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Simulation.Remove(this);
        (IsPaused, lastPosition) = (false, null);
        Clear();
        Rewind();
    }

    internal void Advance(float seconds)
    {
        if (IsPaused || seconds <= 0f) return;

        Simulate(seconds);
        hasRun |= Emitting || LiveCount > 0;
        if (RemoveWhenDone && hasRun && FamilyIsDone()) Node.Destroy();
    }

    private bool FamilyIsDone() => IsDone && (family ??= [.. Node.GetAllInChildren<ParticleEmitter>()]).TrueForAll(member => member.IsDone);

    private void Rewind() => (Time, delayWaited, particlesOwed) = (0f, 0f, 0f);

    private void RunCycle(float seconds)
    {
        var waiting = Maths.Clamp(StartDelay - delayWaited, 0f, seconds);
        delayWaited += waiting;
        seconds -= waiting;

        while (seconds > 0f && !CycleIsOver && Duration > 0f)
        {
            var until = MathF.Min(Time + seconds, Duration);
            EmitBetween(Time, until);
            seconds = until < Duration ? 0f : seconds - (until - Time);
            Time = Loop && until >= Duration ? 0f : until;
        }
    }

    private void EmitBetween(float from, float until)
    {
        foreach (var burst in Bursts)
        {
            if (burst.Time >= from && burst.Time < until) Emit(burst.Count);
        }

        particlesOwed += Simulation.Draw(Rate) * (until - from);
        var count = (int)particlesOwed;
        particlesOwed -= count;

        // Births are strung along the way covered since the last frame, or a fast emitter would leave clumps.
        var position = Node.Position;
        for (var i = 1; i <= count; i++) Spawn((lastPosition ?? position).LerpTo(position, (float)i / count));
    }

    private void Spawn(Vector3 origin)
    {
        if (LiveCount >= MaxParticles) return;
        if (LiveCount == particles.Length) Array.Resize(ref particles, Math.Max(FirstCapacity, 2 * LiveCount));

        var dice = Simulation;
        var direction = dice.DrawDirection(Spread);
        var scatter = new Vector3(dice.Draw((-0.5f, 0.5f)), dice.Draw((-0.5f, 0.5f)), dice.Draw((-0.5f, 0.5f)));
        var position = Center + direction * dice.Draw(Radius) + Box * scatter;
        var velocity = direction * dice.Draw(Speed) + Velocity;
        particles[LiveCount++] = new()
        {
            Position = InWorldSpace ? origin + Vector3.TransformNormal(position, Node.LocalToWorld) : position,
            Velocity = InWorldSpace ? Vector3.TransformNormal(velocity, Node.LocalToWorld) : velocity,
            Life = dice.Draw(Life),
            Size = dice.Draw(Size),
            Angle = dice.Draw(Angle),
            Spin = dice.Draw(Spin),
            Color = Palette.Length > 0 ? Palette[dice.DrawIndex(Palette.Length)] : Color.White,
        };
    }

    private struct Particle
    {
        public Vector3 Position, Velocity;
        public float Age, Life, Size, Angle, Spin;
        public Color Color;
    }
}
