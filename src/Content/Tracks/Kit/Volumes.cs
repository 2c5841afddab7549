namespace Tumbletrack.Content;

/// <summary>The colliders of the track.</summary>
internal static class Volumes
{
    /// <summary>Too wide and too tall to get round.</summary>
    private static readonly Vector3 FullWidth = new(8f, 14f, 1f);

    public static Node Child(this Node parent, string name, Vector3 at = default, string tag = Node.Untagged) =>
        new(name, parent) { LocalPosition = at, Tag = tag };

    /// <summary>A box that stands on the node's origin, or floats a little above it.</summary>
    public static BoxCollider AddBox(this Node node, Vector3 size, float clearance = 0f, bool solid = false) =>
        node.Add<BoxCollider>(box => (box.Size, box.Center, box.IsTrigger) = (size, Vector3.Up * (size.Y / 2f + clearance), !solid));

    /// <summary>A trigger around the node's origin.</summary>
    public static BoxCollider AddCube(this Node node, float size) => node.AddBox(new(size), -size / 2f);

    /// <summary>A trigger across the whole road.</summary>
    public static Node Curtain(this Node parent, string name, Vector3 at, string tag = Node.Untagged)
    {
        var curtain = parent.Child(name, at, tag);
        curtain.AddBox(FullWidth, -1f);
        return curtain;
    }
}
