/*
 * Paints each particle sprite into its own cell of one square texture and offers the materials
 * that draw from it. The number of a Sprite value fixes its cell: PaintAll places the picture
 * there and AreaOf computes the same cell as a texture rectangle, so the two must agree. PaintCell
 * moves the origin to the middle of a cell, and Draw then paints around zero without knowing the
 * cell. Picture sends a single sprite through the same steps onto a texture of its own.
 */
using SkiaSharp;

namespace Tumbletrack.Content;

/// <summary>All particle sprites on one texture, so that any number of effects costs a few draws.</summary>
public static class SpriteSheet
{
    /// <summary>
    /// Used for rows as well, which gives 25 cells. Sprite has 23 values, so two cells are free;
    /// beyond 25 this number must grow.
    /// </summary>
    private const int Columns = 5;
    /// <summary>
    /// Five cells of 160 make a sheet 800 pixels square. With 108 units to a cell, a sprite 100
    /// units wide covers about 148 pixels and leaves nearly 6 free on each side.
    /// </summary>
    private const int CellPixels = 160;

    // Sprites are drawn from -50 to 50; the rest of a cell keeps neighbours apart when the texture is shrunk.
    private const float CellUnits = 108f;

    /// <summary>
    /// These three colours must stay above Texture: its initialiser paints the sheet at once, and
    /// static members are set in written order.
    /// </summary>
    private static readonly Color Outline = new(0.56f, 0.5f, 0.54f);
    private static readonly Color Shade = new(0.84f, 0.82f, 0.88f);
    /// <summary>
    /// White with no opacity, so a fade from white to this changes the opacity and not the colour.
    /// </summary>
    private static readonly Color Faint = Color.White.WithAlpha(0f);

    /// <summary>
    /// Must come before the materials, which read it in their own initialisers.
    /// </summary>
    public static Texture Texture { get; } = PaintSheet();

    /// <summary>Covers what is behind it, and so shows on light floors too.</summary>
    public static Material Paint { get; } = new(Shading.Transparent) { Name = "Particle paint", Texture = Texture };

    /// <summary>
    /// Adds its colour to what is behind it, so overlapping particles grow brighter, but little of
    /// it shows against white.
    /// </summary>
    public static Material Light { get; } = new(Shading.Additive) { Name = "Particle light", Texture = Texture };

    /// <summary>For signals and hits, which no body may hide.</summary>
    public static Material Signal { get; } = new(Shading.Transparent) { Name = "Particle signal", Texture = Texture, AlwaysOnTop = true };

    /// <summary>Drawn after other signals in the same place.</summary>
    public static Material Highlight { get; } = new(Shading.Transparent)
    {
        Name = "Particle highlight",
        Texture = Texture,
        AlwaysOnTop = true,
        Order = 1,
    };

    /// <summary>
    /// Rows are painted from the top down, while the rectangle's y counts from the bottom up, hence
    /// the subtraction from 1. Chevron is 15, so column 0 and row 3: x is 0, y is 1 - 4/5 = 0.2,
    /// and both sides are 0.2.
    /// </summary>
    public static Rect AreaOf(Sprite sprite) =>
        new((int)sprite % Columns / (float)Columns, 1f - ((int)sprite / Columns + 1f) / Columns, 1f / Columns, 1f / Columns);

    /// <summary>One sprite as a picture of its own, for the screen.</summary>
    public static Texture Picture(Sprite sprite) =>
        Pictures.Cached(CellPixels, CellPixels, sprite, p => PaintCell(p, sprite, 0, 0), nameof(SpriteSheet));

    /// <summary>Painted at once, while a scene is being built, rather than when the first particle shows.</summary>
    private static Texture PaintSheet()
    {
        var sheet = Pictures.Paint(Columns * CellPixels, Columns * CellPixels, PaintAll);
        // The returned image is not needed; the call is there to make the painting happen now.
        sheet.GetImage();
        return sheet;
    }

    private static void PaintAll(Painter p)
    {
        foreach (var sprite in Enum.GetValues<Sprite>()) PaintCell(p, sprite, (int)sprite % Columns, (int)sprite / Columns);
    }

    private static void PaintCell(Painter p, Sprite sprite, int column, int row)
    {
        // Save and Restore keep one cell's transform from adding to the next. The move comes
        // before the scale so that it is measured in pixels: Gear, in column 2 and row 2, gets its
        // origin at 400, 400.
        p.Canvas.Save();
        p.Canvas.Translate((column + 0.5f) * CellPixels, (row + 0.5f) * CellPixels);
        p.Canvas.Scale(CellPixels / CellUnits);
        Draw(p, sprite);
        p.Canvas.Restore();
    }

    /// <summary>
    /// Shapes are centred on zero with y pointing down, and should stay within 50 units of it.
    /// Order within an arm is paint order, so glows come before the shape they surround. The last
    /// arm draws the coin and also catches any value without an arm of its own, so a new Sprite
    /// needs one here.
    /// </summary>
    private static Painter Draw(Painter p, Sprite sprite) => sprite switch
    {
        Sprite.Glow => p.Glow(Disc(50f), Color.White.WithAlpha(0.6f), Faint).Glow(Disc(30f), Color.White, Faint),
        Sprite.Streak => p.Fill(Shapes.Svg("M-50 0 Q10 -26 36 -22 Q50 -18 50 0 Q50 18 36 22 Q10 26 -50 0Z"), Color.White),
        Sprite.Twinkle => p.Glow(Disc(30f), Color.White.WithAlpha(0.7f), Faint)
            .Fill(Shapes.Svg("M0 -50 Q6 -6 50 0 Q6 6 0 50 Q-6 6 -50 0 Q-6 -6 0 -50Z"), Color.White),
        Sprite.Star => p.Token(Shapes.Star(0f, 3f, 42f, 0.52f).Softened(4f)),
        Sprite.Puff => Puff(p),
        Sprite.Ring => p.Line(Disc(46f), Color.White, 5f),
        Sprite.Wave => Wave(p),
        Sprite.Pow => p.Fill(Shapes.Star(0f, 0f, 50f, 0.5f, 7).Plus(Shapes.Star(0f, 0f, 38f, 0.6f, 7).Turned(25f, 0f, 0f)), Color.White),
        Sprite.Rays => p.Glow(Repeated(Shapes.Svg("M0 0 L-7 -50 L7 -50Z"), 12), Color.White, Faint),
        Sprite.Slash => p.Fill(Disc(49f).Minus(Shapes.Circle(3f, 13f, 50f)), Color.White, Color.White.WithAlpha(0.2f)),
        Sprite.Confetti => p.Fill(Shapes.Box(-24f, -42f, 48f, 84f, 6f), Color.White, Shade),
        Sprite.Drop => p.Token(Shapes.Svg("M-46 0 Q-10 -8 10 -24 A26 26 0 1 1 10 24 Q-10 8 -46 0Z")),
        Sprite.Gear => p.Token(Repeated(Shapes.Box(-9f, -45f, 18f, 30f, 4f), 8).Plus(Disc(33f)).Minus(Disc(13f))),
        Sprite.Mark => p.Solid(Shapes.Star(0f, 0f, 44f, 0.76f, 10).Softened(2f), Palette.Sun)
            .Solid(Shapes.Svg("M-7 -23 L7 -23 L4 6 L-4 6Z").Softened(2f), Palette.Berry, 2f)
            .Solid(Shapes.Circle(0f, 20f, 6f), Palette.Berry, 2f),
        Sprite.Plus => p.Token(Shapes.Box(-42f, -15f, 84f, 30f, 9f).Plus(Shapes.Box(-15f, -42f, 30f, 84f, 9f))),
        Sprite.Chevron => p.Token(Shapes.Svg("M0 -40 L38 0 L16 0 L16 38 L-16 38 L-16 0 L-38 0Z").Softened(4f)),
        Sprite.Bolt => p.Token(Shapes.Svg("M14 -45 L-26 8 L-3 8 L-14 45 L26 -12 L3 -12Z").Softened(1.5f)),
        Sprite.Leaf => p.Token(Shapes.Svg("M0 -45 Q50 0 0 45 Q-50 0 0 -45Z")).Line("M0 -22 L0 40 M0 4 L11 -7 M0 20 L-12 8", Outline, 3f),
        Sprite.Flame => p.Fill(
            Shapes.Svg("M4 -50 Q8 -28 26 -10 Q42 10 30 32 Q20 48 0 48 Q-36 46 -34 12 Q-32 -4 -22 -18 Q-20 -8 -14 -4 Q-16 -32 4 -50Z"),
            new Color(1f, 0.7f, 0.6f), Color.White),
        Sprite.Snowflake => p.Fill(Repeated(Shapes.Stroke("M0 0 L0 -44 M-11 -37 L0 -27 L11 -37", 8f), 6), Color.White),
        Sprite.Heart => p.Token(Shapes.Svg("M0 42 C-70 -8 -26 -58 0 -22 C26 -58 70 -8 0 42Z")),
        Sprite.Shield => p.Token(Shapes.Svg("M0 -44 Q18 -32 37 -32 Q40 24 0 45 Q-40 24 -37 -32 Q-18 -32 0 -44Z")),
        _ => p.Icon(Icons.Coin, 0f, 0f, 100f),
    };

    private static SKPath Disc(float radius) => Shapes.Circle(0f, 0f, radius);

    /// <summary>
    /// Joins count copies of the spoke, evenly turned about the origin. The spoke itself is the
    /// seed and the range adds the rest: 8 gear teeth stand 45 degrees apart. A count of 1 gives
    /// back the spoke, and 0 makes Range throw.
    /// </summary>
    private static SKPath Repeated(SKPath spoke, int count) =>
        Enumerable.Range(1, count - 1).Aggregate(spoke, (all, i) => all.Plus(spoke.Turned(360f * i / count, 0f, 0f)));

    /// <summary>A solid little shape, whose outline takes on a darker shade of its tint.</summary>
    private static Painter Token(this Painter p, SKPath shape) =>
        p.Line(shape, Outline, 7f).Fill(shape, Color.White, new Color(0.94f, 0.9f, 0.9f));

    private static Painter Puff(Painter p)
    {
        // Six overlapping discs joined into one path, so that the outline follows the cloud and
        // not each disc.
        var cloud = Disc(30f).Plus(Shapes.Circle(-24f, -12f, 22f)).Plus(Shapes.Circle(4f, -24f, 24f)).Plus(Shapes.Circle(27f, -2f, 21f))
            .Plus(Shapes.Circle(12f, 24f, 22f)).Plus(Shapes.Circle(-21f, 19f, 21f));
        // The white copy is shifted up and left and clipped to the cloud, which leaves a rim of
        // shade at the lower right.
        return p.Line(cloud, Shade.Shaded(0.9f), 4f).Fill(cloud, Shade)
            .Inside(cloud, inside => inside.Fill(cloud.Moved(-4f, -9f), Color.White));
    }

    /// <summary>A bright rim that trails off inwards.</summary>
    private static Painter Wave(Painter p)
    {
        const int Bands = 20;
        // All bands share the outer radius 49 while the hole shrinks from 46.95 to 27, so they
        // pile up at the rim and thin out inwards. Opacity per band drops from about 0.17 to 0.05.
        for (var band = 1; band <= Bands; band++)
            p.Fill(Disc(49f).Minus(Disc(47f - band * band * 0.05f)), Color.White.WithAlpha(1.2f / (band + 6f)));
        return p.Line(Disc(48f), Color.White, 3f);
    }
}
