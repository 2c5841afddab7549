/*
 * Adds a dog's markings, muzzle, hanging ears, tail and collar to the shared toy animal. Head and
 * belly paint is placed by angle, while the ears and tail are drawn from the origin.
 */
namespace Tumbletrack.Content;

/// <summary>The long-eared dog who brings the flyer.</summary>
internal sealed class Dog : ToyAnimal
{
    public const int Tan = 0xF2B566;
    public const int Brown = 0x8F4F24;

    protected override int Fur => Tan;
    protected override int Iris => 0xC9772E;
    protected override int Shoes => Brown;
    /// <summary>
    /// Sets the ears further out than the default 0.17.
    /// </summary>
    protected override Physique Physique => new() { Ear = new(0.22f, 1.1f, 0) };

    protected override void DrawFace(MeshBuilder b)
    {
        // One patch, on the right side only. It spans yaw 7 to 51 and the cream blaze -7 to 7, so
        // the two share a layer without overlapping.
        Head.Spot(b, Brown, 29, 8, 22, 27);
        Head.Spot(b, Paints.Cream, 0, 18, 7, 38);
        // The layer serves as a distance here, at 0.8% of the radius each: -4 sinks the muzzle to
        // 0.968, while 16 and 24 lift the tongue to 1.128 and the nose to 1.192.
        b.Mirrored(_ => b.Ellipsoid(Paints.Cream, Head.Point(11, -23, -4), new(0.085f, 0.066f, 0.075f), 10))
            .Ellipsoid(0xFF6F8E, Head.Point(0, -37, 16), new(0.04f, 0.055f, 0.024f), 8);
        Nose(b, Paints.Ink, Head.Point(0, -12, 24), 0.05f);
    }

    protected override void DrawEar(MeshBuilder b)
    {
        // The ear hangs below its joint and widens downwards; the scale thins it sideways.
        using var ear = b.At(default, new(0, -25, 24), new Vector3(0.62f, 1, 1));
        b.Capsule(Coat.Soft(Brown), new(0.02f, 0, 0), new(0.06f, -0.24f, 0), 0.065f, 0.115f, 10);
    }

    protected override void DrawTail(MeshBuilder b) =>
        b.Capsule(Coat.Gradient(Tan, Brown), default, new(0, 0.08f, -0.17f), 0.04f, 0.022f, 6);

    protected override void DrawClothes(MeshBuilder b)
    {
        Belly.Spot(b, Paints.Cream, 0, 0, 38, 42, layer: 3);
        Collar(b, Paints.Sky);
        b.Sphere(Paints.Brass, new(0, 0.6f, 0.15f), 0.036f, 8);
    }
}
