namespace Tumbletrack.Game;

/// <summary>Plays, stops and pauses a group of emitters together.</summary>
public sealed class ParticleSystemScript : Script
{
    public ParticleEmitter[] particles = [];
    public int testParticleId;
    public bool awakePlay = true;
    public bool isPlay;

    protected override void OnStart()
    {
        if (awakePlay) Play();
    }

    public void Play()
    {
        Timers.Cancel(Stop);
        PlayAll();
    }

    /// <summary>Stops again after so many seconds. Zero or less leaves an earlier timed stop standing.</summary>
    public void Play(float autoEnd)
    {
        PlayAll();
        if (autoEnd <= 0f) return;

        Timers.Cancel(Stop);
        Timers.After(autoEnd, Stop);
    }

    public void DelayPlay(float sec) => Timers.After(sec, Play);

    public void Stop()
    {
        isPlay = false;
        foreach (var emitter in particles) emitter.Stop();
    }

    public void Pause()
    {
        foreach (var emitter in particles) emitter.Pause();
    }

    /// <summary>Tries out one emitter of the group.</summary>
    public void Text_Play()
    {
        isPlay = true;
        particles[testParticleId].Play();
    }

    private void PlayAll()
    {
        isPlay = true;
        foreach (var emitter in particles) emitter.Play();
    }
}
