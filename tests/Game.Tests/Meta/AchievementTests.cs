/*
 * Checks how achievements read their progress, light the badge and pay their reward. Tests raise
 * counters directly with AddAchie, then open the list, which works out the finished entries, and
 * claim by clicking at a fixed distance from the list's edges. Several achievements can share a
 * counter, and some take their progress from elsewhere, so an achievement's id is not the index of
 * its counter.
 */
namespace Tumbletrack.Game.Tests;

public sealed class AchievementTests : RewardTestBase
{
    private AnchievScrollView List => Page.anchievBox!.scrollView;

    /// <summary>
    /// Counter 0 serves ids 0 and 1 with goals of 10 and 1000. Progress stops at the goal, so
    /// 5,000,000 reads 100000/100000 for id 2 but 50% for id 3. The last three rows add to a
    /// counter that the achievement does not read.
    /// </summary>
    [Theory]
    [InlineData(0, 7, 0, "7/10 (70%)", false)]
    [InlineData(0, 7, 1, "7/1000 (0.7%)", false)]
    [InlineData(2, 5_000_000, 2, "100000/100000 (100%)", true)]
    [InlineData(2, 5_000_000, 3, "5000000/10000000 (50%)", false)]
    [InlineData(10, 100, 11, "0/100 (0%)", false)]
    [InlineData(17, 100, 17, "0/100 (0%)", false)]
    [InlineData(23, 3, 23, "2/3 (66.67%)", false)]
    public void An_achievement_reads_its_own_counter(int counter, int count, int id, string progress, bool finished)
    {
        Record.AddAchie(counter, count, false);
        var state = List.achievController;
        // This call fills in the text and the finished flag, so it has to come before both are
        // read.
        Assert.True(state.GetAchievData(id));
        Assert.Equal(($"完成度: {progress}", finished), (state.processTxt, state.finish));
    }

    [Fact]
    public void A_finished_achievement_lights_the_badge_and_pays_once()
    {
        var gold = Record.gold;
        Open("btnQuest");
        var area = List.Layer.Get<ScreenPicture>()!.ScreenRect;
        var firstClaimButton = new Vector2(area.X + 480f, area.YMax - 100f);
        // Nothing is finished yet, so claiming must leave the gold alone.
        Hammer(firstClaimButton);
        Assert.Equal((gold, false), (Record.gold, Page.achievIcon!.show));

        // Ten is the goal of achievement 0. The page is then loaded again, and the badge has to be
        // lit.
        Record.AddAchie(0, 10, false);
        Game.ReachMainPage(reload: true);
        Assert.True(Game.IsShown("RewardWaiting"));
        Open("btnQuest");
        Assert.Equal((1, 26), (Game.ReadNumber(List.finishNum), Game.ReadNumber(List.totalNum)));
        Hammer(firstClaimButton);
        Assert.Equal((gold + 1, false), (Record.gold, Page.achievIcon.show));

        Relaunch();
        Open("btnQuest");
        // The claim itself must have been saved, or the relaunch would allow a second payment.
        Hammer(firstClaimButton);
        Assert.Equal(gold + 1, Record.gold);
    }

    [Fact]
    public void The_last_achievement_needs_all_the_others_and_the_list_scrolls_to_it()
    {
        // Full counters finish 23 of the 26; the heroes and the last entry are still missing.
        for (var counter = 0; counter <= 22; counter++) Record.AddAchie(counter, 10_000_000, false);
        Open("btnQuest");
        Assert.Equal(23, List.finishOfAchi);
        Game.Back();

        foreach (var hero in HeroModels.All) Record.UpGradeActor(hero.Id, 1);
        Open("btnQuest");
        // Far beyond the end on purpose: the list pulls the position back to its last row during
        // the next frames.
        List.scrollPosition.Y = float.MaxValue;
        Game.Frames(2);
        var (gold, area) = (Record.gold, List.Layer.Get<ScreenPicture>()!.ScreenRect);
        Game.Click(new Vector2(area.X + 480f, area.Y + 60f));
        Assert.Equal((26, gold + 20), (List.finishOfAchi, Record.gold));
    }
}
