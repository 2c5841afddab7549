namespace Tumbletrack.Engine;

/// <summary>
/// Gives a node a velocity. With a solid collider it stops at solids and reports them; nothing stacks, pushes or bounces.
/// </summary>
public sealed class SimpleBody : Component
{
    /// <summary>Units per second lost each second while sliding on a floor.</summary>
    private const float Friction = 8f;

    private readonly List<Hit> hits = [];

    public Vector3 Velocity { get; set; }

    /// <summary>Degrees per second about the world's axes.</summary>
    public Vector3 Spin { get; set; }

    public float Mass { get; set; } = 1f;

    public bool UseGravity { get; set; } = true;

    /// <summary>Moved by scripts alone; it still reports the solids that it touches.</summary>
    public bool IsKinematic { get; set; }

    public void Halt() => (Velocity, Spin) = (Vector3.Zero, Vector3.Zero);

    protected override void OnEnabled() => World.Physics.Add(this);

    protected override void OnDisabled() => World.Physics.Remove(this);

    internal void Step(float seconds)
    {
        if (IsKinematic) return;

        if (UseGravity) Velocity += Physics.Gravity * seconds;
        if (Spin != Vector3.Zero) Node.Rotation = Quaternion.Normalize(Quaternion.Around(Spin, Spin.Length() * seconds) * Node.Rotation);
        if (Velocity == Vector3.Zero) return;

        var entry = Node.Get<Collider>()?.Entry;
        if (entry is { Collider.IsTrigger: false })
        {
            MoveAmongSolids(entry, seconds);
            return;
        }

        entry?.Travel(Velocity * seconds);
        Node.SlideTo(Node.Position + Velocity * seconds);
    }

    private void MoveAmongSolids(ColliderEntry entry, float seconds)
    {
        var grounded = entry.World.Mover.Move(entry, Velocity * seconds, hits);
        foreach (var hit in hits)
        {
            Velocity -= hit.Normal * MathF.Min(Vector3.Dot(Velocity, hit.Normal), 0f);
            entry.World.Contacts.NoteSolid(entry, hit.Collider.Entry!);
        }

        if (grounded) Velocity = Velocity.MoveTowards(Vector3.Zero, Friction * seconds);
        hits.Clear();
    }
}
