/*
 * Accepts lock and button requests without keeping state. Two unlock methods differ only in the
 * case of their first letter.
 */
namespace Tumbletrack.Game;

public sealed class Room_TouchController : Script
{
    public void ShowFlyerButton(bool _show) { }
    public void unLockAllButton() { }
    public void UnLockAllButton() { }
    public void LockAllButton(bool _lock, bool _autoUnlock, bool _displayTimer) { }
    public void ButtonMagnetPlayAction(bool _play) { }
}
