namespace Tumbletrack.Content;

/// <summary>
/// Writes a clip from whole poses, single keys, or both. Times are seconds, and an ease shapes the way up to its key.
/// Objects are given by path or bare name; "" is the player's own.
/// </summary>
/// <example>
/// <code>
/// ClipBuilder.ForRig("Hop", 0.5f).Pose(0f, Pose.Rest).Pose(0.1f, crouch).Pose(0.3f, leap, Ease.Out).Pose(0.5f, Pose.Rest).Build();
/// new ClipBuilder("Pop", 0.2f).Scale("Panel", 0f, 0.6f).Scale("Panel", 0.2f, 1f, Ease.Overshoot).Build();
/// </code>
/// </example>
public sealed class ClipBuilder(string name, float length)
{
    private const float RigBlendSeconds = 0.09f;
    private const float MotionPosesPerSecond = 40f;

    private readonly List<(float Time, Pose Pose, Ease Ease)> poses = [];
    private readonly Dictionary<(string Path, ClipChannel Channel), List<Keyframe>> keys = [];
    private readonly List<ClipEvent> events = [];
    private WrapMode wrap = WrapMode.Once;
    private float blendSeconds;
    private bool isRelative;

    /// <summary>A clip for a skeleton: values are offsets from the rest pose, and it blends in from the clip before.</summary>
    public static ClipBuilder ForRig(string name, float length) => new(name, length) { isRelative = true, blendSeconds = RigBlendSeconds };

    /// <summary>Keys that stop short of the end are led back to the first, so the loop has no seam.</summary>
    public ClipBuilder Loop() => Wrap(WrapMode.Loop);

    public ClipBuilder Wrap(WrapMode mode)
    {
        wrap = mode;
        return this;
    }

    public ClipBuilder BlendIn(float seconds)
    {
        blendSeconds = seconds;
        return this;
    }

    /// <summary>A bone that some poses of the clip leave out is at rest in those.</summary>
    public ClipBuilder Pose(float time, Pose pose, Ease ease = Ease.InOut)
    {
        poses.Add((time, pose, ease));
        return this;
    }

    /// <summary>Fills the whole clip from a formula of its progress, 0 to 1: for cycles and wobbles.</summary>
    public ClipBuilder Motion(Func<float, Pose> poseAt)
    {
        var steps = Math.Max(1, Maths.CeilToInt(length * MotionPosesPerSecond));
        for (var step = 0; step <= steps; step++) Pose(length * ((float)step / steps), poseAt((float)step / steps), Ease.Linear);
        return this;
    }

    public ClipBuilder Move(string path, float time, Vector3 position, Ease ease = Ease.InOut) =>
        Key(path, ClipChannel.Position, new(time, position.AsVector4(), ease));

    public ClipBuilder Turn(string path, float time, Vector3 euler, Ease ease = Ease.InOut) =>
        Key(path, ClipChannel.Rotation, new(time, euler.AsVector4(), ease));

    /// <summary>Turns evenly from zero through the given angles over the whole clip.</summary>
    public ClipBuilder Spin(string path, Vector3 degrees) => Turn(path, 0f, Vector3.Zero).Turn(path, length, degrees, Ease.Linear);

    public ClipBuilder Scale(string path, float time, Vector3 scale, Ease ease = Ease.InOut) =>
        Key(path, ClipChannel.Scale, new(time, scale.AsVector4(), ease));

    public ClipBuilder Scale(string path, float time, float factor, Ease ease = Ease.InOut) => Scale(path, time, new Vector3(factor), ease);

    public ClipBuilder Tint(string path, float time, Color tint, Ease ease = Ease.Linear) =>
        Key(path, ClipChannel.Tint, new(time, new(tint.R, tint.G, tint.B, tint.A), ease));

    /// <summary>Keys the tint's alpha alone. A screen picture is opaque at 0.5.</summary>
    public ClipBuilder Alpha(string path, float time, float alpha, Ease ease = Ease.Linear) =>
        Key(path, ClipChannel.Alpha, new(time, new(alpha), ease));

    /// <summary>Calls every <typeparamref name="T"/> on the playing object and its ancestors.</summary>
    public ClipBuilder Event<T>(float time, Action<T> call) where T : class
    {
        events.Add(ClipEvent.For(time, call));
        return this;
    }

    /// <summary>Single keys replace what the poses say about the same channel.</summary>
    public AnimationClip Build()
    {
        var posed = poses.SelectMany(entry => entry.Pose.Values.Keys).Distinct().Where(target => !keys.ContainsKey(target))
            .Select(target =>
                Track(target, [.. poses.Select(entry => new Keyframe(entry.Time, entry.Pose[target].AsVector4(), entry.Ease))]));
        return new(name, length, wrap)
        {
            IsRelative = isRelative,
            BlendSeconds = blendSeconds,
            Tracks = [.. posed, .. keys.Select(entry => Track(entry.Key, entry.Value))],
            Events = events,
        };
    }

    private ClipBuilder Key(string path, ClipChannel channel, Keyframe key)
    {
        keys.TryAdd((path, channel), []);
        keys[(path, channel)].Add(key);
        return this;
    }

    private ClipTrack Track((string Path, ClipChannel Channel) target, List<Keyframe> frames)
    {
        var isOpenLoop = wrap == WrapMode.Loop && frames.Max(key => key.Time) < length;
        return new(
            target.Path, target.Channel, new(isOpenLoop ? frames.Append(frames.MinBy(key => key.Time) with { Time = length }) : frames));
    }
}
