/*
 * Tests pictures and texts that are placed by their node's position, as a share of a screen of 640
 * by 960. Reading Drawn runs a frame and returns the quads it made, so a test changes the scene
 * first and reads after. ScreenRect needs no frame, and counts Y from the opposite edge to the
 * quads. The last tests cover ReadyAll, which prepares images and glyphs before they are shown.
 */
namespace Tumbletrack.Engine.Tests;

public sealed class ScreenElementTests : IDisposable
{
    private readonly HeadlessHost host = new();

    private OverlayQuad[] Drawn
    {
        get
        {
            host.Frame();
            return host.World.Overlay.Quads.ToArray();
        }
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_picture_is_centred_mirrored_by_negative_scale_and_measurable_while_hidden()
    {
        var picture = Picture(new Vector3(0.5f, 0.25f, 0f), new Vector3(-0.25f, 0.125f, 1f));
        // Turning the node must have no effect on the picture.
        picture.Node.Euler = new Vector3(0f, 0f, 40f);
        picture.PixelInset = new Rect(10f, 0f, 0f, 20f);
        picture.Tint = new Color(0.5f, 0.25f, 1f, 0.9f);

        var quad = Assert.Single(Drawn);
        // Width is 0.25 * 640 = 160 and height 0.125 * 960 + 20 = 140. The left edge is 320 - 80 +
        // 10 = 250, and 960 - 180 - 140 gives 640. The colour channels come out doubled.
        Assert.Equal((new Rect(250f, 640f, 160f, 140f), new Rect(1f, 0f, -1f, 1f), new Color(1f, 0.5f, 2f)),
            (quad.Area, quad.Uv, quad.Tint));

        picture.Node.SetActive(false);
        picture.Texture = null;
        Assert.Equal(new Rect(250f, 180f, 160f, 140f), picture.ScreenRect);
    }

    [Fact]
    public void Running_pictures_are_drawn_once_each_by_depth_and_then_by_age()
    {
        var pictures = new[] { 2f, 1f, 1f, 0f, 0f }.Select(z => Picture(new Vector3(0.5f, 0.5f, z), Vector3.One)).ToArray();
        // Switching off and on again must neither draw the picture twice nor move it behind its
        // equal in depth.
        pictures[1].Enabled = false;
        pictures[1].Enabled = true;
        pictures[3].Node.DestroyNow();
        pictures[4].Enabled = false;
        // Lower Z is drawn first, and equal Z in order of creation.
        Assert.Equal([pictures[1].Texture, pictures[2].Texture, pictures[0].Texture], Drawn.Select(quad => quad.Texture));

        pictures[4].Enabled = true;
        Assert.Same(pictures[4].Texture, Drawn[0].Texture);
    }

    [Fact]
    public void A_text_is_measured_at_once_from_its_anchor_and_keeps_within_its_widths()
    {
        var text = new Node("Text") { Position = new(0.5f, 0.5f, 0f) }.Add<ScreenText>(text =>
            (text.Text, text.FontSize) = ("one two", 20f));
        var line = text.ScreenRect;
        // The default anchor puts the text's upper left corner at the middle of the screen; size
        // 20 gives lines of 24.
        Assert.Equal((320f, 480f, 24f), (line.X, line.YMax, line.Height));

        (text.Text, text.Anchor) = ("one two\none", Anchor.LowerRight);
        // Now the lower right corner is at that point, and the longer of the two lines sets the
        // width.
        Assert.Equal(new Rect(320f - line.Width, 480f, line.Width, 48f), text.ScreenRect);

        // One unit too narrow for "one two", so it breaks and makes three lines of 24.
        text.WrapWidth = line.Width - 1f;
        Assert.Equal(72f, text.ScreenRect.Height);

        (text.WrapWidth, text.MaxWidth) = (0f, line.Width / 2f);
        // The width limit squeezes the text, where wrapping, off at 0, would have added lines.
        Assert.Equal(line.Width / 2f, text.ScreenRect.Width, 2);
    }

    [Fact]
    public void Pictures_are_listed_to_be_readied_only_when_a_scene_asks_and_hidden_ones_too()
    {
        var (shown, hidden) = (Picture(Vector3.One / 2f, Vector3.One), Picture(Vector3.One / 2f, Vector3.One));
        hidden.Node.SetActive(false);
        host.Frame();
        Assert.Empty(host.World.Overlay.Upcoming);

        ScreenPicture.ReadyAll();
        host.Frame();
        Assert.Equal([shown.Texture!, hidden.Texture!], host.World.Overlay.Upcoming);
    }

    [Fact]
    public void Readying_a_scene_paints_the_numbers_that_its_texts_may_show_also_hidden_ones()
    {
        using var file = File.OpenRead(Path.Combine(AppContext.BaseDirectory, "LilitaOne.ttf"));
        var font = Font.FromStream(file);
        var tally = new Node("Tally") { Position = Vector3.One / 2f }.Add<ScreenText>(text =>
            (text.Font, text.FontSize, text.OutlineWidth) = (font, 42f, 4f));
        // The text is hidden and still without content when the scene is readied.
        tally.Node.SetActive(false);
        ScreenPicture.ReadyAll();
        host.Frame();

        var page = font.Atlas.Get('0', 42, 4).Page!;
        // Showing digits, slash and colon later must leave this version as it is, which means that
        // their glyphs were painted beforehand.
        var painted = page.Version;
        (tally.Text, tally.Color) = ("12/30 4:56", Color.Yellow);
        tally.Node.SetActive(true);
        host.Frames(2);
        Assert.Equal(painted, page.Version);
    }

    /// <summary>
    /// Each picture gets a texture of its own, by which the tests tell the quads apart.
    /// </summary>
    private static ScreenPicture Picture(Vector3 position, Vector3 scale) =>
        new Node("Picture") { Position = position, LocalScale = scale }.Add<ScreenPicture>(picture => picture.Texture = new Texture(1, 1));
}
