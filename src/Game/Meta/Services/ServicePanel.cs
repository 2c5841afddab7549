namespace Tumbletrack.Game;

/// <summary>Stands in for the screen of an outside service. Like such a screen it stops the game, and takes the back key.</summary>
[HookOrder(HookOrders.ServicePanels)]
public abstract class ServicePanel : Script
{
    private static ServicePanel? open;

    public GuiButton btnCancel = null!;

    private float gameTimeScale;

    public static bool IsOpen => open.IsLive();

    /// <summary>Opens a panel from its template, unless one is open.</summary>
    public static T? Open<T>(string templatePath) where T : ServicePanel =>
        IsOpen ? null : Assets.Load<Node>(templatePath)?.Copy().Get<T>();

    protected sealed override void OnCreate()
    {
        open = this;
        Node.KeepAcrossScenes();
        (gameTimeScale, Clock.Scale) = (Clock.Scale, 0f);
    }

    protected sealed override void OnFrame()
    {
        if (btnCancel.GetButtonPress() || Input.IsDown(Key.Escape)) Cancel();
        else Run();
    }

    /// <summary>One frame of the open panel.</summary>
    protected abstract void Run();

    protected virtual void Cancel() => Close();

    protected void Close()
    {
        open = null;
        Clock.Scale = gameTimeScale;
        Node.Destroy();
    }
}
