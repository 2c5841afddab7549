namespace Tumbletrack.Game;

/// <summary>The base of the scripts that run a screen's input. Each of them keeps an instance accessor of its own.</summary>
public class TouchController : Script
{
    public static TouchController? touchController;
    public static string controllerName = "";

    public static TouchController? identity() => touchController.IsLive() ? touchController : null;

    public static void SetControllerName(string _name) => controllerName = _name;

    /// <summary>A routine that calls the action after a delay in real seconds, so it also runs while time is stopped.</summary>
    public static IEnumerator<Wait> WaitRealtime(Action action, float delay)
    {
        var due = Clock.RealTime + delay;
        while (Clock.RealTime <= due) yield return Wait.NextFrame;
        action();
    }
}
