namespace Tumbletrack.Engine;

/// <summary>A sphere around its centre, scaled by the node's largest scale.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    internal override Shape MakeShape()
    {
        var scale = WorldScale;
        return Shape.Sphere(WorldCenter, Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
    }
}
