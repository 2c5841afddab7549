namespace Tumbletrack.Engine;

/// <summary>The input of this frame, the same for every reader. The mouse is not a touch.</summary>
public static class Input
{
    private const float StickDeadZone = 0.2f;

    /// <summary>Pixels from the bottom left.</summary>
    public static Vector2 Pointer => State.Pointer;

    public static bool PointerDown => IsDown(Key.Pointer);

    public static bool PointerHeld => IsHeld(Key.Pointer);

    public static bool PointerUp => IsUp(Key.Pointer);

    public static float Wheel => State.Wheel;

    /// <summary>A desktop has no motion sensor, so this stays at rest.</summary>
    public static Vector3 Acceleration => Vector3.Zero;

    public static string Typed => State.Typed;

    /// <summary>Empty without a gamepad.</summary>
    public static string GamepadName => State.GamepadName;

    public static ListView<Touch> Touches => new(State.Touches);

    private static InputState State => World.Current.Input;

    /// <summary>The arrow keys also count as W, A, S and D.</summary>
    public static bool IsHeld(Key key) => State.Now[(int)key] || State.Now[(int)Twin(key)];

    /// <summary>Pressed in this frame.</summary>
    public static bool IsDown(Key key) => State.WentDown(key) || State.WentDown(Twin(key));

    /// <summary>Released in this frame.</summary>
    public static bool IsUp(Key key) => State.WentUp(key) || State.WentUp(Twin(key));

    /// <summary>A named input, from -1 to 1. An unknown name and an axis at rest read exactly 0.</summary>
    public static float Axis(string name) => name switch
    {
        InputNames.Horizontal => Axis(Key.A, Key.D, State.Stick.X),
        InputNames.Vertical => Axis(Key.S, Key.W, State.Stick.Y),
        _ => IsHeld(name) ? 1f : 0f,
    };

    public static bool IsHeld(string name) => Binding(name) is var (key, pad) && (IsHeld(key) || IsHeld(pad));

    public static bool IsDown(string name) => Binding(name) is var (key, pad) && (IsDown(key) || IsDown(pad));

    public static bool IsUp(string name) => Binding(name) is var (key, pad) && (IsUp(key) || IsUp(pad));

    private static float Axis(Key negative, Key positive, float stick)
    {
        var keys = (IsHeld(positive) ? 1f : 0f) - (IsHeld(negative) ? 1f : 0f);
        return keys != 0f || MathF.Abs(stick) < StickDeadZone ? keys : Maths.Clamp(stick, -1f, 1f);
    }

    private static Key Twin(Key key) => key switch
    {
        Key.W => Key.Up,
        Key.A => Key.Left,
        Key.S => Key.Down,
        Key.D => Key.Right,
        _ => key,
    };

    private static (Key Key, Key Pad)? Binding(string name) => name switch
    {
        InputNames.Fire1 => (Key.J, Key.PadBottom),
        InputNames.Fire2 => (Key.K, Key.PadRight),
        InputNames.Fire3 => (Key.Space, Key.PadLeft),
        InputNames.Fire4 => (Key.L, Key.PadTop),
        InputNames.Fire5 => (Key.Q, Key.PadLeftShoulder),
        InputNames.Fire6 => (Key.E, Key.PadRightShoulder),
        InputNames.Fire7 => (Key.Digit1, Key.PadLeftTrigger),
        InputNames.Fire8 => (Key.Digit2, Key.PadRightTrigger),
        _ => null,
    };
}

/// <summary>The inputs that can be read by name.</summary>
public static class InputNames
{
    public const string Horizontal = "Horizontal";
    public const string Vertical = "Vertical";
    public const string Fire1 = "Fire1";
    public const string Fire2 = "Fire2";
    public const string Fire3 = "Fire3";
    public const string Fire4 = "Fire4";
    public const string Fire5 = "Fire5";
    public const string Fire6 = "Fire6";
    public const string Fire7 = "Fire7";
    public const string Fire8 = "Fire8";
}
