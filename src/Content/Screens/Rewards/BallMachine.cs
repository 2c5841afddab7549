/*
 * Builds the luck draw's stage out of generated meshes and returns the LuckDropBoxCamera that
 * holds its moving parts. Build hangs the camera, backdrop and drum from an inactive root, puts
 * all that rattles under one Machine node, and keeps the prize ball apart from it. A single clip,
 * made by Drop, then moves the key, heap, machine and prize, which it finds by node name, so
 * renaming a node means changing the clip too. Lengths are in stage units, before StageScale
 * shrinks the whole.
 */
namespace Tumbletrack.Content;

/// <summary>The luck draw's little stage: a ball machine on a drum, with a camera of its own. It starts inactive.</summary>
internal static class BallMachine
{
    private const float BallRadius = 0.21f;
    private const float GlobeRadius = 1f;

    /// <summary>Keeps the whole stage nearer to its camera than the toy room's fog begins.</summary>
    private const float StageScale = 0.65f;

    /// <summary>World units for each pixel of the price plate.</summary>
    private const float PlateScale = 0.0062f;

    /// <summary>Far below the toy room, so that neither camera sees the other's stage.</summary>
    private static readonly Vector3 Site = new(0f, -200f, 0f);

    /// <summary>
    /// The globe's lowest point is at 1.16, so it sinks 0.2 into the body, whose top is at 1.36.
    /// There the globe is 0.6 in radius, just within the gold collar.
    /// </summary>
    private static readonly Vector3 GlobeCentre = new(0f, 2.16f, 0f);
    /// <summary>
    /// The camera looks from negative z, so the mouth of the chute is on the near side. The prize
    /// starts here too.
    /// </summary>
    private static readonly Vector3 Chute = new(0f, 0.4f, -0.86f);
    private static readonly Swatch[] BallColours = [Palette.Sun, Palette.Mint, Palette.Sky, Palette.Candy, Palette.Pumpkin];
    private static readonly Material Glass = new(Shading.LitTransparent) { Name = "Globe", Gloss = 1f };
    private static readonly Mesh PrizeBall = StickerBall();

    /// <summary>
    /// One unit on a side and centred, so a node's scale is directly the width and height of its
    /// sheet.
    /// </summary>
    private static readonly Mesh Quad = new()
    {
        Positions = [new(-0.5f, -0.5f, 0f), new(-0.5f, 0.5f, 0f), new(0.5f, 0.5f, 0f), new(0.5f, -0.5f, 0f)],
        Uvs = [new(0f, 0f), new(0f, 1f), new(1f, 1f), new(1f, 0f)],
        Indices = [0, 1, 2, 0, 2, 3],
    };

    /// <summary>
    /// Has to stay below Chute: static fields are set in the order in which they are written, and
    /// Drop reads Chute, which would still be zero if this came first.
    /// </summary>
    private static readonly AnimationClip Dropping = Drop();

    public static LuckDropBoxCamera Build(Node stage)
    {
        var root = new Node("BallMachine", stage) { LocalPosition = Site, LocalScale = new(StageScale) };
        // Switched off before the camera is added, so the stage doesn't draw until it is made
        // active.
        root.SetActive(false);
        new Node("MachineCamera", root) { LocalPosition = new(0f, 2.1f, -8.3f), LocalEuler = new(5.9f, 0f, 0f) }.Add<Camera>(camera =>
            (camera.FieldOfView, camera.DrawOrder, camera.Background, camera.Far) = (45f, 1f, Palette.Dusk, 30f));
        var sky = Sheet("Backdrop", root, Pictures.Backdrop(), new(0f, 0.9f, 3f), order: -2).Node;
        sky.LocalScale = new Vector3(9f, 13.5f, 1f);
        ToyRoom.Prop("MachineDrum", root, Drum);
        ToyRoom.Shadow(root, Vector3.Zero, 1.5f, 0.6f);

        // Whatever hangs from this node shakes with it: body, heap, key, globe and prices. The
        // drum and the prize hang from the root and stay steady.
        var machine = new Node("Machine", root);
        ToyRoom.Prop("MachineBody", machine, Body);
        // The balls are modelled around the origin and then moved, so that the heap tumbles about
        // the globe's centre.
        ToyRoom.Prop("Heap", machine, Heap).LocalPosition = GlobeCentre;
        ToyRoom.Prop("MachineKey", machine, Key).LocalPosition = new(0.86f, 0.74f, 0f);
        ToyRoom.Prop("MachineGlobe", machine, Globe, Glass).LocalPosition = GlobeCentre;

        return root.Add<LuckDropBoxCamera>(scene =>
        {
            // The plate stands at z -0.92, in front of the body, which is about 0.82 in radius at
            // that height. The scale lets what lies inside be measured in pixels.
            AddPrices(scene, new Node("Prices", machine) { LocalPosition = new(0f, 0.93f, -0.92f), LocalScale = new(PlateScale) });
            // The clip moves and scales this holder and leaves the ball's own node alone. Zero
            // scale hides the ball until the clip lets it grow.
            scene._finalBall = AddBall(new Node("Prize", root) { LocalScale = Vector3.Zero });
            scene._animation = root.Add<ClipPlayer>(player => player.DefaultClip = Dropping);
        });
    }

    /// <summary>
    /// A sheet gets a material of its own, so changing one picture leaves the others as they are.
    /// Order settles which transparent sheet is drawn on top, and the picture may be null, as it is
    /// for the price bar at first.
    /// </summary>
    private static MeshRenderer Sheet(string name, Node parent, Texture? picture, Vector3 position, int order) =>
        new Node(name, parent) { LocalPosition = position }.Add<MeshRenderer>(sheet =>
            (sheet.Mesh, sheet.SharedMaterial) =
                (Quad, new Material(Shading.Transparent) { Texture = picture, Fog = false, Order = order }));

    /// <summary>The price bar covers a plate that says "FREE".</summary>
    private static void AddPrices(LuckDropBoxCamera scene, Node holder)
    {
        var (width, height) = ((int)LuckDropBoxCamera.CoinbarSize.X, (int)LuckDropBoxCamera.CoinbarSize.Y);
        Sheet("Free", holder, Faces.Text("FREE", Palette.Mint, width, height).Up, Vector3.Zero, order: 1)
            .Node.LocalScale = LuckDropBoxCamera.CoinbarSize;
        // One unit back is one pixel here, about 0.006 stage units: enough to stand in front of
        // the FREE plate without a visible gap.
        scene._coinBarMesh = Sheet("Price", holder, null, Vector3.Back, order: 2);
        scene._coinbar = scene._coinBarMesh.Node;
        // Slot 0 holds the price after one draw, slot 1 after two and slot 2 after three.
        scene._coinBarTexture =
        [
            .. Enumerable.Range(1, 3).Select(LuckDropScript.PriceAfter).Select(price =>
                Faces.IconText(price.IsInGold ? Icons.Gem : Icons.Coin, Pictures.Amount(price.Amount), Palette.Plum, width, height).Up),
        ];
    }

    private static BallScript AddBall(Node holder)
    {
        var node = new Node("Ball", holder);
        var renderer = node.Add<MeshRenderer>(ball => (ball.Mesh, ball.SharedMaterial) = (PrizeBall, new Material { Gloss = 0.6f }));
        return node.Add<BallScript>(ball => (ball._render, ball._textures) = (renderer, [.. BallColours.Select(Sticker)]));
    }

    /// <summary>
    /// The fill runs 1 beyond the edges, so the border of the picture is fully covered and no pale
    /// rim shows on the ball.
    /// </summary>
    private static Texture Sticker(Swatch swatch) => Pictures.Cached(128, 128, swatch, p => p
        .Fill(Shapes.Box(p.Area.Grown(1f), 0f), swatch).Fill(Shapes.Circle(64f, 64f, 38f), Color.White).Icon(Icons.Star, 64f, 62f, 58f));

    /// <summary>Its picture is laid on from the front, and so shows on the back as well.</summary>
    private static Mesh StickerBall()
    {
        var ball = new MeshBuilder().Sphere(Color.White, Vector3.Zero, BallRadius, sides: 24).Build("Prize ball");
        // Dividing by 2.1 radii and not 2 keeps the ball's rim just inside the picture: x = 0.21
        // gives 0.21 / 0.441 + 0.5, about 0.976.
        ball.Uvs = [.. ball.Positions.Select(point => point.XY / (2.1f * BallRadius) + new Vector2(0.5f))];
        return ball;
    }

    private static Coat CoatOf(Swatch swatch) => Coat.Gradient(swatch.Bottom, swatch.Top);

    private static void Drum(MeshBuilder b)
    {
        b.Sides = 40;
        // The cream disc tops the drum at y 0, the level on which the machine stands and the prize
        // lands.
        b.Cylinder(CoatOf(Palette.Plum), new(0f, -0.3f, 0f), new(0f, -0.02f, 0f), 1.72f, bevel: 0.05f)
            .Cylinder(Coat.Glowing(Palette.Cream, 0.5f), new(0f, -0.05f, 0f), Vector3.Zero, 1.62f)
            .Around(24, rim => rim.Sphere(Coat.Glowing(Palette.Sun.Top), new(0f, -0.16f, 1.72f), 0.055f, sides: 8));
    }

    private static void Body(MeshBuilder b)
    {
        b.Sides = 32;
        var (red, gold) = (CoatOf(Palette.Berry), CoatOf(Palette.Sun));
        // The points are radius and height. The profile starts and ends at radius 0, which closes
        // the body at the bottom and the top.
        b.Lathe(red, Vector3.Zero,
                [new(0f, 0f), new(0.98f, 0f), new(0.98f, 0.12f), new(0.9f, 0.3f), new(0.8f, 1.1f), new(0.74f, 1.36f), new(0f, 1.36f)])
            .Torus(gold, Vector3.Up * 0.08f, 0.98f, 0.08f)
            .Torus(gold, Vector3.Up * 1.36f, 0.72f, 0.1f)
            .Cylinder(Palette.Ink, Chute + Vector3.Forward * 0.2f, Chute + Vector3.Back * 0.09f, 0.25f)
            .Torus(gold, Chute + Vector3.Back * 0.09f, 0.27f, 0.055f, Vector3.Forward)
            .Dome(red, Vector3.Up * 3.02f, new(0.52f, 0.26f, 0.52f))
            .Torus(gold, Vector3.Up * 3.02f, 0.52f, 0.06f)
            .Sphere(gold, Vector3.Up * 3.33f, 0.11f)
            .Mirrored(side => side.Place(new(0.58f, 0.5f, -0.67f), new(0f, -40f, 0f),
                star => star.Extrude(gold, Vector3.Zero, Outlines.Star(0.13f, 0.065f), 0.05f)));
    }

    /// <summary>
    /// The shaft lies along x through the origin, so the clip's turn about x spins the key on its
    /// own shaft.
    /// </summary>
    private static void Key(MeshBuilder b)
    {
        b.Sides = 18;
        var gold = CoatOf(Palette.Sun);
        b.Cylinder(gold, Vector3.Left * 0.1f, Vector3.Right * 0.4f, 0.06f);
        foreach (var y in new[] { -0.2f, 0.2f }) b.Torus(gold, new(0.46f, y, 0f), 0.15f, 0.06f, Vector3.Forward);
    }

    /// <summary>
    /// The low alphas need the transparent Glass material that Build passes with this shape;
    /// without it the balls inside would be hidden.
    /// </summary>
    private static void Globe(MeshBuilder b) => b
        .Sphere(Palette.Sky.Top.WithAlpha(0.14f), Vector3.Zero, GlobeRadius, sides: 36)
        .Torus(Coat.Glowing(Palette.Sky.Top.WithAlpha(0.75f)), Vector3.Back * 0.1f, GlobeRadius, 0.022f, Vector3.Forward, sides: 48)
        .Tube(Coat.Glowing(Color.White.WithAlpha(0.7f)), Outlines.Arc(new(0f, 0f, -0.68f), 0.76f, 112f, 158f), 0.035f);

    /// <summary>Rings of balls, layer on layer, that fill the globe a little over half way.</summary>
    private static void Heap(MeshBuilder b)
    {
        (float Y, float Radius, int Count)[] rings =
            [(-0.56f, 0.5f, 7), (-0.22f, 0.73f, 11), (-0.2f, 0.3f, 4), (0.14f, 0.74f, 9), (0.18f, 0.33f, 5), (0.5f, 0.26f, 3)];
        // Counts on from ring to ring, so the colours don't start afresh in each one.
        var placed = 0;
        foreach (var (y, radius, count) in rings)
        {
            for (var i = 0; i < count; i++, placed++)
            {
                // The height adds a turn to each ring, for example -50.4 degrees at y -0.56, so
                // balls in neighbouring layers don't line up. Distance from the centre plus
                // BallRadius comes to at most about 0.97, inside the globe's radius of 1; check
                // this when changing a ring.
                var around = Outlines.Direction(360f * i / count + y * 90f) * radius;
                // Steps of 3 through five colours give 0, 3, 1, 4, 2, so balls placed one after
                // the other differ and all five colours are used.
                b.Sphere(CoatOf(BallColours[placed * 3 % BallColours.Length]), new(around.X, y, around.Y), BallRadius, sides: 14);
            }
        }

        b.Brighten(0.4f);
    }

    /// <summary>The key winds, the machine rattles, and a ball bounces out towards the player.</summary>
    private static AnimationClip Drop()
    {
        // The prize ends at 1.3 times its size, so its centre must rest at 1.3 radii, 0.273, for
        // it to touch the drum at y 0.
        var rest = new Vector3(0f, BallRadius * 1.3f, -1.42f);
        // Key and heap make whole turns, so they end looking as they began and the clip can be
        // played again without a jump. The prize grows in the chute from 0.95 and leaves it at
        // 1.05. Falls ease in and rises ease out, as under gravity, with bounces of 0.7 and then
        // 0.15.
        var clip = new ClipBuilder("Dropping", 1.95f)
            .Turn("MachineKey", 0f, Vector3.Zero).Turn("MachineKey", 1f, new(720f, 0f, 0f))
            .Turn("Heap", 0f, Vector3.Zero).Turn("Heap", 1.1f, new(0f, 360f, 720f))
            .Scale("Prize", 0f, 0f).Scale("Prize", 0.95f, 0f).Scale("Prize", 1.1f, 1f).Scale("Prize", 1.4f, 1.3f)
            .Move("Prize", 0f, Chute).Move("Prize", 1.05f, Chute).Move("Prize", 1.25f, rest with { Z = -1.2f }, Ease.In)
            .Move("Prize", 1.5f, rest + Vector3.Up * 0.7f, Ease.Out).Move("Prize", 1.72f, rest, Ease.In)
            .Move("Prize", 1.83f, rest + Vector3.Up * 0.15f, Ease.Out).Move("Prize", 1.95f, rest, Ease.In);
        // Eleven keys, a tenth of a second apart, swing the machine by 2.5 degrees to alternate
        // sides. Beats 0 and 10 give 0, so it stands upright again at 1.0, just before the ball
        // comes out.
        for (var beat = 0; beat <= 10; beat++)
            clip.Turn("Machine", beat * 0.1f, Vector3.UnitZ * (beat % 10 == 0 ? 0f : beat % 2 == 0 ? 2.5f : -2.5f));
        return clip.Build();
    }
}
