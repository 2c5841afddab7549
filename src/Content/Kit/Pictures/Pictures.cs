using System.Globalization;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Tumbletrack.Content;

/// <summary>The stock pictures of the screens. Asking twice for the same one gives the same texture, painted once.</summary>
public static class Pictures
{
    private static readonly Dictionary<(MethodInfo Painting, int Width, int Height, object? Details), Texture> Cache = [];

    /// <summary>How far a panel's ink, shadow and inner line reach in from an edge beyond its corner radius, with room to spare.</summary>
    private const float PanelEdgeReach = 14f;

    /// <summary>Pixels of a panel's frame between its corners, which are stretched.</summary>
    private const int PanelMiddle = 2;

    /// <summary>Shows nothing: for areas that only measure or catch taps.</summary>
    public static Texture Blank => Texture.Clear;

    /// <summary>Darkens what lies behind a window.</summary>
    public static Texture Dim => Flat(Palette.Dusk.WithAlpha(0.8f));

    /// <summary>A picture of one's own. It is not cached, so keep it in a static field if it is wanted more than once.</summary>
    public static Texture Paint(int width, int height, Action<Painter> paint) =>
        Texture.Painted(width, height, canvas => paint(new Painter(canvas, new Rect(0f, 0f, width, height))));

    /// <summary>A picture of one's own, painted once for each size and each value of the details that it depends on.</summary>
    public static Texture Cached(int width, int height, object? details, Action<Painter> paint, [CallerMemberName] string kind = "")
    {
        if (Cache.TryGetValue((paint.Method, width, height, details), out var known)) return known;

        var picture = Paint(width, height, paint);
        picture.Name = $"{kind} {details}";
        return Cache[(paint.Method, width, height, details)] = picture;
    }

    /// <summary>The same picture painted afresh at another size, for lists that draw pictures at their own size.</summary>
    public static Texture Sized(this Texture picture, int width, int height) =>
        picture.Width == width && picture.Height == height ? picture : Cached(width, height, picture, p => p.Picture(picture, p.Area));

    public static Texture Sized(this Texture icon, int side) => icon.Sized(side, side);

    public static Texture Faded(this Texture picture) =>
        Cached(picture.Width, picture.Height, picture, p => p.Faded(grey => grey.Picture(picture, p.Area)));

    public static Texture Flat(Color color) => Cached(4, 4, color, p => p.Fill(Shapes.Box(p.Area.Grown(1f), 0f), color));

    /// <summary>Words on transparency, fitted into their box.</summary>
    public static Texture Caption(string text, int width, int height, TextLook look) =>
        Cached(width, height, (text, look), p => p.Text(text, p.Area, look));

    /// <summary>Words on transparency, in a box just large enough.</summary>
    public static Texture Caption(string text, TextLook look)
    {
        var size = Fonts.Main.Measure(text, look.Size) + new Vector2(2f * look.OutlineWidth + 2f);
        return Caption(text, Maths.CeilToInt(size.X), Maths.CeilToInt(size.Y), look);
    }

    /// <summary>An icon and words beside it, on transparency.</summary>
    public static Texture IconCaption(Texture icon, string text, int width, int height, TextLook look) =>
        Cached(width, height, (icon, text, look), p => p.IconAndText(icon, text, p.Area, look));

    public static Texture Panel(int width, int height) => Cached(width, height, null, p => p.Panel(p.Area, PanelRadius(height)));

    /// <summary>
    /// A panel's corners and a strip of its edges and middle, to be stretched to the panel's size by a picture's border: the
    /// same pixels as <see cref="Panel"/> at a small part of its memory. None for a panel too small to have a middle.
    /// </summary>
    public static (Texture Frame, float Border)? PanelFrame(int width, int height)
    {
        var radius = PanelRadius(height);
        var border = MathF.Ceiling(radius + PanelEdgeReach);
        var side = (int)(2f * border) + PanelMiddle;
        if (Math.Min(width, height) < side) return null;

        return (Cached(side, side, radius, p => p.Panel(p.Area, radius), nameof(Panel)), border);
    }

    private static float PanelRadius(int height) => MathF.Min(34f, height * 0.25f);

    /// <summary>The plate that sits on a window's upper edge, with an icon before the words if there is one.</summary>
    public static Texture Title(string text, int width = 360, int height = 88, Texture? icon = null, Swatch? swatch = null) =>
        Cached(width, height, (text, icon, swatch), p =>
        {
            var words = Painter.SlabFace(p.Area).Grown(-4f) with { X = 22f, Width = width - 44f };
            var look = TextLook.Bold(height * 0.5f);
            p.Slab(p.Area, swatch ?? Palette.Plum, height * 0.32f);
            if (icon is null) p.Text(text, words, look);
            else p.IconAndText(icon, text, words, look);
        });

    /// <summary>The dark capsule behind a balance or a score, with an icon over its left end if there is one.</summary>
    public static Texture Pill(int width, int height, Texture? icon = null) => Cached(width, height, icon, p =>
    {
        var body = icon is null ? p.Area.Grown(-1f) : new Rect(height * 0.3f, height * 0.11f, width - height * 0.3f - 1f, height * 0.78f);
        p.Fill(Shapes.Capsule(body), Palette.Ink.WithAlpha(0.78f)).Line(Shapes.Capsule(body.Grown(-1f)), Color.White.WithAlpha(0.16f), 2f);
        if (icon is not null) p.Icon(icon, height / 2f, height / 2f, height);
    });

    /// <summary>A white row of a list, with a little air above and below.</summary>
    public static Texture Row(int width, int height) =>
        Cached(width, height, null, p => p.Field(new Rect(0f, 2f, width, height - 4f), Color.White, Palette.Sand));

    /// <summary>A sunken area on a panel.</summary>
    public static Texture Well(int width, int height) => Cached(width, height, null, p =>
        p.Field(p.Area, Palette.Cream.LerpTo(Palette.Sand, 0.45f), Palette.Sand, MathF.Min(22f, height / 2f)));

    /// <summary>A coloured frame, with an icon on it if there is one.</summary>
    public static Texture Tile(int side, Texture? icon = null, Swatch? swatch = null) => Cached(side, side, (icon, swatch), p =>
    {
        p.Tile(p.Area, swatch ?? Palette.Plum);
        if (icon is not null) p.Icon(icon, side / 2f, side / 2f, side * 0.76f);
    });

    /// <summary>A prize card: rays, an icon and a band at its foot for an amount. Icon and amount may be left to scripts.</summary>
    public static Texture Card(int width, int height, Swatch swatch, Texture? icon = null, string amount = "") =>
        Cached(width, height, (swatch, icon, amount), p =>
        {
            var inside = Shapes.Box(p.Area.Grown(-Painter.InkWidth - 0.5f), MathF.Min(20f, MathF.Min(width, height) * 0.2f));
            var band = new Rect(0f, height * 0.72f, width, height * 0.28f);
            var centre = new Vector2(width / 2f, band.Y / 2f + 3f);
            p.Tile(p.Area, swatch).Inside(inside, card => card
                .Rays(centre, MathF.Max(width, height) * 0.7f, Color.White.WithAlpha(0.4f))
                .Fill(Shapes.Box(band, 0f), swatch.Lip.WithAlpha(0.85f)));
            if (icon is not null) p.Icon(icon, centre.X, centre.Y, MathF.Min(width, band.Y) * 0.82f);
            p.Text(amount, new Rect(6f, band.Y, width - 12f, band.Height - 4f), TextLook.Bold(MathF.Min(34f, band.Height * 0.7f)));
        });

    /// <summary>A glowing frame to lay over whatever is chosen.</summary>
    public static Texture Highlight(int width, int height) => Cached(width, height, null, p =>
    {
        var frame = Shapes.Box(p.Area.Grown(-9f), 22f);
        p.Line(frame, Palette.Sun.Top.WithAlpha(0.35f), 17f).Solid(frame.Traced(7f), Palette.Sun, ink: 2f);
    });

    /// <summary>The groove of a bar.</summary>
    public static Texture BarTrack(int width, int height) => Cached(width, height, null, p => p.Fill(Shapes.Capsule(p.Area), Palette.Ink));

    /// <summary>The filling of a bar, a segment or a step.</summary>
    public static Texture BarFill(int width, int height, Swatch swatch) => Cached(width, height, swatch, p =>
    {
        var radius = MathF.Min(12f, MathF.Min(width, height) / 2f);
        var gloss = new Rect(radius * 0.6f, MathF.Min(5f, height * 0.14f), width - radius * 1.2f, MathF.Min(10f, height * 0.28f));
        p.Fill(Shapes.Box(p.Area, radius), swatch).Fill(Shapes.Capsule(gloss), Color.White.WithAlpha(0.4f));
    });

    /// <summary>A small inked capsule: a dot when square and wordless, else a tag such as "NEW".</summary>
    public static Texture Badge(int width, int height, Swatch swatch, string text = "") => Cached(width, height, (swatch, text), p => p
        .Solid(Shapes.Capsule(p.Area.Grown(-3f)), swatch, ink: 2.5f)
        .Text(text, new Rect(height * 0.2f, 1f, width - height * 0.4f, height - 3f), TextLook.Bold(height * 0.58f)));

    public static Texture Dot(int side, Swatch swatch) => Badge(side, side, swatch);

    public static Texture Star(int side, bool reached = true) => (reached ? Icons.Star : Icons.EmptyStar).Sized(side);

    /// <summary>Rays on transparency, to stand behind a prize.</summary>
    public static Texture Sunburst(int side, Color color) => Cached(side, side, color, p => p
        .Glow(Shapes.Capsule(p.Area), color.WithAlpha(color.A * 0.5f), color.WithAlpha(0f))
        .Rays(p.Area.Center, side / 2f, color));

    /// <summary>A whole page of plum light and rays.</summary>
    public static Texture Backdrop(int width = 640, int height = 960) => Cached(width, height, null, p =>
    {
        var centre = new Vector2(width / 2f, height * 0.42f);
        p.Fill(Shapes.Box(p.Area.Grown(1f), 0f), Palette.Dusk)
            .Glow(Shapes.Circle(centre.X, centre.Y, height * 0.75f), Color.Hex(0x8558CE), Palette.Dusk)
            .Rays(centre, height * 0.8f, Color.White.WithAlpha(0.1f));
    });

    /// <summary>Eleven glyphs of one size: 0 to 9 and a marker. They fill their cells, so set them side by side.</summary>
    public static Texture[] Digits(int width, int height, TextLook? look = null, char marker = 'm') =>
        [.. $"0123456789{marker}".Select(glyph => Glyph(glyph, width, height, look ?? TextLook.Bold(height)))];

    /// <summary>A number as players read it: "12,500".</summary>
    public static string Amount(int value) => value.ToString("N0", CultureInfo.InvariantCulture);

    private static Texture Glyph(char glyph, int width, int height, TextLook look) => Cached(width, height, (glyph, look), p =>
    {
        const float capitalHeight = 0.72f;
        var ink = look.Outlined ? 1f + height * 0.065f : 0f;
        var size = (height - 2f * ink - 2f) / capitalHeight * (look.Outlined ? 1f : 0.9f);
        var shape = Fonts.Main.Outline([glyph], size);
        var room = width - 2f * ink - (look.Outlined ? 0f : 1f);
        var widest = MathF.Max(shape.TightBounds.Width, Fonts.Main.Outline("0", size).TightBounds.Width);
        shape.Transform(SkiaSharp.SKMatrix.CreateScale(MathF.Min(1f, room / widest), 1f));
        shape = shape.Moved(width / 2f - shape.TightBounds.MidX, (height + size * capitalHeight) / 2f - 0.5f);
        p.Inked(shape, look.Color, ink);
    });
}
