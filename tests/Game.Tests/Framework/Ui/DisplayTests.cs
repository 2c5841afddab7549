/*
 * Checks the widgets that show numbers, progress, text and dialogs, and the fitting of layout and
 * cameras to a screen size. Tests build a widget on the page, set its value or change the
 * simulated device, and read the resulting rectangles, textures or text. Expected numbers follow
 * from the sizes given in each test, so the two must be changed together.
 */
namespace Tumbletrack.Game.Tests;

public sealed class DisplayTests : WidgetTestBase
{
    /// <summary>
    /// Values too big for the slots show as all nines, and 12 slots must not overflow an int. -1
    /// blanks the display, while -7 shows 0. Head and tail take slots first, read back as question
    /// marks: 12,345 with one of each in four slots leaves room for 99 only.
    /// </summary>
    [Theory]
    [InlineData(6, 1_234_567, "", "", "999999")]
    [InlineData(9, 999_999_999, "", "", "999999999")]
    [InlineData(12, int.MaxValue, "", "", "2147483647")]
    [InlineData(6, -7, "", "", "0")]
    [InlineData(6, -1, "", "", "")]
    [InlineData(4, 120, "", "m", "120?")]
    [InlineData(4, 12_345, "x", "m", "?99?")]
    [InlineData(2, 5, "abc", "m", "??")]
    public void Digits_show_what_fits_in_every_alignment(int slots, int value, string head, string tail, string shown)
    {
        foreach (var look in new[] { TextLook.Bold(20f), TextLook.Bold(20f).Left, TextLook.Bold(20f).Right })
        {
            var display = Page.Digits("Number", slots, 320f, 480f, look);
            // Leaves old digits behind, so a shorter or blank value passes only if unused slots
            // are cleared.
            display.setValue(88);
            (display.head, display.tail) = (head, tail);
            display.setValue(value);
            Assert.Equal(shown, Game.ReadDigits(display));
        }
    }

    [Fact]
    public void Digits_filled_in_a_closed_window_are_right_when_it_opens()
    {
        var window = Page.Group("Window").Hidden();
        var display = window.Digits("Number", 6, 320f, 480f, TextLook.Bold(20f));
        display.setValue(420);
        window.Node.SetActiveDeep(true);
        // No frame runs between opening and this change, so the layout has to be right without
        // one.
        display.setValue(421);
        Assert.Equal(421, Game.ReadNumber("Number"));
        // The digits fill the end of the array, so the second from last is the middle of the three
        // and must sit on the centre.
        Assert.Equal(320f, display.num[^2].ScreenRect.Center.X, 0.1f);
    }

    /// <summary>
    /// The full bar is 200 wide around 300, so its left end stays at 200 while the width follows
    /// the value, limited to 0 to 1.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 100f)]
    [InlineData(1.5f, 200f)]
    [InlineData(-1f, 0f)]
    public void A_bar_grows_from_its_left_end(float value, float width)
    {
        var bar = Page.Bar("Bar", Palette.Mint, 300f, 100f);
        bar.BarValue = value;
        AssertNear(new Vector2(200f, width), new Vector2(bar.fgPane.ScreenRect.X, bar.fgPane.ScreenRect.Width));
    }

    [Fact]
    public void The_countdown_darkens_its_dots_and_ends_after_five_and_a_half_seconds()
    {
        var bar = Page.Node.Add<ProccessBar>(made =>
            (made.points, made.textures) = (Page.Row("Dot", Icons.Star, 8, 0f, 0f, 10f), [Icons.Star, Icons.Lock]));
        bar.Play();
        Game.Run(2.1f);
        Assert.Equal(7, bar.points.Count(dot => dot.Texture == Icons.Star));
        Game.Run(3.3f);
        Assert.False(bar.isEnd);
        Game.Run(0.2f);
        Assert.True(bar.isEnd);
    }

    /// <summary>
    /// The sample sets both the width and the number of lines. Breaks fall at blanks or, in a long
    /// word, at the width; text past the second line is cut, and each kind of line ending counts as
    /// one break.
    /// </summary>
    [Theory]
    [InlineData("00 00 00 00 00", "00 00\n00 00\n")]
    [InlineData("0000000", "00000\n00")]
    [InlineData("0\r\n0", "0\n0")]
    [InlineData("0\r0", "0\n0")]
    [InlineData("", "")]
    public void Dialog_text_wraps_to_its_sample(string text, string wrapped)
    {
        var line = Page.Text("Line", "", 320f, 480f, TextLook.Ink(24f));
        DialogMenu.setDialogText(line, "00000\n0", text);
        Assert.Equal(wrapped, line.Text);
    }

    [Fact]
    public void A_dialog_reports_its_button_and_closes()
    {
        var result = 0;
        var dialog = new Node("Dialog").Add<DialogMenu>();
        dialog.initInstance(new Vector2(40f, 300f), "Sure?", DialogMenu.TYPE_YESNO, answer => result = answer);
        Game.Frame();
        // The dialog's rectangles count from the top while the pointer counts from the bottom, so
        // the point must be flipped before the click.
        Game.Click(Gui.Flip(dialog.instDialogPos + dialog.dialogButtonNoRect.Center));
        Assert.Equal((DialogMenu.RESULT_NO, false), (result, dialog.IsLive()));
    }

    /// <summary>
    /// Each letter is 10 wide and the blank 12, so "aa aa" measures 52 and ends before index 5. At
    /// least one letter is taken even when the room is too small, which lets a caller that loops
    /// over the text move on.
    /// </summary>
    [Theory]
    [InlineData("aa aa aa", 55, 5, 52)]
    [InlineData("aaaaaa", 35, 3, 30)]
    [InlineData("aa", 5, 1, 10)]
    [InlineData("aa", 100, 2, 20)]
    public void A_picture_font_breaks_lines_at_blanks_or_inside_long_words(string text, int room, int end, int width)
    {
        var font = Page.Node.Add<GuiTextureFont>(made => (made.startChar, made.fontTextureArray) = ('a', [Icons.Star.Sized(10)]));
        Assert.Equal((width, end), (font.getDrawStringPixelWidth(room, text, 0, out var last), last));
    }

    /// <summary>
    /// The design is 2 to 3. At 2048 high it is 1365 wide, leaving 85 at the left; at 1080 wide it
    /// is 1620 high, leaving 150 below.
    /// </summary>
    [Theory]
    [InlineData(1536, 2048, 85f, 0f, 1365f, 2048f)]
    [InlineData(1080, 1920, 0f, 150f, 1080f, 1620f)]
    [InlineData(320, 480, 0f, 0f, 320f, 480f)]
    public void The_design_fits_any_screen(int width, int height, float x, float y, float fittedWidth, float fittedHeight)
    {
        var whole = Ui.Root("Centred").Area("Whole", 0f, 0f, DesignScreen.Width, DesignScreen.Height);
        Game.Frame();
        (Game.Devices.ScreenWidth, Game.Devices.ScreenHeight) = (width, height);
        Game.Frame();
        Assert.Equal(new Rect(x, y, fittedWidth, fittedHeight), GUIElementUtil.getGUIRect());
        // The rectangle is rounded to whole pixels but the layout is not, so the sizes may differ
        // by less than one.
        Assert.True(Vector2.Distance(new Vector2(fittedWidth, fittedHeight), whole.ScreenRect.Size) < 1f);
    }

    /// <summary>
    /// The boxed camera gets the design rectangle. The widened one keeps 60 degrees on a wide
    /// screen; on a tall one the angle grows with the extra height, 60 * 1920 / 1620 = 71.11.
    /// </summary>
    [Theory]
    [InlineData(1536, 2048, 85f, 0f, 1365f, 2048f, 60f)]
    [InlineData(1080, 1920, 0f, 150f, 1080f, 1620f, 71.11f)]
    public void A_camera_is_boxed_or_widened_to_the_screen(int width, int height, float x, float y, float across, float up, float angle)
    {
        var boxed = new Node("Boxed").Add<Camera>();
        boxed.Node.Add<adjustViewPort>(script => script.fillTexture = Texture.White);
        var widened = new Node("Widened").Add<Camera>(camera => camera.FieldOfView = 60f);
        widened.Node.Add<adjustViewPort2>();

        // An earlier fit must not leak into the next.
        foreach (var size in ((int, int)[])[(400, 1000), (width, height)])
        {
            (Game.Devices.ScreenWidth, Game.Devices.ScreenHeight) = size;
            Game.Frame();
            Game.World.DrawList.Build();
        }

        AssertNear(new Vector2(x, y), boxed.PixelRect.Position);
        AssertNear(new Vector2(across, up), boxed.PixelRect.Size);
        Assert.Equal(angle, widened.FieldOfView, 0.01f);
    }

    [Fact]
    public void A_real_time_wait_ends_while_the_game_is_stopped()
    {
        var done = false;
        // With the game clock stopped, only a wait measured in real time can finish.
        Clock.Scale = 0f;
        new Node("Screen").Add<TouchController>().Routines.Start(TouchController.WaitRealtime(() => done = true, 3f));
        Game.Run(2.9f);
        Assert.False(done);
        Game.Run(0.2f);
        Assert.True(done);
    }
}
