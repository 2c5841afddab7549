/*
 * Refuses to pause: canPauseGame is false and PauseGame is empty.
 */
namespace Tumbletrack.Game;

public sealed class Battle_TouchController : TouchController
{
    /// <summary>
    /// Hides the base method, so the type named in the call decides which one runs.
    /// </summary>
    public static new Battle_TouchController? identity() => null;

    public bool canPauseGame() => false;

    public void PauseGame()
    {
    }

    public GuiButton btnPause = null!;

    public void UnLockAllButton() { }
}
