namespace Tumbletrack.Engine;

/// <summary>A capsule that stays upright and slides along solids when told to move. It has no gravity of its own.</summary>
public sealed class CharacterBody : CapsuleCollider
{
    private readonly List<Hit> hits = [];
    private float fallSpeed;

    /// <summary>Whether the latest move ended on a floor.</summary>
    public bool IsGrounded { get; private set; }

    /// <summary>Sizes the capsule so that it stands on the node's origin.</summary>
    public void Resize(float radius, float height)
    {
        Radius = radius;
        Height = height;
        Center = Center.WithY(height / 2f);
    }

    /// <summary>Moves as far as solids allow, then reports each one touched to the node's scripts. A disabled body stays put.</summary>
    public void Move(Vector3 motion)
    {
        if (Entry is not { } entry) return;

        // A handler may move the body again; its hits then stack on top of these.
        var first = hits.Count;
        IsGrounded = entry.World.Mover.Move(entry, motion, hits);
        var last = hits.Count;
        for (var i = first; i < last; i++)
        {
            if (hits[i].Collider.IsRunning) Node.ReportContact(ContactEvent.BodyHit, hits[i].Collider, hits[i]);
        }

        hits.RemoveRange(first, last - first);
    }

    /// <summary>Moves for one time step at a velocity over the ground, falling under gravity. Returns whether it is grounded.</summary>
    public bool Walk(Vector3 velocity)
    {
        fallSpeed = (IsGrounded ? 0f : fallSpeed) + Physics.Gravity.Y * Clock.Delta;
        Move(velocity.WithY(fallSpeed) * Clock.Delta);
        return IsGrounded;
    }

    internal override Shape MakeShape() => CapsuleAt(Node.Position + Center * WorldScale, Quaternion.Identity);
}
