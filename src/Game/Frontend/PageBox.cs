namespace Tumbletrack.Game;

/// <summary>A window of the main page. It lives on an always-active object and keeps its looks under <see cref="child"/>.</summary>
public abstract class PageBox : Script
{
    public Node child = null!;
    public bool isShow;

    /// <summary>None outside the main scene.</summary>
    protected static Main_TouchController? Page => Main_TouchController.identity();

    public abstract void Show();

    public abstract void Hide();

    /// <summary>Run by the page each frame while the window is open and its turn comes.</summary>
    public abstract void _Update();

    protected static void PlayClick() => SoundControllerScript.identity().PlaySoundEffect(Sounds.Select);

    /// <summary>Shows or hides the window, and locks or frees the page beneath it.</summary>
    protected void SetOpen(bool open, bool holdCarousel = true)
    {
        isShow = open;
        Page?.LockBtn(open, true);
        if (holdCarousel) Page?.LockActorList(open);
        child.SetActiveDeep(open);
    }
}
