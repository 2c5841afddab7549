namespace Tumbletrack.Engine;

/// <summary>Keeps the time of all running sound sources, with or without a device to hear them on.</summary>
public sealed class AudioSystem
{
    private readonly List<SoundSource> sources = [];

    /// <summary>Set by a host that has speakers. Without it no samples are ever made.</summary>
    public Mixer? Output { get; set; }

    /// <summary>Raised for every sound that starts, one-shots included.</summary>
    public event Action<Sound>? Started;

    /// <summary>Has the samples of sounds made ahead of their first use, if there is anything to hear them on.</summary>
    public void Prepare(IEnumerable<Sound?> sounds)
    {
        if (Output == null) return;

        foreach (var sound in sounds) sound?.Prepare();
    }

    internal void Add(SoundSource source) => sources.Add(source);

    internal void Remove(SoundSource source) => sources.Remove(source);

    internal void Start(SoundSource source, Sound sound, float share, bool isOneShot)
    {
        Output?.Start(source, sound, share, isOneShot);
        Started?.Invoke(sound);
    }

    internal void Advance(float realSeconds)
    {
        foreach (var source in sources) source.Advance(realSeconds);
    }
}
