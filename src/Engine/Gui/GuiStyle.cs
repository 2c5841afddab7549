namespace Tumbletrack.Engine;

/// <summary>The look of a box, label or button of the immediate-mode GUI, in the units of <see cref="Gui.Matrix"/>.</summary>
public sealed class GuiStyle
{
    public Texture? Background { get; set; }

    /// <summary>While held or chosen. With none, or the same picture again, the normal one is darkened.</summary>
    public Texture? PressedBackground { get; set; }

    /// <summary>The rim of the background that keeps its size when the rest is stretched.</summary>
    public float Border { get; set; }

    /// <summary>Kept free between the edge and the text.</summary>
    public float Padding { get; set; }

    /// <summary>Null for <see cref="Font.Default"/>.</summary>
    public Font? Font { get; set; }

    public float FontSize { get; set; } = 16f;
    public Color TextColor { get; set; } = Color.White;
    public float OutlineWidth { get; set; }
    public Color OutlineColor { get; set; } = Color.Black;
    public Anchor Anchor { get; set; }
    public bool WordWrap { get; set; }
}
