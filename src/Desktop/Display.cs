using System.Runtime.CompilerServices;

namespace Tumbletrack.Desktop;

/// <summary>There is nowhere to open a window.</summary>
public sealed class NoDisplayException(string message) : Exception(message);

/// <summary>What must be known of the machine before a window opens.</summary>
internal static partial class Display
{
    private const string X11 = "libX11.so.6";

    private static readonly string[] GpuDevices = ["/dev/dri", "/dev/nvidia0", "/dev/dxg"];

    /// <summary>The two numbers mean no OpenGL at all, and too old a version.</summary>
    private static readonly string[] FatalWarnings = ["GLFW: Failed to initialize", "GLFW: Error: 65542", "GLFW: Error: 65543"];

    /// <summary>False where the processor does the drawing, and smooth edges would multiply the cost of a frame.</summary>
    public static bool HasGpu =>
        !OperatingSystem.IsLinux()
            || Environment.GetEnvironmentVariable("LIBGL_ALWAYS_SOFTWARE") is null or "0" && GpuDevices.Any(Path.Exists);

    /// <summary>Opening a window without a display would end in a segmentation fault.</summary>
    public static void Require()
    {
        if (!OperatingSystem.IsLinux()) return;

        var connection = NativeLibrary.TryLoad(X11, out _) ? XOpenDisplay(0) : 0;
        if (connection == 0) throw new NoDisplayException("Tumbletrack needs a display, and none could be opened (is DISPLAY set?).");

        // The connection stays open: a server such as Xvfb resets when its last client leaves, and refuses others meanwhile.
    }

    /// <summary>Sends Raylib's warnings to standard error, and stops before it crashes on a display without OpenGL 3.3.</summary>
    public static unsafe void WatchLog()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnLog);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static unsafe void OnLog(int level, sbyte* format, sbyte* arguments)
    {
        var text = Logging.GetLogMessage((nint)format, (nint)arguments);
        var fatal = FatalWarnings.Any(start => text.StartsWith(start, StringComparison.Ordinal));
        Console.Error.WriteLine(fatal ? "Tumbletrack needs a display with OpenGL 3.3, and could not open a window." : text);
        if (fatal) Environment.Exit(1);
    }

    [LibraryImport(X11)]
    private static partial nint XOpenDisplay(nint name);
}
