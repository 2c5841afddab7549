/*
 * Drives the battle from its start through fighting and pausing to a win or loss. RunState, meant
 * to run once a frame, hands over to the method for the current state, and setInterfaceState makes
 * each change, restarting the state's timer and step. A win comes PRE_WIN_BATTLE_TIME after
 * onLastEnemyDie; End then freezes game time, and Leave restores it and calls the PlayerPref
 * action that follows. State timers use real time, so they run on while Clock.Scale is 0.
 */
namespace Tumbletrack.Game;

public sealed partial class BattleMain
{
    /// <summary>Seconds of game time between the last enemy's death and the win, for gathering the coins.</summary>
    public const float PRE_WIN_BATTLE_TIME = 10f;

    public const int POPUP_NAME_GROUP_ID = (int)TextResGroupEnum.POPUP;

    private const int QuitText = 50;
    private const int RetireText = 66;

    // Real seconds.
    private const float StartSeconds = 2f;
    private const float LabelSeconds = 0.5f;
    private const float LongestLossSeconds = 10f;

    private InterfaceState state;
    private InterfaceState escapeDialogBackState;
    /// <summary>
    /// Which question CONFIRMING asks, or Done once Leave has acted; setInterfaceState puts it back
    /// to Entered.
    /// </summary>
    private Step stateStep;
    private float stateStartTime;

    // Set once the last enemy has died. The clock's fraction of a second then runs on as the win timer.
    private bool preWinBattle;
    private int battleDuration;
    private float battleDurationSubSec;
    private bool pauseBattleDuration;

    /// <summary>
    /// Order matters: IsOver and ShowHudForState compare states by position, so a new one must go
    /// on the right side of RUNNING_LAST.
    /// </summary>
    public enum InterfaceState
    {
        INIT, STARTING, RUNNING, PAUSED, CONFIRMING, MENU_1, PAUSED_LAST, RUNNING_LAST,
        WINNING, WIN_REPORT, LOSING, LOSE_REPORT, REPORT_END,
    }

    private enum Step { Entered, CONFIRMING_RETIRE, CONFIRMING_APP_QUIT, Done }

    public InterfaceState State => state;

    /// <summary>The battle has been won or lost.</summary>
    public bool IsOver => state > InterfaceState.RUNNING_LAST;

    /// <summary>Holds the battle's clock and the win timer.</summary>
    public bool PauseBattleDuration { get => pauseBattleDuration; set => pauseBattleDuration = value; }

    private bool IsFighting => state == InterfaceState.RUNNING;

    private float RealSecondsInState => Clock.RealTime - stateStartTime;

    private static bool ScreenTapped => Input.PointerDown || Input.Touches is [{ Phase: TouchPhase.Began }, ..];

    public void setInterfaceState(InterfaceState newState)
    {
        (state, stateStartTime, stateStep) = (newState, Clock.RealTime, Step.Entered);
        if (newState is InterfaceState.PAUSED or InterfaceState.RUNNING) pauseButton.ToggleButtonDown = newState == InterfaceState.PAUSED;
        ShowHudForState();
    }

    public void onLastEnemyDie()
    {
        // A second call would restart the win timer and copy the end effects again.
        if (preWinBattle) return;

        (preWinBattle, battleDurationSubSec) = (true, 0f);
        foreach (var spawner in enemySpawnerRoot?.Node.GetAllInChildren<EnemySpawner>() ?? []) spawner.Enabled = false;
        foreach (var unit in Unit.livingUnits) unit.Get<UnitAI>()?.aiClearTarget(willFindTarget: false);
        foreach (var effect in enemySpawnerRoot?.spawnProgramme?.endStageEffects ?? []) effect.Copy();
    }

    private void RunState()
    {
        switch (state)
        {
            case InterfaceState.STARTING: RunStarting(); break;
            case InterfaceState.RUNNING: RunFight(); break;
            case InterfaceState.PAUSED: RunPauseMenu(); break;
            case InterfaceState.CONFIRMING: RunConfirmation(); break;
            case InterfaceState.WINNING when RealSecondsInState >= LabelSeconds:
                Leave(PlayerPref.identity()?.battleWinAction);
                break;
            // A tap counts only in the frame it happens, and from half a second on; without one
            // the label stays for ten seconds.
            case InterfaceState.LOSING when RealSecondsInState >= (ScreenTapped ? LabelSeconds : LongestLossSeconds):
                Leave(PlayerPref.identity()?.battleRetireAction);
                break;
        }
    }

    private void RunStarting()
    {
        // One step per call, whatever Wait is yielded. Loading time counts towards StartSeconds,
        // so after three seconds of loading the fight starts at once.
        if (createTeamMemberFinish?.MoveNext() == true) return;

        // The countdown gives time to copy the first arrivals.
        enemySpawnerRoot?.CopyAheadOfNextEvent();

        createTeamMemberFinish = null;
        if (RealSecondsInState <= StartSeconds) return;

        setInterfaceState(InterfaceState.RUNNING);
        enemySpawnerRoot?.Enabled = enemySpawnerRootInitEnabled;
        // AddTeamMember switched this controller off when it made the first member.
        playerUnit?.unitControllerComponent?.Enabled = true;
    }

    private void RunFight()
    {
        // ReplaceFallenMember comes last because it switches members: it may run only once the
        // controlled unit has finished dying. The return keeps a win from being declared while the
        // whole team is dead.
        if (playerUnit is { unitAttribComponent.IsDead: true } && playerUnit.isDyingFinish() && !ReplaceFallenMember())
        {
            playerAllDeadCallback?.Invoke();
            return;
        }

        if (preWinBattle && battleDurationSubSec >= PRE_WIN_BATTLE_TIME) End(won: true);
        ReadMemberKeys();
    }

    private void RunPauseMenu()
    {
        if (continueButton.GetButtonPress()) Resume();
        else if (retireButton?.GetButtonPress() == true) Confirm(Step.CONFIRMING_RETIRE, RetireText);
        else if (zoomLevelButton?.GetButtonPress() == true) setZoomLevel((curZoomLevel + 1) % cameraFov.Length, writePlayerPref: true);
        else if (Input.IsDown(Key.Escape)) Confirm(Step.CONFIRMING_APP_QUIT, QuitText);
        else return;

        PlayButtonSound();
    }

    /// <summary>A pause of the page's making is ended by the page, which also frees the units.</summary>
    private void Resume()
    {
        if (GameData.Pause && Battle_TouchController.identity() is { } page)
        {
            page.PrepareRunGame();
            return;
        }

        setInterfaceState(InterfaceState.RUNNING);
        // setInterfaceState has just cleared ToggleButtonDown, so this clears the swap too.
        pauseButton.SwapUpDownTexture = pauseButton.ToggleButtonDown;
        Clock.Scale = 1f;
    }

    private void Confirm(Step question, int text)
    {
        // Saved before setInterfaceState overwrites state; stateStep is set after that call,
        // because the call resets it.
        escapeDialogBackState = state;
        setInterfaceState(InterfaceState.CONFIRMING);
        stateStep = question;
        DialogMenu.setDialogText(confirmDialogText, confirmDialogTestStr, TextResLang.get((TextResGroupEnum)POPUP_NAME_GROUP_ID, text));
        confirmNoButton.SetEnable(true);
        Clock.Scale = 0f;
    }

    private void RunConfirmation()
    {
        if (confirmYesButton.GetButtonPress())
        {
            // Retiring after the last enemy has died still counts as a win, since preWinBattle is
            // then set.
            if (stateStep == Step.CONFIRMING_APP_QUIT) App.Quit();
            else End(won: preWinBattle);
        }
        else if (confirmNoButton.GetButtonPress() || Input.IsDown(Key.Escape))
        {
            // The clock stays stopped, so the battle does not run on behind the pause menu.
            setInterfaceState(escapeDialogBackState);
        }
    }

    private void End(bool won)
    {
        setInterfaceState(won ? InterfaceState.WINNING : InterfaceState.LOSING);
        playMusic(won ? winningAudioClip : losingAudioClip, loop: false);
        Clock.Scale = 0f;
    }

    private void Leave(Action? way)
    {
        // RunState comes here on each call while the state lasts; the step lets the action run
        // only once.
        if (stateStep == Step.Done) return;

        stateStep = Step.Done;
        Clock.Scale = 1f;
        way?.Invoke();
    }
}
