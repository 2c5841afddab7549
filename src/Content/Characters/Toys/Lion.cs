/*
 * Shapes the lion, whose mane is built in a coordinate space of its own behind the face. DrawFace
 * finishes the muzzle and features in head coordinates first, then moves the origin for the mane.
 * The base class places the ears through the overridden Physique, and colours the thighs with the
 * same Trousers that the shorts use.
 */
namespace Tumbletrack.Content;

/// <summary>Golden, in a green jacket, with a mane like a red sunflower.</summary>
internal sealed class Lion : ToyAnimal
{
    private const int Mane = 0xCF3F2A;
    private const int Umber = 0x7A2E14;

    protected override int Fur => 0xFFCB45;
    protected override int Iris => 0xE0822A;
    protected override int Shirt => Paints.Mint;
    protected override int Trousers => 0x17604A;
    protected override int Shoes => 0x8A4A22;
    protected override float MouthPitch => -39f;
    protected override Physique Physique => new() { Ear = new(0.2f, 1.1f, 0.08f) };

    protected override void DrawFace(MeshBuilder b)
    {
        b.Mirrored(_ => b.Ellipsoid(Paints.Cream, Head.Point(9, -20, -4), new(0.062f, 0.048f, 0.046f), 8));
        Nose(b, Umber, Head.Point(0, -11, 12), 0.04f);
        Features.Smile(b, Head, -31f, 21f);
        Features.Brows(b, Head, Umber);
        Features.Cheeks(b, Head, 0xFF9F5A);

        // The shift lasts until the method returns, so anything that needs Head.Point has to be
        // drawn above this line.
        using var mane = b.At(Head.Centre + new Vector3(0, 0.015f, -0.05f));
        // The quarter turn points the crown of the dome backwards, which makes the second radius
        // its depth and the third its height.
        b.Place(default, new(-90, 0, 0), _ => b.Dome(Coat.Gradient(Mane, 0xEE6A30), default, new(0.33f, 0.255f, 0.29f), 12));
        for (var tuft = 0; tuft < 11; tuft++)
        {
            // Eleven steps of 28 degrees run from -50 to 230 and leave a gap of 80. Sideways, a
            // tuft starts at 0.31 * 0.92 = 0.285, inside the dome's 0.33, so its root is hidden.
            var outwards = (Outlines.Direction(-50f + 28f * tuft) * new Vector2(0.31f, 0.275f)).WithZ(0);
            // The odd count gives the first and last tufts the same colour.
            b.Capsule(tuft % 2 == 0 ? Mane : 0xE8582C, outwards * 0.92f, outwards * 1.3f + new Vector3(0, 0, -0.04f), 0.105f, 0.034f, 7);
        }

        b.Around(6, _ => b.Cone(0xF07434, new(0, 0.04f, -0.19f), new(0, 0.25f, -0.27f), 0.095f, 6), Vector3.Forward);
    }

    protected override void DrawEar(MeshBuilder b) => b
        .Ellipsoid(Coat.Soft(Fur), new(0.02f, 0.02f, 0), new(0.075f, 0.075f, 0.04f), 8)
        .Decal(0xE8822C, new(0.02f, 0.025f, 0.041f), Vector3.Forward, Outlines.Circle(0.04f, 10));

    /// <summary>
    /// The tuft starts about 0.02 from the end of the tube with a radius of 0.055, so it swallows
    /// the open end.
    /// </summary>
    protected override void DrawTail(MeshBuilder b) => b
        .Tube(Fur, Outlines.Curve(2, new(0, 0, 0), new(0, -0.04f, -0.15f), new(0.03f, 0, -0.3f)), 0.024f, sides: 5)
        .Capsule(Mane, new(0.03f, 0.01f, -0.32f), new(0.05f, 0.08f, -0.41f), 0.055f, 0.012f, 7);

    protected override void DrawClothes(MeshBuilder b)
    {
        Shorts(b, Trousers);
        Collar(b, Paints.Cream);
        b.Mirrored(_ => b.Sphere(Paints.Sun, Belly.Point(18, 24), 0.02f, 5).Sphere(Paints.Sun, Belly.Point(16, 4), 0.02f, 5));
    }
}
