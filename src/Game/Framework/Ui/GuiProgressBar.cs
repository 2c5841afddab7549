namespace Tumbletrack.Game;

/// <summary>A bar whose pane, a unit-sized child, is stretched to a value from 0 to 1.</summary>
public sealed class GuiProgressBar : Script
{
    public Texture? fgTexture;
    public Color fgColor;

    /// <summary>The bar in design pixels from <see cref="rectAnchor"/>, y down; see <see cref="FillButtonRect"/>.</summary>
    public Rect fgRect;

    public Anchor rectAnchor;
    public ScreenPicture fgPane = null!;

    /// <summary>Grow upwards instead of to the right.</summary>
    public bool verticalFlag;

    private float barValue;

    public float BarValue
    {
        get => barValue;
        set
        {
            barValue = value;
            updateBarValue();
        }
    }

    public Color FgColor
    {
        get => fgColor;
        set
        {
            fgColor = value;
            updateBarValue();
        }
    }

    /// <summary>The share that <paramref name="v"/> is of <paramref name="f"/>, from 0 to 1.</summary>
    public static float safeDiv(int v, int f) => v <= 0 ? 0f : v < f ? (float)v / f : 1f;

    public void FillButtonRect()
    {
        GUIElementUtil.anchorToScreenSpace(rectAnchor, out var anchorX, out var anchorY);
        var (centre, size) = (Node.Position, Node.WorldScale);
        fgRect = new Rect(
            MathF.Round((centre.X - anchorX - size.X / 2f) * DesignScreen.Width),
            MathF.Round((anchorY - centre.Y - size.Y / 2f) * DesignScreen.Height),
            MathF.Round(size.X * DesignScreen.Width),
            MathF.Round(size.Y * DesignScreen.Height));
    }

    private void updateBarValue()
    {
        var pane = fgPane.Node;
        var length = Maths.Clamp01(barValue);
        var centre = (length - 1f) / 2f;
        pane.LocalPosition = verticalFlag ? pane.LocalPosition.WithY(centre) : pane.LocalPosition.WithX(centre);
        pane.LocalScale = verticalFlag ? pane.LocalScale.WithY(length) : pane.LocalScale.WithX(length);
        fgPane.Tint = GUIElementUtil.AsTint(fgColor);
    }
}
