/*
 * Tests the sound service on channels with silent clips, by volume, playing state and play time.
 * BuildService makes a service without starting it, and the constructor calls init on the shared
 * one. The tests then read its channels through Music, Effect and Footsteps.
 */
namespace Tumbletrack.Game.Tests;

public sealed class SoundServiceTests : IDisposable
{
    private readonly GameRig game = new();
    /// <summary>
    /// Field initialisers run in order, so the rig above is ready before this builds nodes.
    /// </summary>
    private readonly SoundControllerScript service = BuildService();

    public SoundServiceTests() => service.init();

    private SoundSource Music => service.BGMusic_.AudioSource_!;
    private SoundSource Effect => service.SoundEffect_.AudioSource_!;
    private SoundSource Footsteps => service.SoundEffect_Run_.AudioSource_!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_second_service_stops_the_music_and_goes()
    {
        service.PlayBGMusic(0);
        // The newcomer gets no init; one frame is enough for it to remove itself, and the first
        // stays the registered service.
        var second = BuildService();
        game.Frame();
        Assert.False(second.IsLive() || Music.IsPlaying);
        Assert.Same(service, SoundControllerScript.identity());
    }

    [Fact]
    public void Volumes_follow_the_stored_steps()
    {
        Assert.Equal((0.4f, 0.8f), (Music.Volume, Effect.Volume));
        var extra = new Node("model").Add<SoundSource>();
        service.AddSubAuido(extra);
        // Steps are tenths, so 5 gives 0.5. MUSIC sets the background music, while SONG sets the
        // effects, the footsteps and the added source.
        Prefs.SetInt("MUSIC", 5);
        Prefs.SetInt("SONG", 0);
        service.UpdateValue();
        Assert.Equal((0.5f, 0f, 0f, 0f), (Music.Volume, Effect.Volume, Footsteps.Volume, extra.Volume));
    }

    [Fact]
    public void Unknown_clips_fall_back_and_only_a_name_restarts_a_sound()
    {
        // An index out of range takes the last clip, an unknown name the first.
        service.PlayBGMusic(99);
        service.PlaySoundEffect("nothing");
        Assert.Equal(("last", "first"), (Music.Clip!.Name, Effect.Clip!.Name));

        service.PlaySoundEffect(2);
        game.Run(0.5f);
        // Clip 2 is already playing, so its time runs on from 0.5; asking for it by name starts it
        // again from 0.
        service.PlaySoundEffect(2);
        Assert.Equal(0.5f, Effect.Time, 0.01f);
        service.PlaySoundEffect("last");
        Assert.Equal(0f, Effect.Time);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_pause_holds_the_footsteps_and_the_music_only_after_game_over(bool gameOver)
    {
        GameData.GameOver = gameOver;
        service.PlayBGMusic(0);
        service.PlayRunSound(true);
        service.PauseAll(true);
        Assert.Equal((!gameOver, false), (Music.IsPlaying, Footsteps.IsPlaying));
        service.PauseAll(false);
        Assert.True(Music.IsPlaying && Footsteps is { IsPlaying: true, Clip.Name: Sounds.Run });
    }

    [Fact]
    public void Resuming_a_battle_does_not_start_the_runs_footsteps()
    {
        service.PlayRunSound(true);
        // init has to forget that footsteps were wanted, or lifting the pause would start them.
        service.init();
        service.PauseAll(true);
        service.PauseAll(false);
        Assert.False(Footsteps.IsPlaying);
    }

    private static SoundControllerScript BuildService()
    {
        var root = new Node("sound");
        // The order sets the indices: 0 is "first", 1 the run sound and 2 "last".
        ClipsListScript Channel() => new Node("channel", root).Add<SoundSource>().Node.Add<ClipsListScript>(channel =>
            channel.Clips_ = [Sound.Silence("first", 1f), Sound.Silence(Sounds.Run, 1f), Sound.Silence("last", 1f)]);

        return root.Add<SoundControllerScript>(service =>
            (service.BGMusic_, service.SoundEffect_, service.SoundEffect_Run_, service.MessageSound_) =
                (Channel(), Channel(), Channel(), Channel()));
    }
}
