/*
 * Draws each weapon into a mesh builder from simple solids, one method per weapon, in a shared
 * frame with the hand at the origin. Along places points on the weapon's axis, and Handle, Blade
 * and Mallet supply the shapes that several weapons have in common. CharacterModel takes such a
 * method as its drawWeapon and measures reach from the mesh's largest z, so a longer tip also
 * moves the place where a trail ends or a shot starts.
 */
namespace Tumbletrack.Content;

/// <summary>Weapons out of the toy box, sized for a figure 1.2 tall: the grip is at the origin and the business end along +z.</summary>
internal static class Armoury
{
    /// <summary>
    /// The radii meet where the parts join, 0.048 at z 0.52 and 0.018 at z 0.63, so the shaft runs
    /// into the point without a step. The last capsule lies across the grip as a guard.
    /// </summary>
    public static void Pencil(MeshBuilder b) => b
        .Cylinder(Coat.Soft(0xFFC21F), Along(-0.06f), Along(0.52f), 0.048f, sides: 6)
        .Cylinder(0xF7D9A8, Along(0.52f), Along(0.63f), 0.048f, 0.018f, sides: 6)
        .Cone(Paints.Ink, Along(0.63f), Along(0.7f), 0.018f, 6)
        .Capsule(Paints.Blush, Along(-0.13f), Along(-0.07f), 0.046f, sides: 8)
        .Capsule(Paints.Berry, new(0, -0.1f, 0.09f), new(0, 0.1f, 0.09f), 0.03f, sides: 6);

    public static void Carrot(MeshBuilder b)
    {
        b.Capsule(Coat.Soft(0xFF7F1F), Along(0.19f), Along(0.68f), 0.09f, 0.016f, 10)
            .Around(3, _ => b.Capsule(Paints.Mint, Along(0.12f), new(0, 0.05f, -0.13f), 0.016f, 0.034f, 5), Vector3.Forward);
        // The rings shrink with the root they sit on. It tapers from 0.09 to 0.016 over 0.49,
        // about 0.0166 per step of 0.11, so the radii 0.078, 0.0615 and 0.045 stay at its surface.
        // A new taper needs new ring radii.
        for (var ring = 0; ring < 3; ring++) b.Torus(0xD9600F, Along(0.27f + ring * 0.11f), 0.078f - ring * 0.0165f, 0.009f,
            Vector3.Forward, 8);
    }

    public static void Lollipop(MeshBuilder b)
    {
        Handle(b, Paints.White, 0.4f, 0.018f)
            .Cylinder(0xFF5F95, new(-0.035f, 0, 0.5f), new(0.035f, 0, 0.5f), 0.17f, bevel: 0.02f, sides: 16);
        // A spiral of 28 points, 32 degrees apart, that ends after 864 degrees, or 2.4 turns, at
        // radius 0.146. That keeps it inside the disc's 0.17. At x 0.033 it is partly sunk into
        // the face at 0.035.
        var swirl = Enumerable.Range(0, 28).Select(i => Outlines.Direction(i * 32f) * (i * 0.0054f))
            .Select(p => new Vector3(0.033f, p.X, 0.5f + p.Y)).ToArray();
        // Mirroring gives the other face its swirl too.
        b.Mirrored(_ => b.Tube(Paints.Cream, swirl, 0.015f, sides: 4));
    }

    /// <summary>
    /// The blade starts at 0.1, just where the handle ends, and the brass guard covers the joint.
    /// </summary>
    public static void WoodenSword(MeshBuilder b) =>
        Blade(Handle(b, Paints.Wine, 0.1f), Coat.Soft(0xF0C080),
            [new(0.1f, -0.055f), new(0.58f, -0.075f), new(0.72f, 0), new(0.58f, 0.075f), new(0.1f, 0.055f)])
            .Box(Paints.Brass, Along(0.1f), new(0.07f, 0.25f, 0.05f), 0.018f);

    public static void SqueakyHammer(MeshBuilder b) => Mallet(b, Coat.Soft(0x3FC8F0), Paints.Sun, 0.1f);

    public static void Sledge(MeshBuilder b) => Mallet(b, Paints.Tin, Paints.Amber, 0.13f);

    /// <summary>
    /// The outline includes the grip, so there is no separate handle. The step back to x 0.45
    /// between the two prongs at 0.56 forms the open jaw.
    /// </summary>
    public static void Spanner(MeshBuilder b) => Blade(b, Paints.Tin,
    [
        new(-0.1f, -0.035f), new(0.34f, -0.035f), new(0.39f, -0.1f), new(0.48f, -0.11f), new(0.56f, -0.05f), new(0.45f, -0.04f),
        new(0.45f, 0.04f), new(0.56f, 0.05f), new(0.48f, 0.11f), new(0.39f, 0.1f), new(0.34f, 0.035f), new(-0.1f, 0.035f),
    ]);

    /// <summary>
    /// The barrel lies 0.08 above the grip's origin. The cork stands out to z 0.42, past the flared
    /// mouth at 0.36, and so sets the gun's length.
    /// </summary>
    public static void CorkGun(MeshBuilder b) => b
        .Box(Paints.Wood, new(0, 0.01f, -0.03f), new(0.055f, 0.15f, 0.1f))
        .Cylinder(Coat.Soft(Paints.Berry), new(0, 0.08f, -0.08f), new(0, 0.08f, 0.26f), 0.048f, sides: 8)
        .Cylinder(Paints.Brass, new(0, 0.08f, 0.24f), new(0, 0.08f, 0.36f), 0.046f, 0.09f, sides: 8)
        .Cylinder(0xE0B078, new(0, 0.08f, 0.35f), new(0, 0.08f, 0.42f), 0.045f, 0.055f, sides: 6);

    public static void Spoon(MeshBuilder b) => b
        .Capsule(Paints.Tin, Along(-0.14f), Along(0.45f), 0.036f, 0.02f, 8)
        .Ellipsoid(Paints.Tin, Along(0.58f), new(0.045f, 0.125f, 0.18f));

    public static void Baton(MeshBuilder b) => Handle(b, Paints.White, 0.6f)
        .Sphere(Paints.Brass, Along(0.62f), 0.105f)
        .Torus(Paints.Berry, Along(0.5f), 0.04f, 0.025f, Vector3.Forward, 8)
        .Sphere(Paints.Brass, Along(-0.13f), 0.04f, 8);

    public static void ClockHand(MeshBuilder b) => Blade(b, Coat.Soft(0x4FC8FF),
        [new(-0.12f, -0.025f), new(0.5f, -0.025f), new(0.47f, -0.12f), new(0.8f, 0),
            new(0.47f, 0.12f), new(0.5f, 0.025f), new(-0.12f, 0.025f)])
        .Torus(Paints.Brass, Along(0.16f), 0.06f, 0.025f, Vector3.Right);

    /// <summary>
    /// Turns the upright bolt to lie along the weapon and shears out its slant: a point (0.1, 0.2)
    /// lands at 0.65 along and (0.1 - 0.08) * 0.75 = 0.015 across.
    /// </summary>
    public static void Thunderbolt(MeshBuilder b) => Blade(
        Handle(b, Paints.Iron, 0.16f), Coat.Glowing(Coat.Gradient(0xFFB52E, 0xFFF7A8)),
        [.. Outlines.Bolt(0.74f).Select(p => new Vector2(0.45f + p.Y, (p.X - 0.4f * p.Y) * 0.75f))]);

    /// <summary>
    /// The six spikes start at 0.1 from the axis, inside the ball of radius 0.125, so no gap shows
    /// at their feet.
    /// </summary>
    public static void Sceptre(MeshBuilder b) => Handle(b, Paints.Brass, 0.55f)
        .Sphere(Coat.Soft(Paints.Berry), Along(0.6f), 0.125f)
        .Cone(Paints.Brass, Along(0.7f), Along(0.82f), 0.045f, 6)
        .Around(6, _ => b.Cone(Paints.Brass, new(0, 0.1f, 0.6f), new(0, 0.21f, 0.6f), 0.045f, 6), Vector3.Forward);

    private static Vector3 Along(float z) => new(0, 0, z);

    /// <summary>
    /// The length is where the handle ends, not how long it is: it begins 0.12 behind the grip, so
    /// 0.4 gives a rod of 0.52.
    /// </summary>
    private static MeshBuilder Handle(MeshBuilder b, Coat coat, float length, float radius = 0.026f) =>
        b.Cylinder(coat, Along(-0.12f), Along(length), radius, sides: 6);

    /// <summary>A flat shape whose outline's x runs along the weapon.</summary>
    private static MeshBuilder Blade(MeshBuilder b, Coat coat, Vector2[] outline) =>
        b.Place(default, new(0, -90, 0), _ => b.Extrude(coat, default, outline, 0.045f, 0.01f));

    /// <summary>
    /// The head lies across the handle. With radius 0.1 it reaches 0.12 to either side, and the
    /// wider caps run from 0.1 to 0.16, overlapping it so that the joint is closed.
    /// </summary>
    private static void Mallet(MeshBuilder b, Coat head, int ends, float radius)
    {
        Handle(b, Paints.Wood, 0.45f).Cylinder(head, new(0, -radius * 1.2f, 0.48f), new(0, radius * 1.2f, 0.48f), radius, sides: 10);
        b.Around(2, _ => b.Cylinder(Coat.Soft(ends), new(0, radius, 0.48f), new(0, radius * 1.6f, 0.48f), radius * 1.15f, bevel: 0.015f,
            sides: 10), Vector3.Forward);
    }
}
