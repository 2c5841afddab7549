using System.Diagnostics.CodeAnalysis;

namespace Tumbletrack.Game;

/// <summary>One record per finger, rebuilt once a frame and shared by every control. The mouse stands in for a finger.</summary>
public sealed partial class TouchMonitor
{
    public const int FINGERID_NONE = -1;
    public const int FINGERID_MOUSE = -2;

    /// <summary>A key or gamepad holds the control; the monitor itself never reports this id.</summary>
    public const int FINGERID_OTHER = -3;

    public const float SHORT_CLICK_TIME_LIMIT = 0.3f;
    public const int SHORT_CLICK_FRAME_LIMIT = 6;
    public const float DOUBLE_CLICK_TIME_LIMIT = 0.45f;
    public const int DOUBLE_CLICK_FRAME_LIMIT = 9;

    private static TouchMonitor? instance;

    private readonly Dictionary<int, DragRec> allFingers = [];
    private readonly List<DragRec> currentFingers = [];
    private readonly List<DragRec> currentFingerBegins = [];

    // Still holds the previous frame's records while a refresh runs.
    private readonly Dictionary<int, DragRec> currentFingerTable = [];

    private int currentFrameCount;
    private float currentRealtime;
    private DragRec? prevMaxTapCount;

    public static TouchMonitor Instance => instance ??= new TouchMonitor();

    public int touchCount => currentFingers.Count;

    /// <summary>The latest sample of each finger.</summary>
    public Samples touches => new(currentFingers, atPress: false);

    public bool isAnyTouchBegins => currentFingerBegins.Count > 0;

    /// <summary>The first sample of each finger that went down in this frame.</summary>
    public Samples touchBegins => new(currentFingerBegins, atPress: true);

    public IReadOnlyList<DragRec> fingers => currentFingers;

    /// <summary>True for a real finger and for the mouse.</summary>
    public static bool isFingerId(int fingerId) => fingerId is >= 0 or FINGERID_MOUSE;

    /// <summary>The monitor, brought up to date for this frame.</summary>
    public static TouchMonitor Refreshed()
    {
        Instance.Update();
        return Instance;
    }

    /// <summary>Rebuilds the records. Only the first call of a frame does anything.</summary>
    public void Update()
    {
        if (Clock.Frame == currentFrameCount) return;
        if (Clock.Frame != currentFrameCount + 1) Clear();

        currentFrameCount = Clock.Frame;
        currentRealtime = Clock.RealTime;
        currentFingers.Clear();
        currentFingerBegins.Clear();

        if (Input.Touches.Count > 0) ReadTouches();
        else ReadMouse();
        CancelVanishedFingers();

        currentFingerTable.Clear();
        foreach (var finger in currentFingers) currentFingerTable[finger.downState.fingerId] = finger;
    }

    /// <summary>Forgets every finger; one that is still down stays unseen until it goes down again.</summary>
    public void Clear()
    {
        prevMaxTapCount = null;
        currentFingers.Clear();
        currentFingerTable.Clear();
        currentFingerBegins.Clear();
        foreach (var finger in allFingers.Values) finger.curState.phase = TouchPhase.Canceled;
    }

    public Touch GetTouch(int index) => currentFingers[index].curState;

    public DragRec? getByFingerId(int fingerId) => currentFingerTable.GetValueOrDefault(fingerId);

    public TouchPhase getFingerPhase(int fingerId) => getByFingerId(fingerId)?.curState.phase ?? TouchPhase.Canceled;

    /// <summary>The moving finger with the greatest average speed since its press.</summary>
    public DragRec? getOverallFastestDrag()
    {
        DragRec? fastest = null;
        foreach (var finger in currentFingers)
        {
            if (finger.curState.phase != TouchPhase.Moved || finger.deltaRealtime <= 0f) continue;
            if (fastest is null || finger.overallSpeed > fastest.overallSpeed) fastest = finger;
        }

        return fastest;
    }

    /// <summary>Whether a new press comes too late to continue that record's series of taps.</summary>
    internal bool expiredTap([NotNullWhen(false)] DragRec? prevDragRec) =>
        prevDragRec is null
        || (currentRealtime - prevDragRec.curState.realtime > DOUBLE_CLICK_TIME_LIMIT
            && currentFrameCount - prevDragRec.curState.frameCount > DOUBLE_CLICK_FRAME_LIMIT);

    private void ReadTouches()
    {
        for (var i = 0; i < Input.Touches.Count; i++)
        {
            var sample = new Touch(Input.Touches[i], currentFrameCount, currentRealtime);
            if (sample.phase == TouchPhase.Began)
            {
                Begin(sample);
            }
            else if (currentFingerTable.TryGetValue(sample.fingerId, out var finger))
            {
                finger.curState = sample;
                currentFingers.Add(finger);
            }
        }
    }

    private void ReadMouse()
    {
        if (Input.PointerDown)
        {
            Begin(new Touch
            {
                fingerId = FINGERID_MOUSE,
                phase = TouchPhase.Began,
                position = Input.Pointer,
                tapCount = expiredTap(prevMaxTapCount) ? 1 : prevMaxTapCount.downState.tapCount + 1,
                frameCount = currentFrameCount,
                realtime = currentRealtime,
            });
        }
        else if (currentFingerTable.TryGetValue(FINGERID_MOUSE, out var mouse) && mouse.curState.isDownStates)
        {
            var phase = Input.PointerUp ? TouchPhase.Ended
                : !Input.PointerHeld ? TouchPhase.Canceled
                : Input.Pointer.Near(mouse.curState.position) ? TouchPhase.Stationary
                : TouchPhase.Moved;
            Continue(mouse, phase, Input.Pointer);
        }
    }

    private void CancelVanishedFingers()
    {
        foreach (var finger in currentFingerTable.Values)
        {
            if (finger.curState.frameCount < currentFrameCount && finger.curState.isDownStates)
                Continue(finger, TouchPhase.Canceled, finger.curState.position);
        }
    }

    private void Begin(Touch sample)
    {
        if (!allFingers.TryGetValue(sample.fingerId, out var finger)) allFingers[sample.fingerId] = finger = new DragRec();

        finger.downState = finger.curState = sample;
        currentFingers.Add(finger);
        currentFingerBegins.Add(finger);
        if (expiredTap(prevMaxTapCount) || sample.tapCount > prevMaxTapCount.downState.tapCount) prevMaxTapCount = finger;
    }

    private void Continue(DragRec finger, TouchPhase phase, Vector2 position)
    {
        var previous = finger.curState;
        finger.curState = previous with
        {
            phase = phase,
            position = position,
            deltaPosition = position - previous.position,
            deltaTime = currentRealtime - previous.realtime,
            frameCount = currentFrameCount,
            realtime = currentRealtime,
        };
        currentFingers.Add(finger);
    }
}
