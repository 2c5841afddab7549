/*
 * Keeps the gold and coin balances, the best score and the two lists of item rows. Every spending
 * method checks the stock first and returns false without a change when it is short; a change that
 * goes through ends in Changed, which is how the owner learns that there is something to save. A
 * row is created by the first add, and reading a missing one gives 0.
 */
namespace Tumbletrack.Game;

// Balances and items.
public sealed partial class PrefData
{
    public bool AddCoins(int count)
    {
        coins = CappedSum(coins, count);
        return Changed();
    }

    public bool AddGold(int count)
    {
        gold = CappedSum(gold, count);
        return Changed();
    }

    /// <summary>Exchanges gold for coins, past the cap if need be, so that a purchase is never short.</summary>
    public bool BuyCoins(int id, int gold, int count)
    {
        if (!PayGold(gold)) return false;

        // Added as long so that the sum cannot wrap: 2,147,483,600 coins plus 100 stop at
        // 2,147,483,647.
        coins = (int)Math.Min((long)coins + count, int.MaxValue);
        return Changed();
    }

    /// <summary>Pays for a revive.</summary>
    public bool ReplayGame(int gold) => PayGold(gold);

    public bool AddBest(double score)
    {
        best = Math.Max(best, score);
        return Changed();
    }

    public bool IsBuyed(int id) => FindRow(shopData, id, row => row.id) is not null;

    public int GetItem(int id) => FindItem(id)?.count ?? 0;

    public int GetItem(DayGiftBox.GiftType item) => GetItem((int)item);

    public bool AddItem(int id, int count)
    {
        if (FindItem(id) is null) itemData.Add(new ItemData { id = id });
        // The row exists by now, and if an id has several rows, each of them is raised.
        foreach (var row in itemData.Where(row => row.id == id)) row.count += count;
        return Changed();
    }

    public bool BuyItem(int id, int count) => AddItem(id, count);

    public bool UseItem(int id)
    {
        if (FindItem(id) is not { count: > 0 } row) return false;

        row.count--;
        return Changed();
    }

    public bool UseItem(DayGiftBox.GiftType item) => UseItem((int)item);

    public int GetSPItem(int id) => FindSPItem(id)?.count ?? 0;

    public bool AddSPItem(int id, int count)
    {
        if (FindSPItem(id) is null) spItemData.Add(new SPITemData { id = id });
        foreach (var row in spItemData.Where(row => row.id == id))
        {
            row.buyed = 1;
            row.count += count;
        }
        return Changed();
    }

    public bool UseSPItem(int id, int count)
    {
        // Looks for a row that covers the whole count, not just one with the id: with rows of 1
        // and 5, a use of 3 comes from the second.
        if (spItemData.Find(row => row.id == id && row.count >= count) is not { } stock) return false;

        stock.count -= count;
        return Changed();
    }

    private bool PayGold(int price)
    {
        // A price equal to the balance passes and leaves 0.
        if (gold < price) return false;

        gold -= price;
        return Changed();
    }

    private ItemData? FindItem(int id) => FindRow(itemData, id, row => row.id);

    private SPITemData? FindSPItem(int id) => FindRow(spItemData, id, row => row.id);
}
