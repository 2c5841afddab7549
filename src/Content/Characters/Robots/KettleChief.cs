/*
 * Puts a copper kettle on the shared tin body, with its spout and steam on the figure's left side
 * only.
 */
namespace Tumbletrack.Content;

/// <summary>A chief with a copper kettle for a head, always on the boil.</summary>
internal sealed class KettleChief : TinRobot
{
    private const int Copper = 0xF0863C;

    protected override int Paint => 0x19A8A8;
    protected override int Trim => Copper;
    protected override int EyeColor => Paints.Ice;
    protected override float Girth => 0.23f;
    protected override float FistSize => 0.09f;
    /// <summary>
    /// The kettle bulges to 0.272, so the face must stand further forward than on other heads or it
    /// would sink into the copper.
    /// </summary>
    protected override (float Size, float Depth) Face => (0.95f, 0.275f);

    /// <summary>
    /// The handle's arc runs 8 degrees past a half circle at both ends, which tucks them just
    /// inside the shell. The spout likewise starts within the wall, at 0.22 against about 0.27.
    /// </summary>
    protected override void DrawHead(MeshBuilder b) => b
        .Lathe(Coat.Soft(Copper), new(0, 0.7f, 0), [new(0, 0), new(0.24f, 0), new(0.272f, 0.08f), new(0.265f, 0.2f), new(0.21f, 0.32f),
            new(0.12f, 0.37f)], 20)
        .Dome(Coat.Soft(Paint), new(0, 1.06f, 0), new(0.14f, 0.05f, 0.14f), 14)
        .Sphere(Paints.Brass, new(0, 1.13f, 0), 0.035f, 8)
        .Tube(Paints.Ink, Outlines.Arc(new(0, 1.04f, 0), 0.21f, -8, 188, 12), 0.024f, sides: 6)
        .Tube(Coat.Soft(Copper), Outlines.Curve(3, new(-0.22f, 0.8f, 0), new(-0.35f, 0.86f, 0), new(-0.39f, 0.99f, 0),
            new(-0.46f, 1.05f, 0)), 0.07f, 0.036f, 10)
        .Sphere(Coat.Glowing(Paints.White, 0.6f), new(-0.5f, 1.11f, 0), 0.04f, 8)
        .Sphere(Coat.Glowing(Paints.White, 0.6f), new(-0.49f, 1.2f, 0), 0.06f, 8);
}
