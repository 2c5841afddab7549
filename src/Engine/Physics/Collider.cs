namespace Tumbletrack.Engine;

/// <summary>A solid or trigger volume that follows its node's position, rotation and scale.</summary>
public abstract class Collider : Component
{
    /// <summary>A trigger blocks nothing and reports what enters it.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>In the node's own space.</summary>
    public Vector3 Center { get; set => Reshape(ref field, value); }

    /// <summary>In world space; also readable on a template or while disabled.</summary>
    public Bounds Bounds => MakeShape().Bounds;

    /// <summary>The simple body on this node or its nearest ancestor.</summary>
    public SimpleBody? AttachedBody => Node.GetInParent<SimpleBody>();

    /// <summary>Where the physics world keeps this collider while it runs.</summary>
    internal ColliderEntry? Entry { get; private set; }

    /// <summary>The nearest point on or in the collider.</summary>
    public Vector3 ClosestPoint(Vector3 point) => MakeShape().ClosestPoint(point);

    internal abstract Shape MakeShape();

    protected override void OnEnabled() => Entry = World.Physics.Add(this);

    protected override void OnDisabled()
    {
        Entry?.Remove();
        Entry = null;
    }

    private protected Vector3 WorldCenter => Center == Vector3.Zero ? Node.Position : Vector3.Transform(Center, Node.LocalToWorld);

    private protected Vector3 WorldScale => Vector3.Abs(Node.WorldScale);

    private protected void Reshape<T>(ref T measure, T value)
    {
        measure = value;
        Entry?.MarkStale();
    }
}
