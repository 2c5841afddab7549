namespace Tumbletrack.Desktop;

/// <summary>Keeps a GPU copy of each asset that is being drawn, and frees those that no longer are.</summary>
internal sealed class GpuCache<TAsset, TCopy>(Func<TAsset, TCopy> create) : IDisposable
    where TAsset : Asset
    where TCopy : IDisposable
{
    private readonly Dictionary<TAsset, (TCopy Copy, int LastUsed)> entries = [];
    private int frame;

    public TCopy this[TAsset asset]
    {
        get
        {
            ref var entry = ref CollectionsMarshal.GetValueRefOrAddDefault(entries, asset, out var exists);
            entry = (exists ? entry.Copy : create(asset), frame);
            return entry.Copy;
        }
    }

    /// <summary>Ends a frame, freeing what has not been drawn for more than some frames.</summary>
    public void Sweep(int idleFrames)
    {
        foreach (var (asset, (copy, lastUsed)) in entries)
        {
            if (frame - lastUsed <= idleFrames) continue;

            copy.Dispose();
            entries.Remove(asset);
        }

        frame++;
    }

    public void Dispose() => Sweep(-1);
}
