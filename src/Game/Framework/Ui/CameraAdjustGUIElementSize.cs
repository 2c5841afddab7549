namespace Tumbletrack.Game;

/// <summary>The base of the long lists: moves their scroll offsets by drag and by the W and S keys. The lists add the drawing.</summary>
[HookOrder(HookOrders.Widgets)]
public class CameraAdjustGUIElementSize : Script
{
    public const int BASE_GUI_WIDTH = DesignScreen.Width;
    public const int BASE_GUI_HEIGHT = DesignScreen.Height;

    /// <summary>A held key scrolls like a drag of this many pixels a frame.</summary>
    private const float KeyDragPixels = 40f;

    public GuiSkin SelfGUISkin = null!;

    /// <summary>Carries the picture whose rectangle is the list's area.</summary>
    public Node Layer = null!;

    /// <summary>Not limited here: a list stores back what its scroll view returns.</summary>
    public Vector2 scrollPosition;

    /// <summary>Further offsets that follow a drag, each slower by its entry of <see cref="scroll2Scale"/>.</summary>
    public Vector2[] scrollPosition2 = [];

    public float[] scroll2Scale = [];
    public bool show = true;
    public float scrollSpeed = 2.5f;
    public Texture boxTexture = null!;
    public Texture[] textures = [];

    /// <summary>The list's area in pixels from the bottom left.</summary>
    protected Rect guiRect;

    private int prevScreenWidth;
    private int prevScreenHeight;
    private PointerTrack drag;

    private Rect LayerRect => Layer.Get<ScreenPicture>()!.ScreenRect;

    private float ScrollFactor => scrollSpeed * Screen.Height / BASE_GUI_HEIGHT;

    protected override void OnEnabled() => init();

    protected override void OnFrame()
    {
        if (Screen.Width != prevScreenWidth || Screen.Height != prevScreenHeight) FixPixelRect();
        if (!show) return;

        if (Input.IsHeld(Key.W)) scrollPosition.Y -= ScrollFactor * KeyDragPixels;
        else if (Input.IsHeld(Key.S)) scrollPosition.Y += ScrollFactor * KeyDragPixels;

        if (drag.Follow(mayBegin: Input.PointerDown && IsOverList(Input.Pointer)) == PointerStep.Moved)
            ScrollBy((drag.EndPoint_.Y - drag.PrevPoint_.Y) * ScrollFactor);
    }

    /// <summary>Ends any drag and returns to the top.</summary>
    public void init()
    {
        drag = default;
        scrollPosition = Vector2.Zero;
        Array.Clear(scrollPosition2);
    }

    public void DelayShow(float _time)
    {
        Timers.Cancel(DisplayScrollView);
        Timers.After(_time, DisplayScrollView);
    }

    public void DisplayScrollView() => show = true;

    /// <summary>Hides the list, and keeps a pending <see cref="DelayShow"/> from bringing it back.</summary>
    public void HideScrollView()
    {
        Timers.Cancel(DisplayScrollView);
        show = false;
    }

    public void FixPixelRect()
    {
        guiRect = LayerRect;
        prevScreenWidth = Screen.Width;
        prevScreenHeight = Screen.Height;
    }

    /// <summary>Logs the list's area.</summary>
    public void test() => Log.Info(LayerRect.ToString());

    private bool IsOverList(Vector2 point) =>
        point.X >= guiRect.X && point.X <= guiRect.XMax && point.Y >= guiRect.Y && point.Y <= guiRect.YMax;

    private void ScrollBy(float distance)
    {
        scrollPosition.Y += distance;
        for (var i = 0; i < scrollPosition2.Length; i++) scrollPosition2[i].Y += distance / scroll2Scale[i];
    }
}
