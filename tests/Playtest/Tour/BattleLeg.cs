/*
 * Plays one battle through a BattleBot, which fights until a condition on the live battle holds,
 * with a picture at each such moment. The pause is staged in mid-fight and has to be left again
 * before the bot goes on. A second, new game is then given up to picture a loss.
 */
using static Tumbletrack.Game.BattleMain;

namespace Tumbletrack.Playtest;

/// <summary>The first stage, from its lesson to its win, and then lost.</summary>
public sealed class BattleLeg() : TourLeg("50-battle")
{
    private static BattleMain Battle => findInstance!;

    protected override void Walk()
    {
        Game.Open(SceneNames.Battle);
        Snap("01-start", after: 1f);
        Snap("02-lesson", after: 2.5f);
        var bot = new BattleBot(Game);
        bot.FightUntil(() => Battle.killCount >= 2);
        Snap("03-fight");
        bot.FightUntil(() => Battle.PlayerUnit!.LatestActionEnum == ActionEnum.SKILL_ATTACK);
        Snap("04-skill", after: 0.5f);
        Pause();
        bot.FightUntil(() => BattleBot.Enemies.Any(IsChiefInAction));
        Snap("07-chief", after: 0.2f);
        bot.FightUntil(() => !BattleBot.Enemies.Any());
        Snap("08-spoils", after: 3f);
        bot.FightUntil(() => Battle.IsOver);
        Snap("09-win", after: 0.4f);
        Lose();
    }

    /// <summary>
    /// Takes an enemy with a positive charUniqueNameId that stands less than 4 units from the
    /// player. JourneyLeg waits on the same test.
    /// </summary>
    internal static bool IsChiefInAction(Unit enemy) =>
        enemy.Record.charUniqueNameId > 0 && Vector3.Distance(enemy.Node.Position, Battle.PlayerUnit!.Node.Position) < 4f;

    private void Pause()
    {
        Game.Back();
        Snap("05-pause", after: 0.6f);
        Game.Tap("retireButton");
        Snap("06-give-up", after: 0.6f);
        // Declining only takes back the retreat; btnPlay must still end the pause.
        Game.Tap("confirmNoButton");
        Game.Tap("btnPlay");
    }

    private void Lose()
    {
        NewGame(SceneNames.Battle);
        TutorBattle.setLessonFlag(TutorBattle.Lesson.BASIC_CONTROL);
        Game.Run(3.5f);
        Game.Back();
        Game.Run(0.6f);
        Game.Tap("retireButton");
        Game.Tap("confirmYesButton");
        Snap("10-loss", after: 0.6f);
    }
}
