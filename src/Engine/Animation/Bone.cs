/*
 * Builds up one object's pose in memory and writes it in a single step. For each sample the player
 * calls BeginPose, then Set for each keyed channel, then EndPose, which mixes the target with the
 * pose that BeginBlend saved. Tint and alpha skip this path and are written at once, without
 * easing.
 */
namespace Tumbletrack.Engine;

/// <summary>An object's local position, rotation and scale.</summary>
internal record struct BonePose(Vector3 Position, Quaternion Rotation, Vector3 Scale)
{
    public static BonePose Of(Node node) => new(node.LocalPosition, node.LocalRotation, node.LocalScale);
}

/// <summary>An object that a player's clips move. Only the channels that a clip asks for are written.</summary>
internal sealed class Bone(Node node, BonePose rest)
{
    private BonePose blendFrom = rest;
    private BonePose target;
    /// <summary>
    /// Bit sets over ClipChannel: position is 1, rotation 2, scale 4. This one holds the channels
    /// that EndPose will write.
    /// </summary>
    private int posedChannels;
    /// <summary>
    /// Grows with each channel that a relative clip has keyed here, and is never reset.
    /// </summary>
    private int riggedChannels;
    private ITinted? tinted;

    public Node Node { get; } = node;

    public BonePose Rest { get; } = rest;

    public void BeginBlend()
    {
        if (Node.IsLive()) blendFrom = BonePose.Of(Node);
    }

    /// <summary>
    /// A relative pose starts with the rigged channels marked and the target at rest, so those the
    /// clip leaves out return to rest. An absolute pose starts with none, leaving unkeyed channels
    /// untouched.
    /// </summary>
    public void BeginPose(bool relative) => (target, posedChannels) = (Rest, relative ? riggedChannels : 0);

    public void Set(ClipChannel channel, Vector4 value, bool relative)
    {
        var vector = value.AsVector3();
        switch (channel)
        {
            case ClipChannel.Position:
                target.Position = relative ? Rest.Position + vector : vector;
                break;
            case ClipChannel.Rotation:
                // The offset is multiplied on the right, so it turns about the bone's own axes at
                // rest.
                target.Rotation = relative ? Rest.Rotation * Quaternion.FromEuler(vector) : Quaternion.FromEuler(vector);
                break;
            case ClipChannel.Scale:
                target.Scale = relative ? Rest.Scale * vector : vector;
                break;
            default:
                Paint(channel, value);
                return;
        }

        posedChannels |= Bit(channel);
        if (relative) riggedChannels |= Bit(channel);
    }

    public void EndPose(float weight)
    {
        if (!Node.IsLive()) return;

        if (IsPosed(ClipChannel.Position)) Node.LocalPosition = blendFrom.Position.LerpTo(target.Position, weight);
        if (IsPosed(ClipChannel.Rotation)) Node.LocalRotation = blendFrom.Rotation.SlerpTo(target.Rotation, weight);
        if (IsPosed(ClipChannel.Scale)) Node.LocalScale = blendFrom.Scale.LerpTo(target.Scale, weight);
    }

    private static int Bit(ClipChannel channel) => 1 << (int)channel;

    private bool IsPosed(ClipChannel channel) => (posedChannels & Bit(channel)) != 0;

    private void Paint(ClipChannel channel, Vector4 value)
    {
        // Looked up again once the component found before is no longer live.
        if (!tinted.IsLive()) tinted = Node.Get<ITinted>();
        tinted?.Tint = channel == ClipChannel.Alpha ? tinted.Tint.WithAlpha(value.X) : new(value.X, value.Y, value.Z, value.W);
    }
}
