/*
 * Keeps three states apart: GameData.Pause holds back play input, LockAllButton decides whether
 * the buttons take presses, and ShowButtons whether they are seen. TouchButton sends a press to
 * its action. PauseRun opens the pause box; ResumeRun closes it but leaves the run paused and
 * locked, until two timers free the buttons and the hero. Both timer callbacks do nothing while
 * the box is open, so a new pause is not undone by an old countdown.
 */
using System.Globalization;
using static Tumbletrack.Game.DayGiftBox;

namespace Tumbletrack.Game;

// The run's buttons: what they do, where they stand, and when they are locked.
public sealed partial class Room_TouchController
{
    private const float CountdownSeconds = 3f;
    private const float MagnetGlowSeconds = 4f;
    private const float RaisedColumnHeight = 0.45f;
    private const float ColumnInset = 80f;
    private const int FlyerGold = 5;
    private const int FlyerCoins = 500;
    private const int GoldSpentAchievement = 4;

    public GuiButton btnPause = null!;
    public GuiButton btnChange = null!;
    public GuiButton btnMagnet = null!;

    /// <summary>Moves the column of buttons to the other side.</summary>
    public GuiButton btnPoint = null!;
    public GuiButton btnFlyer = null!;
    public GuiButton btnBuyFlyer = null!;

    /// <summary>The column, which is placed in fractions of the screen.</summary>
    public Node btnTransform = null!;
    public Room2DLayer _room2DLayer = null!;

    /// <summary>The countdown before a paused run goes on.</summary>
    public ClipPlayer? timerAnimation;
    public ScreenPicture magnetLight = null!;
    public ClipPlayer animationMagnet = null!;
    public ClipPlayer animationLight = null!;

    /// <summary>The column stands on the left.</summary>
    public bool changeButtonpoint;

    /// <summary>The column stands low.</summary>
    public bool downButtonPoint = true;

    /// <summary>
    /// The two flyer buttons are not among these, so locking and ShowButtons pass them by;
    /// ShowFlyerButton handles them.
    /// </summary>
    private GuiButton[] RunButtons => [btnPause, btnChange, btnMagnet, btnPoint];

    /// <summary>Pauses the run and opens the pause box.</summary>
    public void PauseRun()
    {
        GameData.Pause = true;
        Sound.StopSound();
        Sound.PauseAll(true);
        // Hide cleared this flag when the box last closed, and the box reads its buttons in its
        // own OnFrame.
        _room2DLayer.pauseGameBox.Enabled = true;
        _room2DLayer.pauseGameBox.Show();
    }

    /// <summary>Closes the pause box, and lets the run go on after a countdown.</summary>
    public void ResumeRun()
    {
        // An unlock still pending from before the pause would end the countdown early.
        Timers.Cancel(UnLockAllButton);
        Timers.Cancel(UnLockActorMove);
        _room2DLayer.pauseGameBox.Hide();
        LockActorMove();
        LockAllButton(true, true, true);
    }

    /// <summary>
    /// The sound follows the lock: true pauses it, false lets it go on. _displayTimer counts only
    /// together with _autoUnlock, so a call with false, false, true starts no countdown.
    /// </summary>
    public void LockAllButton(bool _lock, bool _autoUnlock, bool _displayTimer)
    {
        foreach (var button in RunButtons) button.SetEnable(!_lock);
        Sound.PauseAll(_lock);
        if (_autoUnlock) AutoUnLockButton(_displayTimer);
    }

    public void AutoUnLockButton(bool _displayTimer)
    {
        // Both callbacks are named methods, so that ResumeRun can cancel them by passing the same
        // ones.
        Timers.After(CountdownSeconds, UnLockAllButton);
        Timers.After(CountdownSeconds, UnLockActorMove);
        if (!_displayTimer) return;

        timerAnimation?.Stop();
        timerAnimation?.Play();
    }

    /// <summary>Lets the buttons take presses again.</summary>
    public void UnLockAllButton()
    {
        if (!_room2DLayer.pauseGameBox.IsEnable()) LockAllButton(false, false, true);
    }

    /// <summary>Brings the buttons into view, once the run's opening is over.</summary>
    public void unLockAllButton() => ShowButtons(true);

    public void LockActorMove() => Hero.LockMove(true);

    public void UnLockActorMove()
    {
        if (_room2DLayer.pauseGameBox.IsEnable()) return;

        // ResumeRun leaves this flag set, so the run counts as paused through the whole countdown.
        GameData.Pause = false;
        Hero.LockMove(false);
    }

    public void ShowFlyerButton(bool _show)
    {
        btnFlyer.Node.SetActive(_show);
        btnBuyFlyer.Node.SetActive(_show);
    }

    public void ChangeButtonPosition()
    {
        SetButtonPosition(!changeButtonpoint, downButtonPoint);
        // SetButtonPosition has already put the new side into changeButtonpoint, so the new value
        // is saved here; OnStart reads it back.
        Prefs.SetInt(GameConfig.PLAYERPREFS_UI_BTNPOINT, changeButtonpoint ? 1 : 0);
    }

    public void UpDownButtonPosition()
    {
        downButtonPoint = !downButtonPoint;
        Prefs.SetInt(GameConfig.PLAYERPREFS_UI_BTNUPDOWN, downButtonPoint ? 1 : 0);
        SetButtonPosition(changeButtonpoint, downButtonPoint);
    }

    /// <summary>
    /// Places the column at a screen edge and its buttons inwards from there. Left and raised puts
    /// the column at (0, 0.45) and btnChange at x 80, y 100; right and low gives (1, 0) and x -80,
    /// y 100. It saves nothing itself, so OnStart can use it to apply the stored choice.
    /// </summary>
    public void SetButtonPosition(bool _left, bool _down)
    {
        changeButtonpoint = _left;
        btnTransform.LocalPosition = new(_left ? 0f : 1f, _down ? 0f : RaisedColumnHeight, 0f);
        foreach (var (button, y) in (ReadOnlySpan<(GuiButton, float)>)[(btnChange, 100f), (btnMagnet, 240f), (btnPoint, 360f)])
        {
            button.Node.LocalPosition = new(_left ? ColumnInset : -ColumnInset, y, button.Node.LocalPosition.Z);
            button.rectAnchor = _left ? Anchor.LowerLeft : Anchor.LowerRight;
            button.FillButtonRect();
        }
    }

    /// <summary>Makes the magnet button glow for a while, or stops it.</summary>
    public void ButtonMagnetPlayAction(bool _play)
    {
        // Without this, the timer of an earlier glow would cut a new one short: started at 0 s and
        // again at 3 s, the glow would end at 4 s instead of 7 s.
        Timers.Cancel(AutoEndButtonMagnetAction);
        magnetLight.Enabled = _play;
        if (_play)
        {
            animationMagnet.Play();
            animationLight.Play();
            Timers.After(MagnetGlowSeconds, AutoEndButtonMagnetAction);
            return;
        }

        animationMagnet.Stop();
        animationLight.Stop();
        // The clips may be stopped in mid-pulse, so the normal size is put back by hand.
        animationMagnet.Node.LocalScale = animationLight.Node.LocalScale = Vector3.One;
    }

    public void AutoEndButtonMagnetAction() => ButtonMagnetPlayAction(false);

    public bool IsMagnetEffectTime() => magnetLight.Enabled;

    public void BuyFlyerItemWithGold()
    {
        var record = PlayerPref.Record;
        if (record.gold < FlyerGold) return;

        Sound.StopSound();
        record.AddGold(-FlyerGold);
        record.AddAchie(GoldSpentAchievement, FlyerGold, false);
        GiveFlyer(record.gold);
        PlayerPref.Current.Save();
        Sound.PauseAll(false);
        btnPause.ChangeButtonSwitchIndex();
    }

    /// <summary>
    /// Pays from the saved record's coins, not from GameData.Coins, which the run's counter shows.
    /// </summary>
    public void BuyFlyerItemWithCoins()
    {
        var record = PlayerPref.Record;
        if (record.coins < FlyerCoins) return;

        record.AddCoins(-FlyerCoins);
        GiveFlyer(record.coins);
        ActorScript.missionController?.UpdateDayMission(FlyerCoins, MissionController.DayMissionType.USE2000COIN);
    }

    /// <summary>
    /// Call it after the payment, since the balance it reports is the one left. UpdateUI is needed
    /// because ScoreDisplay keeps its own copy of the item counts.
    /// </summary>
    private void GiveFlyer(int balanceLeft)
    {
        PlayerPref.Record.AddItem((int)GiftType.Fly, 1);
        Hero.scoreDisplay.UpdateUI();
        PlayerEvents.Report(FlurryEventEnum.BUY_FLYER, balanceLeft.ToString(CultureInfo.InvariantCulture), "1");
    }

    private void ShowButtons(bool shown)
    {
        foreach (var button in RunButtons) button.Node.SetActive(shown);
    }

    /// <summary>Serves at most one button; true when it did.</summary>
    private bool TouchButton()
    {
        if (btnPause.GetButtonPress())
        {
            TogglePause();
            return true;
        }
        // The pause button is served before this check, so it can also end a pause; the others are
        // ignored during one.
        if (GameData.Pause) return false;

        if (btnChange.GetButtonPress())
        {
            if (Hero.XChangeWithItem(false) != ActorScript.XChangeResult.OK) btnChange.ScaleBack();
        }
        else if (btnMagnet.GetButtonPress())
        {
            if (!Hero.UseAutoGetCoins()) btnMagnet.ScaleBack();
        }
        else if (btnPoint.GetButtonPress()) ChangeButtonPosition();
        else if (btnBuyFlyer.GetButtonPress()) BuyFlyerItemWithGold();
        else return false;

        // Drops the tracked gesture, so that the same press cannot go on as a swipe. A refused
        // action gets here too and still counts as served.
        init();
        return true;
    }

    private void TogglePause()
    {
        init();
        if (GameData.Pause)
        {
            ResumeRun();
            return;
        }

        PauseRun();
        DUAdPluginQorvaAndroid.loadInterstitialAD(null, null);
        DUAdPluginQorvaAndroid.fillInterstitialAD();
    }
}
