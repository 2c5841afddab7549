/*
 * Dresses the shared body in two colours, mostly by overriding the colour properties that
 * ToyAnimal uses for limbs, hands and feet. The belly stays white because Shirt falls back to Fur.
 */
namespace Tumbletrack.Content;

/// <summary>The panda who brings the gun robot.</summary>
internal sealed class Panda : ToyAnimal
{
    /// <summary>
    /// Both colours are public because the gun robot paints its own body with them.
    /// </summary>
    public const int Soot = 0x3B3350;
    public const int Snow = 0xFAF7FF;

    protected override int Fur => Snow;
    protected override int Iris => 0x5FD08A;
    protected override int Sleeves => Soot;
    protected override int Arms => Soot;
    protected override int Trousers => Soot;
    protected override int Gloves => Soot;
    protected override int Shoes => Soot;

    protected override void DrawFace(MeshBuilder b)
    {
        b.Mirrored(_ => Head.Spot(b, Soot, 29, 1, 18, 25, lean: -24f));
        Nose(b, Paints.Ink, Head.Point(0, -15, 3), 0.04f);
        Features.Lips(b, Head, -29f);
        b.Mirrored(_ => Head.Spot(b, 0xFFB3C4, 52, -27, 9.5f, 6f));
    }

    /// <summary>
    /// Replaces the base method outright, so HasLashes would have no effect here. The dark patches
    /// belong to DrawFace and stay on the head bone.
    /// </summary>
    protected override void DrawEyes(MeshBuilder b) => Features.Eyes(b, Head, Iris, size: 0.8f);

    protected override void DrawEar(MeshBuilder b) => b.Ellipsoid(Coat.Soft(Soot), new(0.05f, 0.04f, 0), new(0.1f, 0.1f, 0.06f), 12);

    protected override void DrawTail(MeshBuilder b) => b.Sphere(Soot, new(0, 0, -0.02f), 0.055f, 8);

    protected override void DrawClothes(MeshBuilder b) => Collar(b, Paints.Mint);
}
