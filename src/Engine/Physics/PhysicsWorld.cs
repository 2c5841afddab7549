namespace Tumbletrack.Engine;

/// <summary>Keeps the running colliders and bodies of one world and steps them.</summary>
public sealed class PhysicsWorld
{
    private readonly List<ColliderEntry> entries = [];
    private readonly List<SimpleBody> bodies = [];

    public PhysicsWorld()
    {
        Mover = new(this);
        Contacts = new(this);
    }

    public LayerTable Layers { get; } = new();

    /// <summary>How many colliders the broad phase has looked at so far.</summary>
    public long CollidersExamined => Grid.Examined;

    internal ColliderGrid Grid { get; } = new();
    internal BodyMover Mover { get; }
    internal ContactTracker Contacts { get; }

    /// <summary>Scratch space for queries.</summary>
    internal List<ColliderEntry> Candidates { get; } = [];

    internal ColliderEntry Add(Collider collider)
    {
        var entry = new ColliderEntry(this, collider);
        entries.Add(entry);
        entry.Node.AddCollider(entry);
        entry.MarkStale();
        return entry;
    }

    internal void Remove(ColliderEntry entry)
    {
        entry.Node.RemoveCollider(entry);
        Grid.Remove(entry);
    }

    internal void Add(SimpleBody body)
    {
        bodies.Add(body);
        body.Node.HasSimpleBody = true;
    }

    internal void Remove(SimpleBody body)
    {
        bodies.Remove(body);
        body.Node.HasSimpleBody = false;
    }

    /// <summary>Moves the simple bodies, then reports contacts.</summary>
    internal void Step(float seconds)
    {
        entries.RemoveAll(static entry => entry.IsRemoved);
        foreach (var body in bodies) body.Step(seconds);

        Contacts.Detect(entries);
        foreach (var entry in entries) entry.ForgetTrail();
        Contacts.Report();
    }
}
