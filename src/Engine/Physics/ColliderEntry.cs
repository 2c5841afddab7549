namespace Tumbletrack.Engine;

/// <summary>One spell of a collider in the physics world. Re-enabling makes a new entry, so its contacts begin afresh.</summary>
internal sealed class ColliderEntry(PhysicsWorld world, Collider collider)
{
    private List<(Vector3 From, Vector3 Motion)>? trail;
    private bool isStale;

    public PhysicsWorld World { get; } = world;
    public Collider Collider { get; } = collider;
    public Node Node { get; } = collider.Node;
    public bool IsRemoved { get; private set; }

    public Shape Shape { get; private set; }

    /// <summary>Holds the shape and its trail.</summary>
    public Bounds Bounds { get; private set; }

    public CellRange Cells { get; set; } = CellRange.None;
    public long LastSearch { get; set; }

    public void MarkStale()
    {
        if (isStale) return;

        isStale = true;
        World.Grid.QueueUpdate(this);
    }

    public void Refresh()
    {
        isStale = false;

        // The node reports its next change only once its pose has been read.
        _ = Node.PoseVersion;
        Shape = Collider.MakeShape();
        var bounds = Shape.Bounds;
        Bounds = bounds;
        if (trail is null) return;

        foreach (var (from, motion) in trail)
        {
            Bounds = Bounds.Including(bounds with { Center = from }).Including(bounds with { Center = from + motion });
        }
    }

    public void Remove()
    {
        IsRemoved = true;
        World.Remove(this);
    }

    /// <summary>Records a stretch about to be travelled, so that no trigger on it is missed.</summary>
    public void Travel(Vector3 motion) => Travel(Collider.MakeShape().Center, motion);

    public void Travel(Vector3 from, Vector3 motion)
    {
        if (motion == Vector3.Zero) return;

        (trail ??= []).Add((from, motion));
        MarkStale();
    }

    public void ForgetTrail()
    {
        if (trail is not { Count: > 0 }) return;

        trail.Clear();
        MarkStale();
    }

    /// <summary>Whether the trail ran into another collider from outside.</summary>
    public bool RanInto(ColliderEntry other)
    {
        if (trail is null) return false;

        foreach (var (from, motion) in trail)
        {
            var start = Shape.Rounded with { Center = from };
            if (other.Shape.GapTo(start, Vector3.Zero, out _) > 0f
                && other.Shape.Stops(start, motion.Normalized, motion.Length(), 0f, out _, out _))
            {
                return true;
            }
        }

        return false;
    }
}
