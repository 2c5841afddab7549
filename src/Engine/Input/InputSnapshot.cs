namespace Tumbletrack.Engine;

public enum TouchPhase { Began, Moved, Stationary, Ended, Canceled }

/// <summary>A finger on the screen, in pixels from the bottom left.</summary>
public readonly record struct Touch(int FingerId, Vector2 Position, TouchPhase Phase, Vector2 Delta = default, int TapCount = 1);

/// <summary>The devices as a host has seen them since the previous frame. A host keeps one and hands it to every frame.</summary>
public sealed class InputSnapshot
{
    internal static readonly int KeyCount = Enum.GetValues<Key>().Length;

    private readonly bool[] held = new bool[KeyCount];
    private readonly bool[] pressed = new bool[KeyCount];

    public int ScreenWidth { get; set; } = 640;

    public int ScreenHeight { get; set; } = 960;

    /// <summary>Pixels to the inch; 0 where the host cannot tell.</summary>
    public float Dpi { get; set; }

    /// <summary>False while the window is minimised or another has the focus.</summary>
    public bool HasFocus { get; set; } = true;

    /// <summary>Pixels from the bottom left of the game's screen.</summary>
    public Vector2 Pointer { get; set; }

    /// <summary>Notches turned; used up by the frame.</summary>
    public float Wheel { get; set; }

    /// <summary>Characters typed; used up by the frame.</summary>
    public string Typed { get; set; } = "";

    /// <summary>The gamepad's left stick, y up.</summary>
    public Vector2 Stick { get; set; }

    /// <summary>Empty without a gamepad.</summary>
    public string GamepadName { get; set; } = "";

    public List<Touch> Touches { get; } = [];

    /// <summary>A press is seen by the next frame even if it is released before that.</summary>
    public void Set(Key key, bool isHeld)
    {
        pressed[(int)key] |= isHeld && !held[(int)key];
        held[(int)key] = isHeld;
    }

    /// <summary>What a frame sees of a key. Between two presses it always sees a release.</summary>
    internal bool Take(int key, bool wasHeld)
    {
        if (!pressed[key]) return held[key];
        if (wasHeld) return false;

        pressed[key] = false;
        return true;
    }
}
