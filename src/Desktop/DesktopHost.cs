/*
 * Sets up a world, a window and sound, loads one scene and runs frames until a signal, the window
 * or the game ends the loop. Everything is disposed in reverse order of creation, the world last.
 */
using System.Diagnostics;
using Tumbletrack.Content;

namespace Tumbletrack.Desktop;

/// <summary>Runs the game in real time, in a window, until it is closed.</summary>
internal static class DesktopHost
{
    private const string SmoothEdgesSetting = "Graphics:smoothEdges";

    /// <summary>Returns the process's exit code.</summary>
    public static int Run(string dataFolder, WindowSize? size, string scene)
    {
        using var world = new World(new WorldOptions(dataFolder) { Seed = Random.Shared.Next(), Settings = SettingsFile.Read() });
        GameContent.Install();
        // Checked before the window opens, so a mistyped name costs only a message and exit code
        // 2.
        if (!Scenes.Names.Contains(scene))
        {
            Console.Error.WriteLine($"There is no scene named \"{scene}\". The scenes are: {string.Join(", ", Scenes.Names.Order())}.");
            return 2;
        }

        // A missing or unreadable setting becomes null, which leaves the choice to GameWindow.
        using var window = new GameWindow(
            size, smoothEdges: bool.TryParse(App.Setting(SmoothEdgesSetting), out var smooth) ? smooth : null);
        using var speakers = new Speakers();
        world.Audio.Output = speakers.Mixer;
        world.DrawList.Enabled = true;
        Scenes.Load(scene);
        Play(world, window);
        return 0;
    }

    private static void Play(World world, GameWindow window)
    {
        // Being told to end is an ordinary quit, which saves.
        var stopped = false;
        // Cancel keeps the runtime from ending the process at once, so the loop can finish its
        // frame and Run can dispose everything.
        void Stop(PosixSignalContext context) => context.Cancel = stopped = true;
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);

        var devices = new Devices(window);
        var before = Stopwatch.GetTimestamp();
        while (!stopped && !window.CloseRequested && !world.QuitRequested)
        {
            var now = Stopwatch.GetTimestamp();
            // Time is measured from one frame's start to the next, so it includes the drawing and
            // waiting of the frame before.
            world.Frame(devices.Read(), (float)Stopwatch.GetElapsedTime(before, now).TotalSeconds);
            before = now;
            window.Draw(world);
            window.Present();
        }
    }
}
