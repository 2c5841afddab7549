namespace Tumbletrack.Game;

/// <summary>A stick that jumps under a new finger and follows one that is dragged past its rim.</summary>
public sealed class FloatingJoystick : Joystick
{
    /// <summary>The stick never jumps.</summary>
    public bool passiveMode;

    /// <summary>Design pixels per real second.</summary>
    public float repositionSpeed = 1000f;

    /// <summary>Carries the stick and keeps it in bounds; the one on this object unless set.</summary>
    public GuiDragable draggableComponent = null!;

    private bool repositioned;
    private Vector3 repositionStartLocalPos;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        repositioned = false;
    }

    protected override void OnStart()
    {
        TouchMonitor.Instance.Update();
        base.OnStart();
        draggableComponent ??= Node.Get<GuiDragable>()!;

        // The stick moves its carrier; the carrier must not chase fingers by itself.
        draggableComponent.Enabled = false;
    }

    protected override void OnFrame()
    {
        repositioned = false;
        var monitor = TouchMonitor.Refreshed();
        if (GetInputEnable() && !GetButton() && !passiveMode) JumpToNewPress(monitor);
        base.OnFrame();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        repositioned = false;
    }

    /// <summary>The stick jumped or was pulled in this frame.</summary>
    public bool GetRepositioned() => repositioned;

    /// <summary>Jumps to a screen point.</summary>
    public void Reposition(Vector2 newPosition)
    {
        repositionStartLocalPos = draggableComponent.Node.LocalPosition;
        draggableComponent.SetTargetScreenPos(newPosition.WithZ(0f), changeZ: false);
        repositioned = true;
    }

    protected override void SetInputState(int newFingerId, Vector2 newAxisValue)
    {
        base.SetInputState(newFingerId, newAxisValue);

        var pastRim = circleArea ? newAxisValue.LengthSquared() > 1f : MathF.Abs(newAxisValue.X) > 1f || MathF.Abs(newAxisValue.Y) > 1f;
        if (pastRim && TouchMonitor.isFingerId(lastFingerId)) Pull((newAxisValue - axisValue) * bgRadius);
    }

    protected override void onFocusLost(FocusMonitor focus, bool isFirstFrame)
    {
        base.onFocusLost(focus, isFirstFrame);
        if (isFirstFrame && repositioned) draggableComponent.Node.LocalPosition = repositionStartLocalPos;
    }

    private void JumpToNewPress(TouchMonitor monitor)
    {
        foreach (var press in monitor.touchBegins)
        {
            var inBounds = draggableComponent.boundArea?.ScreenRect.Contains(press.position) ?? true;
            if (!inBounds || HitTest(press.position.WithZ(0f)) || !TryTakeFinger(press.fingerId, bgGUITexture)) continue;

            lastFingerId = press.fingerId;
            Reposition(press.position);
            return;
        }
    }

    private void Pull(Vector2 overshoot)
    {
        var position = draggableComponent.Node.LocalPosition;
        if (!repositioned) repositionStartLocalPos = position;

        var pulled = position.MoveTowards(position + overshoot.WithZ(0f), repositionSpeed * RealtimeComponent.deltaRealtime);
        draggableComponent.SetTargetPos(pulled, changeZ: false);
        repositioned = true;
    }
}
