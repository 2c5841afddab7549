using System.Text.Json;

namespace Tumbletrack.Playtest;

/// <summary>What a verb found: its figures and its errors, printed as one JSON object.</summary>
public sealed class Report
{
    private readonly Dictionary<string, object?> figures = [];
    private int errors;

    public object? this[string key]
    {
        set => figures[key] = value;
    }

    /// <summary>Runs a verb and prints its report, come what may. Returns the exit code.</summary>
    public static int Run(Action<Report> verb)
    {
        var report = new Report();
        report.Attempt(() => verb(report));
        report["errors"] = report.errors;
        Console.WriteLine(JsonSerializer.Serialize(report.figures));
        return report.errors == 0 ? 0 : 1;
    }

    /// <summary>Counts an exception as an error, and goes on.</summary>
    public void Attempt(Action action)
    {
        try
        {
            action();
        }
        catch (Exception exception)
        {
            AddError(exception is NoDisplayException or AlreadyRunningException ? exception.Message : exception.ToString());
        }
    }

    public void AddError(string text)
    {
        errors++;
        Console.Error.WriteLine(text);
    }

    /// <summary>Closes a game, and counts the errors that it logged.</summary>
    public void Close(GameRig game)
    {
        game.ThrowsOnError = false;
        game.Dispose();
        foreach (var same in game.Errors.CountBy(text => text))
        {
            AddError(same.Value == 1 ? same.Key : $"{same.Value} times: {same.Key}");
            errors += same.Value - 1;
        }
    }
}
