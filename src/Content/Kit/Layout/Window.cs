namespace Tumbletrack.Content;

/// <summary>The standard window: a dim backdrop that blocks taps, and a titled cream panel that pops in.</summary>
public sealed class Window
{
    /// <summary>Height that the title plate takes from the top of the panel.</summary>
    private const float TitleRoom = 56f;

    private const float Margin = 28f;
    private const float PopSeconds = 0.28f;

    private static readonly AnimationClip PopIn = new ClipBuilder(Clips.PopUpBoxAnimation, PopSeconds)
        .Scale(nameof(Body), 0f, new Vector3(0.6f, 0.6f, 1f)).Scale(nameof(Body), PopSeconds, 1f, Ease.Overshoot).Build();

    private readonly Vector2 size;

    internal Window(Ui child, string title, int width, int height, float y, Texture? icon)
    {
        size = new Vector2(width, height);
        Child = child.Hidden();
        Backdrop = child.Backdrop();
        Body = child.Group(nameof(Body), 0f, y);
        Still = child.Group(nameof(Still), 0f, y);
        Body.Panel(0f, 0f, width, height);
        Title = Body.Picture(nameof(Title), Pictures.Title(title, Math.Min(360, width - 170), icon: icon), 0f, height / 2f - 4f);
        Animation = child.Animate(PopIn);
        Animation.IgnoresTimeScale = true;
    }

    /// <summary>Holds all that is seen, and starts inactive: the <c>child</c> of a window's script.</summary>
    public Node Child { get; }

    /// <summary>For the content, with its origin in the middle of the panel.</summary>
    public Ui Body { get; }

    /// <summary>Has the same origin but does not pop: for the area of a scroll list, which is measured once.</summary>
    public Ui Still { get; }

    public GuiButton Backdrop { get; }
    public ScreenPicture Title { get; }
    public ClipPlayer Animation { get; }

    /// <summary>The upper edge of the room for content, below the title.</summary>
    public float Top => size.Y / 2f - TitleRoom;

    /// <summary>The lower edge of the room for content.</summary>
    public float Bottom => Margin - size.Y / 2f;

    /// <summary>Adds a round cross on the panel's upper right corner.</summary>
    public GuiButton CloseButton(string name = "btnClose") =>
        Body.Button(name, Faces.Round(Icons.Close, Palette.Berry, 76).NeverGrey(), size.X / 2f - 28f, size.Y / 2f - 18f);

    /// <summary>Adds a wide button below the panel.</summary>
    public GuiButton BackButton(string name = "btnMain", string text = "BACK") =>
        Body.Button(name, Faces.Text(text, Palette.Berry).NeverGrey(), 0f, -size.Y / 2f - 48f);
}
