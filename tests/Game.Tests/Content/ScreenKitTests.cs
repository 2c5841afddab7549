/*
 * Tests the screen parts by what they show: digits, windows, stretched panels, text, icons and
 * captions. Parts that need layout are built under a root page and read back as rectangles, button
 * presses or overlay quads, while the picture tests compare pixels. The page measures 640 by 960
 * and places parts from its centre, which is where the expected positions come from.
 */
namespace Tumbletrack.Game.Tests;

public sealed class ScreenKitTests : IDisposable
{
    private readonly GameRig game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(TextAlignment.Left, 7)]
    [InlineData(TextAlignment.Left, 1234567)]
    [InlineData(TextAlignment.Center, 7)]
    [InlineData(TextAlignment.Center, 123456789)]
    [InlineData(TextAlignment.Right, 120)]
    public void Digits_read_in_order_and_line_up_on_their_place(TextAlignment alignment, int value)
    {
        var display = Ui.Root("Page").Digits("Digits", 9, 40f, 0f, TextLook.Light(30f) with { Alignment = alignment });
        display.setValue(value);

        // Sorting by screen position makes the check independent of the order of the slots; hidden
        // ones are left out.
        var shown = display.num.Where(slot => slot.IsRunning).OrderBy(slot => slot.ScreenRect.X).ToArray();
        Assert.Equal($"{value}", string.Concat(shown.Select(slot => Array.IndexOf(display.digits, slot.Texture))));
        // The alignment, from 0 to 2, picks the left edge, the middle or the right edge of the
        // number, and that point must lie at 320 + 40 = 360.
        Assert.Equal(360f, Maths.Lerp(shown[0].ScreenRect.X, shown[^1].ScreenRect.XMax, (int)alignment / 2f), 1);
    }

    [Fact]
    public void A_window_opens_while_time_stands_still_and_keeps_taps_from_the_page()
    {
        var page = Ui.Root("Page");
        var window = page.Window("Window", "TITLE", 400, 300);
        var inside = window.Body.Button("Inside", Faces.Text("OK", Palette.Mint), 0f, 0f);
        var behind = page.Button("Behind", Faces.Blank(Palette.Sun, 600, 900), 0f, 0f);
        // With the clock stopped, the window has to open on unscaled time; the width of 240 below
        // shows that it reached full size.
        Clock.Scale = 0f;
        window.Child.SetActiveDeep(true);
        game.Run(0.5f);
        Assert.Equal(240f, inside.Picture.ScreenRect.Width, 1);

        // At the centre both buttons lie under the tap, and the one in the window must take it.
        game.Click(new Vector2(320f, 480f));
        Assert.Equal((true, false), (inside.GetButtonPress(), behind.GetButtonPress()));
        // This point is outside the 400 by 300 window but on the page's button, which spans 20 to
        // 620 in x and 30 to 930 in y.
        game.Click(new Vector2(50f, 50f));
        Assert.False(behind.GetButtonPress());
    }

    /// <summary>The smoothing of a curve far from the origin may round a few levels the other way.</summary>
    [Theory]
    [InlineData(604, 820)]
    [InlineData(560, 170)]
    [InlineData(440, 114)]
    public void A_panel_stretched_from_its_frame_has_the_pixels_of_one_painted_whole(int width, int height)
    {
        const int LevelsApart = 8;
        var (frame, border) = Pictures.PanelFrame(width, height)!.Value;
        var (whole, small) = (Pictures.Panel(width, height).GetImage(), frame.GetImage());
        var (right, bottom) = (width - small.Width, height - small.Height);
        // Maps a pixel of the whole panel to the frame: the borders keep their distance from their
        // own edges, and what lies between takes the one position just past the first border. With
        // border 10, width 100 and a frame of 21, far is 79, so 5 gives 5, 50 gives 10 and 95
        // gives 16.
        int Source(int at, int far) => at < border ? at : at >= far + border ? at - far : (int)border;

        var furthest = 0;
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var (from, to) = (4 * (Source(y, bottom) * small.Width + Source(x, right)), 4 * (y * width + x));
                for (var channel = 0; channel < 4; channel++)
                    furthest = Math.Max(furthest, Math.Abs(whole.Rgba[to + channel] - small.Rgba[from + channel]));
            }
        }

        Assert.InRange(furthest, 0, LevelsApart);
    }

    [Fact]
    public void A_framed_panel_keeps_its_corners_while_stretched_and_scales_them_with_its_parent()
    {
        var window = Ui.Root("Page").Group("Body");
        var panel = window.Panel(0f, 0f, 600, 400);
        game.Frame();
        var quads = game.World.Overlay.Quads.ToArray().Where(quad => quad.Texture == panel.Texture).ToArray();
        // Four corners, four edges and a middle.
        Assert.Equal(9, quads.Length);
        Assert.Equal(new Rect(20f, 280f, 600f, 400f), Bounds(quads));
        Assert.Equal(new Vector2(panel.Border), quads[0].Area.Size);

        window.Node.LocalScale = new Vector3(0.5f, 0.5f, 1f);
        game.Frame();
        quads = [.. game.World.Overlay.Quads.ToArray().Where(quad => quad.Texture == panel.Texture)];
        // Half of 600 by 400, still centred: (640 - 300) / 2 = 170 and (960 - 200) / 2 = 380.
        Assert.Equal(new Rect(170f, 380f, 300f, 200f), Bounds(quads));
        Assert.Equal(new Vector2(panel.Border / 2f), quads[0].Area.Size);
    }

    [Fact]
    public void A_changing_or_growing_text_allocates_nothing_once_its_glyphs_are_known()
    {
        // This first text holds the characters used later, and the scores are made before the
        // count starts, so that neither is charged to the loop.
        var text = Ui.Root("Page").Text("Score", "0123456789金币", 0f, 0f, TextLook.Bold(30f));
        string[] scores = [.. Enumerable.Range(1000, 50).Select(score => $"{score}金币")];
        game.Frames(5);

        var before = GC.GetAllocatedBytesForCurrentThread();
        foreach (var score in scores)
        {
            text.Text = score;
            text.Node.LocalScale *= 1.01f;
            game.Frame();
        }

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        // A character takes two quads: "1049金币" has 6 characters and needs 12.
        Assert.Equal(2 * scores[^1].Length, game.World.Overlay.Quads.Length);
    }

    [Fact]
    public void The_font_covers_the_fixed_messages() =>
        Assert.DoesNotContain(string.Concat(GameConfig.GAME_MESSAGE), character => character != '\n' && !Font.Default.HasGlyph(character));

    [Fact]
    public void Icons_and_captions_paint_something_and_stay_clear_of_their_edges()
    {
        Texture[] captions =
        [
            Pictures.Caption("Collect 2,000 coins without the magnet", 160, 40, TextLook.Bold(40f)),
            Pictures.Caption("Transformations", 100, 60, TextLook.Bold(40f)),
            Pictures.Caption("金币不足，请购买金币！", 120, 60, TextLook.Bold(40f)),
        ];
        Assert.All(typeof(Icons).GetProperties().Select(icon => (Texture)icon.GetValue(null)!).Concat(captions), picture =>
        {
            const int margin = 8;
            // The picture is drawn again with 8 clear pixels around it. Its summed alpha may grow
            // by less than 2, and must exceed 500 for the picture to count as painted.
            var framed = Pictures.Paint(picture.Width + 2 * margin, picture.Height + 2 * margin, p =>
                p.Picture(picture, p.Area.Grown(-margin)));
            var (whole, kept) = (framed.GetPixels().Sum(pixel => pixel.A), picture.GetPixels().Sum(pixel => pixel.A));
            Assert.True(kept > 500f && whole - kept < 2f, $"{picture} keeps {kept} of {whole} pixels.");
        });
    }

    private static Rect Bounds(OverlayQuad[] quads)
    {
        var least = quads.Select(quad => quad.Area.Position).Aggregate(Vector2.Min);
        var most = quads.Select(quad => quad.Area.Position + quad.Area.Size).Aggregate(Vector2.Max);
        return new Rect(least.X, least.Y, most.X - least.X, most.Y - least.Y);
    }
}
