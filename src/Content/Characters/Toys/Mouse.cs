/*
 * Shapes the mouse, with goggles whose strap runs round the whole head. StrapPitch gives the
 * middle line of the strap, and DrawFace lays the band on either side of it before setting the
 * lenses on top. Lashes come from the base DrawEyes, which reads HasLashes.
 */
namespace Tumbletrack.Content;

/// <summary>Lilac, with ears like saucers, flying goggles and a yellow frock.</summary>
internal sealed class Mouse : ToyAnimal
{
    private const int Pale = 0xF1E8FF;
    private const int Teal = 0x1FC4C0;

    protected override int Fur => 0xA98BF5;
    protected override int Iris => 0xFFA63D;
    protected override int Shirt => 0xFFCE33;
    protected override int Shoes => Teal;
    protected override bool HasLashes => true;
    protected override float MouthPitch => -36f;
    protected override Physique Physique => new() { Ear = new(0.2f, 1.07f, -0.02f) };
    protected override Coat KeyMetal => Coat.Soft(Teal);

    protected override void DrawFace(MeshBuilder b)
    {
        Head.Bib(b, Pale, 66f, x => -8f - 44f * x * x * x * x);
        b.Capsule(Pale, Head.Point(0, -16, -22), Head.Point(0, -14, 10), 0.066f, 0.034f, 8);
        Nose(b, 0xFF5F95, Head.Point(0, -13, 25), 0.033f);
        Features.Smile(b, Head, -30f, 15f);
        Features.Cheeks(b, Head);
        Features.Whiskers(b, Head, Paints.Night);
        // The band reaches 6 to either side of StrapPitch, so at x = 0 it covers 40 to 52.
        Head.Band(b, Teal, 180f, x => StrapPitch(x) - 6f, x => StrapPitch(x) + 6f, layer: 3, steps: 22);
        // Frame and glass share their direction and differ in depth: the glass ends at 22 and the
        // frame at 20, so the narrower lens stays visible.
        b.Mirrored(_ => b
            .Cylinder(Paints.Brass, Head.Point(21, 44, -4), Head.Point(21, 44, 20), 0.066f, sides: 10)
            .Cylinder(Coat.Gradient(0x39B8F0, 0xD5F6FF), Head.Point(21, 44, 10), Head.Point(21, 44, 22), 0.048f, sides: 10));
    }

    /// <summary>
    /// The disc's centre lies about 0.148 from the root and its radius is 0.17, so it still
    /// overlaps the place where it joins the head.
    /// </summary>
    protected override void DrawEar(MeshBuilder b) => b.Place(new(0.105f, 0.105f, 0), new(0, 12, 0), _ => b
        .Ellipsoid(Coat.Soft(Fur), default, new(0.17f, 0.17f, 0.05f), 14)
        .Decal(Coat.Gradient(0xFF7FAE, 0xFFC4DD), new(0, 0, 0.051f), Vector3.Forward, Outlines.Circle(0.115f, 14)));

    protected override void DrawTail(MeshBuilder b) => b.Tube(
        0xFF9CC0, Outlines.Curve(2, new(0, 0, 0), new(0, -0.03f, -0.18f), new(0.08f, 0.02f, -0.33f), new(0.2f, 0.14f, -0.34f),
            new(0.24f, 0.25f, -0.26f)),
        0.026f, 0.012f, 5);

    protected override void DrawClothes(MeshBuilder b)
    {
        Skirt(b, Shirt, Teal);
        Collar(b, Teal);
        b.Sphere(Teal, Belly.Point(0, 24), 0.02f, 6).Sphere(Teal, Belly.Point(0, 6), 0.02f, 6);
    }

    /// <summary>
    /// The height falls from 46 at 0 through 24 at 0.5 to 2 at 1. Cosine is even, so -1 and 1 both
    /// give 2 and the ends of the strap meet.
    /// </summary>
    private static float StrapPitch(float around) => 24f + 22f * MathF.Cos(around * MathF.PI);
}
