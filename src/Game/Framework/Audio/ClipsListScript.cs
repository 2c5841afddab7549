namespace Tumbletrack.Game;

/// <summary>One channel of the sound service: a list of clips and up to three sources that play them.</summary>
public sealed class ClipsListScript : Script
{
    /// <summary>The main source; the one on this object unless set.</summary>
    public SoundSource? AudioSource_;

    /// <summary>The speaker.</summary>
    public SoundSource? AudioSource2_;

    /// <summary>For skill sounds.</summary>
    public SoundSource? AudioSource3_;

    public List<Sound?> Clips_ = [];
    public int prevClipId = -1;

    protected override void OnCreate() => AudioSource_ ??= Node.Get<SoundSource>();

    protected override void OnStart()
    {
        if (Clips_.Count == 0) Log.Info("Miss Actor AudioClip");
        World.Current.Audio.Prepare(Clips_);
    }

    public Sound? SelectClipWithNum(int _index) => Clips_.Count == 0 ? null : Clips_[Math.Clamp(_index, 0, Clips_.Count - 1)];

    /// <summary>An unknown name gives the first clip.</summary>
    public Sound? SelectClipWithName(string _name)
    {
        foreach (var clip in Clips_)
        {
            if (clip != null && clip.Name == _name) return clip;
        }

        return SelectClipWithNum(0);
    }

    /// <summary>Does not restart the number that is still playing.</summary>
    public void PlayOneSound(int _index)
    {
        if (AudioSource_ == null || (AudioSource_.IsPlaying && _index == prevClipId)) return;

        prevClipId = _index;
        PlayOnMain(SelectClipWithNum(_index), loop: false);
    }

    public void PlayOneSound(string _name) => PlayOnMain(SelectClipWithName(_name), loop: false);

    public void PlaySoundSpeaker(string _name) => PlayBeside(AudioSource2_, _name);

    public void PlaySoundSkillEffect(string _name) => PlayBeside(AudioSource3_, _name);

    public void PlayLoopSound(int _index) => PlayOnMain(SelectClipWithNum(_index), loop: true);

    public void PlayLoopSound(string _name) => PlayOnMain(SelectClipWithName(_name), loop: true);

    /// <summary>Plays a clip and leaves the loop flag as it is.</summary>
    public void InitSound(string _name) => Play(AudioSource_, SelectClipWithName(_name));

    public void SetLoop(bool _loop) => AudioSource_?.Loop = _loop;

    public void Stop()
    {
        if (AudioSource_ is { IsPlaying: true }) AudioSource_.Stop();
    }

    /// <summary>False starts the main source's clip even if it was stopped rather than paused.</summary>
    public void Pause(bool _pause)
    {
        if (_pause) AudioSource_?.Pause();
        else AudioSource_?.Play();
    }

    private static void Play(SoundSource? source, Sound? clip)
    {
        source?.Clip = clip;
        source?.Play();
    }

    private void PlayOnMain(Sound? clip, bool loop)
    {
        SetLoop(loop);
        Play(AudioSource_, clip);
    }

    private void PlayBeside(SoundSource? source, string name)
    {
        if (source == null) return;

        SetLoop(false);
        Play(source, SelectClipWithName(name));
    }
}
