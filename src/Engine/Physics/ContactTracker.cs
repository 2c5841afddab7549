/*
 * Turns the overlaps of one step into began, stayed and ended events by comparing them with those
 * of the step before. Detect fills the current set, and NoteSolid can add solid pairs to it
 * directly. Report then compares the sets, swaps them and delivers the events. Detect has to run
 * while the colliders still hold their trails, since trigger tests read them.
 */
using System.Runtime.InteropServices;

namespace Tumbletrack.Engine;

/// <summary>Finds which objects touch after each step and tells their scripts what began, went on and ended.</summary>
internal sealed class ContactTracker(PhysicsWorld world)
{
    /// <summary>Solids never quite overlap, so they count as touching from this far.</summary>
    private const float SolidMargin = 0.02f;

    private readonly List<ColliderEntry> near = [];
    private readonly List<(Pair Pair, ContactEvent Event)> events = [];
    /// <summary>
    /// Whatever Report leaves in here after matching has ended.
    /// </summary>
    private Dictionary<PairKey, Pair> before = [];
    private Dictionary<PairKey, Pair> now = [];

    public void NoteSolid(ColliderEntry a, ColliderEntry b) => Note(a, b, isSolid: true);

    public void Detect(List<ColliderEntry> entries)
    {
        // Bounds are read below before Find does its own update, so stale entries must be
        // refreshed first.
        world.Grid.Update();

        // Pairs in which nobody listens are never looked at.
        foreach (var entry in entries)
        {
            if (!entry.Node.HearsContacts) continue;

            world.Grid.Find(entry.Bounds.Grown(SolidMargin), world.Layers.MeetingMask(entry.Node.Layer), near);
            foreach (var other in near)
            {
                // When both nodes listen, the one with the lower id does the test. If 3 and 7 both
                // listen, 7 skips 3; if only 7 listens, 7 tests.
                if (other.Node != entry.Node && !(other.Node.HearsContacts && other.Node.Id < entry.Node.Id)) Test(entry, other);
            }
        }
    }

    public void Report()
    {
        foreach (var (key, pair) in now)
        {
            // Removing the match leaves only ended pairs in the old set. A pair whose earlier
            // entry was removed, as by disabling and re-enabling, begins again.
            var goesOn = before.Remove(key, out var earlier) && earlier.IsValid;
            if (!goesOn) events.Add((pair, key.IsSolid ? ContactEvent.Contact : ContactEvent.Entered));
            events.Add((pair, key.IsSolid ? ContactEvent.ContactStayed : ContactEvent.Stayed));
        }

        // Pairs with a removed collider are queued here too, but Deliver drops them, so disabling
        // raises no end event.
        foreach (var (key, pair) in before) events.Add((pair, key.IsSolid ? ContactEvent.ContactEnded : ContactEvent.Exited));

        (before, now) = (now, before);
        // Emptied before the handlers run, so a contact noted by a handler counts towards the next
        // step.
        now.Clear();
        Deliver();
    }

    private void Deliver()
    {
        foreach (var (pair, contact) in events)
        {
            // An earlier handler may have switched one of the two off.
            if (!pair.IsValid) continue;

            pair.A.Node.ReportContact(contact, pair.B.Collider);
            pair.B.Node.ReportContact(contact, pair.A.Collider);
        }

        events.Clear();
    }

    private void Test(ColliderEntry a, ColliderEntry b)
    {
        if (a.Collider.IsTrigger || b.Collider.IsTrigger)
        {
            // The trails catch a trigger that was crossed entirely within one step.
            if (a.Shape.Touches(b.Shape, 0f) || a.RanInto(b) || b.RanInto(a)) Note(a, b, isSolid: false);
        }
        else if ((a.Node.HasSimpleBody || b.Node.HasSimpleBody) && a.Shape.Touches(b.Shape, SolidMargin))
        {
            NoteSolid(a, b);
        }
    }

    private void Note(ColliderEntry a, ColliderEntry b, bool isSolid)
    {
        // Ordering the ids gives both directions one key: nodes 9 and 4 become (4, 9). Several
        // colliders on the same two nodes share one contact, and the first pair noted stands for
        // it.
        var key = new PairKey(Math.Min(a.Node.Id, b.Node.Id), Math.Max(a.Node.Id, b.Node.Id), isSolid);
        ref var pair = ref CollectionsMarshal.GetValueRefOrAddDefault(now, key, out var known);
        if (!known) pair = new(a, b);
    }

    private readonly record struct PairKey(int LowId, int HighId, bool IsSolid);

    private readonly record struct Pair(ColliderEntry A, ColliderEntry B)
    {
        public bool IsValid => !A.IsRemoved && !B.IsRemoved;
    }
}

internal enum ContactEvent { Entered, Stayed, Exited, Contact, ContactStayed, ContactEnded, BodyHit }
