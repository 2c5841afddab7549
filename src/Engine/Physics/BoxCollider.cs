/*
 * Builds an unrounded oriented box from the node's pose, with negative sizes made positive;
 * setting the size queues a refresh.
 */
namespace Tumbletrack.Engine;

/// <summary>A box around its centre.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set => Reshape(ref field, value); } = Vector3.One;

    internal override Shape MakeShape() => new(WorldCenter, Node.Rotation, Vector3.Abs(Size) * WorldScale / 2f, 0f);
}
