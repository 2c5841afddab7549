/*
 * Gives the shared tin body a glowing bulb for a head and a lit coil on each shoulder. The bulb's
 * narrow foot stands inside the brass ring, and the bolt sits close to the glass, which is about
 * 0.222 in radius at that height.
 */
namespace Tumbletrack.Content;

/// <summary>A chief with a lit bulb for a brain and coils on his shoulders.</summary>
internal sealed class SparkChief : TinRobot
{
    protected override int Paint => 0x7A4BDC;
    protected override int Trim => 0x3FE0E8;
    protected override int EyeColor => 0x7CF6FF;
    protected override float Girth => 0.22f;
    protected override float FistSize => 0.09f;
    protected override (float Size, float Depth) Face => (0.92f, 0.215f);

    protected override void DrawHead(MeshBuilder b)
    {
        b.Cylinder(Paints.Tin, new(0, 0.71f, 0), new(0, 1.01f, 0), 0.21f, bevel: 0.03f, sides: 16)
            .Torus(Paints.Brass, new(0, 1.02f, 0), 0.16f, 0.03f)
            .Lathe(Coat.Glowing(Coat.Gradient(0xFFB52E, 0xFFFBD0), 0.8f), new(0, 1.01f, 0),
                [new(0.13f, 0), new(0.15f, 0.07f), new(0.21f, 0.16f), new(0.225f, 0.25f), new(0.185f, 0.35f), new(0.1f, 0.41f),
                    new(0, 0.43f)], 16)
            .Extrude(Paint, new(0, 1.24f, 0.215f), Outlines.Bolt(0.19f), 0.04f);
        EarBolts(b, Trim, 0.21f);
    }

    /// <summary>
    /// Replaces the inherited shoulder. The coil starts 0.07 from the joint, within the ball's
    /// 0.09, so it seems to grow out of it, and the frame leans it outwards.
    /// </summary>
    protected override void DrawShoulder(MeshBuilder b, Vector3 shoulder)
    {
        b.Sphere(Coat.Soft(Paint), shoulder, 0.09f, 10);
        using var coil = b.At(shoulder, new(0, 0, -32));
        b.Tube(0xF0863C, Outlines.Helix(new(0, 0.07f, 0), 0.04f, 0.14f, 3), 0.014f, sides: 4)
            .Sphere(Coat.Glowing(Trim), new(0, 0.25f, 0), 0.052f, 8);
    }
}
