using System.Runtime.InteropServices;

namespace Tumbletrack.Engine;

/// <summary>The broad phase: colliders filed by the square cells of the ground plane that they cover.</summary>
internal sealed class ColliderGrid
{
    private readonly Dictionary<(int X, int Z), List<ColliderEntry>> cells = [];
    private readonly Stack<List<ColliderEntry>> spareCells = [];
    private readonly List<ColliderEntry> vast = [];
    private readonly List<ColliderEntry> stale = [];
    private long search;

    /// <summary>How many colliders searches have looked at so far: the measure of the broad phase's work.</summary>
    public long Examined { get; private set; }

    public void QueueUpdate(ColliderEntry entry) => stale.Add(entry);

    /// <summary>Files every collider that has moved since the last call.</summary>
    public void Update()
    {
        foreach (var entry in stale)
        {
            if (entry.IsRemoved) continue;

            entry.Refresh();
            var range = CellRange.Covering(entry.Bounds);
            if (range != entry.Cells) File(entry, range);
        }

        stale.Clear();
    }

    public void Remove(ColliderEntry entry) => File(entry, CellRange.None);

    /// <summary>Fills a list with the colliders on some layers whose bounds overlap a box, each once.</summary>
    public void Find(Bounds box, int layerMask, List<ColliderEntry> found)
    {
        Update();
        found.Clear();
        search++;
        Collect(vast, box, layerMask, found);

        var range = CellRange.Covering(box);
        if (range.IsVast)
        {
            foreach (var cell in cells.Values) Collect(cell, box, layerMask, found);
            return;
        }

        foreach (var key in range)
        {
            if (cells.TryGetValue(key, out var cell)) Collect(cell, box, layerMask, found);
        }
    }

    private void Collect(List<ColliderEntry> entries, Bounds box, int layerMask, List<ColliderEntry> found)
    {
        Examined += entries.Count;
        foreach (var entry in entries)
        {
            if (entry.LastSearch == search) continue;

            entry.LastSearch = search;
            if (entry.Bounds.Overlaps(box) && Physics.InMask(entry.Node.Layer, layerMask)) found.Add(entry);
        }
    }

    private void File(ColliderEntry entry, CellRange range)
    {
        if (entry.Cells.IsVast) vast.Remove(entry);
        else foreach (var key in entry.Cells) Leave(entry, key);

        entry.Cells = range;
        if (range.IsVast) vast.Add(entry);
        else foreach (var key in range) Join(entry, key);
    }

    private void Join(ColliderEntry entry, (int, int) key)
    {
        ref var cell = ref CollectionsMarshal.GetValueRefOrAddDefault(cells, key, out _);
        cell ??= spareCells.TryPop(out var spare) ? spare : [];
        cell.Add(entry);
    }

    private void Leave(ColliderEntry entry, (int, int) key)
    {
        var cell = cells[key];
        cell.Remove(entry);
        if (cell.Count > 0) return;

        cells.Remove(key);
        spareCells.Push(cell);
    }
}
