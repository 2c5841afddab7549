namespace Tumbletrack.Engine;

/// <summary>A picture centred on its node, whose world scale is its share of the screen. A negative scale mirrors it.</summary>
public sealed class ScreenPicture : ScreenElement
{
    public Texture? Texture { get; set; }

    /// <summary>
    /// Has the host paint the pictures of every screen picture in the scenes, shown or hidden, as this frame ends, and paints
    /// the letters of every screen text then: for a scene's set-up, so that none is painted in the middle of play, when it
    /// first shows. Painting many takes long.
    /// </summary>
    public static void ReadyAll() => World.Current.Gui.UpcomingWanted = true;

    /// <summary>Pixels added to the lower left corner and to the size.</summary>
    public Rect PixelInset { get; set; }

    public override Rect ScreenRect
    {
        get
        {
            var area = SignedRect;
            return new Rect(MathF.Min(area.X, area.XMax), MathF.Min(area.Y, area.YMax), MathF.Abs(area.Width), MathF.Abs(area.Height));
        }
    }

    private Rect SignedRect
    {
        get
        {
            var area = Rect.Centered(ScreenPoint, Node.WorldScale.XY * Screen.Size).Moved(PixelInset.Position);
            return area with { Width = area.Width + PixelInset.Width, Height = area.Height + PixelInset.Height };
        }
    }

    internal override void Draw(Overlay overlay)
    {
        if (Texture is null || Texture == Texture.Clear) return;

        overlay.AddSharp(Texture, Gui.Flip(SignedRect), Overlay.WholeImage, ShownTint);
    }
}
