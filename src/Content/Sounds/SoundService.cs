namespace Tumbletrack.Content;

/// <summary>The object that plays the music, the running loop, the effects and the jingles.</summary>
public static class SoundService
{
    // A name that a list lacks plays the list's first clip.
    private static readonly Sound Nothing = Sound.Silence("Nothing", 0.05f);

    /// <summary>One of the service's effects, for an object with a source of its own.</summary>
    public static Sound Effect(string name) => RunSounds.Effects.First(sound => sound.Name == name);

    /// <summary>A later copy stops the music and removes itself.</summary>
    public static void AddToScene()
    {
        var root = new Node("SoundController");
        root.Add<SoundControllerScript>(service =>
        {
            service.BGMusic_ = Channel("Music", root, [Music.Run, Music.Boss, Music.MainPage]);
            service.SoundEffect_Run_ = Channel("Run", root, RunSounds.Loops);
            service.MessageSound_ = Channel("Messages", root, [Nothing, .. Jingles.All]);
            var effects = service.SoundEffect_ = Channel("Effects", root, [Nothing, .. RunSounds.Effects]);
            (effects.AudioSource2_, effects.AudioSource3_) = (effects.Node.Add<SoundSource>(), effects.Node.Add<SoundSource>());
        });
        World.Current.Audio.Prepare([.. BattleSounds.All, Music.Battle, RunSounds.Clockwork]);
    }

    private static ClipsListScript Channel(string name, Node root, IEnumerable<Sound> clips) =>
        new Node(name, root).Add<ClipsListScript>(list => (list.AudioSource_, list.Clips_) = (list.Node.Add<SoundSource>(), [.. clips]));
}
