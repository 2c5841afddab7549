/*
 * Builds two of the developers' scenes: a hero model with its clips, and three cards plus a
 * converter for trying texture tools. Both build methods first get a panel from AddBench, then
 * place their subjects, hand them to the tool components and offer commands on the panel. Commands
 * and readouts are lambdas over those same nodes and components, so they work on the state of the
 * moment, not that of the build.
 */
namespace Tumbletrack.Content;

public static partial class ToolScenes
{
    private const int SampleSide = 128;

    private static void BuildModel()
    {
        var (panel, _) = AddBench("Models", new(0f, 1.5f, -4.8f), new(0f, 0.9f, 0f));
        AddFloor(1f);
        var model = HeroModels.All[0].Showcase;
        var actor = new Node(model.Name) { Euler = new(0f, 195f, 0f) };
        var player = model.BuildOn(actor);
        _ = new Node("HatMarker", new Node("Hips", new Node("Reference", actor)));
        var viewer = actor.Add<AnimationViewer>(added => (added.animName, added.uiOffset.Y) = (Clips.Idle, 30f));

        var actions = new Node("Actions");
        new Node($"{model.Name}@{ActorEditor.ShowoffClip}", actions).Add<ClipPlayer>().Add(model.Clips[^1], ActorEditor.ShowoffClip);
        var editor = new Node("Editor").Add<ActorEditor>(added =>
            (added.actor, added.actionLayer, added.fxEffect) = (actor, actions, Fx.Template(Effects.LevelUp)));

        panel.Offer(editor);
        // SkipWhile stops at the clip on show, so element 1 is its successor. After the last clip,
        // or when the name is not in the list, there is none and the first clip follows: of three
        // clips, the third leads back to the first.
        panel.Offer("Next clip", () => viewer.animName =
            (player.States.SkipWhile(clip => clip.Name != viewer.animName).ElementAtOrDefault(1) ?? player.States[0]).Name);
        panel.Offer("Turn", () => actor.Rotate(new(0f, 45f, 0f)));
        panel.readout = () => $"Clip: {viewer.animName}, one of {player.States.Count}\nMarkers found: {editor._markList.Count}";
    }

    private static void BuildTextures()
    {
        var (panel, _) = AddBench("Textures", new(0f, 0f, -10f), Vector3.Zero);
        var card = Pictures.Tile(SampleSide, Icons.Gem, Palette.Sky);
        var star = Icons.Star.Sized(SampleSide);

        var body = Card<SkinnedRenderer>("Speckled", -2.5f, card);
        (body.Node.Name, body.Mesh) = ("Card_Body", CardMesh(body: "Card_Body"));
        // The mesh names a single bone, Card_Body, and the node has just been given that name, so
        // the card is bound to itself as its own skeleton.
        body.Bind(body.Node);
        body.Node.Add<ActorColorScript>();

        var blended = Card<MeshRenderer>("Blended", 0f, card);
        blended.Mesh = CardMesh();
        blended.Node.Add<TextureAndBitmapScript>(tool => (tool.defineTexture, tool.iconTexture, tool.mesh) = (card, star, blended));

        var masked = Card<MeshRenderer>("Masked", 2.5f, card);
        masked.Mesh = CardMesh();
        masked.Node.Add<HelperMeshTestScript>(tool => (tool._test1, tool._test2, tool.render) = (card, star, masked));

        AddConverter(panel);
    }

    private static void AddConverter(ToolPanel panel)
    {
        var ui = Ui.Root("Converter");
        var source = Icons.Chest.Sized(SampleSide);
        ui.Picture("Source", source, -110f, -30f);
        // 20 larger than the result, which has the same centre, so a rim of 10 shows on every
        // side.
        ui.Picture("Well", Pictures.Well(SampleSide + 20, SampleSide + 20), 110f, -30f);
        var result = ui.Picture("Result", null, 110f, -30f, SampleSide, SampleSide);
        var converter = ui.Node.Add<TextureConverter>(tool =>
            (tool._betaTexture, tool._guiTexture, tool.address) = (source, result, App.Setting("Tools:address") ?? ""));
        panel.Offer(converter);
        // Hands the texture over only when pressed, so the picture stays empty until this follows
        // a conversion.
        panel.Offer("Show the result", () => result.Texture = converter._returnTexture);
        panel.readout = () => $"Base64: {converter._textureStr.Length} characters\n"
            + (converter._returnTexture is { } made ? $"Result: {made.Width} x {made.Height}" : "No result yet");
    }

    /// <summary>
    /// The card meshes reach 1 from their centre, so a card at 2.8 spans 1.8 to 3.8 and clears its
    /// sign at 1.4. Every card gets a new material, so a tool can alter one without touching its
    /// neighbours.
    /// </summary>
    private static T Card<T>(string name, float x, Texture picture) where T : Renderer, new()
    {
        Sign(name, new(x, 1.4f, 0f), 0.35f);
        return new Node(name) { Position = new(x, 2.8f, 0f) }
            .Add<T>(renderer => renderer.SharedMaterial = new(Shading.Transparent) { Texture = picture, TwoSided = true });
    }

    /// <param name="body">The one bone that carries it, if it is skinned.</param>
    private static Mesh CardMesh(string? body = null) => new()
    {
        Positions = [new(-1f, -1f, 0f), new(-1f, 1f, 0f), new(1f, 1f, 0f), new(1f, -1f, 0f)],
        Uvs = [Vector2.Zero, Vector2.UnitY, Vector2.One, Vector2.UnitX],
        Indices = [0, 1, 2, 0, 2, 3],
        BoneNames = body is null ? [] : [body],
        BoneIndices = body is null ? [] : [0, 0, 0, 0],
    };
}
