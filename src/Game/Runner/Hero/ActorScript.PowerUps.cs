using static Tumbletrack.Game.DayGiftBox;
using static Tumbletrack.Game.SkillController;

namespace Tumbletrack.Game;

// The timed powers: magnet, double coins, reversed controls, slow motion and the speed-up.
public sealed partial class ActorScript
{
    private const float ADDSPEED_TIME = 3f;
    private const float SpeedUpPollSeconds = 1f;
    private const float SlowMotionSeconds = 3f;
    private const float SlowMotionScale = 0.25f;
    private const float ReverseWarningSeconds = 5f;
    private const int ReverseWarningId = 4;

    /// <summary>A magnet used this soon after a coin road doubles the coins too.</summary>
    private const float CoinRoadComboSeconds = 4f;

    /// <summary>The magnet's reach.</summary>
    public BoxCollider coinsCollider = null!;

    public bool isAutoGetCoin;
    public float autoGetCoinTime;

    /// <summary>Seconds that the helper adds to the magnet.</summary>
    public float additionalGetCoinTime;
    public bool isDouble;
    public float doubleTime;
    public bool isReverse;
    public float reverseTime;

    /// <summary>Slow motion is on.</summary>
    public bool isSmooth;
    public float smoothTime;
    public bool isSpeedUp;

    /// <summary>The hero bounces out of pits instead of dying in them.</summary>
    public bool isAutoFly;

    /// <summary>Magnets started in this scene.</summary>
    public int CountOfCiTie;
    public int CountOfDouble;

    /// <summary>Reversals started in this scene.</summary>
    public int CountOfDTCoin;

    /// <summary>Switches the magnet.</summary>
    public void AutoGetCoins(bool _enable)
    {
        isAutoGetCoin = coinsCollider.Enabled = _enable;
        if (!_enable)
        {
            effectController.RemoveEffect(Effects.Magnet);
            return;
        }

        CountOfCiTie++;
        autoGetCoinTime = fixedTime + SkillValue(SkillType.CiTie) + additionalGetCoinTime;
        PlayEffect(Effects.Magnet);
        touchController.ButtonMagnetPlayAction(false);
    }

    /// <summary>Spends a saved magnet; false when one is running or none is left.</summary>
    public bool UseAutoGetCoins()
    {
        if (isAutoGetCoin || !PlayerPref.Record.UseItem(GiftType.Magnet)) return false;

        AutoGetCoins(true);
        SaveItems();
        ShowUsedCard(GiftType.Magnet);
        if (fixedTime <= fixCoinTime + CoinRoadComboSeconds) DoubleCoin();
        return true;
    }

    public void DoubleCoin()
    {
        CountOfDouble++;
        isDouble = true;
        doubleTime = fixedTime + SkillValue(SkillType.Double);
        scoreDisplay.SetCoinBarTexture(true);
    }

    /// <summary>Mirrors the swipes, after holding the hero for a warning.</summary>
    public void StartReverse()
    {
        CountOfDTCoin++;
        cameraController.ShowReverseMesk(true);
        isReverse = true;
        reverseTime = fixedTime + SkillValue(SkillType.DTCoin);
        ShowMessageBox(ReverseWarningId, 0f, ReverseWarningSeconds, _isBoss: false, _tutoral: false);
        move = false;
        Timers.After(ReverseWarningSeconds, ReStartMove);
        soundController.PlayMessageSound(Sounds.ReversedMessage);
    }

    public void SmoothUp()
    {
        isSmooth = true;
        smoothTime = fixedTime + SlowMotionSeconds;
        GameData.SaveTimeScale(SlowMotionScale - SkillValue(SkillType.Smooth) / 1000f);
    }

    public void SmoothEnd()
    {
        isSmooth = false;
        GameData.SaveTimeScale(1f);
    }

    /// <summary>Switches the speed-up. The flyer keeps its own speed.</summary>
    public void AddSpeed(bool _enable)
    {
        if (isInvincible) return;
        if (!_enable)
        {
            if (isSpeedUp || GameData.IsSpeedUp()) SlowDown();
            return;
        }

        ClearObjectLayer();
        isSpeedUp = true;
        SpeedUp();
        Timers.Cancel(EndAddSpeed);
        Timers.Every(ADDSPEED_TIME, SpeedUpPollSeconds, EndAddSpeed);
        soundController.PlaySoundSkillEffect(Sounds.SpeedUp);
    }

    /// <summary>Ends the speed-up, or tries again in a second while the hero is the flyer.</summary>
    public void EndAddSpeed()
    {
        AddSpeed(false);
        if (!isSpeedUp) Timers.Cancel(EndAddSpeed);

        var hasSpecialView = cameraController.showedSideCamera || isSuperJump || isReverseCamera
            || IsXChangeType(XChangeType.DrangeOrFlyer);
        if (!hasSpecialView) cameraController.AnimationCallBack();
    }

    private void SpeedUp()
    {
        GameData.AddSpeed(true);
        cameraController.PlaySpeedUpEffect();
    }

    private void SlowDown()
    {
        isSpeedUp = false;
        GameData.AddSpeed(false);
        cameraController.StopSpeedUpEffect();
    }

    private void UpdatePowerUps()
    {
        if (isAutoGetCoin) AutoGetCoinsUpdate();
        if (isReverse) ReverseUpdate();
        if (isSmooth) SmoothUpdate();
        if (isDouble) DoubleCoinUpdate();
    }

    private void AutoGetCoinsUpdate()
    {
        if (autoGetCoinTime <= fixedTime) AutoGetCoins(false);
    }

    private void ReverseUpdate()
    {
        if (reverseTime <= fixedTime) EndReverse();
        else cameraController.SetReverseMeskColor(reverseTime - fixedTime);
    }

    private void EndReverse()
    {
        cameraController.ShowReverseMesk(false);
        isReverse = false;
    }

    private void SmoothUpdate()
    {
        if (smoothTime <= fixedTime) SmoothEnd();
    }

    private void DoubleCoinUpdate()
    {
        if (doubleTime > fixedTime) return;

        isDouble = false;
        currentMap?.ScaleCoin(false);
        scoreDisplay.SetCoinBarTexture(false);
    }

    private static float SkillValue(SkillType type) => MathF.Round(GetSkillValue(type), 1);
}
