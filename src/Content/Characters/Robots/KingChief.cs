/*
 * Crowns the shared tin body and hangs a cloak behind it. The base chest is drawn first and stays
 * whole, and the collar covers the cloak's upper edge.
 */
namespace Tumbletrack.Content;

/// <summary>The chief of chiefs: black iron, a crown and a cloak.</summary>
internal sealed class KingChief : TinRobot
{
    protected override int Paint => 0x4A4468;
    protected override int EyeColor => 0xFF4A4A;
    protected override float Girth => 0.26f;
    protected override float FistSize => 0.105f;

    protected override void DrawHead(MeshBuilder b)
    {
        b.RoundedBox(Coat.Gradient(0x6A6490, 0xA9A6CC), HeadCentre, new(0.47f, 0.36f, 0.38f), 0.06f)
            .Dome(Coat.Soft(Paints.Berry), new(0, 1.1f, 0), new(0.18f, 0.13f, 0.18f))
            .Cylinder(Paints.Brass, new(0, 1.04f, 0), new(0, 1.13f, 0), 0.2f, 0.22f, sides: 14)
            .Around(7, _ => b
                .Cone(Paints.Brass, new(0, 1.11f, 0.175f), new(0, 1.29f, 0.24f), 0.065f, 4)
                .Sphere(Paints.Cream, new(0, 1.29f, 0.24f), 0.024f, 5)
                .Sphere(Coat.Glowing(0x4FD8FF), new(0, 1.085f, 0.208f), 0.026f, 5));
        EarBolts(b, Paints.Brass, 0.235f);
    }

    protected override void DrawTorso(MeshBuilder b)
    {
        base.DrawTorso(b);
        // The cloak is two sheets. The lining runs through u backwards, which turns its faces
        // inwards, and is 2% closer to the body so that the sheets do not coincide.
        b.Torus(Coat.Soft(Paints.White), new(0, 0.675f, 0), 0.2f, 0.05f, sides: 14)
            .Surface(Coat.Soft(0xD42A48), 14, 3, (u, v) => Cloak(u, v, 1f))
            .Surface(Paints.Wine, 14, 3, (u, v) => Cloak(1f - u, v, 0.98f));
    }

    /// <summary>
    /// Maps u across the back and v from hem to neck. At the hem the folds swing the radius between
    /// 0.425 (u = 0) and 0.375 (u = 1/7); they fade with 1 - v, so the neck is an even 0.235. Size
    /// alters the radius alone, not the height.
    /// </summary>
    private static Vector3 Cloak(float u, float v, float size)
    {
        var radius = size * (Maths.Lerp(0.4f, 0.235f, v) + 0.025f * (1f - v) * MathF.Cos(u * 7f * MathF.PI));
        var around = Outlines.Direction(Maths.Lerp(190f, 350f, u)) * radius;
        return new(around.X, Maths.Lerp(0.12f, 0.67f, v), around.Y * 0.9f);
    }
}
