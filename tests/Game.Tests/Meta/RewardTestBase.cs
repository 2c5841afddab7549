namespace Tumbletrack.Game.Tests;

/// <summary>The main page, with the means to travel in time and to watch videos.</summary>
public abstract class RewardTestBase : MainPageTestBase
{
    protected static (int Coins, int Gold) Purse => (Record.coins, Record.gold);

    /// <summary>Launches the game again some days later, leaving open whatever greets the player.</summary>
    protected void ComeBack(int days)
    {
        Game.Now = Game.Now.AddDays(days);
        Game.Restart(SceneNames.Main);
        Game.Run(Settle);
    }

    protected void Open(string button)
    {
        Game.Tap(button);
        Game.Run(Settle);
    }

    protected void WatchVideo(string button)
    {
        Game.Tap(button);
        Game.Run(VideoPanel.Seconds + Settle);
    }

    /// <summary>Clicks a button's place again and again, whatever comes to lie there.</summary>
    protected void Hammer(Vector2 place)
    {
        for (var i = 0; i < 4; i++) Game.Click(place);
    }

    protected void Hammer(string button) => Hammer(Game.FindButton(button).HitRect.Center);
}
