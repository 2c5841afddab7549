/*
 * Paints the logo and the opening poster from shapes, icons and outlined letters. Logo sets two
 * words over a wind-up key through Word and goes through the picture cache, while Poster layers
 * the backdrop, Road, the logo, the heroes, coins and stars. Later strokes cover earlier ones, and
 * y grows downwards here.
 */
namespace Tumbletrack.Content;

/// <summary>The game's logo and title picture.</summary>
public static class TitleArt
{
    public static Texture Logo => Pictures.Cached(560, 300, null, p =>
    {
        // Painted before the words, so that the letters lie over the key.
        p.Icon(Icons.WindUpKey, 478f, 208f, 150f);
        p.Turned(-5f, logo =>
        {
            Word(logo, "TUMBLE", 280f, 138f, 140f, Palette.Sun);
            Word(logo, "TRACK", 236f, 258f, 132f, Palette.Sky);
        });
    });

    /// <summary>A screenful, shown only as the game starts: each call paints a picture of its own, for its page to let go.</summary>
    public static Texture Poster => Pictures.Paint(DesignScreen.Width, DesignScreen.Height, p =>
    {
        p.Picture(Pictures.Backdrop(), p.Area);
        Road(p);
        p.Picture(Logo, new Rect(40f, 110f, Logo.Width, Logo.Height));

        (int Hero, float X, float Y, float Size)[] cast =
            [(4, 84f, 560f, 150f), (2, 556f, 560f, 150f), (1, 188f, 590f, 200f), (3, 456f, 606f, 190f), (0, 320f, 660f, 250f)];
        // The cast is listed from back to front: the largest, hero 0, comes last and overlaps the
        // others.
        foreach (var (hero, x, y, size) in cast) p.Icon(HeroModels.All[hero].Head, x, y, size);

        (float X, float Y, float Size)[] coins = [(70f, 740f, 74f), (150f, 792f, 54f), (566f, 728f, 66f), (498f, 786f, 80f)];
        foreach (var (x, y, size) in coins) p.Icon(Icons.Coin, x, y, size);

        (float X, float Y, float Size)[] stars = [(64f, 84f, 20f), (560f, 70f, 14f), (596f, 430f, 18f), (44f, 400f, 13f), (330f, 56f, 11f)];
        foreach (var (x, y, size) in stars) p.Fill(Shapes.Star(x, y, size, 0.35f, 4), Palette.Cream);
    });

    /// <summary>Three lanes that run out of the picture's middle.</summary>
    private static void Road(Painter p)
    {
        // The road widens from 100 across at y 470 to 960 across at y 960, and fades in from a
        // clear far end.
        var road = Shapes.Svg("M270 470 H370 L800 960 H-160Z");
        p.Fill(road, Palette.Sun.Top.WithAlpha(0f), Palette.Sun.Bottom.WithAlpha(0.55f));
        foreach (var line in new[] { "M302 470 H304 L168 960 H150Z", "M336 470 H338 L490 960 H472Z" })
            p.Fill(Shapes.Svg(line), Palette.Cream.WithAlpha(0f), Palette.Cream.WithAlpha(0.5f));
    }

    private static void Word(Painter p, string word, float x, float baseline, float size, Swatch swatch)
    {
        const float Depth = 11f, Ink = 8f;
        // Moving the outline left by half its line width makes x the middle of the word: "TUMBLE"
        // is centred on 280 in a logo 560 wide.
        var letters = Fonts.Main.Outline(word, size).Moved(x - Fonts.Main.LineWidth(word, size) / 2f, baseline);
        // A line straddles the outline, so a width of 2 * Ink leaves 8 showing outside the
        // letters. The lip, 11 lower, goes on next, and the face goes last to cover both.
        p.Line(letters, Palette.Ink, 2f * Ink).Inked(letters.Moved(0f, Depth), swatch.Lip, Ink).Solid(letters, swatch, ink: 2.5f);
    }
}
