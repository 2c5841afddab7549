namespace Tumbletrack.Engine;

/// <summary>One voice, with one-shots mixed over it. It runs on real time, and is silent while its object is inactive.</summary>
public sealed class SoundSource : Component
{
    [Copied] private Sound? clip;
    [Copied] private bool loop;
    [Copied] private float volume = 1f;

    /// <summary>Setting it stops and rewinds, also when it is the same clip.</summary>
    public Sound? Clip
    {
        get => clip;
        set
        {
            Halt(oneShotsToo: false);
            clip = value;
        }
    }

    public bool Loop
    {
        get => loop;
        set
        {
            loop = value;
            UpdateOutput();
        }
    }

    /// <summary>From 0 to 1; it also changes what is playing already.</summary>
    public float Volume
    {
        get => volume;
        set
        {
            volume = Maths.Clamp01(value);
            UpdateOutput();
        }
    }

    public bool PlayOnEnable { get; set; }

    public bool IsPlaying { get; private set; }

    public bool IsPaused { get; private set; }

    /// <summary>Seconds into the clip.</summary>
    public float Time { get; private set; }

    /// <summary>Resumes a paused source, starts a stopped one and leaves a playing one alone.</summary>
    public void Play()
    {
        if (IsPlaying || clip == null || !IsRunning) return;

        var resuming = IsPaused;
        (IsPlaying, IsPaused) = (true, false);
        if (resuming)
        {
            UpdateOutput();
            return;
        }

        World.Audio.Output?.Release(this, oneShotsToo: false);
        World.Audio.Start(this, clip, 1f, isOneShot: false);
    }

    public void PlayOneShot(Sound? sound, float volumeScale = 1f)
    {
        if (sound != null && IsRunning) World.Audio.Start(this, sound, volumeScale, isOneShot: true);
    }

    public void Pause()
    {
        if (!IsPlaying) return;

        (IsPlaying, IsPaused) = (false, true);
        UpdateOutput();
    }

    /// <summary>Stops and rewinds the clip, and cuts any one-shots.</summary>
    public void Stop() => Halt(oneShotsToo: true);

    protected override void OnEnabled()
    {
        World.Audio.Add(this);
        if (PlayOnEnable) Play();
    }

    protected override void OnDisabled()
    {
        Stop();
        World.Audio.Remove(this);
    }

    internal void Advance(float realSeconds)
    {
        if (!IsPlaying || clip == null) return;

        Time += realSeconds;
        if (Time < clip.Length) return;

        // The mixer ends its voice by itself, so a sound that began a little late keeps its tail.
        (IsPlaying, Time) = (loop, loop && clip.Length > 0f ? Maths.Repeat(Time, clip.Length) : 0f);
    }

    private void Halt(bool oneShotsToo)
    {
        (IsPlaying, IsPaused, Time) = (false, false, 0f);
        World.Audio.Output?.Release(this, oneShotsToo);
    }

    private void UpdateOutput() => World.Audio.Output?.Follow(this);
}
