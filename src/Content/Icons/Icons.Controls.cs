/*
 * Draws the icons for buttons and controls. Each property passes Draw a lambda that paints on a
 * grid of about 100 units with its middle at 50, 50 and y pointing down. ArrowShape and PlusShape
 * supply outlines that several icons share, some of them in the other parts of the class.
 */
using static Tumbletrack.Content.Palette;
using static Tumbletrack.Content.Shapes;

namespace Tumbletrack.Content;

public static partial class Icons
{
    public static Texture Play => Draw(p => p.Symbol(Svg("M30 20 L80 50 L30 80Z").Softened(5)));

    /// <summary>
    /// One bar from x 23 to 41; pairing mirrors it to 59 to 77.
    /// </summary>
    public static Texture Pause => Draw(p => p.Symbol(Box(23, 17, 18, 66, 6).Paired()));

    public static Texture Right => Draw(p => p.Symbol(Stroke("M38 20 L68 50 L38 80", 19)));

    public static Texture Left => Draw(p => p.Symbol(Stroke("M62 20 L32 50 L62 80", 19)));

    public static Texture ArrowUp => Draw(p => p.Symbol(ArrowShape(0f)));

    public static Texture ArrowRight => Draw(p => p.Symbol(ArrowShape(90f)));

    public static Texture ArrowDown => Draw(p => p.Symbol(ArrowShape(180f)));

    public static Texture ArrowLeft => Draw(p => p.Symbol(ArrowShape(270f)));

    public static Texture Upgrade => Draw(p => p.Solid(ArrowShape(0f), Mint, ink: 5.5f));

    public static Texture Close => Draw(p => p.Symbol(Stroke("M27 27 L73 73 M73 27 L27 73", 19)));

    public static Texture Tick => Draw(p => p.Symbol(Stroke("M19 53 L40 74 L81 27", 19)));

    public static Texture Plus => Draw(p => p.Symbol(PlusShape(50, 50, 28, 20)));

    /// <summary>
    /// Spans 22 to 78 at width 20, the same arm and thickness as Plus, so the two match side by
    /// side.
    /// </summary>
    public static Texture Minus => Draw(p => p.Symbol(Stroke("M22 50 H78", 20)));

    public static Texture Home => Draw(p => p
        .Symbol(Svg("M50 13 L89 50 H78 V85 H22 V50 H11Z").Softened(3))
        .Fill(Svg("M40 90 V66 A10 10 0 0 1 60 66 V90Z"), Ink));

    public static Texture Cog => Draw(p =>
    {
        // A bar right through the middle makes two teeth, so three bars at 0, 60 and 120 degrees
        // make six. The hole is cut last, since it has to go through the bars too.
        var teeth = Box(41, 9, 18, 82, 5);
        p.Symbol(Circle(50, 50, 30).Plus(teeth).Plus(teeth.Turned(60f, 50, 50)).Plus(teeth.Turned(120f, 50, 50)).Minus(Circle(50, 50, 14)));
    });

    public static Texture Retry => Draw(p => p
        .Symbol(Stroke("M77 66 A30 30 0 1 1 70 30", 15).Plus(Svg("M86 14 L88 46 L56 44Z").Softened(2))));

    public static Texture Help => Draw(p => p.Symbol(Stroke("M32 32 C32 10 69 10 69 33 C69 46 50 45 50 58", 15).Plus(Circle(50, 83, 9))));

    public static Texture Swap => Draw(p =>
    {
        var arrow = Svg("M18 24 H60 V13 L86 30 L60 47 V36 H18Z").Softened(2);
        // Half a turn about the middle sends the tip from 86, 30 to 14, 70.
        p.Symbol(arrow.Plus(arrow.Turned(180f, 50, 50)));
    });

    public static Texture Team => Draw(p => p
        .Solid(Circle(69, 32, 13).Plus(Svg("M46 76 Q46 49 69 49 Q92 49 92 76Z")), Palette.Sky, ink: 4f)
        .Symbol(Circle(38, 32, 16).Plus(Svg("M10 86 Q10 53 38 53 Q66 53 66 86Z"))));

    /// <summary>
    /// Points up at 0 degrees and turns clockwise, so 90 points right.
    /// </summary>
    private static SkiaSharp.SKPath ArrowShape(float degrees) =>
        Svg("M50 13 L83 50 H62 V85 H38 V50 H17Z").Softened(3).Turned(degrees, 50, 50);

    /// <summary>
    /// Invariant formatting keeps a decimal comma out of the path text in any culture. The cross is
    /// built around zero, thickened, then moved into place: arm 28 gives M-28 0 H28 M0 -28 V28.
    /// </summary>
    private static SkiaSharp.SKPath PlusShape(float x, float y, float arm, float width) =>
        Svg(FormattableString.Invariant($"M{-arm} 0 H{arm} M0 {-arm} V{arm}")).Traced(width).Moved(x, y);
}
