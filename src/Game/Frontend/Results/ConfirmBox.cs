/*
 * Runs the revive offer from Show until it ends in Revive or Exit. OnFrame reads the buttons and
 * watches the countdown: paying or finishing a video revives, and a countdown that runs out opens
 * the results. While a video is pending, isWatchingVideo suspends both. Either ending hides the
 * box and disables the script, so it must be enabled again before the next offer.
 */
namespace Tumbletrack.Game;

/// <summary>The timed offer to go on after a death, for gold or for a video. It is enabled only while it is due or open.</summary>
public sealed class ConfirmBox : Script
{
    public Node? child;
    public ProccessBar? proccessBar;
    public GuiButton btnConfirmYes = null!;

    /// <summary>Hurries the countdown.</summary>
    public GuiButton btnConfirmNo = null!;
    public GuiButton btnFreeRevive = null!;
    public NumObjectScript? bestScore;
    public bool display;

    // Revives outside the run.
    private Action? CallBackFunction;
    private bool isWatchingVideo;

    protected override void OnFrame()
    {
        // The flag still being set with no video pending means no reward came, so the countdown
        // resumes.
        if (isWatchingVideo && !DUAdPluginQorvaAndroid.IsVideoPending) StopWatching();
        if (!display || isWatchingVideo) return;

        if (btnConfirmYes.GetButtonDown())
        {
            SoundControllerScript.identity().PlaySoundEffect(Sounds.Select);
            RePlay();
        }
        else if (btnConfirmNo.GetButtonDown())
        {
            SpeedUp();
        }
        else if (btnFreeRevive.GetButtonPress())
        {
            WatchVideo();
        }

        // Both flags are tested again because a button handled above may have just revived the
        // player or started a video; an ended countdown must not open the results as well.
        if (display && !isWatchingVideo && proccessBar is { isEnd: true }) Exit();
    }

    public void Show(Action callBack, bool _reStart)
    {
        CallBackFunction = callBack;
        Show(_reStart);
    }

    public void Show(bool _reStart)
    {
        if (child is null) return;

        display = true;
        child.SetActiveDeep(true);
        Node.SendDown<ConfirmBoxChild_Replay>(price => price.UpdateConfirmBoxChild());
        // A run that beats the record shows its own score: best 1200 and score 1500 give 1500,
        // capped at MaxDisplayed before the cast.
        bestScore?.setValue((int)Math.Min(Math.Max(PlayerPref.Record.best, GameData.Score), GameData.MaxDisplayed));
        PlayProccess(_reStart);
        SoundControllerScript.identity().PlayMessageSound(Rng.Range(0, 2) == 0 ? Sounds.ReviveMessage : Sounds.OtherReviveMessage);
        Interstitials.ShowBottomBanner();
    }

    public void DelayShow(float _second) => Timers.After(_second, ShowDelayBox);

    public void ShowDelayBox() => Show(_reStart: true);

    public void Hide()
    {
        // Stopped ahead of the child check, so the countdown halts even for a box without a child.
        proccessBar?.Stop();
        if (child is null) return;

        display = false;
        child.SetActiveDeep(false);
        Interstitials.HideBottomBanner();
    }

    /// <summary>The paid revive; without the gold, nothing happens.</summary>
    public void RePlay()
    {
        // A refusal leaves the box open and the countdown running.
        if (!PlayerPref.Record.ReplayGame(GameData.GetReplayGold())) return;

        PlayerPref.Current.Save();
        Revive();
    }

    /// <summary>Gives way to the results.</summary>
    public void Exit()
    {
        Hide();
        var results = Room2DLayer.identity()!.endGameScoreBox;
        results.Enabled = true;
        results.Show(_lockRePlay: false);
        Enabled = false;
    }

    public void SpeedUp() => proccessBar?.SpeedUp();

    public void PlayProccess(bool _reStart)
    {
        proccessBar?.Init(_reStart);
        proccessBar?.Play();
    }

    /// <summary>The countdown holds while the video plays.</summary>
    private void WatchVideo()
    {
        Log.Info(nameof(btnFreeRevive));
        // Checked before the countdown stops, so with no video to play the offer simply runs on.
        if (!DUAdPluginQorvaAndroid.isVideoAdPlayable()) return;

        isWatchingVideo = true;
        proccessBar?.Stop();
        DUAdPluginQorvaAndroid.playVideoAD((watched, _) =>
        {
            // An unfinished view leaves the flag set; OnFrame clears it once the video is no
            // longer pending.
            if (!watched) return;

            isWatchingVideo = false;
            Revive();
        });
    }

    /// <summary>The video was cancelled or has failed.</summary>
    private void StopWatching()
    {
        isWatchingVideo = false;
        proccessBar?.Resume();
    }

    private void Revive()
    {
        Hide();
        Enabled = false;
        // In the game room the actor itself resumes; elsewhere the callback given to Show runs
        // first, then GameData.RePlay.
        if (GameData.CurrentPageFlag == GameData.PageFlag.GameRoom)
        {
            ActorScript.identity()!.RePlay();
            return;
        }

        CallBackFunction?.Invoke();
        GameData.RePlay(true);
    }
}
