/*
 * Runs the battle page from OnFrame, which polls the buttons until the battle is decided and turns
 * a death without a revive offer into the losing state. PauseGame stops time; PrepareRunGame,
 * UnLockAllButton and RunGame end the pause in that order, with a countdown in real time between
 * the last two. GameData.GameOver and GameData.Pause carry the state between these steps. The
 * exits for a win and for giving up are handed to PlayerPref.Current at the start, and the revive
 * offer hangs on a callback of BattleMain.
 */
namespace Tumbletrack.Game;

/// <summary>The battle as a page: its pause, its revive offer, and the ways out of it.</summary>
[HookOrder(HookOrders.BattleInput)]
public sealed class Battle_TouchController : TouchController
{
    private const float CountdownSeconds = 3f;
    private const float PauseButtonHiddenSeconds = 3f;
    private const int KillsAchievement = 13;

    // The achievement that a win counts towards, by round.
    private static readonly int[] WinAchievements = [18, 14, 16, 20, 18];

    public GuiButton btnPause = null!;
    public GuiButton btnTutorPicture = null!;
    public Node tutorPictureRoot = null!;

    /// <summary>The countdown without which a pause cannot end.</summary>
    public ClipPlayer? timerAnimation;
    public Room2DLayer _room2DLayer = null!;
    public InvItemInfo reviveItemInfo = null!;

    private BattleMain? _battleMain;
    private Routine? countdown;

    /// <summary>
    /// False as well while there is no BattleMain, so a pause is refused then.
    /// </summary>
    private bool IsFighting => _battleMain?.State == BattleMain.InterfaceState.RUNNING;

    private bool OffersRevive => _room2DLayer.replayConfirmBox.Enabled;

    private bool OffersTransformation => _room2DLayer.xchangeBox?.IsEnable() == true;

    protected override void OnCreate() => touchController = this;

    protected override void OnStart()
    {
        GameData.CurrentPageFlag = GameData.PageFlag.Battle;
        GameData.SaveTimeScale(1f);
        PlayerPref.Current.battleWinAction = GoBackGameRoom;
        PlayerPref.Current.battleRetireAction = EndRun;
        _battleMain = BattleMain.findInstance;
        _battleMain?.playerAllDeadCallback += ShowReplayConifrmBox;
        btnPause.Node.SetActive(false);
        btnTutorPicture.Node.SetActive(false);
        tutorPictureRoot.SetActive(false);
        // The button was hidden just above, so the player cannot pause in the first three seconds.
        Timers.After(PauseButtonHiddenSeconds, unLockAllButton);
    }

    protected override void OnFrame()
    {
        if (_battleMain?.IsOver == true)
        {
            HidePauseMenu();
            btnPause.Node.SetActive(false);
        }
        else if (!GameData.GameOver)
        {
            if (HandleButtons()) SoundControllerScript.identity().PlaySoundEffect(Sounds.Select);
        }
        else if (IsFighting && !OffersRevive)
        {
            // Reached when GameOver is set and the revive box is no longer enabled. Leaving
            // RUNNING makes IsFighting false, which keeps the next frames out of this branch.
            _battleMain!.setInterfaceState(BattleMain.InterfaceState.LOSING);
        }
    }

    /// <summary>
    /// Pairs with the subscription in OnStart; without it BattleMain would go on calling a page
    /// that is gone.
    /// </summary>
    protected override void OnDestroyed() => _battleMain?.playerAllDeadCallback -= ShowReplayConifrmBox;

    public static new Battle_TouchController? identity() => (touchController as Battle_TouchController).OrNull();

    public bool canPauseGame() => !OffersRevive && !OffersTransformation && !GameData.GameOver && IsFighting;

    public void PauseGame()
    {
        // A countdown that is still running would end this pause behind the player's back.
        countdown?.Stop();
        // Passing false enables the pause button, which a countdown in progress had disabled.
        LockAllButton(false, false, false);
        GameData.Pause = true;
        SoundControllerScript.identity().StopSound();
        _room2DLayer.pauseGameBox.Enabled = true;
        _room2DLayer.pauseGameBox.Show();
        btnTutorPicture.Node.SetActive(true);
        GameData.SetTimeScale(0f);
        _battleMain?.setInterfaceState(BattleMain.InterfaceState.PAUSED);
        Interstitials.Offer();
    }

    /// <summary>Closes the pause and counts down to the fight.</summary>
    public void PrepareRunGame()
    {
        SoundControllerScript.identity().PauseAll(false);
        UnLockAllButton();
    }

    /// <summary>Starts the countdown; the pause box's own resume button comes in here.</summary>
    public void UnLockAllButton()
    {
        HidePauseMenu();
        // The pause button stays disabled during the countdown, until RunGame enables it again
        // through CarryOn.
        LockAllButton(true, false, false);
        if (timerAnimation is null) return;

        timerAnimation.Stop();
        timerAnimation.Play();
        timerAnimation.Get<RealtimeAnimation>()?.WakeOnPlay();
        // A second resume restarts the wait; otherwise the older countdown would end the pause
        // before the animation is through.
        countdown?.Stop();
        // Waits in real time because PauseGame set the time scale to 0, at which a wait in game
        // time would not end.
        countdown = Routines.Start(WaitRealtime(RunGame, CountdownSeconds));
    }

    /// <summary>Ends a pause, unless the battle was decided meanwhile.</summary>
    public void RunGame()
    {
        // The battle may have been decided during the three seconds of countdown, and RUNNING must
        // not overwrite that state.
        if (_battleMain?.IsOver == true) return;

        GameData.Pause = false;
        GameData.SetDefTimeScale();
        CarryOn();
    }

    public void LockAllButton(bool _lock, bool _autoUnlock, bool _displayTimer) => btnPause.SetEnable(!_lock);

    public void unLockAllButton() => btnPause.Node.SetActive(true);

    public void ShowReplayConifrmBox() => ShowReplayConifrmBox(revivePlayerUnit);

    public void ShowReplayConifrmBox(Action _callback)
    {
        // One death gets one offer: the first call sets GameOver below, and further calls return
        // here until a revive clears it.
        if (GameData.GameOver || OffersRevive) return;

        LockAllButton(true, false, false);
        _room2DLayer.replayConfirmBox.Enabled = true;
        _room2DLayer.replayConfirmBox.Show(_callback, true);
        // From here on OnFrame ignores the buttons and canPauseGame refuses. The box is already
        // enabled, so OnFrame does not take the flag for a loss.
        GameData.GameOver = true;
    }

    public void TestShowReplayConifrmBox() => ShowReplayConifrmBox(() => Log.Info("Call Test!"));

    public void ShowEndGameBox()
    {
        _room2DLayer.endGameScoreBox.Enabled = true;
        _room2DLayer.endGameScoreBox.Show(false);
    }

    /// <summary>The way out of a won battle: on to the next stretch of the run.</summary>
    public void GoBackGameRoom()
    {
        var owner = PlayerPref.Current;
        // One kill is left out of the count, and it never goes below zero: 8 kills add 7, while 1
        // or 0 add 0.
        if (_battleMain is not null) owner.prefData.AddAchie(KillsAchievement, Math.Max(_battleMain.killCount - 1, 0), false);
        // A round outside the table counts as round 0: round 2 gives achievement 16, and round 7
        // gives 18.
        var round = GameData.mapRound >= 0 && GameData.mapRound < WinAchievements.Length ? GameData.mapRound : 0;
        owner.prefData.AddAchie(WinAchievements[round], 1, false);
        owner.Save();
        GameData.AdvanceHandOver();
        Clock.Scale = 1f;
        LoadPageScript.helpLoadLevel(GameConfig.SCREEN_GAME_ROOM);
    }

    /// <summary>The way out of a battle that was given up. After a death the results are already on screen.</summary>
    private void EndRun()
    {
        if (GameData.GameOver) return;

        GameData.GameOver = true;
        ShowEndGameBox();
    }

    private void revivePlayerUnit()
    {
        // The potion is made for this one use and destroyed after it; nothing is taken from the
        // inventory here.
        var potion = InvItemData.createItemData(reviveItemInfo, 1, 0);
        _battleMain?.PlayerUnit?.unitAttribComponent.applyItemEffect(potion, skipCurMp: false, realOrTest: true);
        potion.Destroy();
        // Cleared before the fight carries on, since GameOver during RUNNING would send OnFrame
        // into the losing branch.
        GameData.GameOver = false;
        CarryOn();
    }

    private void CarryOn()
    {
        _battleMain?.setInterfaceState(BattleMain.InterfaceState.RUNNING);
        LockAllButton(false, false, false);
    }

    /// <summary>
    /// Returns whether a press was taken, which OnFrame answers with a sound. A press on the pause
    /// button counts even when canPauseGame refuses it.
    /// </summary>
    private bool HandleButtons()
    {
        if (btnPause.GetButtonPress() && !OffersTransformation)
        {
            if (GameData.Pause) PrepareRunGame();
            else if (canPauseGame()) PauseGame();
            return true;
        }

        // The first lesson shows the same picture, and takes it away itself.
        var showsPicture = GameData.Pause && tutorPictureRoot.ActiveSelf;
        // While the picture is up during a pause, releasing the pointer anywhere closes it; the
        // button itself is needed only to open it.
        if (!btnTutorPicture.GetButtonPress() && !(showsPicture && Input.PointerUp)) return false;

        tutorPictureRoot.SetActive(!showsPicture);
        // Closing the picture leads straight into the resume countdown, not back to the pause
        // menu. Opening it hides the menu, while the game stays paused.
        if (showsPicture) PrepareRunGame();
        else HidePauseMenu();
        return true;
    }

    private void HidePauseMenu()
    {
        if (_room2DLayer.pauseGameBox.display) _room2DLayer.pauseGameBox.Hide();
        btnTutorPicture.Node.SetActive(false);
    }
}
