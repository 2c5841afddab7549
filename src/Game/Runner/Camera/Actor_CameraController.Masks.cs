namespace Tumbletrack.Game;

// What is laid over the picture: the masks, the boss effects and the hero's blink.
public sealed partial class Actor_CameraController
{
    private const float BlinkSeconds = 0.2f;
    private const float TailEffectSeconds = 1f;

    /// <summary>The mask of reversed controls, then the black mask.</summary>
    public ScreenPicture?[] Maskes = [];

    /// <summary>Templates of the boss warning, the coin-road flash and the boss transition. Each must remove itself.</summary>
    public Node?[] MaskObjes = [];

    /// <summary>How long the hero blinks.</summary>
    public float fadeTime = 3f;

    /// <summary>The hero is blinking.</summary>
    public bool fadeInOutPlayer;

    /// <summary>The screen is blacked out, and must not be paused.</summary>
    public bool showedBlackMesk;

    private Node? bossWarning;
    private float fadeEndTime;

    private ScreenPicture? ReverseMask => Maskes.ElementAtOrDefault(0);
    private ScreenPicture? BlackMask => Maskes.ElementAtOrDefault(1);

    public bool isShowMask() => bossWarning.IsLive() || showedBlackMesk;

    /// <summary>Whether the boss warning is up, whichever mask is asked about.</summary>
    public bool isShowMask(int id) => bossWarning.IsLive();

    /// <summary>Makes the hero blink. A blink that is running is not lengthened.</summary>
    public void DisplayFlashingMask()
    {
        if (fadeInOutPlayer) return;

        fadeInOutPlayer = true;
        fadeEndTime = Clock.PhysicsTime + fadeTime;
        Timers.Every(0f, BlinkSeconds, FlashingMask);
    }

    /// <summary>Blacks the screen out at once.</summary>
    public void ShowBlackMesk(bool tailEffect)
    {
        if (BlackMask is not { } mask) return;

        mask.Node.SetActive(true);
        mask.Tint = Color.Neutral;
        showedBlackMesk = true;
        if (tailEffect) Timers.After(TailEffectSeconds, ShowBossbeforeTranstion);
    }

    /// <summary>Fades to black over some seconds.</summary>
    public void ShowBlackMesk(bool show, float time, bool tailEffect, float delayTime)
    {
        if (BlackMask is not { } mask) return;

        if (show)
        {
            mask.Node.SetActive(true);
            FadeToBlack(1f / time);
        }
        if (tailEffect) Timers.After(time, ShowBossbeforeTranstion);
    }

    /// <summary>Lifts the black mask and announces the boss, or without <paramref name="tailEffect"/> plays the mask's clip.</summary>
    public void HoldBlackMesk(bool tailEffect, float delay)
    {
        if (!tailEffect || BlackMask is not { } mask)
        {
            HoldBlackMesk(1f);
            return;
        }

        showedBlackMesk = false;
        mask.Get<ClipPlayer>()?.Stop();
        mask.Node.SetActive(false);
        Timers.After(delay, ShowBossbeforeTranstion);
    }

    public void HoldBlackMesk(float speed)
    {
        showedBlackMesk = false;
        FadeToBlack(speed);
    }

    public void ShowReverseMesk(bool show)
    {
        ReverseMask?.Tint = Color.Neutral;
        ReverseMask?.Node.SetActive(show);
    }

    /// <summary>Fades the mask over the last five of the seconds left.</summary>
    public void SetReverseMeskColor(float color) => ReverseMask?.Tint = Color.Neutral.WithAlpha(Maths.Clamp(color / 10f, 0.1f, 0.5f));

    public void ShowBossWarningMesk() => bossWarning = MaskObjes.ElementAtOrDefault(0)?.Copy(Vector3.Zero, Quaternion.Identity);

    public void ShowFitCoinMesk()
    {
        if (MaskObjes.ElementAtOrDefault(1)?.CopyUnder(Node) is not { } flash) return;

        flash.LocalPosition = new(0f, -1.03f, 3.07f);
        flash.LocalEuler = new(280f, 0f, 0f);
    }

    public void ShowBossbeforeTranstion() => MaskObjes.ElementAtOrDefault(2)?.Copy(Vector3.Forward, Quaternion.Identity);

    private void FadeToBlack(float speed)
    {
        if (BlackMask?.Get<ClipPlayer>() is not { } player) return;

        player[Clips.BlackMask]?.Speed = speed;
        player.Play(Clips.BlackMask);
        player.Sample();
    }

    private void FlashingMask()
    {
        fadeInOutPlayer = Clock.PhysicsTime < fadeEndTime;
        Lens.ShowLayer(Layers.Player, !fadeInOutPlayer || !Lens.ShowsLayer(Layers.Player));
        if (!fadeInOutPlayer) Timers.Cancel(FlashingMask);
    }
}
