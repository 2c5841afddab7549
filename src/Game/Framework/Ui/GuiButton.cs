namespace Tumbletrack.Game;

/// <summary>The game's one button. Its flags hold for a frame; screens poll them or listen to <see cref="onButtonEvent"/>.</summary>
public sealed partial class GuiButton : GUIElementUtil
{
    private const int FINGERID_NONE = TouchMonitor.FINGERID_NONE;
    private const int FINGERID_INPUTAXIS = TouchMonitor.FINGERID_OTHER;

    // A hold within either limit is a tap; the frame limit is for slow machines.
    private const float TapSeconds = 0.5f;
    private const int TapFrames = 4;

    /// <summary>The picture that is hit-tested and changed; the one on this object unless set.</summary>
    public ScreenPicture guiTextureComponent = null!;

    public Anchor rectAnchor;

    /// <summary>A named input that holds the button too.</summary>
    public string inputAxisName = "";

    /// <summary>Yield a press to a control in front.</summary>
    public bool requireFocus;

    /// <summary>Extra width of the hit area, in the parent's units.</summary>
    public float _additSizeWidth;

    public float _additSizeHeight;

    /// <summary>Free for the button's owner.</summary>
    public object? buttonCustomId;

    public float _prevScaleX = 1f;
    public float _prevScaleY = 1f;
    public Camera? _targetCamera;

    private int lastFingerId = FINGERID_NONE;
    private bool buttonDown;
    private bool buttonDownChange;
    private bool buttonUpInRect;
    private float buttonDownStartTime;
    private int buttonDownFrame;
    private Vector3 deltaScreenPos;
    private bool toggleButtonDown;
    private bool ignoreInput;

    public delegate void ButtonDownChangeDelegate(GuiButton button);

    /// <summary>Raised when the button goes down or up while its input is on.</summary>
    public event ButtonDownChangeDelegate? onButtonEvent;

    /// <summary>Flips at every press.</summary>
    [NotCopied]
    public bool ToggleButtonDown
    {
        get => toggleButtonDown;
        set => toggleButtonDown = value;
    }

    /// <summary>Where a press takes the button, in screen pixels.</summary>
    public Rect HitRect
    {
        get
        {
            var shown = Picture.ScreenRect;
            var growth = GUITextureToScreenSize(Picture.Node.Parent, new Vector3(_additSizeWidth, _additSizeHeight, 0f), largeSizeZ: false);
            return Rect.Centered(shown.Center, shown.Size + growth.XY);
        }
    }

    /// <summary>The button's picture, also before the button has ever been active.</summary>
    public ScreenPicture Picture => guiTextureComponent ??= Node.Get<ScreenPicture>()!;

    protected override void OnCreate()
    {
        ResetPress();
        toggleButtonDown = false;
        swithIndex = 0;
        defineSize = Picture.Node.LocalScale;
        definePosition = Picture.Node.LocalPosition;
    }

    protected override void OnEnabled() => ResetPress();

    protected override void OnFrame()
    {
        var monitor = TouchMonitor.Refreshed();
        var hold = ignoreInput ? Hold.None : WithNamedInput(HoldByTouch(monitor));
        if (hold.Holder != lastFingerId) ReleaseFinger(lastFingerId);

        var isDown = hold.Holder != FINGERID_NONE;
        buttonDownChange = isDown != buttonDown;
        buttonDown = isDown;
        lastFingerId = hold.Holder;

        if (buttonDownChange)
        {
            if (buttonDown) BeginPress();
            else buttonUpInRect = hold.ReleasedInside;

            ShowPressState();
            if (!ignoreInput) onButtonEvent?.Invoke(this);
        }
        else if (buttonDown)
        {
            buttonDownFrame++;
            deltaScreenPos += hold.Movement.WithZ(0f);
        }

        if (buttonAnimation) AdvanceFrameAnimation();
    }

    protected override void OnDisabled()
    {
        loseAllFocus();
        ResetPress();
    }

    public bool GetButton() => buttonDown;

    public bool GetButtonDown() => buttonDownChange && buttonDown;

    public bool GetButtonUp() => buttonDownChange && !buttonDown;

    /// <summary>A tap: let go inside the button after a short hold.</summary>
    public bool GetButtonPress()
    {
        if (!IsTap(TapSeconds, TapFrames)) return false;

        Log.Info(Node.Name + "pressed");
        return true;
    }

    /// <summary>A tap within the given limits that strayed at most <paramref name="draggedScreenLimit"/> pixels.</summary>
    public bool GetButtonPress(float timeLimit, int frameLimit, float draggedScreenLimit) =>
        IsTap(timeLimit, frameLimit) && deltaScreenPos.LengthSquared() <= draggedScreenLimit * draggedScreenLimit;

    /// <summary>Pixels moved since the press, while the button is held.</summary>
    public Vector3 GetButtonDragged() => buttonDown ? deltaScreenPos : Vector3.Zero;

    public bool GetInputEnable() => !ignoreInput;

    /// <summary>Locks or unlocks the button without changing its looks.</summary>
    public void SetInputEnable(bool enableInputFlag) => ignoreInput = !enableInputFlag;

    /// <summary>Notes the ancestors' scale; owners call it after moving the button to another anchor or parent.</summary>
    public void FillButtonRect()
    {
        var scale = ChainScale(Node.Parent);
        (_prevScaleX, _prevScaleY) = (scale.X, scale.Y);
    }

    /// <summary>Gives the button the size of its up face.</summary>
    public void FillTransformRectAndButtonRect()
    {
        if (upTexture is not null) Node.LocalScale = new Vector3(upTexture.Width, upTexture.Height, Node.LocalScale.Z);
        FillButtonRect();
    }

    /// <summary>Logs where the button's position lies in the world of <see cref="_targetCamera"/>.</summary>
    public void GetWorld3DPosition()
    {
        if (_targetCamera is null) return;

        var position = Node.Position;
        Log.Info(_targetCamera.Node.Name);
        Log.Info(FormattableString.Invariant($"{position} as pixels: {_targetCamera.ScreenToWorld(position)}"));
        Log.Info(FormattableString.Invariant($"{position} as a fraction of the view: {_targetCamera.ViewportToWorld(position)}"));
    }

    private bool IsTap(float timeLimit, int frameLimit) =>
        GetButtonUp() && buttonUpInRect && (Clock.RealTime - buttonDownStartTime <= timeLimit || buttonDownFrame <= frameLimit);

    private Hold HoldByTouch(TouchMonitor monitor)
    {
        foreach (var touch in monitor.touches)
        {
            if (touch.phase == TouchPhase.Began)
            {
                if (lastFingerId == FINGERID_NONE && HitRect.Contains(touch.position) && tryGainFocus(touch.fingerId))
                    return new Hold(touch.fingerId);
            }
            else if (touch.fingerId == lastFingerId)
            {
                return touch.isDownStates
                    ? new Hold(touch.fingerId, Movement: touch.phase == TouchPhase.Moved ? touch.deltaPosition : Vector2.Zero)
                    : new Hold(FINGERID_NONE, ReleasedInside: HitRect.Contains(touch.position));
            }
        }

        return Hold.None;
    }

    private Hold WithNamedInput(Hold hold)
    {
        if (inputAxisName.Length > 0 && InputMapper.GetButton(inputAxisName))
            return hold.Holder == FINGERID_NONE ? new Hold(FINGERID_INPUTAXIS) : hold;

        return lastFingerId == FINGERID_INPUTAXIS ? new Hold(FINGERID_NONE, ReleasedInside: true) : hold;
    }

    private void BeginPress()
    {
        buttonDownStartTime = Clock.RealTime;
        buttonDownFrame = 0;
        deltaScreenPos = Vector3.Zero;
        Toggle();
    }

    private bool tryGainFocus(int fingerId) =>
        FocusMonitor.Finger(fingerId).TryGainFocus(this, Picture.Node.LocalPosition.Z, onFocusLost) || !requireFocus;

    /// <summary>Withdraws this frame's press when a control in front turns out to want the finger.</summary>
    private void onFocusLost(FocusMonitor focus, bool isFirstFrame)
    {
        if (!isFirstFrame || !requireFocus) return;

        buttonDown = buttonDownChange = false;
        lastFingerId = FINGERID_NONE;
        Toggle();
        ShowPressState();
    }

    private void loseAllFocus()
    {
        if (ReleaseFinger(lastFingerId)) lastFingerId = FINGERID_NONE;
    }

    private void ResetPress()
    {
        lastFingerId = FINGERID_NONE;
        buttonDown = buttonDownChange = buttonUpInRect = false;
    }

    /// <summary>What holds the button in this frame.</summary>
    private readonly record struct Hold(int Holder, bool ReleasedInside = false, Vector2 Movement = default)
    {
        public static Hold None => new(FINGERID_NONE);
    }
}
