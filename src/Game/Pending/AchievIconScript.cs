/*
 * Both methods have empty bodies, so calling them changes nothing.
 */
namespace Tumbletrack.Game;

public sealed class AchievIconScript : Script
{
    public void Show(bool _show)
    {
    }

    public void init()
    {
    }
}
