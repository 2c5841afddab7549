/*
 * Builds the meshes for the space theme: glowing road panels with no ground around them, floating
 * scenery, and obstacles made of metal, sparks and rockets. ThemeLook calls the overrides with a
 * fresh MeshBuilder and caches the result, so their output has to follow from the arguments alone.
 * Roadside scenery is scattered with a Dice seeded by the variant, and adding or moving a draw
 * changes what is drawn after it. Spark, Rocket and Planet are the shared parts. Adorn is not
 * overridden, so fork ornaments come from Wall.
 */
using static Tumbletrack.Content.Paints;

namespace Tumbletrack.Content;

/// <summary>Glowing panels that hang in the void among planets, rockets and stars.</summary>
internal sealed class SpaceLook : ThemeLook
{
    private const int Neon = 0x4FE8FF;
    private const int Rose = 0xFF5FC8;
    private const int Dust = 0xA68CB8;

    public override int Spill => 0x6BE84A;

    protected override int Bed => 0x2A2160;

    /// <summary>
    /// With no ground, Side stops after Furnish, adding neither a ground box nor darkening, and
    /// Patch returns null. Callers of Patch must allow for that.
    /// </summary>
    protected override int? Ground => null;

    protected override void Pave(MeshBuilder b, int row)
    {
        b.Tile(0x1C1648, Vector3.Zero, 2f * HalfRoad, 2f);
        for (var lane = 0; lane < Map.LaneCount; lane++)
        {
            // The brighter panels step diagonally and repeat every three rows. The edge lights
            // below repeat every four, so together they need 12 rows, exactly one span of 24.
            // Another period must divide 12 too, or a seam shows between spans.
            b.Tile(Coat.Glowing((row + lane) % 3 == 0 ? 0x5A5AD8 : 0x403CA8, 0.6f), new(LaneSets.X(lane), Film, 0f), 1.44f, 1.84f);
        }

        LaneDashes(b, Coat.Glowing(Neon));
        b.Mirrored(_ => b.Box(Coat.Glowing(row % 4 < 2 ? Neon : Rose), new(2.75f, 0.04f, 0f), new(0.18f, 0.12f, 1.8f)));
    }

    protected override void Furnish(MeshBuilder b, Dice dice, int variant)
    {
        // Three lamps, at z 5, 15 and 25, each with a planet 2 further on.
        for (var z = 5f; z < SideLength; z += 10f)
        {
            b.Box(Tin, new(0.6f, -0.3f, z), new(1.6f, 0.3f, 0.6f))
                .Cylinder(Tin, new(1.3f, -0.4f, z), new(1.3f, 2.2f, z), 0.16f, 0.08f, sides: 6);
            b.Sphere(Coat.Glowing(Neon), new(1.3f, 2.4f, z), 0.26f).Torus(Coat.Glowing(Rose), new(1.3f, 1.7f, z), 0.32f, 0.05f);
            // A planet's ring reaches 1.68 radii from its centre, at most 5.04. With the centre at
            // least 6 out, the ring stays nearly 1 unit clear of the road's edge; keep that in
            // mind when changing either range.
            Planet(b, dice, new(dice.Between(6f, 9f), dice.Between(-4f, 11f), z + 2f), dice.Between(1.6f, 3f));
        }

        for (var i = 0; i < 14; i++)
        {
            var place = new Vector3(dice.Between(1.8f, 11f), dice.Between(-5f, 14f), dice.Between(0f, SideLength));
            // The size is drawn once and kept, because the star and the rock below both use it.
            var size = dice.Between(0.2f, 0.5f);
            b.Place(place, Vector3.Forward * dice.Between(0f, 72f), _ =>
                b.Extrude(Coat.Glowing(Sun), Vector3.Zero, Outlines.Star(size, size / 2f), 0.1f));
            // The rock shares the star's z and size but draws its own x and y. Even the largest,
            // 0.75 in half height, stays below the road when centred at -1.
            b.Ellipsoid(Coat.Soft(Dust), new(dice.Between(1.5f, 9f), dice.Between(-5f, -1f), place.Z),
                new Vector3(2f, 1.5f, 2.4f) * size, 6);
        }

        // Each variant moves the rocket 1 up and 5 along: variant 0 is at height 1 and z 11,
        // variant 2 at height 3 and z 21.
        b.Place(new(3.8f, 1f + variant, 11f + 5f * variant), new(0f, 0f, -14f), _ => Rocket(b, dice.Pick(Berry, Paints.Sky, Mint)), 1.5f);
    }

    /// <summary>A flying saucer that has landed.</summary>
    protected override void Trip(MeshBuilder b, bool other) => b
        .Ellipsoid(Coat.Glowing(Coat.Soft(other ? Amber : Mint), 0.5f), Vector3.Up * 0.22f, new(0.66f, 0.15f, 0.56f), 14)
        .Dome(Coat.Glowing(Coat.Gradient(Neon, White), 0.7f), Vector3.Up * 0.32f, new(0.3f, 0.28f, 0.3f), 12)
        .Around(8, _ => b.Sphere(Coat.Glowing(White), new(0.54f, 0.27f, 0f), 0.07f, 6))
        .Around(3, _ => b.Cylinder(Tin, new(0.42f, 0f, 0f), new(0.28f, 0.2f, 0f), 0.05f, sides: 5));

    protected override void Hurdle(MeshBuilder b, bool other)
    {
        // The posts stand at 0.62 to either side, just inside the ends of the sparks at 0.66, so
        // the sparks appear to run from post to post.
        b.Mirrored(_ => b.Cylinder(Tin, new(0.62f, 0f, 0f), new(0.62f, 0.9f, 0f), 0.14f, 0.09f)
            .Sphere(Coat.Glowing(Sun), new(0.62f, 0.95f, 0f), 0.15f));
        foreach (var height in (float[])[0.25f, 0.55f, 0.85f]) Spark(b, height, Sun);
    }

    /// <summary>A pylon with glowing coils.</summary>
    protected override void Post(MeshBuilder b) => b
        .Cylinder(Tin, Vector3.Zero, Vector3.Up * PostTop, 0.06f, sides: 6)
        .Cylinder(Coat.Glowing(Paints.Sky), Vector3.Up * 2.3f, Vector3.Up * 2.4f, 0.14f, sides: 6)
        .Cylinder(Coat.Glowing(Paints.Sky), Vector3.Up * 2.6f, Vector3.Up * 2.7f, 0.14f, sides: 6)
        .Sphere(Coat.Glowing(Rose), Vector3.Up * PostTop, 0.16f, 6);

    protected override void Overhead(MeshBuilder b, bool other)
    {
        Uprights(b);
        // The ring and star fill the space high between the pylons, showing that there is no way
        // over.
        b.Torus(Coat.Glowing(Neon), Vector3.Up * 2.75f, 0.56f, 0.06f, Vector3.Forward, 12)
            .Extrude(Coat.Glowing(Sun), Vector3.Up * 2.75f, Outlines.Star(0.36f, 0.17f), 0.08f);
        b.Block(Tin, new(0f, BarFoot + 0.7f, 0f), new(1.56f, 0.18f, 0.2f), 0.04f);
        // The sparks fill the space between BarFoot and the solid bar 0.7 above it, so the barrier
        // looks closed from its lower edge up.
        foreach (var height in (float[])[0.1f, 0.32f, 0.54f]) Spark(b, BarFoot + height, Rose);
    }

    protected override void Wall(MeshBuilder b, bool other)
    {
        if (other)
        {
            // The return keeps the satellite below from being drawn into the same mesh as the
            // rocket.
            Rocket(b, Berry);
            return;
        }

        b.Block(Brass, Vector3.Up * 1.2f, new(1.1f, 1.1f, 0.9f), 0.14f).Cylinder(Tin, Vector3.Zero, Vector3.Up * 3.4f, 0.08f, sides: 6);
        b.Sphere(Coat.Glowing(Berry), new(0f, 1.75f, -0.4f), 0.28f);
        for (var i = 0; i < 4; i++)
        {
            // The index picks one of four corners: its remainder gives the side, x -0.33 or 0.33,
            // and its half gives the lower or upper pair. Index 2 is upper left. The lower panels
            // end at 1.1 and the upper ones start at 2.4, each 0.1 clear of the body between.
            var foot = new Vector3((i % 2 - 0.5f) * 0.66f, i < 2 ? 0.08f : 2.4f, 0f);
            b.Block(Coat.Glowing(Coat.Gradient(Paints.Sky, Ice), 0.6f), foot, new(0.58f, 1.02f, 0.1f), 0.03f);
        }
    }

    /// <summary>
    /// The spots go round x, the axle, so they turn with the roll. They are centred 0.42 from the
    /// middle with radius 0.19, and so stick out about 0.07 from the rock.
    /// </summary>
    protected override void Roller(MeshBuilder b, bool other) => b
        .Sphere(Coat.Soft(0x8A4A4A), Vector3.Zero, 0.54f, 8)
        .Around(5, _ => b.Mirrored(_ => b.Sphere(Coat.Glowing(Amber), new(0.22f, 0.36f, 0f), 0.19f, 6)), Vector3.Right);

    /// <summary>
    /// Seven points run from x -0.66 to 0.66 and alternate 0.07 below and above the height. The odd
    /// count leaves both ends low, so the zigzag is symmetrical.
    /// </summary>
    private static void Spark(MeshBuilder b, float height, int paint) =>
        b.Tube(Coat.Glowing(paint), [.. Enumerable.Range(0, 7)
            .Select(i => new Vector3(0.22f * (i - 3), height + (i % 2 - 0.5f) * 0.14f, 0f))], 0.06f, sides: 4);

    /// <summary>3.4 tall.</summary>
    private static void Rocket(MeshBuilder b, int trim) => b
        .Lathe(Coat.Soft(White), Vector3.Up * 0.25f,
            [new(0f, 0f), new(0.36f, 0f), new(0.56f, 0.8f), new(0.56f, 1.6f), new(0.42f, 2.3f)], 12)
        .Cone(Coat.Soft(trim), Vector3.Up * 2.5f, Vector3.Up * 3.4f, 0.45f, 12)
        .Cylinder(trim, new(0f, 1.7f, -0.57f), new(0f, 1.7f, 0.57f), 0.3f, sides: 10)
        .Cylinder(Coat.Glowing(Neon), new(0f, 1.7f, -0.59f), new(0f, 1.7f, 0.59f), 0.21f, sides: 10)
        .Around(4, _ => b.Extrude(trim, Vector3.Zero, [new(0.3f, 0.3f), new(0.5f, 1.2f), new(0.72f, 0.5f), new(0.72f, 0f)], 0.1f));

    private static void Planet(MeshBuilder b, Dice dice, Vector3 centre, float radius)
    {
        var (paint, other) = (Color.Hex(AnyBright(dice)), Color.Hex(dice.Pick(Cream, Ice, Blush)));
        // The tilt lasts to the end of the method, so the ring's own scope nests inside it and
        // leans with the planet.
        using var tilt = b.At(centre, new Vector3(dice.Between(-25f, 25f), 0f, dice.Between(-30f, 30f)));
        // Dividing by the radius keeps the number of bands the same at any size: the angle runs
        // from -7 to 7, a little over two waves.
        b.Sphere(Coat.Glowing(Coat.Pattern(p => paint.LerpTo(other, MathF.Sin(7f * p.Y / radius))), 0.35f), Vector3.Zero, radius, 18);
        // Squashing y to 0.15 turns the round tube into a flat ring without changing its width.
        using var ring = b.At(Vector3.Zero, Vector3.Zero, new Vector3(1f, 0.15f, 1f));
        b.Torus(Coat.Glowing(other, 0.6f), Vector3.Zero, 1.5f * radius, 0.18f * radius, sides: 20);
    }
}
