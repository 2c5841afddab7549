using static Tumbletrack.Game.DayGiftBox;

namespace Tumbletrack.Game;

// Turning into a vehicle and back.
public sealed partial class ActorScript
{
    public enum XChangeType
    {
        /// <summary>The hero's own body.</summary>
        Null = 0,

        /// <summary>The character's second form.</summary>
        People = 1,

        /// <summary>The mining cart, which has no timer and gives no protection.</summary>
        Drange = 2,

        /// <summary>The gun robot.</summary>
        King = 3,
        Flyer = 4,

        /// <summary>The motorbike.</summary>
        Driving = 5,

        // Groups, for asking IsXChangeType only.
        DrangeOrFlyer = 101,
        DrangeOrKing = 102,
        DrangeAndKingOrFlyer = 103,
    }

    public enum XChangeResult { OK, XChanged, CostFail }

    /// <summary>The second form's seconds at level 1; each level adds one.</summary>
    private const float XCHANGE_TIME = 5f;
    private const float ProlongedRideSeconds = 30f;
    private const float FlightExtensionSeconds = 2f;
    private const float CoinTrailEndsEarlySeconds = 2f;

    /// <summary>The model changes after this long even if another clip has cut "Change" short.</summary>
    private const float LatestModelChangeSeconds = 1f;

    // Rows of the helper table.
    private const int BikeRow = 0;
    private const int FlyerRow = 1;
    private const int RobotRow = 2;

    /// <summary>The robot's field of fire.</summary>
    public BoxCollider shotCollider = null!;

    public XChangeType curXChangeType;
    public XChangeType oldXChangeType;

    /// <summary>The vehicle that the transformation button gives.</summary>
    public XChangeType helperType = XChangeType.Driving;

    /// <summary>The model of the latest transformation is in place.</summary>
    public bool fnishXChange;
    public bool isInvincible;
    public float xchangeTime;
    public float xchangeBackTime;

    /// <summary>The length of a ride on the bike, or of the second form.</summary>
    public float peopleChangeTime;

    /// <summary>The length of a ride in the robot or on the flyer.</summary>
    public float drangeChangeTime;

    /// <summary>Seconds that the helper adds to each ride.</summary>
    public float additionalChangeTime;

    /// <summary>Seconds that the character's ability adds to each ride.</summary>
    public float addTime;

    /// <summary>How many presses of the transformation button are still free.</summary>
    public int freeXChangeTime;

    /// <summary>The character's ability opens the run with a ride.</summary>
    public bool startXChange;

    /// <summary>Transformations in this scene, apart from the cart.</summary>
    public int CountOfXChange;

    /// <summary>Cart rides in this scene.</summary>
    public int CountOfDrangon;

    public bool isXChanged => curXChangeType != XChangeType.Null;
    public bool isFlyer => curXChangeType == XChangeType.Flyer;

    private float RideEndTime => xchangeTime + (IsXChangeTypeHigh() ? drangeChangeTime : peopleChangeTime);

    public bool IsXChangeType(XChangeType _type) => _type switch
    {
        XChangeType.DrangeOrFlyer => curXChangeType is XChangeType.Drange or XChangeType.Flyer,
        XChangeType.DrangeOrKing => curXChangeType is XChangeType.Drange or XChangeType.King,
        XChangeType.DrangeAndKingOrFlyer => curXChangeType is XChangeType.Drange or XChangeType.King or XChangeType.Flyer,
        _ => curXChangeType == _type,
    };

    /// <summary>Whether the hero is the robot or the flyer, which only the cart may replace.</summary>
    public bool IsXChangeTypeHigh() => curXChangeType is XChangeType.King or XChangeType.Flyer;

    public XChangeResult XChangeWithItem(bool _free) => XChange(_free, helperType);

    public XChangeResult XChange(bool _free, XChangeType xchangeType)
    {
        if (xchangeType != XChangeType.Drange && IsXChangeTypeHigh()) return XChangeResult.XChanged;
        if (xchangeType == XChangeType.Driving && curXChangeType == xchangeType) return XChangeResult.XChanged;
        if (!_free && !PayForRide()) return XChangeResult.CostFail;

        curXChangeType = xchangeType;
        StopAnimation();
        Timers.Cancel(PlayPrevAnimation);
        AutoShotting(xchangeType == XChangeType.King);
        fnishXChange = false;
        xchangeTime = fixedTime;
        if (xchangeType == XChangeType.Drange) CountOfDrangon++;
        else BeginTimedRide();
        PlayAnimation(ANIMATION_CHANGE, true, 0f, LoadActor);
        return XChangeResult.OK;
    }

    public void XChangeBack()
    {
        if (currentMap is not { invertMap: true }) cameraController.HideFontCamera();
        cameraController.StopSpeedUpEffect();
        fnishXChange = false;
        oldXChangeType = curXChangeType;
        xchangeBackTime = fixedTime;
        LeaveVehicle(oldXChangeType);
        if (oldXChangeType != XChangeType.Drange)
        {
            soundController.PlaySoundSkillEffect(Sounds.ChangeBack);
            PlayEffect(Effects.ChangeBack);
            cameraController.DisplayFlashingMask();
        }

        curXChangeType = IsOnRails ? XChangeType.Drange : XChangeType.Null;
        LoadActor();
    }

    /// <summary>A flight that is due to end goes on for a while if there is nowhere to set down; true when it does.</summary>
    public bool AddFlyerTime()
    {
        if (fixedTime < xchangeTime + drangeChangeTime || (isGround && DownAreaIsFree())) return false;

        drangeChangeTime += FlightExtensionSeconds;
        return true;
    }

    /// <summary>Spends a saved flight on the flyer.</summary>
    public void XChangeFlyer() => SpendSavedFlight(XChangeType.Flyer, card: GiftType.Fly);

    /// <summary>Uses up a pickup for a ride on the bike.</summary>
    public void RandomXChangeType(Node hit)
    {
        hit.Destroy();
        peopleChangeTime = ProlongedRideSeconds;
        XChange(true, XChangeType.Driving);
        PlayEffect(Effects.EatRed);
    }

    /// <summary>Switches the robot's gun.</summary>
    public void AutoShotting(bool _enable) => shotCollider.Enabled = _enable;

    /// <summary>Starts the trail of coins ahead of the flyer.</summary>
    public void CreateCoin() => coinCreater.init(currentMapBox!, Node, index, 0);

    public void StopCreateCoin() => coinCreater.Stop();

    private bool IsOnRails => currentMap?.mapType == Map.MapType.Rail;

    private void TakeOpeningRide()
    {
        if (startXChange) XChange(true, helperType);
        else if (isFreePlayer) XChange(true, XChangeType.Driving);
        else SpendSavedFlight(XChangeType.King, card: GiftType.King);
    }

    private void SpendSavedFlight(XChangeType vehicle, GiftType card)
    {
        if (IsXChangeTypeHigh() || !PlayerPref.Record.UseItem(GiftType.Fly)) return;

        XChange(true, vehicle);
        SaveItems();
        ShowUsedCard(card);
    }

    private bool PayForRide()
    {
        if (freeXChangeTime >= 1)
        {
            freeXChangeTime--;
            return true;
        }
        if (!PlayerPref.Record.UseItem(GiftType.XChange)) return false;

        CountRide(helperType);
        SaveItems();
        ShowUsedCard(GiftType.Drive);
        return true;
    }

    private void BeginTimedRide()
    {
        CountOfXChange++;
        var seconds = BaseRideSeconds() + additionalChangeTime + addTime;
        if (IsXChangeTypeHigh()) drangeChangeTime = seconds;
        else peopleChangeTime = seconds;

        if (curXChangeType == XChangeType.People)
        {
            soundController.PlaySoundSpeaker(actorName);
            soundController.PlaySoundSkillEffect(Sounds.Transform);
        }
        else
        {
            if (curXChangeType != XChangeType.King) SpeedUp();
            CountRide(curXChangeType);
            PlayerPref.Current.Save();
            soundController.PlaySoundSpeaker(Sounds.MotorcycleStart);
        }

        PlayEffect(Effects.Change);
        cameraController.DisplayFlashingMask();
    }

    private float BaseRideSeconds() => curXChangeType switch
    {
        XChangeType.People => actor_level > PrefData.MaxLevel ? peopleChangeTime : XCHANGE_TIME + Math.Max(actor_level - 1, 0),
        XChangeType.King => ParseInt(HelperInforBox.HelperValue[RobotRow, HelperInforBox.Column.VehicleSeconds]),
        XChangeType.Flyer => ParseInt(HelperInforBox.HelperValue[FlyerRow, HelperInforBox.Column.VehicleSeconds]),
        _ => ParseInt(HelperInforBox.HelperValue[BikeRow, HelperInforBox.Column.VehicleSeconds]),
    };

    private static void CountRide(XChangeType vehicle)
    {
        switch (vehicle)
        {
            case XChangeType.Driving: CountAchievement(Achievement.BikeRides); break;
            case XChangeType.Flyer: CountAchievement(Achievement.Flights); break;
            case XChangeType.King: CountAchievement(Achievement.RobotRides); break;
        }
    }

    private void LeaveVehicle(XChangeType vehicle)
    {
        switch (vehicle)
        {
            case XChangeType.Drange:
                LeaveBehind(CartModel);
                break;
            case XChangeType.King:
                AutoShotting(false);
                break;
            case XChangeType.Flyer:
                GameData.AddSpeed(false);
                StopCreateCoin();
                break;
            case XChangeType.Driving:
                GameData.AddSpeed(false);
                if (autoStartJump) LeaveBehind(BikeModel)?.Add<SimpleBody>();
                break;
        }
    }

    private void UpdateXChange()
    {
        if (!isXChanged) return;

        if (isFlyer)
        {
            if (coinCreater.IsStarted() && fixedTime >= RideEndTime - CoinTrailEndsEarlySeconds) StopCreateCoin();
            if (AddFlyerTime()) return;
        }

        if (curXChangeType != XChangeType.Drange && fixedTime >= RideEndTime) XChangeBack();
        else if (!fnishXChange && fixedTime >= xchangeTime + LatestModelChangeSeconds) LoadActor();
    }
}
