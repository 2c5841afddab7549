/*
 * Checks that one data folder serves one running copy of the game at a time. The tests play the
 * other copy by taking FolderLock directly, then start a World or a HeadlessHost on the same
 * folder and look at the refusal, the log and the files. Each test works below its own temporary
 * folder.
 */
namespace Tumbletrack.Engine.Tests;

public sealed class FolderLockTests : IDisposable
{
    private readonly DirectoryInfo root = Directory.CreateTempSubdirectory("tumbletrack-");

    /// <summary>
    /// Locks and hosts in the tests are released by the time a test method ends, so no held file
    /// stands in the way of the deletion.
    /// </summary>
    public void Dispose() => root.Delete(recursive: true);

    /// <param name="prefs">A damaged file would be moved aside by a copy that read it.</param>
    [Theory]
    [InlineData("{\"coins\": 5}")]
    [InlineData("{\"coins\": 5")]
    public void A_second_copy_is_refused_and_changes_nothing_in_the_folder(string prefs)
    {
        var folder = root.FullName;
        File.WriteAllText(Path.Combine(folder, PrefsFile.FileName), prefs);
        using var otherCopy = FolderLock.Take(folder, _ => { });
        // Taken after the lock, so that the lock file is in both listings. Names, write times,
        // lengths and bytes are compared, which would reveal even a rewrite with the same content.
        var before = Contents(folder);
        List<LogLine> lines = [];

        var refusal = Assert.Throws<AlreadyRunningException>(() => new World(new WorldOptions(folder) { Log = lines.Add }));

        Assert.Equal($"The game is already running on this data folder ({folder}).", refusal.Message);
        Assert.Equal(new LogLine(LogLevel.Error, refusal.Message), Assert.Single(lines));
        Assert.Null(World.Running);
        Assert.Equal(before, Contents(folder));
    }

    [Fact]
    public void A_folder_opens_once_the_copy_that_held_it_lets_go()
    {
        // The test does not make this folder, so the first Take must cope with its absence and
        // still hold it.
        var folder = Path.Combine(root.FullName, "first launch");
        var otherCopy = FolderLock.Take(folder, _ => { });
        Assert.Throws<AlreadyRunningException>(() => new HeadlessHost(dataFolder: folder));
        otherCopy.Dispose();

        using var host = new HeadlessHost(dataFolder: folder);
        Prefs.SetInt("coins", 5);
        // A restart opens the same folder again, so the old world must let go of its lock first or
        // the game would refuse itself.
        host.Restart();

        Assert.Equal(5, Prefs.GetInt("coins"));
    }

    [Fact]
    public void A_folder_that_cannot_be_made_is_not_held_and_the_game_plays_on_with_one_complaint()
    {
        // A file stands where a parent folder is needed, so "data" below it cannot be made.
        var blocker = Path.Combine(root.FullName, "a file");
        File.WriteAllText(blocker, "");
        using var host = new HeadlessHost(dataFolder: Path.Combine(blocker, "data"));
        // Errors are to be collected in host.Errors, not thrown by the frame.
        host.ThrowsOnError = false;
        // Succeeds beside the running host because nothing is locked when there is no folder.
        using var secondCopy = FolderLock.Take(host.DataFolder, _ => { });
        Prefs.SetInt("coins", 5);
        Prefs.Flush();

        Assert.True(SpinWait.SpinUntil(() => host.Errors.Length > 0, TimeSpan.FromSeconds(20)));
        // Gives a repeated complaint the chance to appear before exactly one is asserted.
        host.Frames(2);
        Assert.StartsWith("Progress cannot be saved", Assert.Single(host.Errors));
    }

    /// <summary>The lock itself can be read by no one while it is held, and is always empty.</summary>
    private static string[] Contents(string folder) =>
        [.. new DirectoryInfo(folder).GetFiles("*", SearchOption.AllDirectories).OrderBy(file => file.FullName).Select(file =>
            $"{Path.GetRelativePath(folder, file.FullName)} {file.LastWriteTimeUtc:O} {file.Length}: "
                + (file.Name == FolderLock.FileName ? "" : Convert.ToHexString(File.ReadAllBytes(file.FullName))))];
}
