namespace Tumbletrack.Game;

/// <summary>Takes the reply to a scan by the host application.</summary>
public interface IScanReceiver
{
    /// <summary>The text is a code, or "DEVICE", "FAILED" or "CANCEL".</summary>
    void CallBack(string text);
}

/// <summary>Asks the host application to scan, and to reply to an object by name.</summary>
public static class ActivityScanner
{
    private const string ActivityClass = "com.moonferret.chs";

    /// <summary>Reply at once with the detail, in place of a scan.</summary>
    public static bool TestMode { get; set; }

    /// <summary>Where the last request's reply goes.</summary>
    public static (string? Caller, string? Method) ReplyTo { get; private set; }

    public static void CallScanerWithDetail(string caller, string method, string detail)
    {
        ReplyTo = (caller, method);
        if (TestMode)
        {
            if (method == nameof(IScanReceiver.CallBack))
                Scenes.FindByName(caller)?.Send<IScanReceiver>(receiver => receiver.CallBack(detail));
        }
        else if (Java.Bridge.IsAvailable)
        {
            using var activity = Java.Bridge.Class(ActivityClass);
            activity.Call("CallSCan", caller, method, detail);
        }
    }
}
