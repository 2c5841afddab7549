/*
 * Checks dragging a control around and scrolling a list by pointer or keys. Drags go through the
 * rig's simulated pointer, and each test begins with a drag, load or key press that must or must
 * not take effect. A moved control stores its place under a key prefix, through which a second
 * control with the same prefix finds it.
 */
namespace Tumbletrack.Game.Tests;

public sealed class DragTests : WidgetTestBase
{
    [Fact]
    public void A_dragged_control_stays_in_bounds_and_is_found_there_again()
    {
        var control = Control();
        Assert.False(control.Load());
        // Starts outside the grip, which covers 160 to 240 on both axes, so nothing may move.
        Game.Drag(new Vector2(400f, 400f), new Vector2(200f, 200f));
        AssertNear(new Vector2(200f), control.Node.LocalPosition.XY);

        // The grip is caught 10 off its centre. The target would be x = 1990, but the margin of 40
        // stops it at 600; y moves by the full 100.
        Game.Drag(new Vector2(210f, 200f), new Vector2(2000f, 300f));
        AssertNear(new Vector2(600f, 300f), control.TargetPos.XY);

        var next = Control();
        Assert.True(next.Load());
        AssertNear(new Vector2(600f, 300f), next.Node.LocalPosition.XY);
    }

    [Fact]
    public void A_list_follows_only_a_drag_that_began_on_it()
    {
        var list = List();
        Game.Drag(new Vector2(320f, 50f), new Vector2(320f, 480f));
        Assert.Equal(0f, list.scrollPosition.Y);

        // The layer spans y = 180 to 780. A drag of 300 scrolls by 750, and the second position
        // moves by that divided by its scale of 2. Leaving the layer midway does not end the drag.
        Game.Drag(new Vector2(320f, 600f), new Vector2(320f, 900f));
        Assert.Equal(750f, list.scrollPosition.Y, 0.1f);
        Assert.Equal(375f, list.scrollPosition2[0].Y, 0.1f);

        Release(320f, 400f);
        Assert.Equal(750f, list.scrollPosition.Y, 0.1f);
    }

    [Fact]
    public void Keys_scroll_a_list_while_it_is_shown()
    {
        var list = List();
        Game.Press(Key.S);
        Assert.Equal(100f, list.scrollPosition.Y);

        list.show = false;
        list.DelayShow(0.5f);
        // The list is hidden, so this key is ignored. Had it scrolled back to 0, the next step
        // would end at 100 and not at 200.
        Game.Press(Key.W);
        Game.Run(0.5f);
        Game.Press(Key.S);
        Assert.Equal(200f, list.scrollPosition.Y);
    }

    private GuiDragable Control()
    {
        var group = Page.Group("Control", 200f, 200f);
        return group.Node.Add<GuiDragable>(control =>
        {
            control.dragStartArea = group.Area("Grip", 0f, 0f, 80f, 80f);
            control.margin = new Margins(40, 40, 40, 40);
            control.savePosKeyPrefix = "Stick";
        });
    }

    private CameraAdjustGUIElementSize List() => Page.Node.Add<CameraAdjustGUIElementSize>(list =>
    {
        list.Layer = Page.Area("Layer", 320f, 480f, 540f, 600f).Node;
        (list.scrollPosition2, list.scroll2Scale) = ([Vector2.Zero], [2f]);
    });
}
