/*
 * Slims the shared tin body and hides the top of its round head under a funnel, whose brim of 0.26
 * overhangs the head's 0.2. The feather is not mirrored, so it stands on the right only.
 */
namespace Tumbletrack.Content;

/// <summary>A slim green marksman under a pointed funnel.</summary>
internal sealed class ShooterRobot : TinRobot
{
    protected override int Paint => 0x2FC07A;
    protected override int Trim => Paints.Amber;
    protected override int EyeColor => 0xFF7A6B;
    protected override float Girth => 0.145f;
    protected override (float Size, float Depth) Face => (0.86f, 0.205f);

    protected override void DrawHead(MeshBuilder b) => b
        .Cylinder(Paints.Tin, new(0, 0.71f, 0), new(0, 1.02f, 0), 0.2f, bevel: 0.03f)
        .Lathe(Coat.Soft(Paint), new(0, 1f, -0.02f), [new(0, 0), new(0.26f, 0), new(0.25f, 0.03f), new(0.06f, 0.17f), new(0.03f, 0.3f),
            new(0, 0.3f)])
        .Capsule(Trim, new(0.12f, 1.1f, -0.04f), new(0.24f, 1.27f, -0.16f), 0.012f, 0.04f, 5);
}
