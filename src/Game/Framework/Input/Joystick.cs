/*
 * Turns a finger, the mouse or two named axes into a deflection of -1 to 1 on each axis and a
 * held, pressed or released state. Each frame OnFrame picks one source, with a touch before the
 * named axes, and hands it to SetInputState, which updates the holder, the values and the knob
 * together. Fingers are claimed through FocusMonitor, and losing one to another control comes back
 * through onFocusLost and centres the stick. Derived sticks may override SetInputState, which
 * receives the deflection before it is limited.
 */
namespace Tumbletrack.Game;

/// <summary>An on-screen stick, held by a finger or by two named axes.</summary>
public class Joystick : GUIElementUtil
{
    public const int FINGERID_NONE = TouchMonitor.FINGERID_NONE;
    public const int FINGERID_MOUSE = TouchMonitor.FINGERID_MOUSE;
    public const int FINGERID_INPUTAXIS = TouchMonitor.FINGERID_OTHER;

    /// <summary>The offset, in design pixels, that reads as full deflection.</summary>
    public float bgRadius;

    /// <summary>How far from the centre a press takes the stick.</summary>
    public float bgDetectRadius;

    /// <summary>How far the knob is drawn from its rest position at most.</summary>
    public float fgDisplayRadius;

    /// <summary>
    /// Assigning the field directly does not repaint; the EnableColor property does, if the stick
    /// is enabled.
    /// </summary>
    public Color enableColor = Color.White;
    public Color disableColor = Color.Grey;
    public Anchor rectAnchor;
    public ScreenPicture? bgGUITexture;

    /// <summary>The knob. A stick without one takes no touch.</summary>
    public ScreenPicture? fgGUITexture;

    public string inputAxisNameX = "";
    public string inputAxisNameY = "";

    /// <summary>A round stick limits its length to 1; a square one limits each axis.</summary>
    public bool circleArea = true;

    /// <summary>
    /// A fraction of full deflection: 0.2 with a bgRadius of 100 ignores the inner 20 design
    /// pixels.
    /// </summary>
    public float deadZoneTouch = 0.2f;
    public bool fullOutsideDeadZone;

    /// <summary>
    /// Limited but without the dead zone, which only the public getters see.
    /// </summary>
    protected Vector2 axisValue;
    /// <summary>
    /// Also the held state: any value but FINGERID_NONE means that the stick is held.
    /// </summary>
    protected int lastFingerId = FINGERID_NONE;

    private Vector3 fgStartPosition;
    private Vector2 axisValueAfterDeadZone;
    private bool ignoreInput;
    private bool buttonDownChange;

    public Color EnableColor
    {
        get => enableColor;
        set
        {
            enableColor = value;
            if (Enabled) Tint();
        }
    }

    public Color DisableColor
    {
        get => disableColor;
        set
        {
            disableColor = value;
            if (!Enabled) Tint();
        }
    }

    /// <summary>
    /// The size is twice the radius, so the box reaches bgDetectRadius to each side of the centre.
    /// </summary>
    private Bounds DetectionBox =>
        GUITextureToScreenBounds(Node.Parent, Node.LocalPosition, new Vector3(2f * bgDetectRadius), default, largeSizeZ: true);

    protected override void OnCreate() => fgStartPosition = fgGUITexture?.Node.LocalPosition ?? Vector3.Zero;

    protected override void OnEnabled() => ResetInput();

    /// <summary>
    /// Read again, so the knob must be undeflected at this point: wherever it stands becomes its
    /// rest position.
    /// </summary>
    protected override void OnStart() => fgStartPosition = fgGUITexture?.Node.LocalPosition ?? Vector3.Zero;

    protected override void OnFrame()
    {
        var monitor = TouchMonitor.Refreshed();
        if (ignoreInput) SetInputState(FINGERID_NONE, Vector2.Zero);
        else if (HoldingTouch(monitor) is { } touch) SetInputState(touch.fingerId, DeflectionAt(touch.position));
        else if (ReadNamedAxes() is var axes && axes != Vector2.Zero) SetInputState(FINGERID_INPUTAXIS, axes);
        else SetInputState(FINGERID_NONE, Vector2.Zero);
    }

    protected override void OnDisabled()
    {
        // Must come before ResetInput, which forgets the finger id that the release needs.
        // ResetInput then also clears the change flag, so disabling does not read as a button
        // release.
        loseAllFocus();
        ResetInput();
    }

    /// <summary>Whether a point lies in the ellipse that fills the box's x and y.</summary>
    public static bool epliseContains(Bounds box, Vector3 pos) =>
        box.Size.X > 0f && box.Size.Y > 0f && ((pos - box.Center).XY / box.Extents.XY).LengthSquared() <= 1f;

    public float GetXAxis() => axisValueAfterDeadZone.X;

    public float GetYAxis() => axisValueAfterDeadZone.Y;

    public bool GetButton() => lastFingerId != FINGERID_NONE;

    public bool GetButtonDown() => buttonDownChange && GetButton();

    public bool GetButtonUp() => buttonDownChange && !GetButton();

    public bool GetInputEnable() => !ignoreInput;

    /// <summary>
    /// The stick keeps running while ignored: its next OnFrame lets go of the finger and centres
    /// the knob.
    /// </summary>
    public void SetInputEnable(bool enableInputFlag) => ignoreInput = !enableInputFlag;

    public void SetEnable(bool enableFlag)
    {
        Enabled = enableFlag;
        // ResetInput clears the deflection without moving the knob, so it is redrawn here.
        if (!enableFlag) PlaceKnob();
        Tint();
    }

    /// <summary>Whether a press at this screen point would take the stick.</summary>
    public bool HitTest(Vector3 inputPos) => circleArea ? epliseContains(DetectionBox, inputPos) : DetectionBox.Contains(inputPos);

    protected virtual void SetInputState(int newFingerId, Vector2 newAxisValue)
    {
        // Giving up the finger calls back into this method and clears the holder, so note it first.
        var wasHeld = GetButton();
        if (newFingerId != lastFingerId) ReleaseFinger(lastFingerId);

        lastFingerId = newFingerId;
        // Passing from a finger straight to the axes is no change, since the stick was held before
        // and after.
        buttonDownChange = GetButton() != wasHeld;
        // An input of (3, 4) becomes (0.6, 0.8) on a round stick and (1, 1) on a square one.
        axisValue = !GetButton() ? Vector2.Zero
            : circleArea ? newAxisValue.ClampLength(1f)
            : Vector2.Clamp(newAxisValue, -Vector2.One, Vector2.One);
        axisValueAfterDeadZone = lastFingerId == FINGERID_INPUTAXIS ? axisValue : WithDeadZone(axisValue);
        PlaceKnob();
    }

    protected virtual void loseAllFocus()
    {
        if (ReleaseFinger(lastFingerId)) lastFingerId = FINGERID_NONE;
    }

    protected virtual void onFocusLost(FocusMonitor focus, bool isFirstFrame) => SetInputState(FINGERID_NONE, Vector2.Zero);

    /// <summary>
    /// The picture's local Z is the priority, so of two controls that want a finger in the same
    /// frame the one with the greater Z gets it.
    /// </summary>
    protected bool TryTakeFinger(int fingerId, ScreenPicture? picture) =>
        picture is not null && FocusMonitor.Finger(fingerId).TryGainFocus(this, picture.Node.LocalPosition.Z, onFocusLost);

    private TouchMonitor.Touch? HoldingTouch(TouchMonitor monitor)
    {
        foreach (var touch in monitor.touches)
        {
            // When the holder has lifted, null ends the search, so no other finger takes the stick
            // in that same frame.
            if (touch.fingerId == lastFingerId) return touch.isDownStates ? touch : null;

            // Only a press that begins on an idle stick counts; a finger sliding onto it does not,
            // nor does a press while the axes hold it.
            var pressesIdleStick = !GetButton() && touch.phase == TouchPhase.Began && HitTest(touch.position.WithZ(0f));
            if (pressesIdleStick && TryTakeFinger(touch.fingerId, fgGUITexture)) return touch;
        }

        return null;
    }

    private Vector2 DeflectionAt(Vector2 point)
    {
        var pixelRadius = GUITextureToScreenSize(Node.Parent, new Vector3(bgRadius), largeSizeZ: true).XY;
        // Left unlimited because FloatingJoystick uses the part past the rim to pull the stick
        // along. The floor of one pixel prevents a division by zero.
        return (point - DetectionBox.Center.XY) / Vector2.Max(pixelRadius, Vector2.One);
    }

    /// <summary>
    /// Both names must be set, or neither axis is read.
    /// </summary>
    private Vector2 ReadNamedAxes() => inputAxisNameX.Length == 0 || inputAxisNameY.Length == 0
        ? Vector2.Zero
        : new Vector2(InputMapper.GetAxis(inputAxisNameX), InputMapper.GetAxis(inputAxisNameY));

    private Vector2 WithDeadZone(Vector2 axis)
    {
        if (circleArea)
        {
            if (axis.LengthSquared() <= deadZoneTouch * deadZoneTouch) return Vector2.Zero;
            // Values are not rescaled: with a dead zone of 0.2, the length jumps from 0 to just
            // over 0.2 at its edge.
            return fullOutsideDeadZone ? axis.Normalized : axis;
        }

        var full = new Vector2(FullDeflection(axis.X), FullDeflection(axis.Y));
        // With a dead zone of 0.2, (0.1, 0.5) gives (0, 1) when full deflection is wanted.
        // Otherwise it stays whole, as one axis past the zone keeps both.
        return fullOutsideDeadZone || full == Vector2.Zero ? full : axis;
    }

    private float FullDeflection(float value) => MathF.Abs(value) <= deadZoneTouch ? 0f : Maths.Sign(value);

    /// <summary>
    /// Uses the value before the dead zone, so the knob follows even small movements.
    /// </summary>
    private void PlaceKnob() =>
        fgGUITexture?.Node.LocalPosition = fgStartPosition + (axisValue * bgRadius).ClampLength(fgDisplayRadius).WithZ(0f);

    private void Tint()
    {
        var tint = AsTint(Enabled ? enableColor : disableColor);
        fgGUITexture?.Tint = tint;
        bgGUITexture?.Tint = tint;
    }

    private void ResetInput()
    {
        buttonDownChange = false;
        lastFingerId = FINGERID_NONE;
        axisValue = axisValueAfterDeadZone = Vector2.Zero;
    }
}
