/*
 * Draws a square head with a glowing aerial and takes the girth, fists, trim and face from the
 * base class; the bolts' 0.23 is half the head's width.
 */
namespace Tumbletrack.Content;

/// <summary>A square-headed red foot soldier with an aerial.</summary>
internal sealed class GruntRobot : TinRobot
{
    protected override int Paint => 0xEE5048;

    protected override void DrawHead(MeshBuilder b)
    {
        b.RoundedBox(Paints.Tin, HeadCentre, new(0.46f, 0.36f, 0.38f), 0.07f)
            .Cylinder(Coat.Soft(Paint), new(0, 1.04f, 0), new(0, 1.09f, 0), 0.15f, 0.11f, sides: 10)
            .Cylinder(Paints.Iron, new(0, 1.08f, 0), new(0, 1.19f, 0), 0.012f, sides: 4)
            .Sphere(Coat.Glowing(Paints.Sun), new(0, 1.2f, 0), 0.04f, 6);
        EarBolts(b, Paint, 0.23f);
    }
}
