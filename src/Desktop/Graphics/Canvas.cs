namespace Tumbletrack.Desktop;

/// <summary>The window's surface. Areas are pixels from its bottom left.</summary>
internal static class Canvas
{
    /// <summary>Maps drawing onto a viewport, and keeps it inside that and a second area.</summary>
    public static void Confine(Rect viewport, Rect limit)
    {
        var shown = viewport.Intersection(limit);
        Rlgl.Viewport(Round(viewport.X), Round(viewport.Y), Round(viewport.Width), Round(viewport.Height));
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(Round(shown.X), Round(shown.Y), Round(shown.Width), Round(shown.Height));
    }

    /// <summary>Clears the depth and, given one, the colour.</summary>
    public static void Clear(Color? color)
    {
        var fill = color ?? Color.Black;
        Rlgl.EnableDepthMask();
        Rlgl.ColorMask(color.HasValue, color.HasValue, color.HasValue, color.HasValue);
        Rlgl.ClearColor(ToByte(fill.R), ToByte(fill.G), ToByte(fill.B), byte.MaxValue);
        Rlgl.ClearScreenBuffers();
        Rlgl.ColorMask(true, true, true, true);
    }

    private static int Round(float value) => Maths.RoundToInt(value);

    private static byte ToByte(float channel) => (byte)Round(Math.Clamp(channel, 0f, 1f) * byte.MaxValue);
}
