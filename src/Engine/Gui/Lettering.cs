namespace Tumbletrack.Engine;

/// <summary>How a text is set, in screen pixels, and the drawing of it from cached glyphs.</summary>
public readonly record struct Lettering(Font Font, float Size, Color Color)
{
    public TextAlignment Alignment { get; init; }
    public float OutlineWidth { get; init; }
    public Color OutlineColor { get; init; }

    /// <summary>Lines break before they outgrow this; 0 breaks at line feeds only.</summary>
    public float WrapWidth { get; init; }

    /// <summary>Stretches the finished text, so that one which grows or shrinks on screen needs no new glyphs.</summary>
    public float Zoom { get; init; } = 1f;

    /// <summary>Whether the text stands in the world, whose texts keep their glyphs on pages of their own.</summary>
    internal bool InWorld { get; init; }

    public Vector2 Measure(ReadOnlySpan<char> text) => Font.Measure(text, Size, WrapWidth) * Zoom;

    /// <summary>Draws a text with one point of its box at a place given from the top left.</summary>
    public void Draw(Overlay overlay, ReadOnlySpan<char> text, Vector2 place, Anchor anchor)
    {
        if (!(Size > 0f && Zoom > 0f)) return;

        var size = Measure(text);
        var corner = place - size * anchor.FromTopLeft;
        if (OutlineWidth > 0f) DrawLayer(overlay, text, corner, size.X, OutlineWidth, OutlineColor.WithAlpha(OutlineColor.A * Color.A));
        DrawLayer(overlay, text, corner, size.X, 0f, Color);
    }

    private void DrawLayer(Overlay overlay, ReadOnlySpan<char> text, Vector2 corner, float boxWidth, float outline, Color tint)
    {
        var shownSize = Size * Zoom;
        var glyphSize = Math.Clamp(Maths.RoundToInt(Size), 1, GlyphAtlas.MaxGlyphSize);
        var glyphOutline = outline > 0f ? Math.Max(1, Maths.RoundToInt(outline * glyphSize / Size)) : 0;
        var stretch = MathF.Abs(shownSize - glyphSize) <= 0.5f ? 1f : shownSize / glyphSize;

        var baseline = corner.Y + Font.Baseline * shownSize;
        foreach (var line in new TextLines(Font, text, Size, WrapWidth))
        {
            var pen = corner.X + (boxWidth - Font.LineWidth(line, shownSize)) * (int)Alignment / 2f;
            foreach (var character in line)
            {
                // Whole pixels keep the glyphs sharp.
                if ((InWorld ? Font.WorldAtlas : Font.Atlas).Get(character, glyphSize, glyphOutline) is { Page: { } page, Box: var box, Uv: var uv })
                {
                    var area = new Rect(box.X * stretch, box.Y * stretch, box.Width * stretch, box.Height * stretch);
                    overlay.Add(page, area.Moved(new Vector2(MathF.Round(pen), MathF.Round(baseline))), uv, tint);
                }

                pen += Font.Advance(character) * shownSize;
            }

            baseline += Font.LineHeight * shownSize;
        }
    }
}
