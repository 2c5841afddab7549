/*
 * Runs the developers' tool scenes and tool components in a rig and checks what they leave behind.
 * Most tests open a scene, find its tool with Scenes.Find, press its commands by name through
 * game.Command, and then read the tool's fields, the log or files in the data folder. The others
 * build a few nodes by hand. Each test creates its own rig and disposes of it at the end.
 */
namespace Tumbletrack.Game.Tests;

public sealed class ToolSceneTests
{
    /// <summary>
    /// Lines are the pieces between line feeds, so a text that ends with one has an empty last
    /// line: one, two and nothing make 3, and an empty text makes 1.
    /// </summary>
    [Theory]
    [InlineData("one\ntwo\n", 3)]
    [InlineData("\n\nthird\r\n欢迎", 4)]
    [InlineData("", 1)]
    public void A_text_table_saves_back_unchanged(string text, int lines)
    {
        using var game = new GameRig(ToolScenes.Text);
        var table = Scenes.Find<TextLoader>()!;
        game.Command("Create the file");
        File.WriteAllText(table.Path_, text);
        game.Command("0 LoadTextList");
        // The file now differs from the table in memory, so saving must restore the text and keep
        // this doubled version as a backup.
        File.WriteAllText(table.Path_, text + text);
        game.Command("1 Save_DataList");

        Assert.Equal(lines, table.TextDataAryList_.Count);
        Assert.Equal(text, File.ReadAllText(table.Path_));
        var backups = Directory.GetFiles(game.DataFolder, "TextData *.txt", SearchOption.AllDirectories).Select(File.ReadAllText);
        // Doubling an empty text leaves it empty, and an empty file gets no backup and no log
        // line.
        Assert.Equal(text.Length > 0 ? [text + text] : [], backups);
        Assert.Equal(text.Length > 0, game.Lines.Any(line => line.Text.StartsWith("BACKUP")));
    }

    [Fact]
    public void A_text_table_is_never_written_outside_the_data_folder()
    {
        using var game = new GameRig(ToolScenes.Text);
        // The name climbs out of the data folder, so saving must refuse and say so in the log.
        Scenes.Find<TextLoader>()!.FileName_ = "../../../Elsewhere";
        game.Command("1 Save_DataList");

        Assert.Contains(game.Lines, line => line.Text.EndsWith("outside the data folder."));
    }

    [Fact]
    public void The_converter_round_trips_and_survives_failures()
    {
        using var game = new GameRig(ToolScenes.Textures);
        var converter = Scenes.Find<TextureConverter>()!;
        converter._textureStr = "not Base64!";
        game.Command("StringToTexture", "LoadTextureFromInternet");
        // Loading ends in a later frame, so its warning can be counted only after this.
        game.Frame();
        Assert.Null(converter._returnTexture);
        Assert.Equal(2, game.Lines.Count(line => line.Level == LogLevel.Warning));

        game.Command("Texture2String");
        // Sets the address and writes the file to the same path in one go, so the download reads a
        // local file.
        File.WriteAllText(converter.address = Path.Combine(game.DataFolder, "picture.txt"), converter._textureStr);
        game.Command("LoadTextureStrFromInternet");
        game.Frame();
        // The two are separate objects, so their encoded pictures are compared.
        Assert.Equal(converter._betaTexture.EncodePng(), converter._returnTexture!.EncodePng());
    }

    [Fact]
    public void A_body_without_a_texture_is_left_alone()
    {
        using var game = new GameRig();
        var body = new Node("Fox_Body").Add<SkinnedRenderer>();
        var tool = body.Node.Add<ActorColorScript>();
        game.Frames(2);

        // The tool must end its search even though it found no texture to work on.
        Assert.True(tool.finded);
        Assert.Null(body.Material.Texture);
    }

    [Fact]
    public void Only_clear_pixels_are_filled_and_only_light_solid_ones_blended()
    {
        using var game = new GameRig();
        var icon = Texture.FromPixels(3, 1, [Color.Clear, Color.Black, Color.White]);
        var tool = new Node("Blender").Add<TextureAndBitmapScript>(added =>
            (added.iconTexture, added.defineTexture) = (icon, Texture.FromPixels(3, 1, [Color.Red, Color.Red, Color.Red])));
        game.Frames(2);

        var blended = tool.createTexture!.GetPixels();
        // The clear and the black pixel take the red of the second texture. The white one is mixed
        // half and half, so its green is (1 + 0) / 2 = 0.5, give or take rounding.
        Assert.Equal([Color.Red, Color.Red], blended[..2]);
        Assert.Equal(0.5f, blended[2].G, tolerance: 0.01f);
        Assert.Equal([Color.Blue, Color.Black, Color.White], PixelTool.FillInClear(icon, Color.Blue).GetPixels());
    }

    [Fact]
    public void A_message_goes_up_and_not_down()
    {
        using var game = new GameRig();
        var middle = new Node("Middle", new Node("Top").Add<SendUp>().Node).Add<SendUp>();
        new Node("Bottom", middle.Node).Add<SendUp>();
        middle.SendMsg();

        // The sender reports first and then its parent; a report from Bottom after them would push
        // Middle out of the last two lines.
        Assert.Equal(["Middle", "Top"], game.Lines.TakeLast(2).Select(line => line.Text));
    }

    [Fact]
    public void The_model_editor_makes_a_showcase()
    {
        using var game = new GameRig(ToolScenes.Model);
        var editor = Scenes.Find<ActorEditor>()!;
        // A node called just Mark must not join the editor's list, which has to end with HatMarker
        // alone.
        _ = new Node("Mark", editor.actor);
        game.Command("AddAnimation", "AddShowoffScript");

        var showcase = editor.actor.Get<ActorAnimationScript>()!;
        Assert.Equal("Hips", showcase.actorHip?.Name);
        Assert.True(editor.actor.Get<ClipPlayer>()!.Has(Assert.Single(showcase.animatName)));
        Assert.Equal("HatMarker", Assert.Single(editor._markList).Name);
    }

    [Fact]
    public void The_meters_measure()
    {
        using var game = new GameRig(ToolScenes.Colliders);
        var rate = Scenes.Find<FPSTextMesh>()!.targetTextMesh;
        game.Run(0.5f);
        // Half a second is too short for a first reading, so the text is still empty; after 2.5
        // seconds in all it shows the rate.
        Assert.Equal("", rate.Text);
        game.Run(2f);
        Assert.Equal("60.0 fps", rate.Text);

        // Game time stands still from here, and the angular reading must stay near 180 all the
        // same.
        Clock.Scale = 0f;
        game.Frames(5);
        Assert.Equal(180f, Scenes.Find<SpeedMeter>()!.angularSpeed2, tolerance: 2f);
    }

    [Fact]
    public void The_piece_tester_lays_every_piece_and_a_successor_at_its_tail()
    {
        using var game = new GameRig(ToolScenes.Pieces);
        var tester = Scenes.Find<MapTester>()!;
        var first = tester.testList[0].Name;
        // Goes round the pieces until the first name returns, checking at each stop that the
        // successor's position matches the tail of the piece before it.
        do
        {
            game.Command("1 NextPath");
            Assert.True(tester.testList[1].Position.Near(tester.testList[0].Get<Map>()!.GetTailPoint().Position));
            game.Command("Start one piece later");
        }
        while (tester.testList[0].Name != first);
    }

    [Fact]
    public void The_piece_tester_does_nothing_without_a_piece_or_a_successor()
    {
        using var game = new GameRig();
        var tester = new Node("Tester").Add<MapTester>(added => (added.MapLayer, added.TestLayer) = (new("Maps"), new("Tests")));
        tester.NextPath();
        tester.DisplayNextPath();
        Assert.Empty(tester.TestLayer.Children);

        // This piece has nothing to follow it, so it is laid alone, whichever of the two commands
        // comes last.
        _ = new Node("Dead end", tester.MapLayer);
        tester.DisplayNextPath();
        tester.NextPath();
        Assert.Single(tester.TestLayer.Children);
    }
}
