/*
 * Holds the achievement table, keeps the count of finished ones and pays out claims. The count is
 * rebuilt by init when the list is enabled and after each claim. The controller reads finishOfAchi
 * back as the progress of the last achievement, so the table's order and the running count depend
 * on each other.
 */
namespace Tumbletrack.Game;

/// <summary>The list of achievements, which counts them and pays their rewards.</summary>
public sealed partial class AnchievScrollView : DrawnList
{
    public enum PageIndex { Anch, Gold, Coin }

    /// <summary>Every achievement, in the order of their ids.</summary>
    public static readonly IReadOnlyList<Achievement> anchiev =
    [
        new(0, 10, Gold: 1), new(1, 1000, Gold: 2),
        new(2, 100_000, Gold: 2), new(3, 10_000_000, Gold: 5),
        new(4, 50, Gold: 5), new(5, 500, Gold: 10),
        new(6, 50, Gold: 1), new(7, 100, Gold: 2),
        new(8, 10, Gold: 5), new(9, 100, Gold: 10),
        new(10, 100, Gold: 1), new(11, 100, Gold: 2), new(12, 100, Gold: 5),
        new(13, 100, Gold: 10),
        new(14, 10, Gold: 1), new(15, 100, Gold: 2),
        new(16, 10, Gold: 1), new(17, 100, Gold: 2),
        new(18, 10, Gold: 1), new(19, 100, Gold: 2),
        new(20, 10, Gold: 1), new(21, 100, Gold: 2),
        new(22, 30, Gold: 1),
        new(23, 3, Gold: 5), new(24, 5, Gold: 10),
        new(25, 25, Gold: 20),
    ];

    public AchievController achievController = null!;
    public AchievIconScript achievIcon = null!;

    /// <summary>Achievements finished at the last count.</summary>
    public int finishOfAchi;

    public NumObjectScript finishNum = null!;
    public NumObjectScript totalNum = null!;
    public PageIndex pageIndex;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        init();
    }

    protected override void OnGui()
    {
        // The Gold and Coin pages draw no rows here.
        if (IsInView && pageIndex == PageIndex.Anch) DrawAnch();
    }

    /// <summary>Counts the finished achievements. The last one reads the count of those before it.</summary>
    public new void init()
    {
        // Must restart at zero and rise in table order: ids 0 to 24 are 25 entries, so when all
        // are finished the last one finds 25, meets its target and brings the total to 26.
        finishOfAchi = 0;
        foreach (var achievement in anchiev)
        {
            achievController.GetAchievData(achievement.Id);
            if (achievController.finish) finishOfAchi++;
        }

        finishNum.setValue(finishOfAchi);
        totalNum.setValue(anchiev.Count);
    }

    /// <summary>Claims a row's reward, which is never doubled.</summary>
    public void GetGift(int _index, bool _double)
    {
        if (!show) return;

        PlayClick();
        var reward = anchiev[_index];
        var record = PlayerPref.Record;
        // The record must accept the claim before anything is paid; a refusal leaves without a
        // reward or a save.
        if (!record.FinishAchievement(reward.Id)) return;

        // Pays one kind only, so coins or an item listed beside gold would not be given.
        if (reward.Gold > 0) record.AddGold(reward.Gold);
        else if (reward.Coins > 0) record.AddCoins(reward.Coins);
        else record.AddItem(reward.ItemId, reward.ItemCount);

        PlayerPref.Current.Save();
        init();
        // Lets the badge stop blinking if this was the last reward waiting.
        achievIcon.init();
    }
}
