namespace Tumbletrack.Engine;

/// <summary>
/// Something flat, drawn over the cameras while it is running. Its node's world x and y are fractions of the screen from the
/// bottom left; greater z is in front; rotation is ignored.
/// </summary>
public abstract class ScreenElement : Component, ITinted
{
    /// <summary>Doubled when drawn, alpha too: <see cref="Color.Neutral"/> changes nothing.</summary>
    public Color Tint { get; set; } = Color.Neutral;

    /// <summary>Pixels from the bottom left. Right at once, also while hidden.</summary>
    public abstract Rect ScreenRect { get; }

    /// <summary>The world z that this frame is sorted by.</summary>
    internal float Depth { get; set; }

    internal bool IsListed { get; set; }

    private protected Vector2 ScreenPoint => Node.Position.XY * Screen.Size;

    private protected Color ShownTint => Tint * 2f;

    internal abstract void Draw(Overlay overlay);

    protected sealed override void OnEnabled() => World.Gui.Enlist(this);
}
