/*
 * Makes up the real time that slowed game time withholds from the emitters. The base class calls
 * updateComponentTime each frame, which first uses up the start delay and then has Advance emit,
 * move the particles and set the cycle time. Emitters below the object are only simulated, without
 * the rate and burst handling of EmitDue.
 */
namespace Tumbletrack.Game;

/// <summary>Keeps its object's emitter, and those below it, running at real speed.</summary>
public sealed class RealtimeParticleSystem : RealtimeComponent
{
    // Below this share of missing time the engine's own pace is near enough.
    private const float NegligibleShare = 0.05f;

    /// <summary>When in the cycle <see cref="burstCount"/> particles are made at once.</summary>
    public float burstTime;

    public int burstCount;

    private float delayRemain;
    private float emitFraction;
    private ParticleEmitter[] below = [];

    private ParticleEmitter? Emitter => Node.Get<ParticleEmitter>();

    protected override void OnStart()
    {
        delayRemain = Emitter?.StartDelay ?? 0f;
        below = [.. Node.GetAllInChildren<ParticleEmitter>().Where(emitter => emitter != Emitter)];
    }

    public void Play() => Emitter?.Play();

    public void Stop() => Emitter?.Stop();

    public void Pause() => Emitter?.Pause();

    public override bool updateComponentTime()
    {
        if (Clock.Scale == 1f || Emitter is not { } emitter) return false;

        var seconds = MissingSeconds;
        // Returning true keeps autoDisable from switching the script off while time is still
        // scaled.
        if (seconds <= NegligibleShare * deltaRealtime) return true;

        if (delayRemain > 0f) delayRemain -= seconds;
        else Advance(emitter, seconds);
        return true;
    }

    private void Advance(ParticleEmitter emitter, float seconds)
    {
        if (emitter.IsPaused) emitter.Play();

        var time = emitter.Time;
        if (emitter.Emitting && time > 0f && time < emitter.Duration) EmitDue(emitter, time, seconds);
        emitter.MoveParticles(seconds);
        foreach (var other in below)
        {
            if (other.IsRunning) other.Simulate(seconds);
        }

        emitter.Time = emitter.Loop ? Maths.Repeat(time + seconds, emitter.Duration) : MathF.Min(time + seconds, emitter.Duration);
    }

    private void EmitDue(ParticleEmitter emitter, float time, float seconds)
    {
        // The fraction carries over: at a mean rate of 10, two steps of 0.25 s reach 2.5 and then
        // 3, so 2 and then 3 particles are made.
        emitFraction += seconds * (emitter.Rate.Min + emitter.Rate.Max) / 2f;
        var count = Maths.FloorToInt(emitFraction);
        emitFraction -= count;
        emitter.Emit(count);
        // The span excludes its start and includes its end, so two adjoining spans can't both fire
        // the burst.
        if (time < burstTime && burstTime <= time + seconds) emitter.Emit(burstCount);
    }
}
