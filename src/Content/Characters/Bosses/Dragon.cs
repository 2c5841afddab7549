/*
 * Shapes the dragon by overriding the drawing steps and colours of ToyAnimal. Most steps draw into
 * a builder they are given, whereas DrawExtras gets the figure itself, because it adds bones
 * before it draws on them. Placement on the head goes through Head.Point, in angles plus a
 * distance from the surface, so those parts follow the shape of the skull.
 */
namespace Tumbletrack.Content;

/// <summary>The red-eyed boss, who breathes a beam.</summary>
internal sealed class Dragon : ToyAnimal
{
    private const int Horn = 0xFFEFC0;
    private const int Crest = 0xFF7A2E;

    protected override int Fur => 0x2FBF71;
    protected override int Iris => 0xFF2A2A;
    /// <summary>
    /// Gloves in the colour of the fur make the hands look bare.
    /// </summary>
    protected override int Gloves => Fur;
    protected override int Shoes => 0x1E9455;
    protected override float MouthPitch => -40f;
    protected override Physique Physique => new(0.21f, 0.13f, 0.2f);

    protected override void DrawEyes(MeshBuilder b) => Features.Glare(b, Head, Coat.Glowing(Iris), Paints.Ink, 0x146B3F, 30f, 18f);

    protected override void DrawFace(MeshBuilder b)
    {
        b.RoundedBox(Coat.Soft(Fur), new(0, 0.855f, 0.28f), new(0.34f, 0.15f, 0.34f), 0.07f)
            .Ellipsoid(Coat.Glowing(0xFF5A2A), new(0, 0.775f, 0.2f), new(0.12f, 0.05f, 0.14f), 8)
            .Mirrored(_ => b
                .Sphere(Fur, new(0.08f, 0.925f, 0.385f), 0.045f, 7)
                .Sphere(Paints.Ink, new(0.08f, 0.93f, 0.41f), 0.025f, 5)
                .Cone(Paints.White, new(0.115f, 0.8f, 0.4f), new(0.115f, 0.71f, 0.41f), 0.028f, 5)
                .Cone(Paints.White, new(0.145f, 0.8f, 0.31f), new(0.15f, 0.735f, 0.31f), 0.022f, 5)
                .Cone(Crest, Head.Point(85, 0, -10), Head.Point(100, 14, 55), 0.07f, 5));
        // Four spikes run over the skull at pitches 62, 94, 126 and 158. Their feet are sunk by 6
        // to hide the joint, and the tips lie 6 degrees further on, which sweeps them back.
        for (var spike = 0; spike < 4; spike++)
            b.Cone(Crest, Head.Point(0, 62 + spike * 32, -6), Head.Point(0, 68 + spike * 32, 52), 0.06f, 5);
    }

    /// <summary>
    /// Draws a curved horn where other animals have an ear.
    /// </summary>
    protected override void DrawEar(MeshBuilder b) =>
        b.Tube(
            Coat.Soft(Horn), Outlines.Curve(2, new(0, -0.03f, 0), new(0.08f, 0.09f, -0.03f), new(0.07f, 0.25f, -0.08f)), 0.062f, 0.006f, 7);

    protected override void DrawTail(MeshBuilder b)
    {
        var spine = Outlines.Curve(3, new(0, 0.02f, 0.08f), new(0, -0.1f, -0.25f), new(0.1f, -0.05f, -0.52f), new(0.26f, 0.14f, -0.62f));
        b.Tube(Coat.Soft(Fur), spine, 0.14f, 0.02f, 8).Cone(Crest, spine[^1], spine[^1] + new Vector3(0.1f, 0.14f, -0.02f), 0.07f, 4);
        // Spikes stand on spine points 2, 4 and 6 and shrink towards the tip: 0.21, 0.18, 0.15.
        // The curve must yield at least seven points.
        for (var i = 2; i < 7; i += 2) b.Cone(Crest, spine[i], spine[i] + Vector3.Up * (0.24f - i * 0.015f), 0.07f, 4);
    }

    protected override void DrawClothes(MeshBuilder b)
    {
        var paunch = new Skull(new(0, 0.44f, 0.02f), new(0.245f, 0.24f, 0.22f));
        paunch.Draw(b, Coat.Soft(Fur), 16);
        paunch.Spot(b, 0xFFE27A, 0, 2, 42, 50, layer: 3);
        // Three belly creases, at pitches -24, -2 and 20, each dipping 3 degrees in the middle.
        for (var pitch = -24; pitch < 40; pitch += 22) paunch.Stroke(b, Paints.Amber, 0.008f, new(-35, pitch), new(0, pitch - 3),
            new(35, pitch));
    }

    protected override void DrawExtras(FigureBuilder figure)
    {
        Vector3 hinge = new(0, 0.78f, 0.12f), wing = new(0.12f, 0.62f, -0.17f);
        // The muzzle hangs from the head and not from the jaw, so the start of the breath stays
        // put when the mouth opens. Bones must exist before the lines below draw on them.
        figure.Bone(Bones.Jaw, Bones.Head, hinge).Bone(Bones.Muzzle, Bones.Head, new(0, 0.76f, 0.46f)).Pair(Bones.Wings, Bones.Spine, wing);
        figure.On(Bones.Jaw).RoundedBox(Coat.Soft(0xFFE27A), new(0, 0.735f, 0.25f), new(0.27f, 0.08f, 0.32f), 0.04f);
        figure.On(Bones.Wings, b =>
            b.Place(wing, new(0, 14, 16), _ => b.LeatherWing(Coat.Gradient(Paints.Berry, Paints.Amber), Shoes), 0.78f));
    }
}
