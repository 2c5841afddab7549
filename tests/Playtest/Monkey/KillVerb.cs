/*
 * Tests that a save survives the sudden death of its process. Run makes a first save in a
 * temporary folder, then repeatedly has KillOnce start this same assembly as a victim that saves
 * in a loop, kill it, and reopens the folder to compare the coins with those of the kill before.
 * Since a folder serves one game at a time, every rig here must be disposed before the next victim
 * starts.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Tumbletrack.Playtest;

/// <summary>
/// <c>kill</c>: kills a game that keeps saving, again and again, and loads what it left each time. While it lives, a second game
/// on its folder must be turned away.
/// </summary>
public static class KillVerb
{
    private const string VictimVerb = "keep-saving";
    private const int LongestLifeMs = 500;

    /// <summary>About as long as a save takes to reach the disk.</summary>
    private const double WriteMs = 1.0;

    /// <summary>
    /// Serves twice: it ends a victim that nobody kills, and it bounds the wait for the victim's
    /// files to change.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    public static Command Create()
    {
        var times = new Option<int>("--times") { Description = "How many kills.", HelpName = "N", DefaultValueFactory = _ => 100 };
        var verb = new Command("kill", "Kills the game while it saves.") { times };
        verb.SetAction(given => Report.Run(report => Run(report, given.GetValue(times))));
        return verb;
    }

    /// <summary>The process that gets killed.</summary>
    public static Command CreateVictim()
    {
        var folder = new Argument<string>("folder");
        var verb = new Command(VictimVerb) { folder };
        verb.Hidden = true;
        verb.SetAction(given => KeepSaving(given.GetRequiredValue(folder)));
        return verb;
    }

    /// <summary>
    /// The line is printed only once the game is open, so whoever reads it knows that the folder is
    /// taken. A coin is added before every save, so a later save holds more coins than an earlier
    /// one, which is what Run compares.
    /// </summary>
    private static void KeepSaving(string folder)
    {
        using var game = new GameRig(SceneNames.Splash, dataFolder: folder);
        Console.WriteLine("Saving.");
        for (var life = Stopwatch.StartNew(); life.Elapsed < Patience; Thread.Sleep(1))
        {
            PlayerPref.Record.AddCoins(1);
            PlayerPref.Current.Save();
        }
    }

    private static void Run(Report report, int times)
    {
        var folder = Directory.CreateTempSubdirectory("tumbletrack-");
        using (new GameRig(SceneNames.Splash, dataFolder: folder.FullName)) PlayerPref.Current.Save();

        var (coins, midWrite, advanced) = (0, 0, 0);
        for (var kill = 1; kill <= times; kill++)
        {
            // Every fourth kill is blind: of 100, numbers 4, 8 and so on to 100 make 25 blind and
            // 75 aimed.
            KillOnce(folder, aimed: kill % 4 != 0);
            // Counted before the folder is opened again, so the leftovers are those of the kill
            // and not of the game that loads next.
            var halfWritten = folder.GetFiles("*.tmp");
            midWrite += halfWritten.Length;

            using var game = new GameRig(SceneNames.Splash, dataFolder: folder.FullName);
            // With 120 coins after the last kill, 118 now is lost progress, 120 passes without
            // counting, and 125 counts as an advance.
            if (SaveAudit.ReadBack(SaveAudit.StoredSave) is null) report.AddError($"Kill {kill} left a save that does not load.");
            else if (PlayerPref.Record.coins < coins) report.AddError($"Kill {kill} lost progress that had been saved.");
            else if (PlayerPref.Record.coins > coins) advanced++;

            // The baseline moves even after a loss, so one loss is reported once and not again at
            // every later kill.
            coins = PlayerPref.Record.coins;
            foreach (var file in halfWritten) file.Delete();
        }

        (report["kills"], report["midWrite"], report["withNewProgress"]) = (times, midWrite, advanced);
        folder.Delete(recursive: true);
    }

    /// <param name="aimed">Waits for the files to stir first: a moment picked blindly would seldom fall inside a write.</param>
    private static void KillOnce(DirectoryInfo folder, bool aimed)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(KillVerb).Assembly.Location, VictimVerb, folder.FullName]);
        start.RedirectStandardOutput = true;
        using var victim = Process.Start(start)!;
        try
        {
            // Blocks until the victim has opened its game; null means that its output ended first.
            // Only after this is the folder surely held, which the check for a second game relies
            // on.
            if (victim.StandardOutput.ReadLine() is null) throw new InvalidOperationException("The game ended before it saved.");
            if (!IsRefused(folder)) throw new InvalidOperationException("A second game opened on the folder beside the one saving there.");

            Thread.Sleep(Random.Shared.Next(LongestLifeMs));
            if (!aimed) return;

            // The state is taken first, then a change in it marks a write under way. A further
            // random wait of 0 to 1 ms spreads the kills over the length of that write.
            var before = StateOf(folder);
            Spin(() => StateOf(folder) != before, Patience);
            Spin(() => false, TimeSpan.FromMilliseconds(Random.Shared.NextDouble() * WriteMs));
        }
        finally
        {
            // Runs on the early return and on a throw as well, so no victim is left behind.
            // Waiting for the exit matters, as the caller reads the folder next.
            victim.Kill();
            victim.WaitForExit();
        }
    }

    private static bool IsRefused(DirectoryInfo folder)
    {
        try
        {
            using var second = new GameRig(dataFolder: folder.FullName);
            return false;
        }
        catch (AlreadyRunningException)
        {
            return true;
        }
    }

    /// <summary>
    /// Folds the write times into one number, whatever order the files come in. A file that is
    /// rewritten, added or removed normally changes it; an empty folder gives 0.
    /// </summary>
    private static long StateOf(DirectoryInfo folder) =>
        folder.GetFiles().Aggregate(0L, (state, file) => state ^ file.LastWriteTimeUtc.Ticks);

    // Sleeping would miss a write altogether.
    private static void Spin(Func<bool> done, TimeSpan limit)
    {
        for (var wait = Stopwatch.StartNew(); wait.Elapsed < limit && !done();) Thread.SpinWait(10);
    }
}
