/*
 * Plays the end of a run in both directions: back into the game through a revive, or on to the
 * results. Die brings the hero to the revive offer, and AwaitResults then lets time pass until the
 * results are up, so it has to follow Die. Prices, bonuses and payouts are read from the static
 * GameData and from Record. ScriptedVideo takes the place of the advertisement network where a
 * test must decide itself how a video ends.
 */
namespace Tumbletrack.Game.Tests;

/// <summary>What the revive offer charges and what the results pay.</summary>
public sealed class EndOfRunTests : HeroTestBase
{
    /// <summary>
    /// Index of the achievement counter that grows by the coins a video pays out on the results.
    /// </summary>
    private const int DoubledCoins = 8;

    public EndOfRunTests() => Start(() =>
    {
        GameData.GameInit();
        GameData.InitQuaterion([5, 8, 9]);
    });

    private static EndGameScoreBox Results => Room2DLayer.identity()!.endGameScoreBox;

    [Fact]
    public void Revives_cost_ten_then_twenty_and_a_new_run_starts_at_ten_again()
    {
        // 29 gold pays the first revive and leaves 19, one short of the second price of 20. The
        // second confirmation therefore takes nothing and the results follow.
        Record.gold = 29;
        Die();
        Game.Tap("btnConfirmYes");
        Assert.Equal((19, false), (Record.gold, GameData.GameOver));

        // The revived hero rides a vehicle for a while.
        Game.Run(20f);
        Die();
        Assert.Equal(20, Game.ReadNumber(Scenes.FindAll<ConfirmBoxChild_Replay>().Single()._num));
        Game.Tap("btnConfirmYes");
        AwaitResults();
        Game.Tap("Results/btnReplay");
        Assert.Equal((19, 10), (Record.gold, GameData.GetReplayGold()));
    }

    [Theory]
    [InlineData(AdEvent.Closed)]
    [InlineData(AdEvent.Failed)]
    public void The_countdown_holds_for_a_video_and_goes_on_if_it_is_not_watched(AdEvent ending)
    {
        var video = new ScriptedVideo();
        // The network has to be in place before the video is set up, because Report stays null
        // until Create has been called on it.
        DUAdPluginQorvaAndroid.Network = video;
        DUAdPluginQorvaAndroid.initVideoAD();
        Die();
        Game.Tap("btnFreeRevive");
        // Results otherwise arrive within the 7 seconds that AwaitResults allows, so 10 seconds
        // without them show that the countdown stands still.
        Game.Run(10f);
        Assert.False(Results.display);

        video.Report(new AdReport(ending));
        AwaitResults();
        Assert.True(GameData.GameOver);
    }

    /// <summary>
    /// Coins are cut to whole numbers before the doubler applies: 101 * 1.125 = 113.625 becomes
    /// 113, and twice that is 226. The text adds percentages instead: 12.5 + 100 gives +112.5%, and
    /// the video adds another 100.
    /// </summary>
    [Theory]
    [InlineData(1f, 0, 101, "", "(+100%)")]
    [InlineData(1.5f, 0, 151, "(+50%)", "(+150%)")]
    [InlineData(1.125f, 1, 226, "(+112.5%)", "(+212.5%)")]
    public void Bonuses_multiply_the_coins_and_one_video_pays_them_again(
        float power, int doublers, int earned, string bonus, string doubledBonus)
    {
        ActorScript.additPower = power;
        Record.AddItem((int)DayGiftBox.GiftType.VIP01, doublers);
        GameData.AddCoin(101);
        var before = Record.coins;
        Die();
        AwaitResults();
        Assert.Equal((before + earned, bonus), (Record.coins, Results.percentText.Text));

        // The second round must change nothing: the total stays at twice the earnings, and the
        // counter holds them once.
        for (var i = 0; i < 2; i++)
        {
            Game.Tap("btnDoubleCoin");
            Game.Run(VideoPanel.Seconds + 0.5f);
        }

        Assert.Equal((before + 2 * earned, doubledBonus), (Record.coins, Results.percentText.Text));
        Assert.Equal((2 * earned, earned), (Game.ReadNumber("FinalCoins"), Record.GetAchieProcess(DoubledCoins)));
    }

    [Fact]
    public void An_upgrade_on_the_results_leads_through_the_coin_packs_and_back()
    {
        var magnetUpgrade = new Vector2(435f, 114f);
        Die();
        AwaitResults();
        (Record.coins, Record.gold) = (499, 20);
        // The upgrade costs 500, so 499 coins lead to the packs instead.
        Game.ClickInList(Results.scrollView, magnetUpgrade);
        Game.Run(1f);
        // 20 gold cannot pay for the second pack. It buys the first one once, 499 + 5000 = 5499,
        // and the repeated tap finds no gold. The upgrade afterwards leaves 4999.
        foreach (var button in new[] { "btnTwo", "btnOne", "btnOne", "btnClose" }) Game.Tap($"CoinPacks/{button}");
        Game.Run(1f);
        Game.ClickInList(Results.scrollView, magnetUpgrade);
        Assert.Equal((4999, 0, 1), (Record.coins, Record.gold, Record.GetSkill((int)SkillController.SkillType.CiTie).exp));

        Game.Tap("Results/btnShop");
        Game.Run(1f);
        Assert.Equal((true, 0), (Game.MainPage.shopBox!.isShow, GameData.MainPageFlag));
    }

    private void Die()
    {
        RunInto(Tags.CollidBody);
        Game.RunUntil(() => Game.IsShown("btnConfirmYes"));
        Game.Run(0.5f);
    }

    private void AwaitResults()
    {
        // Nothing is tapped here: an unanswered or refused offer has to run out by itself.
        Game.RunUntil(() => Results.display, within: 7f);
        Game.Run(1f);
    }

    /// <summary>A video that leaves the game running, and ends as the test says.</summary>
    private sealed class ScriptedVideo : IAdNetwork, IAd
    {
        public Action<AdReport> Report { get; private set; } = null!;
        public bool IsReady => true;

        /// <summary>
        /// The object serves as network and as advertisement, so the callback of the latest Create
        /// is the one a test reports to.
        /// </summary>
        public IAd Create(AdKind kind, int placement, Action<AdReport> report)
        {
            Report = report;
            return this;
        }

        public void Load() { }

        /// <summary>
        /// Showing reports nothing, so the video counts as running until the test calls Report.
        /// </summary>
        public void Show() { }

        public void Hide() { }

        public void Dispose() { }
    }
}
