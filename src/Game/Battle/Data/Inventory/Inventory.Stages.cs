/*
 * Decides whether a stage may be entered, takes its price, pays its rewards and keeps one progress
 * record per stage. A play goes through a requirement test, payStageRequirement, the reward and
 * then updateStageProgress; that order matters because the tests and rewards read the record the
 * last step changes. Refusals are returned as the negative codes below, not thrown. Lookups use a
 * binary search of stageProgressArray, so whatever adds to that list must insert in order.
 */
namespace Tumbletrack.Game;

// Entering a stage, its rewards, and the record of how it went.
public sealed partial class Inventory
{
    public const int StageNeedsEnergy = -1;
    public const int StageNeedsKingLevel = -2;
    public const int StageNeedsResources = -3;
    public const int StageNeedsEarlierStage = -4;
    public const int StagePlayedOut = -5;
    public const int StageHasNoQuickPlay = -6;

    public const int ResetNotDue = -3;
    public const int NothingToReset = -4;

    private const int QuickPlayResetDays = 7;

    /// <summary>Kept sorted.</summary>
    public List<StageProgress> stageProgressArray = [];

    /// <summary>
    /// The search key carries nothing but a stage id, so records must sort by that id. A stage
    /// never recorded gives a negative index and thus null.
    /// </summary>
    public StageProgress? getStageProcess(int stageId) =>
        stageProgressArray.BinarySearch(new() { stageId = stageId }) is var index and >= 0 ? stageProgressArray[index] : null;

    public bool isStageCleared(int stageId) => getStageProcess(stageId) is { winCount: > 0 };

    /// <summary>
    /// Here playCount counts finished plays only, so a stage that was entered and abandoned does
    /// not become visible by that. A stage with no required stage needs forceShow or a finished
    /// play.
    /// </summary>
    public bool isShowStage(StageInfo stageInfo) =>
        getStageProcess(stageInfo.stageId) is { forceShow: true } or { playCount: > 0 }
        || (stageInfo.reqStageId != 0 && isStageCleared(stageInfo.reqStageId));

    /// <summary><see cref="Allowed"/>, or the code of the first thing in the way.</summary>
    public int isStageRequirementPass(StageInfo stageInfo)
    {
        // Costs and levels are tested before the earlier stage, so a player short of energy gets
        // StageNeedsEnergy even if the earlier stage is also uncleared.
        if (Shortfall(stageInfo) is { } code) return code;
        if (stageInfo.reqStageId != 0 && !isStageCleared(stageInfo.reqStageId)) return StageNeedsEarlierStage;
        // A one-time stage closes after a win; losing it leaves it open.
        return stageInfo.oneTimeStage && isStageCleared(stageInfo.stageId) ? StagePlayedOut : Allowed;
    }

    /// <summary>As above; a stage opens for quick play once the quick plays of the one before it are used up.</summary>
    public int isStageRequirementPassQuickPlay(StageInfo stageInfo)
    {
        if (Shortfall(stageInfo) is { } code) return code;
        if (stageInfo.oneTimeStage) return StageHasNoQuickPlay;
        // When the table is absent or lacks the required stage, the lookup gives null, which
        // counts as not used up, and the stage stays closed.
        if (stageInfo.reqStageId != 0 && !QuickPlaysUsedUp(stageInfoRes?.getStage(stageInfo.reqStageId))) return StageNeedsEarlierStage;
        return QuickPlaysUsedUp(stageInfo) ? StagePlayedOut : Allowed;
    }

    /// <summary>Trusts its caller to have tested first.</summary>
    public void payStageRequirement(StageInfo stageInfo)
    {
        // Only what is spent is subtracted. Fame, rank and king level are thresholds and stay as
        // they are. Nothing here stops a balance from going below zero, hence the need for a test
        // beforehand.
        cash -= stageInfo.payCash;
        goldcoin -= stageInfo.payGoldCoin;
        battleEnergy -= stageInfo.payBattleEnergy;
        versusEnergy -= stageInfo.payVersusEnergy;
    }

    /// <summary>Grants the stage's fixed rewards and one drop. Call it before recording the win, or a first win pays as a replay.</summary>
    public RewardItemReceived? gainStageReward(StageInfo? stageInfo, RewardItemRec? rewardRec, int rewardItemQty)
    {
        if (stageInfo is not null) GrantWin(stageInfo);
        return rewardRec is null ? null : GrantDrop(rewardRec, rewardItemQty);
    }

    /// <summary>
    /// Quick plays have reward values of their own, with no difference between first win and
    /// replay, no promotion in rank and no drop.
    /// </summary>
    public void gainStageRewardQuickPlay(StageInfo stageInfo)
    {
        Grant(
            stageInfo.quickPlayRewardFame, stageInfo.quickPlayRewardExp, stageInfo.quickPlayRewardCash, stageInfo.quickPlayRewardGoldcoin);
        TopUpEnergies(stageInfo.quickPlayRewardBattleEnergy, stageInfo.quickPlayRewardVersusEnergy);
    }

    public void updateStageProgress(
        int stageId, bool isFinish, bool isWin, int clearTime, int killCount, int maxChainCount, bool isQuickPlay)
    {
        // The record is created even when the play is not finished, so a stage can have one with a
        // playCount of 0.
        var progress = FindOrInsert(stageProgressArray, new() { stageId = stageId });
        // Counted before the finish test, so a quick play uses up the limit even if it is not
        // reported as finished.
        if (isQuickPlay) progress.quickPlayCount++;
        if (!isFinish) return;

        progress.playCount++;
        progress.bestKoCount = Math.Max(progress.bestKoCount, killCount);
        progress.bestChainCount = Math.Max(progress.bestChainCount, maxChainCount);
        if (!isWin) return;

        // The first win stores its time outright, since there is no earlier win to compare with;
        // this must stay ahead of winCount++. Wins in 90, 75 and 80 leave 90, 75 and 75.
        progress.bestClearTime = progress.winCount == 0 ? clearTime : Math.Min(progress.bestClearTime, clearTime);
        progress.winCount++;
        battleWinCount++;
    }

    /// <summary>Stores the record, in place of any earlier one of its stage.</summary>
    public StageProgress updateStageProgress(StageProgress stageProcess)
    {
        var index = stageProgressArray.BinarySearch(stageProcess);
        // When nothing is found, BinarySearch returns the complement of the place where the record
        // belongs, so inserting at ~index keeps the list sorted.
        if (index >= 0) stageProgressArray[index] = stageProcess;
        else stageProgressArray.Insert(~index, stageProcess);
        return stageProcess;
    }

    /// <summary>
    /// Takes the first stage of the chapter, in table order, that still has to wait, not the
    /// longest wait. Zero means no recorded stage is waiting.
    /// </summary>
    public TimeSpan nextResetStageAvailableTime(int chapterNameId) =>
        ChapterProgress(chapterNameId)
            .Select(stage => WaitUntil(stage.resetStageAvailableTime))
            .FirstOrDefault(wait => wait > TimeSpan.Zero);

    public void syncResetStageAvailableTime(int chapterNameId, long seconds)
    {
        foreach (var stage in ChapterProgress(chapterNameId)) stage.syncResetStageAvailableTime(seconds);
    }

    /// <summary>Gives a chapter its quick plays back, at most once a week. With the flag set it only answers.</summary>
    public int resetStageQuickPlayCount(int chapterNameId, bool testCanReset)
    {
        var chapter = ChapterProgress(chapterNameId);
        // Tested before the time, so a chapter with no quick plays used answers NothingToReset
        // even while its week is still running.
        if (!chapter.Exists(stage => stage.quickPlayCount > 0)) return NothingToReset;
        // One stage that is not yet due holds back the whole chapter.
        if (chapter.Exists(stage => stage.resetStageAvailableTime > Clock.Now)) return ResetNotDue;
        if (testCanReset) return Allowed;

        // Stages with an unused count get the new date too, so the recorded stages of the chapter
        // wait together.
        foreach (var stage in chapter)
        {
            stage.quickPlayCount = 0;
            stage.resetStageAvailableTime = Clock.Now.AddDays(QuickPlayResetDays);
        }

        return Allowed;
    }

    /// <summary>
    /// Leaves out stages that have no record yet, and is empty when the table is absent. The
    /// records are the stored ones, so changes made by the callers stick.
    /// </summary>
    private List<StageProgress> ChapterProgress(int chapterNameId) =>
    [
        .. (stageInfoRes?.stageInfoArray ?? []).OfType<StageInfo>()
            .Where(stage => stage.chapterNameId == chapterNameId)
            .Select(stage => getStageProcess(stage.stageId)).OfType<StageProgress>(),
    ];

    /// <summary>
    /// Null means nothing is short. Energy and king level have their own codes; cash, gold, versus
    /// energy, fame and rank share StageNeedsResources.
    /// </summary>
    private int? Shortfall(StageInfo stage)
    {
        if (battleEnergy < stage.payBattleEnergy) return StageNeedsEnergy;
        if (kingLevel < stage.reqKingLevel) return StageNeedsKingLevel;

        var canPay = cash >= stage.payCash && goldcoin >= stage.payGoldCoin && versusEnergy >= stage.payVersusEnergy;
        return canPay && fame >= stage.reqFame && rank >= stage.reqRank ? null : StageNeedsResources;
    }

    /// <summary>
    /// With a limit of 3, the third quick play makes this true. A stage without a record is never
    /// used up, whatever its limit.
    /// </summary>
    private bool QuickPlaysUsedUp(StageInfo? stage) =>
        stage is not null && getStageProcess(stage.stageId) is { } progress && progress.quickPlayCount >= stage.reqQuickPlayLimit;

    private void GrantWin(StageInfo stage)
    {
        if (isStageCleared(stage.stageId))
        {
            Grant(stage.replayRewardFame, stage.replayRewardExp, stage.replayRewardCash, stage.replayRewardGoldcoin);
            TopUpEnergies(stage.replayRewardBattleEnergy, stage.replayRewardVersusEnergy);
            return;
        }

        Grant(stage.rewardFame, stage.rewardExp, stage.rewardCash, stage.rewardGoldcoin);
        // Promotion comes with the first win only and never lowers a rank that is already higher.
        rank = Math.Max(rank, stage.rewardPromoteRank);
        TopUpEnergies(stage.rewardBattleEnergy, stage.rewardVersusEnergy);
    }

    private void Grant(int fameAdd, int expAdd, int cashAdd, int goldAdd)
    {
        addQuantityResource(QuantityResourceEnum.FAME, fameAdd);
        gainExp(expAdd);
        cash += cashAdd;
        goldcoin += goldAdd;
    }

    /// <summary>An energy that is already above its maximum stays there.</summary>
    private void TopUpEnergies(int battleAdd, int versusAdd)
    {
        if (battleEnergy < BattleEnergyMax) addQuantityResource(QuantityResourceEnum.BATTLE_ENERGY, battleAdd);
        if (versusEnergy < VersusEnergyMax) addQuantityResource(QuantityResourceEnum.VERSUS_ENERGY, versusAdd);
    }

    /// <summary>
    /// The first matching kind wins: a drop with a resource type ignores its item. Only equipment
    /// fills itemData, because it gets a slot of its own.
    /// </summary>
    private RewardItemReceived GrantDrop(RewardItemRec drop, int quantity)
    {
        var received = new RewardItemReceived { sourceRec = drop, rewardItemQty = quantity };
        if (drop.resourceType != QuantityResourceEnum.NONE)
        {
            addQuantityResource(drop.resourceType, quantity);
        }
        else if (drop.itemInfo is { itemClass: InvItemClass.EQUIP } equipment)
        {
            // For equipment the quantity is the quality: a quantity of 3 makes one item of quality
            // 3, not three items.
            received.itemData = InvItemData.createItemData(equipment, 1, itemQuality: quantity);
            addInvItemNewSlot(received.itemData, newFlag: true);
        }
        else if (drop.itemInfo is { } stackable)
        {
            addInvItemQty(stackable, quantity, InvItemData.QTY_ITEM_QUALITY, allowFewer: true);
        }
        else if (drop.charBaseInfo is not null)
        {
            Log.Warning("disabled code Inventory.gainStageReward");
        }

        return received;
    }
}
