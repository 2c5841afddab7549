namespace Tumbletrack.Engine;

/// <summary>The shapes of the eases.</summary>
public static class Easing
{
    private const float Swing = 1.7f;

    /// <summary>Maps progress from 0 to 1 onto the share of the way covered, which may leave that range in between.</summary>
    public static float At(this Ease ease, float t) => t <= 0f ? 0f : t >= 1f ? 1f : ease switch
    {
        Ease.In => t * t,
        Ease.Out => t * (2f - t),
        Ease.InOut => t * t * (3f - 2f * t),
        Ease.Anticipate => t * t * ((Swing + 1f) * t - Swing),
        Ease.Overshoot => 1f - Ease.Anticipate.At(1f - t),
        Ease.Bounce => 1f - MathF.Abs(MathF.Cos(t * t * 2.5f * MathF.PI)) * (1f - t * t) * (1f - t * t),
        Ease.Elastic => 1f - MathF.Cos(t * 5f * MathF.PI) * MathF.Pow(1f - t, 3f),
        Ease.Step => 0f,
        _ => t,
    };
}
