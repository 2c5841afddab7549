/*
 * Sells coin packs and run items from two price tables in which the row number is the key
 * throughout: it picks the textures, the price and the goods. DrawPower and DrawItem paint the
 * rows and, when a price button is pressed, hand the row to Buy, which comes back to BuyPower or
 * BuyItem according to the open page. The free item takes a longer path: DrawItemRow remembers the
 * row and the offer's day, starts a video, and OnVideoEnded delivers later from those two fields.
 */
namespace Tumbletrack.Game;

// Coin packs and run items.
public sealed partial class ShopScrollView
{
    /// <summary>
    /// A negative mark is needed because 0 would count as a real limit, and owning nothing would
    /// already meet it.
    /// </summary>
    private const int NoLimit = -1;
    /// <summary>
    /// These two are achievement ids whose counters grow by gold spent, not by purchases. One pack
    /// at 20 gold therefore already covers achievement 0, whose target is 10.
    /// </summary>
    private const int CoinPackAchievement = 0;
    private const int GoldSpentAchievement = 4;
    private const float ItemRowExtraHeight = 20f;
    private const float ItemRowGap = 2f;
    private const float ButtonX = 320f;

    /// <summary>
    /// With the bonus added, the rows give 5,000 coins for 20 gold, 50,000 for 150 and 120,000 for
    /// 300. The row number also goes to Record.BuyCoins, so order matters beyond the display.
    /// </summary>
    public static readonly ShopItemQtyInfo[] power =
    [
        new(baseQty: 5_000) { cashCost = 20 },
        new(baseQty: 37_500, freeQty: 12_500) { cashCost = 150 },
        new(baseQty: 75_000, freeQty: 45_000) { cashCost = 300 },
    ];

    /// <summary>
    /// The daily free count is kept by row, not by item type, so moving a row here also moves its
    /// free offer and its textures.
    /// </summary>
    public static readonly ItemCategoryInfo[] item =
    [
        new(ItemType.Five, 1) { goldCost = 10 },
        new(ItemType.Magnet, 1) { goldCost = 2 },
        new(ItemType.Fly, 1) { goldCost = 2 },
        new(ItemType.Fly, 10) { goldCost = 20 },
        new(ItemType.XChange, 10) { goldCost = 20 },
        new(ItemType.XChange, 30) { goldCost = 50 },
    ];

    public AchievController achievController = null!;

    // By row: icon, amount, bonus and an optional badge; icon, name and description.
    public Texture[] powerTexture1 = [];
    public Texture[] powerTexture2 = [];
    /// <summary>
    /// Needs an entry for every pack, because DrawPower indexes it by row; the entry may be null
    /// where a row has nothing to show.
    /// </summary>
    public Texture?[] powerTexture3 = [];
    public Texture?[] powerTexture4 = [];
    public Texture[] itemTexture1 = [];
    public Texture[] itemTexture2 = [];
    public Texture[] itemTexture3 = [];
    public Texture freeTexture = null!;

    /// <summary>
    /// Set when the free button is pressed and read only after the video, since the callback does
    /// not say which row it was for.
    /// </summary>
    private int _pressedItemIndex;

    /// <summary>The date of the free offer whose video is playing.</summary>
    private int _pressedItemDay;

    /// <summary>The same numbers as the gift codes.</summary>
    public enum ItemType { XChange = 1, Box, Five, BarCode, VIP01, SpeedUp, RePlay, Magnet, Fly, FreePlay, SummonNPC }

    public void DrawPower()
    {
        var pitch = boxTexture.Height + spaceHeight;
        BeginRows(power.Length, pitch);
        for (var row = 0; row < power.Length; row++)
        {
            var top = row * pitch;
            DrawRow(top, boxTexture.Height, powerTexture1[row]);
            Draw(powerTexture2[row], 150f, top + 10f);
            Draw(powerTexture3[row], 150f, top + 80f);
            Draw(powerTexture4[row], ButtonX, top + 10f);
            if (PriceButton(top + 90f, Art.GoldSign, power[row].cashCost)) Buy(row);
        }

        EndRows();
    }

    public void DrawItem()
    {
        // Item rows are taller than the box picture to make room for the price button. With a 150
        // pixel box a row is 170 high, and rows start at 0, 172 and 344.
        var height = boxTexture.Height + ItemRowExtraHeight;
        BeginRows(item.Length, height + ItemRowGap);
        for (var row = 0; row < item.Length; row++) DrawItemRow(row, row * (height + ItemRowGap), height);
        EndRows();
    }

    public void BuyPower(int _index, bool _double = false)
    {
        var pack = power[_index];
        // The record decides whether the pack can be paid for; a refusal must leave before the
        // achievement is credited.
        if (!Record.BuyCoins(_index, pack.cashCost, pack.totalQty)) return;

        achievController.UpDateAchievData(CoinPackAchievement, pack.cashCost);
        PlayerPref.Current.Save();
    }

    /// <summary>
    /// A price in gold wins. The coin price is used only when goldCost is exactly 0, and delivery
    /// is then left to SpendCoins through the callback.
    /// </summary>
    public void BuyItem(int _index, bool _double = false)
    {
        var goods = item[_index];
        void Deliver() => Record.BuyItem((int)goods.itemType, goods.totalQty);

        if (goods is { goldCost: 0, coinCost: > 0 }) SpendCoins(goods.coinCost, Deliver);
        // Ends the coin path as well as a purchase the player can't afford: with 19 gold, the ten
        // Fly at 20 leave the record untouched.
        if (goods.goldCost <= 0 || Record.gold < goods.goldCost) return;

        Record.AddGold(-goods.goldCost);
        Deliver();
        achievController.UpDateAchievData(GoldSpentAchievement, goods.goldCost);
        PlayerPref.Current.Save();
    }

    /// <summary>Each single item can be had once a day for a video.</summary>
    public bool CanFreeItem(int itemIndex) =>
        item[itemIndex].baseQty <= 1 && GameConfig.EnableDUAd && DUAdPluginQorvaAndroid.isVideoAdPlayable()
        && Record.GetDayFreeItemData(itemIndex).getCount < 1;

    /// <summary>
    /// Books the use under the day of the current offer, whereas the private overload takes the day
    /// noted before the video, so a date change during playback does not alter it.
    /// </summary>
    public void FreeItem(int itemIndex, int count) => FreeItem(itemIndex, count, Record.GetDayFreeItemData(itemIndex).day);

    private void FreeItem(int itemIndex, int count, int offeredOn)
    {
        Record.BuyItem((int)item[itemIndex].itemType, count);
        Record.CountDayFreeUse(itemIndex, offeredOn);
        PlayerPref.Current.Save();
    }

    private void DrawItemRow(int row, float top, float height)
    {
        var goods = item[row];
        var owned = Record.GetItem((int)goods.itemType);
        DrawRow(top, height, itemTexture1[row]);
        Draw(this[Art.OwnedPlate], 30f, top + 130f);
        DrawNum2_Left(92f, top + 125f, owned);
        Draw(itemTexture2[row], 150f, top + 10f);
        Draw(itemTexture3[row], 150f, top + 65f);
        // Returning here withholds the free offer as well as the price button, so a row at its
        // limit can't be obtained from the list at all.
        if (goods.limite != NoLimit && owned >= goods.limite)
        {
            Draw(this[Art.SoldOut], 350f, top + 110f, scale: 2f);
            return;
        }

        // The test order matters: Button both draws and polls, so it must not be reached when no
        // free item is on offer.
        if (CanFreeItem(row) && Button(freeTexture, ButtonX, top + 30f))
        {
            (_pressedItemIndex, _pressedItemDay) = (row, Record.GetDayFreeItemData(row).day);
            DUAdPluginQorvaAndroid.playVideoAD(OnVideoEnded);
        }

        var (sign, price) = goods.goldCost > 0 ? (Art.GoldSign, goods.goldCost) : (Art.CoinSign, goods.coinCost);
        if (PriceButton(top + 110f, sign, price)) Buy(row);
    }

    private bool PriceButton(float y, Art sign, int price)
    {
        // The press is kept until the end so that the sign and the price can be drawn over the
        // button's face.
        var pressed = Button(this[Art.BuyButton], ButtonX, y);
        if (price <= 0) return pressed;

        Draw(this[sign], 350f, y);
        DrawNum(420f, y + 7f, price);
        return pressed;
    }

    private void OnVideoEnded(bool successfulView, bool callToActionClicked)
    {
        Log.Info($"successfulView : {successfulView}, callToActionClicked : {callToActionClicked}");
        // Only a completed view earns the item; clicking the advertisement is logged but counts
        // for nothing.
        if (!successfulView) return;

        // Delivery and saving come before the windows, so the item is kept even when there is no
        // page to show it on.
        FreeItem(_pressedItemIndex, 1, _pressedItemDay);
        Page?.shopBox?.Hide();
        Page?.rewardBox?.Show(itemTexture1[_pressedItemIndex], 1);
    }

    /// <summary>A row of a price table; its price is in gold.</summary>
    public record ShopItemQtyInfo(int baseQty, int freeQty = 0)
    {
        public int cashCost { get; init; }

        public int totalQty => baseQty + freeQty;
    }

    /// <summary>
    /// No bonus is passed to the base record, so totalQty equals baseQty for items.
    /// </summary>
    public sealed record ItemCategoryInfo(ItemType itemType, int baseQty) : ShopItemQtyInfo(baseQty)
    {
        public int goldCost { get; init; }

        /// <summary>Counts only where there is no price in gold.</summary>
        public int coinCost { get; init; }

        /// <summary>The row is sold out once the player owns this many.</summary>
        public int limite { get; init; } = NoLimit;
    }
}
