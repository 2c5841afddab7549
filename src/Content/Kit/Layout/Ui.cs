namespace Tumbletrack.Content;

/// <summary>
/// Lays out a screen: design pixels from the group's origin, y up, each place being a centre. Whatever is added later lies in
/// front and wins the tap, within the whole depth that the layout was started at.
/// </summary>
/// <example>
/// <code>
/// var page = Ui.Root("Page");
/// coins = page.Counter("Coins", Icons.Coin, slots: 9, -190, 436);
/// btnStart = page.Button("btnStart", Faces.Text("RUN!", Palette.Sun, 380, 110), 0, -310);
///
/// var window = page.Window("Quit", "LEAVING?", 520, 360, depth: 25);
/// window.Body.Caption("The toys will miss you.", 0, 30, 440, 80, TextLook.Ink(32));
/// btnExit = window.Body.Button("btnExit", Faces.Text("QUIT", Palette.Berry), 0, -90);
/// </code>
/// </example>
public sealed partial class Ui
{
    private readonly Depths depths;

    private Ui(Node node, Depths depths) => (Node, this.depths) = (node, depths);

    public Node Node { get; }

    public static implicit operator Node(Ui layout) => layout.Node;

    /// <summary>A new fitted root whose origin is a point of the window. A parent must be unscaled, at the world's origin.</summary>
    public static Ui Root(string name, Anchor anchor = Anchor.MiddleCenter, float depth = 0f, Node? parent = null) =>
        Fit(new Node(name, parent), anchor, depth);

    /// <summary>Makes an existing object a fitted root.</summary>
    public static Ui Fit(Node node, Anchor anchor = Anchor.MiddleCenter, float depth = 0f)
    {
        node.LocalPosition = new Vector3(anchor.FromTopLeft.X, 1f - anchor.FromTopLeft.Y, 0f);
        node.LocalScale = new Vector3(1f / DesignScreen.Width, 1f / DesignScreen.Height, 1f);
        node.Add<adjustGUIElementSize>();
        return Under(node, depth);
    }

    /// <summary>Lays out under an object that is, or will be put, below a fitted root: a card's template, say.</summary>
    public static Ui Under(Node node, float depth = 0f) => new(node, new Depths(depth, Depths.Step));

    /// <summary>Lays out on top of a button or picture: what is added moves, shrinks and hides with it.</summary>
    public static Ui On(Component widget)
    {
        var face = new Node("Face", widget.Node) { LocalScale = Vector3.One / widget.Node.LocalScale };
        return new Ui(face, new Depths(0f, Depths.FineStep));
    }

    /// <summary>An empty object to hold widgets that move or hide together.</summary>
    public Ui Group(string name, float x = 0f, float y = 0f) => new(new Node(name, Node) { LocalPosition = new Vector3(x, y, 0f) }, depths);

    /// <summary>The same group, going on from another depth.</summary>
    public Ui AtDepth(float depth) => Under(Node, depth);

    /// <summary>Starts the group inactive.</summary>
    public Ui Hidden()
    {
        Node.SetActive(false);
        return this;
    }

    /// <summary>A picture at its own size.</summary>
    public ScreenPicture Picture(string name, Texture texture, float x = 0f, float y = 0f) =>
        Picture(name, texture, x, y, texture.Width, texture.Height);

    /// <summary>A picture stretched to a size; with no texture, a place for a script to put one.</summary>
    public ScreenPicture Picture(string name, Texture? texture, float x, float y, float width, float height)
    {
        var node = Element(name, x, y);
        node.LocalScale = new Vector3(width, height, 1f);
        return node.Add<ScreenPicture>(picture => picture.Texture = texture);
    }

    /// <summary>An invisible picture: the area of a list, a drag or a text field.</summary>
    public ScreenPicture Area(string name, float x, float y, float width, float height) => Picture(name, null, x, y, width, height);

    public ScreenPicture Icon(Texture icon, float x, float y, int side) => Picture("Icon", icon.Sized(side), x, y);

    /// <summary>A cream panel, drawn from a small frame stretched to its size where it is large enough to have one.</summary>
    public ScreenPicture Panel(float x, float y, int width, int height, string name = "Panel")
    {
        if (Pictures.PanelFrame(width, height) is not var (frame, border)) return Picture(name, Pictures.Panel(width, height), x, y);

        var panel = Picture(name, frame, x, y, width, height);
        panel.Border = border;
        return panel;
    }

    /// <summary>Fixed words, fitted into a box.</summary>
    public ScreenPicture Caption(string text, float x, float y, int width, int height, TextLook look) =>
        Picture("Caption", Pictures.Caption(text, width, height, look), x, y);

    /// <summary>
    /// Words that a script changes. As the look aligns, x is their left end, middle or right end; beyond a width they shrink.
    /// </summary>
    public ScreenText Text(string name, string text, float x, float y, TextLook look, float width = 0f) =>
        Element(name, x, y).Add<ScreenText>(words =>
        {
            words.Text = text;
            words.FontSize = look.Size;
            words.Color = look.Color;
            words.OutlineWidth = look.OutlineWidth;
            words.OutlineColor = Palette.Ink;
            words.Alignment = look.Alignment;
            words.Anchor = Anchor.MiddleLeft + (int)look.Alignment;
            words.MaxWidth = width;
            words.ScalesWithNode = true;
        });

    /// <summary>Like <see cref="Text"/>, but the words break into lines at the width.</summary>
    public ScreenText Paragraph(string name, string text, float x, float y, TextLook look, float width)
    {
        var words = Text(name, text, x, y, look);
        words.WrapWidth = width;
        return words;
    }

    /// <summary>Copies of a picture, left to right, centred on a place: stars, dots, segments.</summary>
    public ScreenPicture[] Row(string name, Texture texture, int count, float x, float y, float pitch) =>
        [.. Enumerable.Range(0, count).Select(i => Picture($"{name}{i}", texture, x + Spread(i, count, pitch), y))];

    /// <summary>Where one of several things stands in a row that is centred on 0.</summary>
    public static float Spread(int index, int count, float pitch) => (index - (count - 1) / 2f) * pitch;

    private Node Element(string name, float x, float y) => new(name, Node) { LocalPosition = new Vector3(x, y, depths.Next()) };

    /// <summary>Hands out rising depths.</summary>
    private sealed class Depths(float first, float step)
    {
        /// <summary>Leaves room for 500 elements before the next whole depth.</summary>
        public const float Step = 0.002f;

        /// <summary>Fits between one element and the next.</summary>
        public const float FineStep = Step / 32f;

        private int given;

        public float Next() => first + ++given * step;
    }
}
