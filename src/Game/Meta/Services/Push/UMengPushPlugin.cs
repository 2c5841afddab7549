namespace Tumbletrack.Game;

/// <summary>Push messages, over the Java bridge. It does nothing before <see cref="init"/>.</summary>
public static class UMengPushPlugin
{
    private const string BridgeClass = "com.quillmarrow.umengpushmessage.QorvaUMengPushMessage";

    private static IJavaHandle? _pluginObject;

    /// <summary>Messages go to the object named <paramref name="msgHandler"/>.</summary>
    public static void init(string msgHandler, bool isDebugMode)
    {
        if (_pluginObject is null)
        {
            using var bridge = Java.Bridge.Class(BridgeClass);
            _pluginObject = bridge.CallForObject("instance");
        }

        _pluginObject.Call("init", 1, msgHandler, isDebugMode ? 1 : 0);
    }

    public static string getRegistrationId() => _pluginObject?.CallForText("getRegistrationId") ?? "";

    public static void enable() => _pluginObject?.Call("enable");

    public static void disable() => _pluginObject?.Call("disable");
}
