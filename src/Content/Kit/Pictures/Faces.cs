namespace Tumbletrack.Content;

/// <summary>The three looks of a button, and the stock ways to paint them.</summary>
public sealed record Faces(Texture Up, Texture Down, Texture Disabled)
{
    public static Faces Invisible => Of(Pictures.Blank);

    /// <summary>The same picture whatever happens.</summary>
    public static Faces Of(Texture picture) => new(picture, picture, picture);

    /// <summary>For a button that scripts lock while a window is open: it keeps its colours under the dimming.</summary>
    public Faces NeverGrey() => this with { Disabled = Up };

    /// <summary>Nothing on it: for a price or words that a script puts on top.</summary>
    public static Faces Blank(Swatch swatch, int width, int height) => Text("", swatch, width, height);

    public static Faces Text(string text, Swatch swatch, int width = 240, int height = 80) =>
        Custom(text, swatch, width, height, (p, face) => p.Text(text, Words(face), Look(face)));

    /// <summary>An icon with words to its right.</summary>
    public static Faces IconText(Texture icon, string text, Swatch swatch, int width = 240, int height = 80) =>
        Custom((icon, text), swatch, width, height, (p, face) => p.IconAndText(icon, text, Words(face), Look(face)));

    public static Faces Price(Texture currency, int amount, int width = 200, int height = 72) =>
        IconText(currency, Pictures.Amount(amount), Palette.Mint, width, height);

    /// <summary>A rounded square with an icon.</summary>
    public static Faces Icon(Texture icon, Swatch swatch, int side = 84) =>
        Custom(icon, swatch, side, side, (p, face) => p.Icon(icon, face.Center.X, face.Center.Y, face.Height * 0.8f));

    public static Faces Round(Texture? icon, Swatch swatch, int side = 110) => Custom(icon, swatch, side, side, (p, face) =>
    {
        if (icon is not null) p.Icon(icon, face.Center.X, face.Center.Y, face.Height * 0.7f);
    }, radius: side);

    /// <summary>An icon that pokes out of the top, over a word: the main page's entries.</summary>
    public static Faces Labelled(Texture icon, string text, Swatch swatch, int width = 144, int height = 104) =>
        Custom((text, icon), swatch, width, height, (p, face) => p
            .Icon(icon, face.Center.X, face.Y + height * 0.15f, height * 0.6f)
            .Text(text, new Rect(face.X + 4f, face.YMax - 33f, face.Width - 8f, 31f), TextLook.Bold(23f)), headroom: height * 0.13f);

    /// <summary>A tab: sun when it is the chosen one, else grey.</summary>
    public static Faces Tab(string text, bool chosen, int width = 176, int height = 68) =>
        Text(text, chosen ? Palette.Sun : Palette.Grey, width, height).NeverGrey();

    /// <summary>A slab with one's own painting on its face. The details are whatever that painting depends on.</summary>
    public static Faces Custom(
        object? details, Swatch swatch, int width, int height, Action<Painter, Rect> paint, float? radius = null, float headroom = 0f)
    {
        var box = new Rect(0f, headroom, width, height - headroom);
        var corner = radius ?? MathF.Min(width, box.Height) * 0.33f;
        var look = (paint.Method, details, corner, headroom);
        return new Faces(Face(swatch, pressed: false), Face(swatch, pressed: true), Face(Palette.Grey, pressed: false, faded: true));

        Texture Face(Swatch colours, bool pressed, bool faded = false) => Pictures.Cached(
            width, height, (look, colours, pressed, faded), p =>
        {
            var face = Painter.SlabFace(box, pressed);
            p.Slab(box, colours, corner, pressed);
            if (faded) p.Faded(grey => paint(grey, face));
            else paint(p, face);
        });
    }

    private static Rect Words(Rect face) => face with { X = face.X + face.Height * 0.16f, Width = face.Width - face.Height * 0.32f };

    private static TextLook Look(Rect face) => TextLook.Bold(MathF.Max(20f, face.Height * 0.54f));
}
