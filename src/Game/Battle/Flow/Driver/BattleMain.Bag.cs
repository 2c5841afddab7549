/*
 * Keeps the bag's slots up to date and answers its buttons. RefreshBag works by a due time,
 * checkBagItemTime, which is normally one second ahead; a running cooldown pulls it closer, and a
 * button press sets it to now. The counts come from Progress, while each slot remembers what it
 * last showed.
 */
namespace Tumbletrack.Game;

// The bag shows its slots' counts and cooldowns. Nothing fills a slot, and using an item does nothing.
public sealed partial class BattleMain
{
    private const int MostShownItems = 99;
    private const float BagRefreshSeconds = 1f;

    public GuiButton? bagButton;
    public ItemGroup[] bagItemGroups = [];

    private float checkBagItemTime;

    /// <summary>
    /// Without a bag button there is nothing to close the bag, so it counts as open.
    /// </summary>
    private bool IsBagOpen => bagButton?.ToggleButtonDown ?? true;

    public bool useItem(int itemId, int bagSlot) => false;

    private void RefreshBag()
    {
        if (!IsBagOpen || Clock.Time < checkBagItemTime) return;

        // Set before the loop, because a slot may pull it earlier. At time 7.4 it becomes 8.4; a
        // slot available at 10 shows 2 seconds and moves it to 8.
        checkBagItemTime = Clock.Time + BagRefreshSeconds;
        foreach (var slot in bagItemGroups) RefreshSlot(slot);
    }

    private void RefreshSlot(ItemGroup slot)
    {
        // An empty slot, or one without Progress to ask, counts as holding none, which disables
        // its button below.
        var held = slot.HoldsItem ? Progress?.GetItem(slot.itemId) ?? 0 : 0;
        var cooldown = slot.availTime - Clock.Time;
        Enable(Allows(InputControls.ITEM) && held > 0 && cooldown <= 0f && !slot.waitingReply, slot.useButton);
        slot.buttonBg.Tint = slot.useButton.Picture.Tint;
        if (!slot.HoldsItem) return;

        Write(slot.qtyText, Math.Min(held, MostShownItems), ref slot.lastItemQty);
        ShowCooldown(cooldown, ref slot.lastCooldownSec, slot.cooldownText);

        // Again at the instant that the shown seconds change.
        if (cooldown > 0f) checkBagItemTime = MathF.Min(checkBagItemTime, slot.availTime - slot.lastCooldownSec);
    }

    private void onBagButton(GuiButton button)
    {
        ShowToggle(button);
        if (!IsFighting || !button.GetButtonDown()) return;

        PlayButtonSound();
        foreach (var slot in bagItemGroups) Show(slot.HoldsItem && IsBagOpen, slot.buttonBg);
        // Due at once, so a bag that has just been opened does not show old counts for up to a
        // second.
        checkBagItemTime = Clock.Time;
    }

    private void onItemButton(GuiButton button)
    {
        var slot = bagItemGroups[(int)button.buttonCustomId!];
        // Comparing with false also turns the press away when there is no player unit, since null
        // is not false.
        if (!IsFighting || !slot.HoldsItem || !button.GetButtonPress() || playerUnit?.unitAttribComponent.IsDead != false) return;

        checkBagItemTime = Clock.Time;
        PlayButtonSound();
    }

    /// <summary>One slot of the bag.</summary>
    public sealed class ItemGroup
    {
        public ScreenPicture buttonBg = null!;
        public GuiButton useButton = null!;
        public ScreenText? qtyText;
        public ScreenText? cooldownText;

        /// <summary>0 for an empty slot.</summary>
        public int itemId;

        /// <summary>The game time from which the item may be used again.</summary>
        public float availTime;
        public int usedCount;
        public bool waitingReply;
        public int lastItemQty = NotShown;
        public int lastCooldownSec;

        public bool HoldsItem => itemId != 0;
    }
}
