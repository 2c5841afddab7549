/*
 * Puts a layer of renaming between the axis and button names that callers use and the names passed
 * to the engine's input. A query looks its name up in one of two static maps, and a name without
 * an entry passes through unchanged. The first use of either map loads both from the preferences,
 * or gives the button map its device defaults when no text is stored for it. The setters change
 * the maps in memory at once and write them back only on request.
 */
using System.Diagnostics.CodeAnalysis;

namespace Tumbletrack.Game;

/// <summary>Renames the named axes and buttons through two maps that are kept in the preferences.</summary>
public static class InputMapper
{
    private const string AxisKey = "InputMapper_axis";
    private const string ButtonKey = "InputMapper_button";
    private const string TargetOpen = "=(";
    private const string TargetClose = ");";

    /// <summary>A gamepad that numbers its buttons differently.</summary>
    private const string RemappedDevice = "NVIDIA SHIELD";

    private static Dictionary<string, string>? axisMap;
    /// <summary>
    /// Null until LoadOnce runs, so read it through Buttons, as axisMap through Axes.
    /// </summary>
    private static Dictionary<string, string>? buttonMap;

    /// <summary>The stored text of the button map. Writing it does not change the map in use.</summary>
    public static string ButtonMapStorage
    {
        get => Prefs.GetString(ButtonKey);
        set => Prefs.SetString(ButtonKey, value);
    }

    private static Dictionary<string, string> Axes
    {
        get
        {
            LoadOnce();
            return axisMap;
        }
    }

    private static Dictionary<string, string> Buttons
    {
        get
        {
            LoadOnce();
            return buttonMap;
        }
    }

    public static string translateAxis(string axisName) => Axes.GetValueOrDefault(axisName, axisName);

    /// <summary>
    /// Looks up once and does not follow chains: with Fire3 to Fire4 and Fire4 to Fire5 in the map,
    /// Fire3 gives Fire4.
    /// </summary>
    public static string translateButton(string buttonName) => Buttons.GetValueOrDefault(buttonName, buttonName);

    public static float GetAxis(string axisName) => Input.Axis(translateAxis(axisName));

    /// <summary>The same value: the engine does not smooth its axes.</summary>
    public static float GetAxisRaw(string axisName) => GetAxis(axisName);

    public static bool GetButton(string buttonName) => Input.IsHeld(translateButton(buttonName));

    public static bool GetButtonDown(string buttonName) => Input.IsDown(translateButton(buttonName));

    public static bool GetButtonUp(string buttonName) => Input.IsUp(translateButton(buttonName));

    public static void setTranslateAxis(string axisName, string targetName, bool saveFlag)
    {
        Axes[axisName] = targetName;
        if (saveFlag) Prefs.SetString(AxisKey, saveDictionary(Axes));
    }

    public static void setTranslateButton(string buttonName, string targetName, bool saveFlag)
    {
        Buttons[buttonName] = targetName;
        // Stores the whole map, so earlier unsaved changes and device defaults go with it. Once
        // text is stored, LoadOnce no longer applies the defaults.
        if (saveFlag) ButtonMapStorage = saveDictionary(Buttons);
    }

    /// <summary>Reads pairs of the form name=(target); and stops at the first without a name. Of two equal names the last holds.</summary>
    internal static void loadDictionary(Dictionary<string, string> mapDict, string mapStr)
    {
        var start = 0;
        while (start < mapStr.Length)
        {
            var open = mapStr.IndexOf(TargetOpen, start, StringComparison.Ordinal);
            // Covers both a missing opening mark (-1) and an empty name (open equals start).
            if (open <= start) return;

            var target = open + TargetOpen.Length;
            var close = mapStr.IndexOf(TargetClose, target, StringComparison.Ordinal);
            // An unclosed last target runs to the end of the text, and the next start then lies
            // past the end and stops the loop.
            if (close < 0) close = mapStr.Length;

            mapDict[mapStr[start..open]] = mapStr[target..close];
            // For "a=(b);" open is 1, target 3, close 4 and the next start 6.
            start = close + TargetClose.Length;
        }
    }

    /// <summary>
    /// Nothing is escaped, so a name must not contain the opening mark nor a target the closing one
    /// if loadDictionary is to read the same pairs back.
    /// </summary>
    internal static string saveDictionary(Dictionary<string, string> mapDict) =>
        string.Concat(mapDict.Select(pair => pair.Key + TargetOpen + pair.Value + TargetClose));

    /// <summary>No device needs its axes renamed.</summary>
    internal static void setDeviceDefaultAxisMap()
    {
    }

    internal static void setDeviceDefaultButtonMap()
    {
        if (!Input.GamepadName.Contains(RemappedDevice, StringComparison.Ordinal)) return;

        // The six entries only permute the six names, each being a target once, so no button is
        // lost or doubled. Keep that when changing one.
        Buttons[InputNames.Fire3] = InputNames.Fire4;
        Buttons[InputNames.Fire4] = InputNames.Fire5;
        Buttons[InputNames.Fire5] = InputNames.Fire7;
        Buttons[InputNames.Fire6] = InputNames.Fire8;
        Buttons[InputNames.Fire7] = InputNames.Fire3;
        Buttons[InputNames.Fire8] = InputNames.Fire6;
    }

    [MemberNotNull(nameof(axisMap), nameof(buttonMap))]
    private static void LoadOnce()
    {
        if (axisMap is not null && buttonMap is not null) return;

        // Both maps must be assigned before they are filled: setDeviceDefaultButtonMap goes
        // through Buttons, which calls this method again and would otherwise recurse without end.
        axisMap = [];
        buttonMap = [];
        loadDictionary(axisMap, Prefs.GetString(AxisKey));
        if (ButtonMapStorage.Length == 0) setDeviceDefaultButtonMap();
        else loadDictionary(buttonMap, ButtonMapStorage);
    }
}
