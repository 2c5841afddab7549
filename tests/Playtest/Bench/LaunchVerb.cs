using System.CommandLine;
using System.Diagnostics;

namespace Tumbletrack.Playtest;

/// <summary><c>launch</c>: shows one frame and leaves. The benchmark times it in a process of its own.</summary>
public static class LaunchVerb
{
    private const string Name = "launch";
    private const string Empty = "--empty";
    private const string Shown = "shown";
    private const int Launches = 3;

    public static Command Create()
    {
        var empty = new Option<bool>(Empty);
        var verb = new Command(Name) { empty };
        verb.Hidden = true;
        verb.SetAction(given => Show(splash: !given.GetValue(empty)));
        return verb;
    }

    /// <summary>The time to the splash's first frame over the time to an empty window.</summary>
    public static double MeasureRatio() => BestSeconds(Name) / BestSeconds(Name, Empty);

    private static void Show(bool splash)
    {
        using var window = new GameWindow(WindowSize.Design, paced: false);
        using var game = new HeadlessHost(settings: SettingsFile.Read());
        if (splash)
        {
            // As the game itself starts; a test rig would first reset every class of it.
            GameContent.Install();
            Scenes.Load(SceneNames.Splash);
            game.Frame();
        }

        game.World.DrawList.Enabled = true;
        game.Frame();
        window.Draw(game.World);
        window.Present();
        Console.WriteLine(Shown);
    }

    private static double BestSeconds(params string[] arguments) => Enumerable.Range(0, Launches).Min(_ =>
    {
        var watch = Stopwatch.StartNew();
        using var child = Process.Start(new ProcessStartInfo(Environment.ProcessPath!, arguments) { RedirectStandardOutput = true })!;
        while ((child.StandardOutput.ReadLine() ?? throw new InvalidOperationException("The launch showed nothing.")) != Shown) { }

        var seconds = watch.Elapsed.TotalSeconds;
        child.WaitForExit();
        return seconds;
    });
}
