/*
 * Stops and releases the hero for tutorial steps and messages, and runs the fades around boss
 * fights. ReachTutorialStep and ReachMessage stop the hero through WaitForPlayer, and
 * EndStepOfTutorial lets it go again. ReachBoss keeps its message id in prevBossMsgId for the
 * farewell in FadeOut, while FadeIn turns a reversed camera back and frees the buttons. The flag
 * move, which the jump and lane code also check, is what these locks switch.
 */
namespace Tumbletrack.Game;

// Tutorial steps, messages and fades, and the locks that hold the hero still.
public sealed partial class ActorScript
{
    private const float ButtonsAgainSeconds = 1f;
    private const float BossMessageDelay = 1.2f;
    private const float BossMessageSeconds = 4f;
    private const float BossFarewellSeconds = 2f;
    private const float BossWarningSeconds = 2.5f;
    private const float SceneFadeSeconds = 1.5f;
    /// <summary>
    /// A boss with this id gets neither a greeting nor a farewell.
    /// </summary>
    private const int NoMessageId = 404;
    private const string BellMessage = "3";

    /// <summary>A tutorial step or a message has stopped the hero and waits for the player.</summary>
    public bool isTutorialStop;

    /// <summary>The camera faces the hero, as in some boss fights.</summary>
    public bool isReverseCamera;
    public int prevBossMsgId;

    /// <summary>The hero sits on a slingshot's pad, waiting to be launched.</summary>
    public bool IsOnSlingshot => Node.Parent is not null;

    public bool ShowMessageBox(int _msgId, float _delay, float _end, bool _isBoss, bool _tutoral, int _headId = GameConfig.HeadIconId) =>
        actorMsgController.ShowTextureWith(_msgId, _delay, _end, _isBoss, _tutoral, _headId);

    public void ReverseCamera(bool _isReverse)
    {
        isReverseCamera = _isReverse;
        if (_isReverse) cameraController.ReverseCamera();
        else cameraController.AnimationCallBack();
    }

    /// <summary>
    /// Unlocking sets the time scale even when the hero may not move yet: on a slingshot's pad
    /// LockMove(false) does so but leaves move false. Once the game is over, move keeps its value
    /// whatever is asked.
    /// </summary>
    public void LockMove(bool _lock)
    {
        if (!_lock) GameData.SetDefTimeScale();
        if (!GameData.GameOver) move = !_lock && !IsOnSlingshot;
    }

    /// <summary>
    /// Unlike LockMove, this leaves the time scale alone and does not look at the slingshot; a
    /// paused or finished game keeps move as it is.
    /// </summary>
    public void ReStartMove()
    {
        if (!GameData.Pause && !GameData.GameOver) move = true;
    }

    public bool CanPause() => move && !tutorialController.IsTutorial() && !actorMsgController.isShow && !cameraController.isShowMask();

    /// <summary>Whether a tutorial step refuses the player's swipe. Any swipe will do.</summary>
    public bool UpdateTutorialFollow() => false;

    /// <summary>
    /// Does nothing unless WaitForPlayer has stopped the hero, so a second call is ignored, even
    /// one that asks to finish the tutorial.
    /// </summary>
    public void EndStepOfTutorial(bool _finishAll)
    {
        if (!isTutorialStop) return;

        move = true;
        isTutorialStop = false;
        tutorialController.Hide();
        actorMsgController.Hide();
        if (_finishAll) FinishAllTutorial();
    }

    public void FinishAllTutorial() => tutorialController.FinishTutorial();

    private void ReachTutorialStep(string step)
    {
        if (!tutorialController.IsTutorial()) return;

        // The end marker finishes the tutorial without stopping the hero; another step stops it,
        // and the step's name is also the animation's name.
        if (step == TrackNames.EndTutorial)
        {
            FinishAllTutorial();
            Log.Info(step);
            Timers.After(ButtonsAgainSeconds, DisplayGameButton);
            return;
        }

        WaitForPlayer();
        tutorialController.PlayAnimation(step);
    }

    private void ReachMessage(string id)
    {
        if (id == TrackNames.NoMessage) return;
        // These ids are only heard, and the hero runs on. Id "3" gets past this test: it stops the
        // hero, shows message 3, then rings the bell and plays its message sound.
        if (id is "1" or "2" or "22" or "23" or "24" or "25" or "26" or "27")
        {
            soundController.PlayMessageSound(id);
            return;
        }

        WaitForPlayer();
        ShowMessageBox(ParseInt(id), 0f, 0f, _isBoss: false, _tutoral: false);
        if (id != BellMessage) return;

        soundController.PlaySoundEffect(Sounds.Bell);
        soundController.PlayMessageSound(id);
    }

    private void WaitForPlayer()
    {
        move = false;
        isTutorialStop = true;
        touchController.LockAllButton(true, false, true);
    }

    private void ReachBoss(string id)
    {
        GameData.SetGameSpeed(GameData.DefineGameSpeed);
        soundController.PlayBGMusic(Sounds.BossMusic);
        prevBossMsgId = ParseInt(id);
        if (prevBossMsgId != NoMessageId)
        {
            ShowMessageBox(prevBossMsgId, BossMessageDelay, BossMessageSeconds, _isBoss: true, _tutoral: true);
        }

        touchController.LockAllButton(true, true, false);
        if (isXChanged) XChangeBack();
    }

    private void FadeOut(string kind)
    {
        // A kind other than the two black fades counts as a boss warning, which returns before
        // AddSpeed is reached.
        if (kind is not (TrackNames.BlackFade or TrackNames.BossBlackFade))
        {
            soundController.PlaySoundEffect(Sounds.BossWarning);
            cameraController.ShowBlackMesk(true, BossWarningSeconds, false, 0f);
            cameraController.ShowBossWarningMesk();
            touchController.LockAllButton(true, true, false);
            return;
        }

        GameData.AddSpeed(false);
        cameraController.ShowBlackMesk(false);
        touchController.LockAllButton(true, false, false);
        if (kind == TrackNames.BossBlackFade && prevBossMsgId != NoMessageId)
        {
            ShowMessageBox(prevBossMsgId, 0f, BossFarewellSeconds, _isBoss: true, _tutoral: false);
        }
    }

    private void FadeIn()
    {
        // The screen is still black, so a hitch would go unseen; the collection runs beside the game all the same.
        Garbage.CollectBeside();
        Assets.UnloadUnused();
        // Turning the camera back here hides the jump in view behind the black screen, and
        // ReverseCamera also clears the flag, so the next fade skips this.
        if (isReverseCamera)
        {
            Log.Info("unload unused object...");
            ReverseCamera(false);
        }

        cameraController.HoldBlackMesk(true, 0f);
        soundController.PlayBGMusic(Sounds.RunMusic);
        touchController.UnLockAllButton();
    }

    private void FadeToNextScene()
    {
        cameraController.ShowBlackMesk(true, SceneFadeSeconds, false, 0f);
        GameData.AddSpeed(false);
    }
}
