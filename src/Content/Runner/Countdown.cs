/*
 * Stacks the numbers in one place, hidden, and builds a single clip that shows them one after
 * another, a second each.
 */
namespace Tumbletrack.Content;

/// <summary>The "3, 2, 1" before a paused game goes on. Nothing of it shows until its clip is played.</summary>
public static class Countdown
{
    private const int Seconds = 3;

    public static ClipPlayer AddToScene()
    {
        var root = Ui.Root("Countdown", depth: Ui.WindowDepth);
        var clip = new ClipBuilder("Countdown", Seconds);
        for (var start = 0; start < Seconds; start++)
        {
            // The clip finds its nodes by these names, so scene and clip must use the same ones.
            // Start 0 gives "Second0" and the number "3".
            var (name, number) = ($"Second{start}", $"{Seconds - start}");
            root.Group(name, 0f, 120f)
                .Picture(number, Pictures.Caption(number, 220, 260, TextLook.Gold(210f))).Tint = Color.Neutral.WithAlpha(0f);
            clip.Scale(name, start, new Vector3(1.8f, 1.8f, 1f)).Scale(name, start + 0.25f, 1f, Ease.Overshoot)
                .Alpha(number, start, 0f).Alpha(number, start + 0.1f, 0.5f).Alpha(number, start + 0.8f, 0.5f).Alpha(number, start + 1f, 0f);
        }
        return root.Animate(clip.Build(), onShow: false);
    }
}
