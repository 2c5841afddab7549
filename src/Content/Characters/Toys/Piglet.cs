/*
 * Shapes the piglet, with a snout drawn in a stretched space of its own and a coin on top of the
 * head. The dungarees are layered over the belly that ToyAnimal draws beforehand, and share
 * Trousers with the shorts and thighs so that they read as one garment.
 */
namespace Tumbletrack.Content;

/// <summary>A pink money box in dungarees, with a coin standing in the slot on his head.</summary>
internal sealed class Piglet : ToyAnimal
{
    private const int Rose = 0xF7709A;

    protected override int Fur => 0xFFA3B8;
    protected override int Iris => 0x9B6BEA;
    protected override int Shirt => Paints.Cream;
    protected override int Trousers => 0x2F5FD8;
    protected override int Gloves => Rose;
    protected override int Shoes => 0xFFC21F;
    protected override float MouthPitch => -39f;
    protected override Physique Physique => new() { Ear = new(0.2f, 1.09f, 0.02f) };

    protected override void DrawFace(MeshBuilder b)
    {
        // The stretch of 1.3 makes the round snout oval, about 0.075 to each side instead of
        // 0.058. The scope must close before the smile, which is laid out in plain head
        // coordinates.
        using (b.At(Head.Point(0, -14, -8), new(6, 0, 0), new Vector3(1.3f, 1, 1)))
        {
            b.Cylinder(Coat.Soft(Rose), default, new(0, 0, 0.075f), 0.058f, bevel: 0.016f)
                .Mirrored(_ => b.Decal(Paints.Wine, new(0.024f, 0, 0.077f), Vector3.Forward, Outlines.Oval(0.011f, 0.023f, 8)));
        }

        Features.Smile(b, Head, -33f, 21f);
        Features.Brows(b, Head, 0xC24A78);
        Features.Cheeks(b, Head, Rose);
        var coin = Head.Point(0, 90, 22);
        // Slot and coin share the direction straight up and differ in depth. The star is 0.046
        // thick against the coin's 0.036, or it would be buried in the metal.
        b.Box(Paints.Wine, Head.Point(0, 90, -6), new(0.2f, 0.03f, 0.06f))
            .Extrude(Paints.Brass, coin, Outlines.Circle(0.095f, 14), 0.036f, 0.008f)
            .Extrude(0xFFF3B0, coin, Outlines.Star(0.06f, 0.03f), 0.046f);
    }

    protected override void DrawEar(MeshBuilder b) => b.Place(new(0, -0.02f, 0), new(22, 10, -48), _ => b.Ear(
        Coat.Gradient(Fur, Rose), Rose, new(0.06f, -0.02f), new(0.098f, 0.06f), new(0.075f, 0.14f), new(0, 0.225f)));

    /// <summary>
    /// The turn of -85 lays the coil down so that it trails behind.
    /// </summary>
    protected override void DrawTail(MeshBuilder b) =>
        b.Place(new(0, 0, -0.01f), new(-85, 0, 0), _ => b.Tube(Rose, Outlines.Helix(default, 0.036f, 0.15f, 2, 7), 0.02f, 0.013f, 5));

    protected override void DrawClothes(MeshBuilder b)
    {
        Shorts(b, Trousers);
        Belly.Spot(b, Trousers, 0, -2, 42, 30, layer: 3);
        b.Mirrored(_ =>
        {
            // The strap starts at the front, passes the side at 90 and ends at 156 on the back.
            // The button below repeats its first point, so move both together.
            Belly.Stroke(b, Trousers, 0.02f, new(26, 14), new(42, 44), new(90, 58), new(138, 44), new(152, 10), new(156, -16));
            b.Sphere(Paints.Sun, Belly.Point(26, 14, 10), 0.022f, 6);
        });
        b.Bow(Coat.Soft(Paints.Berry), new(0, 0.625f, 0.135f), 0.06f);
    }
}
