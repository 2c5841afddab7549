/*
 * Drives the fixed and floating sticks with a simulated pointer and keys, one frame per Hold or
 * Release. Stick builds the control around Home, and the tests read its axes, button state and
 * node positions after each frame. Pointer positions equal page positions, so a deflection is the
 * distance from the stick's centre divided by the radius of 80.
 */
namespace Tumbletrack.Game.Tests;

public sealed class JoystickTests : WidgetTestBase
{
    private static readonly Vector2 Home = new(200f, 200f);

    [Fact]
    public void Reports_press_hold_and_release()
    {
        var stick = Stick<Joystick>();
        // 40 units to the right of the centre, over a radius of 80, read as 0.5.
        Hold(240f, 200f);
        Assert.True(stick.GetButtonDown());
        AssertNear(new Vector2(0.5f, 0f), Axes(stick));

        // A press that began inside stays held far outside. The axis is limited to 1 and the knob
        // to its display radius of 55.
        Hold(200f, 500f);
        Assert.Equal((true, false), (stick.GetButton(), stick.GetButtonDown()));
        AssertNear(Vector2.UnitY, Axes(stick));
        AssertNear(new Vector2(0f, 55f), stick.fgGUITexture!.Node.LocalPosition.XY);

        Release(200f, 500f);
        Assert.True(stick.GetButtonUp());
        AssertNear(Vector2.Zero, Axes(stick));
        Game.Frame();
        Assert.False(stick.GetButtonUp());
    }

    /// <summary>
    /// A deflection of 0.15 falls in the dead zone, and full output raises 0.3 to 1. At 1.2 on both
    /// axes the offset is 96 each way: a square area accepts it because 96 is below the detection
    /// radius of 100, a round one refuses it because the distance is about 136.
    /// </summary>
    [Theory]
    [InlineData(true, false, 0.15f, 0f, 0f, 0f)]
    [InlineData(true, true, 0.3f, 0f, 1f, 0f)]
    [InlineData(false, true, 0.3f, 0.1f, 1f, 0f)]
    [InlineData(false, false, 0.3f, 0.1f, 0.3f, 0.1f)]
    [InlineData(false, false, 1.2f, 1.2f, 1f, 1f)]
    [InlineData(true, false, 1.2f, 1.2f, 0f, 0f)]
    public void Shapes_the_deflection(bool round, bool full, float x, float y, float readX, float readY)
    {
        var stick = Stick<Joystick>();
        (stick.circleArea, stick.fullOutsideDeadZone) = (round, full);
        Hold(Home.X + 80f * x, Home.Y + 80f * y);
        AssertNear(new Vector2(readX, readY), Axes(stick));
    }

    [Fact]
    public void Keys_take_over_from_a_lifted_finger_without_a_release()
    {
        var stick = Stick<Joystick>();
        Hold(240f, 200f);
        Game.Devices.Set(Key.A, true);
        Release(240f, 200f);
        // The key was already down when the finger left, so the stick counts as one unbroken hold
        // and reports neither an end nor a new start.
        Assert.Equal((true, false, false), (stick.GetButton(), stick.GetButtonUp(), stick.GetButtonDown()));
        AssertNear(-Vector2.UnitX, Axes(stick));
    }

    [Fact]
    public void A_floating_stick_jumps_to_the_press_and_is_pulled_along()
    {
        var stick = Stick<FloatingJoystick>();
        // This click lies above the bounds, which end at y = 480, so the stick must stay home.
        Game.Click(new Vector2(600f, 900f));
        AssertNear(Home, stick.Node.LocalPosition.XY);

        Hold(400f, 300f);
        AssertNear(new Vector2(400f, 300f), stick.Node.LocalPosition.XY);
        Hold(100f, 300f);
        var pulledTo = stick.Node.LocalPosition.X;
        Hold(100f, 300f);
        // The pointer is 300 units away, far past the rim, so the stick trails after it by at most
        // 1000 units a second, one sixtieth of that per frame.
        AssertNear(new Vector2(pulledTo - 1000f / 60f, 300f), stick.Node.LocalPosition.XY);
        AssertNear(-Vector2.UnitX, Axes(stick));
    }

    [Theory]
    [InlineData(400f)] // A jump.
    [InlineData(295f)] // A pull: inside the detection area, but past the rim.
    public void A_floating_stick_returns_when_a_button_in_front_takes_the_press(float x)
    {
        var stick = Stick<FloatingJoystick>();
        var button = Page.AtDepth(5f).HotSpot("Attack", x, 200f, 40f, 40f);
        Hold(x, 200f);
        Assert.Equal((true, false), (button.GetButton(), stick.GetButton()));
        // The stick may already have moved before the button in front claims the press, so it has
        // to end up back at its starting place.
        AssertNear(Home, stick.Node.LocalPosition.XY);
    }

    private static Vector2 Axes(Joystick stick) => new(stick.GetXAxis(), stick.GetYAxis());

    private T Stick<T>() where T : Joystick, new()
    {
        var bounds = Page.Area("Bounds", 320f, 240f, 640f, 480f);
        var group = Page.Group("Stick", Home.X, Home.Y);
        var ring = group.Area("Base", 0f, 0f, 160f, 160f);
        // Only the floating stick needs a carrier, which moves the whole group within the bounds.
        // It is added before the stick itself.
        if (typeof(T) == typeof(FloatingJoystick))
            group.Node.Add<GuiDragable>(carrier => (carrier.dragStartArea, carrier.boundArea) = (ring, bounds));

        var stick = group.Node.Add<T>(made =>
        {
            (made.bgRadius, made.bgDetectRadius, made.fgDisplayRadius) = (80f, 100f, 55f);
            (made.bgGUITexture, made.fgGUITexture) = (ring, group.Area("Knob", 0f, 0f, 80f, 80f));
            (made.inputAxisNameX, made.inputAxisNameY) = (InputNames.Horizontal, InputNames.Vertical);
        });
        Game.Frames(2);
        return stick;
    }
}
