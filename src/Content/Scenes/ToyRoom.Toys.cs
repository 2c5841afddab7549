/*
 * Models the toys and sets them out twice: at room size on the toy room's floor, and enlarged as
 * Spectators. Each toy method draws around its own origin, and Place then moves, turns and scales
 * the result. Lamp, blocks, rings and books rest on that origin, but Ball is a unit sphere centred
 * on it, so its caller has to lift it by its scale. Toys and ToyShadows share the foot positions,
 * and Glows uses LampFoot, so a toy takes its shadow and light along when it is moved.
 */
namespace Tumbletrack.Content;

// What lies about on the floor.
public static partial class ToyRoom
{
    private static readonly Vector3 LampFoot = new(-2.15f, FloorY, 3.9f);
    private static readonly Vector3 BlocksFoot = new(1.72f, FloorY, 3.5f);
    private static readonly Vector3 RingsFoot = new(-1.42f, FloorY, 2.9f);
    private static readonly Vector3 BallFoot = new(1.15f, FloorY, 2.45f);
    private static readonly Vector3 BooksFoot = new(-3.3f, FloorY, 3.3f);

    /// <summary>The same toys, grown huge, standing around three sides of a square.</summary>
    internal static void Spectators(MeshBuilder b, float distance) => b
        .Place(new(-7f, 0f, distance + 1f), default, MushroomLamp, 4.5f)
        .Place(new(3f, 0f, distance), default, StackingRings, 5f)
        .Place(new(11f, 2.5f, distance), new(-50f, 0f, 25f), Ball, 2.5f)
        .Place(new(-distance - 1f, 0f, 8f), Vector3.Up * -80f, Books, 5f)
        .Place(new(distance + 1f, 0f, 8f), Vector3.Up * 80f, Books, 5f)
        .DarkenNearGround(2f);

    /// <summary>
    /// DarkenNearGround is told FloorY because these toys stand at -0.36, whereas the spectators
    /// stand at height 0 and pass no ground height.
    /// </summary>
    private static void Toys(MeshBuilder b) => b
        .Place(LampFoot, default, MushroomLamp)
        .Place(BlocksFoot, default, Blocks)
        .Place(RingsFoot, default, StackingRings, 0.8f)
        .Place(BallFoot + Vector3.Up * 0.27f, new(-50f, 0f, 25f), Ball, 0.27f)
        .Place(BooksFoot, default, Books)
        .DarkenNearGround(0.5f, 0.6f, FloorY);

    private static void ToyShadows(MeshBuilder b)
    {
        // The radii are written by hand, so a resized toy needs a new one here. The discs lie
        // 0.004 above FloorY, over both the rug and the boards, which are slightly below it.
        var shadows = new[] { (LampFoot, 0.9f), (BlocksFoot, 1.3f), (RingsFoot, 0.65f), (BallFoot, 0.45f), (BooksFoot, 1.2f) };
        foreach (var (foot, radius) in shadows)
            Blob(b, foot + Vector3.Up * 0.004f, radius, Palette.Ink.WithAlpha(0.75f));
    }

    private static void MushroomLamp(MeshBuilder b)
    {
        const float CapY = 1.35f;
        var cap = new Vector3(0.8f, 0.62f, 0.8f);
        Vector2[] stem = [new(0.36f, 0f), new(0.38f, 0.2f), new(0.26f, 0.8f), new(0.22f, CapY)];
        // Sides holds for the shapes below that name no count of their own; the spots ask for 9.
        b.Sides = 18;
        b.Lathe(Coat.Glowing(Coat.Gradient(0xE9B98A, 0xFFF3C4), 0.8f), Vector3.Zero, stem)
            .Dome(Coat.Glowing(Coat.Gradient(0xFF9A4A, 0xF0484F), 0.85f), Vector3.Up * CapY, cap)
            .Torus(Coat.Glowing(0xFFD98A), Vector3.Up * CapY, 0.76f, 0.06f);
        for (var i = 0; i < 12; i++)
        {
            // Twelve spots, 30 degrees apart, alternate between a low ring at 20 degrees and a
            // high one at 50. Multiplying by cap stretches the direction to the flattened dome,
            // and 0.9 sinks each spot so that only its outer part shows.
            var direction = Quaternion.FromEuler(i % 2 == 0 ? -20f : -50f, 30f * i, 0f).Rotate(Vector3.Forward);
            b.Sphere(Coat.Glowing(0xFFF6DC), Vector3.Up * CapY + direction * cap * 0.9f, 0.12f, sides: 9);
        }
    }

    private static void Blocks(MeshBuilder b)
    {
        const float Side = 0.62f;
        Block(new(-0.34f, 0f, 0f), 14f, 0x3C9BFF, Outlines.Star(0.2f, 0.09f));
        Block(new(0.36f, 0f, 0.1f), -12f, 0x3FC97C, Outlines.Circle(0.16f));
        Block(new(-0.02f, Side, 0.05f), 24f, 0xF0525C, Outlines.Heart(0.18f));
        Block(new(0.04f, 2f * Side, 0.05f), 2f, 0xFFB52E, Outlines.Bolt(0.38f));

        // The foot is the middle of the underside, hence the lift by half a side. The emblem
        // stands 0.005 proud of its face so that the two don't flicker, and Around repeats it on
        // the four upright sides.
        void Block(Vector3 foot, float yaw, int colour, Vector2[] emblem) =>
            b.Place(foot + Vector3.Up * Side / 2f, new(0f, yaw, 0f), block => block
                .RoundedBox(Coat.Soft(colour), Vector3.Zero, new(Side), 0.07f)
                .Around(4, face => face.Decal(0xFFF4DC, Vector3.Back * (Side / 2f + 0.005f), Vector3.Back, emblem)));
    }

    private static void StackingRings(MeshBuilder b)
    {
        b.Sides = 14;
        var height = 0f;
        foreach (var (i, colour) in PartyColours.Index())
        {
            var thickness = 0.13f - 0.008f * i;
            b.Torus(Coat.Soft(colour), Vector3.Up * (height + thickness), 0.36f - 0.06f * i, thickness);
            // A factor of 1.85 instead of 2 sinks each ring into the one below: the first is 0.26
            // high, yet the second starts at 0.2405.
            height += 1.85f * thickness;
        }

        b.Sphere(Coat.Soft(0xFFF4DC), Vector3.Up * (height + 0.1f), 0.15f);
    }

    private static void Ball(MeshBuilder b)
    {
        const int Panels = 6;
        for (var i = 0; i < Panels; i++)
        {
            // A for loop has a single i for all its turns, so the lambda captures a copy that
            // stays with its panel.
            var panel = i;
            // Odd panels 1, 3 and 5 take party colours 0, 1 and 2. A panel spans 60 degrees, with
            // v running from pole to pole.
            b.Surface(i % 2 == 0 ? 0xFFF4DC : PartyColours[i / 2], 3, 10,
                (u, v) => Quaternion.FromEuler(90f - 180f * v, -(panel + u) * 360f / Panels, 0f).Rotate(Vector3.Forward));
        }

        b.Ellipsoid(0xFFF4DC, Vector3.Up * 0.96f, new(0.25f, 0.07f, 0.25f));
    }

    private static void Books(MeshBuilder b)
    {
        const float Thickness = 0.26f;
        for (var i = 0; i < 4; i++)
        {
            var cover = Coat.Soft(PartyColours[(i + 3) % PartyColours.Length]);
            // The yaws come to -20, 14, -3 and -20 degrees, an untidy pile. The pages stick out
            // 0.01 on the right and in front but stay inside the cover on the left, which so
            // becomes the spine.
            b.Place(Vector3.Up * Thickness * (i + 0.5f), new(0f, 17f * (i * 2 % 3) - 20f, 0f), book => book
                .Box(cover, Vector3.Zero, new(1.25f, Thickness, 0.9f), bevel: 0.04f)
                .Box(0xFFF4DC, new(0.03f, 0f, -0.02f), new(1.21f, 0.6f * Thickness, 0.88f)));
        }
    }
}
