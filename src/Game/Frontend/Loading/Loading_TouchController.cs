namespace Tumbletrack.Game;

/// <summary>The start-up splash: fades through its pictures, which a tap skips, and then opens the main page.</summary>
public sealed class Loading_TouchController : TouchController
{
    public const string FadeClip = "FadeInAnimation";

    private const float HoldSeconds = 2f;
    private const float SecondsBetweenTaps = 1f;

    /// <summary>The first one carries the fade.</summary>
    public ClipPlayer[] LoginPage = [];

    /// <summary>The pictures, in order.</summary>
    public Texture[] _loginTextur = [];

    public ScreenPicture _texture = null!;

    /// <summary>The first one is shown over the first picture.</summary>
    public Texture[] _iconTexture = [];

    public ScreenPicture _icon = null!;
    public int index;
    public bool IsChangeLevel;

    private float TouchedTime;
    private PointerTrack tap;

    private ClipState Fade => LoginPage[0][FadeClip]!;

    protected override void OnStart()
    {
        index = 0;
        _texture.Tint = Color.Black;
        _icon.Texture = _iconTexture[0];
        _icon.Node.LocalScale = new Vector3(_iconTexture[0].Width, _iconTexture[0].Height, 1f);
        FadeIn();
        Log.Info("Start Game!!!");
    }

    protected override void OnFrame()
    {
        if (IsChangeLevel || tap.Follow() != PointerStep.Began || Clock.PhysicsTime < TouchedTime + SecondsBetweenTaps) return;

        TouchedTime = Clock.PhysicsTime;
        FadeOut();
    }

    /// <summary>The splash has no buttons.</summary>
    public static bool TouchButton() => false;

    /// <summary>The splash has no keys.</summary>
    public static bool InputButton() => false;

    /// <summary>A long touch counts as a tap and no more.</summary>
    public static void LongTouch()
    {
    }

    /// <summary>There is nobody to steer on the splash.</summary>
    public static void ControllActor()
    {
    }

    public void FadeIn()
    {
        if (index < _loginTextur.Length) _texture.Texture = _loginTextur[index];
        PlayFade(from: 0f, speed: 1f);
        Timers.After(Fade.Length + HoldSeconds, FadeOut);
    }

    public void FadeOut()
    {
        Timers.CancelAll();
        if (Next())
        {
            PlayFade(from: 1f, speed: -1f);
            Timers.After(Fade.Length, ChangeTexture);
            return;
        }

        LoginPage[0].Stop();
        _texture.Texture = _loginTextur[^1];
        _texture.Tint = Color.Neutral;
        _icon.Texture = null;
        IsChangeLevel = true;
        Timers.After(0f, ChangeScene);
    }

    public void ChangeTexture()
    {
        _icon.Texture = null;
        FadeIn();
    }

    public static void ChangeScene() => Scenes.Load(GameConfig.SCREEN_MAIN);

    /// <summary>Moves on to the next picture; false after the last.</summary>
    public bool Next()
    {
        if (index + 1 >= _loginTextur.Length) return false;

        index++;
        return true;
    }

    private void PlayFade(float from, float speed)
    {
        Fade.NormalizedTime = from;
        Fade.Speed = speed;
        LoginPage[0].Play(FadeClip);
    }
}
