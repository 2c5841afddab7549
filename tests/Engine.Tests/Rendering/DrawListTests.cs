/*
 * Checks what a frame puts into the draw list: which renderers are visible, how they are grouped
 * and ordered, which camera passes run, and what is allocated or repainted on the way. The
 * constructor switches the list on and adds a camera at the origin looking along +z. Tests add
 * renderers in front of it, run frames through the host, and then read the commands, passes and
 * poses of the latest frame.
 */
namespace Tumbletrack.Engine.Tests;

public sealed class DrawListTests : IDisposable
{
    /// <summary>
    /// Spans x from -1 to 1 and counts as one triangle, so the triangle total tells directly
    /// whether it was drawn.
    /// </summary>
    private static readonly Mesh Triangle = new() { Positions = [new(-1f, 0f, 0f), new(0f, 1f, 0f), new(1f, 0f, 0f)], Indices = [0, 1, 2] };

    private readonly HeadlessHost host = new();
    private readonly Camera camera;

    public DrawListTests()
    {
        // Some later checks depend on this switch: a list that is off neither draws nor accepts
        // rehearsals.
        List.Enabled = true;
        camera = new Node("Camera").Add<Camera>();
    }

    private DrawList List => host.World.DrawList;

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(0f, 10f, true, 0, true)]
    [InlineData(4.5f, 10f, true, 0, true)]
    [InlineData(5.5f, 10f, true, 0, false)]
    [InlineData(0f, -5f, true, 0, false)]
    [InlineData(0f, 50f, true, 0, false)]
    [InlineData(0f, 50f, false, 0, true)]
    [InlineData(0f, 10f, true, 9, false)]
    public void Only_what_can_be_seen_is_drawn(float x, float z, bool fogged, int layer, bool seen)
    {
        // With the fog ending at 40, a fogged object at 50 is left out, while a material that
        // ignores fog keeps it. At depth 10 the view's edge decides: a centre at x = 4.5 is still
        // seen and one at 5.5 is not.
        Atmosphere.Current = new() { Fog = true, FogEnd = 40f };
        camera.ShowLayer(9, false);
        var renderer = Show(z, new Material { Fog = fogged });
        (renderer.Node.Position, renderer.Node.Layer) = (new(x, 0f, z), layer);
        host.Frame();
        Assert.Equal((seen, seen ? 1 : 0), (renderer.IsVisible, List.Triangles));
    }

    [Fact]
    public void Solids_share_draws_and_see_through_things_follow_from_far_to_near()
    {
        Material near = new(Shading.Transparent) { Color = Color.Red }, far = new(Shading.Transparent), shadow = new(Shading.Transparent)
        {
            Color = Color.Black,
            Order = -1,
        };
        Material gold = new() { Color = Color.Yellow }, silver = new();
        Show(2f, near);
        Show(9f, far);
        Show(1f, shadow);
        // The two solids alternate in creation and depth, yet must collapse into one draw of 50
        // for each material.
        for (var i = 0; i < 100; i++) Show(3f + i, i % 2 == 0 ? gold : silver);
        host.Frame();

        var commands = List.Commands.ToArray();
        Assert.Equal([50, 50, 1, 1, 1], commands.Select(command => command.Count));
        // The shadow is the nearest, but its order of -1 puts it first. Order is compared before
        // distance, and distance then puts far ahead of near.
        Assert.Equal([shadow, far, near], commands[2..].Select(command => command.Material));
    }

    [Fact]
    public void A_change_through_one_renderer_affects_no_other_not_even_its_copy()
    {
        var shared = new Material();
        MeshRenderer first = Show(5f, shared), second = Show(5f, shared);
        // Material gives the renderer an instance of its own to change, so the second renderer
        // stays white. SharedMaterial is read at the end because it shows what each one uses
        // without making an instance.
        first.Material.Color = Color.Red;
        var copy = first.Copy();
        // The copy was taken while the colour was red and must not follow this later change.
        first.Material.Color = Color.Blue;
        Assert.Equal([Color.Blue, Color.White, Color.Red], new[] { first, second, copy }.Select(renderer => renderer.SharedMaterial.Color));
    }

    [Fact]
    public void A_copied_skin_follows_its_own_bones_in_one_draw()
    {
        var mesh = new Mesh
        {
            Positions = Triangle.Positions,
            Indices = Triangle.Indices,
            BoneIndices = [0, 1, 2],
            BoneNames = ["Toy", "Arm", "Gone"],
        };
        var toy = new Node("Toy") { Position = new(0f, 0f, -20f) };
        _ = new Node("Arm", toy);
        toy.Add<SkinnedRenderer>(skin => skin.Mesh = mesh).Bind(toy);
        // The original lies wholly behind the camera. Only the copy has an arm in view, so a
        // single skin draw with 7 in its second pose proves that the copy is bound to its own arm.
        toy.Copy().Find("Arm")!.Position = new(0f, 0f, 7f);
        host.Frame();

        Assert.Equal(DrawKind.Skin, Assert.Single(List.Commands.ToArray()).Kind);
        Assert.Equal([-20f, 7f, -20f], List.Poses.ToArray().Select(pose => pose.Translation.Z));
    }

    [Fact]
    public void A_trail_fades_where_it_was_left()
    {
        var trail = new Node("Shot").Add<TrailRenderer>();
        for (var i = 0; i < 60; i++)
        {
            trail.Node.Position = new(0f, 0f, i);
            host.Frame();
        }

        // The trail moves one unit a frame, so its length equals the number of frames it
        // remembers: 16 to 19 of the 60.
        Assert.InRange(trail.Bounds.Size.Z, 16f, 19f);
        host.Run(trail.Time + 0.1f);
        // After standing still for longer than its lifetime, the trail has no length left beyond
        // its own width.
        Assert.InRange(trail.Bounds.Size.Z, 0f, trail.StartWidth);
    }

    [Fact]
    public void Cameras_draw_in_order_and_a_whole_load_clears_the_fog()
    {
        new Node("Backdrop").Add<Camera>(backdrop => (backdrop.DrawOrder, backdrop.Background) = (-1f, Color.Blue));
        camera.Clear = ClearMode.DepthOnly;
        Atmosphere.Current.Fog = true;
        Scenes.Register("Empty", () => { });
        Scenes.Load("Empty");
        host.Frame();
        // The load takes effect only after this frame, so both old cameras still draw. The
        // backdrop comes first by its order, and a camera that clears depth only has no clear
        // colour.
        Assert.Equal([Color.Blue, null], List.Passes.ToArray().Select(pass => pass.ClearColor));

        host.Frame();
        // The empty scene has no camera and so no passes, and the old scene's fog is gone as well.
        Assert.True(List.Passes.IsEmpty);
        Assert.False(Atmosphere.Current.Fog);
    }

    [Theory]
    [InlineData(ClearMode.Color, 1f, 1)]
    [InlineData(ClearMode.Color, 0.5f, 2)]
    [InlineData(ClearMode.DepthOnly, 1f, 2)]
    public void A_camera_is_skipped_only_when_a_later_one_wipes_its_picture(ClearMode clear, float width, int passes)
    {
        // The picture below is lost only if the later camera clears colour over the full width.
        // Half the width or a depth-only clear leaves part of it showing, so both passes stay.
        new Node("Over").Add<Camera>(over => (over.DrawOrder, over.Clear, over.Viewport) = (1f, clear, new(0f, 0f, width, 1f)));
        host.Frame();
        Assert.Equal(passes, List.Passes.Length);
    }

    [Fact]
    public void A_busy_frame_allocates_nothing()
    {
        var material = new Material();
        for (var i = 0; i < 1000; i++) Show(i / 10f, material);
        new Node("Line").Add<LineRenderer>().Points = [new(0f, 0f, 5f), new(1f, 1f, 6f)];
        new Node("Sign") { Position = new(0f, 0f, 5f) }.Add<WorldText>().Text = "120";
        // Lets buffers grow and letters be painted first, so that only the steady cost is
        // measured.
        host.Frames(5);

        var before = GC.GetAllocatedBytesForCurrentThread();
        host.Frames(20);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void Prepared_characters_show_without_painting_letters_again()
    {
        using var file = File.OpenRead(Path.Combine(AppContext.BaseDirectory, "LilitaOne.ttf"));
        var font = Font.FromStream(file);
        var sign = new Node("Sign") { Position = new(0f, 0f, 5f) }.Add<WorldText>(text => text.Font = font);
        sign.Prepare("0123456789");
        host.Frames(2);

        var page = font.WorldAtlas.Get('0', 56, Maths.RoundToInt(sign.OutlineWidth * 56)).Page!;
        // The version changes when letters are painted on the page. The text 9876 uses prepared
        // digits only, while the letter a was not prepared and forces a painting.
        var painted = page.Version;
        sign.Text = "9876";
        host.Frames(2);
        Assert.Equal(painted, page.Version);

        sign.Text = "9a";
        host.Frames(2);
        Assert.NotEqual(painted, page.Version);
    }

    [Fact]
    public void Texts_in_the_world_and_on_the_screen_keep_their_letters_on_pages_of_their_own()
    {
        using var file = File.OpenRead(Path.Combine(AppContext.BaseDirectory, "LilitaOne.ttf"));
        var font = Font.FromStream(file);
        new Node("Sign") { Position = new(0f, 0f, 5f) }.Add<WorldText>(text => (text.Text, text.Font) = ("8", font));
        // The same letter, font and size as the sign, so the two would be likely to share a page
        // if pages were not kept apart.
        new Node("Label") { Position = Vector3.One / 2f }.Add<ScreenText>(text => (text.Text, text.FontSize, text.Font) = ("8", 56f, font));
        host.Frame();

        var worldPages = List.Commands.ToArray().Where(command => command.Kind == DrawKind.Quads).Select(command => command.Texture);
        var screenPages = host.World.Overlay.Quads.ToArray().Select(quad => quad.Texture);
        // Without this, a frame that drew no world text would pass the next assertion for nothing.
        Assert.NotEmpty(worldPages);
        Assert.Empty(worldPages.Intersect(screenPages));
    }

    [Fact]
    public void A_rehearsed_look_is_drawn_once_first_in_one_pixel_that_the_camera_then_clears()
    {
        var spark = new Material(Shading.Additive) { Texture = new Texture(2, 2) };
        List.Rehearse(spark);
        List.Rehearse(spark);
        host.Frame();

        // Two requests for the same material make one extra pass of a single pixel. It runs before
        // the camera's pass, whose clear covers that pixel, so nothing of it stays on the screen.
        Assert.Equal(2, List.Passes.Length);
        var (speck, view) = (List.Passes[0], List.Passes[1]);
        var drawn = List.Commands.Slice(speck.FirstCommand, speck.CommandCount).ToArray();
        Assert.Equal((new Rect(0f, 0f, 1f, 1f), DrawKind.Quads, spark), (speck.Viewport, Assert.Single(drawn).Kind, drawn[0].Material));
        Assert.True(view.ClearColor is not null && view.Viewport.Contains(speck.Viewport.Center));

        host.Frame();
        // A rehearsal lasts one frame, so only the camera's pass is left.
        Assert.Equal(1, List.Passes.Length);

        // Freeing what the frame does not draw would take it from the host again.
        Assets.UnloadUnused();
        host.Frame();
        Assert.Equal(spark, List.Commands[List.Passes[0].FirstCommand].Material);

        // A host that draws nothing has nothing to rehearse.
        List.Enabled = false;
        List.Rehearse(spark);
        host.Frame();
        List.Enabled = true;
        host.Frame();
        // The request made while the list was off was dropped and not kept for later.
        Assert.Equal(1, List.Passes.Length);
    }

    private static MeshRenderer Show(float z, Material material) =>
        new Node("Thing") { Position = new(0f, 0f, z) }.Add<MeshRenderer>(renderer =>
            (renderer.Mesh, renderer.SharedMaterial) = (Triangle, material));
}
