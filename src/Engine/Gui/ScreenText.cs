namespace Tumbletrack.Engine;

/// <summary>Text with one point of its box on its node. Sizes are screen pixels, or the node's own units if it scales with it.</summary>
public sealed class ScreenText : ScreenElement
{
    /// <summary>The digits, and what a clock or a count of so many out of so many puts between them.</summary>
    public const string NumberCharacters = "0123456789:/";

    public string Text { get; set; } = "";

    /// <summary>Null for <see cref="Font.Default"/>.</summary>
    public Font? Font { get; set; }

    public float FontSize { get; set; } = 24f;

    /// <summary>The colour of the letters, which the tint then multiplies.</summary>
    public Color Color { get; set; } = Color.White;

    public Anchor Anchor { get; set; }
    public TextAlignment Alignment { get; set; }
    public float OutlineWidth { get; set; }
    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>Screen pixels, y up.</summary>
    public Vector2 PixelOffset { get; set; }

    /// <summary>Lets the text grow and shrink with its hierarchy, as pictures do.</summary>
    public bool ScalesWithNode { get; set; }

    /// <summary>Lines break before they outgrow this; 0 breaks at line feeds only.</summary>
    public float WrapWidth { get; set; }

    /// <summary>A wider text shrinks to this width; 0 sets no limit.</summary>
    public float MaxWidth { get; set; }

    public override Rect ScreenRect
    {
        get
        {
            var size = Lettering.Measure(Text);
            var corner = TopDownPoint - size * Anchor.FromTopLeft;
            return Gui.Flip(new Rect(corner.X, corner.Y, size.X, size.Y));
        }
    }

    private Vector2 TopDownPoint => Gui.Flip(ScreenPoint + PixelOffset);

    private Lettering Lettering
    {
        get
        {
            var font = Font ?? Font.Default;
            var density = ScalesWithNode ? Overlay.DensityOf(Screen.Size) : 1f;
            var scale = density * (MaxWidth > 0f ? MathF.Min(1f, MaxWidth / font.Measure(Text, FontSize, WrapWidth).X) : 1f);
            return new Lettering(font, FontSize * scale, Color * ShownTint)
            {
                Alignment = Alignment,
                OutlineWidth = OutlineWidth * scale,
                OutlineColor = OutlineColor,
                WrapWidth = WrapWidth * scale,
                Zoom = ScalesWithNode ? MathF.Abs(Node.WorldScale.Y) * Screen.Height / density : 1f,
            };
        }
    }

    /// <summary>
    /// Paints the pictures of these characters as this text would show them, if they are not painted yet, even while it is
    /// hidden or shrunk to nothing: a character shown for the first time sends a whole page of them to the screen again.
    /// </summary>
    public void Prepare(string characters) => (Lettering with { Zoom = 1f }).Draw(new Overlay(), characters, Vector2.Zero, Anchor);

    internal override void Draw(Overlay overlay) => Lettering.Draw(overlay, Text, TopDownPoint, Anchor);
}
