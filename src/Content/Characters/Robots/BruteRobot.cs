/*
 * Makes the shared tin body broad and heavy, with a can-shaped head, horns and spiked shoulders.
 * The wide girth also thickens the legs and enlarges the chest panel.
 */
namespace Tumbletrack.Content;

/// <summary>A blue boiler with great fists and a small horned head.</summary>
internal sealed class BruteRobot : TinRobot
{
    protected override int Paint => 0x3C7BE8;
    protected override int Trim => Paints.Amber;
    protected override int EyeColor => 0xFF6B5A;
    protected override float Girth => 0.27f;
    protected override float FistSize => 0.12f;
    /// <summary>
    /// The head's radius is 0.19, so a depth of 0.195 puts the face just in front of it.
    /// </summary>
    protected override (float Size, float Depth) Face => (0.85f, 0.195f);

    protected override void DrawHead(MeshBuilder b) => b
        .Cylinder(Paints.Tin, new(0, 0.69f, 0), new(0, 0.98f, 0), 0.19f)
        .Dome(Coat.Soft(Paint), new(0, 0.98f, 0), new(0.21f, 0.13f, 0.21f))
        .Box(Paints.Iron, new(0, 0.715f, 0.06f), new(0.36f, 0.06f, 0.32f), 0.02f)
        .Mirrored(_ => b.Tube(Paints.Cream, [new(0.15f, 1.01f, 0), new(0.26f, 1.04f, 0), new(0.31f, 1.12f, 0.02f),
            new(0.3f, 1.21f, 0.04f)], 0.055f, 0.005f, 6));

    protected override void DrawShoulder(MeshBuilder b, Vector3 shoulder)
    {
        // The inherited ball, 0.114 in radius, hides the foot of the spike, which starts at its
        // centre.
        base.DrawShoulder(b, shoulder);
        b.Cone(Paints.Tin, shoulder, shoulder + new Vector3(0.13f, 0.17f, 0), 0.07f, 6);
    }
}
