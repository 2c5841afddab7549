/*
 * Replaces both the head and the chest of the shared tin body with drums, and leaves the limbs,
 * key and face to the base class. DrawTorso does not call the base version, so there is no chest
 * panel.
 */
namespace Tumbletrack.Content;

/// <summary>A chief in a bandsman's tall hat, with a drum for a chest.</summary>
internal sealed class DrumChief : TinRobot
{
    protected override int Paint => 0xE23A48;
    protected override float Girth => 0.23f;
    protected override float FistSize => 0.085f;
    protected override Coat FistCoat => Coat.Soft(Paints.White);
    protected override (float Size, float Depth) Face => (0.9f, 0.215f);

    protected override void DrawHead(MeshBuilder b) => b
        .Cylinder(Paints.Tin, new(0, 0.71f, 0), new(0, 1.02f, 0), 0.21f, bevel: 0.03f, sides: 16)
        .Cylinder(Coat.Soft(0x2F3F9E), new(0, 1f, 0), new(0, 1.3f, 0), 0.215f, 0.25f, 0.02f, 16)
        .Torus(Paints.Brass, new(0, 1.02f, 0), 0.215f, 0.022f)
        .Ellipsoid(Paints.Ink, new(0, 1f, 0.18f), new(0.18f, 0.018f, 0.12f))
        .Extrude(Paints.Brass, new(0, 1.16f, 0.235f), Outlines.Star(0.085f, 0.045f, 8), 0.03f)
        .Capsule(Coat.Gradient(Paints.White, Paint), new(0, 1.28f, 0.17f), new(0, 1.42f, 0.19f), 0.02f, 0.06f, 8)
        .Mirrored(_ => b.Tube(Paints.Ink, Outlines.Curve(2, new(0, 0.83f, 0.235f), new(0.12f, 0.8f, 0.23f), new(0.22f, 0.85f, 0.2f)),
            0.028f, 0.008f, 6));

    /// <summary>
    /// Each of the seven turns draws a V of two cords. A cord's top lies at 0.096 across and 0.202
    /// forward, about 25.4 degrees round, close to half of the 51.4 degree step, so neighbouring
    /// tops meet in a zigzag. The 0.096 does not grow with Girth: change one and the other must be
    /// matched.
    /// </summary>
    protected override void DrawTorso(MeshBuilder b) => b
        .Cylinder(Coat.Soft(Paint), new(0, 0.31f, 0), new(0, 0.67f, 0), Girth * 0.94f, sides: 16)
        .Torus(Paints.Brass, new(0, 0.33f, 0), Girth * 0.94f, 0.028f, sides: 14)
        .Torus(Paints.Brass, new(0, 0.65f, 0), Girth * 0.94f, 0.028f, sides: 14)
        .Around(7, _ => b.Mirrored(_ => b.Cylinder(Paints.Cream, new(0, 0.34f, Girth * 0.97f), new(0.096f, 0.64f, Girth * 0.88f), 0.011f,
            sides: 4)));
}
