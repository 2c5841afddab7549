namespace Tumbletrack.Engine;

/// <summary>Where a ray, sweep or body met a collider. The normal leads away from the collider.</summary>
public readonly record struct Hit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public Node Node => Collider.Node;
}
