/*
 * Uses bots to reach states that need real play, each part starting from a run of its own. RunBot
 * and BattleBot advance the game until a condition holds, and the leg takes over from there.
 */
namespace Tumbletrack.Playtest;

/// <summary>What only a longer game shows: a finished quest, a boss's warning, later battles, and a real run's results.</summary>
public sealed class JourneyLeg() : TourLeg("40-journey")
{
    private const string Lair = "Boss_School";

    protected override void Walk()
    {
        RunToResults();
        BossRoad();
        for (var round = 1; round <= 4; round++) LaterBattle(round);
    }

    private void RunToResults()
    {
        Game.StartRunOver();
        var bot = new RunBot(Game);
        bot.RunUntil(() => Clock.Time > 20f);
        // Lets go of the controls after 20 seconds, so that the unsteered run ends in a crash
        // within the 120 seconds allowed below.
        bot.Release();
        Scenes.Find<FinishQuateionScript>()!.init(0, 0);
        Scenes.Find<FinishQuateionScript>()!.Play();
        Snap("01-quest", after: 0.6f);
        Game.RunUntil(() => GameData.GameOver, 120f);
        Snap("02-revive", after: 2.5f);
        Game.RunUntil(() => Game.IsShown("btnReplay"), 30f);
        Snap("03-results", after: 2f);
    }

    private void BossRoad()
    {
        NewGame();
        Game.StartRunOver(Lair);
        Game.RunToPlace(Lair, 10f);
        Snap("04-boss-warning");
    }

    private void LaterBattle(int round)
    {
        NewGame();
        TutorBattle.setLessonFlag(TutorBattle.Lesson.BASIC_CONTROL);
        Game.StartRunOver();
        (GameData.CountOfFinsh, GameData.mapRound) = (19, round);
        // The counters are set once the run has started; the bot then plays on until the battle's
        // scene exists, and the second bot takes over there.
        new RunBot(Game).RunUntil(() => Scenes.Find<BattleMain>() is not null);
        new BattleBot(Game).FightUntil(() => BattleBot.Enemies.Any(BattleLeg.IsChiefInAction));
        Snap($"05-stage-{round}");
    }
}
