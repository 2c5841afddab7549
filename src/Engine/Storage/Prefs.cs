namespace Tumbletrack.Engine;

/// <summary>
/// The player's preferences: strings, integers and floats by key, on file within a second of each change. A key that holds
/// another kind reads as the fallback.
/// </summary>
public static class Prefs
{
    private static PrefsFile File => World.Current.Prefs;

    public static bool Has(string key) => File.Get(key) is not null;

    public static string GetString(string key, string fallback = "") => File.Get(key) as string ?? fallback;

    public static int GetInt(string key, int fallback = 0) => File.Get(key) as int? ?? fallback;

    public static float GetFloat(string key, float fallback = 0f) => File.Get(key) as float? ?? fallback;

    public static void SetString(string key, string value) => File.Set(key, value);

    public static void SetInt(string key, int value) => File.Set(key, value);

    /// <summary>A value that is not finite is stored as 0.</summary>
    public static void SetFloat(string key, float value) => File.Set(key, float.IsFinite(value) ? value : 0f);

    public static void Delete(string key) => File.Set(key, null);

    public static void DeleteAll() => File.Clear();

    /// <summary>
    /// Has the file written within a second, off the main thread, as every change does by itself. Cheap enough for every physics step.
    /// </summary>
    public static void Flush() => File.FlushSoon();
}
