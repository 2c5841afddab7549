/*
 * Behaves as a resource that is already loaded: finished, successful and not in progress from the
 * start.
 */
namespace Tumbletrack.Game;

public abstract class DynLoadedRes : Component, IStoreAssetPath
{
    /// <summary>
    /// The iterator ends on its first step, so a caller running it does not wait.
    /// </summary>
    public IEnumerator<Wait> loadRes()
    {
        yield break;
    }

    public void freeRes() { }

    public void addLoadResRefCount() { }

    public bool isLoadResInProgress() => false;

    public bool isLoadResFinish() => true;

    public bool isLoadResSuccess() => true;
}
