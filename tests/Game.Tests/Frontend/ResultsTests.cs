/*
 * Checks that a run's outcome is settled once, whether by revive or by results. RunIntoSomething
 * carries each test from the splash to the revive offer; the test then answers the offer and
 * compares coins, gold and the boxes on screen. Coins are noted at the offer, before the results
 * add the earnings, so any difference comes from the banking alone.
 */
namespace Tumbletrack.Game.Tests;

/// <summary>The main road: from the splash through a run to the revive offer, the results and home.</summary>
public sealed class ResultsTests : IDisposable
{
    private readonly GameRig game = new(SceneNames.Splash);

    private static PrefData Record => PlayerPref.Record;

    private static Room2DLayer Boxes => Room2DLayer.identity()!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_first_run_is_banked_once_and_is_still_there_after_a_restart()
    {
        RunIntoSomething();
        var before = Record.coins;
        game.Tap("btnConfirmNo");
        game.RunUntil(() => game.IsShown("btnReplay"));
        game.Run(2f);
        var earned = game.ReadNumber("FinalCoins");
        // Bonuses may lift the payout above the coins collected. Demanding more than zero keeps
        // the comparison after the restart from passing on an empty run.
        Assert.True(earned >= GameData.Coins && earned > 0);
        // Read before leaving, since it has to be compared after the game has been restarted.
        var score = GameData.Score;

        game.Tap("Results/btnMain");
        game.RunUntil(() => Main_TouchController.identity() is not null);
        game.Restart();
        game.ReachMainPage();
        Assert.Equal(before + earned, Record.coins);
        Assert.Equal(score, Record.best, precision: 6);
    }

    [Fact]
    public void A_revive_in_the_countdowns_last_frame_is_not_banked_as_well()
    {
        RunIntoSomething();
        var coins = Record.coins;
        // Marks the countdown as run out just before the tap, so both outcomes are due together.
        // The revive has to win and the coins have to stay as they were.
        Boxes.replayConfirmBox.proccessBar!.isEnd = true;
        game.Tap("btnConfirmYes");
        game.Run(0.5f);

        Assert.Equal((false, false, coins), (GameData.GameOver, game.IsShown("Results"), Record.coins));
    }

    [Fact]
    public void The_countdown_waits_for_a_video_which_revives_for_nothing()
    {
        RunIntoSomething();
        var (gold, coins) = (Record.gold, Record.coins);
        // Part of the countdown is used up first, so the video starts in the middle of it.
        game.Run(3f);
        game.Tap("btnFreeRevive");
        game.RunUntil(() => !GameData.GameOver, within: 30f);

        Assert.Equal((gold, coins, false), (Record.gold, Record.coins, game.IsShown("Results")));
    }

    [Fact]
    public void A_hidden_replay_button_stays_hidden_after_the_coin_packs()
    {
        RunIntoSomething();
        // The results are opened directly here, so the offer that normally leads to them has to be
        // put away by hand.
        Boxes.replayConfirmBox.Hide();
        Boxes.endGameScoreBox.Enabled = true;
        Boxes.endGameScoreBox.Show(_lockRePlay: true);
        Boxes.endGameScoreBox.scrollView.ShowCoinShop();
        game.Run(1f);
        game.Tap("CoinPacks/btnClose");
        game.Run(1f);

        Assert.Equal((true, false), (game.IsShown("Results/btnMain"), game.IsShown("btnReplay")));
    }

    private void RunIntoSomething()
    {
        game.RunUntil(() => Main_TouchController.identity() is not null);
        game.ReachMainPage();
        game.Run(1f);
        game.Tap("btnStart");
        // Comparing with false matters: until the run's scene exists the expression is null, and
        // the bot keeps waiting. Once the tutorial is over nobody steers, and the hero runs into
        // an obstacle.
        new RunBot(game).RunUntil(() => ActorScript.identity()?.tutorialController.IsTutorial() == false);
        game.RunUntil(() => game.IsShown("btnConfirmYes"), within: 120f);
        game.Run(0.5f);
    }
}
