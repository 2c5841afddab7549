namespace Tumbletrack.Game;

/// <summary>One piece of equipment, or one stack of anything else, that a player owns.</summary>
public sealed partial class InvItemData : Asset, IDestructible, ISaveSerializable
{
    public const int QTY_ITEM_QUALITY = 0;

    private const int EmptySlotId = 0;

    public static long nextUniqueId = 20_000;

    public InvItemInfo itemInfo = null!;

    /// <summary>Empty until the item enters the bag.</summary>
    public string itemUniqueId = "";
    public int qty = 1;

    /// <summary>0 to 5.</summary>
    public int quality;
    public int minLevel;
    public int rare;
    public bool newFlag;

    // Enhancement: the experience within the level, and the level, 0 when not enhanced.
    public int modExp;
    public int modLevel;

    /// <summary>What is set into each of the item's slots; absent for an item without slots.</summary>
    public InvItemInfo?[]? slotItemInfos;

    public bool IsDestroyed { get; private set; }

    public int MaxSlot => slotItemInfos?.Length ?? 0;

    public bool isQtyItem => InvItemInfo.isQtyItem(itemInfo.itemClass);

    public static InvItemData createItemData(InvItemInfo srcItemInfo, int itemQty, int itemQuality) => new()
    {
        Name = srcItemInfo.Name,
        itemInfo = srcItemInfo,
        qty = itemQty,
        quality = srcItemInfo.itemClass == InvItemClass.SLOT_ITEM ? srcItemInfo.maxQuality : itemQuality,
        minLevel = srcItemInfo.minLevel,
        rare = srcItemInfo.rare,
        newFlag = true,
    };

    public static int CompareItemId(InvItemData a, InvItemData b) => a.itemInfo.itemId.CompareTo(b.itemInfo.itemId);

    public static InvItemData LoadSaveStringA(SaveDeserializer deserializer)
    {
        var item = new InvItemData();
        item.LoadSaveString(deserializer);
        return item;
    }

    public InvItemData Clone()
    {
        var copy = (InvItemData)MemberwiseClone();
        copy.slotItemInfos = slotItemInfos?.ToArray();
        return copy;
    }

    /// <summary>Ends the item: every equipment slot that refers to it is empty from now on.</summary>
    public void Destroy() => IsDestroyed = true;

    /// <summary>The first empty slot, or -1.</summary>
    public int getAvailableSlot() => Array.IndexOf(slotItemInfos ?? [], null);

    /// <summary>Gains at most one enhancement level, however far the experience would reach; call again to go on.</summary>
    public bool gainExp(int expAdd)
    {
        var costs = InvItemInfo.modExpTable;
        modExp += expAdd;
        modLevel = Math.Max(modLevel, 1);
        if (modLevel >= costs.Length - 1)
        {
            modExp = Math.Min(modExp, costs[^1]);
            return false;
        }

        if (modExp < costs[modLevel]) return false;

        modExp -= costs[modLevel];
        modLevel++;
        return true;
    }

    public void AppendSaveString(SaveSerializer serializer)
    {
        serializer.writeInt(itemInfo.itemId);
        serializer.WriteUniqueId(itemUniqueId);
        serializer.writeInt(qty);
        serializer.writeInt(quality);
        serializer.writeInt(minLevel);
        serializer.writeInt(rare);
        serializer.writeBool(newFlag);
        serializer.writeInt(modExp);
        serializer.writeInt(modLevel);
        serializer.writeNumArray(slotItemInfos?.Select(slotItem => slotItem?.itemId ?? EmptySlotId).ToList());
    }

    public void LoadSaveString(SaveDeserializer deserializer)
    {
        var itemId = deserializer.readInt();
        itemUniqueId = deserializer.ReadUniqueId();
        qty = deserializer.readInt();
        quality = deserializer.ReadQuality();
        minLevel = deserializer.readInt();
        rare = deserializer.readInt();
        newFlag = deserializer.readBool();
        modExp = deserializer.readInt();
        modLevel = deserializer.readInt();
        var slotIds = deserializer.readNumArray<int>(destArraySize: -1);

        itemInfo = FindRecord("InvItemInfo", itemId);
        slotItemInfos = slotIds?.Select(id => id == EmptySlotId ? null : FindRecord("slot ItemInfo", id)).ToArray();
    }

    private static InvItemInfo FindRecord(string role, int id) =>
        Inventory.mainInstance?.invItemInfoRes?.getItemInfo(id) ?? throw SaveFields.NotFound(role, id);
}
