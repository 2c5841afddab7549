namespace Tumbletrack.Engine;

/// <summary>A number that changes over time. It is clamped outside its keys; an empty curve gives 0.</summary>
public sealed class Curve(IEnumerable<(float Time, float Value, Ease Ease)> keys) : Asset
{
    private readonly KeyTrack track = new(keys.Select(key => new Keyframe(key.Time, new(key.Value), key.Ease)));

    public Curve() : this([]) { }

    public static Curve Empty { get; } = new();

    public static Curve Through(params (float Time, float Value)[] keys) => Through(Ease.Linear, keys);

    public static Curve Through(Ease ease, params (float Time, float Value)[] keys) => new(keys.Select(key => (key.Time, key.Value, ease)));

    public float At(float time) => track.At(time).X;
}
