/*
 * Keeps the battle's display in step with the fight. Unit events, attached by ListenTo, count
 * kills and hits and start the camera shakes; RefreshHud, meant to run once a frame, advances the
 * clock and polls health, mana, coins and cooldowns. ShowHudForState decides which widgets a state
 * shows and is called on a change of state. PrepareHud must run before the first dialog opens,
 * because it saves the dialog's sample text.
 */
using System.Globalization;

namespace Tumbletrack.Game;

// Whatever may be null here is optional. Texts are written only when their numbers change.
public sealed partial class BattleMain
{
    public const int MP_PER_ICON = 100;

    /// <summary>Seconds that a chain of hits lasts, and that its counter shows: in effect until the hero is hit.</summary>
    public const float CHAIN_DURATION = 99999f;
    public const float DISPLAY_CHAIN_DURATION = 99999f;

    public const string LowHealthShake = "CameraEffectShake";
    public const string SidewaysShake = "CameraShakeHNear3";
    public const string UpwardShake = "CameraShakeVUp3";

    private const int LeastShownChain = 3;
    /// <summary>
    /// Differs from zero, so a first level or coin count of 0 still gets written.
    /// </summary>
    private const int NotShown = -1;

    public Node? playerStatusRoot;
    public ScreenPicture? playerIcon;
    public ScreenText? playerLvText;
    public GuiProgressBar? playerHpBar;
    public ScreenPicture[] playerMpIcons = [];

    /// <summary>Shows how full the next mana icon is.</summary>
    public GuiProgressBar? playerExpBar;
    public Texture? mpIconTex;
    public Texture? mpEmptyTex;
    public Texture? mpLockedTex;

    public ScreenText? timerText;
    public ScreenPicture? waveLabel;
    public ScreenText? waveText;
    public ScreenPicture? moneySymbol;
    public ScreenText? moneyText;
    public Node? koCounterParent;
    public ScreenText? killCounter;
    public Node? chainCounterParent;
    public ScreenText? chainCounter;

    public ScreenPicture startBattleLabel = null!;
    public ScreenPicture winBattleLabel = null!;
    public ScreenPicture loseBattleLabel = null!;
    public ScreenPicture menuDark = null!;
    public ScreenPicture confirmBackground = null!;

    /// <summary>Starts out holding a sample, which fixes its width and its number of lines.</summary>
    public ScreenText confirmDialogText = null!;
    public ClipPlayer? redAlertLayer;

    private string confirmDialogTestStr = "";
    private int chainCount;
    private float lostChainTime;
    private float lastDisplayChainTime;
    private int lastPlayerLvDigits = NotShown;
    private int lastMoneyValue = NotShown;
    private int lastWaveNum;
    private int lastTotalWaveNum;

    public int killCount { get; private set; }

    /// <summary>A negative number leaves that half as it is.</summary>
    public void setWaveNumber(int waveNum, int totalWaveNum)
    {
        // With a total of 10 already stored, setWaveNumber(3, -1) keeps that total and writes
        // "03/10".
        if (waveNum >= 0) lastWaveNum = waveNum;
        if (totalWaveNum >= 0) lastTotalWaveNum = totalWaveNum;
        waveText?.Text = FormattableString.Invariant($"{lastWaveNum:00}/{lastTotalWaveNum:00}");
    }

    public void onPlayerKill(IAttacked target)
    {
        if (target is not Unit) return;

        killCount++;
        killCounter?.Text = Digits(killCount);
        ShowCounters();
    }

    public void onPlayerMakeDamage(int damage)
    {
        lostChainTime = 0f;
        // The first two hits are only counted; the third is the first to set the display time and
        // show the counter.
        if (++chainCount < LeastShownChain) return;

        lastDisplayChainTime = Clock.Time;
        chainCounter?.Text = Digits(chainCount);
        ShowCounters();
    }

    public void onPlayerBeingHit(IAttacker? attacker)
    {
        chainCount = 0;
        // Doubling the health avoids the rounding of an integer halving: at a maximum of 101, 50
        // still raises the alarm and 51 does not.
        if (playerUnit?.unitAttribComponent is not { } numbers || 2 * numbers.CurHp >= numbers.CurAttrib.hpMax) return;

        Shake(LowHealthShake);
        redAlertLayer?.Play();
    }

    /// <summary>
    /// A push that is as strong vertically as it is sideways gets the upward shake.
    /// </summary>
    public void onPlayerMakeImpact(Vector3 addImpactVelocity) =>
        Shake(Vector3B.HMagnitude(addImpactVelocity) > MathF.Abs(addImpactVelocity.Y) ? SidewaysShake : UpwardShake);

    public void onPlayerSufferImpact(Vector3 addImpactVelocity) => onPlayerMakeImpact(-addImpactVelocity);

    private static string Digits(int value) => value.ToString(CultureInfo.InvariantCulture);

    private static void Show(bool shown, params ReadOnlySpan<Component?> widgets)
    {
        foreach (var widget in widgets) widget?.Node.SetActive(shown);
    }

    private static void Write(ScreenText? text, int value, ref int shown)
    {
        if (value != shown) text?.Text = Digits(value);
        // The remembered value changes even where the text is null, so a text assigned later stays
        // as it is until the number changes again.
        shown = value;
    }

    private static void Fill(GuiProgressBar? bar, int value, int full)
    {
        var share = GuiProgressBar.safeDiv(value, full);
        if (bar is not null && bar.BarValue != share) bar.BarValue = share;
    }

    private static void FillWithHealth(GuiProgressBar? bar, Unit unit)
    {
        // Until the unit's start is done its numbers are not read, and the bar keeps its value.
        if (unit.OnStartDone) Fill(bar, unit.unitAttribComponent.CurHp, unit.unitAttribComponent.CurAttrib.hpMax);
    }

    private void Shake(string clip) => cameraPivot?.Get<ClipPlayer>()?.Play(clip);

    private void ListenTo(Unit member)
    {
        // One call per member: a second would attach the handlers twice and count every kill and
        // hit double.
        member.killEvent += onPlayerKill;
        member.damageHitEvent += onPlayerMakeDamage;
        member.beingHitEvent += onPlayerBeingHit;
        member.makeImpactEvent += onPlayerMakeImpact;
        member.sufferImpactEvent += onPlayerSufferImpact;
    }

    private void PrepareHud()
    {
        Show(false, skillCooldownText, skillCooldownText2, supporterCooldownText, zoomLevelButton, controllerPosArea);
        foreach (var slot in teamMemberButtonRoot) slot.SetActive(false);
        // The sample must be read before the next line clears it, as Confirm later hands it to
        // setDialogText.
        confirmDialogTestStr = confirmDialogText.Text;
        confirmDialogText.Text = "";
        ShowHudForState();
    }

    private void ShowHudForState()
    {
        // Relies on the order of InterfaceState: PAUSED, CONFIRMING and MENU_1 lie within the
        // range, so the HUD stays up behind the menus.
        var showsHud = state is >= InterfaceState.RUNNING and <= InterfaceState.RUNNING_LAST;
        Show(state == InterfaceState.STARTING, startBattleLabel);
        Show(state == InterfaceState.WINNING, winBattleLabel);
        Show(state == InterfaceState.LOSING, loseBattleLabel);
        Show(state is InterfaceState.PAUSED or InterfaceState.CONFIRMING, menuDark);
        Show(state == InterfaceState.PAUSED, continueButton, retireButton);
        Show(state == InterfaceState.CONFIRMING, confirmBackground);
        Show(showsHud, timerText, waveLabel, waveText, moneySymbol, moneyText);
        playerStatusRoot?.SetActive(showsHud);
        ShowCounters();
        ShowControls(showsHud);
    }

    private void ShowCounters()
    {
        koCounterParent?.SetActive(IsFighting && killCount > 0);
        var hasChain = chainCount >= LeastShownChain && Clock.Time - lastDisplayChainTime < DISPLAY_CHAIN_DURATION;
        chainCounterParent?.SetActive(IsFighting && hasChain);
    }

    private void ShowCharacter(CharAttrib character)
    {
        playerUnitCharAttrib = character;
        if (character.charInfo.headIcon is { } portrait) playerIcon?.Texture = portrait;
        Write(playerLvText, character.level, ref lastPlayerLvDigits);
        ShowSkillOf(character.charInfo);
    }

    private void RefreshHud()
    {
        // Time adds up only while there is a chain, and onPlayerMakeDamage sets it back to zero.
        // Expiring the chain before ShowCounters hides the counter in the same frame.
        if (chainCount > 0 && (lostChainTime += Clock.Delta) >= CHAIN_DURATION) chainCount = 0;
        ShowCounters();
        if (IsFighting) RunClock();
        if (playerUnit is not null) RefreshStatus(playerUnit);
        RefreshBag();
        if (Progress is { } record) Write(moneyText, record.coins, ref lastMoneyValue);
        if (playerTeam.Count > 1) RefreshMemberBars();
        if (highlightInputControls != InputControls.NONE) updateHighlightInputControls();
    }

    private void RunClock()
    {
        if (!pauseBattleDuration) battleDurationSubSec += Clock.Delta;
        // After the last enemy's death the fraction is left to grow past 1, since RunFight
        // compares it with PRE_WIN_BATTLE_TIME; the shown time then stands still.
        if (preWinBattle || battleDurationSubSec < 1f) return;

        // Takes off one whole second and keeps the rest: 0.98 + 0.04 leaves 0.02 for the next. A
        // longer frame is caught up at one second per call. After 3725 seconds the text is
        // "01:02:05".
        battleDurationSubSec--;
        var time = TimeSpan.FromSeconds(++battleDuration);
        timerText?.Text = FormattableString.Invariant($"{(int)time.TotalHours:00}:{time.Minutes:00}:{time.Seconds:00}");
    }

    private void RefreshStatus(Unit unit)
    {
        var numbers = unit.unitAttribComponent;
        FillWithHealth(playerHpBar, unit);
        // With 250 mana of at most 400 and six icons, the first two are full, the next two empty
        // and the last two locked.
        for (var index = 0; index < playerMpIcons.Length && unit.OnStartDone; index++)
        {
            playerMpIcons[index].Enabled = true;
            playerMpIcons[index].Texture =
                index < numbers.CurMp / MP_PER_ICON ? mpIconTex : index < numbers.CurAttrib.mpMax / MP_PER_ICON ? mpEmptyTex : mpLockedTex;
        }

        // The remainder of the same division: 250 mana fills the bar by half, and 300 shows it
        // empty, as the third icon has just filled.
        Fill(playerExpBar, numbers.CurMp % MP_PER_ICON, MP_PER_ICON);
        // Without a character the fallback equals the remembered level, so Write changes nothing.
        Write(playerLvText, playerUnitCharAttrib?.level ?? lastPlayerLvDigits, ref lastPlayerLvDigits);
        RefreshActionButtons();
        ShowCooldowns(numbers);
    }

    /// <summary>Guests take the slots after the members.</summary>
    private void RefreshMemberBars()
    {
        for (var slot = 0; slot < teamMemberHpbars.Length && slot < playerTeam.Count + guestUnits.Count; slot++)
        {
            // With two members and one guest, slot 2 shows guestUnits[0].
            FillWithHealth(teamMemberHpbars[slot], slot < playerTeam.Count ? playerTeam[slot] : guestUnits[slot - playerTeam.Count]);
        }
    }
}
