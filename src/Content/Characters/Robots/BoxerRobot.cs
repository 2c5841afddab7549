/*
 * Gives the shared tin body a boxy head, a leaning cone and big red fists.
 */
namespace Tumbletrack.Content;

/// <summary>The roadside bully: boxing gloves, and a traffic cone for a hat.</summary>
internal sealed class BoxerRobot : TinRobot
{
    protected override int Paint => 0x8A5BE0;
    protected override float FistSize => 0.1f;
    protected override Coat FistCoat => Coat.Soft(Paints.Berry);

    protected override void DrawHead(MeshBuilder b)
    {
        b.RoundedBox(Paints.Tin, HeadCentre, new(0.48f, 0.35f, 0.38f), 0.11f);
        EarBolts(b, Paint, 0.24f);
        using var hat = b.At(new(0.02f, 1.04f, 0), new(0, 0, -10));
        // The cone's wall is about 0.097 wide at height 0.12 and 0.068 at 0.2; the white band is
        // some 0.005 wider at both ends, so it shows all round.
        b.Block(Paints.Amber, default, new(0.34f, 0.035f, 0.34f), 0.012f)
            .Cylinder(Coat.Soft(Paints.Amber), default, new(0, 0.32f, 0), 0.14f, 0.025f, sides: 10)
            .Cylinder(Paints.White, new(0, 0.12f, 0), new(0, 0.2f, 0), 0.102f, 0.073f, sides: 10);
    }

    /// <summary>
    /// A fixed size keeps the shoulders small; the inherited rule would give 0.1 * 0.95 = 0.095.
    /// </summary>
    protected override void DrawShoulder(MeshBuilder b, Vector3 shoulder) => b.Sphere(Trim, shoulder, 0.06f, 8);
}
