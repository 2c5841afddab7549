using SkiaSharp;

namespace Tumbletrack.Engine;

/// <summary>A white picture of one character. Its box is in pixels from the pen's place on the baseline, y down.</summary>
internal readonly record struct Glyph(Texture? Page, Rect Uv, Rect Box);

/// <summary>Paints a font's characters once for each size, and packs them in rows on shared pages.</summary>
internal sealed class GlyphAtlas(Font font)
{
    public const int MaxGlyphSize = 200;

    private const int PageSide = 512;
    private const int Margin = 2;

    /// <summary>Resizing the window leaves sizes behind that nobody asks for again; at this many pages the atlas starts afresh.</summary>
    private const int MaxPages = 16;

    private readonly Dictionary<(char Character, int Size, int Outline), Glyph> glyphs = [];
    private Texture? page;
    private int pageCount;
    private int penX;
    private int penY;
    private int rowHeight;

    /// <summary>The character at a size in pixels, thickened all round by the outline's width.</summary>
    public Glyph Get(char character, int size, int outline)
    {
        if (glyphs.TryGetValue((character, size, outline), out var glyph)) return glyph;
        return glyphs[(character, size, outline)] = Paint(character, size, outline);
    }

    private Glyph Paint(char character, int size, int outline)
    {
        using var shape = font.Outline([character], size);
        if (shape.IsEmpty) return default;

        var box = SKRectI.Ceiling(SKRect.Inflate(shape.Bounds, outline + Margin, outline + Margin), outwards: true);
        var image = TextureCodec.Paint(Math.Min(box.Width, PageSide), Math.Min(box.Height, PageSide), canvas =>
        {
            using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White, StrokeJoin = SKStrokeJoin.Round };
            paint.StrokeWidth = 2 * outline;
            paint.Style = outline > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
            canvas.Translate(-box.Left, -box.Top);
            canvas.DrawPath(shape, paint);
        });
        var uv = Pack(image);
        return new Glyph(page, uv, new Rect(box.Left, box.Top, image.Width, image.Height));
    }

    private Rect Pack(TextureImage image)
    {
        if (penX + image.Width > PageSide) (penX, penY, rowHeight) = (0, penY + rowHeight, 0);
        if (page is null || penY + image.Height > PageSide) page = NewPage();

        var target = page.GetImage().Rgba;
        for (var row = 0; row < image.Height; row++)
            image.Rgba.AsSpan(row * image.Width * 4, image.Width * 4).CopyTo(target.AsSpan(((penY + row) * PageSide + penX) * 4));
        page.MarkChanged();

        const float texel = 1f / PageSide;
        var uv = new Rect(penX * texel, penY * texel, image.Width * texel, image.Height * texel);
        penX += image.Width;
        rowHeight = Math.Max(rowHeight, image.Height);
        return uv;
    }

    private Texture NewPage()
    {
        if (++pageCount % MaxPages == 0) glyphs.Clear();
        penX = penY = rowHeight = 0;
        return Texture.Over(new TextureImage(PageSide, PageSide, new byte[PageSide * PageSide * 4]));
    }
}
