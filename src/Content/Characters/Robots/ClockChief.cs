/*
 * Puts an alarm clock in place of the head on the shared tin body, whose usual face is then drawn
 * in front of the dial.
 */
namespace Tumbletrack.Content;

/// <summary>A chief whose head is an alarm clock.</summary>
internal sealed class ClockChief : TinRobot
{
    protected override int Paint => 0xFFBE2E;
    protected override int Trim => Paints.Berry;
    protected override int EyeColor => 0xFF8A6B;
    protected override float Girth => 0.2f;
    protected override float FistSize => 0.085f;
    protected override (float Size, float Depth) Face => (0.92f, 0.145f);

    protected override void DrawHead(MeshBuilder b)
    {
        // The clock's centre is 0.07 above HeadCentre, so the face sits low on the dial and leaves
        // room for the hands above. The face's depth of 0.145 keeps it ahead of the dial at 0.124.
        using var clock = b.At(new(0, 0.94f, 0));
        b.Cylinder(Coat.Soft(Trim), new(0, 0, -0.14f), new(0, 0, 0.12f), 0.29f, bevel: 0.03f, sides: 22)
            .Torus(Paints.Brass, new(0, 0, 0.12f), 0.275f, 0.028f, Vector3.Forward, 18)
            .Decal(Paints.Cream, new(0, 0, 0.124f), Vector3.Forward, Outlines.Circle(0.27f, 22))
            .Around(12, _ => b.Box(Paints.Ink, new(0, 0.225f, 0.125f), new(0.014f, 0.035f, 0.01f)), Vector3.Forward)
            .Capsule(Paints.Tin, new(0, 0.28f, 0), new(0, 0.39f, 0), 0.012f, 0.034f, 6)
            .Mirrored(_ => b
                .Beam(Paints.Ink, new(0, 0.07f, 0.135f), new(0.15f, 0.15f, 0.135f), 0.014f, 0.028f)
                .Place(new(0.185f, 0.255f, 0), new(0, 0, -36), _ => b
                    .Lathe(Paints.Brass, default, [new(0, 0), new(0.135f, 0), new(0.12f, 0.06f), new(0.07f, 0.105f), new(0, 0.12f)], 14)
                    .Sphere(Paints.Tin, new(0, 0.13f, 0), 0.026f, 6)));
    }
}
