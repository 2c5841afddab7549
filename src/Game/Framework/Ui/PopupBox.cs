namespace Tumbletrack.Game;

/// <summary>A small modal window that queues up on the main page.</summary>
public abstract class PopupBox : Script
{
    /// <summary>Lock the page's buttons while shown.</summary>
    public bool _lock = true;

    public void Show()
    {
        var page = Main_TouchController.identity();
        page?.AddPopupBox(this);
        if (_lock) page?.LockBtn(true, true);
    }

    /// <summary>Closes the popup for good and takes the first entry off the page's queue.</summary>
    public void Hold()
    {
        var page = Main_TouchController.identity();
        page?.RemovePopupBox();
        if (_lock) page?.LockBtn(false, true);
        Node.Destroy();
    }

    /// <summary>Run by the page each frame while this popup is first in the queue.</summary>
    public abstract void _Update();
}
