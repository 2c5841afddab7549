/*
 * Averages the rate at which the camera on its node renders, and writes it to a text. CountFrame
 * hangs on the camera's BeforeRender only while the script is enabled; without a camera nothing is
 * counted.
 */
using static System.FormattableString;

namespace Tumbletrack.Game;

/// <summary>Counts the frames of the camera that carries it, and shows their rate.</summary>
public sealed class FPSTextMesh : Script
{
    private const float WindowSeconds = 1f;
    private const int FewestFrames = 5;

    public WorldText targetTextMesh = null!;

    private int frameCounted;
    private float lastSecRealTimer;
    private float lastFrameRealTime;

    protected override void OnCreate() => lastSecRealTimer = Clock.RealTime;

    protected override void OnEnabled() => Get<Camera>()?.BeforeRender += CountFrame;

    protected override void OnDisabled() => Get<Camera>()?.BeforeRender -= CountFrame;

    private void CountFrame()
    {
        frameCounted++;
        lastFrameRealTime = Clock.RealTime;
        var elapsed = lastFrameRealTime - lastSecRealTimer;
        // Both limits must be met: at 2 frames a second the fifth frame comes after 2.5 seconds,
        // and 5 / 2.5 shows as 2.0 fps.
        if (elapsed < WindowSeconds || frameCounted < FewestFrames) return;

        targetTextMesh.Text = Invariant($"{frameCounted / elapsed:F1} fps");
        (frameCounted, lastSecRealTimer) = (0, lastFrameRealTime);
    }
}
