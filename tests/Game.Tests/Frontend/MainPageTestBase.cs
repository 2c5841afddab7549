namespace Tumbletrack.Game.Tests;

/// <summary>A new game on its main page.</summary>
public abstract class MainPageTestBase : IDisposable
{
    protected const string Fox = "KZ_Char004";
    protected const string Lion = "KZ_Char003";

    /// <summary>Long enough for a slide of the carousel, a panel's update or a dialog's delayed answer.</summary>
    protected const float Settle = 0.6f;

    protected MainPageTestBase() => Game.ReachMainPage();

    protected static PrefData Record => PlayerPref.Record;

    protected GameRig Game { get; } = new();

    protected Main_TouchController Page => Game.MainPage;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void ScrollTo(string hero)
    {
        while (Page.actorList.ActorName() != hero) Game.Tap("btnNext");
        Game.Run(Settle);
    }

    protected void Relaunch()
    {
        Game.Restart();
        Game.ReachMainPage();
    }
}
