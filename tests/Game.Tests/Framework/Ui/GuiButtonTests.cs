/*
 * Checks how a button turns pointer, finger and key input into press, release and tap, and which
 * face it shows. Tests feed it one frame at a time and read its state straight after, since a
 * release is reported for a single frame only. GetButtonUp tells of an ended hold, GetButtonPress
 * only of one that also counts as a tap. The buttons made by the Button helper lie on the same
 * spot, so only their depth separates them.
 */
namespace Tumbletrack.Game.Tests;

public sealed class GuiButtonTests : WidgetTestBase
{
    private static readonly Faces Looks = Faces.Blank(Palette.Sun, 100, 100);

    /// <summary>
    /// The button ends at x = 250, and 20 of extra width adds 10 on each side, so 258 is inside and
    /// 262 outside.
    /// </summary>
    [Theory]
    [InlineData(0.3f, 200f, true)]
    [InlineData(0.6f, 200f, false)]
    [InlineData(0.1f, 258f, true)]
    [InlineData(0.1f, 262f, false)]
    public void A_tap_is_a_short_hold_that_ends_inside(float seconds, float releaseX, bool isTap)
    {
        var button = Page.HotSpot("Button", 200f, 200f, 100f, 100f);
        button._additSizeWidth = 20f;
        Hold(200f, 200f);
        Assert.True(button.GetButtonDown());
        Game.Run(seconds);
        Release(releaseX, 200f);
        Assert.Equal((true, isTap), (button.GetButtonUp(), button.GetButtonPress()));
        Game.Frame();
        Assert.False(button.GetButtonUp());
    }

    [Fact]
    public void A_slow_machines_few_long_frames_still_make_a_tap()
    {
        var button = Button();
        Hold(200f, 200f);
        // These frames add up to 0.75 seconds, longer than the 0.6 that fails above, so the time
        // limit alone would refuse this tap.
        for (var i = 0; i < 3; i++) Game.Frame(0.25f);
        Release(200f, 200f);
        Assert.True(button.GetButtonPress());
    }

    [Theory]
    [InlineData(15f, true)]
    [InlineData(25f, false)]
    public void A_tap_may_be_limited_in_how_far_it_strays(float stray, bool isTap)
    {
        var button = Button();
        Hold(200f, 200f);
        Hold(200f + stray, 200f);
        Assert.Equal(new Vector3(stray, 0f, 0f), button.GetButtonDragged());
        Release(200f + stray, 200f);
        // Both points are well inside the button, which reaches to 250, so the distance limit of
        // 20 alone decides.
        Assert.Equal(isTap, button.GetButtonPress(0.25f, 5, 20f));
    }

    /// <summary>
    /// The greater depth is in front. Both orders are tried, so the order of creation cannot be
    /// what decides.
    /// </summary>
    [Theory]
    [InlineData(1f, 5f)]
    [InlineData(5f, 1f)]
    public void Of_two_overlapping_buttons_only_the_front_one_reacts(float firstDepth, float secondDepth)
    {
        var (first, second) = (Button(firstDepth), Button(secondDepth));
        var (front, behind) = firstDepth > secondDepth ? (first, second) : (second, first);
        Hold(200f, 200f);
        Assert.Equal((Looks.Down, Looks.Up), (front.Picture.Texture, behind.Picture.Texture));
        Assert.Equal((true, false), (front.ToggleButtonDown, behind.ToggleButtonDown));
        Release(200f, 200f);
        Assert.Equal((true, false), (front.GetButtonPress(), behind.GetButtonUp()));
    }

    [Fact]
    public void Neither_a_finger_that_slides_in_nor_a_second_finger_holds_it()
    {
        var button = Button();
        var (inside, outside) = (new Vector2(200f), new Vector2(400f));
        Fingers(new Touch(0, outside, TouchPhase.Began));
        Fingers(new Touch(0, inside, TouchPhase.Moved));
        Assert.False(button.GetButton());

        // Finger 1 presses inside and holds the button, so finger 2 is ignored even though it also
        // began there. When finger 1 lifts, the hold ends as a tap and does not pass on to finger
        // 2.
        Fingers(new Touch(1, inside, TouchPhase.Began));
        Fingers(new Touch(1, inside, TouchPhase.Stationary), new Touch(2, inside, TouchPhase.Began));
        Fingers(new Touch(1, inside, TouchPhase.Ended), new Touch(2, inside, TouchPhase.Stationary));
        Assert.True(button.GetButtonPress());
        Fingers(new Touch(2, inside, TouchPhase.Stationary));
        Assert.False(button.GetButton());
    }

    [Fact]
    public void A_key_taps_it_and_a_lock_lets_it_go_silently()
    {
        var button = Button();
        button.inputAxisName = InputNames.Fire1;
        var events = 0;
        button.onButtonEvent += _ => events++;
        Game.Press(Key.J);
        // Press and release by key raise one event each.
        Assert.Equal((true, 2), (button.GetButtonPress(), events));

        Hold(200f, 200f);
        // Locking ends the hold without a tap or an event: the third event came from the press
        // just before.
        button.SetInputEnable(false);
        Game.Frame();
        Assert.Equal((true, false, 3), (button.GetButtonUp(), button.GetButtonPress(), events));
    }

    [Fact]
    public void Hiding_it_drops_its_press()
    {
        var button = Button();
        Game.Click(new Vector2(200f));
        Assert.True(button.GetButtonPress());
        button.Node.SetActive(false);
        // Asked without a frame in between, so hiding itself has to clear the tap.
        Assert.False(button.GetButtonPress());
    }

    [Fact]
    public void A_switch_alternates_its_faces()
    {
        var button = Button();
        (button.buttonSwitch, button.switchTexture) = (true, [Icons.Play, Icons.Pause]);
        Game.Tap(button);
        Assert.Equal((1, Icons.Pause), (button.swithIndex, button.Picture.Texture));
        Game.Tap(button);
        Assert.Equal((0, Icons.Play), (button.swithIndex, button.Picture.Texture));
    }

    [Fact]
    public void One_that_was_never_active_keeps_its_size_when_its_owner_resets_it()
    {
        var button = Page.Group("Closed").Hidden().Button("Button", Looks, 0f, 0f);
        // Resetting must not shrink a button whose own start-up has never run, and disabling must
        // still change its face.
        button.ScaleBack();
        button.SetEnable(false);
        Assert.Equal((100f, Looks.Disabled), (button.Node.LocalScale.X, button.Picture.Texture));
    }

    [Fact]
    public void Readying_paints_every_face_of_every_button_also_hidden_ones_so_that_a_press_paints_none()
    {
        var paints = 0;
        // The texture counts how often it is painted. Both faces use this one object, so painting
        // every face costs one paint, not two.
        var pressed = Texture.Painted(100, 100, _ => paints++);
        var button = Button();
        (button.downTexture, button.disableTexture) = (pressed, pressed);
        button.Node.SetActive(false);

        GuiButton.PaintAllFaces();
        Assert.Equal(1, paints);

        button.Node.SetActive(true);
        Hold(200f, 200f);
        Game.Frame();
        // Asks for the image at the overlay's density, and the count shows that the one painted in
        // advance is reused.
        pressed.GetImage(World.Current.Overlay.Density);
        Assert.Equal(1, paints);
    }

    private GuiButton Button(float depth = 1f) => Page.AtDepth(depth).Button("Button", Looks, 200f, 200f);
}
