/*
 * Turns an id into an array index by subtracting the first id. The subclass owns the array and
 * exposes it by reference, so that setting InfoArray can replace it.
 */
namespace Tumbletrack.Game;

/// <summary>The look-up that all record tables share.</summary>
public abstract class IndexedInfoRes<TInfo> : Component, IIndexedInfoRes where TInfo : class, IIndexedInfo
{
    public abstract int FirstInfoId { get; set; }

    public IReadOnlyList<IIndexedInfo?> InfoArray
    {
        get => Records;
        set => Records = [.. value.Cast<TInfo?>()];
    }

    protected abstract ref TInfo?[] Records { get; }

    public IIndexedInfo? getInfo(int infoId) => Find(infoId);

    protected TInfo? Find(int infoId)
    {
        // Widened to long, so that an extreme id cannot wrap round into a valid index.
        var index = (long)infoId - FirstInfoId;
        return index >= 0 && index < Records.Length ? Records[index] : null;
    }
}
