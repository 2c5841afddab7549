namespace Tumbletrack.Engine;

/// <summary>
/// Sums the playing sounds for a host with speakers, which sets one as <see cref="AudioSystem.Output"/> and pulls samples from it,
/// on any thread.
/// </summary>
public sealed class Mixer
{
    private const int VoiceCount = 48;

    // Every change of level takes 5 ms, so that cutting a sound short does not click.
    private const float GainPerSample = 1f / (0.005f * Sound.SampleRate);
    private const float LimiterKnee = 0.8f;

    private readonly Voice[] voices = new Voice[VoiceCount];
    private readonly Lock gate = new();

    /// <summary>Fills a buffer with the next mono samples, at <see cref="Sound.SampleRate"/> and within -1 to 1.</summary>
    public void Mix(Span<float> buffer)
    {
        buffer.Clear();
        lock (gate)
        {
            foreach (ref var voice in voices.AsSpan())
            {
                if (voice.Sound?.SamplesIfReady is { } samples) AddVoice(ref voice, samples, buffer);
            }
        }

        foreach (ref var sample in buffer) sample = Limit(sample);
    }

    /// <summary>With every voice taken, the new sound is dropped.</summary>
    internal void Start(SoundSource owner, Sound sound, float share, bool isOneShot)
    {
        lock (gate)
        {
            foreach (ref var voice in voices.AsSpan())
            {
                if (voice.Sound != null) continue;

                voice = new() { Owner = owner, Sound = sound, Share = share, IsOneShot = isOneShot };
                voice.Follow(owner);
                voice.Gain = voice.TargetGain;
                return;
            }
        }
    }

    /// <summary>Takes over a source's level, loop flag and pause.</summary>
    internal void Follow(SoundSource owner)
    {
        lock (gate)
        {
            foreach (ref var voice in voices.AsSpan())
            {
                if (voice.Owner == owner) voice.Follow(owner);
            }
        }
    }

    internal void Release(SoundSource owner, bool oneShotsToo)
    {
        lock (gate)
        {
            foreach (ref var voice in voices.AsSpan())
            {
                if (voice.Owner != owner || (voice.IsOneShot && !oneShotsToo)) continue;

                if (voice.Cursor == 0) voice = default;
                else (voice.Owner, voice.TargetGain) = (null, 0f);
            }
        }
    }

    private static void AddVoice(ref Voice voice, float[] samples, Span<float> buffer)
    {
        foreach (ref var sample in buffer)
        {
            if (voice.Cursor >= samples.Length && voice.Loop) voice.Cursor = 0;
            if (voice.Cursor >= samples.Length || (voice.Owner == null && voice.Gain == 0f))
            {
                voice = default;
                return;
            }

            if (voice.IsPaused && voice.Gain == 0f) return;

            voice.Gain = Maths.MoveTowards(voice.Gain, voice.TargetGain, GainPerSample);
            sample += samples[voice.Cursor++] * voice.Gain;
        }
    }

    private static float Limit(float sample)
    {
        const float Headroom = 1f - LimiterKnee;
        var excess = MathF.Abs(sample) - LimiterKnee;
        return excess <= 0f ? sample : MathF.CopySign(LimiterKnee + Headroom * MathF.Tanh(excess / Headroom), sample);
    }

    private struct Voice
    {
        /// <summary>Null once released: the voice then fades out.</summary>
        public SoundSource? Owner;
        public Sound? Sound;
        public int Cursor;
        public float Share, Gain, TargetGain;
        public bool IsOneShot, Loop, IsPaused;

        public void Follow(SoundSource source)
        {
            Loop = source.Loop && !IsOneShot;
            IsPaused = source.IsPaused && !IsOneShot;
            TargetGain = IsPaused ? 0f : source.Volume * Share;
        }
    }
}
