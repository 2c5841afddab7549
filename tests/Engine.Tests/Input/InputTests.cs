/*
 * Tests how raw device states turn into pointer flags, keys and named axes. States are set on the
 * host's devices, and Input shows them once a frame has run.
 */
namespace Tumbletrack.Engine.Tests;

public sealed class InputTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_click_shorter_than_a_frame_is_down_in_one_and_up_in_the_next()
    {
        host.Devices.Set(Key.Pointer, true);
        // Both changes fall before one frame; the press must not be lost, so the release is
        // reported a frame later.
        host.Devices.Set(Key.Pointer, false);

        host.Frame();
        Assert.Equal((true, true, false), (Input.PointerDown, Input.PointerHeld, Input.PointerUp));
        Assert.Empty(Input.Touches);
        host.Frame();
        Assert.Equal((false, false, true), (Input.PointerDown, Input.PointerHeld, Input.PointerUp));
    }

    [Fact]
    public void Named_inputs_read_keys_and_pad_and_exactly_zero_at_rest()
    {
        host.Devices.Set(Key.Left, true);
        host.Devices.Set(Key.PadBottom, true);
        // So small a tilt of the stick has to read as exactly zero.
        host.Devices.Stick = new Vector2(0f, 0.05f);
        // A width of zero must be ignored, and the screen keeps its 640.
        host.Devices.ScreenWidth = 0;
        host.Frame();

        Assert.True(Input.IsDown(Key.A) && Input.IsDown(InputNames.Fire1));
        // The left arrow drives the axis to -1, and an unknown name gives zero instead of an
        // error.
        Assert.Equal((-1f, 0f, 0f), (Input.Axis(InputNames.Horizontal), Input.Axis(InputNames.Vertical), Input.Axis("Nonsense")));
        Assert.Equal(640, Screen.Width);
    }
}
