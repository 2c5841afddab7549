/*
 * Registers a scene and opens it, and its builder then fills it with one small example of each
 * kind of drawing: sky and fog, meshes, a skinned and animated toy, particles, a trail, and screen
 * and world text. Show is shared by the parts that need a plain mesh with a material. The picture
 * is taken after 1.2 seconds, when the clip has looped once and particles and trail have formed.
 */
using SkiaSharp;

namespace Tumbletrack.Playtest;

/// <summary>A scene that shows each kind of thing the engine can draw.</summary>
public sealed class SampleLeg() : TourLeg("00-engine")
{
    private static readonly Color Dusk = Color.Hex(0x5A3A6E);

    protected override void Walk()
    {
        Scenes.Register("Sample", Build);
        Game.Open("Sample");
        Snap("sample", after: 1.2f);
    }

    private static void Build()
    {
        Atmosphere.Current = new()
        {
            Fog = true,
            FogColor = Dusk,
            FogStart = 12f,
            FogEnd = 45f,
            Sky = Sky.Gradient(Color.Hex(0x140C30), Dusk, Dusk),
        };
        new Node("Camera") { Tag = Camera.MainTag, Position = new(0f, 3f, -6f), Euler = new(14f, 0f, 0f) }
            .Add<Camera>().Clear = ClearMode.Sky;
        AddRoad();
        AddCoins();
        AddToy();
        AddEffects();
        AddScreenElements();
    }

    /// <summary>
    /// Builds the mesh and returns the node, so that the caller can still place or copy it.
    /// </summary>
    private static Node Show(string name, MeshBuilder shape, Material material, Node? parent = null)
    {
        var node = new Node(name, parent);
        node.Add<MeshRenderer>(renderer => (renderer.Mesh, renderer.SharedMaterial) = (shape.Build(), material));
        return node;
    }

    private static void AddRoad()
    {
        // Two dark squares on opposite corners make one tile of a chequerboard, which joins up
        // with itself when repeated.
        var checks = Texture.Painted(128, 128, canvas =>
        {
            using var dark = new SKPaint { Color = new SKColor(0xE0, 0xC0, 0x90) };
            canvas.Clear(new SKColor(0xFF, 0xF4, 0xDC));
            canvas.DrawRect(0, 0, 64, 64, dark);
            canvas.DrawRect(64, 64, 64, 64, dark);
        });
        // The floor's tiling runs past 1, so the texture has to repeat. The floor is 16 by 64
        // units with 5 by 20 tiles, which makes each tile 3.2 units square and each check 1.6.
        checks.Wrap = TextureWrap.Repeat;
        // The corners run clockwise seen from above, in both triangles. The texture's U follows x
        // and its V follows z.
        var floor = new Mesh
        {
            Positions = [new(-8f, 0f, -4f), new(-8f, 0f, 60f), new(8f, 0f, 60f), new(8f, 0f, -4f)],
            Uvs = [Vector2.Zero, Vector2.UnitY, Vector2.One, Vector2.UnitX],
            Indices = [0, 1, 2, 0, 2, 3],
        };
        new Node("Floor").Add<MeshRenderer>(renderer =>
            (renderer.Mesh, renderer.SharedMaterial) = (floor, new() { Texture = checks, Tiling = new(5f, 20f) }));

        // One builder collects the shapes for both sides of the road, so they become a single mesh
        // with one material.
        var sides = new MeshBuilder();
        for (var z = 2f; z < 56f; z += 3f)
        {
            // The remainder is taken before the halving, so heights vary from block to block: z =
            // 2 gives 3, z = 5 gives 2.5, z = 8 gives 2 and z = 11 gives 3.5.
            sides.Block(0x2E8BF0, new(-3.8f, 0f, z), new(1.6f, 2f + z % 4f / 2f, 2f), bevel: 0.1f)
                .Cylinder(0xE8434F, new(3.8f, 0f, z), new(3.8f, 2f, z), 0.7f, bevel: 0.1f)
                .Sphere(Coat.Glowing(0xFFE9A0), new(3.8f, 2.3f, z), 0.35f);
        }

        Show("Sides", sides.DarkenNearGround(), new Material());
        // The red cylinders stand at x = 3.8, so the sign shows at once whether left and right
        // have been swapped, and its letters whether text is mirrored.
        new Node("Sign") { Position = new(1.7f, 2.4f, 1f) }.Add<WorldText>(text => (text.Text, text.Size) = ("+x is red", 0.4f));
    }

    private static void AddCoins()
    {
        // The star is 0.16 deep and the coin 0.1, so it stands out from the coin's faces instead
        // of lying flush with them.
        var shape = new MeshBuilder { Sides = 16 }.Cylinder(0xFFB020, new(0f, 0f, -0.05f), new(0f, 0f, 0.05f), 0.35f, bevel: 0.03f)
            .Extrude(0xFFE680, Vector3.Zero, Outlines.Star(0.24f, 0.11f), 0.16f);
        var coin = Show("Coin", shape, new Material { Gloss = 0.8f });
        coin.Position = new(1.6f, 0.6f, 0f);
        // Adds 29 copies, each 1.5 units further and 20 degrees more turned. The last is at z =
        // 43.5, close to where the fog is full, so the row also shows the fading.
        for (var i = 1; i < 30; i++) coin.Copy(new(1.6f, 0.6f, 1.5f * i), Quaternion.FromEuler(0f, 20f * i, 0f));
    }

    private static void AddToy()
    {
        var toy = new Node("Toy") { Position = new(-0.3f, 0f, 0f) };
        var head = new Node("Head", toy) { LocalPosition = new(0f, 1.35f, 0f) };
        var shape = new MeshBuilder { Sides = 20 }.Capsule(0x2E8BF0, new(0f, 0.35f, 0f), new(0f, 0.65f, 0f), 0.35f);
        // Marks where the body's vertices end. Shapes added to the builder after this point move
        // with the head.
        var bodyVertices = shape.VertexCount;
        // The head is modelled around the origin, because its bone lifts it to 1.35.
        shape.Sphere(0xFF9320, Vector3.Zero, 0.5f).Mirrored(side => side
            .Cone(0xFF9320, new(0.25f, 0.3f, 0f), new(0.42f, 0.8f, 0f), 0.2f)
            .Sphere(0x2B1A3F, new(0.18f, 0.1f, -0.43f), 0.08f));
        var mesh = shape.Build();
        // The order matters: the indices below refer to this list, 0 for the body and 1 for the
        // head. The names are those of the nodes, which Bind is given through their root.
        mesh.BoneNames = [toy.Name, head.Name];
        mesh.BoneIndices = [.. Enumerable.Range(0, mesh.VertexCount).Select(vertex => vertex < bodyVertices ? 0 : 1)];
        toy.Add<SkinnedRenderer>(skin => (skin.Mesh, skin.SharedMaterial) = (mesh, new() { Gloss = 0.5f })).Bind(toy);

        // The spark sits one unit from the halo's centre, so turning the halo carries it round in
        // a circle. Its trail lasts 0.7 seconds of the one-second turn.
        var halo = new Node("Halo", toy) { LocalPosition = new(0f, 1f, 0f) };
        new Node("Spark", halo) { LocalPosition = new(1f, 0f, 0f) }.Add<TrailRenderer>(trail =>
            (trail.Time, trail.StartColor) = (0.7f, Color.Green));
        // The tracks find their nodes by name, so these must match the names above. The head leans
        // 25 degrees by 0.3 seconds and is back at zero at 1, so the loop closes without a jump.
        var nod = new ClipBuilder("Nod", 1f).Loop().Spin("Halo", new(0f, 360f, 0f))
            .Turn("Head", 0f, Vector3.Zero).Turn("Head", 0.3f, new(0f, 0f, 25f)).Turn("Head", 1f, Vector3.Zero).Build();
        toy.Add<ClipPlayer>(player => (player.DefaultClip, player.PlayOnEnable) = (nod, true));
    }

    /// <summary>
    /// The radius is one pixel less than half the size, which leaves the smoothed edge room inside
    /// the texture: 15 for a size of 32.
    /// </summary>
    private static Texture Disc(int size) => Texture.Painted(size, size, canvas =>
    {
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White };
        canvas.DrawCircle(size / 2f, size / 2f, size / 2f - 1f, paint);
    });

    private static void AddEffects()
    {
        new Node("Fountain") { Position = new(-1.8f, 0f, 2f) }.Add<ParticleEmitter>(sparks =>
        {
            sparks.SharedMaterial = new(Shading.Additive) { Texture = Disc(32) };
            (sparks.Rate, sparks.Speed, sparks.Size, sparks.Velocity) = (60f, 0.8f, (0.1f, 0.25f), new(0f, 3.5f, 0f));
            // The last colour has an alpha of 0, so sparks fade out rather than vanish.
            sparks.ColorOverLife = [Color.Hex(0xFFD84A), Color.Hex(0xE8434F, 0f)];
        });
        // The alpha of 0.4 needs the transparent shading to let the scene show through.
        Show("Bubble", new MeshBuilder { Sides = 20 }.Sphere(Color.Hex(0x6FD0FF, 0.4f), new(-1.3f, 0.5f, -1f), 0.5f),
            new(Shading.LitTransparent) { Gloss = 1f });
    }

    private static void AddScreenElements()
    {
        // Position and scale are fractions of the screen. A width of 0.15 and a height of 0.1 look
        // round on a screen 1.5 times as high as it is wide.
        new Node("Disc") { Position = new(0.14f, 0.92f, 0f), LocalScale = new(0.15f, 0.1f, 1f) }
            .Add<ScreenPicture>(picture => (picture.Texture, picture.Tint) = (Disc(96), new(0.15f, 0.5f, 0.25f, 0.5f)));
        // Mixes Latin and Chinese characters, so the text needs glyphs for both scripts in one
        // line.
        new Node("Title") { Position = new(0.26f, 0.92f, 0f) }.Add<ScreenText>(text =>
            (text.Text, text.FontSize, text.Anchor, text.OutlineWidth) = ("Tumbletrack 欢迎", 48f, Anchor.MiddleLeft, 4f));
    }
}
