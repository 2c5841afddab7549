/*
 * Checks the touch records that controls share, feeding them a mouse or explicit fingers frame by
 * frame. The monitor is read through its static instance, while an enabled button keeps it
 * updated. A record outlives the end of its touch by one frame, so the final phase can still be
 * read.
 */
namespace Tumbletrack.Game.Tests;

public sealed class TouchMonitorTests : WidgetTestBase
{
    private const int Mouse = TouchMonitor.FINGERID_MOUSE;

    // Any control keeps the records fresh.
    private readonly GuiButton reader;

    public TouchMonitorTests() => reader = Page.HotSpot("Reader", 0f, 0f, 1f, 1f);

    private static TouchMonitor Monitor => TouchMonitor.Instance;

    [Fact]
    public void The_mouse_goes_through_a_fingers_phases()
    {
        Hold(100f, 100f);
        Assert.Equal(TouchPhase.Began, Monitor.getFingerPhase(Mouse));
        Hold(100f, 100f);
        Assert.Equal(TouchPhase.Stationary, Monitor.getFingerPhase(Mouse));
        Hold(130f, 140f);
        // The pointer moved (30, 40), a distance of 50, over the two frames since the press began.
        // That is a thirtieth of a second, hence 1500 units a second.
        Assert.Equal(50f * 30f, Monitor.getOverallFastestDrag()!.overallSpeed, 1f);
        Release(130f, 140f);
        // The limit is inclusive: a drag of exactly 50 still counts as short.
        Assert.True(Monitor.getByFingerId(Mouse)!.IsShortPress(50f));
        Assert.False(Monitor.getByFingerId(Mouse)!.IsShortPress(49f));
        Game.Frame();
        Assert.Equal(0, Monitor.touchCount);
    }

    [Theory]
    [InlineData(0.2f, 2)]
    [InlineData(0.6f, 1)]
    public void Quick_clicks_count_as_a_series(float pause, int tapCount)
    {
        Game.Click(new Vector2(100f));
        Game.Run(pause);
        Hold(100f, 100f);
        Assert.Equal(tapCount, Monitor.GetTouch(0).tapCount);
    }

    [Fact]
    public void A_finger_that_vanishes_is_cancelled_once()
    {
        Fingers(new Touch(3, new Vector2(50f), TouchPhase.Began));
        // The finger is missing without ever reporting an end, so the monitor has to supply the
        // Canceled phase itself, for this one frame.
        Fingers();
        Assert.Equal((3, TouchPhase.Canceled), (Monitor.GetTouch(0).fingerId, Monitor.GetTouch(0).phase));
        Fingers();
        Assert.Equal(0, Monitor.touchCount);
    }

    [Fact]
    public void After_an_unwatched_frame_a_held_finger_stays_unseen()
    {
        Hold(100f, 100f);
        // With its only reader off, the monitor misses a frame. The finger is still down
        // afterwards, but no press is seen to begin, so it gets no record.
        reader.Enabled = false;
        Hold(100f, 100f);
        reader.Enabled = true;
        Hold(110f, 100f);
        Assert.Equal(0, Monitor.touchCount);
    }
}
