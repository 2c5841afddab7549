/*
 * Shapes the monkey through the colours and drawing steps that ToyAnimal leaves open. The face is
 * built up in layers: skin patches on the head, a separate muzzle skull, then mouth and teeth on
 * that. The cymbals are drawn on the hand bones, so they move with the arms without bones of their
 * own.
 */
namespace Tumbletrack.Content;

/// <summary>The boss with a fez and a pair of cymbals.</summary>
internal sealed class Monkey : ToyAnimal
{
    private const int Skin = 0xFFD2A0;

    protected override int Fur => 0xA85E2E;
    protected override int Iris => Paints.Berry;
    protected override int Shirt => 0x2FB8E8;
    protected override int Trousers => Paints.Berry;
    /// <summary>
    /// Skin colour makes the hands look bare.
    /// </summary>
    protected override int Gloves => Skin;
    protected override int Shoes => Paints.Plum;
    protected override Physique Physique => new(ShoulderWidth: 0.19f) { Ear = new(0.29f, 0.93f, 0) };

    protected override void DrawEyes(MeshBuilder b) => Features.Glare(b, Head, Coat.Glowing(Paints.White, 0.6f), Iris, Paints.Ink, 23f);

    protected override void DrawFace(MeshBuilder b)
    {
        b.Mirrored(_ => Head.Spot(b, Skin, 21, 10, 27, 29));
        var muzzle = new Skull(new(0, 0.795f, 0.16f), new(0.2f, 0.115f, 0.15f));
        muzzle.Draw(b, Coat.Soft(Skin), 16);
        muzzle.Spot(b, Paints.Wine, 0, -8, 56, 25, layer: 3);
        // Lies above the wine-coloured patch and is 6 smaller both ways, which leaves a dark rim
        // as lips.
        muzzle.Spot(b, Paints.White, 0, -8, 50, 19, layer: 6);
        // Five lines part the teeth, at yaws from -34 to 34. They shorten towards the corners of
        // the mouth: 9 to -25 in the middle, 5 to -21 at the ends.
        for (var gap = -2; gap <= 2; gap++) muzzle.Stroke(b, Paints.Wine, 0.004f, new(gap * 17, 9 - gap * gap), new(gap * 17, -8),
            new(gap * 17, gap * gap - 25));
        b.Mirrored(_ => muzzle.Spot(b, Paints.Ink, 11, 40, 5, 5, layer: 3));

        // From here to the end of the method everything is drawn in the hat's own tilted frame, so
        // parts placed by the head must come before.
        using var fez = b.At(Head.Point(0, 90, -12), new(0, 0, -12));
        b.Cylinder(Coat.Soft(Paints.Berry), default, new(0, 0.19f, 0), 0.145f, 0.11f, 0.012f, 14)
            .Torus(Paints.Brass, new(0, 0.035f, 0), 0.14f, 0.016f)
            .Tube(Paints.Sun, [new(0, 0.19f, 0), new(0.09f, 0.215f, 0), new(0.16f, 0.15f, 0), new(0.18f, 0.07f, 0)], 0.008f, 0.026f, 5);
    }

    protected override void DrawEar(MeshBuilder b) => b
        .Ellipsoid(Coat.Soft(Fur), new(0.075f, 0, 0), new(0.115f, 0.12f, 0.045f))
        .Decal(Skin, new(0.085f, 0, 0.046f), Vector3.Forward, Outlines.Circle(0.072f, 12));

    protected override void DrawTail(MeshBuilder b) => b.Tube(
        Fur, Outlines.Curve(3, default, new(0.1f, -0.03f, -0.2f), new(0.36f, 0.1f, -0.26f), new(0.42f, 0.33f, -0.24f),
            new(0.3f, 0.36f, -0.22f)), 0.03f, sides: 6);

    protected override void DrawClothes(MeshBuilder b)
    {
        Shorts(b, Trousers);
        Collar(b, Paints.Cream);
        b.Sphere(Paints.Sun, Belly.Point(0, 24), 0.024f, 6).Sphere(Paints.Sun, Belly.Point(0, 4), 0.024f, 6);
    }

    /// <summary>
    /// The profile runs out along one side to the rim at 0.19 and back along the other, which gives
    /// the cymbal its thickness: 0.01 at the rim.
    /// </summary>
    protected override void DrawExtras(FigureBuilder figure) => figure.On(Bones.Hands, b =>
        b.Place(Physique.Hand, new(0, 38, -70), _ => b.Lathe(
        Paints.Brass, new(0, -0.085f, 0), [new(0, 0.02f), new(0.06f, 0.01f), new(0.19f, -0.01f), new(0.19f, 0), new(0.07f, 0.025f),
            new(0, 0.06f)], 16)));
}
