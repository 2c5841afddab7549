/*
 * Draws animal faces and a pumpkin, each from the back layer to the front. Shapes on one side are
 * mirrored with Paired, and Eyes and Muzzle add the shared features last so that they lie on top
 * of the fur.
 */
using static Tumbletrack.Content.Palette;
using static Tumbletrack.Content.Shapes;

namespace Tumbletrack.Content;

public static partial class Icons
{
    /// <summary>
    /// The eye patch is tilted before it is paired, so the tilt is mirrored too. The white discs
    /// keep the dark pupils apart from the dark patches.
    /// </summary>
    public static Texture Panda => Draw(p => p
        .Solid(Circle(21, 24, 14).Paired(), Night)
        .Solid(Oval(50, 55, 42, 36), Snow)
        .Fill(Oval(32, 53, 11, 14).Turned(25f, 32, 53).Paired(), Night)
        .Fill(Circle(34, 51, 6.5f).Paired(), Color.White)
        .Eyes(34.5f, 51, 3.6f).Muzzle(66));

    /// <summary>
    /// The tongue comes before Muzzle, so the mouth line crosses its top edge.
    /// </summary>
    public static Texture Dog => Draw(p => p
        .Solid(Box(18, 16, 64, 72, 30), Wood)
        .Solid(Svg("M32 17 C10 12 2 44 8 60 C14 70 26 58 32 17Z").Paired(), Wood.Shaded(0.68f))
        .Fill(Oval(50, 69, 21, 17).Plus(Box(45, 20, 10, 40, 5)), Paper)
        .Solid(Box(44, 72, 12, 16, 6), Berry, ink: 2f)
        .Eyes(37, 45, 5f).Muzzle(62));

    /// <summary>
    /// Ears and head are joined into one shape to share a single outline.
    /// </summary>
    public static Texture Cat => Draw(p => p
        .Solid(Svg("M13 46 L14 11 L44 26Z").Softened(2).Paired().Plus(Oval(50, 57, 41, 33)), Grey)
        .Fill(Svg("M19 35 L20 20 L33 27Z").Paired(), Berry.Top)
        .Line("M50 28 V38 M41 29 L42 36 M59 29 L58 36", Grey.Lip, 3.5f)
        .Fill(Oval(50, 72, 18, 13), Snow)
        .Line("M6 62 L24 65 M8 76 L25 72 M94 62 L76 65 M92 76 L75 72", Ink, 2.2f)
        .Eyes(33, 53, 5.5f).Muzzle(65));

    public static Texture Duck => Draw(p => p
        .Solid(Oval(50, 56, 38, 36).Plus(Stroke("M50 24 Q48 13 40 10 M51 24 Q54 14 62 12", 7)), new Swatch(0xFFF08A, 0xFFC52E, 0xD98A12))
        .Solid(Svg("M27 68 Q38 64 43 57 Q50 53 57 57 Q62 64 73 68 Q70 82 50 82 Q30 82 27 68Z"), Palette.Pumpkin, ink: 2.6f)
        .Line("M33 70 Q50 76 67 70", Ink, 2.2f)
        .Eyes(33, 47, 5.5f));

    /// <summary>
    /// The body covers the foot of the stem. Palette is spelled out for the colour because plain
    /// Pumpkin means this icon.
    /// </summary>
    public static Texture Pumpkin => Draw(p => p
        .Solid(Stroke("M50 26 Q49 13 58 10", 9), Mint)
        .Solid(Oval(33, 58, 26, 33).Paired().Plus(Oval(50, 58, 22, 35)), Palette.Pumpkin)
        .Line(Oval(50, 58, 19, 33), Palette.Pumpkin.Lip.WithAlpha(0.4f), 2.5f)
        .Inked(Svg("M24 54 L34 39 L43 54Z").Paired(), Sun.Top, ink: 2.2f)
        .Inked(Svg("M24 65 L37 68 L42 73 L50 68 L58 73 L63 68 L76 65 Q68 83 50 83 Q32 83 24 65Z"), Sun.Top, ink: 2.2f));

    /// <summary>
    /// The eyes are mirrored but the glints are not: both sit to the upper right, as if lit from
    /// one side. For the dog, at 37, 45 with radius 5, the left glint lands at 38.5, 42.75 with
    /// radius 1.9.
    /// </summary>
    private static Painter Eyes(this Painter p, float x, float y, float radius) => p
        .Fill(Oval(x, y, radius, radius * 1.25f).Paired(), Ink)
        .Fill(Circle(x + radius * 0.3f, y - radius * 0.45f, radius * 0.38f), Color.White)
        .Fill(Circle(Grid - x + radius * 0.3f, y - radius * 0.45f, radius * 0.38f), Color.White);

    /// <summary>
    /// The mouth is written for a nose at height 0 and moved down by y, so nose and mouth stay
    /// together.
    /// </summary>
    private static Painter Muzzle(this Painter p, float y) => p
        .Fill(Oval(50, y, 6.5f, 4.5f), Ink)
        .Line(Svg("M50 0 V6 Q46 13 39 8 M50 6 Q54 13 61 8").Moved(0, y), Ink, 2.6f);
}
