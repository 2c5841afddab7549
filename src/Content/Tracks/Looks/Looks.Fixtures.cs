/*
 * Builds the larger fixtures of the track: springs, speed pads, the slingshot, signposts and the
 * two kinds of answer gate. The public methods put them together from shared helpers: Gantry for
 * the posts and beam, Board for a backing to write on, Sprung for anything that bounces. The gate
 * methods also fill the arrays of the gate's script, whose order has to follow the lanes or
 * GateColours. Named meshes are drawn once and shared, so a new parameter that changes a shape
 * must also go into the mesh's name.
 */
using static Tumbletrack.Content.Paints;

namespace Tumbletrack.Content;

public static partial class Looks
{
    /// <summary>
    /// Distance of each gantry post from the middle; the beam, twice as long, ends over the posts,
    /// and the balloons of the colour gate hang at the same x.
    /// </summary>
    private const float PostX = 2.75f;

    /// <summary>
    /// Indexed by lane in Signposts and NumberGate, so a fourth place or door would run past the
    /// end. ColourGate builds its arrays in this same order.
    /// </summary>
    private static readonly int[] GateColours = [Berry, Mint, Paints.Sky];

    /// <summary>Shines through the fog, so that a sum can be read as soon as it is in sight.</summary>
    private static readonly Material Figures = new(Shading.Transparent) { Fog = false, TwoSided = true };

    private static Texture Chevrons => Pictures.Cached(64, 64, null, p => p
        .Fill(Shapes.Box(p.Area, 0f), Palette.Sky.Lip)
        .Fill(Shapes.Svg("M4 38 L32 8 L60 38 V58 L32 28 L4 58 Z"), Palette.Sun.Top));

    public static ClipPlayer Springboard(Node node) => Sprung(node, "Springboard", 5.4f, 2.4f);

    public static ClipPlayer Spring(Node node) => Sprung(node, "Spring", 1.3f, 1.3f);

    public static UVScroller SpeedPad(Node node)
    {
        (node.LocalPosition, node.LocalEuler, node.LocalScale) = (Vector3.Up * 0.08f, new(90f, 0f, 0f), new(1.3f, 3.9f, 1f));
        var chevrons = Chevrons;
        // Both the threefold tiling and the scrolling take the coordinates beyond 0 to 1, where a
        // clamped texture would only smear its edge.
        chevrons.Wrap = TextureWrap.Repeat;
        // Three repeats over a length of 3.9 give each chevron 1.3 by 1.3, so the picture keeps
        // its proportions.
        Show(node, Card, new Material(Shading.Unlit) { Texture = chevrons, Tiling = new(1f, 3f) });
        return node.Add<UVScroller>(strip => (strip.uscrollSpeed, strip.vscrollSpeed) = (0f, -2f));
    }

    public static void Slingshot(Node holder, Node pad)
    {
        // Where the right band is tied. The frame's tubes pass through this point and the bands
        // start from it, so moving it keeps them together.
        var prong = new Vector3(2.1f, 1.7f, 2.6f);
        Show(holder.Child("Frame"), "Slingshot", b => b.Mirrored(_ => b
            .Tube(Coat.Soft(Wood), Outlines.Curve(4, new(1.2f, -0.2f, prong.Z), new(1.95f, 0.7f, prong.Z), prong,
                new(2.05f, 3.1f, prong.Z)), 0.22f)
            .Torus(Berry, prong, 0.24f, 0.1f)));
        Show(pad.Child("Pouch", Vector3.Down * 0.5f), "Pouch", b => b
            .Ellipsoid(Coat.Soft(Wine), Vector3.Down * 0.1f, new(0.7f, 0.14f, 0.55f)).Torus(Sun, Vector3.Down * 0.06f, 0.56f, 0.05f));
        foreach (var side in (float[])[-1f, 1f])
        {
            // Drawn one unit long from the prong, and the same mesh serves both sides.
            var band = Show(holder.Child("Band", prong.WithX(side * prong.X)), "Band", b =>
                b.Cylinder(Berry, Vector3.Zero, Vector3.Forward, 0.07f, sides: 6));
            // The knot is a child of the pad, so the band's end travels with the pad while its
            // start stays on the frame.
            band.Add<RubberBand>(script => script.end = pad.Child("Knot", new(side * 0.6f, -0.58f, 0f)));
        }

        var sign = Board(holder, new(0f, 2.75f, prong.Z), new(3.8f, 1.15f), Plum);
        Write(sign.Child("Title", Vector3.Up * 0.24f), "Drag with the mouse,", 0.36f);
        Write(sign.Child("Hint", Vector3.Down * 0.24f), "then let go!", 0.36f);
    }

    /// <summary>A gantry that names where each lane of a fork leads.</summary>
    public static void Signposts(Node node, string[] places)
    {
        Gantry(node, 4.4f);
        foreach (var (lane, place) in places.Index())
        {
            // Lanes 0, 1 and 2 give x -2.05, 0 and 2.05; boards 1.95 wide then leave a gap of 0.1.
            // The z of -0.3 brings them out in front of the beam.
            var sign = Board(node, new((lane - 1) * 2.05f, 4.7f, -0.3f), new(1.95f, 1.7f), GateColours[lane]);
            Write(sign.Child("Place", Vector3.Up * 0.42f), place, 0.54f);
            // Angles of 50, 0 and -50 degrees for lanes 0, 1 and 2: the middle arrow stays upright
            // and the outer two lean opposite ways. The turn is on the node, so one mesh does for
            // them all.
            Show(sign.Child("Arrow", Vector3.Down * 0.36f), "Arrow", b =>
                Arrow(b, Coat.Glowing(White))).LocalEuler = new(0f, 0f, (1 - lane) * 50f);
        }
    }

    /// <summary>
    /// Needs gate.doors to be filled already, since the answer signs and veils are made from it.
    /// The signs start with empty labels.
    /// </summary>
    public static void NumberGate(NumDoorScript gate)
    {
        Gantry(gate.Node, 4.2f);
        Board(gate.Node, new(0f, 5.2f, 0f), new(5.8f, 2.2f), Amber);
        gate.queation = [.. Lane.All.Indices()
            .Select(i => NumberSign(gate.Node.Child("Question", new((i - 1) * 1.8f, 5.2f, -0.3f)), 1.9f, 1.9f))];
        // Keeps the order of gate.doors, so an answer has the same index as its door.
        gate.sanker = [.. gate.doors.Select(door => NumberSign(door.Node.Child("Answer", new(0f, 1.7f, -0.3f)), 1.45f, 1.25f))];
        foreach (var (lane, door) in gate.doors.Index())
        {
            var veil = new Material(Shading.Transparent) { Color = Color.Hex(GateColours[lane], 0.45f), TwoSided = true };
            // The card is centred on its node, so a height of 4.2 raised by half of that, 2.1,
            // reaches from the ground to the beam.
            Show(door.Node.Child("Veil", Vector3.Up * 2.1f), Card, veil).LocalScale = new(1.5f, 4.2f, 1f);
        }
    }

    public static void ColourGate(ColorDoorScript gate)
    {
        var root = gate.Node;
        Gantry(root, 4.2f);

        // Low and to the right, away from the counters at the top left of the screen.
        var sign = Board(root, new(0.95f, 4.95f, -0.2f), new(3.9f, 1.6f), Night);
        Write(sign.Child("Ask", new(-0.7f, 0.32f, 0f)), "Run", 0.62f);
        Write(sign.Child("Ask", new(-0.7f, -0.28f, 0f)), "through", 0.62f);
        // The three stars share one place, as do the three balloon pairs below, so they cover one
        // another if shown together.
        gate.colors = ForEachColour(root, "Colour", new(2.1f, 4.92f, -0.5f), (b, paint) =>
            b.Extrude(paint, Vector3.Zero, Outlines.Star(0.85f, 0.46f), 0.2f));
        gate.actors = ForEachColour(root, "Balloon", Vector3.Zero, (b, paint) =>
            b.Mirrored(_ => b.Ellipsoid(paint, Vector3.Right * PostX, new(0.6f, 0.75f, 0.6f))));
        // Drawn around the star, with the rest hanging below. At a height of 3.58, as in
        // lightPoints, the bars run from -0.02 to 4.18 and the floor tile lies at 0.08.
        gate.light = ForEachColour(root, "Light", Vector3.Zero, (b, paint) => b
            .Extrude(paint, Vector3.Zero, Outlines.Star(0.62f, 0.33f), 0.15f)
            .Mirrored(_ => b.Box(paint, new(0.68f, -1.5f, 0f), new(0.14f, 4.2f, 0.14f)))
            .Tile(paint, new(0f, -3.5f, -3f), 1.4f, 6f));
        gate.points = [.. GateColours.Select(_ => new Vector3(0f, 7f, 0f))];
        // One point for each lane, whereas the nodes in gate.light go by colour.
        gate.lightPoints = [.. Lane.All.Indices().Select(lane => new Vector3(LaneSets.X(lane), 3.58f, -0.1f))];
    }

    /// <summary>
    /// Gives one node for each entry of GateColours, in that order. The paint is in the mesh name,
    /// without which all three would get the first colour drawn.
    /// </summary>
    private static Node[] ForEachColour(Node parent, string name, Vector3 at, Action<MeshBuilder, Coat> draw) =>
        [.. GateColours.Select(paint => Show(parent.Child(name, at), $"{name} {paint}", b => draw(b, Coat.Glowing(paint))))];

    private static NumScript NumberSign(Node node, float plate, float letters) => node.Add<NumScript>(sign =>
    {
        // A plate of side 1 shared by every number sign; the scale below sets its size and leaves
        // its thickness alone.
        var back = Show(node.Child("Plate"), "Plate", b => b.Extrude(White, Vector3.Zero, Outlines.RoundedRect(1f, 1f, 0.2f), 0.08f), Matt);
        back.LocalScale = new(plate, plate, 1f);
        (sign.NumTexture_, sign.NumLabel_) = (back.Get<Renderer>(), Write(node.Child("Label", Vector3.Back * 0.1f), "", letters));
        sign.NumLabel_.SharedMaterial = Figures;
    });

    private static void Gantry(Node parent, float height) => Show(parent.Child("Gantry"), $"Gantry {height}", b =>
    {
        b.Box(Brass, Vector3.Up * height, new(2f * PostX, 0.3f, 0.3f), 0.05f);
        foreach (var y in Course.Steps(0f, height, 0.7f))
        {
            // Rounded before the parity test because float steps may fall just short of a whole
            // number: y 1.4 gives 2 and Berry, 2.1 gives 3 and White.
            var paint = Maths.RoundToInt(y / 0.7f) % 2 == 0 ? Berry : White;
            b.Mirrored(_ => b.Cylinder(paint, new(PostX, y, 0f), new(PostX, y + 0.7f, 0f), 0.2f, sides: 8));
        }
    });

    /// <summary>A framed board. Gives the place on its front at which to write.</summary>
    private static Node Board(Node parent, Vector3 at, Vector2 size, int paint) =>
        Show(parent.Child("Board", at), $"Board {size} {paint}", b => b
            .Extrude(Coat.Glowing(Cream, 0.5f), Vector3.Zero, Outlines.RoundedRect(size.X, size.Y, 0.25f), 0.12f)
            .Extrude(Coat.Glowing(Coat.Soft(paint), 0.5f), Vector3.Back * 0.04f, Outlines.RoundedRect(size.X - 0.16f, size.Y - 0.16f, 0.2f),
                0.12f))
            .Child("Front", Vector3.Back * 0.16f);

    private static void Arrow(MeshBuilder b, Coat coat) => b.Extrude(coat, Vector3.Zero,
        [new(0f, 0.4f), new(0.36f, 0f), new(0.14f, 0f), new(0.14f, -0.36f), new(-0.14f, -0.36f), new(-0.14f, 0f), new(-0.36f, 0f)], 0.03f);

    /// <summary>
    /// The name must differ for each width and length, as neither is part of the mesh's key.
    /// </summary>
    private static ClipPlayer Sprung(Node node, string name, float width, float length)
    {
        const string Part = "Plate";
        Show(node.Child(Part), name, b =>
        {
            b.Block(Coat.Soft(Berry), Vector3.Up * 0.16f, new(width, 0.16f, length), 0.06f);
            // Puts a coil and an arrow only under lanes within half the width: up to 2.7 from the
            // middle for the springboard, 0.65 for the spring.
            foreach (var x in Lane.All.Indices().Select(LaneSets.X).Where(x => MathF.Abs(x) < width / 2f))
            {
                b.Tube(Tin, Outlines.Helix(new(x, -0.1f, 0f), 0.45f, 0.3f, 2), 0.05f, sides: 4);
                b.Place(new(x, 0.33f, 0f), Vector3.Right * 90f, _ => Arrow(b, Coat.Glowing(Sun)), MathF.Min(length, 1.7f));
            }
        });
        // Stretches from the part's origin, so in 0.1 seconds the plate's underside goes from 0.16
        // to 0.64, then settles by 0.5.
        var clip = new ClipBuilder("Boing", 0.5f).Scale(Part, 0f, 1f).Scale(Part, 0.1f, new Vector3(1f, 4f, 1f), Ease.Out)
            .Scale(Part, 0.5f, 1f, Ease.Overshoot);
        return Animate(node, clip, always: false);
    }
}
