namespace Tumbletrack.Game;

// Currencies, fame and rank, and the king's level.
public sealed partial class Inventory
{
    /// <summary>The answer of a test that passes; each reason for a refusal has a negative code.</summary>
    public const int Allowed = 1;
    public const int RankNeedsFame = -1;
    public const int RankIsHighest = -2;

    /// <summary>By rank: the most fame that it holds, which is also the price of the next. A new game shortens it.</summary>
    public static int[] fameTable =
    [
        150, 700, 1700, 3400, 5850, 9300, 13800, 19600, 26750, 35500, 45900, 58200, 72450,
        88900, 107600, 128800, 152550, 179100, 208500, 241000, 276650, 315700, 358200, 404400, 454350,
    ];

    public int fame;
    public int rank;
    public int kingLevel;

    /// <summary>The king's experience within the level.</summary>
    public int exp;
    public int cash;
    public int goldcoin;

    public enum QuantityResourceEnum
    {
        NONE,
        CASH,
        GOLDCOIN,
        FAME,
        BATTLE_ENERGY,
        VERSUS_ENERGY,
        EXP,
    }

    public int MaxFame => AtRank(fameTable);

    /// <summary>The bonus of team members from the king's own kingdom; none below rank 1.</summary>
    public static UnitAttribModifierInfo[]? kingAttribModifierAtRank(int kingRank) => kingRank < 1
        ? null
        : [new(UnitAttribModifierEnum.PHY_ATK_ADD, 15 * kingRank - 5), new(UnitAttribModifierEnum.PHY_DEF_ADD, 10 * kingRank - 10)];

    public int getQuantityResource(QuantityResourceEnum quantityResourceType) => quantityResourceType switch
    {
        QuantityResourceEnum.CASH => cash,
        QuantityResourceEnum.GOLDCOIN => goldcoin,
        QuantityResourceEnum.FAME => fame,
        QuantityResourceEnum.BATTLE_ENERGY => battleEnergy,
        QuantityResourceEnum.VERSUS_ENERGY => versusEnergy,
        QuantityResourceEnum.EXP => exp,
        _ => 0,
    };

    public void addQuantityResource(QuantityResourceEnum quantityResourceType, int changeValue)
    {
        switch (quantityResourceType)
        {
            case QuantityResourceEnum.CASH: cash += changeValue; break;
            case QuantityResourceEnum.GOLDCOIN: goldcoin += changeValue; break;
            case QuantityResourceEnum.FAME: fame = Math.Min(fame + changeValue, MaxFame); break;
            case QuantityResourceEnum.BATTLE_ENERGY: battleEnergy = Math.Min(battleEnergy + changeValue, BattleEnergyMax); break;
            case QuantityResourceEnum.VERSUS_ENERGY: versusEnergy = Math.Min(versusEnergy + changeValue, VersusEnergyMax); break;
            case QuantityResourceEnum.EXP: gainExp(changeValue); break;
        }
    }

    /// <summary>Stops at 0. Fame and experience cannot be taken away.</summary>
    public void removeQuantityResource(QuantityResourceEnum quantityResourceType, int changeValue)
    {
        var left = Math.Max(0, getQuantityResource(quantityResourceType) - changeValue);
        switch (quantityResourceType)
        {
            case QuantityResourceEnum.CASH: cash = left; break;
            case QuantityResourceEnum.GOLDCOIN: goldcoin = left; break;
            case QuantityResourceEnum.BATTLE_ENERGY: battleEnergy = left; break;
            case QuantityResourceEnum.VERSUS_ENERGY: versusEnergy = left; break;
        }
    }

    /// <summary>True when the king rose at least one level.</summary>
    public bool gainExp(int expAdd)
    {
        (kingLevel, exp, var rose) = CharAttrib.SpendExp(kingLevel, exp + expAdd);
        return rose;
    }

    public int canLevelUpRank() => fame < MaxFame ? RankNeedsFame : rank < fameTable.Length - 1 ? Allowed : RankIsHighest;

    public bool levelUpRank()
    {
        if (canLevelUpRank() != Allowed) return false;

        fame -= MaxFame;
        rank++;
        return true;
    }

    private int AtRank(int[] table) => table[Math.Min(rank, table.Length - 1)];
}
