/*
 * Tests Gui controls by running a drawing pass inside a real script, while the host plays the
 * pointer and keys. Draw adds a Drawer and runs a frame, so the controls exist before a test sends
 * input. List is the shared pass for scrolling and clicking; it keeps its results in offset and
 * clickedRows. Gui.Flip converts between Gui's vertical direction and the pointer's.
 */
namespace Tumbletrack.Engine.Tests;

public sealed class GuiTests : IDisposable
{
    private static readonly Rect View = new(0f, 0f, 100f, 100f);

    private readonly HeadlessHost host = new();
    private readonly List<int> clickedRows = [];
    private Vector2 offset;

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(0f, 150f, 150f, new[] { 0 })]
    [InlineData(0f, 230f, 230f, new[] { 1 })]
    [InlineData(80f, 150f, 150f, new[] { 2 })]
    [InlineData(0f, 320f, 320f, new int[0])]
    [InlineData(80f, 90f, 90f, new int[0])]
    [InlineData(0f, 150f, 230f, new int[0])]
    public void A_row_fires_once_for_a_click_that_begins_and_ends_on_its_visible_part(
        float scrolled, float downY, float upY, int[] expected)
    {
        offset.Y = scrolled;
        Draw(List);
        // The view covers pixels 100 to 300, and a row is 80 high. At 150 with a scroll of 80, the
        // place in the list is 50 / 2 + 80 = 105, which is row 2; 320 and 90 would hit rows too,
        // but lie outside the view.
        host.Drag(Gui.Flip(new Vector2(150f, downY)), Gui.Flip(new Vector2(150f, upY)));
        // Further frames would reveal a click that fires twice.
        host.Frames(2);
        Assert.Equal(expected, clickedRows);
    }

    [Fact]
    public void Dragging_a_list_by_a_button_does_not_press_it()
    {
        Draw(List);
        host.Devices.Pointer = Gui.Flip(new Vector2(150f, 250f));
        host.Devices.Set(Key.Pointer, true);
        host.Frame();

        // The list and the pointer move together, 30 units being 60 pixels, so the release is over
        // the same row. Only the drag itself can keep the button from firing.
        offset.Y += 30f;
        host.Devices.Pointer += new Vector2(0f, 60f);
        host.Devices.Set(Key.Pointer, false);
        host.Frame();
        Assert.Empty(clickedRows);
    }

    [Theory]
    [InlineData(-30f, 0f)]
    [InlineData(55f, 55f)]
    [InlineData(900f, 100f)]
    public void A_scroll_view_gives_back_a_clamped_offset(float asked, float expected)
    {
        // The content is as wide as the view and 100 higher, so X has no room to scroll and Y
        // stops at 100.
        offset = new Vector2(asked, asked);
        Draw(List);
        Assert.Equal(new Vector2(0f, expected), offset);
    }

    [Fact]
    public void A_group_cuts_pictures_and_does_not_outlive_a_script_that_leaves_it_open()
    {
        Draw(() =>
        {
            // Colour and group are left changed on purpose; the second picture must come out white
            // and uncut.
            Gui.Color = Color.Grey;
            Gui.BeginGroup(new Rect(10f, 10f, 50f, 100f));
            Gui.Picture(View, Texture.White, new Rect(0f, 0f, 1f, 0.25f));
        });
        Draw(() => Gui.Picture(View, Texture.White));

        // The group leaves 50 of the picture's 100 units of width, so half the image width
        // remains. The image's vertical place is counted from the other edge: 1 - 0 - 0.25 = 0.75.
        OverlayQuad[] expected =
        [
            new(Texture.White, new Rect(10f, 10f, 50f, 100f), new Rect(0f, 0.75f, 0.5f, 0.25f), Color.Grey),
            new(Texture.White, View, Overlay.WholeImage, Color.White),
        ];
        Assert.Equal(expected, host.World.Overlay.Quads.ToArray());
    }

    [Fact]
    public void Toggle_slider_and_text_field_give_back_what_the_player_did()
    {
        var (on, value, text, other) = (false, 0f, "ab", "");
        Draw(() =>
        {
            on = Gui.Toggle(new Rect(0f, 0f, 100f, 20f), on, "Loop");
            value = Gui.Slider(new Rect(0f, 50f, 120f, 20f), value, 0f, 10f);
            text = Gui.TextField(new Rect(0f, 100f, 100f, 20f), text, maxLength: 4);
            other = Gui.TextField(new Rect(0f, 150f, 100f, 20f), other);
        });

        host.Click(Gui.Flip(new Vector2(10f, 10f)));
        // The pointer ends far below the slider but at the middle of its width, which gives 5 of
        // 10.
        host.Drag(Gui.Flip(new Vector2(10f, 60f)), Gui.Flip(new Vector2(60f, 300f)));
        // No field has been clicked yet, and the keys go to the first. Backspace leaves "a", the
        // line break is dropped, and "f" exceeds the four characters.
        host.Press(Key.Backspace);
        host.Type("c\ndef");
        host.Click(Gui.Flip(new Vector2(10f, 160f)));
        host.Type("x");
        Assert.Equal((true, 5f, "acde", "x"), (on, value, text, other));
    }

    /// <summary>Five rows of 40 in a view of 100, doubled, and with its corner at (100, 100).</summary>
    private void List()
    {
        // Scaling comes first, so the shift of 100 is not doubled.
        Gui.Matrix = Matrix3x2.CreateScale(2f) * Matrix3x2.CreateTranslation(100f, 100f);
        offset = Gui.BeginScrollView(View, offset, View with { Height = 200f });
        for (var row = 0; row < 5; row++)
            if (Gui.Button(new Rect(0f, row * 40f, 100f, 40f), "")) clickedRows.Add(row);
        Gui.EndScrollView();
    }

    private void Draw(Action pass)
    {
        // Drawers from earlier calls stay and draw again in later frames. The pass is set before
        // the frame runs, so OnGui never meets null.
        new Node("Gui").Add<Drawer>().pass = pass;
        host.Frame();
    }

    private sealed class Drawer : Script
    {
        public Action pass = null!;

        protected override void OnGui() => pass();
    }
}
