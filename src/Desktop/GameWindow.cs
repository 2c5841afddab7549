namespace Tumbletrack.Desktop;

/// <summary>The native window. It shows any world's latest frame, and keeps the game's screen at 2:3 between bars.</summary>
public sealed class GameWindow : IDisposable
{
    private const string Title = "Tumbletrack";
    private const int FramesPerSecond = 60;

    /// <summary>Leaves room for the title bar and the desktop's own bars.</summary>
    private const float ShareOfMonitor = 0.86f;

    private readonly Painter painter;
    private int unloadRequests;

    /// <param name="size">Null to fit the monitor.</param>
    /// <param name="paced">Whether <see cref="Present"/> keeps to 60 frames a second.</param>
    /// <param name="smoothEdges">Null to have them where there is a GPU.</param>
    /// <exception cref="NoDisplayException"/>
    public GameWindow(WindowSize? size = null, bool paced = true, bool? smoothEdges = null)
    {
        Display.Require();
        Display.WatchLog();
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow
            | (size is null ? ConfigFlags.HiddenWindow : 0) | (paced ? ConfigFlags.VSyncHint : 0));
        var (width, height) = size ?? WindowSize.Design;
        Raylib.InitWindow(width, height, Title);
        Raylib.SetWindowMinSize(WindowSize.Least.Width, WindowSize.Least.Height);
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetTargetFPS(paced ? FramesPerSecond : 0);
        if (size is null) FitMonitor();
        painter = new Painter(smoothEdges ?? Display.HasGpu);
    }

    public bool CloseRequested => Raylib.WindowShouldClose();

    /// <summary>Where the game's screen lies in the window, in pixels.</summary>
    public Rect Screen => Size.Screen;

    private static WindowSize Size => new(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());

    /// <summary>Tells a snapshot the size of the game's screen.</summary>
    public void Measure(InputSnapshot input) => (input.ScreenWidth, input.ScreenHeight) = ((int)Screen.Width, (int)Screen.Height);

    /// <summary>Draws the frame that the world last ran with its draw list enabled.</summary>
    public FrameStats Draw(World world)
    {
        if (world.UnloadRequests != unloadRequests) painter.FreeUnused();
        unloadRequests = world.UnloadRequests;
        Raylib.BeginDrawing();
        return painter.Paint(world.DrawList, world.Overlay, new Rect(0f, 0f, Size.Width, Size.Height), Screen);
    }

    /// <summary>Saves what was drawn; call it before <see cref="Present"/>.</summary>
    public void SavePng(string path)
    {
        var image = Raylib.LoadImageFromScreen();
        var saved = Raylib.ExportImage(image, path);
        Raylib.UnloadImage(image);
        if (!saved) throw new IOException($"Could not write {path}.");
    }

    /// <summary>Shows what was drawn, and takes in the window's events.</summary>
    public void Present() => Raylib.EndDrawing();

    public void Dispose()
    {
        painter.Dispose();
        Raylib.CloseWindow();
    }

    private static void FitMonitor()
    {
        var monitor = Raylib.GetCurrentMonitor();
        var (width, height) = (Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        if (height >= WindowSize.Least.Height)
        {
            var area = new WindowSize((int)(width * ShareOfMonitor), (int)(height * ShareOfMonitor)).Screen;
            var corner = Raylib.GetMonitorPosition(monitor) + (new Vector2(width, height) - area.Size) / 2f;
            Raylib.SetWindowSize((int)area.Width, (int)area.Height);
            Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
        }

        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
    }
}
