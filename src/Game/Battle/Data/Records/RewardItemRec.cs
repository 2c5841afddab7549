namespace Tumbletrack.Game;

/// <summary>A drop: a resource, else an item, else a character. Equipment and characters take the quantity as quality.</summary>
public sealed class RewardItemRec
{
    /// <summary>A wide range pays round amounts, about this many different ones.</summary>
    private const int RoundAmounts = 15;

    public Inventory.QuantityResourceEnum resourceType;
    public InvItemInfo? itemInfo;
    public CharBaseInfo? charBaseInfo;
    public int qtyMin;
    public int qtyMax;

    /// <summary>The row's weight in a draw.</summary>
    public int probability;

    public static RewardItemRec[] CloneArray(RewardItemRec[] src) => Array.ConvertAll(src, row => row.Clone());

    public static RewardItemRec? randomRewardItem(RewardItemRec[] itemList)
    {
        var totalWeight = itemList.Sum(row => row.probability);
        if (totalWeight <= 0) return null;

        var draw = Rng.Range(0, totalWeight);
        return Array.FindLast(itemList, row => (draw -= row.probability) < 0);
    }

    public RewardItemRec Clone() => (RewardItemRec)MemberwiseClone();

    public int qtyRandom()
    {
        if (qtyMax <= qtyMin) return qtyMin;

        var roughStep = (qtyMax - qtyMin) / RoundAmounts;
        var step = roughStep < 2 ? 1 : NearestOneTwoFive(roughStep);
        return step * Rng.Range((qtyMin + step - 1) / step, qtyMax / step + 1);
    }

    private static int NearestOneTwoFive(int value)
    {
        var log = MathF.Log10(value);
        var decade = MathF.Floor(log);
        var fraction = log - decade;
        var digit = fraction <= MathF.Log10(1.5f) ? 1 : fraction <= MathF.Log10(3.5f) ? 2 : 5;
        return (int)MathF.Round(digit * MathF.Pow(10f, decade));
    }
}
