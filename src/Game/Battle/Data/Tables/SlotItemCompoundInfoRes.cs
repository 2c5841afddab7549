namespace Tumbletrack.Game;

/// <summary>The slot-item recipes, in any order.</summary>
public sealed class SlotItemCompoundInfoRes : Component
{
    public SlotItemCompoundInfo[] _slotItemCompoundInfoArray = [];

    public SlotItemCompoundInfo? getSlotItemCompoundInfo(int itemInfoId) =>
        Array.Find(_slotItemCompoundInfoArray, recipe => recipe._itemId == itemInfoId);

    /// <summary>How many of the item its upgrade takes; 0 when it has none.</summary>
    public int upQualityReqJiSiCardCount(int itemInfoId) => FindUpgrade(itemInfoId)?._reqCounter ?? 0;

    public bool canUpQuality(int itemInfoId) => FindUpgrade(itemInfoId) is not null;

    private SlotItemCompoundInfo? FindUpgrade(int itemInfoId) =>
        Array.Find(_slotItemCompoundInfoArray, recipe => recipe._itemId == itemInfoId && recipe._compoundItemId > 0);
}
