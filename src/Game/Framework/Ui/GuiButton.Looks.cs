namespace Tumbletrack.Game;

// Faces, tints, the pressed scale, the two-face switch and the animations.
public sealed partial class GuiButton
{
    private const int SwitchFaces = 2;

    public Texture? upTexture;
    public Texture? downTexture;
    public Texture? disableTexture;

    /// <summary>Change the face with the state.</summary>
    public bool buttonChangeTexture = true;

    public Color enableColor = Color.White;
    public Color disableColor = Color.Grey;

    /// <summary>A caption that is tinted along with the button.</summary>
    public ScreenPicture? guiTexture2;

    /// <summary>Scale by <see cref="scaleSize"/> while held.</summary>
    public bool buttonDownScale;

    public Vector3 scaleSize = new(1.2f, 1.2f, 1f);

    /// <summary>Tint with <see cref="downColor"/> while held. These two tints are not halved.</summary>
    public bool buttonDownColor;

    public Color downColor = new(100f, 100f, 100f, 255f);

    /// <summary>Each press shows the other of the two <see cref="switchTexture"/> faces.</summary>
    public bool buttonSwitch;

    public int swithIndex;
    public Texture[] switchTexture = [];

    /// <summary>Cycle the face through <see cref="_textureGroup"/>.</summary>
    public bool buttonAnimation;

    public Texture[] _textureGroup = [];

    /// <summary>Seconds per frame of the cycle.</summary>
    public float animSpeed = 0.2f;

    public ClipPlayer? _animation;

    // Unknown until the button has first been active.
    private Vector3? defineSize;
    private Vector3? definePosition;

    private bool swapUpDownTexture;
    private float animTime;
    private int animIndex;

    /// <summary>
    /// Paints every face that the scenes' buttons may take, hidden buttons too: for a set-up, as a face is otherwise painted
    /// when it first shows, at a press, or when a skill is locked.
    /// </summary>
    public static void PaintAllFaces()
    {
        var density = World.Current.Overlay.Density;
        foreach (var button in Scenes.Roots.SelectMany(root => root.GetAllInChildren<GuiButton>(includeInactive: true)))
        {
            foreach (var face in button.Faces) face.GetImage(density);
        }
    }

    private IEnumerable<Texture> Faces => [.. new[] { upTexture, downTexture, disableTexture }.OfType<Texture>(), .. switchTexture, .. _textureGroup];

    public Texture? UpTexture
    {
        get => upTexture;
        set
        {
            upTexture = value;
            if (Enabled && !ShowsDownFace) ShowFace(value);
        }
    }

    public Texture? DownTexture
    {
        get => downTexture;
        set
        {
            downTexture = value;
            if (Enabled && ShowsDownFace) ShowFace(value);
        }
    }

    public Texture? DisableTexture
    {
        get => disableTexture;
        set
        {
            disableTexture = value;
            if (!Enabled) ShowFace(value);
        }
    }

    public Color EnableColor
    {
        get => enableColor;
        set
        {
            enableColor = value;
            if (Enabled) Picture.Tint = AsTint(value);
        }
    }

    public Color DisableColor
    {
        get => disableColor;
        set
        {
            disableColor = value;
            if (!Enabled) Picture.Tint = AsTint(value);
        }
    }

    /// <summary>Shows the down face while up, and the up face while down.</summary>
    public bool SwapUpDownTexture
    {
        get => swapUpDownTexture;
        set
        {
            if (swapUpDownTexture == value) return;

            swapUpDownTexture = value;
            ShowFace(StateFace);
        }
    }

    private bool ShowsDownFace => buttonDown != swapUpDownTexture;

    private Texture? StateFace => ShowsDownFace ? downTexture : upTexture;

    /// <summary>Switches the button on or off, with its face and tint.</summary>
    public void SetEnable(bool enableFlag)
    {
        Enabled = enableFlag;
        ShowFace(enableFlag ? StateFace : disableTexture);
        Picture.Tint = AsTint(enableFlag ? enableColor : disableColor);
        guiTexture2?.Tint = Picture.Tint;
    }

    /// <summary>Flips the switch index and the held state; the button is then on exactly when it is held.</summary>
    public void ChangeButtonSwitchIndex()
    {
        swithIndex = (swithIndex + 1) % SwitchFaces;
        buttonDown = !buttonDown;
        SetEnable(buttonDown);
    }

    public void ChangeButtonSwitchIndex(int _index)
    {
        swithIndex = _index;
        buttonDown = true;
        SetEnable(true);
    }

    public void ChangeButtonSwitchIndexAndTexture(int _index)
    {
        if (buttonSwitch) Picture.Texture = switchTexture[_index];
        ChangeButtonSwitchIndex(_index);
    }

    /// <summary>Undoes the pressed scale, for a button that was hidden while held.</summary>
    public void ScaleBack()
    {
        if (buttonDownScale && defineSize is { } size) Picture.Node.LocalScale = size;
    }

    public bool IsPlayAnimation() => _animation.IsLive() && _animation.IsPlayingAny;

    /// <summary>Does nothing: a button's clip starts by itself.</summary>
    public void PlayButtonAnimation(bool _play = true)
    {
    }

    public void StopButtonAnimation()
    {
        Timers.Cancel(StopButtonAnimation);
        _animation?.Stop();
        if (definePosition is { } position) Picture.Node.LocalPosition = position;
        if (defineSize is { } size) Picture.Node.LocalScale = size;
    }

    private void ShowFace(Texture? face)
    {
        if (buttonChangeTexture) Picture.Texture = face;
    }

    private void Toggle()
    {
        toggleButtonDown = !toggleButtonDown;
        if (!buttonSwitch) return;

        swithIndex = (swithIndex + 1) % SwitchFaces;
        Picture.Texture = switchTexture[swithIndex];
    }

    private void ShowPressState()
    {
        if (!buttonSwitch) ShowFace(StateFace);
        if (buttonDownScale && defineSize is { } size) Picture.Node.LocalScale = buttonDown ? size * scaleSize : size;
        if (buttonDownColor) Picture.Tint = buttonDown ? downColor : enableColor;
    }

    private void AdvanceFrameAnimation()
    {
        if (Clock.Time < animTime + animSpeed) return;

        animIndex = (animIndex + 1) % _textureGroup.Length;
        animTime = Clock.Time;
        Picture.Texture = _textureGroup[animIndex];
    }
}
