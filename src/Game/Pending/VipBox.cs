/*
 * Show neither sets isShow nor invokes hideAction, so nothing may wait on them.
 */
namespace Tumbletrack.Game;

public sealed class VipBox : Script
{
    public bool isShow;

    public void Show(bool isInMainScene, Action? hideAction)
    {
    }

    public void _Update() { }

    public void UpdateBtn()
    {
    }
}
