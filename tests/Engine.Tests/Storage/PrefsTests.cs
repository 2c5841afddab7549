/*
 * Checks that preferences survive restarts, reach the disk while the game runs, and neither lose a
 * damaged file nor flood the log. Most tests go through the static Prefs and a headless host,
 * whose Restart saves and reads the file again. The last one uses PrefsFile directly with a list
 * for its warnings.
 */
namespace Tumbletrack.Engine.Tests;

public sealed class PrefsTests : IDisposable
{
    private readonly HeadlessHost host = new();

    private string FilePath => Path.Combine(host.DataFolder, PrefsFile.FileName);

    public void Dispose() => host.Dispose();

    [Fact]
    public void Values_keep_their_kind_over_a_restart_without_a_flush()
    {
        Prefs.SetString("text", "a+b/\"金\"");
        // 2^24 + 1, the first whole number that a float cannot hold. Stored as a float it would
        // come back as 16,777,216.
        Prefs.SetInt("whole", 16_777_217);
        Prefs.SetFloat("round", 3f);
        Prefs.SetFloat("real", 0.1f);
        Prefs.SetInt("gone", 1);
        Prefs.Delete("gone");
        host.Restart();

        Assert.Equal(("a+b/\"金\"", 16_777_217, 3f, 0.1f),
            (Prefs.GetString("text"), Prefs.GetInt("whole"), Prefs.GetFloat("round"), Prefs.GetFloat("real")));
        Assert.False(Prefs.Has("gone"));
    }

    [Fact]
    public void A_flush_reaches_the_file_while_the_game_runs()
    {
        Prefs.SetInt("coins", 5);
        Prefs.Flush();

        // Writing goes on in the background, so the test waits for the file.
        Assert.True(SpinWait.SpinUntil(() => File.Exists(FilePath), TimeSpan.FromSeconds(20)));
        Assert.Contains("\"coins\": 5", File.ReadAllText(FilePath));
    }

    /// <summary>
    /// The cases are an empty file, cut-off JSON, a root that is not an object, and a nested value.
    /// In the last one the sound "coins" entry is dropped with the rest.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"coins\": 5")]
    [InlineData("[1]")]
    [InlineData("{\"coins\": 5, \"more\": {}}")]
    public void An_unreadable_file_is_moved_aside(string damaged)
    {
        // No preference has been set yet, so the restart does not overwrite this text but reads
        // it.
        File.WriteAllText(FilePath, damaged);
        host.Restart();
        Assert.Contains("could not be read and were moved", Assert.Throws<InvalidOperationException>(() => host.Frame()).Message);
        Assert.False(Prefs.Has("coins"));
        Prefs.SetInt("coins", 1);
        host.Restart();

        Assert.Equal(1, Prefs.GetInt("coins"));
        // Single also shows that the second restart found a sound file and moved nothing more.
        Assert.Equal(damaged, File.ReadAllText(Directory.GetFiles(host.DataFolder, "*unreadable*").Single()));
    }

    [Fact]
    public void A_folder_that_cannot_be_written_is_logged_once()
    {
        File.WriteAllText(FilePath, "{}");
        List<string> warnings = [];
        // The folder given is really a file, so every attempt to write below it fails.
        var prefs = new PrefsFile(folder: FilePath, warnings.Add);
        prefs.Set("coins", 1);
        prefs.FlushSoon();
        Assert.True(SpinWait.SpinUntil(() => warnings.Count > 0, TimeSpan.FromSeconds(20)));
        prefs.Set("coins", 2);
        // Saves the second change and fails again, this time without a warning. The value in
        // memory stays readable.
        prefs.Dispose();

        Assert.Single(warnings);
        Assert.Equal(2, prefs.Get("coins"));
    }
}
