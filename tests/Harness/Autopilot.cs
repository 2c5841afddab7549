namespace Tumbletrack.Harness;

/// <summary>Plays the whole game: starts a run, runs, fights, revives while the gems last, and starts again.</summary>
public sealed class Autopilot(GameRig game)
{
    private const float ReadingSeconds = 0.7f;

    private readonly RunBot runner = new(game);
    private readonly BattleBot fighter = new(game);

    /// <summary>Decides about the coming frame. A click or a swipe takes frames of its own.</summary>
    public void Act()
    {
        runner.Release();
        fighter.Release();
        if (Main_TouchController.identity() is not null) StartRun();
        else if (GameData.GameOver) AnswerDeath();
        else if (BattleMain.findInstance is not null) fighter.Act();
        else runner.Act();
    }

    public void PlayUntil(Func<bool> done, float seconds = 300f) => game.PlayUntil(done, Act, seconds);

    /// <summary>Plays for a while, and lets go of the keys.</summary>
    public void PlayFor(float seconds)
    {
        var end = Clock.RealTime + seconds;
        PlayUntil(() => Clock.RealTime >= end);
        runner.Release();
        fighter.Release();
    }

    private void StartRun()
    {
        game.ReachMainPage();
        game.Run(ReadingSeconds);
        game.Tap(game.MainPage.btnStart);
        game.RunUntil(() => Main_TouchController.identity() is null, within: 15f);
    }

    private void AnswerDeath()
    {
        if (Room2DLayer.identity() is not { } boxes) return;

        if (boxes.replayConfirmBox.display && PlayerPref.Record.gold >= GameData.GetReplayGold())
            Choose(boxes.replayConfirmBox.btnConfirmYes);
        else if (boxes.endGameScoreBox.display) Choose(boxes.endGameScoreBox.btnReplay);
    }

    private void Choose(GuiButton button)
    {
        game.Run(ReadingSeconds);
        if (game.IsShown(button)) game.Tap(button);
    }
}
