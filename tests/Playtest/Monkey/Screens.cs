/*
 * Turns the live scripts into names that the audits and the way home match against. A script
 * counts through NameIfOpen, which names the main page, run and battle itself and leaves windows
 * to IsOpen.
 */
namespace Tumbletrack.Playtest;

/// <summary>Names what the player has before them.</summary>
internal static class Screens
{
    public const string MainPage = "MainPage";
    public const string Run = "Run";
    public const string Battle = "Battle";

    /// <summary>In a run or a battle, with no window over it.</summary>
    public static bool IsInPlay => Open() is [Run] or [Battle];

    /// <summary>
    /// Names are distinct, so two scripts of one kind still match a pattern with a single name.
    /// </summary>
    public static string[] Open() => [.. Scenes.FindAll<Script>().Select(NameIfOpen).OfType<string>().Distinct()];

    /// <summary>
    /// A page being left or a battle not running gets a name of its own, so neither passes for the
    /// main page or for play.
    /// </summary>
    private static string? NameIfOpen(Script script) => script switch
    {
        Main_TouchController page => page.IsLeaving ? "LeavingMainPage" : MainPage,
        ActorScript => Run,
        BattleMain battle => battle.State == BattleMain.InterfaceState.RUNNING ? Battle : $"{Battle}.{battle.State}",
        _ => IsOpen(script) ? script.GetType().Name : null,
    };

    /// <summary>
    /// Some windows count as open by merely existing, others only while their own flag says so.
    /// </summary>
    private static bool IsOpen(Script script) => script switch
    {
        PageBox box => box.isShow,
        VipBox box => box.isShow,
        RewardBox box => box.isShow,
        PopupBox or ServicePanel or LoadPageScript => true,
        PauseGameBox box => box.IsEnable(),
        BuyMagnetBox box => box.IsEnable(),
        BuyXChangeBox box => box.IsEnable(),
        ConfirmBox box => box.display,
        EndGameScoreBox box => box.display,
        _ => false,
    };
}
