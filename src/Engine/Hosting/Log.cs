namespace Tumbletrack.Engine;

public enum LogLevel { Info, Warning, Error }

public readonly record struct LogLine(LogLevel Level, string Text);

/// <summary>The game's log. An error means a fault in the game itself or progress that is not kept, and fails a test.</summary>
public static class Log
{
    public static void Info(string text) => Write(LogLevel.Info, text);

    public static void Warning(string text) => Write(LogLevel.Warning, text);

    public static void Error(string text) => Write(LogLevel.Error, text);

    public static void Exception(Exception exception, object source) => Error($"{source}: {exception}");

    // Plain records log too, and may be used with no world running.
    private static void Write(LogLevel level, string text) => World.Running?.Options.Log(new(level, text));
}
