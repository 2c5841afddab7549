/*
 * Links a node to its running colliders and to the scripts that hear their contacts. The physics
 * world adds and removes the entries, and a change to the node marks them stale so that the grid
 * files them again at its next update.
 */
namespace Tumbletrack.Engine;

public sealed partial class Node
{
    private List<ColliderEntry>? runningColliders;

    /// <summary>
    /// Contact detection tests two solids only if one of their nodes has this set.
    /// </summary>
    internal bool HasSimpleBody { get; set; }

    internal bool HearsContacts
    {
        get
        {
            foreach (var component in components)
            {
                if (component is Script { Traits.HearsContacts: true }) return true;
            }

            return false;
        }
    }

    internal void AddCollider(ColliderEntry entry) => (runningColliders ??= []).Add(entry);

    internal void RemoveCollider(ColliderEntry entry) => runningColliders?.Remove(entry);

    /// <summary>Disabled scripts are told too.</summary>
    internal void ReportContact(ContactEvent contact, Collider other, in Hit hit = default)
    {
        foreach (var component in Components)
        {
            // Checked per script as its turn comes, because an earlier handler may have destroyed
            // it.
            if (component is Script { IsDestroyed: false } script) script.Call(contact, other, hit);
        }
    }

    private void InvalidateColliders()
    {
        if (runningColliders is null) return;

        foreach (var entry in runningColliders) entry.MarkStale();
    }
}
