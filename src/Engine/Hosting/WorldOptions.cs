namespace Tumbletrack.Engine;

/// <summary>All that a world takes from outside, besides its input.</summary>
public sealed record WorldOptions(string DataFolder)
{
    public int Seed { get; init; }

    public IReadOnlyDictionary<string, string?> Settings { get; init; } = new Dictionary<string, string?>();

    public Func<DateTime> WallClock { get; init; } = () => DateTime.Now;

    /// <summary>May be called from another thread.</summary>
    public Action<LogLine> Log { get; init; } = line => Console.Error.WriteLine($"[{line.Level}] {line.Text}");
}
