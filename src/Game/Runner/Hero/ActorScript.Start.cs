/*
 * Gives the hero its state at the opening of each run scene, then lets it go in steps. CallStart
 * takes the character, the helper and, in the first scene, the start items, places the model and
 * starts two timers. The first calls PlayStart, which sets start; until then OnStep returns early
 * and the run clock stands still. The second calls DisplayGameButton, which hands over the
 * buttons. Abilities and helper skills are table codes that only change fields, which the scoring,
 * magnet and ride code reads later.
 */
using System.Globalization;
using static Tumbletrack.Game.DayGiftBox;

namespace Tumbletrack.Game;

// The start of a run scene: the character's ability, the helper, the start items and the opening sequence.
public sealed partial class ActorScript
{
    private const float StartMovingSeconds = 0.3f;
    private const float StartButtonsSeconds = 3f;
    private const float ScoreItemBonus = 5f;
    private const int TrialShieldLevel = 4;

    /// <summary>The chosen character is on trial, not owned.</summary>
    public static bool isFreePlayer;

    /// <summary>What the results screen multiplies the run's coins by.</summary>
    public static float additPower = 1f;

    public string actorName = "";
    public int actor_level;
    public bool isMan = true;
    public string helperId = PrefData.NoId;
    public int helperLevel;

    /// <summary>The speed-up items held when the run began.</summary>
    public int startSpeedUp;

    /// <summary>
    /// A count of 0 or 1 both mean the first scene.
    /// </summary>
    private static bool IsFirstScene => GameData.CountOfFinsh <= 1;

    public void CallStart()
    {
        if (!musicNoteBar.IsInited())
        {
            musicNoteBar.UpdateBossPosition();
            musicNoteBar.SetValue(GameData.CountOfFinsh);
        }

        GameData.SaveTimeScale(1f);
        // fixedTime counts this scene only, so AdvanceClock adds this to it to keep the run's
        // total going.
        secondsRunBeforeScene = GameData.MetreSeconds;
        // Must come before TakeHelper, which reads isFreePlayer and may add to the additPower
        // reset here, and before InitActor, which needs actorName.
        TakeCharacter();
        TakeHelper();
        if (IsFirstScene) TakeStartItems();

        GameData.CurrentPageFlag = GameData.PageFlag.GameRoom;
        LoadPageScript.identity()?.Delete();
        // Without a ClipPlayer this is false, and OnStep then returns before it moves the hero or
        // the clock.
        move = InitActor(false);
        end = false;
        jumpDownToGround = true;
        nextUsage = Clock.RealTime + delay;
        CallStartEffect();
        ReportMission(MissionController.DayMissionType.PLAYTIME);
    }

    /// <summary>Places the character's model; true when it has clips to play.</summary>
    public bool InitActor(bool _autoPlay)
    {
        actor = PlaceModel(actorName, modelPoint);
        animation = actor?.Get<ClipPlayer>();
        InitAnimation(_autoPlay);
        return animation is not null;
    }

    public void CallStartEffect()
    {
        soundController.PlayMessageSound(Sounds.RunStartMessage);
        soundController.PlayBGMusic(Sounds.RunMusic);
        cameraController.PlayStartAnimation();
        PlayAnimation(ANIMATION_RUN, true);
        Timers.After(StartMovingSeconds, PlayStart);
        Timers.After(StartButtonsSeconds, DisplayGameButton);
    }

    public void PlayStart()
    {
        start = true;
        currentMap?.collisioner.OrNull()?.PlayObjectAnimation();
        cameraController.CloseStartAnimation();
        PlayAnimation(ANIMATION_RUN, true);
        StopRunEffect(false);
    }

    public void DisplayGameButton()
    {
        GameData.FinishStart = true;
        touchController.ShowFlyerButton(false);
        if (!tutorialController.IsTutorial()) touchController.unLockAllButton();
        Log.Info("End Init");
    }

    private void TakeCharacter()
    {
        actorName = PlayerPref.Current.actorName;
        isMan = ActorInforBox.GetActorSex(actorName) == "M";
        var owned = PlayerPref.Record.GetActor(actorName);
        isFreePlayer = owned is null;
        // A character on trial plays at the top level.
        actor_level = owned?.level ?? PrefData.MaxLevel;

        // The field is static, so without this reset the helper's += would pile up from scene to
        // scene.
        additPower = 1f;
        // Later scenes neither clear nor refill these two, so the REPLAY and IMPACT grants count
        // once a run.
        if (IsFirstScene) skillLife = impact = 0;
        if (ActorInforBox.GetActorIndex(actorName) is var row and >= 0)
        {
            var table = ActorInforBox.ActorValue;
            TakeAbility(table[row, ActorInforBox.Column.AbilityKind], table[row, ActorInforBox.Column.AbilityValue]);
        }
    }

    /// <summary>
    /// A code whose IsFirstScene guard fails matches no case and changes nothing, as does an
    /// unknown code.
    /// </summary>
    private void TakeAbility(string code, string value)
    {
        switch (code)
        {
            case "REPLAY" when IsFirstScene:
                skillLife = ParseInt(value);
                Log.Info($"Actor Left + ({value})");
                break;
            case "POWER":
                // The table holds the extra share: 0.5 gives a factor of 1.5. The invariant
                // culture keeps the point a decimal sign in every locale.
                additPower = float.Parse(value, CultureInfo.InvariantCulture) + 1f;
                Log.Info(FormattableString.Invariant($"Actor Coin + ({additPower}%)"));
                break;
            case "FLY":
                isAutoFly = true;
                Log.Info("Actor Can Fly!");
                break;
            case "XCHANGE":
                // PayForRide uses these up before it spends a saved item.
                freeXChangeTime = ParseInt(value);
                Log.Info("Free XCHANGE One Time!");
                break;
            case "STARTXCHANGE" when IsFirstScene:
                startXChange = true;
                Log.Info("Free STARTXCHANGE");
                break;
            case "IMPACT" when IsFirstScene:
                impact = ParseInt(value);
                Log.Info($"Impact Time +({value})");
                break;
            case "ADDTIME":
                addTime = float.Parse(value, CultureInfo.InvariantCulture);
                Log.Info($"Add Time +({value})");
                break;
        }
    }

    private void TakeHelper()
    {
        var record = PlayerPref.Record;
        helperId = record.helperId;
        helperType = XChangeType.Driving;
        (helperLevel, shieldLevel) = isFreePlayer ? (PrefData.MaxLevel, TrialShieldLevel) : (0, 0);
        var row = HelperInforBox.GetHelperIndex(helperId);
        // A trial keeps the bike, top level and shield set above; an unknown or unowned helper
        // leaves the bike with level and shield at 0.
        if (isFreePlayer || row < 0 || record.GetHelper(helperId) is not { } helper) return;

        var table = HelperInforBox.HelperValue;
        helperType = (XChangeType)ParseInt(table[row, HelperInforBox.Column.VehicleType]);
        helperLevel = helper.level;
        var icon = Assets.Load<Texture>("Icons/skill/" + table[row, HelperInforBox.Column.SkillIcon]);
        if (icon is not null) game2dlayer.ChangeButtonIcon(icon);
        // When this is false the helper's vehicle, level and icon still stand, but its shield and
        // skill are not given.
        if (!record.UseHelperId()) return;

        shieldLevel = ParseInt(table[row, HelperInforBox.Column.Shield]);
        Log.Info($"{row} skill : {table[row, HelperInforBox.Column.SkillKind]} level : {helperLevel} shideld : {shieldLevel}");
        TakeHelperSkill(table[row, HelperInforBox.Column.SkillKind]);
    }

    /// <summary>
    /// At level 3 the bonus is 6: six more seconds of magnet or ride, or 0.06 on the coin factor or
    /// score rate. With the usual base of 2, that rate makes 20.6 points a second instead of 20.
    /// </summary>
    private void TakeHelperSkill(string code)
    {
        // Each level is worth two seconds or two per cent.
        var bonus = 2f * helperLevel;
        switch (code)
        {
            case "SCORE": additionalScore += bonus / 100f; break;
            case "MAGNET": additionalGetCoinTime += bonus; break;
            case "POWER": additPower += bonus / 100f; break;
            case "XCHANGE": additionalChangeTime += bonus; break;
        }
    }

    private void TakeStartItems()
    {
        var record = PlayerPref.Record;
        life += record.GetItem(GiftType.RePlay);
        startSpeedUp += record.GetItem(GiftType.SpeedUp);
        if (record.UseItem(GiftType.Five))
        {
            // Lifts the usual rate from 2 to 7, so AdvanceClock adds 70 points a second instead of
            // 20.
            additionalScore += ScoreItemBonus;
            ShowUsedCard(GiftType.Five);
            scoreDisplay.SetScoreBarTexture(true);
        }

        CountAchievement(Achievement.Runs);
        PlayerPref.Current.Save();
    }

    /// <summary>
    /// Throws on text that is not a whole number, so a bad table cell stops the caller.
    /// </summary>
    private static int ParseInt(string text) => int.Parse(text, CultureInfo.InvariantCulture);
}
