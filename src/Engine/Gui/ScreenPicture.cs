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

    /// <summary>
    /// Design pixels at each edge of the texture that are not stretched, for a frame that is painted once, small, and shown at
    /// any size: the corners keep their size, scaled only with the parent, the edges stretch along their length and the middle
    /// both ways. Zero stretches the whole picture. A bordered picture is not mirrored.
    /// </summary>
    public float Border { get; set; }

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

    /// <summary>Screen pixels to a design pixel of the parent, along each axis.</summary>
    private Vector2 ParentScale => (Node.Parent?.WorldScale.XY ?? Vector2.One) * Screen.Size;

    internal override void Draw(Overlay overlay)
    {
        if (Texture is null || Texture == Texture.Clear) return;

        if (Border > 0f) DrawFramed(overlay, Texture);
        else overlay.AddSharp(Texture, Gui.Flip(SignedRect), Overlay.WholeImage, ShownTint);
    }

    /// <summary>Nine quads: the corners at their own size, the edges and the middle stretched between them.</summary>
    private void DrawFramed(Overlay overlay, Texture texture)
    {
        var area = Overlay.OnWholePixels(Gui.Flip(ScreenRect));
        var corner = Vector2.Min(Border * ParentScale, area.Size / 2f);
        var uvCorner = new Vector2(Border / texture.Width, Border / texture.Height);
        ReadOnlySpan<float> xs = [area.X, area.X + corner.X, area.XMax - corner.X, area.XMax];
        ReadOnlySpan<float> ys = [area.Y, area.Y + corner.Y, area.YMax - corner.Y, area.YMax];
        ReadOnlySpan<float> us = [0f, uvCorner.X, 1f - uvCorner.X, 1f];
        ReadOnlySpan<float> vs = [0f, uvCorner.Y, 1f - uvCorner.Y, 1f];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                var cell = new Rect(xs[column], ys[row], xs[column + 1] - xs[column], ys[row + 1] - ys[row]);
                var uv = new Rect(us[column], vs[row], us[column + 1] - us[column], vs[row + 1] - vs[row]);
                overlay.Add(texture, cell, uv, ShownTint);
            }
        }
    }
}
