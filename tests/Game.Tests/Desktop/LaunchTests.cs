/*
 * Starts the built program on a data folder that a rig in this process already holds. The test
 * reads the program's complaint and exit code, then compares snapshots of the folder from before
 * and after.
 */
using System.Diagnostics;

namespace Tumbletrack.Game.Tests;

/// <summary>The executable itself, started as a player starts it.</summary>
public sealed class LaunchTests : IDisposable
{
    /// <summary>
    /// This bounds each wait by itself, not the test as a whole.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly GameRig firstCopy = new(SceneNames.Splash);

    public void Dispose() => firstCopy.Dispose();

    [Fact]
    public async Task A_second_copy_on_the_same_data_folder_says_so_and_leaves_having_written_nothing()
    {
        PlayerPref.Current.Save();
        var prefs = Path.Combine(firstCopy.DataFolder, "prefs.json");
        // Saving may go on after Save returns. A snapshot taken before prefs.json is in place and
        // its .tmp is gone could change without the second copy's doing.
        Assert.True(SpinWait.SpinUntil(() => File.Exists(prefs) && !File.Exists(prefs + ".tmp"), Patience));
        var before = Snapshot(firstCopy.DataFolder);

        var start = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "Tumbletrack.Desktop"), ["--data-dir", firstCopy.DataFolder])
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
        };
        using var second = Process.Start(start)!;
        var complaint = await second.StandardError.ReadToEndAsync().WaitAsync(Patience);
        await second.WaitForExitAsync().WaitAsync(Patience);

        Assert.Equal(1, second.ExitCode);
        Assert.Contains($"already running on this data folder ({firstCopy.DataFolder})", complaint);
        // The write times are part of the text, so rewriting a file with the same bytes is noticed
        // too.
        Assert.Equal(before, Snapshot(firstCopy.DataFolder));
    }

    /// <summary>Every file but the held lock, which nobody can read, with its time and contents.</summary>
    private static string[] Snapshot(string folder) =>
        [.. new DirectoryInfo(folder).GetFiles("*", SearchOption.AllDirectories).Where(file => file.Name != "lock").OrderBy(file => file.FullName)
            .Select(file => $"{file.FullName} {file.LastWriteTimeUtc:O} {Convert.ToHexString(File.ReadAllBytes(file.FullName))}")];
}
