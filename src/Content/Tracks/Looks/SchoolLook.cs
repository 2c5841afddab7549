/*
 * Builds the meshes for the school theme: a ruled-paper road, shelves of books beside it and
 * stationery as obstacles. ThemeLook drives it, handing each override a MeshBuilder to draw into
 * and caching what comes out by name, so an override must depend on nothing but its arguments.
 * Scenery takes its chance values from a Dice seeded by the variant, which makes the order of
 * draws part of the result. The private helpers draw props shared between the roadside, the fork
 * ornaments and the roller.
 */
using static Tumbletrack.Content.Paints;

namespace Tumbletrack.Content;

/// <summary>Ruled paper on a desk, between shelves of books.</summary>
internal sealed class SchoolLook : ThemeLook
{
    private const int Timber = 0xF3CF9A;

    public override int Spill => 0x2B3AA8;

    protected override int Bed => 0xC9B48A;

    /// <summary>
    /// A colour here makes Side add a ground box and darken the scenery near it, and lets Patch
    /// return a mesh rather than null.
    /// </summary>
    protected override int? Ground => 0xA5622E;

    protected override void Pave(MeshBuilder b, int row)
    {
        // The shade changes after two rows and repeats after four, which is 8 units, so a span of
        // 24 holds three full repeats and joins the next without a seam.
        b.Tile(row / 2 % 2 == 0 ? 0xF7EBCB : 0xF0E0B8, Vector3.Zero, 2f * HalfRoad, 2f)
            .Tile(0xCFD6D2, new(0f, Film, 0.9f), 2f * HalfRoad, 0.06f);
        // Twice the film height puts this margin line above the ruled line it crosses, so the two
        // surfaces don't flicker.
        b.Mirrored(_ => b.Tile(Berry, new(2.55f, 2f * Film, 0f), 0.07f, 2f));
        if (row % 2 == 0) LaneDashes(b, 0x6FA8E0);
    }

    protected override void Furnish(MeshBuilder b, Dice dice, int variant)
    {
        // Books are laid until less than about 1 unit is left. The cap on thickness stops the last
        // one at the end of the side: at z 28.5 it can be at most 1.5 thick. No book is thinner
        // than about 1, so the sizes reduced below stay positive.
        for (var z = 0f; z < SideLength - 1f;)
        {
            var (thickness, height, inset) = (MathF.Min(dice.Between(1.1f, 2.2f), SideLength - z), dice.Between(6.5f, 11f),
                dice.Between(3.2f, 4.2f));
            var spine = new Vector3(inset, Verge, z + thickness / 2f);
            b.Block(Coat.Soft(AnyBright(dice)), spine + Vector3.Right * 3f, new(6f, height, thickness - 0.06f), 0.14f);
            // The page block is narrower than the cover and rises 0.02 above it, leaving a rim of
            // cover around the paper.
            b.Block(Cream, spine + new Vector3(3.2f, height - 0.1f, 0f), new(5.4f, 0.12f, thickness - 0.5f));
            foreach (var band in (float[])[0.14f, 0.8f, 0.87f])
            {
                // The band starts 0.04 in front of the spine and is 0.06 thicker than the book, so
                // it stands out on the visible faces.
                b.Block(Sun, spine + new Vector3(0.3f, height * band, 0f), new(0.68f, 0.2f, thickness));
            }

            z += thickness;
        }

        // The props stand near x 2, in front of the spines, which begin at 3.2 or more. They draw
        // from the dice after the shelf, so a change in the shelf's draws changes them too.
        b.Place(new(2f, Verge, 4f), default, _ => PencilPot(b, dice));
        b.Place(new(2.1f, Verge, 14f), default, variant == 1 ? Globe : Lamp);
        b.Place(new(2f, Verge, 24f), default, _ => BookPile(b, dice, 3 + variant));
    }

    protected override void Adorn(MeshBuilder b, Dice dice, int variant)
    {
        // Variant 0 would give a pile of no books, so it gets the pot; variants 1 and 2 give two
        // and four books.
        if (variant == 0) PencilPot(b, dice);
        else BookPile(b, dice, 2 * variant);
        Pencil(b, AnyBright(dice), new(-0.6f, 0.2f, 2.2f), new(0.6f, 0.2f, 5f), 0.2f);
    }

    protected override void Trip(MeshBuilder b, bool other) => b
        .Cylinder(Coat.Soft(other ? Mint : Plum), new(-0.62f, 0.22f, 0f), new(0.32f, 0.22f, 0f), 0.22f)
        .Cylinder(Cream, new(-0.4f, 0.22f, 0f), new(0.1f, 0.22f, 0f), 0.232f)
        .Cylinder(other ? Mint : Plum, new(0.32f, 0.22f, 0f), new(0.66f, 0.22f, 0f), 0.18f, 0.06f);

    protected override void Hurdle(MeshBuilder b, bool other) => b
        .RoundedBox(Coat.Soft(Blush), new(0f, 0.48f, 0f), new(1.3f, 0.96f, 0.66f), 0.16f)
        .Box(Coat.Soft(other ? Paints.Sky : Plum), new(0.14f, 0.49f, 0f), new(0.74f, 1f, 0.7f), 0.05f)
        .Decal(White, new(0.14f, 0.52f, -0.356f), Vector3.Back, Outlines.Star(0.24f, 0.11f));

    /// <summary>A pencil.</summary>
    protected override void Post(MeshBuilder b) => b
        .Cylinder(Blush, Vector3.Zero, Vector3.Up * 0.3f, 0.1f, sides: 6)
        .Cylinder(Amber, Vector3.Up * 0.3f, Vector3.Up * PostTop, 0.1f, sides: 6)
        .Cone(Cream, Vector3.Up * PostTop, Vector3.Up * (PostTop + 0.36f), 0.1f)
        .Cone(Berry, Vector3.Up * (PostTop + 0.22f), Vector3.Up * (PostTop + 0.42f), 0.05f);

    protected override void Overhead(MeshBuilder b, bool other)
    {
        Uprights(b);

        // A set square rests on the pencils.
        Vector3[] corners = [new(-0.7f, 2.4f, 0f), new(0.7f, 2.4f, 0f), new(0f, PostTop + 0.1f, 0f)];
        // The remainder joins the last corner back to the first, closing the triangle.
        for (var i = 0; i < corners.Length; i++) b.Beam(Paints.Sky, corners[i], corners[(i + 1) % corners.Length], 0.15f, 0.15f);
        b.Block(Coat.Soft(Mint), new(0f, BarFoot, 0f), new(1.56f, 0.8f, 0.16f), 0.03f);
        // Even steps get the long marks. Comparing the remainder with 0 also works for negative
        // steps, where -3 % 2 is -1. The marks are 0.02 deeper than the bar, so they show on both
        // faces.
        for (var i = -3; i <= 3; i++) b.Block(White, new(i * 0.2f, BarFoot + 0.02f, 0f), new(0.035f, i % 2 == 0 ? 0.36f : 0.2f, 0.18f));
    }

    protected override void Wall(MeshBuilder b, bool other)
    {
        if (other)
        {
            b.Lathe(Coat.Soft(0x3552D6), Vector3.Zero,
                [new(0f, 0f), new(0.62f, 0f), new(0.66f, 0.2f), new(0.66f, 2f), new(0.34f, 2.5f), new(0.34f, 2.8f)]);
            // The label's radius of 0.675 just clears the body's 0.66, and the cap starts at 2.75
            // to cover the neck's end at 2.8.
            b.Cylinder(Cream, new(0f, 0.7f, 0f), new(0f, 1.6f, 0f), 0.675f)
                .Cylinder(Brass, new(0f, 2.75f, 0f), new(0f, 3.4f, 0f), 0.44f, bevel: 0.08f);
            b.Sphere(0x3552D6, new(0f, 1.15f, -0.56f), 0.22f);
            return;
        }

        // The label is shifted 0.02 forward, so it shows on the front while its back stays inside
        // the book. The star below is centred on it, at 1.3 + 1.1 / 2 = 1.85.
        b.Block(Coat.Soft(Berry), Vector3.Zero, new(1.25f, 3.5f, 1f), 0.12f).Block(Cream, new(0f, 1.3f, -0.02f), new(0.8f, 1.1f, 1f));
        foreach (var height in (float[])[0.5f, 2.8f, 3.05f]) b.Block(Sun, new(0f, height, -0.02f), new(1.27f, 0.12f, 1f));
        b.Decal(Wine, new(0f, 1.85f, -0.53f), Vector3.Back, Outlines.Star(0.32f, 0.15f));
    }

    /// <summary>
    /// The pencil lies along x through the origin because a roller's origin is its axle.
    /// </summary>
    protected override void Roller(MeshBuilder b, bool other) =>
        Pencil(b, other ? Paints.Sky : Amber, new(-0.7f, 0f, 0f), new(0.78f, 0f, 0f), 0.5f);

    private static void Pencil(MeshBuilder b, int paint, Vector3 end, Vector3 tip, float radius)
    {
        // The sharpened part is three radii long but at most 0.6. Without the limit the roller,
        // with radius 0.5, would have a 1.5 cone on a pencil only 1.48 long.
        var neck = tip.MoveTowards(end, MathF.Min(3f * radius, 0.6f));
        // The lead covers the last 40% of the cone. The wood has narrowed to 0.4 of the radius
        // there, so 0.44 keeps the lead just outside it.
        b.Cylinder(Coat.Soft(paint), end, neck, radius, sides: 6).Cone(Timber, neck, tip, radius, 6)
            .Cone(Ink, neck.LerpTo(tip, 0.6f), tip, 0.44f * radius, 6);
    }

    private static void PencilPot(MeshBuilder b, Dice dice)
    {
        b.Cylinder(Coat.Soft(AnyBright(dice)), Vector3.Zero, Vector3.Up * 2.2f, 0.85f, 1f, sides: 12)
            .Torus(Cream, Vector3.Up * 2.2f, 0.98f, 0.09f);
        // The pencils start inside the pot at height 1 and lean outwards, still within the rim
        // when they pass it at 2.2.
        b.Around(5, _ => Pencil(b, AnyBright(dice), new(0.3f, 1f, 0f), new(0.95f, dice.Between(3.8f, 5f), 0f), 0.17f));
    }

    private static void BookPile(MeshBuilder b, Dice dice, int books)
    {
        for (var i = 0; i < books; i++)
        {
            // The scope closes at the end of each pass, so offsets and turns don't add up from
            // book to book. The step of 0.66 is one book's height: the top cover starts at 0.54
            // and is 0.12 thick.
            using var book = b.At(Vector3.Up * i * 0.66f, Vector3.Up * dice.Between(-14f, 14f));
            var cover = AnyBright(dice);
            b.Block(Cream, Vector3.Zero, new(1.9f, 0.6f, 3f)).Block(cover, Vector3.Zero, new(2.1f, 0.12f, 3.2f))
                .Block(cover, Vector3.Up * 0.54f, new(2.1f, 0.12f, 3.2f));
        }
    }

    private static void Lamp(MeshBuilder b) => b
        .Dome(Coat.Soft(Berry), Vector3.Zero, new(0.9f, 0.45f, 0.9f), 12)
        .Tube(Tin, Outlines.Curve(4, Vector3.Zero, new(0.3f, 3f, 0f), new(-0.1f, 5.6f, 0f), new(-1.1f, 6f, 0f)), 0.11f, sides: 6)
        .Cylinder(Coat.Soft(Berry), new(-1.7f, 5f, 0f), new(-1.1f, 6.1f, 0f), 0.95f, 0.35f, sides: 12)
        .Sphere(Coat.Glowing(0xFFF3B0), new(-1.72f, 4.95f, 0f), 0.55f, 10);

    private static void Globe(MeshBuilder b)
    {
        // The two sines add up to between -2 and 2, and above 0.4 the point is land. The threshold
        // sets the share of land: raising it leaves more sea.
        var map = Coat.Pattern(p => Color.Hex(MathF.Sin(3f * p.X + 2f * p.Y) + MathF.Sin(3.4f * p.Z - 2.5f * p.Y) > 0.4f
            ? 0x5FD07A : Paints.Sky));
        b.Cone(Brass, Vector3.Zero, Vector3.Up * 1.4f, 0.8f).Sphere(map, Vector3.Up * 2.5f, 1.2f, 18);
        // The arc shares the globe's centre, and its radius of 1.38 leaves 0.18 between bracket
        // and ball.
        b.Tube(Brass, Outlines.Arc(Vector3.Up * 2.5f, 1.38f, -90f, 90f), 0.08f, sides: 5);
    }
}
