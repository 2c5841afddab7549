namespace Tumbletrack.Game;

/// <summary>Distances from the four edges of a rectangle.</summary>
public record struct Margins(int Left, int Right, int Top, int Bottom);

/// <summary>A control that the player can drag within bounds, and that remembers where it was left.</summary>
public class GuiDragable : GUIElementUtil
{
    /// <summary>Starts the two preference keys of the position; empty when it is not to be kept.</summary>
    public string savePosKeyPrefix = "";

    public ScreenPicture dragStartArea = null!;

    /// <summary>The control stays inside this picture, or inside the screen when there is none.</summary>
    public ScreenPicture? boundArea;

    public Margins margin;

    private Vector3 targetPos;
    private bool dragStarted;
    private Vector3 dragOffset;
    private Vector3 dragStartLocalPos;
    private int lastFingerId = TouchMonitor.FINGERID_NONE;

    /// <summary>The local position last asked for, which may lie out of bounds.</summary>
    public Vector3 TargetPos
    {
        get => targetPos;
        set => SetTargetPos(value, changeZ: false);
    }

    public bool DragStarted => dragStarted;

    private string KeyX => savePosKeyPrefix + "_x";

    private string KeyY => savePosKeyPrefix + "_y";

    protected override void OnCreate() => targetPos = Node.LocalPosition;

    protected override void OnFrame()
    {
        var monitor = TouchMonitor.Refreshed();
        if (!dragStarted) TakeNewPress(monitor);
        if (!dragStarted) return;

        switch (monitor.getFingerPhase(lastFingerId))
        {
            case TouchPhase.Ended or TouchPhase.Canceled:
                loseAllFocus();
                DragEnd();
                Save();
                break;
            case TouchPhase.Moved:
                SetTargetScreenPos(monitor.getByFingerId(lastFingerId)!.curState.position.WithZ(0f) + dragOffset, changeZ: false);

                // What is saved is where the control stopped, not where the finger went.
                SetTargetPos(Node.LocalPosition, changeZ: false);
                break;
        }
    }

    protected override void OnDisabled() => loseAllFocus();

    public virtual void SetTargetPos(Vector3 newPos, bool changeZ)
    {
        targetPos = changeZ ? newPos : newPos.WithZ(targetPos.Z);

        var bounds = boundArea?.ScreenRect ?? new Rect(0f, 0f, Screen.Width, Screen.Height);
        var min = ScreenToGUIElementPosition(Node.Parent, new Vector3(bounds.X, bounds.Y, 1f));
        var max = ScreenToGUIElementPosition(Node.Parent, new Vector3(bounds.XMax, bounds.YMax, 1f));
        Node.LocalPosition = new Vector3(
            Maths.Clamp(targetPos.X, min.X + margin.Left, max.X - margin.Right),
            Maths.Clamp(targetPos.Y, min.Y + margin.Bottom, max.Y - margin.Top),
            targetPos.Z);
    }

    public virtual void SetTargetScreenPos(Vector3 newScreenPos, bool changeZ) =>
        SetTargetPos(ScreenToGUIElementPosition(Node.Parent, newScreenPos), changeZ);

    public virtual void Save()
    {
        if (savePosKeyPrefix.Length == 0) return;

        Prefs.SetFloat(KeyX, targetPos.X);
        Prefs.SetFloat(KeyY, targetPos.Y);
    }

    /// <summary>Moves to the saved position; false when there is none.</summary>
    public virtual bool Load()
    {
        if (savePosKeyPrefix.Length == 0 || !Prefs.Has(KeyX) || !Prefs.Has(KeyY)) return false;

        SetTargetPos(new Vector3(Prefs.GetFloat(KeyX, targetPos.X), Prefs.GetFloat(KeyY, targetPos.Y), targetPos.Z), changeZ: false);
        return true;
    }

    public virtual void DragStart()
    {
        if (dragStarted) return;

        dragStarted = true;
        dragOffset = Vector3.Zero;
        dragStartLocalPos = Node.LocalPosition;
    }

    public virtual void DragEnd() => dragStarted = false;

    protected virtual void onFocusLost(FocusMonitor focus, bool isFirstFrame)
    {
        lastFingerId = TouchMonitor.FINGERID_NONE;
        if (dragStarted && isFirstFrame) Node.LocalPosition = dragStartLocalPos;
        DragEnd();
    }

    protected void loseAllFocus()
    {
        if (ReleaseFinger(lastFingerId)) lastFingerId = TouchMonitor.FINGERID_NONE;
    }

    private void TakeNewPress(TouchMonitor monitor)
    {
        foreach (var press in monitor.touchBegins)
        {
            if (!dragStartArea.ScreenRect.Contains(press.position)) continue;
            if (!FocusMonitor.Finger(press.fingerId).TryGainFocus(this, Node.LocalPosition.Z, onFocusLost)) continue;

            lastFingerId = press.fingerId;
            DragStart();
            dragOffset = GUIElementToScreenPosition(Node.Parent, Node.LocalPosition) - press.position.WithZ(0f);
            return;
        }
    }
}
