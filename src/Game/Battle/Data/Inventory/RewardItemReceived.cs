namespace Tumbletrack.Game;

/// <summary>One reward that was granted.</summary>
public sealed class RewardItemReceived
{
    public RewardItemRec? sourceRec;

    /// <summary>The new instance, when the reward was equipment.</summary>
    public InvItemData? itemData;
    public CharAttrib? charData;
    public SupporterAttrib? supporterData;
    public int rewardItemQty;

    public RewardItemReceived Clone() => new()
    {
        sourceRec = sourceRec,
        itemData = itemData?.Clone(),
        charData = charData?.Clone(),
        supporterData = supporterData?.Clone(),
        rewardItemQty = rewardItemQty,
    };
}
