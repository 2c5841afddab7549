/*
 * Draws the icons for places, menus and everyday objects. Each property hands Draw a chain of
 * calls whose order is the stacking order, so parts that should look tucked in are painted before
 * whatever covers them. Some reuse other icons of the class or are built upright and then turned
 * as a whole.
 */
using static Tumbletrack.Content.Palette;
using static Tumbletrack.Content.Shapes;

namespace Tumbletrack.Content;

public static partial class Icons
{
    /// <summary>
    /// The handle is painted after the bag and reaches 10 units below its top edge, so it seems
    /// fixed to the front. Shapes is spelled out for the star because plain Star means the icon of
    /// that name in this class.
    /// </summary>
    public static Texture ShopBag => Draw(p => p
        .Solid(Svg("M20 32 H80 L87 90 H13Z").Softened(2), Berry)
        .Solid(Stroke("M35 42 V25 A15 15 0 0 1 65 25 V42", 6), Sun, ink: 3f)
        .Fill(Shapes.Star(50, 68, 15).Softened(1.5f), Paper));

    public static Texture Mission => Draw(p => p
        .Solid(Box(16, 14, 68, 79, 9), Wood)
        .Inked(Box(24, 23, 52, 62, 4), Cream, ink: 1.5f)
        .Solid(Box(34, 12, 32, 14, 5).Plus(Circle(50, 12, 7)), Steel, ink: 3f)
        .Solid(Stroke("M35 56 L46 68 L66 42", 9), Mint, ink: 2.2f));

    /// <summary>
    /// Each toe is tilted about its own centre, then the two are joined and paired, which makes
    /// four toes from two.
    /// </summary>
    public static Texture Paw => Draw(p => p
        .Solid(Svg("M50 48 C64 48 68 60 76 68 C86 82 72 93 60 88 Q50 85 40 88 C28 93 14 82 24 68 C32 60 36 48 50 48Z"), Paper)
        .Solid(Oval(16, 47, 9, 12).Turned(-25f, 16, 47).Plus(Oval(37, 25, 10, 14).Turned(-10f, 37, 25)).Paired(), Paper)
        .Fill(Oval(50, 71, 14, 10), Berry.Top.WithAlpha(0.6f)));

    /// <summary>
    /// The red header is the page shape itself cut off at y 39, so its upper corners match the
    /// page's. A changed page box must be changed in both lines.
    /// </summary>
    public static Texture Calendar => Draw(p => p
        .Solid(Box(11, 17, 78, 74, 10), Paper)
        .Solid(Box(11, 17, 78, 74, 10).Within(Box(0, 0, 100, 39, 0)), Berry)
        .Solid(Box(27, 8, 9, 19, 4.5f).Paired(), Steel, ink: 2.5f)
        .Solid(Shapes.Star(50, 67, 17).Softened(1.5f), Sun, ink: 2.5f));

    /// <summary>
    /// The bars run from x 17 to 83, which centres them on the label. The red line comes last and
    /// reaches past them on both sides.
    /// </summary>
    public static Texture Barcode => Draw(p => p
        .Solid(Box(7, 20, 86, 60, 9), Snow)
        .Fill(Svg("M17 30 h6 v40 h-6Z M27 30 h3 v40 h-3Z M35 30 h8 v40 h-8Z M47 30 h3 v40 h-3Z"), Ink)
        .Fill(Svg("M54 30 h3 v40 h-3Z M62 30 h7 v40 h-7Z M73 30 h3 v40 h-3Z M79 30 h4 v40 h-4Z"), Ink)
        .Line("M11 50 H89", Berry.Bottom, 4f));

    /// <summary>
    /// The base starts at y 64 and the globe ends at 69, so the base must come later to hide the
    /// globe's foot; the cap on top is tucked behind the globe in the same way. The shine follows
    /// the balls so that it reads as glass in front of them.
    /// </summary>
    public static Texture BallMachine => Draw(p => p
        .Solid(Box(38, 5, 24, 12, 5), Berry)
        .Solid(Circle(50, 40, 29), new Swatch(0xF2FBFF, 0xA9DCFA, 0x6FB4E6))
        .Solid(Circle(49, 33, 8), Berry, ink: 1.8f).Solid(Circle(35, 48, 8.5f), Sun, ink: 1.8f)
        .Solid(Circle(65, 46, 8.5f), Mint, ink: 1.8f).Solid(Circle(50, 55, 8.5f), Plum, ink: 1.8f)
        .Solid(Svg("M29 64 H71 L78 92 H22Z").Softened(2), Berry)
        .Inked(Svg("M42 93 V82 A8 8 0 0 1 58 82 V93Z"), Night.Bottom, ink: 2f)
        .Shine("M29 32 Q32 22 41 18"));

    public static Texture Video => Draw(p => p
        .Line("M34 8 L50 24 L68 7", Ink, 5f)
        .Solid(Box(7, 23, 86, 66, 15), Berry)
        .Solid(Box(17, 33, 66, 46, 9), Paper, ink: 2.5f)
        .Solid(Svg("M43 45 L62 56 L43 67Z").Softened(2), Mint, ink: 2.2f));

    public static Texture Phone => Draw(p => p
        .Symbol(Svg("M27 12 L41 31 L33 42 Q42 59 58 67 L69 59 L88 73 Q82 90 66 87 C40 80 20 60 13 34 Q10 18 27 12Z").Softened(2)));

    public static Texture Music => Draw(p => p
        .Solid(Oval(25, 76, 16, 13).Plus(Oval(70, 67, 16, 13)).Plus(Svg("M32 76 V20 L86 9 V67 H77 V29 L41 36 V76Z")), Palette.Candy)
        .Shine("M17 74 Q19 69 25 68 M62 65 Q64 60 70 59", 3f));

    public static Texture Speaker => Draw(p => p
        .Solid(Svg("M10 38 H26 L49 17 V83 L26 62 H10Z").Softened(2), Palette.Sky)
        .Solid(Stroke("M64 37 Q73 50 64 63 M77 24 Q97 50 77 76", 7), Snow));

    /// <summary>
    /// The shackle ends at y 48 and the body starts at 43, so painting the body second hides the
    /// open ends.
    /// </summary>
    public static Texture Lock => Draw(p => p
        .Solid(Stroke("M32 48 V30 A18 18 0 0 1 68 30 V48", 10), Steel)
        .Solid(Box(16, 43, 68, 49, 11), Sun)
        .Fill(Circle(50, 62, 8).Plus(Svg("M47 64 H53 L56 81 H44Z")), Ink));

    public static Texture Flag => Draw(p =>
    {
        // Top and bottom edges carry the same wave, 42 units apart, so the cloth keeps its height
        // along its length.
        var cloth = Svg("M22 16 Q40 6 56 16 T90 16 V58 Q72 68 56 58 T22 58Z");
        // Four columns, 17 units wide, from x 22 to 90, with the squares of neighbouring columns
        // offset. The outer squares reach beyond the cloth on purpose.
        var squares = Svg("M22 0 h17 v28 h-17Z M56 0 h17 v33 h-17Z M39 27 h17 v16 h-17Z M73 33 h17 v15 h-17Z")
            .Plus(Svg("M22 43 h17 v30 h-17Z M56 47 h17 v30 h-17Z"));
        // Cutting the squares to the cloth gives them its wavy edge. The pole comes afterwards and
        // covers the cloth's outline along x 22.
        p.Solid(cloth, Snow).Fill(cloth.Within(squares), Night).Solid(Box(14, 12, 8, 81, 4), Wood)
            .Solid(Circle(18, 12, 6.5f), Sun, ink: 3f);
    });

    /// <summary>
    /// The hands meet at 50, 57, the centre of both circles, so all three have to move together.
    /// </summary>
    public static Texture Stopwatch => Draw(p => p
        .Solid(Box(39, 6, 22, 9, 4).Plus(Box(45, 10, 10, 14, 0)), Berry)
        .Solid(Circle(50, 57, 36), Palette.Sky)
        .Solid(Circle(50, 57, 26), Paper, ink: 2f)
        .Line("M50 39 V57 L62 64", Ink, 5f));

    /// <summary>The key on every toy's back: the game's emblem.</summary>
    public static Texture WindUpKey => Draw(p => p.Turned(20f, key => key
        .Solid(Box(44, 44, 12, 46, 4), Steel)
        .Solid(Circle(29, 35, 20).Minus(Circle(27, 34, 9)).Paired().Plus(Box(41, 30, 18, 27, 6)), Sun)));

    /// <summary>A pointing finger, for lessons.</summary>
    public static Texture Hand => Draw(p => p
        .Solid(Stroke("M40 15 V58 M54 43 V60 M66 47 V62 M78 52 V66 M18 56 L36 76", 15).Plus(Box(32, 54, 53, 30, 14)), Snow)
        .Line("M47.5 42 V54 M60.5 44 V55 M72.5 48 V57", Ink, 2.5f)
        .Solid(Box(36, 82, 44, 11, 4), Palette.Sky));

    /// <summary>
    /// The triangle's corners are softened by 6 units, so the visible sign is a little smaller than
    /// the path's numbers.
    /// </summary>
    public static Texture Warning => Draw(p => p
        .Solid(Svg("M50 15 L88 82 H12Z").Softened(6), Sun)
        .Line("M50 36 V58", Ink, 10f)
        .Fill(Circle(50, 74, 6), Ink));

    /// <summary>The mark of something claimed or finished.</summary>
    public static Texture Done => Draw(p => p.Solid(Shapes.Star(50, 50, 42, 0.86f, 12).Softened(3), Mint).Icon(Tick, 50, 51, 58));
}
