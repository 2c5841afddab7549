namespace Tumbletrack.Engine;

/// <summary>Runs a world with no window: a stepped clock and scripted input. An error in the log is thrown after its frame.</summary>
public class HeadlessHost : IDisposable
{
    public const float FrameSeconds = 1f / 60f;

    private readonly List<LogLine> lines = [];
    private readonly bool ownsDataFolder;
    private int linesChecked;

    /// <param name="dataFolder">Null for a fresh folder, which goes with the host.</param>
    public HeadlessHost(int seed = 1, string? dataFolder = null, IReadOnlyDictionary<string, string?>? settings = null)
    {
        ownsDataFolder = dataFolder is null;
        var options = new WorldOptions(dataFolder ?? Directory.CreateTempSubdirectory("tumbletrack-").FullName)
        {
            Seed = seed,
            Settings = settings ?? new Dictionary<string, string?>(),
            WallClock = () => Now,
            Log = Record,
        };
        World = new World(options);
    }

    public World World { get; private set; }

    public InputSnapshot Devices { get; } = new();

    /// <summary>The local date and time; runs on with the frames.</summary>
    public DateTime Now { get; set; } = new(2026, 3, 10, 12, 0, 0);

    public bool ThrowsOnError { get; set; } = true;

    public string DataFolder => World.Options.DataFolder;

    public LogLine[] Lines
    {
        get
        {
            lock (lines) return [.. lines];
        }
    }

    public string[] Errors => [.. Lines.Where(line => line.Level == LogLevel.Error).Select(line => line.Text)];

    public virtual void Frame(float seconds = FrameSeconds)
    {
        Now = Now.AddSeconds(seconds);
        World.Frame(Devices, seconds);
        ThrowNewError();
    }

    public void Frames(int count)
    {
        for (var i = 0; i < count; i++) Frame();
    }

    /// <summary>Lets real time pass.</summary>
    public void Run(float seconds) => Frames(Maths.RoundToInt(seconds / FrameSeconds));

    /// <summary>Runs until a condition holds, and throws if that takes longer than <paramref name="within"/> seconds.</summary>
    public void RunUntil(
        Func<bool> condition, float within = 10f,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var frames = 0; !condition(); frames++)
        {
            if (frames * FrameSeconds > within) throw new TimeoutException($"Waited {within} s in vain for {what}.");
            Frame();
        }
    }

    /// <summary>Holds a key for one frame and lets go in the next.</summary>
    public void Press(Key key)
    {
        Devices.Set(key, true);
        Frame();
        Devices.Set(key, false);
        Frame();
    }

    /// <summary>Clicks a point, in pixels from the bottom left.</summary>
    public void Click(Vector2 point)
    {
        Devices.Pointer = point;
        Press(Key.Pointer);
    }

    public void Drag(Vector2 from, Vector2 to, float seconds = 0.15f)
    {
        Devices.Pointer = from;
        Devices.Set(Key.Pointer, true);
        Frame();
        var frames = Math.Max(1, Maths.RoundToInt(seconds / FrameSeconds));
        for (var i = 1; i <= frames; i++)
        {
            Devices.Pointer = from.LerpTo(to, (float)i / frames);
            Frame();
        }

        Devices.Set(Key.Pointer, false);
        Frame();
    }

    public void Type(string text)
    {
        Devices.Typed += text;
        Frame();
    }

    /// <summary>Closes the world and opens an empty one on the same data folder.</summary>
    public virtual void Restart() => World = new World(World.Options);

    /// <summary>
    /// Ends the world as a kill would, with no quit, and opens an empty one on what the disk held at that moment. Writes that
    /// are already waiting go first: in a game played in real time, the writer has had the moments that these frames skipped.
    /// </summary>
    public virtual void Kill()
    {
        World.Prefs.WriteWaiting();
        var onDisk = FilesIn(DataFolder).ToDictionary(path => path, File.ReadAllBytes);
        World.Dispose();
        foreach (var path in FilesIn(DataFolder)) File.Delete(path);
        foreach (var (path, contents) in onDisk) File.WriteAllBytes(path, contents);
        World = new World(World.Options);
    }

    public void Dispose()
    {
        World.Dispose();
        if (ownsDataFolder && Directory.Exists(DataFolder)) Directory.Delete(DataFolder, recursive: true);
        GC.SuppressFinalize(this);
        ThrowNewError();
    }

    // The held lock can be read by no one, and the system would let go of it in a kill.
    private static string[] FilesIn(string folder) =>
        [.. Directory.GetFiles(folder, "*", SearchOption.AllDirectories).Where(path => Path.GetFileName(path) != FolderLock.FileName)];

    private void Record(LogLine line)
    {
        lock (lines) lines.Add(line);
    }

    private void ThrowNewError()
    {
        lock (lines)
        {
            var first = lines.FindIndex(linesChecked, static line => line.Level == LogLevel.Error);
            linesChecked = lines.Count;
            if (first >= 0 && ThrowsOnError) throw new InvalidOperationException($"The game logged an error: {lines[first].Text}");
        }
    }
}
