namespace Tumbletrack.Engine;

/// <summary>
/// One running game. A host makes it, feeds it frames and disposes of it; scripts reach it through the engine's static classes.
/// </summary>
public sealed partial class World : IDisposable
{
    private readonly FolderLock folderLock;
    private int lastId;

    /// <exception cref="AlreadyRunningException">Another copy of the game holds the data folder.</exception>
    public World(WorldOptions options)
    {
        Running?.Dispose();
        // Before anything reads the folder, and before this world counts as running, so that a refusal leaves no trace.
        folderLock = FolderLock.Take(options.DataFolder, text => options.Log(new(LogLevel.Error, text)));
        Running = this;
        Options = options;
        Random = new Random(options.Seed);
        Prefs = new PrefsFile(options.DataFolder, text => options.Log(new(LogLevel.Error, text)));
        Scenes = new SceneGraph(this);
        Scenes.Cleared += () => DrawList.Atmosphere = new();
        Schedule = new Schedule(this);
        Routines = new RoutineRunner(this);
    }

    public static World Current => Running ?? throw new InvalidOperationException("No world is running.");

    public WorldOptions Options { get; }

    public PhysicsWorld Physics { get; } = new();

    public bool QuitRequested { get; internal set; }

    /// <summary>True while the window lacks the focus.</summary>
    public bool IsPaused { get; private set; }

    public bool IsClosed { get; private set; }

    /// <summary>Rises whenever the game asks for unused assets to be freed.</summary>
    public int UnloadRequests { get; internal set; }

    public DrawList DrawList { get; } = new();

    public AudioSystem Audio { get; } = new();

    /// <summary>The flat part of the latest frame.</summary>
    public Overlay Overlay => Gui.Overlay;

    internal static World? Running { get; private set; }

    /// <summary>The component whose creation hook is running.</summary>
    internal Component? Creating { get; set; }

    internal TimeKeeper Time { get; } = new();
    internal InputState Input { get; } = new();
    internal AssetStore Assets { get; } = new();
    internal ScriptRunner Scripts { get; } = new();
    internal GuiSystem Gui { get; } = new();
    internal Slides Slides { get; } = new();
    internal AnimationSystem Animation { get; } = new();
    internal ParticleSimulation Particles { get; } = new();
    internal Random Random { get; }
    internal PrefsFile Prefs { get; }
    internal SceneGraph Scenes { get; }
    internal Schedule Schedule { get; }
    internal RoutineRunner Routines { get; }

    /// <summary>Runs one frame that took <paramref name="seconds"/> of real time.</summary>
    public void Frame(InputSnapshot input, float seconds)
    {
        BeginFrame(input, seconds);
        while (Time.NextStep()) Step();
        Scripts.Run(FrameHooks.Frame);
        Animate();
        Schedule.FireDue();
        Routines.ResumeDue();

        Slides.ShowBetweenSteps(Time.StepProgress);
        Scripts.Run(FrameHooks.LateFrame);
        Particles.Advance(Time.Delta);
        Draw();
        Slides.ShowTruePoses();

        EndFrame();
    }

    public void Dispose()
    {
        if (IsClosed) return;

        Scripts.Announce(FrameHooks.AppQuit);
        Scenes.TearDown(keepPersistent: false);
        Prefs.Dispose();
        folderLock.Dispose(); // after the last write, so that the next copy reads it whole
        IsClosed = true;
        Running = null;
    }

    internal int NextId() => ++lastId;

    private void BeginFrame(InputSnapshot input, float seconds)
    {
        Time.BeginFrame(seconds);
        Audio.Advance(seconds);
        Input.Take(input);
        Scripts.StartPending();
        if (IsPaused != input.HasFocus) return;

        IsPaused = !input.HasFocus;
        Scripts.Announce(FrameHooks.AppPause);
    }

    private void Step()
    {
        Slides.BeginStep();
        Scripts.Run(FrameHooks.Step);
        Scripts.StartPending();
        Physics.Step(Clock.StepSeconds);
    }

    private void Animate()
    {
        Scripts.StartPending();
        Animation.Advance(Time.Delta);
    }

    private void Draw()
    {
        DrawList.Frame();
        Gui.BeginFrame();
        Scripts.Run(FrameHooks.Gui);
    }

    private void EndFrame()
    {
        Routines.EndFrame();
        Scenes.EndFrame();
        Gui.ListUpcoming(Scenes.Roots);
    }
}
