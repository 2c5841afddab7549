/*
 * Shapes the frog, whose eyes sit on bulges above the head instead of in the face. DrawFace adds
 * the bulges to the head, and DrawEyes then paints on a slightly larger skull around the same
 * centre. The motorbike wears this head too, through DrawMascot.
 */
namespace Tumbletrack.Content;

/// <summary>The red frog who brings the motorbike.</summary>
internal sealed class Frog : ToyAnimal
{
    protected override int Fur => 0xF5463F;
    protected override int Iris => 0xFFB020;
    protected override int Gloves => Paints.Sun;
    protected override int Shoes => Paints.Sun;

    protected override void DrawFace(MeshBuilder b)
    {
        // Even powers keep both halves alike: -18 at x = 0 and -44 at x = 1, with the eighth power
        // biting near the edge.
        Head.Bib(b, 0xFFE9A8, 88f, x => -18f + 14f * x * x - 40f * MathF.Pow(x, 8));
        Head.Stroke(b, Paints.Ink, 0.01f, new(-56, -7), new(-32, -16), new(0, -19), new(32, -16), new(56, -7));
        b.Mirrored(_ =>
        {
            Head.Spot(b, Paints.Wine, 7, 5, 2.2f, 3f);
            Head.Spot(b, 0xFF9A8A, 52, 6, 9.5f, 7f);
            Head.Spot(b, Paints.Wine, 140, 30, 12, 9);
            b.Sphere(Coat.Soft(Fur), Head.Point(38, 44, -2), 0.125f, 14);
        });
    }

    protected override void DrawEyes(MeshBuilder b) => b.Mirrored(_ =>
    {
        // The radius of 0.127 clears the bulge's 0.125, so the paint lies just outside it. The
        // layers climb as the spots shrink, or the white would cover the iris and pupil.
        var eye = new Skull(Head.Point(38, 44, -2), new(0.127f));
        eye.Spot(b, Paints.White, 2, 10, 48, 50, layer: 2);
        eye.Spot(b, Coat.Gradient(Iris, Paints.Ink), -3, 8, 30, 34, layer: 4);
        eye.Spot(b, Paints.Ink, -3, 9, 20, 24, layer: 6);
        eye.Spot(b, Paints.White, 6, 22, 9, 9.5f, layer: 8);
    });

    protected override void DrawEar(MeshBuilder b) => b.Sphere(Paints.Wine, new(0.105f, -0.13f, -0.07f), 0.03f, 6);

    protected override void DrawTail(MeshBuilder b) => b.Sphere(Fur, default, 0.04f, 6);

    protected override void DrawClothes(MeshBuilder b)
    {
        Belly.Spot(b, 0xFFE9A8, 0, 0, 42, 44, layer: 3);
        Collar(b, Paints.Mint);
    }
}
