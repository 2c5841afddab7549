namespace Tumbletrack.Game;

/// <summary>Boxes its camera's view to 2:3 and paints the bars that are left over.</summary>
public sealed class adjustViewPort : Script
{
    public const int BASE_VIEWPORT_WIDTH = DesignScreen.Width;
    public const int BASE_VIEWPORT_HEIGHT = DesignScreen.Height;

    /// <summary>Pixels reserved at the top of the screen.</summary>
    public static int bannerTopHeight;

    public Texture fillTexture = null!;

    private Camera? camera;
    private int lastScreenWidth;
    private int lastScreenHeight;
    private Rect lastGUIRect = new(0f, 0f, 1f, 1f);

    protected override void OnCreate() => bannerTopHeight = 0;

    protected override void OnEnabled()
    {
        camera = Node.Get<Camera>();
        camera?.BeforeRender += Fit;
    }

    protected override void OnDisabled() => camera?.BeforeRender -= Fit;

    private void Fit()
    {
        if (camera is null || (Screen.Width == lastScreenWidth && Screen.Height == lastScreenHeight)) return;

        lastScreenWidth = Screen.Width;
        lastScreenHeight = Screen.Height;
        lastGUIRect = getGUIRect(BASE_VIEWPORT_WIDTH, BASE_VIEWPORT_HEIGHT);

        var fillsHeight = lastGUIRect.Height == Screen.Height - bannerTopHeight;
        camera.PixelRect = lastGUIRect with { Y = fillsHeight ? 0 : (Screen.Height - (int)lastGUIRect.Height) / 2 };
    }

    protected override void OnGui()
    {
        if (lastScreenWidth == 0 && lastScreenHeight == 0) return;

        var (width, height) = (Screen.Width, Screen.Height);
        PaintBar(new Rect(0f, 0f, width, lastGUIRect.Y));
        PaintBar(new Rect(0f, lastGUIRect.YMax, width, height - lastGUIRect.YMax));
        PaintBar(new Rect(0f, 0f, lastGUIRect.X, height));
        PaintBar(new Rect(lastGUIRect.XMax, 0f, width - lastGUIRect.XMax, height));
    }

    /// <summary>The largest centred rectangle of that shape below the top reserve, from the top left, in whole pixels.</summary>
    public static Rect getGUIRect(int baseWidth, int baseHeight)
    {
        var freeHeight = Screen.Height - bannerTopHeight;
        if (baseWidth * freeHeight < baseHeight * Screen.Width)
        {
            var width = baseWidth * freeHeight / baseHeight;
            return new Rect((Screen.Width - width) / 2, bannerTopHeight, width, freeHeight);
        }

        var height = baseHeight * Screen.Width / baseWidth;
        return new Rect(0f, bannerTopHeight + (freeHeight - height) / 2, Screen.Width, height);
    }

    /// <summary>Scales a rectangle from the base size to the size of <paramref name="multiRect"/>, whose position is not added.</summary>
    public static Rect ScaleRect(Rect srcRect, Rect multiRect, int baseWidth, int baseHeight)
    {
        var (x, y) = (multiRect.Width / baseWidth, multiRect.Height / baseHeight);
        return new Rect(srcRect.X * x, srcRect.Y * y, srcRect.Width * x, srcRect.Height * y);
    }

    private void PaintBar(Rect bar)
    {
        if (bar.Width > 0f && bar.Height > 0f) Gui.Picture(bar, fillTexture);
    }
}
