/*
 * Passes each loading call on to the parts that are not null and folds their answers into one.
 */
namespace Tumbletrack.Game;

/// <summary>Several asset owners treated as one, in their order. Absent ones are skipped.</summary>
public readonly struct AssetParts(IEnumerable<IStoreAssetPath?> parts) : IStoreAssetPath
{
    private IEnumerable<IStoreAssetPath> Present => parts.OfType<IStoreAssetPath>();

    public IEnumerator<Wait> loadRes()
    {
        // Parts load in turn: the next starts only once the enumerator before it has run out.
        foreach (var part in Present)
        {
            using var loading = part.loadRes();
            while (loading.MoveNext()) yield return loading.Current;
        }
    }

    public void freeRes()
    {
        foreach (var part in Present) part.freeRes();
    }

    public void addLoadResRefCount()
    {
        foreach (var part in Present) part.addLoadResRefCount();
    }

    public bool isLoadResInProgress() => Present.Any(part => part.isLoadResInProgress());

    /// <summary>
    /// With no parts present this is true, so an owner without assets counts as loaded.
    /// </summary>
    public bool isLoadResFinish() => Present.All(part => part.isLoadResFinish());

    public bool isLoadResSuccess() => Present.All(part => part.isLoadResSuccess());
}
