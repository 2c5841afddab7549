namespace Tumbletrack.Engine;

/// <summary>A world's flat layer: its screen pictures and texts, and the state of the immediate-mode GUI.</summary>
internal sealed class GuiSystem
{
    private static readonly Comparison<ScreenElement> BackToFront = (a, b) => a.Depth != b.Depth ? a.Depth.CompareTo(b.Depth) : a.Id - b.Id;

    private readonly List<ScreenElement> elements = [];

    public Overlay Overlay { get; } = new();

    public Matrix3x2 Matrix { get; set; } = Matrix3x2.Identity;
    public Color Color { get; set; } = Color.White;
    public GuiSkin Skin { get; set; } = GuiSkin.Default;

    /// <summary>Where the innermost group's origin lies, before the matrix.</summary>
    public Vector2 Origin { get; set; }

    public Stack<GuiGroup> Groups { get; } = [];

    /// <summary>The control that took the press now under way.</summary>
    public GuiPress? Press { get; set; }

    /// <summary>The text field that was last clicked, by its own rectangle.</summary>
    public Rect? FocusedField { get; set; }

    /// <summary>Whether a text field has had this frame's typing.</summary>
    public bool TypingTaken { get; set; }

    public void Enlist(ScreenElement element)
    {
        if (!element.IsListed) elements.Add(element);
        element.IsListed = true;
    }

    /// <summary>Starts the frame's overlay with the screen pictures and texts; the scripts' GUI hooks then draw over them.</summary>
    public void BeginFrame()
    {
        Overlay.Reset(Screen.Size);
        elements.RemoveAll(static element => !(element.IsListed = element.IsRunning));
        foreach (var element in elements) element.Depth = element.Node.Position.Z;
        elements.Sort(BackToFront);
        foreach (var element in elements) element.Draw(Overlay);

        if (Input.PointerDown || !(Input.PointerHeld || Input.PointerUp)) Press = null;
        if (!TypingTaken) FocusedField = null;
        TypingTaken = false;
    }

    /// <summary>Whether <see cref="ListUpcoming"/> is to list the pictures at the end of this frame.</summary>
    public bool UpcomingWanted { get; set; }

    /// <summary>
    /// Lists what the scenes' screen pictures show, also those that are hidden, for the host to have ready, if asked to, and
    /// paints the letters of their texts, with those of any number that a text may later show.
    /// </summary>
    public void ListUpcoming(List<Node> roots)
    {
        if (!UpcomingWanted) return;

        UpcomingWanted = false;
        Overlay.Upcoming =
        [
            .. roots.SelectMany(root => root.GetAllInChildren<ScreenPicture>(includeInactive: true))
                .Select(picture => picture.Texture).OfType<Texture>().Distinct(),
        ];
        foreach (var text in roots.SelectMany(root => root.GetAllInChildren<ScreenText>(includeInactive: true)))
        {
            text.Prepare(text.Text + ScreenText.NumberCharacters);
        }
    }

    /// <summary>Each script starts afresh, even if the one before it left in the middle of a group.</summary>
    public void BeginScript()
    {
        (Matrix, Color, Skin, Origin) = (Matrix3x2.Identity, Color.White, GuiSkin.Default, Vector2.Zero);
        Groups.Clear();
        Overlay.Clip = new Rect(0f, 0f, Screen.Width, Screen.Height);
    }
}

/// <summary>What the end of a group puts back, and the scroll mark, in screen pixels, that it then draws.</summary>
internal readonly record struct GuiGroup(Vector2 OuterOrigin, Rect? OuterClip, Rect ScrollMark);

/// <summary>A pressed control, known by its own rectangle and by where on the screen that lay.</summary>
internal readonly record struct GuiPress(Rect Area, Vector2 ScreenCorner);
