using System.Collections.Immutable;

namespace Tumbletrack.Content;

/// <summary>
/// Where some bones are, by path or bare name. A pose never changes: each operation gives a new one, so poses build on each other.
/// </summary>
public sealed class Pose
{
    private Pose(ImmutableDictionary<(string Bone, ClipChannel Channel), Vector3> values) => Values = values;

    public static Pose Rest { get; } = new([]);

    internal ImmutableDictionary<(string Bone, ClipChannel Channel), Vector3> Values { get; }

    /// <summary>The second pose laid over the first: moves and turns add up, scales multiply.</summary>
    public static Pose operator +(Pose under, Pose over) => over.Values.Aggregate(under, (pose, entry) =>
        pose.With(entry.Key, entry.Key.Channel == ClipChannel.Scale ? pose[entry.Key] * entry.Value : pose[entry.Key] + entry.Value));

    /// <summary>A milder or an exaggerated form of a pose.</summary>
    public static Pose operator *(Pose pose, float strength) => pose.Values.Aggregate(Rest, (scaled, entry) =>
        scaled.With(entry.Key, Vector3.Lerp(Rest[entry.Key], entry.Value, strength)));

    internal Vector3 this[(string Bone, ClipChannel Channel) key] =>
        Values.TryGetValue(key, out var value) ? value : key.Channel == ClipChannel.Scale ? Vector3.One : Vector3.Zero;

    public Pose Move(string bone, float x = 0f, float y = 0f, float z = 0f) => With((bone, ClipChannel.Position), new(x, y, z));

    /// <summary>Euler angles in degrees; more than 180 between two poses makes a real spin.</summary>
    public Pose Turn(string bone, float x = 0f, float y = 0f, float z = 0f) => With((bone, ClipChannel.Rotation), new(x, y, z));

    public Pose Scale(string bone, float x, float y, float z) => With((bone, ClipChannel.Scale), new(x, y, z));

    public Pose Scale(string bone, float factor) => Scale(bone, factor, factor, factor);

    /// <summary>Squashes (below 1) or stretches (above 1) the height while keeping the volume.</summary>
    public Pose Stretch(string bone, float height) => Scale(bone, 1f / MathF.Sqrt(height), height, 1f / MathF.Sqrt(height));

    /// <summary>Left for right.</summary>
    /// <param name="opposite">Gives a bone's partner on the other side, or the bone itself.</param>
    public Pose Mirrored(Func<string, string> opposite) => Values.Aggregate(Rest, (mirrored, entry) =>
        mirrored.With((opposite(entry.Key.Bone), entry.Key.Channel), entry.Value * entry.Key.Channel switch
        {
            ClipChannel.Position => new Vector3(-1f, 1f, 1f),
            ClipChannel.Rotation => new Vector3(1f, -1f, -1f),
            _ => Vector3.One,
        }));

    private Pose With((string Bone, ClipChannel Channel) key, Vector3 value) => new(Values.SetItem(key, value));
}
