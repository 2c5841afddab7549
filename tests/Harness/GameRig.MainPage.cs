namespace Tumbletrack.Harness;

public sealed partial class GameRig
{
    /// <summary>The main page, which must be open.</summary>
    public Main_TouchController MainPage =>
        Main_TouchController.identity() ?? throw new InvalidOperationException("The main page is not open.");

    /// <summary>
    /// Opens the main page unless it is open, and backs out of the calendar or mission with which it may greet the player.
    /// </summary>
    public void ReachMainPage(bool reload = false)
    {
        if (reload || Main_TouchController.identity() is null) Open(SceneNames.Main);

        Frames(2);
        foreach (var greeting in new PageBox?[] { MainPage.dayGiftBoxNew, MainPage.dayMissionBox })
        {
            if (greeting is { isShow: true }) greeting.Hide();
        }

        Frame();
    }
}
