/*
 * Draws the chess theme: the board, the scenery beside it and a model for each kind of obstacle.
 * The overrides supply colours and add shapes to the mesh builder they are given, and the class
 * keeps no state between calls. Chessman, Die, Pips and CardHouse are shared, so one change to
 * them alters both scenery and obstacles. Most shapes stand on y = 0, and Place moves, turns and
 * scales them.
 */
using static Tumbletrack.Content.Paints;

namespace Tumbletrack.Content;

/// <summary>A chequered board on green baize, among towering chessmen and houses of cards.</summary>
internal sealed class ChessLook : ThemeLook
{
    private const int Ivory = 0xF6E7C8;
    private const int Ebony = 0x5B3FA0;

    /// <summary>
    /// Each point is a radius and a height. The outline starts and ends at radius 0, which closes
    /// the turned shape at foot and top.
    /// </summary>
    private static readonly Vector2[] Stem =
        [new(0f, 0f), new(0.62f, 0f), new(0.62f, 0.25f), new(0.48f, 0.45f), new(0.34f, 1f), new(0.26f, 1.9f), new(0.5f, 2f),
            new(0.5f, 2.12f), new(0f, 2.15f)];

    private static readonly Vector2[] Crown =
        [new(-0.45f, 0f), new(0.45f, 0f), new(0.56f, 0.6f), new(0.25f, 0.32f), new(0f, 0.78f), new(-0.25f, 0.32f), new(-0.56f, 0.6f)];

    public override int Spill => 0x2B3AA8;

    protected override int Bed => 0x7A4522;

    protected override int? Ground => 0x1E7A55;

    protected override void Pave(MeshBuilder b, int row)
    {
        for (var lane = 0; lane < Map.LaneCount; lane++)
        {
            // Adding row and lane makes the colour change with every step along or across, so
            // equal squares touch only at their corners.
            b.Tile((row + lane) % 2 == 0 ? 0xEBD2A2 : 0xB47C4E, new(LaneSets.X(lane), 0f, 0f), LaneSets.Spacing, 2f);
        }

        // The border runs from 2.4 to 3.0 on both sides. The thin bright line is raised by Film so
        // that it does not share a plane with the border under it.
        b.Mirrored(_ => b.Tile(0x7A4522, new(2.7f, 0f, 0f), 0.6f, 2f).Tile(Sun, new(2.46f, Film, 0f), 0.07f, 2f));
    }

    protected override void Furnish(MeshBuilder b, Dice dice, int variant)
    {
        for (var i = 0; i < 4; i++)
        {
            // With variant 0, pieces 0 and 2 are ivory; with variant 1, pieces 1 and 3. The far
            // row below takes ivory or ebony, whichever contrasts with the near piece.
            var paint = (i + variant) % 2 == 0 ? Ivory : dice.Pick(Ebony, Berry);
            b.Place(new(2.9f, Verge, 3.5f + 7.5f * i), default, _ => Chessman(b, paint, i + variant), dice.Between(2.1f, 2.6f));
            b.Place(new(8f, Verge, 7f + 7.5f * i), default, _ => Chessman(b, paint == Ivory ? Ebony : Ivory, i + 1), 3.8f);
        }

        // The near chessmen stand at 3.5, 11, 18.5 and 26, so the die at 7.2, this house at 14.8
        // and the stack at 22.2 fall in the gaps between them.
        b.Place(new(3.4f, Verge, 14.8f), default, CardHouse);
        b.Place(new(1.7f, Verge, 7.2f), Vector3.Up * dice.Between(10f, 70f), _ => Die(b, dice.Pick(Berry, Paints.Sky, Amber), White), 1.1f);
        for (var i = 0; i < 4 + variant; i++)
        {
            var foot = new Vector3(1.8f + dice.Between(-0.1f, 0.1f), Verge + 0.3f * i, 22.2f);
            // Counters are 0.28 thick but set 0.3 apart, which leaves a thin seam between them.
            // The small random shift makes the stack look uneven.
            b.Cylinder(Coat.Soft(AnyBright(dice)), foot, foot + Vector3.Up * 0.28f, 0.8f, sides: 12);
        }
    }

    protected override void Adorn(MeshBuilder b, Dice dice, int variant)
    {
        // Variant 0 gives an ivory rook, variant 1 a card house and variant 2 an ebony king, since
        // the rank is the variant plus one.
        if (variant == 1) b.Place(default, default, CardHouse, 0.75f);
        else b.Place(default, default, _ => Chessman(b, variant == 0 ? Ivory : Ebony, variant + 1), 1.4f);
        b.Cylinder(Coat.Soft(AnyBright(dice)), new(0.3f, 0f, 3.5f), new(0.3f, 0.3f, 3.5f), 0.8f, sides: 12);
    }

    /// <summary>
    /// Two stacks of radius 0.32 at 0.32 from the middle just touch and fill 1.28 of width. The
    /// white band is 0.01 wider than the stack, or it would be hidden inside.
    /// </summary>
    protected override void Trip(MeshBuilder b, bool other) => b.Mirrored(_ => b
        .Cylinder(Coat.Soft(other ? Paints.Sky : Berry), new(0.32f, 0f, 0f), new(0.32f, 0.42f, 0f), 0.32f, bevel: 0.05f)
        .Cylinder(White, new(0.32f, 0.17f, 0f), new(0.32f, 0.25f, 0f), 0.33f));

    protected override void Hurdle(MeshBuilder b, bool other) => Die(b, other ? Berry : Paints.Sky, White);

    /// <summary>A slender pawn.</summary>
    protected override void Post(MeshBuilder b) => b
        .Cone(Cream, Vector3.Zero, Vector3.Up * 0.7f, 0.18f)
        .Cylinder(Cream, Vector3.Zero, Vector3.Up * PostTop, 0.07f, sides: 6)
        .Cylinder(Brass, Vector3.Up * (PostTop - 0.06f), Vector3.Up * PostTop, 0.16f, sides: 8)
        .Sphere(Cream, Vector3.Up * (PostTop + 0.14f), 0.16f, 8);

    protected override void Overhead(MeshBuilder b, bool other)
    {
        Uprights(b);
        b.Extrude(Coat.Glowing(Sun, 0.3f), Vector3.Up * (PostTop - 0.65f), Crown, 0.1f)
            .Box(Berry, Vector3.Up * (PostTop - 0.65f), new(1.4f, 0.14f, 0.14f));
        // The red block is 0.08 larger each way, starts 0.04 lower and sits further back, so it
        // shows as an even frame around the white one.
        b.Block(Coat.Soft(White), new(0f, BarFoot, 0f), new(1.5f, 0.9f, 0.16f), 0.05f)
            .Block(Berry, new(0f, BarFoot - 0.04f, 0.04f), new(1.58f, 0.98f, 0.14f));
        // The white face is at -0.08, so the heart lies 0.01 in front of it, facing the oncoming
        // hero.
        b.Decal(Berry, new(0f, BarFoot + 0.45f, -0.09f), Vector3.Back, Outlines.Heart(0.34f));
    }

    protected override void Wall(MeshBuilder b, bool other)
    {
        // A standing domino with a bar at half its height. It shows 3 over 4, or 5 over 2 for the
        // other form; its face is at -0.4 and the pips lie just in front.
        b.Block(Coat.Soft(other ? 0x9B7BEA : Paints.Sky), Vector3.Zero, new(1.3f, 3.4f, 0.8f), 0.12f)
            .Box(Sun, new(0f, 1.7f, -0.02f), new(1f, 0.08f, 0.8f));
        Pips(b, new(0f, 2.55f, -0.41f), White, other ? 5 : 3);
        Pips(b, new(0f, 0.9f, -0.41f), White, other ? 2 : 4);
    }

    protected override void Hopper(MeshBuilder b, bool other)
    {
        // Rank 0 is the pawn, whose round head is centred at 2.58. The eyes below are placed to
        // fit it, so another rank would leave them out of place.
        Chessman(b, other ? Amber : Berry, 0);
        b.Mirrored(_ => b.Sphere(White, new(0.19f, 2.68f, -0.42f), 0.15f).Sphere(Ink, new(0.17f, 2.66f, -0.54f), 0.07f));
    }

    /// <summary>
    /// A die stands on its foot and is 0.9 high at this scale. Lowering it by 0.45 puts its middle
    /// on the origin, so it spins in place and does not swing.
    /// </summary>
    protected override void Roller(MeshBuilder b, bool other) => b.Place(Vector3.Down * 0.45f, default, _ => Die(b, Amber, Ink), 0.9f);

    /// <summary>A pawn, a rook, a bishop or a king, about 3.2 tall.</summary>
    private static void Chessman(MeshBuilder b, int paint, int rank)
    {
        var coat = Coat.Soft(paint);
        // The stem ends at 2.15 and each head begins at 2.1 or a little lower, so the two overlap
        // without a gap.
        b.Lathe(coat, Vector3.Zero, Stem, 12);
        switch (rank % 4)
        {
            case 0:
                b.Sphere(coat, Vector3.Up * 2.58f, 0.52f, 12);
                break;
            case 1:
                b.Cylinder(coat, Vector3.Up * 2.1f, Vector3.Up * 2.8f, 0.42f, 0.56f, sides: 12)
                    .Around(6, _ => b.Block(coat, new(0.42f, 2.8f, 0f), new(0.24f, 0.28f, 0.3f)));
                break;
            case 2:
                b.Ellipsoid(coat, Vector3.Up * 2.65f, new(0.38f, 0.58f, 0.38f), 10).Sphere(Brass, Vector3.Up * 3.3f, 0.14f);
                break;
            default:
                b.Cylinder(coat, Vector3.Up * 2.1f, Vector3.Up * 2.9f, 0.28f, 0.52f, sides: 12);
                b.Block(Brass, Vector3.Up * 2.9f, new(0.15f, 0.7f, 0.15f)).Box(Brass, Vector3.Up * 3.33f, new(0.5f, 0.15f, 0.15f));
                break;
        }
    }

    private static void Die(MeshBuilder b, int paint, int pips)
    {
        b.Block(Coat.Soft(paint), Vector3.Zero, new(1.05f, 1f, 1f), 0.12f);
        // Quarter turns about the x axis cover front, back, top and bottom with 5, 4, 3 and 2
        // pips. The two ends across the road stay blank.
        for (var face = 0; face < 4; face++)
        {
            b.Place(Vector3.Up * 0.5f, Vector3.Right * 90f * face, _ => Pips(b, Vector3.Back * 0.505f, pips, 5 - face));
        }
    }

    private static void Pips(MeshBuilder b, Vector3 centre, int paint, int count)
    {
        Vector2[] places = [new(1f, 1f), new(-1f, -1f), new(1f, -1f), new(-1f, 1f)];
        // Pips are taken in diagonal pairs, and an odd count adds one in the centre: 3 gives one
        // pair and the centre, 5 both pairs and the centre. There are places for 5 at most.
        foreach (var place in places.Take(count / 2 * 2).Concat(count % 2 == 1 ? [Vector2.Zero] : []))
        {
            b.Decal(paint, centre + (place * 0.24f).WithZ(0f), Vector3.Back, Outlines.Circle(0.1f, 10));
        }
    }

    private static void CardHouse(MeshBuilder b)
    {
        const float Storey = 2.3f;
        foreach (var foot in (Vector3[])[new(-0.9f, 0f, 0f), new(0.9f, 0f, 0f), new(0f, Storey + 0.06f, 0f)])
        {
            // A card 2.45 long tilted by 20 degrees rises about 2.3, one storey, and leans about
            // 0.42 to each side of its middle. Set 0.42 out, it therefore meets its mirror image
            // at the top. Change length, tilt and offset together.
            b.Place(foot, default, _ => b.Mirrored(_ => b.Place(new(0.42f, Storey / 2f, 0f), Vector3.Forward * 20f, _ => b
                .Box(White, Vector3.Zero, new(0.06f, 2.45f, 1.8f))
                .Decal(Berry, Vector3.Right * 0.04f, Vector3.Right, Outlines.Heart(0.5f)))));
        }

        // This flat card fills the height from 2.3 to 2.36, which is exactly where the upper pair
        // stands.
        b.Box(Paints.Sky, Vector3.Up * (Storey + 0.03f), new(2.6f, 0.06f, 1.8f));
    }
}
