/*
 * Colours and shapes the fox by overriding the members of ToyAnimal, whose Model calls the Draw
 * methods bone by bone. DrawEar and DrawTail work around the origin, because the base class puts
 * them in place. The colour properties also reach the shared limbs and belly, so a change to
 * Trousers recolours the thighs together with the shorts.
 */
namespace Tumbletrack.Content;

/// <summary>Orange, with pointed ears, a red scarf and a brush of a tail.</summary>
internal sealed class Fox : ToyAnimal
{
    private const int Russet = 0x7A2E14;

    protected override int Fur => 0xFF8626;
    protected override int Iris => 0x35C98A;
    protected override int Shirt => 0x38A4FF;
    protected override int Trousers => Paints.Night;
    protected override float MouthPitch => -37f;

    protected override void DrawFace(MeshBuilder b)
    {
        // The edge of the bib lies at -16 for x = 0, rises to -2.5 at 0.5 and falls to -28 at 1.
        // The cubic term is odd, so a negative x would not mirror these heights.
        Head.Bib(b, Paints.Cream, 100f, x => -16f + 15f * MathF.Sin(x * MathF.PI) * x * 2f - 12f * x * x * x);
        b.Mirrored(_ => b
            .Cone(Paints.Cream, Head.Point(72, -16, -22), Head.Point(86, -13, 34), 0.075f, 6)
            .Cone(Paints.Cream, Head.Point(70, -28, -22), Head.Point(84, -31, 24), 0.062f, 6));
        b.Capsule(Paints.Cream, Head.Point(0, -17, -22), Head.Point(0, -14, 10), 0.072f, 0.036f, 10);
        Nose(b, Paints.Ink, Head.Point(0, -11f, 24), 0.036f);
        Features.Smile(b, Head, -31f, 19f);
        Features.Brows(b, Head, Russet);
        Features.Cheeks(b, Head, 0xFFB9A0);
        b.Cone(Fur, Head.Point(0, 70, -8), Head.Point(40, 68, 38), 0.05f, 6)
            .Cone(Fur, Head.Point(-30, 76, -8), Head.Point(-60, 76, 28), 0.04f, 6);
    }

    /// <summary>
    /// The outline runs from -0.02 up to a tip at 0.32, so the hard colour change at 0.2 darkens
    /// the top 0.12 of the ear.
    /// </summary>
    protected override void DrawEar(MeshBuilder b) => b.Place(new(0, -0.03f, 0), new(0, 8, -20), _ => b.Ear(
        Coat.Pattern(p => Color.Hex(p.Y > 0.2f ? Russet : Fur)), Coat.Gradient(Paints.Cream, 0xFFB9A0),
        new(0.1f, -0.02f), new(0.118f, 0.06f), new(0.074f, 0.195f), new(0.07f, 0.205f), new(0, 0.32f)));

    // The brush curls out to one side, so that it shows from the front and from behind and leaves the feet in view.
    protected override void DrawTail(MeshBuilder b)
    {
        var spine = Outlines.Curve(3, default, new(0.05f, -0.02f, -0.16f), new(0.2f, 0.04f, -0.27f), new(0.32f, 0.24f, -0.29f));
        // The tube ends at spine[7], where the cream tip begins. Its radius at along = 1 is about
        // 0.097, which meets the tip's 0.098 without a step. The tip reads spine[9], so the curve
        // must yield at least ten points.
        b.Tube(Coat.Soft(Fur), spine[..8], along => 0.03f + 0.078f * MathF.Sin(along * 2.1f), 10)
            .Capsule(Paints.Cream, spine[7], spine[9] + Vector3.Up * 0.03f, 0.098f, 0.014f, 10);
    }

    protected override void DrawClothes(MeshBuilder b)
    {
        Shorts(b, Trousers);
        Collar(b, Paints.Berry);
        b.Capsule(Paints.Berry, new(0.06f, 0.635f, 0.13f), new(0.1f, 0.55f, 0.145f), 0.024f, 0.036f, 6)
            .Extrude(Paints.Brass, Belly.Point(-8, 10), Outlines.Star(0.058f, 0.03f), 0.03f);
    }
}
