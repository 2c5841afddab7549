namespace Tumbletrack.Game;

/// <summary>Which scripts run before which. Lower runs first; a script that declares nothing has order 0.</summary>
public static class HookOrders
{
    /// <summary>Screen roots take their scale before anything measures a picture under them.</summary>
    public const int ScreenFitting = -200;

    /// <summary>
    /// Widgets settle who owns a tap before any screen polls them, or one tap would reach a popup and the button beneath.
    /// </summary>
    public const int Widgets = -100;

    /// <summary>Missions and quests are set up before the track starts the hero.</summary>
    public const int Missions = -50;

    /// <summary>The run camera's target is in place before the rig follows it.</summary>
    public const int CameraSlack = -10;

    public const int BattleDriver = 10;
    public const int BattleInput = 20;
    public const int BattleTutorial = 30;
    public const int BackKey = 40;

    /// <summary>A panel that the back key closes must still be open when the game's own router sees the key.</summary>
    public const int ServicePanels = 45;

    /// <summary>The radar reads the camera after the player's unit has moved it.</summary>
    public const int Radar = 50;
}
