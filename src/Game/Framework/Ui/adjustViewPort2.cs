/*
 * Scales the camera's field of view and orthographic size to suit the screen's shape. The work
 * hangs on the camera's BeforeRender event while the script is enabled, and is redone only when
 * the screen's size changes. Each fit starts from the values saved at the first one, so resizes do
 * not compound.
 */
namespace Tumbletrack.Game;

/// <summary>Widens its camera's view on screens taller than 2:3, so that nothing is lost at the sides.</summary>
public sealed class adjustViewPort2 : Script
{
    public const int BASE_VIEWPORT_WIDTH = DesignScreen.Width;
    public const int BASE_VIEWPORT_HEIGHT = DesignScreen.Height;

    private Camera? camera;
    private int lastScreenWidth;
    private int lastScreenHeight;
    private bool takeCameraSetting;
    private float oriFieldOfView;
    private float oriOrthographicSize;

    protected override void OnEnabled()
    {
        camera = Node.Get<Camera>();
        camera?.BeforeRender += Fit;
    }

    protected override void OnDisabled() => camera?.BeforeRender -= Fit;

    private void Fit()
    {
        if (camera is null || (Screen.Width == lastScreenWidth && Screen.Height == lastScreenHeight)) return;

        if (!takeCameraSetting)
        {
            takeCameraSetting = true;
            oriFieldOfView = camera.FieldOfView;
            oriOrthographicSize = camera.OrthographicSize;
        }

        // With a 2:3 base, a 1000 by 2000 screen gives 4000 / 3000 = 1.33. Wider screens give less
        // than 1 and are held at 1, which leaves the camera's own settings.
        var widening = MathF.Max(1f, Screen.Height * BASE_VIEWPORT_WIDTH / (float)(Screen.Width * BASE_VIEWPORT_HEIGHT));
        camera.FieldOfView = oriFieldOfView * widening;
        camera.OrthographicSize = oriOrthographicSize * widening;
        lastScreenWidth = Screen.Width;
        lastScreenHeight = Screen.Height;
    }
}
