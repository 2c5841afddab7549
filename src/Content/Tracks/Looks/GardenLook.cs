/*
 * Draws the garden theme: a flagged path, the plants beside it and a model for each kind of
 * obstacle. The overrides supply colours and add shapes to the mesh builder they are given, and
 * the class keeps no state between calls. Flower, Bloom and Toadstool are shared at different
 * scales by the scenery and several obstacles, so a change to their proportions shows in all of
 * them.
 */
using static Tumbletrack.Content.Paints;

namespace Tumbletrack.Content;

/// <summary>A flagged path at dusk, under tall grass, flowers and toadstools.</summary>
internal sealed class GardenLook : ThemeLook
{
    private const int Clay = 0xDD6A3A;
    private const int Leaf = 0x3FAE4E;
    private const int Bark = 0x7E4B2A;

    public override int Spill => 0x4A2C14;

    protected override int Bed => 0x6B4526;

    protected override int? Ground => 0x2F7D3A;

    protected override void Pave(MeshBuilder b, int row)
    {
        int[] flags = [0xE6CFA6, 0xD9BE94, 0xEFDAB4, 0xD2B58E];
        // The base tile shows through as the joints between the flags. The green strips run from
        // 2.5 to 3.0 on both sides.
        b.Tile(0x9A7648, Vector3.Zero, 2f * HalfRoad, 2f).Mirrored(_ => b.Tile(0x4C9A42, new(2.75f, Film, 0f), 0.5f, 2f));
        for (var lane = 0; lane < Map.LaneCount; lane++)
        {
            // The shade follows from row and lane alone, so a given row always looks the same. Row
            // 0 takes shades 0, 1, 2 and row 1 takes 3, 1, 3. A flag is 1.8 long in a 2 long row,
            // which leaves a joint of 0.2.
            b.Decal(flags[(row * 3 + lane * (row + 1)) % flags.Length], new(LaneSets.X(lane), Film, 0f), Vector3.Up,
                Outlines.RoundedRect(1.44f, 1.8f, 0.3f, 2));
        }
    }

    protected override void Furnish(MeshBuilder b, Dice dice, int variant)
    {
        for (var i = 0; i < 130; i++)
        {
            // Even blades stay within 4 of the near edge and odd ones spread out to 13, so the
            // grass is thickest close by.
            var foot = new Vector3(dice.Between(0.5f, i % 2 == 0 ? 4f : 13f), Verge, dice.Between(0f, SideLength));
            // Height grows with distance from the near edge: at 0.5 a blade is about 0.5 to 0.8
            // tall, and from about 5.4 outwards the cap of 7 gives 4.9 to 9.1.
            var height = MathF.Min(foot.X * 1.3f, 7f) * dice.Between(0.7f, 1.3f);
            var green = Coat.Gradient(0x1F6B35, dice.Pick(0x7BD84F, 0x4FC060, 0xA8DC55));
            b.Cone(green, foot, foot + new Vector3(dice.Between(-0.2f, 0.15f) * height, height, dice.Between(-0.2f, 0.2f) * height),
                0.1f + 0.055f * height, 4);
        }

        for (var z = 3f; z < SideLength; z += 6f)
        {
            b.Place(new(dice.Between(2.6f, 4f), Verge, z), default, _ =>
                Flower(b, dice.Pick(Blush, White, 0xB58CFF, Amber), dice.Between(4f, 7f)));
            // Each bush reaches 4.5 both ways along z while the step is 6, so neighbours overlap
            // into an unbroken hedge.
            b.Ellipsoid(Coat.Soft(0x2A8040), new(11f, 1f, z), new(4f, dice.Between(4f, 6.5f), 4.5f));
            for (var i = 0; i < 3; i++)
            {
                // The three lights sit at z - 2, z and z + 2. With a step of 6 this carries on
                // evenly into the next group: 1, 3, 5, then 7, 9, 11.
                b.Sphere(Coat.Glowing(0xF4FF8A), new(dice.Between(0.2f, 3f), dice.Between(1.8f, 6f), z + 2f * i - 2f), 0.08f, 4);
            }
        }

        b.Place(new(2.5f, Verge, 6f + variant), default, _ => Toadstool(b, Berry, 2.6f, 1.7f));
        b.Place(new(1.7f, Verge, 19f + variant), default, _ => Toadstool(b, variant == 1 ? Paints.Sky : Amber, 1.3f, 1f));
    }

    protected override void Adorn(MeshBuilder b, Dice dice, int variant)
    {
        // The flower's head hangs 0.8 to the left of its foot, or 0.64 at this scale. Moving the
        // foot right by 0.5 brings the head back close to the middle.
        if (variant == 1) b.Place(Vector3.Right * 0.5f, default, _ => Flower(b, Amber, 4f), 0.8f);
        else Toadstool(b, variant == 0 ? Berry : Paints.Sky, dice.Between(1.2f, 1.9f), 1.2f);
        for (var i = 0; i < 12; i++)
        {
            var foot = new Vector3(dice.Between(-1f, 1f), 0f, dice.Between(1f, 6f));
            // The tip is shifted by 0.3 of the foot's own x, so the blades splay outwards from the
            // centre of the tuft.
            b.Cone(Coat.Gradient(0x1F6B35, 0x7BD84F), foot, foot + new Vector3(0.3f * foot.X, dice.Between(1f, 2.4f), 0f), 0.18f, 4);
        }
    }

    protected override void Trip(MeshBuilder b, bool other) => b
        .Tube(Coat.Soft(other ? Berry : Paints.Sky), Outlines.Helix(new(-0.1f, 0.08f, 0f), 0.46f, 0.36f, 3), 0.09f, sides: 5)
        .Cylinder(Brass, new(0.34f, 0.44f, 0f), new(0.7f, 0.54f, -0.2f), 0.14f, 0.07f);

    /// <summary>
    /// The log's centre is as high as its radius, so it rests on the ground. The pale core is
    /// slightly longer and thinner than the bark and shows only as the cut ends.
    /// </summary>
    protected override void Hurdle(MeshBuilder b, bool other) => b
        .Cylinder(Coat.Soft(Bark), new(-0.68f, 0.47f, 0f), new(0.68f, 0.47f, 0f), 0.47f, bevel: 0.05f)
        .Cylinder(0xF3CF9A, new(-0.7f, 0.47f, 0f), new(0.7f, 0.47f, 0f), 0.38f)
        .Dome(Coat.Soft(Leaf), new(-0.2f, 0.8f, -0.08f), new(0.36f, 0.2f, 0.32f))
        .Place(new(other ? 0.35f : 0.2f, 0.72f, -0.28f), default, _ => Toadstool(b, Berry, 1f, 0.8f), 0.26f);

    /// <summary>A tall flower.</summary>
    protected override void Post(MeshBuilder b) => b
        .Cylinder(Leaf, Vector3.Zero, Vector3.Up * PostTop, 0.07f, sides: 6)
        .Place(new(0f, PostTop, -0.1f), default, _ => Bloom(b, Blush), 0.22f);

    protected override void Overhead(MeshBuilder b, bool other)
    {
        Uprights(b);

        // A vine has grown from one flower to the other.
        b.Tube(Leaf, Outlines.Arc(Vector3.Up * 2.5f, 0.7f, 0f, 180f), 0.06f, sides: 4);
        for (var i = -1; i <= 1; i++)
        {
            // The leaves hang from the vine: the middle one is centred at 2.92 and the outer two
            // 0.14 lower, to follow the curve of the arc.
            b.Ellipsoid(0x7BD84F, new(i * 0.36f, 2.92f - 0.14f * Math.Abs(i), 0f), new(0.13f, 0.27f, 0.04f), 5);
        }

        // Two planks of 0.4 leave a slit of 0.06 between them, and the flower at 0.43 covers the
        // middle of it.
        b.Block(Coat.Soft(Paints.Sky), new(0f, BarFoot, 0f), new(1.56f, 0.4f, 0.14f), 0.04f)
            .Block(Coat.Soft(Paints.Sky), new(0f, BarFoot + 0.46f, 0f), new(1.56f, 0.4f, 0.14f), 0.04f);
        b.Place(new(0f, BarFoot + 0.43f, -0.12f), default, _ => Bloom(b, White), 0.36f);
    }

    protected override void Wall(MeshBuilder b, bool other)
    {
        b.Cylinder(Coat.Soft(other ? Clay : Plum), Vector3.Zero, Vector3.Up * 1.3f, 0.48f, 0.6f);
        b.Cylinder(other ? Clay : Plum, Vector3.Up * 1.2f, Vector3.Up * 1.55f, 0.68f, bevel: 0.05f);
        // The stem's rounded lower end reaches down into the pot, so no gap shows above the rim at
        // 1.55. The blossom sits at the top, near 3.4.
        b.Capsule(Coat.Soft(Leaf), Vector3.Up * 1.6f, Vector3.Up * 3f, 0.4f).Sphere(Blush, new(0.1f, 3.4f, -0.1f), 0.18f);
        b.Mirrored(_ => b.Tube(Leaf, Outlines.Curve(3, new(0.2f, 2.1f, 0f), new(0.55f, 2.25f, 0f), new(0.58f, 2.8f, 0f)), 0.15f));
    }

    /// <summary>
    /// The body is centred on the origin and equally thick in y and z, so it turns about the x axis
    /// without bobbing. The stalk and leaf stick out and make the turning visible.
    /// </summary>
    protected override void Roller(MeshBuilder b, bool other) => b
        .Ellipsoid(Coat.Gradient(other ? Leaf : Berry, 0xFFB04A, Vector3.Forward), Vector3.Zero, new(0.6f, 0.52f, 0.52f))
        .Cylinder(Bark, Vector3.Up * 0.4f, new(0.05f, 0.66f, 0f), 0.05f)
        .Ellipsoid(Leaf, new(0.2f, 0.54f, 0f), new(0.2f, 0.05f, 0.11f));

    private static void Flower(MeshBuilder b, int petals, float height)
    {
        var head = new Vector3(-0.8f, height, 0f);
        // The stalk first bends right, then over to the left, and ends exactly where the bloom is
        // placed. Both use the same head point and must move together.
        b.Tube(Leaf, Outlines.Curve(2, Vector3.Zero, new(0.2f, height * 0.6f, 0f), head), 0.11f, sides: 4);
        b.Place(head, new(20f, 0f, 0f), _ => Bloom(b, petals));
    }

    /// <summary>Looks the same from the front and from behind.</summary>
    private static void Bloom(MeshBuilder b, int petals) => b
        .Ellipsoid(Coat.Glowing(Sun, 0.4f), Vector3.Zero, new(0.42f, 0.42f, 0.26f), 8)
        .Around(7, _ => b.Ellipsoid(Coat.Glowing(petals, 0.3f), Vector3.Up * 0.72f, new(0.28f, 0.46f, 0.08f), 6), Vector3.Forward);

    private static void Toadstool(MeshBuilder b, int paint, float height, float radius)
    {
        b.Cylinder(Cream, Vector3.Zero, Vector3.Up * height, 0.36f * radius, 0.26f * radius);
        // The cone points downwards from the rim to 0.85 of the height and closes the underside of
        // the cap, which would otherwise be an open dome.
        b.Cone(0xE8D0A0, Vector3.Up * height, Vector3.Up * height * 0.85f, radius, 12)
            .Dome(Coat.Soft(paint), Vector3.Up * height, new Vector3(1f, 0.7f, 1f) * radius, 12);
        // The spots are centred just inside the cap, so only their outer part shows. They scale
        // with the radius and keep their place on a cap of any size.
        b.Around(6, _ => b.Sphere(White, new(0.7f * radius, height + 0.36f * radius, 0f), 0.18f * radius, 6));
    }
}
