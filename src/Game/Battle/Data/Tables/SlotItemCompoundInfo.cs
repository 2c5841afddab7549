namespace Tumbletrack.Game;

/// <summary>The recipe that turns several of a slot item into a better one.</summary>
public sealed class SlotItemCompoundInfo
{
    public int _itemId;

    /// <summary>The better item; 0 when there is none.</summary>
    public int _compoundItemId;
    public int _reqCounter;
    public int _cashPercentage;
    public int _goldcoinPercentage;
}
