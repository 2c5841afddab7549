/*
 * Adds a settable first id and asset loading to the shared look-up, passing each load, free and
 * state call on to an AssetParts over the records.
 */
namespace Tumbletrack.Game;

/// <summary>A table whose records own assets, and which loads and frees them all.</summary>
public abstract class LoadableInfoRes<TInfo>(int defaultFirstId) : IndexedInfoRes<TInfo>, IStoreAssetPath
    where TInfo : class, IIndexedInfo, IStoreAssetPath
{
    public int firstInfoId = defaultFirstId;

    public override int FirstInfoId
    {
        get => firstInfoId;
        set => firstInfoId = value;
    }

    /// <summary>
    /// Built anew for each call, so it works on the array of that moment, even after InfoArray has
    /// been replaced.
    /// </summary>
    private AssetParts Parts => new(Records);

    public IEnumerator<Wait> loadRes() => Parts.loadRes();

    public void freeRes() => Parts.freeRes();

    public void addLoadResRefCount() => Parts.addLoadResRefCount();

    public bool isLoadResInProgress() => Parts.isLoadResInProgress();

    public bool isLoadResFinish() => Parts.isLoadResFinish();

    public bool isLoadResSuccess() => Parts.isLoadResSuccess();
}
