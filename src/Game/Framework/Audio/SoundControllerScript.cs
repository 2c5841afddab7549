namespace Tumbletrack.Game;

/// <summary>The sound service: music, effects, the run loop and spoken messages. The first one outlives every scene.</summary>
public sealed class SoundControllerScript : Script
{
    public const string PLAYERPREFS_MUSIC_VALUE = GameConfig.PLAYERPREFS_MUSIC_VALUE;
    public const string PLAYERPREFS_SONG_VALUE = GameConfig.PLAYERPREFS_SONG_VALUE;

    private const int DefaultStep = 4;
    private const float LoudestStep = 5f;
    private const float MusicShare = 0.5f;

    private static SoundControllerScript? SoundController;

    public ClipsListScript BGMusic_ = null!;
    public ClipsListScript SoundEffect_ = null!;
    public ClipsListScript SoundEffect_Run_ = null!;
    public ClipsListScript MessageSound_ = null!;

    /// <summary>The volume step, 0 to 5, of everything but the music.</summary>
    public int SongValue = 1;

    public int MusicValue = 1;

    /// <summary>Other objects' sources that follow the effects volume.</summary>
    public List<SoundSource> AudioSource_ = [];

    /// <summary>Null only before the first scene has brought a service.</summary>
    public static SoundControllerScript identity() => SoundController.IsLive() ? SoundController! : null!;

    protected override void OnCreate()
    {
        if (identity() is { } running)
        {
            running.StopBGMusic();
            Node.Destroy();
            return;
        }

        SoundController = this;
        Node.KeepAcrossScenes();
    }

    public void init()
    {
        AudioSource_ = [];
        UpdateValue();
        BGMusic_.SetLoop(true);
        SoundEffect_.SetLoop(false);
        SoundEffect_Run_.SetLoop(true);
        PlayRunSound(false);

        // A clip left on the channel would start when a paused battle resumes.
        SoundEffect_Run_.AudioSource_?.Clip = null;
    }

    /// <summary>Reads the two volume steps from the preferences and applies them.</summary>
    public void UpdateValue()
    {
        MusicValue = Prefs.GetInt(PLAYERPREFS_MUSIC_VALUE, DefaultStep);
        SongValue = Prefs.GetInt(PLAYERPREFS_SONG_VALUE, DefaultStep);
        BGMusic_.AudioSource_?.Volume = GetMuiscValue();

        SoundSource?[] others =
        [
            SoundEffect_Run_.AudioSource_, SoundEffect_.AudioSource_, SoundEffect_.AudioSource2_, SoundEffect_.AudioSource3_,
            MessageSound_.AudioSource_, .. AudioSource_,
        ];
        foreach (var source in others) source?.Volume = GetSongValue();
    }

    /// <summary>The volume of everything but the music.</summary>
    public float GetSongValue() => SongValue / LoudestStep;

    public float GetMuiscValue() => MusicValue / LoudestStep * MusicShare;

    /// <summary>The source takes the effects volume at the next <see cref="UpdateValue"/>.</summary>
    public void AddSubAuido(SoundSource source) => AudioSource_.Add(source);

    public void PlayBGMusic(int _index) => BGMusic_.PlayLoopSound(_index);

    public void PlayBGMusic(string _name) => BGMusic_.PlayLoopSound(_name);

    public void StopBGMusic()
    {
        GameConfig.print("STOP");
        BGMusic_.Stop();
    }

    public void PlaySoundEffect(int _index) => SoundEffect_.PlayOneSound(_index);

    public void PlaySoundEffect(string _name) => SoundEffect_.PlayOneSound(_name);

    public void PlaySoundSpeaker(string _name) => SoundEffect_.PlaySoundSpeaker(_name);

    public void PlaySoundSkillEffect(string _name) => SoundEffect_.PlaySoundSkillEffect(_name);

    public void PlayMessageSound(int _index) => MessageSound_.PlayOneSound(_index);

    public void PlayMessageSound(string _name) => MessageSound_.PlayOneSound(_name);

    public void StopMessageSound() => MessageSound_.Pause(true);

    public void PlayRunSound(bool _play)
    {
        if (_play) SoundEffect_Run_.PlayLoopSound(RunLoop(inCart: Sounds.RailLoop));
        else SoundEffect_Run_.Stop();
    }

    /// <summary>Starts the loop of a vehicle that the hero has just boarded.</summary>
    public void InitRunSound() => SoundEffect_Run_.PlayLoopSound(RunLoop(inCart: Sounds.DragonFootsteps));

    /// <summary>The music goes on through a pause, unless the game is over.</summary>
    public void PauseAll(bool _pause)
    {
        SoundEffect_Run_.Pause(_pause);
        if (GameData.GameOver) BGMusic_.Pause(_pause);
    }

    /// <summary>Cuts the effects and the spoken message.</summary>
    public void StopSound()
    {
        SoundEffect_.AudioSource_?.Stop();
        SoundEffect_.AudioSource2_?.Stop();
        SoundEffect_.AudioSource3_?.Stop();
        MessageSound_.AudioSource_?.Stop();
    }

    private static string RunLoop(string inCart) => ActorScript.identity()?.curXChangeType switch
    {
        ActorScript.XChangeType.Drange => inCart,
        ActorScript.XChangeType.King or ActorScript.XChangeType.Driving => Sounds.Motorcycle01,
        ActorScript.XChangeType.Flyer => Sounds.Motorcycle02,
        _ => Sounds.Run,
    };
}
