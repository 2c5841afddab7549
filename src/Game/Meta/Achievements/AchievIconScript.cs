/*
 * Asks the achievement controller once at start, and again whenever init is called after a claim,
 * whether a reward waits, then toggles the picture each second while one does.
 */
namespace Tumbletrack.Game;

/// <summary>The badge that blinks on the main page while an achievement's reward waits.</summary>
public sealed class AchievIconScript : Script
{
    private const float BlinkSeconds = 1f;

    public AchievController achievController = null!;
    public ScreenPicture mainTexture = null!;
    public bool show;
    public float nextTextureTime;

    protected override void OnStart() => init();

    protected override void OnStep()
    {
        if (!show || Clock.Time < nextTextureTime) return;

        mainTexture.Enabled = !mainTexture.Enabled;
        // Adding to the due time, not to the present time, keeps the rhythm free of frame delays.
        nextTextureTime += BlinkSeconds;
    }

    public void init()
    {
        Show(achievController.HasGift());
        // Show(true) only sets the timer, so the picture is switched on here.
        mainTexture.Enabled = show;
    }

    public void Show(bool _show)
    {
        if (_show) nextTextureTime = Clock.Time + BlinkSeconds;
        else mainTexture.Enabled = false;
        show = _show;
    }
}
