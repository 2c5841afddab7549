/*
 * Dresses the shared tin body as a capped watchman, with pale fists and the inherited yellow trim
 * on its ear bolts.
 */
namespace Tumbletrack.Content;

/// <summary>The night watchman, with a peaked cap and a red lamp on top.</summary>
internal sealed class ChaserRobot : TinRobot
{
    protected override int Paint => 0x34459E;
    protected override int EyeColor => 0xFF6B5A;
    protected override float Girth => 0.21f;
    protected override float FistSize => 0.09f;
    protected override Coat FistCoat => Coat.Soft(Paints.Cream);

    protected override void DrawHead(MeshBuilder b)
    {
        // The cap widens from 0.22 to 0.28 and is about 0.238 where the cream band ends, at 1.045.
        // The band's 0.24 therefore stays outside it; a steeper cap or a taller band would let the
        // cap break through.
        b.RoundedBox(Paints.Tin, HeadCentre, new(0.44f, 0.35f, 0.38f), 0.09f)
            .Cylinder(Coat.Soft(Paint), new(0, 1.01f, 0), new(0, 1.13f, 0), 0.22f, 0.28f, 0.025f, 16)
            .Cylinder(Paints.Cream, new(0, 1f, 0), new(0, 1.045f, 0), 0.24f, sides: 16)
            .Ellipsoid(Paints.Ink, new(0, 1.01f, 0.2f), new(0.19f, 0.02f, 0.13f))
            .Extrude(Paints.Brass, new(0, 1.085f, 0.265f), Outlines.Star(0.055f, 0.028f), 0.03f)
            .Cylinder(Paints.Tin, new(0, 1.12f, 0), new(0, 1.16f, 0), 0.11f)
            .Dome(Coat.Glowing(Coat.Gradient(0xFF2F3F, 0xFF9A8A)), new(0, 1.16f, 0), new(0.09f, 0.14f, 0.09f));
        EarBolts(b, Trim, 0.22f);
    }
}
