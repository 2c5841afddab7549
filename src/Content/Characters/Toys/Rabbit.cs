/*
 * Shapes the rabbit, whose frock is a skirt joined to a belly and sleeves of the same pink through
 * Shirt. The head carries more than the other features: teeth, lips and a bow are drawn in
 * DrawFace and so move with the head bone.
 */
namespace Tumbletrack.Content;

/// <summary>White, with tall ears, a pink frock and a powder-puff tail.</summary>
internal sealed class Rabbit : ToyAnimal
{
    private const int Pink = 0xFF4F9A;

    protected override int Fur => 0xF6F0FF;
    protected override int Iris => 0x4FB4FF;
    protected override int Shirt => Pink;
    protected override int Shoes => Pink;
    protected override int Gloves => 0xFFC4DD;
    protected override bool HasLashes => true;
    protected override Physique Physique => new() { Ear = new(0.125f, 1.12f, 0) };

    protected override void DrawFace(MeshBuilder b)
    {
        Nose(b, Pink, Head.Point(0, -14, 2), 0.03f);
        Features.Lips(b, Head, -27f);
        Features.Cheeks(b, Head, 0xFFA6C6);
        Features.Brows(b, Head, 0xC9A6DD);
        Features.Whiskers(b, Head, 0xC9A6DD);
        b.Mirrored(_ => b.Place(Head.Point(3.4f, -32, 1), new(28, 0, 0), _ => b.Box(Paints.White, default, new(0.028f, 0.046f, 0.014f))));
        Head.Spot(b, 0xD9467E, 0, -34, 10, 9, layer: 2);
        // The bow stays outside Mirrored, so it appears on one side.
        b.Bow(Coat.Soft(Pink), Head.Point(38, 52, 12), 0.105f, new(-20, 20, -28));
    }

    /// <summary>
    /// The blend factor is 0 at a height of 0.24 and reaches 1 near 0.407, just below the tip at
    /// 0.435, so the lower half keeps the colour of the fur.
    /// </summary>
    protected override void DrawEar(MeshBuilder b) => b.Place(default, new(-4, 6, -11), _ => b.Ear(
        Coat.Pattern(p => Color.Hex(Fur).LerpTo(Color.Hex(0xFF8FC0), (p.Y - 0.24f) * 6f)), Coat.Gradient(0xFFB5D5, 0xFF6FAE),
        new(0.04f, -0.02f), new(0.068f, 0.1f), new(0.088f, 0.23f), new(0.076f, 0.34f), new(0.042f, 0.41f), new(0, 0.435f)));

    /// <summary>
    /// Four small puffs circle the axis through the root, about 0.047 from it, and break up the
    /// outline of the large one.
    /// </summary>
    protected override void DrawTail(MeshBuilder b) => b
        .Sphere(Coat.Soft(Paints.White), new(0, 0.01f, -0.11f), 0.075f, 8)
        .Around(4, _ => b.Sphere(Paints.White, new(0.04f, 0.025f, -0.115f), 0.045f, 6), Vector3.Forward);

    protected override void DrawClothes(MeshBuilder b)
    {
        Skirt(b, Pink, Paints.White);
        Collar(b, 0xFFC4DD);
        b.Extrude(Paints.White, Belly.Point(0, 16), Outlines.Heart(0.05f, 12), 0.03f);
    }
}
