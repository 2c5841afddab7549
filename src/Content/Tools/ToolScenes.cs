/*
 * Names and registers the developers' scenes, builds the ones for text and track pieces, and holds
 * the helpers that the scenes share. Register ties every name to a build method, which runs only
 * when its scene is opened. A build method begins with AddBench, adds its subjects with Solid,
 * Sign and AddFloor where it needs them, and ends by giving the panel its commands and readout.
 */
namespace Tumbletrack.Content;

/// <summary>The developers' scenes. Nothing in the game leads to them: they open with <c>--scene NAME</c>.</summary>
public static partial class ToolScenes
{
    public const string Model = "ToolModel";
    public const string Textures = "ToolTextures";
    public const string Colliders = "ToolColliders";
    public const string Rigs = "ToolRigs";
    public const string Pieces = "ToolPieces";
    public const string Text = "ToolText";

    public static void Register()
    {
        // Registered as a factory, so the picture is drawn and encoded only when the sample is
        // asked for. The text is the Base64 form of a PNG, 128 to a side.
        Assets.Register(TextureConverter.SamplePath, () => new TextAsset(Convert.ToBase64String(Icons.Trophy.Sized(128).EncodePng())));
        Scenes.Register(Model, BuildModel);
        Scenes.Register(Textures, BuildTextures);
        Scenes.Register(Colliders, BuildColliders);
        Scenes.Register(Rigs, BuildRigs);
        Scenes.Register(Pieces, BuildPieces);
        Scenes.Register(Text, BuildText);
    }

    private static void BuildText()
    {
        var (panel, _) = AddBench("Text table", new(0f, 0f, -10f), Vector3.Zero);
        var table = new Node("Table").Add<TextLoader>(loader => loader.textMesh = Sign("", new(0f, 3.8f, 0f), 0.5f));
        panel.Offer(table);
        panel.Offer(table.Node.Add<TextTableEditor>(editor => (editor.table, editor.fieldStyle) = (table, Plate(Anchor.MiddleLeft))));
        panel.readout = () => $"Resources/Data/{table.FileName_}.txt in the data folder\n{table.TextDataAryList_.Count} lines";
    }

    private static void BuildPieces()
    {
        var (panel, eye) = AddBench("Track pieces", new(0f, 15f, -16f), new(0f, 0f, 14f));
        Services.AddToScene();
        var tester = new Node("Tester").Add<MapTester>(added => (added.MapLayer, added.TestLayer) = (new("MapLayer"), new("TestLayer")));
        // Switched off before StartOver copies the first piece under it, so that this copy is not
        // active in the scene beside those in TestLayer.
        tester.MapLayer.SetActive(false);
        var wires = tester.TestLayer.Add<DrawColliderWire>(added => (added.Enabled, added.extendLineLength) = (false, 0f));
        var paths = Assets.Paths.Where(path => path.StartsWith("Map/", StringComparison.Ordinal)).ToArray();
        var first = 0;

        void StartOver(int step)
        {
            // The array is a snapshot: destroying a piece changes the child lists that would
            // otherwise still be being enumerated.
            foreach (var piece in tester.MapLayer.Children.Concat(tester.TestLayer.Children).ToArray()) piece.DestroyNow();
            // Adding the length keeps the remainder from going negative: with 12 paths, a step of
            // -1 from 0 gives 11, and a step of 1 from 11 gives 0.
            first = (first + step + paths.Length) % paths.Length;
            var template = Assets.Require<Node>(paths[first]);
            template.CopyUnder(tester.MapLayer).Name = template.Name;
            tester.DisplayNextPath();
        }

        // Taken before any command moves the camera, because the starting pose is reused as a pose
        // relative to a piece.
        var (offset, facing) = (eye.Position, eye.Rotation);
        panel.Offer(tester);
        panel.Offer("Start one piece earlier", () => StartOver(-1));
        panel.Offer("Start one piece later", () => StartOver(1));
        panel.Offer("Look at the last piece", () =>
        {
            // Treats the starting position as a point in the last piece's own space. For an
            // unturned piece at z 90, the eye goes from (0, 15, -16) to (0, 15, 74); a turned
            // piece swings both the place and the view. With no pieces yet, nothing happens.
            if (tester.testList is [.., var last]) (eye.Position, eye.Rotation) = (last.TransformPoint(offset), last.Rotation * facing);
        });
        panel.Offer("Colliders", () => wires.Enabled = !wires.Enabled);
        panel.readout = () => string.Join(" > ", tester.testList.TakeLast(6).Select(piece => piece.Name));
        // Without any path there is no first piece to open with, and the remainder by zero would
        // throw.
        if (paths.Length > 0) StartOver(0);
    }

    /// <summary>What every tool scene has: a camera, a title and the panel of commands.</summary>
    private static (ToolPanel Panel, Node Eye) AddBench(string title, Vector3 eye, Vector3 target)
    {
        DebugLines.Shown = true;
        var camera = new Node("Camera") { Tag = Camera.MainTag, Position = eye }.Add<Camera>();
        camera.Background = Palette.Night.Top;
        camera.Node.LookAt(target);
        Ui.Root("Heading", Anchor.UpperCenter).Picture("Title", Pictures.Title(title), 0f, -70f);

        var button = Plate(Anchor.MiddleCenter);
        (button.Background, button.PressedBackground) = (Pictures.Flat(Palette.Plum.Bottom), Pictures.Flat(Palette.Plum.Top));
        var readout = Plate(Anchor.MiddleLeft, wraps: true);
        return (new Node("Panel").Add<ToolPanel>(panel => (panel.buttonStyle, panel.readoutStyle) = (button, readout)), camera.Node);
    }

    /// <summary>
    /// Returns a new style on each call, so AddBench can give the button other backgrounds without
    /// changing the readout.
    /// </summary>
    private static GuiStyle Plate(Anchor anchor, bool wraps = false) => new()
    {
        Background = Pictures.Flat(Palette.Dusk),
        TextColor = Palette.Cream,
        FontSize = 20f,
        Padding = 8f,
        Anchor = anchor,
        WordWrap = wraps,
    };

    private static WorldText Sign(string text, Vector3 position, float size) => new Node("Sign") { Position = position }
        .Add<WorldText>(sign => (sign.Text, sign.Size, sign.Color, sign.Anchor) = (text, size, Palette.Cream, Anchor.MiddleCenter));

    /// <summary>
    /// The position is relative to the parent, if there is one. Colour has to come with the shape,
    /// as every solid gets the same kind of material.
    /// </summary>
    private static Node Solid(string name, Vector3 position, MeshBuilder shape, Node? parent = null)
    {
        var node = new Node(name, parent) { LocalPosition = position };
        node.Add<MeshRenderer>(renderer => (renderer.Mesh, renderer.SharedMaterial) = (shape.Build(name), CharacterModel.Enamel));
        return node;
    }

    /// <summary>
    /// The collider is 1 thick and centred at -0.5, so its top is level with the visible disc at 0.
    /// It is a square around that disc: a radius of 4 gives 8 by 8, with corners beyond the edge.
    /// </summary>
    private static void AddFloor(float radius) =>
        Solid("Floor", Vector3.Zero, new MeshBuilder { Sides = 40 }.Cylinder(Palette.Plum.Lip, new(0f, -0.2f, 0f), Vector3.Zero, radius))
            .Add<BoxCollider>(box => (box.Center, box.Size) = (new(0f, -0.5f, 0f), new(2f * radius, 1f, 2f * radius)));
}
