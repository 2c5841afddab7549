/*
 * Paints the look that GUI controls share: a background, cut into nine cells if its style has a
 * border, then any text over it. DrawStyled takes an area in the current group's units and
 * converts it, while DrawBackground expects screen pixels. Matrix, tint and clip come from the
 * current world's GUI state, so callers set them first.
 */
namespace Tumbletrack.Engine;

public static partial class Gui
{
    private const float PressedShade = 0.8f;

    private static float Scale => MathF.Abs(Matrix.M22);

    private static void DrawStyled(Rect area, ReadOnlySpan<char> text, GuiStyle style, bool pressed = false)
    {
        DrawBackground(ToScreen(area), style, pressed);
        if (text.IsEmpty) return;

        var room = ToScreen(area.Grown(-style.Padding));
        var lettering = LetteringOf(style) with { WrapWidth = style.WordWrap ? room.Width : 0f };
        lettering.Draw(State.Overlay, text, room.Position + room.Size * style.Anchor.FromTopLeft, style.Anchor);
    }

    /// <summary>
    /// A tint leaves the outline's hue alone; Lettering.Draw only fades it by the text colour's
    /// alpha.
    /// </summary>
    private static Lettering LetteringOf(GuiStyle style) => new(style.Font ?? Font.Default, style.FontSize * Scale, style.TextColor * Color)
    {
        Alignment = style.Anchor.Column,
        OutlineWidth = style.OutlineWidth * Scale,
        OutlineColor = style.OutlineColor,
    };

    private static void DrawBackground(Rect shown, GuiStyle style, bool pressed)
    {
        if (((pressed ? style.PressedBackground : null) ?? style.Background) is not { } texture) return;

        var tint = pressed && texture == style.Background ? Color.Shaded(PressedShade) : Color;
        if (style.Border <= 0f)
        {
            State.Overlay.AddSharp(texture, shown, Overlay.WholeImage, tint);
            return;
        }

        // Capped at half the shown size so that opposite rims cannot overlap: a border of 6 at
        // scale 1 on a box 8 high gives 4, and the middle row vanishes.
        var rim = Vector2.Min(new Vector2(style.Border * Scale), shown.Size / 2f);
        // The border counts texture pixels too: 6 of a 24-pixel plate is 0.25.
        var uvRim = new Vector2(style.Border) / texture.Size;
        for (var cell = 0; cell < 9; cell++)
            State.Overlay.Add(texture, Ninth(shown, rim, cell), Ninth(Overlay.WholeImage, uvRim, cell), tint);
    }

    /// <summary>One of the nine cells, row by row, into which a rim cuts a rectangle.</summary>
    private static Rect Ninth(Rect whole, Vector2 rim, int cell)
    {
        var (x, width) = Third(whole.X, whole.Width, rim.X, cell % 3);
        var (y, height) = Third(whole.Y, whole.Height, rim.Y, cell / 3);
        return new Rect(x, y, width, height);

        static (float Start, float Length) Third(float start, float length, float rim, int index) => index switch
        {
            0 => (start, rim),
            1 => (start + rim, length - 2f * rim),
            _ => (start + length - rim, rim),
        };
    }
}
