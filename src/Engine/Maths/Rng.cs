namespace Tumbletrack.Engine;

/// <summary>The game's random source; the same seed gives the same draws.</summary>
public static class Rng
{
    /// <summary>In [0, 1).</summary>
    public static float Value => World.Current.Random.NextSingle();

    public static Vector2 InsideUnitCircle
    {
        get
        {
            var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
            return new Vector2(cos, sin) * MathF.Sqrt(Value);
        }
    }

    /// <summary>Excludes the upper bound; an empty range gives the lower.</summary>
    public static int Range(int min, int max) => max <= min ? min : World.Current.Random.Next(min, max);

    public static float Range(float min, float max) => min + (max - min) * Value;
}
