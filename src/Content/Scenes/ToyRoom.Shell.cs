/*
 * Draws the backdrop of the toy room: floorboards, rug, striped wall, round window, a string of
 * bulbs and the halos around the lights. Build collects the solid parts in one mesh, while the
 * halos go into additive meshes of their own. Z grows towards the wall, so a small step down in Z
 * lifts a detail off the surface behind it. OnString and BulbAt place the bulbs as well as their
 * halos, and Lamplit fades floor and wall into Palette.Dusk, which is also the camera's
 * background.
 */
namespace Tumbletrack.Content;

// Floor, wall, window and lights.
public static partial class ToyRoom
{
    private const float HalfWidth = 6f;
    private const float WindowRadius = 1.2f;
    private const int Bulbs = 15;

    private static readonly Vector3 WindowCentre = new(0.1f, 1.3f, WallZ - 0.06f);
    /// <summary>
    /// The toys draw on these colours too: StackingRings makes one ring for each entry, and Ball
    /// and Books index into the array, so a change of length or order reaches beyond the bulbs.
    /// </summary>
    private static readonly int[] PartyColours = [0xFF6B73, 0xFFCB3D, 0x58DB8A, 0x55B8FF, 0xFF9FD0];

    private static void Floor(MeshBuilder b)
    {
        const float Plank = 0.75f, NearEdge = -2.4f;

        // The camera's background shows in the cracks, and behind the buttons, where the floor has faded into it.
        for (var i = 0; i * Plank < 2f * HalfWidth; i++)
        {
            var left = i * Plank - HalfWidth;
            // i * 2 % 3 runs 0, 2, 1, so the planks are shaded 1, 0.86 and 0.93 in turn.
            var wood = Color.Hex(0xB9713D).Shaded(1f - 0.07f * (i * 2 % 3));
            var coat = Coat.Pattern(point =>
                Lamplit(wood, point.WithY(0f).Length() / 6.5f).LerpTo(Palette.Dusk, Maths.InverseLerp(0f, NearEdge, point.Z)));
            b.Surface(coat, 1, 8, (u, v) => new(left + u * (Plank - 0.025f), FloorY - 0.02f, Maths.Lerp(NearEdge, WallZ, v)));
        }
    }

    /// <summary>Braided, ring by ring from its rim.</summary>
    private static void Rug(MeshBuilder b)
    {
        int[] rings = [0xFFE3AE, 0x3F8FE0, 0x2E6CC4, 0xFFE3AE, 0x6B45C4, 0x8760DE, 0x6B45C4];
        var middle = new Vector3(-0.3f, FloorY - 0.01f, 0.2f);
        foreach (var (i, colour) in rings.Index())
        {
            var outer = 2.35f - 0.19f * i;
            // Each ring ends where the next begins, but the last has to fill the middle: the
            // seventh starts at 2.35 - 0.19 * 6 = 1.21 and closes at 0.
            var inner = i == rings.Length - 1 ? 0f : outer - 0.19f;
            b.Surface(Color.Hex(colour).Shaded(0.6f + 0.065f * i), 48, 1,
                (u, v) => middle + new Vector3(MathF.Cos(u * MathF.Tau), 0f, MathF.Sin(u * MathF.Tau)) * Maths.Lerp(outer, inner, v));
        }
    }

    private static void Wall(MeshBuilder b)
    {
        const float Stripe = 0.5f;
        for (var i = 0; i * Stripe < 2f * HalfWidth; i++)
        {
            var left = i * Stripe - HalfWidth;
            var paper = Color.Hex(i % 2 == 0 ? 0x8A5FDC : 0x7A4FCE);
            b.Surface(Coat.Pattern(point => Lamplit(paper, Vector3.Distance(point, WindowCentre) / 4.6f)), 1, 8,
                (u, v) => new(left + u * Stripe, Maths.Lerp(FloorY, 4.2f, v), WallZ));
            for (var row = 0; i % 2 == 1 && row < 5; row++)
            {
                // Stripes 1, 3, 5 give i / 2 % 2 = 0, 1, 0, so every second column of stars is
                // raised by half a row: 0.5, 1.3 and so on against 0.9, 1.7.
                var spot = new Vector3(left + Stripe / 2f, 0.5f + 0.8f * row + 0.4f * (i / 2 % 2), WallZ - 0.01f);
                b.Decal(Lamplit(Color.Hex(0xB896F5), Vector3.Distance(spot, WindowCentre) / 4.6f), spot, Vector3.Back,
                    Outlines.Star(0.11f, 0.05f));
            }
        }

        b.Block(Coat.Gradient(0x8E76B8, 0xD9C4E8), new(0f, FloorY - 0.02f, WallZ - 0.05f), new(2f * HalfWidth, 0.34f, 0.14f), bevel: 0.03f);
    }

    private static void RoundWindow(MeshBuilder b)
    {
        using var space = b.At(WindowCentre);
        b.Decal(Coat.Glowing(Coat.Gradient(0x3F8FE8, 0x121A66)), Vector3.Zero, Vector3.Back, Outlines.Circle(WindowRadius, 48))
            .Decal(Coat.Glowing(0xFFF6CE), new(0.68f, 0.4f, -0.01f), Vector3.Back, Outlines.Circle(0.3f, 32))
            .Decal(Coat.Glowing(0xF2DFA6), new(0.6f, 0.48f, -0.015f), Vector3.Back, Outlines.Circle(0.08f))
            .Decal(Coat.Glowing(0xF2DFA6), new(0.78f, 0.3f, -0.015f), Vector3.Back, Outlines.Circle(0.06f));

        // The square root gives each star an equal share of the disc; without it they would crowd
        // the middle. The last one lies 1.06 from the centre, inside the glass of 1.2.
        for (var i = 1; i <= 26; i++)
        {
            // A sunflower's spiral spreads the stars evenly.
            var place = Outlines.Direction(137.5f * i) * (WindowRadius - 0.14f) * MathF.Sqrt(i / 26f);
            var size = 0.035f + 0.018f * (i % 3);
            b.Decal(Coat.Glowing(0xFFF6CE), place.WithZ(-0.005f), Vector3.Back, Outlines.Star(size, 0.4f * size, 4));
        }

        b.Torus(Coat.Soft(0xFFE9C4), Vector3.Zero, WindowRadius + 0.04f, 0.12f, Vector3.Back, sides: 32)
            .Torus(Coat.Soft(0xE0954A), Vector3.Zero, WindowRadius + 0.2f, 0.06f, Vector3.Back, sides: 32);
    }

    private static void Garlands(MeshBuilder b)
    {
        // Four steps to a bulb make 61 points, from -0.5 to 14.5. At both ends the sine is 0, so
        // the string starts and stops at a high point.
        b.Tube(0x2B1A3F, [.. Enumerable.Range(0, 4 * Bulbs + 1).Select(i => OnString(i / 4f - 0.5f))], 0.012f, sides: 5);
        for (var i = 0; i < Bulbs; i++)
        {
            b.Ellipsoid(Coat.Glowing(Color.Hex(PartyColours[i % PartyColours.Length]).LerpTo(Color.White, 0.35f)), BulbAt(i),
                new(0.065f, 0.085f, 0.065f), sides: 6)
                .Cylinder(0x2B1A3F, OnString(i), BulbAt(i) + Vector3.Up * 0.06f, 0.03f, sides: 6);
        }
    }

    private static void Glows(MeshBuilder b)
    {
        // The offset 0.68, 0.4 repeats that of the large pale disc in RoundWindow and has to move
        // with it.
        Halo(b, WindowCentre + new Vector3(0.68f, 0.4f, -0.2f), 0.95f, Color.Hex(0xFFF0C0, 0.35f));
        Halo(b, LampFoot + new Vector3(0f, 1.5f, -0.5f), 1.5f, Color.Hex(0xFFA63D, 0.5f));
    }

    /// <summary>
    /// A start at 0 takes bulbs 0 to 14 by twos, a start at 1 takes 1 to 13. Each set gets its own
    /// mesh, so that the Twinkling clip can fade them in opposition.
    /// </summary>
    private static void BulbGlows(MeshBuilder b, int first)
    {
        for (var i = first; i < Bulbs; i += 2)
            Halo(b, BulbAt(i) + Vector3.Back * 0.1f, 0.3f, Color.Hex(PartyColours[i % PartyColours.Length], 0.7f));
    }

    /// <summary>The string hangs in three swags.</summary>
    private static Vector3 OnString(float bulb) =>
        new(-4.1f + 0.48f * bulb, 2.55f - 0.36f * MathF.Abs(MathF.Sin((bulb + 0.5f) / Bulbs * 3f * MathF.PI)), WallZ - 0.7f);

    private static Vector3 BulbAt(int index) => OnString(index) + Vector3.Down * 0.12f;

    /// <summary>A colour as it dims with its distance from the light, from 0 to 1.</summary>
    private static Color Lamplit(Color color, float distance) => color.LerpTo(Palette.Dusk, Maths.SmoothStep(0f, 0.8f, distance));
}
