/*
 * Turns Raylib's polled state into the one InputSnapshot that Read returns anew each frame.
 * Presses that may already be over are set on the snapshot at once, while keys still down are
 * gathered in held and applied at the end. A key pressed and released between two reads is thus
 * set true and then false, and is not lost. The window must be open before a Devices is made.
 */
namespace Tumbletrack.Desktop;

/// <summary>Reads the mouse, the keyboard and the first gamepad into a snapshot.</summary>
internal sealed class Devices
{
    private const int Gamepad = 0;
    private const float StickDeadZone = 0.2f;

    /// <summary>A gesture that no mouse can make.</summary>
    private const Gesture Untouched = Gesture.PinchOut;

    /// <summary>The automation event that sets the current gesture.</summary>
    private const uint SetGestureEvent = 17;

    /// <summary>
    /// The ranges count up both enums in step, A + 25 giving Z, so letters and digits must be
    /// consecutive in each. Several sources may share one Key, as both Shifts do.
    /// </summary>
    private static readonly (KeyboardKey From, Key To)[] Keys =
    [
        .. Enumerable.Range(0, 26).Select(i => (KeyboardKey.A + i, Key.A + i)),
        .. Enumerable.Range(0, 10).Select(i => (KeyboardKey.Zero + i, Key.Digit0 + i)),
        (KeyboardKey.Left, Key.Left), (KeyboardKey.Right, Key.Right), (KeyboardKey.Up, Key.Up), (KeyboardKey.Down, Key.Down),
        (KeyboardKey.Space, Key.Space), (KeyboardKey.Enter, Key.Enter), (KeyboardKey.KpEnter, Key.Enter), (KeyboardKey.Escape, Key.Escape),
        (KeyboardKey.Backspace, Key.Backspace), (KeyboardKey.Tab, Key.Tab),
        (KeyboardKey.Home, Key.Home), (KeyboardKey.KeyboardMenu, Key.Menu),
        (KeyboardKey.LeftShift, Key.Shift), (KeyboardKey.RightShift, Key.Shift),
        (KeyboardKey.LeftControl, Key.Control), (KeyboardKey.RightControl, Key.Control),
    ];

    private static readonly (GamepadButton From, Key To)[] Buttons =
    [
        (GamepadButton.RightFaceDown, Key.PadBottom), (GamepadButton.RightFaceRight, Key.PadRight),
        (GamepadButton.RightFaceLeft, Key.PadLeft), (GamepadButton.RightFaceUp, Key.PadTop),
        (GamepadButton.LeftTrigger1, Key.PadLeftShoulder), (GamepadButton.RightTrigger1, Key.PadRightShoulder),
        (GamepadButton.LeftTrigger2, Key.PadLeftTrigger), (GamepadButton.RightTrigger2, Key.PadRightTrigger),
        (GamepadButton.MiddleLeft, Key.PadSelect), (GamepadButton.MiddleRight, Key.PadStart),
        (GamepadButton.LeftFaceLeft, Key.Left), (GamepadButton.LeftFaceRight, Key.Right),
        (GamepadButton.LeftFaceUp, Key.Up), (GamepadButton.LeftFaceDown, Key.Down),
    ];

    private readonly GameWindow window;
    private readonly InputSnapshot input = new();
    /// <summary>
    /// Indexed by the Key's number, so the enum's values must run from 0 without gaps.
    /// </summary>
    private readonly bool[] held = new bool[Enum.GetValues<Key>().Length];

    public Devices(GameWindow window)
    {
        this.window = window;
        ArmQuickClick();
    }

    public InputSnapshot Read()
    {
        window.Measure(input);
        input.HasFocus = Raylib.IsWindowFocused() && !Raylib.IsWindowMinimized();
        Array.Clear(held);
        ReadMouse();
        ReadKeyboard();
        ReadGamepad();
        // Applied once, after all devices have been read; otherwise an idle gamepad's Left would
        // release the Left held on the keyboard.
        for (var key = 0; key < held.Length; key++) input.Set((Key)key, held[key]);
        return input;
    }

    // Raylib keeps only a button's latest state, so a click within one frame, as touchpads make, would be lost.
    // Every button event also overwrites the current gesture, which gives such a click away.
    private static bool TakeQuickClick()
    {
        var clicked = Raylib.GetGestureDetected() != Untouched;
        // A button that is down or just released shows up in the ordinary state. Only a press and
        // release that both fell between two reads leaves a changed gesture with no button to show
        // for it.
        for (var button = MouseButton.Left; button <= MouseButton.Back; button++)
            clicked &= !Raylib.IsMouseButtonDown(button) && !Raylib.IsMouseButtonReleased(button);
        ArmQuickClick();
        return clicked;
    }

    private static unsafe void ArmQuickClick()
    {
        var reset = new AutomationEvent { Type = SetGestureEvent };
        reset.Params[0] = (int)Untouched;
        Raylib.PlayAutomationEvent(reset);
    }

    private void ReadMouse()
    {
        // Converts window points to pixels, with Max guarding against a height of zero. At 1600
        // pixels for 800 points the ratio is 2, and a mouse 50 points from the top gets Y = 1600 -
        // 1 - 100 = 1499, before the screen's own corner is taken off.
        var pixelsPerPoint = (float)Raylib.GetRenderHeight() / Math.Max(1, Raylib.GetScreenHeight());
        var fromTop = Raylib.GetMousePosition() * pixelsPerPoint;
        input.Pointer = new Vector2(fromTop.X, Raylib.GetRenderHeight() - 1f - fromTop.Y) - window.Screen.Position;
        input.Wheel += Raylib.GetMouseWheelMove();
        // The button is already up, so held stays false and Read follows this press with a
        // release.
        if (TakeQuickClick()) input.Set(Key.Pointer, true);
        held[(int)Key.Pointer] = Raylib.IsMouseButtonDown(MouseButton.Left);
        held[(int)Key.PointerSecondary] = Raylib.IsMouseButtonDown(MouseButton.Right);
    }

    private void ReadKeyboard()
    {
        // The queue also holds keys that have been let go again.
        while ((KeyboardKey)Raylib.GetKeyPressed() is var pressed and not KeyboardKey.Null)
        {
            foreach (var (from, to) in Keys)
            {
                if (from == pressed) input.Set(to, true);
            }
        }

        // Uses |= because a plain assignment would let an untouched RightShift undo a held
        // LeftShift.
        foreach (var (from, to) in Keys) held[(int)to] |= Raylib.IsKeyDown(from);
        while (Raylib.GetCharPressed() is var character and not 0) input.Typed += char.ConvertFromUtf32(character);
    }

    private void ReadGamepad()
    {
        if (!Raylib.IsGamepadAvailable(Gamepad))
        {
            (input.GamepadName, input.Stick) = ("", Vector2.Zero);
            return;
        }

        // Asked for only while the name is empty; unplugging empties it, so the next gamepad is
        // named afresh.
        if (input.GamepadName.Length == 0) input.GamepadName = Raylib.GetGamepadName_(Gamepad);
        // Raylib counts a stick pushed down as positive, so Y is negated to make up positive.
        var stick = new Vector2(Raylib.GetGamepadAxisMovement(Gamepad, GamepadAxis.LeftX),
            -Raylib.GetGamepadAxisMovement(Gamepad, GamepadAxis.LeftY));
        // Rescales what lies beyond the dead zone, so that movement starts from 0 without a jump:
        // a length of 0.2 gives 0, 0.6 gives 0.5 and 1 gives 1. The clamp also holds diagonals
        // longer than 1 to 1.
        input.Stick = stick.Normalized * Maths.Clamp01((stick.Length() - StickDeadZone) / (1f - StickDeadZone));
        foreach (var (from, to) in Buttons) held[(int)to] |= Raylib.IsGamepadButtonDown(Gamepad, from);
    }
}
