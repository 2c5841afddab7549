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

        var shown = display.num.Where(slot => slot.IsRunning).OrderBy(slot => slot.ScreenRect.X).ToArray();
        Assert.Equal($"{value}", string.Concat(shown.Select(slot => Array.IndexOf(display.digits, slot.Texture))));
        Assert.Equal(360f, Maths.Lerp(shown[0].ScreenRect.X, shown[^1].ScreenRect.XMax, (int)alignment / 2f), 1);
    }

    [Fact]
    public void A_window_opens_while_time_stands_still_and_keeps_taps_from_the_page()
    {
        var page = Ui.Root("Page");
        var window = page.Window("Window", "TITLE", 400, 300);
        var inside = window.Body.Button("Inside", Faces.Text("OK", Palette.Mint), 0f, 0f);
        var behind = page.Button("Behind", Faces.Blank(Palette.Sun, 600, 900), 0f, 0f);
        Clock.Scale = 0f;
        window.Child.SetActiveDeep(true);
        game.Run(0.5f);
        Assert.Equal(240f, inside.Picture.ScreenRect.Width, 1);

        game.Click(new Vector2(320f, 480f));
        Assert.Equal((true, false), (inside.GetButtonPress(), behind.GetButtonPress()));
        game.Click(new Vector2(50f, 50f));
        Assert.False(behind.GetButtonPress());
    }

    [Fact]
    public void A_changing_or_growing_text_allocates_nothing_once_its_glyphs_are_known()
    {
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
            var framed = Pictures.Paint(picture.Width + 2 * margin, picture.Height + 2 * margin, p =>
                p.Picture(picture, p.Area.Grown(-margin)));
            var (whole, kept) = (framed.GetPixels().Sum(pixel => pixel.A), picture.GetPixels().Sum(pixel => pixel.A));
            Assert.True(kept > 500f && whole - kept < 2f, $"{picture} keeps {kept} of {whole} pixels.");
        });
    }
}
