namespace Tumbletrack.Engine;

public static partial class Gui
{
    /// <summary>Design pixels that a pressed control may scroll before the press counts as a drag of its list.</summary>
    private const float ScrollSlop = 24f;

    private const float CaretBlinkSeconds = 1f;
    private const float CaretWidth = 2f;

    private static Vector2 Pointer => Flip(Input.Pointer);

    /// <summary>True once, when a press that began on the button ends on it and its list has not scrolled meanwhile.</summary>
    public static bool Button(Rect area, ReadOnlySpan<char> text, GuiStyle? style = null)
    {
        var held = IsHeldOver(area);
        DrawStyled(area, text, style ?? Skin.Button, held);
        return held && TakeRelease();
    }

    /// <summary>Gives back the new value.</summary>
    public static bool Toggle(Rect area, bool value, ReadOnlySpan<char> text, GuiStyle? style = null)
    {
        if (IsHeldOver(area) && TakeRelease()) value = !value;
        DrawStyled(area, text, style ?? Skin.Toggle, value);
        return value;
    }

    /// <summary>A horizontal slider; gives back the new value.</summary>
    public static float Slider(Rect area, float value, float left, float right)
    {
        var thumb = area with { Width = MathF.Min(area.Width, area.Height) };
        var travel = area with { X = area.X + thumb.Width / 2f, Width = area.Width - thumb.Width };
        var held = HasPress(area);
        if (held) value = Maths.Lerp(left, right, Maths.InverseLerp(ToScreen(travel).X, ToScreen(travel).XMax, Pointer.X));

        DrawStyled(area, "", Skin.Slider);
        DrawStyled(thumb with { X = area.X + travel.Width * Maths.InverseLerp(left, right, value) }, "", Skin.SliderThumb, held);
        return value;
    }

    /// <summary>One line of text; gives back the edited text. The first field shown takes the typing until another is clicked.</summary>
    public static string TextField(Rect area, string text, int maxLength = int.MaxValue, GuiStyle? style = null)
    {
        style ??= Skin.TextField;
        if (HasPress(area) || State.FocusedField is null) State.FocusedField = area;

        var focused = State.FocusedField == area;
        if (focused) text = Edited(text, maxLength);
        State.TypingTaken |= focused;

        DrawBackground(ToScreen(area), style, pressed: false);
        BeginGroup(area);
        DrawFieldText(new Rect(0f, 0f, area.Width, area.Height), text, style, focused);
        EndGroup();
        return text;
    }

    private static string Edited(string text, int maxLength)
    {
        if (Input.IsDown(Key.Backspace) && text.Length > 0) text = text[..^1];
        foreach (var character in Input.Typed)
            if (text.Length < maxLength && !char.IsControl(character)) text += character;
        return text;
    }

    private static void DrawFieldText(Rect area, string text, GuiStyle style, bool withCaret)
    {
        var lettering = LetteringOf(style);
        var room = ToScreen(area.Grown(-style.Padding));
        var size = new Vector2(lettering.Measure(text).X, lettering.Size * Font.LineHeight);

        // A text too long for the field slides left, so that its end stays in view.
        var corner = room.Position + (room.Size - size) * style.Anchor.FromTopLeft;
        corner.X = MathF.Min(corner.X, room.XMax - size.X);
        lettering.Draw(State.Overlay, text, corner, Anchor.UpperLeft);
        if (withCaret && Clock.RealTime % CaretBlinkSeconds < CaretBlinkSeconds / 2f)
            State.Overlay.Add(Texture.White, new Rect(corner.X + size.X, corner.Y, CaretWidth * Scale, size.Y), lettering.Color);
    }

    private static bool IsUnderPointer(Rect shown) => shown.Contains(Pointer) && (State.Overlay.Clip?.Contains(Pointer) ?? true);

    private static bool IsHeldOver(Rect area) => HasPress(area) && IsUnderPointer(ToScreen(area));

    private static bool HasPress(Rect area)
    {
        var shown = ToScreen(area);
        if (Input.PointerDown && State.Press is null && IsUnderPointer(shown)) State.Press = new GuiPress(area, shown.Position);

        return State.Press is { } press && press.Area == area
            && Vector2.Distance(press.ScreenCorner, shown.Position) <= ScrollSlop * State.Overlay.Density;
    }

    private static bool TakeRelease()
    {
        if (Input.PointerUp) State.Press = null;
        return Input.PointerUp;
    }
}
