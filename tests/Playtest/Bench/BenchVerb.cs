/*
 * Fills a report with figures for speed, memory and start-up. Run goes through the launch ratio,
 * the drawn scenes, the same scenes without a window and then a long bot run for heap growth.
 * Naming a scene with --only goes straight to MeasureDrawn and skips the rest. The scenes come
 * back as FrameMeters, and each top-level figure is taken over them separately, so two figures may
 * stem from different scenes.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Tumbletrack.Playtest;

/// <summary>
/// <c>bench</c>: measures the main page, a run and a crowded battle, in the window and without one. Each figure is the worst scene's.
/// </summary>
public static class BenchVerb
{
    private const int EarlyPieces = 100;
    private const int LatePieces = 500;
    private const double Megabyte = 1024 * 1024;

    public static Command Create()
    {
        var only = new Option<string>("--only") { Description = "Only draws this scene." }.AcceptOnlyFromAmong(Workout.Names);
        var verb = new Command("bench", "Measures speed and memory. Use a Release build on a quiet machine.") { only };
        verb.SetAction(given => Report.Run(given.GetValue(only) is { } scene ? report => MeasureDrawn(report, [scene]) : Run));
        return verb;
    }

    private static void Run(Report report)
    {
        report["startRatio"] = Round(LaunchVerb.MeasureRatio());
        MeasureDrawn(report, Workout.Names);
        // The peak covers the whole process up to now, so it is read before the windowless scenes
        // and the long bot run can raise it.
        report["peakMb"] = Math.Round(Process.GetCurrentProcess().PeakWorkingSet64 / Megabyte);
        // The mean cost of a frame over the game time that the frame stands for: 0.05 means that
        // simulating takes a twentieth of real time.
        report["simShare"] = Math.Round(Workout.Play(report, window: null, Workout.Names).Max(scene => scene.ShareOfGameTime), 4);
        report["heapGrowth"] = Round(MeasureHeapGrowth(report));
    }

    private static void MeasureDrawn(Report report, string[] names)
    {
        using var window = new GameWindow(WindowSize.Design, paced: false);
        // The empty frames are measured in the same window as the scenes, as they are the
        // yardstick for frameRatio: a median of 3 ms against 0.5 ms for an empty frame gives 6.
        var (empty, scenes) = (Workout.Idle(report, window), Workout.Play(report, window, names));
        foreach (var scene in scenes) Console.WriteLine(scene);
        var slowest = scenes.Max(scene => scene.MedianMs);
        (report["frameRatio"], report["frameMs"], report["emptyFrameMs"]) =
            (Round(slowest / empty.MedianMs), Round(slowest), Round(empty.MedianMs));
        report["hitchRatio"] = Round(scenes.Max(scene => scene.HitchRatio));
        (report["draws"], report["triangles"]) = (scenes.Max(scene => scene.MostDraws), scenes.Max(scene => scene.MostTriangles));
        report["bytesPerFrame"] = scenes.Max(scene => scene.MedianBytes);
        ReportWorstFrames(report, scenes);
    }

    // For each scene, and the worst scene's figure at the top.
    private static void ReportWorstFrames(Report report, FrameMeter[] scenes)
    {
        report["worstFrameMs"] = Round(scenes.Max(scene => scene.WorstFrameMs));
        report["worstRatio"] = Round(scenes.Max(scene => scene.WorstRatio));
        report["p999Ratio"] = Round(scenes.Max(scene => scene.P999Ratio));
        report["slowFrames"] = scenes.Max(scene => scene.SlowFrames);
        report["meanBytesPerFrame"] = Math.Round(scenes.Max(scene => scene.MeanBytesPerFrame));
        report["worstFrameBytes"] = scenes.Max(scene => scene.WorstFrameBytes);
        report["loadFrameMs"] = Round(scenes.Max(scene => scene.LoadFrameMs));
        // Keyed by name, so two scenes of the same name would make this throw.
        report["scenes"] = scenes.ToDictionary(scene => scene.Name, scene => scene.Figures);
    }

    /// <summary>
    /// Plays one game on and measures the heap twice; 1.25 means that it held a quarter more at the
    /// later point than at the earlier one.
    /// </summary>
    private static double MeasureHeapGrowth(Report report)
    {
        var game = new GameRig { ThrowsOnError = false };
        AutoplayVerb.MakeVeteran(game);
        var (pilot, log) = (new Autopilot(game), new Logbook());
        double HeapAfter(int pieces)
        {
            // The logbook is shared by both calls, so the second plays about 400 pieces more, not
            // 500. Observing happens inside the condition, which is what makes the count advance.
            // The time allowed is 30 seconds a piece, 3000 for the first call.
            pilot.PlayUntil(() => log.Observe().Pieces >= pieces, seconds: 30f * pieces);
            // Collects first, so that garbage waiting to be freed does not pass for growth.
            return GC.GetTotalMemory(forceFullCollection: true);
        }

        // The early figure must be taken first, as the tuple does from left to right, because the
        // count of pieces does not go back.
        var (early, late) = (HeapAfter(EarlyPieces), HeapAfter(LatePieces));
        report.Close(game);
        return late / early;
    }

    private static double Round(double figure) => Math.Round(figure, 2);
}
