/*
 * Draws the world into an off-screen picture of twice the screen's width and height, then lays
 * that picture over the screen as one quad. Begin makes or resizes the picture and directs drawing
 * to it; the caller paints, and End turns back to the window and shrinks the result.
 */
namespace Tumbletrack.Desktop;

/// <summary>Smooths the world's edges: it is drawn at twice the size, and shrunk onto the screen.</summary>
internal sealed class Supersampler(ShaderLibrary shaders) : IDisposable
{
    public const int Scale = 2;

    /// <summary>
    /// V is turned over because OpenGL keeps a render target's bottom row first, while the quad is
    /// placed from the top.
    /// </summary>
    private static readonly QuadVertex[] WholeScreen =
    [
        .. new[] { Vector2.Zero, Vector2.UnitX, Vector2.One, Vector2.UnitY }
            .Select(corner => new QuadVertex(new(corner, 0f), corner with { Y = 1f - corner.Y }, Color.White)),
    ];

    private readonly QuadBuffer quad = new();
    private RenderTexture2D target;

    /// <summary>Turns drawing to the big picture, and gives that picture's area.</summary>
    public Rect Begin(Vector2 screenSize)
    {
        var (width, height) = (Scale * (int)screenSize.X, Scale * (int)screenSize.Y);
        // The target starts at 0 by 0, so the first real size creates it: a screen of 1280 by 720
        // needs 2560 by 1440.
        if ((target.Texture.Width, target.Texture.Height) != (width, height))
        {
            Raylib.UnloadRenderTexture(target);
            target = Raylib.LoadRenderTexture(width, height);
            // At half size each screen pixel's centre falls where four big pixels meet, so
            // bilinear filtering averages these four equally.
            Raylib.SetTextureFilter(target.Texture, TextureFilter.Bilinear);
            quad.Upload(WholeScreen);
        }

        Rlgl.EnableFramebuffer(target.Id);
        return new(0f, 0f, width, height);
    }

    public void End(Rect screen)
    {
        Rlgl.DisableFramebuffer();
        Canvas.Confine(screen, screen);
        // A viewport one unit wide and high lets the quad's corners, from 0 to 1, cover the whole
        // screen.
        shaders.UseFlat(Vector2.One);
        // The picture must replace what is on the screen, whatever alpha the world left in it.
        Rlgl.DisableColorBlend();
        Rlgl.EnableTexture(target.Texture.Id);
        quad.Draw(0, 1);
    }

    public void Dispose()
    {
        Raylib.UnloadRenderTexture(target);
        quad.Dispose();
    }
}
