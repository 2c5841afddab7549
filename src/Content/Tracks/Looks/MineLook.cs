/*
 * Supplies the mine's colours and shapes to ThemeLook, whose hooks it overrides: Pave and Furnish
 * for the road and its sides, the rest for obstacles. Each hook only draws into the builder that
 * it is given. Barrel, Rock and Crystals are shared between hooks, so a change to one shows in
 * several places. Scenery takes its variety from the dice, and adding or reordering a throw
 * changes everything drawn after it.
 */
using static Tumbletrack.Content.Paints;

namespace Tumbletrack.Content;

/// <summary>Three toy tracks between rock faces, timber props, lanterns and crystals.</summary>
internal sealed class MineLook : ThemeLook
{
    private const int Stone = 0x6C5A7E;

    public override int Spill => 0x4A2C14;

    protected override int Bed => 0x4E3F58;

    protected override int? Ground => 0x4A3C56;

    protected override void Pave(MeshBuilder b, int row)
    {
        // Rows are 2 long and alternate between two shades.
        b.Tile(row % 2 == 0 ? 0x66546A : 0x604E66, Vector3.Zero, 2f * HalfRoad, 2f);
        for (var lane = 0; lane < Map.LaneCount; lane++)
        {
            // Shifts the drawing to this lane until the end of the pass; without the using, the
            // shifts would add up from lane to lane.
            using var track = b.At(Vector3.Right * LaneSets.X(lane));
            // Sleepers at -0.5 and 0.5 in a row of 2 keep an even spacing of 1 across the joins.
            // Film lifts them off the paving.
            b.Tile(0xB07A44, new(0f, Film, -0.5f), 1.3f, 0.36f).Tile(0x9C6838, new(0f, Film, 0.5f), 1.3f, 0.36f);
            b.Mirrored(_ => b.Box(0xD5DEF0, new(0.4f, 0.02f, 0f), new(0.09f, 0.08f, 2f)));
        }
    }

    protected override void Furnish(MeshBuilder b, Dice dice, int variant)
    {
        // Two tiers of rock every 3 units. The upper one stands further out and 1 further along,
        // so the gaps don't line up.
        for (var z = 1.5f; z < SideLength; z += 3f)
        {
            Rock(b, dice, new(dice.Between(4.6f, 5.4f), 1.5f, z), new(2.6f, dice.Between(3.5f, 5f), 2.8f));
            Rock(b, dice, new(dice.Between(5.4f, 6.4f), 9f, z + 1f), new(3f, dice.Between(4.5f, 6f), 3f));
        }

        for (var z = 5f; z < SideLength; z += 10f)
        {
            b.Block(Coat.Soft(Wood), new(1.5f, Verge, z), new(0.6f, 7f, 0.6f), 0.06f)
                .Box(Wood, new(1.8f, 6.6f, z), new(4.2f, 0.55f, 0.55f), 0.06f);
            // The long beam is 10, the same as the step between props, so neighbours meet end to
            // end. Change both together.
            b.Beam(0x96592A, new(1.5f, 5f, z), new(0.1f, 6.5f, z), 0.35f, 0.35f).Box(0x96592A, new(1.9f, 5.6f, z), new(0.3f, 0.4f, 10f));
            b.Box(Iron, new(0.9f, 4.2f, z), new(1f, 0.08f, 0.08f)).Cone(Iron, new(0.5f, 3.85f, z), new(0.5f, 4.25f, z), 0.36f);
            b.Cylinder(Coat.Glowing(0xFFD870), new(0.5f, 3.25f, z), new(0.5f, 3.85f, z), 0.22f, 0.27f)
                .Block(Iron, new(0.5f, 3.15f, z), new(0.46f, 0.1f, 0.46f));
            b.Place(new(1.6f, Verge, z + dice.Between(3f, 4.6f)), default, _ =>
                Crystals(b, dice, dice.Pick(0x4FE0FF, 0xFF6FD0, 0x8CFF9A)), dice.Between(0.7f, 1.1f));
            b.Place(new(2.8f, dice.Between(3f, 5f), z - 3f), Vector3.Forward * 55f, _ => Crystals(b, dice, 0xB58CFF), 0.8f);
        }

        // The barrel is drawn lying along x, so a quarter turn about z stands it on end. The
        // variant only shifts it along the track.
        b.Place(new(1.3f, 0.5f, 12.5f + variant), Vector3.Forward * 90f, Barrel, 1.2f);
    }

    /// <summary>A crop of crystals that has grown through the track.</summary>
    protected override void Trip(MeshBuilder b, bool other)
    {
        // Starts from the same 1 on each call, so that `other` alters the colour and not the
        // shapes.
        var dice = new Dice(1);
        b.Dome(Coat.Soft(0xB9A8C8), Vector3.Zero, new(0.66f, 0.16f, 0.36f), 8);
        for (var i = -1; i <= 1; i++)
        {
            // The outer two clumps lean 22 degrees away from the middle one, which is a little
            // larger.
            b.Place(Vector3.Right * i * 0.36f, Vector3.Back * i * 22f, _ =>
                Crystals(b, dice, other ? Sun : 0x4FE0FF), i == 0 ? 0.3f : 0.24f);
        }
    }

    protected override void Hurdle(MeshBuilder b, bool other)
    {
        b.Mirrored(_ => b.Block(Coat.Soft(Wood), new(0.48f, 0f, 0.1f), new(0.2f, 1f, 0.4f), 0.03f));
        b.Box(Wood, new(0f, 0.25f, -0.12f), new(1.2f, 0.2f, 0.1f));
        for (var i = -2; i <= 2; i++)
        {
            // Five stripes of 0.27 fit edge to edge. The test against 0 also holds for negative i,
            // as -1 % 2 is -1 in C#, so Berry falls on both ends and the middle.
            b.Box(Coat.Glowing(i % 2 == 0 ? Berry : White, 0.3f), new(i * 0.27f, 0.74f, -0.15f), new(0.27f, 0.46f, 0.14f));
        }
    }

    /// <summary>A pit prop with a lamp on top.</summary>
    protected override void Post(MeshBuilder b) => b
        .Block(Wood, Vector3.Zero, new(0.18f, PostTop, 0.22f))
        .Block(Coat.Glowing(Sun), Vector3.Up * PostTop, new(0.18f, 0.22f, 0.18f))
        .Cone(Tin, Vector3.Up * (PostTop + 0.22f), Vector3.Up * (PostTop + 0.38f), 0.17f);

    protected override void Overhead(MeshBuilder b, bool other)
    {
        Uprights(b);
        // One slanting beam, mirrored, makes the crossed brace.
        b.Box(Wood, Vector3.Up * (PostTop - 0.12f), new(1.6f, 0.24f, 0.26f))
            .Mirrored(_ => b.Beam(0x96592A, new(-0.62f, BarFoot + 0.85f, 0f), new(0.62f, PostTop - 0.25f, 0f), 0.12f, 0.12f));
        b.Block(Coat.Soft(Wood), new(0f, BarFoot + 0.3f, 0f), new(1.6f, 0.5f, 0.36f), 0.05f);
        for (var i = -2; i <= 3; i++)
        {
            // The half step centres an even number of blocks: i from -2 to 3 gives x -0.65 to
            // 0.65. They are 0.02 deeper than the beam and overlap its foot by 0.02, so no gap
            // shows.
            b.Block(Coat.Glowing(i % 2 == 0 ? Sun : Ink, 0.4f), new((i - 0.5f) * 0.26f, BarFoot, 0f), new(0.26f, 0.32f, 0.38f));
        }
    }

    protected override void Wall(MeshBuilder b, bool other)
    {
        for (var i = 0; i < 3; i++)
        {
            // A pitch of 1.14 for crates 1.12 high leaves a crack of 0.02. They are turned by 7, 0
            // and -7 degrees from the bottom up, or the other way round for `other`.
            using var crate = b.At(Vector3.Up * (0.57f + 1.14f * i), Vector3.Up * (i - 1) * (other ? 7f : -7f));
            b.Box(Coat.Soft(i == 1 ? Berry : 0xE0A55E), Vector3.Zero, new(1.2f, 1.12f, 1f), 0.06f);
            b.Mirrored(_ => b.Beam(i == 1 ? Cream : 0x96592A, new(-0.45f, -0.42f, -0.5f), new(0.45f, 0.42f, -0.5f), 0.08f, 0.15f));
        }
    }

    /// <summary>
    /// The barrel is centred on the origin, so it spins about its own axis; Looks.Obstacle lifts
    /// the model to rolling height.
    /// </summary>
    protected override void Roller(MeshBuilder b, bool other) => Barrel(b);

    /// <summary>Lying along x.</summary>
    private static void Barrel(MeshBuilder b) => b.Mirrored(_ => b
        .Cylinder(Coat.Gradient(0x96592A, 0xF0B060, Vector3.Forward), Vector3.Zero, Vector3.Right * 0.62f, 0.52f, 0.42f, sides: 10)
        .Torus(Berry, Vector3.Right * 0.36f, 0.46f, 0.05f, Vector3.Right, 10));

    private static void Rock(MeshBuilder b, Dice dice, Vector3 centre, Vector3 radii) =>
        b.Place(centre, new(dice.Between(-12f, 12f), dice.Between(0f, 90f), 0f), _ => b
            .Box(Coat.Soft(Color.Hex(Stone).Shaded(dice.Between(0.7f, 1.1f))), Vector3.Zero, radii * 1.6f, 0.9f));

    private static void Crystals(MeshBuilder b, Dice dice, int paint) => b.Around(4, _ =>
    {
        // The sideways lean is at least 0.2, so the crystals of a clump spread apart from a common
        // foot.
        var tip = new Vector3(dice.Between(0.2f, 0.8f), dice.Between(1.1f, 2.3f), 0f);
        var coat = Coat.Glowing(Coat.Gradient(Color.Hex(paint).Shaded(0.55f), Color.Hex(paint)), 0.7f);
        // The shaft widens to 0.3, where the cone takes over at the same radius. Normalizing keeps
        // the point 0.5 long however tall the shaft is.
        b.Cylinder(coat, Vector3.Zero, tip, 0.2f, 0.3f, sides: 5).Cone(Coat.Glowing(paint), tip, tip + tip.Normalized * 0.5f, 0.3f, 5);
    });
}
