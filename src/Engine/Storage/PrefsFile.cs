/*
 * Holds preferences in memory and copies them to a JSON file from a timer's thread. A change sets
 * a flag and starts the timer unless a write is already due; the write then takes a snapshot under
 * the values' lock and does the slow disk work under the file's lock alone, so readers and setters
 * need not wait for the disk. Where both locks are needed, the file's is taken first, and the
 * reverse order could deadlock.
 */
using System.Buffers;
using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Tumbletrack.Engine;

/// <summary>
/// The preferences and their file, one flat JSON object, written within a second of each change. A file that cannot be read
/// or written is reported as an error.
/// </summary>
internal sealed class PrefsFile : IDisposable
{
    public const string FileName = "prefs.json";

    private static readonly TimeSpan FlushDelay = TimeSpan.FromMilliseconds(200);
    private static readonly JsonWriterOptions Format = new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private readonly Dictionary<string, object> values = [];
    private readonly Lock valuesGate = new();
    private readonly Lock fileGate = new();
    /// <summary>
    /// Also called from the timer's thread, when a write fails there.
    /// </summary>
    private readonly Action<string> reportError;
    private readonly string path;
    private readonly Timer flushTimer;
    private bool changed;
    private bool flushIsDue;
    private bool hasReported;
    /// <summary>
    /// Set when an unreadable file could not be moved away, so that no write replaces it.
    /// </summary>
    private bool keepOffFile;

    public PrefsFile(string folder, Action<string> reportError)
    {
        this.reportError = reportError;
        path = Path.Combine(folder, FileName);
        // Made without a due time, the timer stays idle until ScheduleWrite sets one.
        flushTimer = new Timer(_ => Write());
        // Reading fills the values directly and not through Set, so loading alone causes no write.
        if (File.Exists(path)) Read();
    }

    public object? Get(string key)
    {
        lock (valuesGate) return values.GetValueOrDefault(key);
    }

    /// <summary>
    /// Null removes the key. Other values must be a string, an int or a finite float, the kinds
    /// that WriteValue can write.
    /// </summary>
    public void Set(string key, object? value)
    {
        lock (valuesGate)
        {
            if (value is null) values.Remove(key);
            else values[key] = value;
            Changed();
        }
    }

    public void Clear()
    {
        lock (valuesGate)
        {
            values.Clear();
            Changed();
        }
    }

    public void FlushSoon()
    {
        lock (valuesGate) ScheduleWrite();
    }

    /// <summary>Writes at once what is waiting for the writer; changes that nothing has asked to write stay unwritten.</summary>
    public void WriteWaiting()
    {
        lock (valuesGate)
        {
            // A failed write leaves its changes marked but none due, so this does not retry them;
            // the next change, FlushSoon or Dispose does.
            if (!flushIsDue) return;
        }

        Write();
    }

    public void Dispose()
    {
        // The timer goes first so that it starts no more writes. If one is under way, the last
        // Write waits for it at the file's lock.
        flushTimer.Dispose();
        Write();
    }

    /// <summary>
    /// The integer test comes first and fails on a decimal point, so 3 reads as an int and 3.0 as a
    /// float. One value of another kind, such as true or null, makes the whole file count as
    /// unreadable.
    /// </summary>
    private static object ValueOf(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.String => element.GetString()!,
        JsonValueKind.Number when element.TryGetInt32(out var whole) => whole,
        JsonValueKind.Number when element.TryGetSingle(out var real) && float.IsFinite(real) => real,
        _ => throw new JsonException("A preference is neither a string nor a number."),
    };

    /// <summary>
    /// A whole float gets one decimal, 2 becoming 2.0, or it would come back as an int and GetFloat
    /// would give its fallback.
    /// </summary>
    private static void WriteValue(Utf8JsonWriter writer, object value)
    {
        if (value is string text) writer.WriteStringValue(text);
        else if (value is int whole) writer.WriteNumberValue(whole);
        else if (value is float real && real != MathF.Floor(real)) writer.WriteNumberValue(real);
        else writer.WriteRawValue(((float)value).ToString("F1", CultureInfo.InvariantCulture)); // the point tells it from an integer
    }

    // Called with the values' lock held.
    private void Changed()
    {
        changed = true;
        ScheduleWrite();
    }

    // Called with the values' lock held. One write takes every change made before it, so a burst of changes costs one.
    private void ScheduleWrite()
    {
        if (flushIsDue) return;

        flushIsDue = true;
        flushTimer.Change(FlushDelay, Timeout.InfiniteTimeSpan);
    }

    private void Read()
    {
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(path));
            foreach (var entry in document.RootElement.EnumerateObject()) values[entry.Name] = ValueOf(entry.Value);
        }
        catch (Exception exception)
            when (exception is JsonException or InvalidOperationException or IOException or UnauthorizedAccessException)
        {
            // Entries before the bad one may already be in, and half a set must not pass for the
            // player's preferences.
            values.Clear();
            MoveAside();
        }
    }

    private void MoveAside()
    {
        var aside = Enumerable.Range(1, int.MaxValue).Select(number => $"{path}.unreadable{number}").First(name => !Path.Exists(name));
        try
        {
            File.Move(path, aside);
            reportError($"The preferences could not be read and were moved to {aside}.");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            keepOffFile = true;
            ReportOnce(exception);
        }
    }

    private void Write()
    {
        lock (fileGate)
        {
            // Taking the changes comes first even when the file is off limits, as it also clears
            // the mark that a write is due.
            if (TakeChanges() is not { } json || keepOffFile) return;

            try
            {
                AtomicFile.Write(path, json.WrittenSpan);
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                // The snapshot did not reach the file, so the values count as changed again for
                // the next write.
                lock (valuesGate) changed = true;
                ReportOnce(exception);
            }
        }
    }

    private ArrayBufferWriter<byte>? TakeChanges()
    {
        KeyValuePair<string, object>[] entries;
        lock (valuesGate)
        {
            // Cleared together with the copying, so a change made from here on schedules a write
            // of its own.
            flushIsDue = false;
            if (!changed) return null;

            changed = false;
            entries = [.. values];
        }

        var json = new ArrayBufferWriter<byte>();
        using var writer = new Utf8JsonWriter(json, Format);
        writer.WriteStartObject();
        foreach (var (key, value) in entries)
        {
            writer.WritePropertyName(key);
            WriteValue(writer, value);
        }

        writer.WriteEndObject();
        // The writer is disposed on return, which flushes its last bytes into this buffer before
        // the caller reads it.
        return json;
    }

    private void ReportOnce(Exception cause)
    {
        if (!hasReported) reportError($"Progress cannot be saved to {path}: {cause.Message}");
        hasReported = true;
    }
}
