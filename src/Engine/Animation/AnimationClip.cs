namespace Tumbletrack.Engine;

/// <summary>What a clip does on reaching its end.</summary>
public enum WrapMode
{
    /// <summary>Whatever the clip itself says.</summary>
    Default,

    /// <summary>Leaves its last pose standing and stops.</summary>
    Once,
    Loop,
    PingPong,

    /// <summary>Stays in its last pose and goes on counting as playing.</summary>
    Hold,
}

/// <summary>The things about an object that a clip can key. Rotations are Euler angles, so a key may be several turns away.</summary>
public enum ClipChannel { Position, Rotation, Scale, Tint, Alpha }

/// <summary>Keys for one channel of a descendant, given by its path or its bare name; "" is the player's own object.</summary>
public sealed record ClipTrack(string Path, ClipChannel Channel, KeyTrack Keys);

/// <summary>A call made when a clip passes a time.</summary>
public sealed record ClipEvent(float Time, Action<Node> Deliver)
{
    /// <summary>An event for every <typeparamref name="T"/> on the playing object and its ancestors.</summary>
    public static ClipEvent For<T>(float time, Action<T> call) where T : class => new(time, node => node.SendUp(call));
}

/// <summary>Keyed motion and events, played by a <see cref="ClipPlayer"/>.</summary>
public sealed class AnimationClip : Asset
{
    private readonly ClipEvent[] events = [];

    public AnimationClip(string name, float length, WrapMode wrap = WrapMode.Once) => (Name, Length, Wrap) = (name, length, wrap);

    /// <summary>In seconds, at speed 1.</summary>
    public float Length { get; }

    public WrapMode Wrap { get; }

    /// <summary>
    /// Keys are offsets from each bone's rest pose, so bodies of different build can share the clip.
    /// Bones that it does not key go back to rest.
    /// </summary>
    public bool IsRelative { get; init; }

    /// <summary>How long it takes to ease in from the pose that the clip before left.</summary>
    public float BlendSeconds { get; init; }

    public IReadOnlyList<ClipTrack> Tracks { get; init; } = [];

    public IReadOnlyList<ClipEvent> Events
    {
        get => events;
        init => events = [.. value.OrderBy(e => e.Time)];
    }
}
