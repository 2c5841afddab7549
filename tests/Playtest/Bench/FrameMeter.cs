using System.Diagnostics;

namespace Tumbletrack.Playtest;

/// <summary>
/// Watches every frame of a game, draws it if there is a window, and keeps what each frame in play cost. A frame that loads
/// a scene and the second after it are the load's: they stay out of the figures, and only the slowest of them is kept.
/// </summary>
internal sealed class FrameMeter : IFrameWatch
{
    public const int SettleFrames = 60;
    private const int WorstShown = 5;

    private GameRig? game;
    private readonly GameWindow? window;
    private readonly Func<bool> inPlay;
    /// <summary>Kept small, as the bench's own memory counts toward the peak that it reports.</summary>
    private readonly List<(float Ms, int Bytes, int Frame)> samples = new(1 << 16);

    private long started;
    private long allocated;
    private int loads;
    private int frame;
    private int framesSinceLoad = SettleFrames + 1;

    /// <param name="inPlay">Whether the frame just ended is one of the scene's, to be measured.</param>
    public FrameMeter(string name, GameRig game, GameWindow? window, Func<bool>? inPlay = null)
    {
        (Name, this.game, this.window, this.inPlay) = (name, game, window, inPlay ?? (() => true));
        game.Watch = this;
    }

    public string Name { get; }

    private GameRig Game => game ?? throw new InvalidOperationException($"The {Name} scene's game has been let go.");

    public int MostDraws { get; private set; }

    public int MostTriangles { get; private set; }

    public double LoadFrameMs { get; private set; }

    public int Count => samples.Count;

    public double MedianMs => PercentileMs(50);

    public double HitchRatio => PercentileMs(99) / MedianMs;

    public double P999Ratio => PercentileMs(99.9) / MedianMs;

    public double WorstFrameMs => samples.Count == 0 ? 0 : samples.Max(sample => sample.Ms);

    public double WorstRatio => WorstFrameMs / MedianMs;

    public int SlowFrames
    {
        get
        {
            var slow = 2 * MedianMs;
            return samples.Count(sample => sample.Ms > slow);
        }
    }

    public long MedianBytes => Percentile(samples.Select(sample => sample.Bytes), 50);

    public double MeanBytesPerFrame => samples.Count == 0 ? 0 : samples.Average(sample => sample.Bytes);

    public long WorstFrameBytes => samples.Count == 0 ? 0 : samples.Max(sample => sample.Bytes);

    public double ShareOfGameTime => samples.Average(sample => sample.Ms) / 1000 / HeadlessHost.FrameSeconds;

    /// <summary>The figures of this scene alone, for the report.</summary>
    public Dictionary<string, object> Figures => new()
    {
        ["frames"] = samples.Count,
        ["frameMs"] = Round(MedianMs),
        ["hitchRatio"] = Round(HitchRatio),
        ["p999Ratio"] = Round(P999Ratio),
        ["worstFrameMs"] = Round(WorstFrameMs),
        ["worstRatio"] = Round(WorstRatio),
        ["slowFrames"] = SlowFrames,
        ["bytesPerFrame"] = MedianBytes,
        ["meanBytesPerFrame"] = Math.Round(MeanBytesPerFrame),
        ["worstFrameBytes"] = WorstFrameBytes,
        ["loadFrameMs"] = Round(LoadFrameMs),
    };

    /// <summary>
    /// Keeps the figures but lets the game go, once its scene is over: a player's game holds one world, and a meter that held
    /// on to its game kept that whole world alive through the scenes measured after it.
    /// </summary>
    public void LetGo()
    {
        Game.Watch = null;
        game = null;
    }

    /// <summary>Runs one frame. Frames that the game runs by itself, in a bot's gesture say, are measured all the same.</summary>
    public void Frame() => Game.Frame();

    public void FrameStarting()
    {
        Game.World.DrawList.Enabled = window is not null;
        (loads, started, allocated) = (Scenes.LoadCount, Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
    }

    public void FrameEnded()
    {
        Game.World.DrawList.Enabled = false;
        if (window is not null) Draw(window);
        var (milliseconds, bytes) = (Stopwatch.GetElapsedTime(started).TotalMilliseconds,
            GC.GetAllocatedBytesForCurrentThread() - allocated);
        frame++;
        framesSinceLoad = loads != Scenes.LoadCount ? 0 : framesSinceLoad + 1;
        if (!inPlay()) return;

        if (framesSinceLoad <= SettleFrames) LoadFrameMs = Math.Max(LoadFrameMs, milliseconds);
        else samples.Add(((float)milliseconds, (int)Math.Min(bytes, int.MaxValue), frame));
    }

    public override string ToString() => FormattableString.Invariant(
        $"{Name}: {samples.Count} frames, median {MedianMs:0.00} ms, hitch {HitchRatio:0.00}, worst {WorstFrameMs:0.0} ms, ")
        + FormattableString.Invariant($"{MostDraws} draws, {MostTriangles} triangles, {MedianBytes} bytes; slowest frames: ")
        + string.Join(", ", samples.OrderByDescending(sample => sample.Ms).Take(WorstShown)
            .Select(sample => FormattableString.Invariant($"#{sample.Frame} {sample.Ms:0.0} ms {sample.Bytes / 1024} KB")));

    private static double Round(double figure) => Math.Round(figure, 2);

    private double PercentileMs(double percent) => Percentile(samples.Select(sample => sample.Ms), percent);

    private static T Percentile<T>(IEnumerable<T> values, double percent)
    {
        var sorted = values.Order().ToArray();
        return sorted.Length == 0 ? default! : sorted[Math.Min(sorted.Length - 1, (int)(sorted.Length * percent / 100))];
    }

    private void Draw(GameWindow target)
    {
        var stats = target.Draw(Game.World);
        target.Present();
        (MostDraws, MostTriangles) = (Math.Max(MostDraws, stats.Draws), Math.Max(MostTriangles, stats.Triangles));
    }
}
