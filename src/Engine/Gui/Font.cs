using SkiaSharp;

namespace Tumbletrack.Engine;

/// <summary>A typeface, with another to fall back on for the characters it lacks. Sizes are the height of an em.</summary>
public sealed class Font(SKTypeface typeface, Font? fallback = null, bool thickened = false) : Asset
{
    /// <summary>From one baseline to the next, in ems.</summary>
    public const float LineHeight = 1.2f;

    /// <summary>From the top of a line to its baseline, in ems; capitals sit in the middle of the line.</summary>
    public const float Baseline = 0.95f;

    /// <summary>The room, in ems, of a character that no face has.</summary>
    private const float MissingAdvance = 0.5f;

    private const float ReferenceSize = 256f;

    private static Font? defaultFont;

    private readonly SKFont reference =
        new(typeface, ReferenceSize) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true, Embolden = thickened };

    private readonly Dictionary<char, float> advances = [];

    /// <summary>Serves every text that names no font.</summary>
    public static Font Default
    {
        get => defaultFont ??= new Font(SKTypeface.Default);
        set => defaultFont = value;
    }

    internal GlyphAtlas Atlas => field ??= new GlyphAtlas(this);

    /// <summary>
    /// The pages of texts that stand in the world, apart from the screen's. The world draws each page on its own, so that a text
    /// whose letters lay on two pages would take more draws, while the screen packs its pages in with its other pictures.
    /// </summary>
    internal GlyphAtlas WorldAtlas => field ??= new GlyphAtlas(this);

    public static Font FromStream(Stream file, Font? fallback = null, bool thickened = false) =>
        new(SKTypeface.FromStream(file) ?? throw new InvalidDataException("Not a font file."), fallback, thickened);

    public bool HasGlyph(char character) => FaceFor(character) is not null;

    /// <summary>How far the pen moves for a character, in ems.</summary>
    public float Advance(char character)
    {
        if (char.IsControl(character)) return 0f;
        if (advances.TryGetValue(character, out var advance)) return advance;
        return advances[character] = FaceFor(character)?.MeasureText([character]) / ReferenceSize ?? MissingAdvance;
    }

    public float LineWidth(ReadOnlySpan<char> line, float size)
    {
        var width = 0f;
        foreach (var character in line) width += Advance(character);
        return width * size;
    }

    /// <summary>The box of a text whose lines end at line feeds and, given a width, wherever they would outgrow it.</summary>
    public Vector2 Measure(ReadOnlySpan<char> text, float size, float wrapWidth = 0f)
    {
        var box = Vector2.Zero;
        foreach (var line in new TextLines(this, text, size, wrapWidth))
            box = new Vector2(MathF.Max(box.X, LineWidth(line, size)), box.Y + size * LineHeight);
        return box;
    }

    /// <summary>The shape of one line for painting, starting at the origin on its baseline, y down.</summary>
    public SKPath Outline(ReadOnlySpan<char> line, float size)
    {
        using var outline = new SKPathBuilder();
        var pen = 0f;
        foreach (var character in line)
        {
            var face = FaceFor(character) ?? reference;
            using var glyph = char.IsControl(character) ? null : face.GetGlyphPath(face.GetGlyph(character));
            if (glyph is not null)
                outline.AddPath(glyph, SKMatrix.CreateScaleTranslation(size / ReferenceSize, size / ReferenceSize, pen, 0f));
            pen += Advance(character) * size;
        }

        return outline.Detach();
    }

    private SKFont? FaceFor(char character) => reference.ContainsGlyph(character) ? reference : fallback?.FaceFor(character);
}
