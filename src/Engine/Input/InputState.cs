/*
 * Keeps one frame's view of the devices and exposes its screen size to the rest of the engine.
 * Each call to Take moves the current keys into the previous ones and reads the snapshot anew;
 * comparing the two gives presses and releases. Take must therefore run once per frame, before
 * anything reads the input.
 */
namespace Tumbletrack.Engine;

/// <summary>The size of the game's screen in pixels; never zero.</summary>
public static class Screen
{
    public static int Width => World.Current.Input.ScreenWidth;

    public static int Height => World.Current.Input.ScreenHeight;

    public static Vector2 Size => new(Width, Height);

    /// <summary>Pixels to the inch; 0 where the host cannot tell.</summary>
    public static float Dpi => World.Current.Input.Dpi;
}

/// <summary>A snapshot as taken at the start of the frame.</summary>
internal sealed class InputState
{
    private bool[] before = new bool[InputSnapshot.KeyCount];

    public bool[] Now { get; private set; } = new bool[InputSnapshot.KeyCount];
    public int ScreenWidth { get; private set; } = 640;
    public int ScreenHeight { get; private set; } = 960;
    public float Dpi { get; private set; }
    public Vector2 Pointer { get; private set; }
    public Vector2 Stick { get; private set; }
    public float Wheel { get; private set; }
    public string Typed { get; private set; } = "";
    public string GamepadName { get; private set; } = "";
    public List<Touch> Touches { get; } = [];

    public bool WentDown(Key key) => Now[(int)key] && !before[(int)key];

    public bool WentUp(Key key) => !Now[(int)key] && before[(int)key];

    public void Take(InputSnapshot snapshot)
    {
        (before, Now) = (Now, before);
        // Fills the reused array completely, so nothing stale survives the swap. A key tapped
        // between frames reads true here, then false in the next frame.
        for (var key = 0; key < Now.Length; key++) Now[key] = snapshot.Take(key, before[key]);

        // A size with a zero side, say 0 by 0, is ignored and the last good one stays.
        if (snapshot.ScreenWidth > 0 && snapshot.ScreenHeight > 0)
            (ScreenWidth, ScreenHeight) = (snapshot.ScreenWidth, snapshot.ScreenHeight);
        (Dpi, Pointer, Stick, GamepadName) = (snapshot.Dpi, snapshot.Pointer, snapshot.Stick, snapshot.GamepadName);
        (Wheel, Typed) = (snapshot.Wheel, snapshot.Typed);
        (snapshot.Wheel, snapshot.Typed) = (0f, "");
        // Copied, so later changes to the host's list do not reach this frame.
        Touches.Clear();
        Touches.AddRange(snapshot.Touches);
    }
}
