/*
 * Describes an asset loaded by a coroutine; finish and success are asked separately, since a load
 * can end in failure.
 */
namespace Tumbletrack.Game;

public interface IStoreAssetPath
{
    IEnumerator<Wait> loadRes();

    void freeRes();

    void addLoadResRefCount();

    bool isLoadResInProgress();

    bool isLoadResFinish();

    bool isLoadResSuccess();
}
