namespace Tumbletrack.Game;

/// <summary>Scales the root of a screen so that one unit beneath it is one design pixel.</summary>
[HookOrder(HookOrders.ScreenFitting)]
public sealed class adjustGUIElementSize : Script
{
    public const int BASE_GUI_WIDTH = DesignScreen.Width;
    public const int BASE_GUI_HEIGHT = DesignScreen.Height;

    private int prevScreenWidth;
    private int prevScreenHeight;

    protected override void OnStart()
    {
        recalcScreenSize();

        // A phone's screen keeps its size.
        if (OperatingSystem.IsAndroid() || OperatingSystem.IsIOS()) Enabled = false;
    }

    protected override void OnFrame()
    {
        if (Screen.Width != prevScreenWidth || Screen.Height != prevScreenHeight) recalcScreenSize();
    }

    public void recalcScreenSize()
    {
        Node.LocalScale = (new Vector2(DesignScreen.Scale) / Screen.Size).WithZ(Node.LocalScale.Z);
        prevScreenWidth = Screen.Width;
        prevScreenHeight = Screen.Height;
    }
}
