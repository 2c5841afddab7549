using System.Diagnostics;

namespace Tumbletrack.Playtest;

/// <summary>Runs a game's frames, draws them if it has a window, and keeps what each one cost.</summary>
internal sealed class FrameMeter(string name, GameRig game, GameWindow? window)
{
    private readonly List<double> milliseconds = new(1 << 16);
    private readonly List<long> bytes = new(1 << 16);

    public int MostDraws { get; private set; }

    public int MostTriangles { get; private set; }

    public double MedianMs => Percentile(milliseconds, 50);

    public double HitchRatio => Percentile(milliseconds, 99) / MedianMs;

    public long MedianBytes => Percentile(bytes, 50);

    public double ShareOfGameTime => milliseconds.Average() / 1000 / HeadlessHost.FrameSeconds;

    public void Frame()
    {
        var (started, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        var loads = Scenes.LoadCount;
        game.World.DrawList.Enabled = window is not null;
        game.Frame();
        game.World.DrawList.Enabled = false;
        if (window is not null) Draw(window);

        // A frame that loads a scene is no hitch.
        if (loads != Scenes.LoadCount) return;

        bytes.Add(GC.GetAllocatedBytesForCurrentThread() - allocated);
        milliseconds.Add(Stopwatch.GetElapsedTime(started).TotalMilliseconds);
    }

    public override string ToString() => string.Create(System.Globalization.CultureInfo.InvariantCulture,
        $"{name}: {bytes.Count} frames, median {MedianMs:0.00} ms, hitch {HitchRatio:0.00}, "
        + $"{MostDraws} draws, {MostTriangles} triangles, {MedianBytes} bytes");

    private static T Percentile<T>(List<T> samples, int percent) => samples.Order().ElementAt(samples.Count * percent / 100);

    private void Draw(GameWindow target)
    {
        var stats = target.Draw(game.World);
        target.Present();
        (MostDraws, MostTriangles) = (Math.Max(MostDraws, stats.Draws), Math.Max(MostTriangles, stats.Triangles));
    }
}
