namespace Tumbletrack.Game;

/// <summary>What a chest may hold.</summary>
public sealed class ChestInfo : Component
{
    public ChestItem[] chestItemList = [];

    /// <summary>A draw by weight; none when no entry has any.</summary>
    public ChestItem? randomChestItem()
    {
        var total = chestItemList.Sum(item => item.probability);
        if (total <= 0) return null;

        var draw = Rng.Range(0, total);
        return Array.Find(chestItemList, item => (draw -= item.probability) < 0);
    }

    public sealed record ChestItem(string comment, int probability, ItemOnFloor? itemOnFloorPrefab, SkillInfo? skillInfo);
}
