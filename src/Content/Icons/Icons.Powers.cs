/*
 * Draws the icons for power-ups, vehicles, skills and fighting gear. Parts are painted from back
 * to front, and tilted icons are laid out straight and turned as a whole, which keeps their
 * coordinates simple. Heart, Coin and Gem are placed inside other icons here, so a change to one
 * of them shows in those as well. Wheel is shared by the two icons that roll.
 */
using static Tumbletrack.Content.Palette;
using static Tumbletrack.Content.Shapes;

namespace Tumbletrack.Content;

public static partial class Icons
{
    public static Texture Magnet => Draw(p => p.Turned(25f, magnet =>
    {
        var horseshoe = Svg("M16 17 H39 V54 A11 11 0 0 0 61 54 V17 H84 V54 A34 34 0 0 1 16 54Z");
        // The steel tips are the horseshoe itself cut off at y 34, so they fit its sides exactly.
        // Painting goes through the lambda's own painter, which carries the turn.
        magnet.Solid(horseshoe, Berry).Solid(horseshoe.Within(Box(0, 0, 100, 34, 0)), Steel, ink: 3f).Shine("M23 44 V55 Q24 66 31 73");
    }));

    /// <summary>Speed-up and energy.</summary>
    public static Texture Bolt =>
        Draw(p => p.Solid(Svg("M62 8 L20 56 H45 L37 92 L81 41 H55Z").Softened(2), Sun).Shine("M50 29 L33 49", 3f));

    public static Texture Heart => Draw(p => p
        .Solid(Svg("M50 89 C20 68 7 52 7 35 C7 11 39 5 50 28 C61 5 93 11 93 35 C93 52 80 68 50 89Z"), Berry)
        .Shine("M18 36 Q18 25 29 23", 5f));

    /// <summary>
    /// The heart fills the square from 0 to 94, and the plus covers its lower right.
    /// </summary>
    public static Texture ExtraLife => Draw(p => p.Icon(Heart, 47, 47, 94).Solid(PlusShape(73, 72, 14, 13), Mint));

    public static Texture Reverse => Draw(p =>
    {
        var arrow = Svg("M14 23 H60 V10 L90 30 L60 50 V37 H14Z").Softened(2);
        // Painted as two separate shapes, unlike the joined arrows of Swap, because each has its
        // own colour.
        p.Solid(arrow, Mint).Solid(arrow.Turned(180f, 50, 50), Berry);
    });

    /// <summary>
    /// The wheels come first, so fork and body overlap them. Both share the centre height 71 and
    /// radius 17 and so stand on the same ground line at 88.
    /// </summary>
    public static Texture Motorbike => Draw(p => p
        .Wheel(23, 71, 17).Wheel(77, 71, 17)
        .Solid(Stroke("M77 71 L65 24 L54 21", 5.5f), Steel, ink: 3f)
        .Solid(Svg("M8 45 Q22 40 40 47 Q50 32 68 38 L71 50 L56 72 H38 Q32 55 8 53Z").Softened(1), Berry)
        .Solid(Box(15, 36, 26, 9, 4.5f), Night, ink: 2.5f)
        .Solid(Oval(76, 36, 7, 8), Sun, ink: 3f)
        .Solid(Circle(47, 61, 6), Steel, ink: 2.2f)
        .Shine("M49 45 Q54 41 61 42", 3f));

    /// <summary>
    /// Stacked by depth: the far wing in a darker red, tail and cockpit, then the body over their
    /// lower edges, the near wing over the body, and the propeller with its hub in front.
    /// </summary>
    public static Texture Flight => Draw(p => p.Turned(-20f, plane => plane
        .Solid(Svg("M40 42 L36 20 H47 L63 42Z").Softened(2), Berry.Shaded(0.85f))
        .Solid(Svg("M15 51 L15 29 H23 L35 46Z").Softened(2), Berry)
        .Solid(Oval(61, 39, 12, 10), Steel, ink: 3f)
        .Solid(Svg("M12 48 Q40 37 68 37 Q86 38 86 53 Q86 68 66 68 Q36 67 12 48Z"), Palette.Sky)
        .Solid(Svg("M43 57 H64 L45 84 H33Z").Softened(2), Berry)
        .Solid(Oval(90, 53, 3.5f, 21), Paper, ink: 2.5f)
        .Solid(Circle(89, 53, 5.5f), Sun, ink: 2.5f)));

    /// <summary>
    /// The three lines at x 42, 50 and 58 split the mouth, which runs from 34 to 66, into four
    /// teeth of 8 units; they are as tall as the mouth box.
    /// </summary>
    public static Texture Robot => Draw(p => p
        .Inked(Box(48, 14, 4, 16, 1), Steel.Bottom, ink: 2.5f)
        .Solid(Circle(50, 12, 7), Berry, ink: 3f)
        .Solid(Box(6, 46, 14, 26, 5).Paired(), Berry)
        .Solid(Box(16, 28, 68, 62, 16), Steel)
        .Fill(Box(24, 40, 52, 25, 12), Ink)
        .Fill(Circle(38, 52.5f, 7).Paired(), Color.White, Palette.Sky.Top)
        .Inked(Box(34, 73, 32, 8, 3), Sun.Top, ink: 2.2f)
        .Line("M42 73 v8 M50 73 v8 M58 73 v8", Ink, 2f));

    /// <summary>
    /// Coins and gem come first and reach below the rim at y 37, so the cart painted over them
    /// makes them look loaded. The wheels come last, in front of the cart.
    /// </summary>
    public static Texture Cart => Draw(p => p
        .Icon(Coin, 29, 33, 36).Icon(Coin, 71, 33, 36).Icon(Gem, 50, 25, 46)
        .Solid(Svg("M12 42 H88 L79 76 H21Z"), Wood)
        .Line("M38 47 L40 75 M62 47 L60 75", Wood.Lip, 2.5f)
        .Solid(Box(7, 37, 86, 11, 5), Steel, ink: 3f)
        .Wheel(31, 80, 13).Wheel(69, 80, 13));

    /// <summary>
    /// Upright, the sword runs from -5 to 103 and is longer than the grid; it fits because it is
    /// turned to the diagonal. A tip 55 units above the middle ends about 39 up and 39 to the side.
    /// The second fill shades one half of the blade, and the guard hides the blade's lower edge.
    /// </summary>
    public static Texture Sword => Draw(p => p.Turned(45f, sword => sword
        .Solid(Svg("M50 -5 L61 10 V66 H39 V10Z"), Steel)
        .Fill(Svg("M50 -5 L61 10 V66 H50Z"), Steel.Lip.WithAlpha(0.3f))
        .Solid(Box(45, 72, 10, 22, 2), Berry)
        .Solid(Box(28, 64, 44, 10, 5), Sun)
        .Solid(Circle(50, 96, 7), Sun)));

    /// <summary>
    /// The inner shield follows the outer one at a distance, so the steel shows as a rim. Reshaping
    /// one means reshaping the other.
    /// </summary>
    public static Texture Shield => Draw(p => p
        .Solid(Svg("M50 7 Q66 19 87 18 C89 56 78 80 50 93 C22 80 11 56 13 18 Q34 19 50 7Z"), Steel)
        .Solid(Svg("M50 19 Q63 27 77 28 C77 54 69 71 50 82 C31 71 23 54 23 28 Q37 27 50 19Z"), Palette.Sky, ink: 2f)
        .Solid(Shapes.Star(50, 50, 15).Softened(1), Sun, ink: 2f));

    public static Texture Dash => Draw(p => p
        .Solid(Stroke("M9 32 H20 M7 50 H27 M9 68 H20", 6), Snow, ink: 3f)
        .Solid(Svg("M28 18 H43 L66 50 L43 82 H28 L48 50Z").Softened(1), Palette.Sky)
        .Solid(Svg("M55 18 H70 L93 50 L70 82 H55 L75 50Z").Softened(1), Snow));

    /// <summary>A battle skill.</summary>
    public static Texture Burst => Draw(p => p
        .Solid(Shapes.Star(50, 50, 45, 0.62f, 9), Berry)
        .Fill(Shapes.Star(50, 50, 31, 0.58f, 9), Sun)
        .Fill(Shapes.Star(50, 50, 16, 0.55f, 9), Paper));

    /// <summary>Mana.</summary>
    public static Texture Drop => Draw(p => p
        .Solid(Svg("M50 7 C60 26 81 42 81 62 A31 31 0 0 1 19 62 C19 42 40 26 50 7Z"), Palette.Sky)
        .Shine("M31 64 Q30 52 38 43", 5f));

    /// <summary>
    /// The cap is turned about 45, 60, the centre of the ball, so it stays square to the ball's
    /// surface. Its middle moves from 45, 26 to about 62, 31, where the fuse begins. The ball then
    /// covers the cap's lower edge.
    /// </summary>
    public static Texture Bomb => Draw(p => p
        .Solid(Stroke("M62 30 Q68 12 82 19", 4), Paper, ink: 2.5f)
        .Solid(Box(34, 19, 22, 14, 3).Turned(30f, 45, 60), Steel)
        .Solid(Circle(45, 60, 33), new Swatch(0x7A68A3, 0x3A2A58, 0x21143A))
        .Solid(Shapes.Star(83, 18, 13, 0.5f, 6), Sun, ink: 2f)
        .Shine("M23 57 Q25 43 38 38", 5f));

    /// <summary>
    /// Skull and jaw are joined into one shape, so no outline runs between them. The red discs
    /// follow the dark sockets they glow in.
    /// </summary>
    public static Texture Skull => Draw(p => p
        .Solid(Oval(50, 43, 39, 35).Plus(Box(28, 60, 44, 32, 10)), Snow)
        .Fill(Oval(34, 48, 11, 12).Paired().Plus(Svg("M50 58 L56 69 H44Z")), Ink)
        .Fill(Circle(36, 49, 4).Paired(), Berry.Top)
        .Line("M42 80 V91 M58 80 V91", Ink, 3.5f));

    /// <summary>Running, and the distance run.</summary>
    public static Texture Shoe => Draw(p => p.Turned(-10f, shoe => shoe
        .Solid(Svg("M13 68 L15 28 Q28 38 43 22 Q54 46 76 49 Q92 53 91 68Z"), Berry)
        .Line("M48 38 l-8 6 M56 46 l-7 7 M66 51 l-5 7", Color.White, 4f)
        .Solid(Box(9, 65, 85, 13, 6.5f), Snow)));

    /// <summary>
    /// The hub has half the wheel's radius, 8.5 for a wheel of 17, and is given no ink width. Where
    /// the call stands in the chain decides whether the wheel lies behind or in front of the
    /// vehicle.
    /// </summary>
    private static Painter Wheel(this Painter p, float x, float y, float radius) =>
        p.Solid(Circle(x, y, radius), Night, ink: 3f).Solid(Circle(x, y, radius * 0.5f), Steel, ink: 0f);
}
