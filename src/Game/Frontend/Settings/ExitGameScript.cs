namespace Tumbletrack.Game;

/// <summary>The quit dialog that the back key opens on the main page.</summary>
public sealed class ExitGameScript : PageBox
{
    /// <summary>Lets the click and the voice be heard first.</summary>
    private const float AnswerSeconds = 0.5f;

    public GuiButton btnExit = null!;

    /// <summary>Stays in the game.</summary>
    public GuiButton btnPlay = null!;

    public override void Show()
    {
        if (!isShow) SetOpen(true);
    }

    public override void Hide()
    {
        // A second tap's closing would unlock the page under whatever window has opened since.
        Timers.Cancel(Hide);
        SetOpen(false);
    }

    public override void _Update()
    {
        if (btnExit.GetButtonPress())
        {
            Timers.After(AnswerSeconds, quit);
            PlayClick();
        }
        else if (btnPlay.GetButtonPress())
        {
            SoundControllerScript.identity().PlayMessageSound(Sounds.PowerUpMessage);
            Timers.After(AnswerSeconds, Hide);
            PlayClick();
        }
    }

    public static void quit()
    {
        if (GameConfig.OldEnableFlurry) FlurryPlugin.onEndSession();
        Prefs.Flush();
        App.Quit();
    }
}
