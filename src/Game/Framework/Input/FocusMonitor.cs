namespace Tumbletrack.Game;

/// <summary>Decides which control owns a finger: within one frame the greatest priority, afterwards whoever asks last.</summary>
public sealed class FocusMonitor
{
    private static readonly Dictionary<int, FocusMonitor> fingers = [];
    private static readonly Dictionary<object, FocusMonitor> idInstance = [];
    private static FocusMonitor? keyboard;

    private Component? focusedObject;
    private int focusFrameCount;
    private float focusPriority;
    private LoseFocusDeleage? loseFocusAction;

    /// <summary>Tells an owner that it lost the focus; <paramref name="isFirstFrame"/> when in the frame it gained it.</summary>
    public delegate void LoseFocusDeleage(FocusMonitor focus, bool isFirstFrame);

    public static FocusMonitor Keyboard => keyboard ??= new FocusMonitor();

    public bool isGained => focusedObject.IsLive();

    /// <summary>The priority of the last granted request, even after its owner has let go.</summary>
    public float Priority => focusPriority;

    public static FocusMonitor Finger(int fingerId) => GetOrAdd(fingers, fingerId);

    public static FocusMonitor GetInstanceById(object focusId) => GetOrAdd(idInstance, focusId);

    public bool IsGainedBy(Component target) => ReferenceEquals(focusedObject, target);

    public bool TryGainFocus(Component targetObj, float priority, LoseFocusDeleage? loseFocusCallback)
    {
        if (!IsGainedBy(targetObj))
        {
            if (focusedObject.IsLive())
            {
                if (focusFrameCount == Clock.Frame && priority < focusPriority) return false;
                LoseFocus(focusedObject);
            }

            focusedObject = targetObj;
            focusFrameCount = Clock.Frame;
        }

        loseFocusAction = loseFocusCallback;
        focusPriority = priority;
        return true;
    }

    public void LoseFocus(Component targetObj)
    {
        if (!IsGainedBy(targetObj)) return;

        var callback = loseFocusAction;
        var isFirstFrame = focusFrameCount == Clock.Frame;

        // Cleared first, so that the callback may ask for the focus again.
        loseFocusAction = null;
        focusedObject = null;
        focusFrameCount = 0;
        callback?.Invoke(this, isFirstFrame);
    }

    private static FocusMonitor GetOrAdd<TKey>(Dictionary<TKey, FocusMonitor> monitors, TKey key) where TKey : notnull
    {
        if (!monitors.TryGetValue(key, out var monitor)) monitors[key] = monitor = new FocusMonitor();
        return monitor;
    }
}
