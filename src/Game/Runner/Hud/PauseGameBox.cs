/*
 * Shows the run's figures during a pause and waits for one of two buttons. Show fills in the
 * figures and activates the child; OnFrame then polls the buttons until Hide switches off both the
 * child and this script. Because Hide clears Enabled, whoever opens the box must set it again, as
 * PauseRun does before calling Show.
 */
namespace Tumbletrack.Game;

/// <summary>The pause dialog of the run and of the battle. Its opener enables it and sets the pause flag.</summary>
public sealed class PauseGameBox : Script
{
    /// <summary>Holds all that is seen.</summary>
    public Node? child;
    public NumObjectScript scoreDisplay = null!;
    public NumObjectScript coinDisplay = null!;

    /// <summary>The metres.</summary>
    public NumObjectScript micDisplay = null!;

    /// <summary>Leaves for the main page, banking nothing.</summary>
    public GuiButton btnMain = null!;
    public GuiButton btnPlay = null!;
    public bool display;

    protected override void OnFrame()
    {
        if (display && ClickButton()) SoundControllerScript.identity().PlaySoundEffect(Sounds.Select);
    }

    public void DelayShow(float _second) => Timers.After(_second, Show);

    public void Show()
    {
        if (child is null) return;

        GameData.SetTimeScale(1f);
        display = true;
        child.SetActiveDeep(true);
        init();
    }

    public void Hide()
    {
        if (child is null) return;

        display = Enabled = false;
        child.SetActiveDeep(false);
    }

    /// <summary>
    /// Goes by the child's active state, not by Enabled. The run's UnLockAllButton and
    /// UnLockActorMove ask this, and do nothing while it is true.
    /// </summary>
    public bool IsEnable() => child is { ActiveSelf: true };

    public void init()
    {
        coinDisplay.setValue(GameData.Coins);
        scoreDisplay.setValue(ScoreDisplay.ShownScore);
        micDisplay.setTail("m");
        micDisplay.setValue((int)GameData.Metre);
    }

    public bool ClickButton()
    {
        if (btnMain.GetButtonDown()) Scenes.Load(GameConfig.SCREEN_MAIN);
        else if (btnPlay.GetButtonDown()) Resume();
        else return false;
        return true;
    }

    private void Resume()
    {
        SoundControllerScript.identity().PauseAll(false);
        if (GameData.CurrentPageFlag == GameData.PageFlag.GameRoom && Room_TouchController.identity() is { } run)
        {
            run.btnPause.ChangeButtonSwitchIndex(0);
            // ResumeRun pauses the sound again through LockAllButton, so in the run it stays
            // paused until the countdown ends.
            run.ResumeRun();
        }
        else if (Battle_TouchController.identity() is { } battle)
        {
            battle.btnPause.ChangeButtonSwitchIndex(0);
            battle.UnLockAllButton();
        }
        Hide();
    }
}
