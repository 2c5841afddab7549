using Tumbletrack.Desktop;

namespace Tumbletrack.Harness;

/// <summary>A fresh game with all its content, played through scripted input.</summary>
public sealed partial class GameRig : HeadlessHost
{
    /// <param name="scene">The scene to open, or null for an empty world.</param>
    /// <param name="dataFolder">Null for a fresh folder, which goes with the rig.</param>
    public GameRig(string? scene = null, int seed = 1, string? dataFolder = null)
        : base(seed, dataFolder, SettingsFile.Read())
    {
        Boot();
        if (scene is not null) Open(scene);
    }

    /// <summary>Watches every frame from now on; null for none.</summary>
    public IFrameWatch? Watch { get; set; }

    public override void Frame(float seconds = FrameSeconds)
    {
        Watch?.FrameStarting();
        try
        {
            base.Frame(seconds);
        }
        finally
        {
            Watch?.FrameEnded();
        }
    }

    /// <summary>Loads a scene and runs its first frame.</summary>
    public void Open(string scene)
    {
        Scenes.Load(scene);
        Frames(2);
    }

    /// <summary>Quits and launches again on the same data folder, with no scene open yet.</summary>
    public override void Restart()
    {
        base.Restart();
        Boot();
    }

    public void Restart(string scene)
    {
        Restart();
        Open(scene);
    }

    /// <summary>Kills the game, with no quit, and launches it again on what was on disk, with no scene open yet.</summary>
    public override void Kill()
    {
        base.Kill();
        Boot();
    }

    private static void Boot()
    {
        GameStatics.Reset();
        GameContent.Install();
    }
}
