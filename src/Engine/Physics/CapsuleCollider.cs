/*
 * Builds a capsule from radius, tip-to-tip height and node scale; a subclass can reuse the sizing
 * with its own centre and rotation.
 */
namespace Tumbletrack.Engine;

/// <summary>A capsule along its node's up axis.</summary>
public class CapsuleCollider : Collider
{
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height { get; set => Reshape(ref field, value); } = 2f;

    internal override Shape MakeShape() => CapsuleAt(WorldCenter, Node.Rotation);

    private protected Shape CapsuleAt(Vector3 center, Quaternion rotation)
    {
        var scale = WorldScale;
        // The wider of the two sideways scales sets the radius: 0.5 under scale (2, 1, 3) gives
        // 1.5.
        return Shape.Capsule(center, rotation, Radius * MathF.Max(scale.X, scale.Z), Height * scale.Y);
    }
}
