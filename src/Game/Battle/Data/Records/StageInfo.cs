/*
 * Describes a stage by plain fields: what entering it requires and costs, and what a first win, a
 * replay, a quick play and the paid box give. The methods only rewrite the drop lists: some copy
 * one list over another, others set the quantities of rows in place. Copy into the replay list
 * before calling setDropListExpCash, because a later copy would bring in amounts that belong to
 * the source list.
 */
namespace Tumbletrack.Game;

/// <summary>The record of a battle stage. The player starts at the position of its object.</summary>
public sealed class StageInfo : Component, IIndexedInfo
{
    public const int MAP_NAME_GROUP_ID = 8;
    public const int STAGE_NAME_GROUP_ID = 9;
    public const int CHAPTER_NAME_GROUP_ID = 10;
    public const int CHAPTER_COUNT = 6;

    /// <summary>
    /// Limits equipment only: an item of rare 6 drops at quality 4 and one of rare 2 at quality 2,
    /// while a character's DefaultQuality passes uncut.
    /// </summary>
    private const int HighestDropQuality = 4;

    public int stageId;
    public int stageNameId;
    public int mapNameId;
    public int chapterNameId;
    public int hardMode;
    public int enemyMilitaryForce;
    public string levelName = "";

    /// <summary>The scene that is loaded on top of the battle when the spawn programme's object is not there.</summary>
    public string battleWaveName = "";
    public string spawnProgrammeGameObjectName = "";

    public int reqFame;
    public int reqRank;
    public int reqKingLevel;

    /// <summary>The stage that has to be won first; 0 for none.</summary>
    public int reqStageId;
    public bool oneTimeStage;
    public int reqQuickPlayLimit;

    public int payCash;
    public int payGoldCoin;
    public int payBattleEnergy;
    public int payVersusEnergy;

    // For the first win.
    public int rewardFame;
    public int rewardPromoteRank;
    public int rewardExp;
    public int rewardCash;
    public int rewardGoldcoin;
    public int rewardBattleEnergy;
    public int rewardVersusEnergy;
    public RewardItemRec[] rewardRandomItems = [];

    public int paidBoxCash;
    public int paidBoxGoldCoin;
    public RewardItemRec[] paidBoxRandomItems = [];

    public int replayRewardFame;
    public int replayRewardExp;
    public int replayRewardCash;
    public int replayRewardGoldcoin;
    public int replayRewardBattleEnergy;
    public int replayRewardVersusEnergy;
    public RewardItemRec[] replayRewardRandomItems = [];

    public int quickPlayRewardFame;
    public int quickPlayRewardExp;
    public int quickPlayRewardCash;
    public int quickPlayRewardGoldcoin;
    public int quickPlayRewardBattleEnergy;
    public int quickPlayRewardVersusEnergy;

    public int timeLimit;
    public int winKoCount;
    public int[] winBossNameIds = [];
    public UnitAttribModifierInfo[] stagePlayerModifiers = [];

    public int InfoId => stageId;

    /// <summary>
    /// Yields the rows themselves, so a quantity set through it changes the arrays. The paid box is
    /// left out and has its own default-quality method.
    /// </summary>
    private IEnumerable<RewardItemRec> FreeDrops => rewardRandomItems.Concat(replayRewardRandomItems);

    /// <summary>
    /// The rows are cloned, so later changes of quantity in one list leave the other alone. The
    /// item and character records behind them stay shared.
    /// </summary>
    public void copyRewardToPaidReward() => paidBoxRandomItems = RewardItemRec.CloneArray(rewardRandomItems);

    public void copyRewardToReplayReward() => replayRewardRandomItems = RewardItemRec.CloneArray(rewardRandomItems);

    public void copyPaidRewardToReplayReward() => replayRewardRandomItems = RewardItemRec.CloneArray(paidBoxRandomItems);

    /// <summary>Makes the cash and experience drops worth what the stage itself pays.</summary>
    public void setDropListExpCash()
    {
        // The paid box follows the first-win amounts. With rewardCash 500 and replayRewardCash
        // 200, a CASH row becomes 500 here and 200 in the replay list.
        SetExpAndCash(rewardRandomItems.Concat(paidBoxRandomItems), rewardExp, rewardCash);
        SetExpAndCash(replayRewardRandomItems, replayRewardExp, replayRewardCash);
    }

    public void setDropListQuality0()
    {
        // Equal bounds make qtyRandom return that number without a draw, and for these rows the
        // number is the quality. Rows without a quality keep their range.
        foreach (var drop in FreeDrops.Where(drop => DefaultQualityOf(drop) is not null)) drop.qtyMin = drop.qtyMax = 0;
    }

    public void setDropListDefaultQuality() => SetDefaultQuality(FreeDrops);

    public void setPaidDropListDefaultQuality() => SetDefaultQuality(paidBoxRandomItems);

    private static void SetExpAndCash(IEnumerable<RewardItemRec> drops, int exp, int cash)
    {
        foreach (var drop in drops)
        {
            // Rows of other resource types are left as they are.
            if (drop.resourceType == Inventory.QuantityResourceEnum.CASH) drop.qtyMin = drop.qtyMax = cash;
            else if (drop.resourceType == Inventory.QuantityResourceEnum.EXP) drop.qtyMin = drop.qtyMax = exp;
        }
    }

    private static void SetDefaultQuality(IEnumerable<RewardItemRec> drops)
    {
        foreach (var drop in drops)
        {
            if (DefaultQualityOf(drop) is { } quality) drop.qtyMin = drop.qtyMax = quality;
        }
    }

    /// <summary>Only equipment and characters have a quality.</summary>
    private static int? DefaultQualityOf(RewardItemRec drop) => drop.itemInfo is { } item && !InvItemInfo.isQtyItem(item.itemClass)
        ? Math.Min(item.rare, HighestDropQuality)
        : drop.charBaseInfo?.DefaultQuality;
}
