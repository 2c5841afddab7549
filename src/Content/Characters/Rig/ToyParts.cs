/*
 * Adds ready-made fittings to a mesh as extension methods that return the builder, so calls can be
 * chained. Most of them open a local frame with At, draw round its origin in simple proportions,
 * and leave the frame when the using scope ends. LeatherWing opens none and draws straight into
 * the frame its caller has set.
 */
namespace Tumbletrack.Content;

/// <summary>Fittings that many toys share.</summary>
internal static class ToyParts
{
    /// <summary>A wind-up key whose shaft starts at <paramref name="socket"/> and points backwards.</summary>
    public static MeshBuilder WindUpKey(this MeshBuilder b, Vector3 socket, float size = 1f, Coat? coat = null, int sides = 12)
    {
        // The shaft begins 0.03 in front of the socket, so its end is buried in the back. The grip
        // gets four sides fewer than the rings, so sides must stay well above 4.
        var metal = coat ?? Paints.Brass;
        using var key = b.At(socket, default, size);
        return b.Cylinder(0xB4520C, new(0, 0, 0.03f), new(0, 0, -0.15f), 0.02f, sides: 6)
            .Ellipsoid(metal, new(0, 0, -0.15f), new(0.045f, 0.038f, 0.032f), sides - 4)
            .Mirrored(_ => b.Place(new(0.088f, 0, -0.15f), default, _ => b.Torus(metal, default, 0.048f, 0.024f, Vector3.Forward, sides)));
    }

    /// <summary>A leaf-shaped ear, standing on the origin, with a lining on its front.</summary>
    public static MeshBuilder Ear(this MeshBuilder b, Coat outside, Coat lining, params Vector2[] profile)
    {
        // The widest point sets how far the lining moves forward; an empty profile throws here.
        var width = profile.Max(point => point.X);
        using (b.At(default, default, new Vector3(1, 1, 0.55f))) b.Lathe(outside, default, profile, 10);
        // The first frame is closed by now, so the two scales do not multiply. With a width of 0.1
        // the lining reaches 0.03 + 0.036 = 0.066 forward, past the outside's 0.055, but only
        // 0.006 back, where the outside hides it.
        using (b.At(new(0, profile[^1].Y * 0.06f, width * 0.3f), default, new Vector3(0.64f, 0.8f, 0.36f))) return b.Lathe(lining,
            default, profile, 8);
    }

    /// <summary>A scalloped wing on ribs, reaching 1 to the right from the origin.</summary>
    public static MeshBuilder LeatherWing(this MeshBuilder b, Coat membrane, Coat ribs)
    {
        Vector3 wrist = new(0.42f, 0.42f, 0);
        Vector3[] fingers = [new(1f, 0.08f, 0), new(0.68f, -0.18f, 0), new(0.33f, -0.25f, 0)];
        Vector2[] outline =
        [
            new(0, 0.05f), wrist.XY, new(0.76f, 0.34f), fingers[0].XY, new(0.85f, 0.06f), new(0.74f, -0.03f), fingers[1].XY,
            new(0.57f, -0.1f), new(0.45f, -0.12f), fingers[2].XY, new(0.22f, -0.13f), new(0.1f, -0.1f), new(0, -0.14f),
        ];
        b.Extrude(membrane, default, outline, 0.025f)
            .Tube(ribs, [new(0, 0.05f, 0), wrist, new(0.76f, 0.34f, 0), fingers[0]], 0.05f, 0.018f, 6)
            .Cone(Paints.Cream, wrist, wrist + new Vector3(-0.02f, 0.15f, 0), 0.04f, 5);
        // The first finger is skipped because the tube along the leading edge already ends at its
        // tip.
        foreach (var finger in fingers[1..]) b.Cylinder(ribs, wrist, finger, 0.028f, 0.016f, sides: 5);
        return b;
    }

    public static MeshBuilder Bow(this MeshBuilder b, Coat coat, Vector3 knot, float size, Vector3 euler = default)
    {
        // Size is a scale, not a width: the loops' outer centres lie 0.8 from the knot, so a size
        // of 0.1 puts them 0.08 out.
        using var bow = b.At(knot, euler, new Vector3(size, size, size * 0.6f));
        return b.Sphere(coat, default, 0.36f, 6).Mirrored(_ => b.Capsule(coat, new(0.15f, 0, 0), new(0.8f, 0, 0), 0.14f, 0.5f, 8));
    }

    /// <summary>A tyre with a hub and spokes that show it turning; its axle runs along x.</summary>
    public static MeshBuilder Wheel(this MeshBuilder b, Vector3 centre, float radius, float width, Coat tyre, Coat hub)
    {
        using var wheel = b.At(centre);
        // The hub runs to 1.08 of this half width, so its faces stand clear of the tyre's instead
        // of flickering against them.
        var half = Vector3.Right * width / 2;
        return b.Cylinder(tyre, -half, half, radius, bevel: width * 0.3f, sides: 16)
            .Cylinder(hub, -half * 1.08f, half * 1.08f, radius * 0.58f, sides: 12)
            .Ellipsoid(Paints.Brass, default, new(width * 0.7f, radius * 0.25f, radius * 0.25f), 6)
            .Around(6, _ => b.Box(Paints.Iron, new(0, radius * 0.96f, 0), new(width * 0.6f, radius * 0.14f, radius * 0.2f)), Vector3.Right);
    }

    /// <summary>Blades round the z axis, with a nose cone in front.</summary>
    public static MeshBuilder Propeller(this MeshBuilder b, Vector3 hub, float radius, Coat blades, Coat nose)
    {
        // Each blade spans 0.55 ± 0.45, from 0.1, inside the nose, to exactly 1, so the scale
        // makes radius the reach of the tips.
        using var propeller = b.At(hub, default, radius);
        return b.Ellipsoid(nose, new(0, 0, 0.05f), new(0.2f, 0.2f, 0.28f), 10)
            .Around(3, _ => b.Ellipsoid(blades, new(0, 0.55f, 0), new(0.16f, 0.45f, 0.04f), 8), Vector3.Forward);
    }
}
