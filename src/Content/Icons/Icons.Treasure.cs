/*
 * Draws the icons for money, prizes and tickets. Coin and Gem are the building blocks: piles,
 * bags, chests and medals place them as finished pictures through Icon, so a change to either
 * spreads to all of these and to the coin particle. CoinStack and Stub paint the parts that
 * several icons share, and the order of calls decides what lies in front.
 */
using static Tumbletrack.Content.Palette;
using static Tumbletrack.Content.Shapes;

namespace Tumbletrack.Content;

public static partial class Icons
{
    /// <summary>
    /// The inner disc runs its colours the opposite way to the Sun swatch, which makes it look
    /// sunken. The darker star lies 3 units below the pale one as its shadow, so both must move
    /// together.
    /// </summary>
    public static Texture Coin => Draw(p => p
        .Solid(Circle(50, 50, 43), Sun)
        .Fill(Circle(50, 50, 31), Sun.Bottom, Sun.Top)
        .Line(Circle(50, 50, 31), Sun.Lip.WithAlpha(0.7f), 3f)
        .Fill(Shapes.Star(50, 54, 19).Softened(2), Sun.Lip.WithAlpha(0.5f))
        .Fill(Shapes.Star(50, 51, 19).Softened(2), Paper)
        .Shine("M16 38 Q21 23 35 16"));

    /// <summary>The dearer currency, which the rules call gold.</summary>
    public static Texture Gem => Draw(p => p
        .Solid(Svg("M27 16 H73 L94 41 L50 91 L6 41Z"), Palette.Sky)
        .Fill(Svg("M27 16 L33 41 H6Z M50 16 L67 41 H33Z"), Color.White.WithAlpha(0.55f))
        .Fill(Svg("M73 16 L94 41 H67Z M33 41 H67 L50 91Z"), Color.White.WithAlpha(0.25f))
        .Fill(Svg("M67 41 H94 L50 91Z"), Palette.Sky.Lip.WithAlpha(0.45f))
        .Sparkle(76, 21, 14));

    /// <summary>
    /// The tall stack stands at the back, the short one in front of it, and the single coin before
    /// both.
    /// </summary>
    public static Texture Coins => Draw(p => p.CoinStack(62, 70, 5).CoinStack(72, 84, 2).Icon(Coin, 35, 64, 66).Sparkle(20, 20, 11));

    public static Texture Gems => Draw(p => p.Icon(Gem, 28, 38, 54).Icon(Gem, 72, 36, 54).Icon(Gem, 50, 62, 74));

    public static Texture CoinBag => Draw(p => p
        .Solid(Svg("M38 32 L28 11 Q40 6 50 13 Q60 6 72 11 L62 32Z"), Wood)
        .Solid(Svg("M38 30 C14 44 6 68 15 82 Q22 93 50 93 Q78 93 85 82 C94 68 86 44 62 30Z"), Wood)
        .Solid(Box(33, 26, 34, 9, 4.5f), Berry, ink: 3f)
        .Icon(Coin, 50, 65, 46));

    /// <summary>
    /// The coins sit between lid and box: the outer two reach from y 30 to 64, and the box painted
    /// from 52 down hides their lower part. The fittings follow the box they hold together.
    /// </summary>
    public static Texture Chest => Draw(p => p
        .Solid(Svg("M13 50 V27 Q13 11 29 11 H71 Q87 11 87 27 V50Z"), Wood.Shaded(0.75f))
        .Icon(Coin, 28, 47, 34).Icon(Coin, 72, 47, 34).Icon(Coin, 50, 39, 40)
        .Solid(Box(9, 52, 82, 39, 7), Wood)
        .Solid(Box(9, 52, 12, 39, 4).Paired().Plus(Box(7, 50, 86, 10, 4)), Sun, ink: 2.5f)
        .Solid(Box(40, 54, 20, 22, 6), Sun, ink: 2.5f)
        .Fill(Circle(50, 63, 3.5f).Plus(Box(48.5f, 63, 3, 8, 1)), Ink)
        .Sparkle(80, 20, 12));

    public static Texture Trophy => Draw(p => p
        .Solid(Stroke("M28 21 H11 Q9 47 33 50", 6).Paired(), Sun)
        .Solid(Svg("M24 9 H76 V30 Q76 56 56 62 V72 L64 80 H36 L44 72 V62 Q24 56 24 30Z"), Sun)
        .Solid(Box(27, 78, 46, 15, 4), Plum)
        .Fill(Shapes.Star(51, 34, 13).Softened(1), Paper)
        .Shine("M32 18 V32"));

    /// <summary>
    /// Shares its centre, size and depth with EmptyStar, so a star can be filled in without
    /// shifting.
    /// </summary>
    public static Texture Star => Draw(p => p.Solid(Shapes.Star(50, 54, 42, 0.52f).Softened(4), Sun).Shine("M49 24 L43 38 L28 41", 3.5f));

    /// <summary>
    /// Two plain fills without an outline, the outer one darker, so that it looks like an empty
    /// socket for Star.
    /// </summary>
    public static Texture EmptyStar => Draw(p => p
        .Fill(Shapes.Star(50, 54, 42, 0.52f).Softened(7), Color.Hex(0xB29C78))
        .Fill(Shapes.Star(50, 54, 41, 0.5f).Softened(2), Color.Hex(0xD6C39E), Sand));

    public static Texture Crown => Draw(p => p
        .Solid(Svg("M17 76 L11 32 L33 50 L50 20 L67 50 L89 32 L83 76Z"), Sun)
        .Solid(Circle(12, 29, 6.5f).Paired().Plus(Circle(50, 17, 8)), Berry, ink: 3f)
        .Solid(Box(14, 72, 72, 15, 6), Sun)
        .Solid(Svg("M50 46 L58 56 L50 66 L42 56Z"), Palette.Sky, ink: 2.2f));

    /// <summary>
    /// The second ribbon overlaps the first where they cross, and the coin, which starts at y 32,
    /// covers both lower ends.
    /// </summary>
    public static Texture Medal => Draw(p => p
        .Solid(Svg("M80 7 H58 L38 44 H60Z"), Palette.Sky)
        .Solid(Svg("M20 7 H42 L62 44 H40Z"), Berry)
        .Icon(Coin, 50, 65, 66));

    /// <summary>
    /// The lid comes after the box and the bow loops, hiding the edge of one and the feet of the
    /// other; the upright band is last because it crosses both.
    /// </summary>
    public static Texture Gift => Draw(p => p
        .Solid(Svg("M50 31 C44 6 19 4 21 20 Q23 31 50 31Z").Paired(), Sun)
        .Fill(Svg("M43 27 Q36 15 29 19 Q29 25 43 27Z").Paired(), Sun.Lip)
        .Solid(Box(17, 46, 66, 46, 6), Berry)
        .Fill(Box(17, 48, 66, 10, 0), Berry.Lip.WithAlpha(0.45f))
        .Solid(Box(11, 31, 78, 19, 5), Berry)
        .Solid(Box(42, 31, 16, 61, 1), Sun, ink: 2.5f));

    /// <summary>The free-play ticket.</summary>
    public static Texture Ticket => Draw(p => p
        .Turned(-16f, ticket => ticket.Stub(Berry).Solid(Shapes.Star(59, 51, 14).Softened(1), Sun, ink: 2.5f)));

    /// <summary>
    /// The barcode is centred at x 59, not 50, to sit in the larger part to the right of the
    /// perforation.
    /// </summary>
    public static Texture ScanTicket => Draw(p => p.Turned(-16f, ticket => ticket.Stub(Mint).Icon(Barcode, 59, 50, 46)));

    public static Texture ScoreBonus => Draw(p => p.Icon(Star, 45, 45, 88).Icon(Upgrade, 75, 72, 52));

    /// <summary>
    /// The text is painted last, in the lower right quarter, to stay readable over the coins.
    /// </summary>
    public static Texture DoubleCoins => Draw(p => p
        .Icon(Coin, 62, 35, 66).Icon(Coin, 36, 52, 70)
        .Text("x2", new Rect(44, 50, 55, 50), new TextLook(41f, Mint.Top, Outlined: true)));

    private static Painter CoinStack(this Painter p, float x, float foot, int count)
    {
        // Works from the bottom coin up, so each one covers the back of the coin below. A foot of
        // 70 and a count of 5 give 70, 59, 48, 37 and 26, and the loop ends at 15. A count of 0
        // draws nothing.
        for (var y = foot; y > foot - 11f * count; y -= 11f)
        {
            // Two ovals 8 units apart and the box between them are joined into one side with a
            // single outline. The lit face then goes over the upper oval.
            p.Inked(Oval(x, y, 23, 9).Plus(Box(x - 23, y - 8, 46, 8, 0)).Plus(Oval(x, y - 8, 23, 9)), Sun.Bottom, ink: 2.8f)
                .Fill(Oval(x, y - 8, 23, 9), Paper.Bottom, Sun.Top)
                .Line(Oval(x, y - 8, 15, 5), Sun.Bottom, 2f);
        }

        return p;
    }

    /// <summary>
    /// The notch circles are centred 2 units outside the ticket's edges and cut 7 units into it, on
    /// both sides through the pairing. The perforation uses relative moves, 4 down and 8 skipped,
    /// which gives four dashes from y 30 to 70.
    /// </summary>
    private static Painter Stub(this Painter p, Swatch swatch) => p
        .Solid(Box(9, 24, 82, 52, 7).Minus(Circle(7, 50, 9).Paired()), swatch)
        .Line("M29 30 v4 m0 8 v4 m0 8 v4 m0 8 v4", Cream, 3.5f);
}
