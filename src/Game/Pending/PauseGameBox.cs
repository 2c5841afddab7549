/*
 * Show has an empty body, so it does not pause the game.
 */
namespace Tumbletrack.Game;

public sealed class PauseGameBox : Script
{
    public void Show()
    {
    }
}
