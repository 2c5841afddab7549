namespace Tumbletrack.Game;

/// <summary>Makes a picture, or several, blink.</summary>
public sealed class TextureAnimationScript : Script
{
    private const int LongestDelaySeconds = 7;
    private const int LongestBlinkSeconds = 5;

    public ScreenPicture _Texture = null!;
    public bool show;

    /// <summary>Seconds between toggles.</summary>
    public float speed = 1f;

    /// <summary>Start unasked, after a random delay and at a random pace.</summary>
    public bool IsDelay;

    public float delay;
    public ScreenPicture[] _Textures = [];

    /// <summary>Blink all of <see cref="_Textures"/> instead of <see cref="_Texture"/>.</summary>
    public bool mutTexture;

    private float nextTextureTime;

    protected override void OnStart()
    {
        if (!IsDelay) return;

        delay = Rng.Range(0, LongestDelaySeconds + 1);
        speed = Rng.Range(1, LongestBlinkSeconds + 1);
        Timers.After(delay, AutoShow);
    }

    protected override void OnStep()
    {
        if (!show || Clock.Time < nextTextureTime) return;

        if (mutTexture)
            foreach (var picture in _Textures) picture.Enabled = !picture.Enabled;
        else
            _Texture.Enabled = !_Texture.Enabled;

        ScheduleToggle();
    }

    public void AutoShow() => Show(true);

    public void Show(bool _show)
    {
        show = _show;
        if (show) ScheduleToggle();
        else _Texture.Enabled = false;
    }

    public void init()
    {
        _Texture.Enabled = show;
        ScheduleToggle();
    }

    private void ScheduleToggle() => nextTextureTime = Clock.Time + speed;
}
