namespace Tumbletrack.Game;

// The bag. When adding, allowFewer ignores the capacity; when removing, it takes what there is.
public sealed partial class Inventory
{
    /// <summary>Characters and supporters take up places too.</summary>
    public int invBagSize;
    public List<InvItemData> invItemDataArray = [];

    public bool isInvBagSizeFull() => charAttribArray.Count + supporterAttribArray.Count + invItemDataArray.Count >= invBagSize;

    public InvItemData? getItemData(string? itemUniqueId) =>
        string.IsNullOrEmpty(itemUniqueId) ? null : invItemDataArray.Find(item => item.itemUniqueId == itemUniqueId);

    public IEnumerable<InvItemData> findItemData(InvItemInfo itemInfo) => invItemDataArray.Where(item => item.itemInfo == itemInfo);

    public IEnumerable<InvItemData> findItemData(int itemId) => invItemDataArray.Where(item => item.itemInfo.itemId == itemId);

    public bool isItemExist(int itemId) => findItemData(itemId).Any();

    public int getItemQtyX(int itemId) => findItemData(itemId).Sum(item => item.qty);

    /// <summary>Always succeeds: the capacity is not consulted.</summary>
    public bool addInvItemNewSlot(InvItemData newInvItemData, bool newFlag)
    {
        if (string.IsNullOrEmpty(newInvItemData.itemUniqueId)) newInvItemData.itemUniqueId = UniqueIds.Draw(ref InvItemData.nextUniqueId);
        newInvItemData.newFlag = newFlag;
        invItemDataArray.Add(newInvItemData);
        return true;
    }

    /// <summary>Returns how many were added.</summary>
    public int addInvItemQty(InvItemInfo itemInfo, int itemQty, int itemQuality, bool allowFewer)
    {
        if (itemQty <= 0) return 0;
        if (InvItemInfo.isQtyItem(itemInfo.itemClass)) return Add(itemQty) ? itemQty : 0;

        var added = 0;
        while (added < itemQty && Add(1)) added++;
        return added;

        bool Add(int qty) => addInvItem(InvItemData.createItemData(itemInfo, qty, itemQuality), allowFewer);
    }

    /// <summary>A stack joins one of its kind even in a full bag; equipment always needs a place of its own.</summary>
    public bool addInvItem(InvItemData newInvItemData, bool allowFewer)
    {
        if (newInvItemData.isQtyItem)
        {
            if (findItemData(newInvItemData.itemInfo).FirstOrDefault() is { } stack)
            {
                stack.qty += newInvItemData.qty;
                return true;
            }

            if (newInvItemData.qty <= 0) return false;
        }

        return HasRoom(allowFewer) && addInvItemNewSlot(newInvItemData, newFlag: true);
    }

    /// <summary>Destroys the item, also when someone wears it.</summary>
    public bool removeInvItemSlot(InvItemData invItemData)
    {
        if (!invItemDataArray.Remove(invItemData)) return false;

        invItemData.Destroy();
        return true;
    }

    /// <summary>Returns how many were taken.</summary>
    public int removeInvItemQtyAtSlot(InvItemData itemData, int itemQty, bool allowFewer)
    {
        if (itemQty <= 0 || !itemData.isQtyItem || (!allowFewer && itemData.qty < itemQty)) return 0;

        var taken = Math.Min(itemQty, itemData.qty);
        itemData.qty -= taken;
        if (itemData.qty <= 0) removeInvItemSlot(itemData);
        return taken;
    }

    /// <summary>Takes from the last stack first, and returns how many were taken.</summary>
    public int removeInvItemQty(InvItemInfo itemInfo, int itemQty, bool allowFewer)
    {
        var stacks = findItemData(itemInfo).Reverse().ToList();
        if (!allowFewer && stacks.Sum(stack => stack.qty) < itemQty) return 0;

        var taken = 0;
        foreach (var stack in stacks) taken += removeInvItemQtyAtSlot(stack, itemQty - taken, allowFewer: true);
        return taken;
    }

    private bool HasRoom(bool ignoreCapacity) => ignoreCapacity || !isInvBagSizeFull();
}
