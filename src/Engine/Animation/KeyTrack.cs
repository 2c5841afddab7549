namespace Tumbletrack.Engine;

/// <summary>A value at a time, and the ease that leads up to it. Scalars use X, vectors X to Z, colours all four.</summary>
public readonly record struct Keyframe(float Time, Vector4 Value, Ease Ease = Ease.Linear);

/// <summary>Keys in order of time. The value is clamped outside them, and zero without any.</summary>
public sealed class KeyTrack(IEnumerable<Keyframe> keys)
{
    private readonly Keyframe[] keys = [.. keys.OrderBy(key => key.Time)];

    public IReadOnlyList<Keyframe> Keys => keys;

    public Vector4 At(float time)
    {
        if (keys.Length == 0) return Vector4.Zero;
        if (time >= keys[^1].Time) return keys[^1].Value;
        if (time <= keys[0].Time) return keys[0].Value;

        int before = 0, after = keys.Length - 1;
        while (after - before > 1)
        {
            var middle = (before + after) / 2;
            if (keys[middle].Time <= time) before = middle;
            else after = middle;
        }

        ref readonly Keyframe from = ref keys[before], to = ref keys[after];
        return from.Value + (to.Value - from.Value) * to.Ease.At(Maths.InverseLerp(from.Time, to.Time, time));
    }
}
