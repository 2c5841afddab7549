using static Tumbletrack.Game.DayGiftBox;

namespace Tumbletrack.Game;

// Judging a hit, dying, and coming back.
public sealed partial class ActorScript
{
    /// <summary>A stumble is forgotten after this long.</summary>
    private const float KNOCK_TIME = 10f;

    /// <summary>Obstacles are harmless for this long after a ride.</summary>
    private const float XCHANGE_END_TIME = 3f;
    private const float ReviveOfferSeconds = 2f;
    private const float FreeReviveSeconds = 3f;
    private const float ReviveWaitSeconds = 1.5f;

    /// <summary>Lives left from the abilities "REPLAY" and "IMPACT". They last for the whole run, across its scenes.</summary>
    public static int skillLife;
    public static int impact;

    /// <summary>The saved extra lives that this run may spend.</summary>
    public int life;

    /// <summary>Stumbles not yet forgotten.</summary>
    public int knock;
    public float knockTime;

    private bool IsInGrace => xchangeBackTime != 0f && fixedTime <= xchangeBackTime + XCHANGE_END_TIME;

    /// <summary>Judges anything that can hurt the hero. Despite the name, most hits do not end the run.</summary>
    public void GameOver(Node hit)
    {
        if (GameData.Pause || !move) return;

        var fell = hit.HasTag(Tags.Plane);

        // A hero on its way out of a pit may brush the bottom again, and has already paid for it.
        if (fell && (jumped || autoStartJump)) return;

        if (fell && (isAutoFly || isFlyer)) BounceOutOfPit();
        else if (curXChangeType is XChangeType.King or XChangeType.Driving) Crash(hit);
        else if (isFlyer) hit.Destroy();
        else if (isInvincible)
        {
            if (IsObstacle(hit)) BowlOver(hit);
        }
        else if (curXChangeType == XChangeType.People) Crash(hit);
        else if (!IsForgiven(hit) && !SpendLife(hit)) Die(hit);
    }

    /// <summary>The revive that the player has paid for.</summary>
    public void RePlay()
    {
        CountAchievement(Achievement.Revives);
        RePlayAtStartPoint(true);
    }

    public void RePlayByFree() => RePlayAtStartPoint(false);

    public void RePlayAtStartPoint(bool _gold)
    {
        StandUp();
        EndPowerUps();
        touchController.LockAllButton(false, false, true);
        if (_gold) GameData.RePlay(true);
        GameData.GameOver = false;
        cameraController.DisplayFlashingMask();
        if (IsOnRails || _gold)
        {
            currentMap?.ClearAllItem();
            XChange(true, IsOnRails ? XChangeType.Drange : XChangeType.Driving);
        }

        RestoreView();
        if (!_gold) PlayAnimation(ANIMATION_RUN, false);
        ReSetPositionForChild();
        cameraController.ShowBoss(false);
        Timers.After(ReviveWaitSeconds, DelayRePlay);
    }

    public void DelayRePlay()
    {
        move = true;
        currentMap?.collisioner.OrNull()?.ReStartAllAction();
    }

    private void BounceOutOfPit()
    {
        BeginSuperJump();
        PlayAnimation(ANIMATION_FLY, true);
        StartJump(true);
    }

    /// <summary>The hero loses the vehicle and runs on.</summary>
    private void Crash(Node hit)
    {
        if (IsObstacle(hit)) DeleteAllCollisonEffect(hit, false);
        autoStartJump |= hit.HasTag(Tags.Plane) && curXChangeType != XChangeType.People;
        CancelTimedCalls();
        if (isSpeedUp) SlowDown();
        XChangeBack();
        cameraController.DisplayFlashingMask();
    }

    private bool IsForgiven(Node hit)
    {
        if (IsObstacle(hit) && hit.Get<Collider>() is { Enabled: false })
        {
            Log.Info("---Same Collider---");
            return true;
        }
        if (IsObstacle(hit) && hit.Name == TrackNames.Trip && Stumble(hit)) return true;
        if (hit.Tag is Tags.Plane or Tags.ZhaDan2 or Tags.Laser || !IsInGrace) return false;

        DeleteAllCollisonEffect(hit, false);
        return true;
    }

    /// <summary>Counts a stumble; true for the first, which is harmless.</summary>
    private bool Stumble(Node hit)
    {
        knockTime = fixedTime;
        SetDistanceForChild(++knock);
        if (knock > 1) return false;

        DeleteAllCollisonEffect(hit, false);
        KnockDown(ANIMATION_KNOCKD_FOOT, Sounds.Crash);
        PassAnimationForChild(ANIMATION_RUN);
        return true;
    }

    private void KnockUpdate()
    {
        if (knock == 0 || fixedTime < knockTime + KNOCK_TIME) return;

        knock = 0;
        SetDistanceForChild(0);
    }

    private bool SpendLife(Node hit)
    {
        if (skillLife >= 1) skillLife--;
        else if (impact >= 1) impact--;
        else if (!SpendSavedLife()) return false;

        RemoveAllCollisonEffect(hit);
        if (hit.HasTag(Tags.Plane)) StartJump(true);
        PlayEffect(Effects.Change);
        soundController.PlaySoundEffect(Sounds.LifeSpent);
        return true;
    }

    private bool SpendSavedLife()
    {
        if (life < 1 || !PlayerPref.Record.UseItem(GiftType.RePlay)) return false;

        PlayerPref.Current.Save();
        life--;
        ShowUsedCard(GiftType.RePlay);
        return true;
    }

    private void Die(Node hit)
    {
        CancelTimedCalls();
        end = GameData.GameOver = true;
        move = false;
        SlowDown();
        GameData.SaveTimeScale(1f);
        effectController.RemoveAllEffect();
        ShowDeath(hit);
        StopRunSound(true);
        touchController.LockAllButton(true, false, true);
        currentMap?.collisioner.OrNull()?.StopAllAction();

        if (tutorialController.IsTutorial())
        {
            Timers.After(FreeReviveSeconds, RePlayByFree);
            return;
        }

        game2dlayer.replayConfirmBox.Enabled = true;
        game2dlayer.replayConfirmBox.DelayShow(ReviveOfferSeconds);
    }

    /// <summary>Drops every pending call, apart from those that the hero would be left stuck without.</summary>
    private void CancelTimedCalls()
    {
        if (Timers.IsPending(delayInitAcotrModel)) delayInitAcotrModel();
        var owesButtons = !GameData.FinishStart || Timers.IsPending(DisplayGameButton);
        var isLeavingAxis = Timers.IsPending(ExitAxisInput);

        Timers.CancelAll();
        if (owesButtons) Timers.After(ButtonsAgainSeconds, DisplayGameButton);
        if (isLeavingAxis) AwaitAxisExit();
    }

    private void StandUp()
    {
        // A boss who runs ahead facing the hero would be left behind by a return to the start.
        if (!(GameData.HasBoss && currentMap is { invertMap: true }))
        {
            index = 0;
            Node.Position = Lane.getWay(0) + Node.Up;
        }

        move = end = false;
        knock = 0;
        horizontTime = 0;
        StopRising();
        jumpDownToGround = true;
        gravityspeed = StepDownSpeed;
        StopAnimation();
        Timers.Cancel(PlayPrevAnimation);
    }

    /// <summary>All but double coins, which outlast a death.</summary>
    private void EndPowerUps()
    {
        AutoGetCoins(false);
        if (isReverse) EndReverse();
        SmoothEnd();
        SlowDown();
    }

    private void RestoreView()
    {
        cameraController.AnimationCallBack();
        if (currentMap is { SideCamera: true }) cameraController.OpenSideCamera();
        else if (isReverseCamera) cameraController.ReverseCamera();
    }
}
