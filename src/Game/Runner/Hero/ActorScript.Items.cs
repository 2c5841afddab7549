/*
 * Turns track items and gift boxes into powers, rides or additions to the saved progress. useItem
 * starts a power by its tag, and openGiftBox either stores the gift or translates it into such a
 * tag and hands it to useItem. Their result tells TouchOnTheGround whether to destroy the object.
 * Gains that go through SaveItems are written out and shown on the score display at once, and the
 * card helpers tell the player what was used or gained.
 */
using static Tumbletrack.Game.DayGiftBox;

namespace Tumbletrack.Game;

// Track items, gift boxes and what they add to the saved progress.
public sealed partial class ActorScript
{
    /// <summary>A card's count when it shows no number.</summary>
    private const int NoNumber = -1;
    private const int GiftNotes = 100;

    /// <summary>Starts what a track item gives; true when the item is used up.</summary>
    public bool useItem(string targetTag)
    {
        // A flyer can use nothing but the jump item.
        if (isFlyer && targetTag != Tags.ItemJump) return false;

        switch (targetTag)
        {
            case Tags.ItemAutoGetCoin:
                AutoGetCoins(true);
                Cheer(Effects.EatBlue);
                return true;
            case Tags.ItemDouble:
                DoubleCoin();
                Cheer(Effects.EatRed);
                return true;
            case Tags.ItemReverse:
                StartReverse();
                return true;
            case Tags.ItemAddSpeed:
                PlayAnimation(ANIMATION_FLY, true);
                PlayEffect(Effects.Trail);
                AddSpeed(true);
                // False keeps the item on the track, so it can be touched again; the jump item
                // below does the same.
                return false;
            case Tags.ItemJump:
                BeginSuperJump();
                ClearObjectLayer();
                cameraController.SuperJumpCamera();
                return false;
            case Tags.ItemDragon: return TakeVehicleItem(XChangeType.Drange);
            case Tags.ItemKing: return TakeVehicleItem(XChangeType.King);
            case Tags.ItemDrive: return TakeVehicleItem(XChangeType.Driving);
            case Tags.ItemFlyer: return TakeVehicleItem(XChangeType.Flyer);
            default: return false;
        }
    }

    /// <summary>Takes a box's gift; true when the box is used up.</summary>
    public bool openGiftBox(Node box)
    {
        // A box without a gift script, or with no gift to give, still counts as used up.
        if (box.Get<GiftGoldBoxScript>()?.getGift() is not { } gift) return true;

        var type = gift.giftType;
        switch (type)
        {
            // If the hero is already transformed, this gift reaches the default case, finds no
            // item tag and is used up without effect.
            case GiftType.XChange when !isXChanged:
                ShowUsedCard(type);
                XChange(true, XChangeType.Driving);
                return true;
            // A magnet won while one is running is stored as an item; otherwise the default case
            // starts it at once. The guard does not apply to gold and coins, which are always
            // added.
            case GiftType.Magnet when isAutoGetCoin:
            case GiftType.Gold or GiftType.Coin:
                return addItem(type, gift.count);
            case GiftType.FixCoin:
                ShowUsedCard(type);
                AddNotes(GiftNotes, Sounds.PowerUpMessage);
                return true;
            // The range follows the order of the enum, so a member placed between these two is
            // also treated as a patch.
            case >= GiftType.Patch_Panda and <= GiftType.Patch_HalloWeen:
                return addSPItem(type, gift.count);
            case GiftType.Patch_Promotion:
                return addPromotionSPItem(gift.count);
            default:
                if (ItemTagOf(type) is not { } itemTag) return true;

                ShowUsedCard(type);
                return useItem(itemTag);
        }
    }

    /// <summary>Gold goes into the record, coins into the run's purse, and an item into the record with a save.</summary>
    public bool addItem(GiftType _id, int _count)
    {
        if (_id == GiftType.Gold) PlayerPref.Record.AddGold(_count);
        else if (_id == GiftType.Coin) GameData.AddCoin(_count);
        else if (PlayerPref.Record.AddItem((int)_id, _count)) SaveItems();

        ShowGainedCard(_id, _count);
        return true;
    }

    public bool addSPItem(GiftType _id, int _count)
    {
        // Unlike addItem, this saves whatever the record answers.
        PlayerPref.Record.AddSPItem((int)_id, _count);
        SaveItems();
        ShowGainedCard(_id, _count);
        return true;
    }

    /// <summary>
    /// The promotion gift names no patch itself; the configuration decides which one is credited.
    /// </summary>
    public bool addPromotionSPItem(int _count) => addSPItem(GameConfig.PromotionPatch, _count);

    /// <summary>
    /// Links a gift to the track item with the same effect, so both run through useItem. Null means
    /// that no track item matches.
    /// </summary>
    private static string? ItemTagOf(GiftType power) => power switch
    {
        GiftType.SpeedUp => Tags.ItemAddSpeed,
        GiftType.Magnet => Tags.ItemAutoGetCoin,
        GiftType.Double => Tags.ItemDouble,
        GiftType.Drange => Tags.ItemDragon,
        GiftType.DTCoin => Tags.ItemReverse,
        GiftType.King => Tags.ItemKing,
        GiftType.Flyer => Tags.ItemFlyer,
        GiftType.Drive => Tags.ItemDrive,
        _ => null,
    };

    private bool TakeVehicleItem(XChangeType vehicle)
    {
        // Refused during a ride that IsXChangeTypeHigh reports; the false result leaves the item
        // lying on the track.
        if (IsXChangeTypeHigh()) return false;

        // A new ride sets its own length. This one counts only for a bike that is already being ridden.
        if (vehicle == XChangeType.Driving) peopleChangeTime = ProlongedRideSeconds;
        XChange(true, vehicle);
        PlayEffect(vehicle == XChangeType.Drange ? Effects.EatBlue : Effects.EatRed);
        return true;
    }

    private void Cheer(string effect)
    {
        PlayEffect(effect);
        soundController.PlayMessageSound(Sounds.PowerUpMessage);
    }

    private void SaveItems()
    {
        PlayerPref.Current.Save();
        scoreDisplay.UpdateUI();
    }

    private void ShowUsedCard(GiftType type) => giftBoxController.OrNull()?.Display(type, NoNumber, true);

    /// <summary>
    /// A number appears only from two upwards: a count of 3 shows 3, a count of 1 is passed on as
    /// NoNumber.
    /// </summary>
    private void ShowGainedCard(GiftType type, int count) =>
        giftBoxController.OrNull()?.Display(type, count >= 2 ? count : NoNumber, false);
}
