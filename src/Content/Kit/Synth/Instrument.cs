namespace Tumbletrack.Content;

/// <summary>A voice made of sine partials. Higher partials die away sooner, as on anything struck or plucked.</summary>
/// <param name="Partials">Multiples of the pitch, each with its loudness.</param>
public sealed record Instrument((float Ratio, float Gain)[] Partials)
{
    public static Instrument Sine { get; } = new([(1f, 1f)]);

    public static Instrument MusicBox { get; } =
        new([(1f, 1f), (2f, 0.2f), (4.02f, 0.3f), (6.3f, 0.1f)]) { Decay = 0.35f, Release = 0.35f };

    public static Instrument Xylophone { get; } = new([(1f, 1f), (3f, 0.45f), (6f, 0.15f)]) { Decay = 0.16f, Release = 0.15f };

    public static Instrument Bell { get; } = new([(1f, 1f), (2.76f, 0.5f), (5.4f, 0.25f), (2f, 0.3f)]) { Decay = 0.3f, Release = 0.3f };

    public static Instrument Tin { get; } =
        new([(1f, 1f), (1.47f, 0.8f), (2.09f, 0.7f), (3.37f, 0.5f), (4.9f, 0.3f)]) { Decay = 0.08f, Release = 0.1f };

    public static Instrument Pluck { get; } = new(Harmonics(6, odd: false)) { Decay = 0.22f };

    public static Instrument Bass { get; } = new([(1f, 1f), (2f, 0.55f), (3f, 0.3f), (4f, 0.12f)]) { Decay = 0.6f };

    public static Instrument Reed { get; } = new(Harmonics(9, odd: true)) { Attack = 0.008f, Decay = 1.6f, Vibrato = (5.5f, 0.004f) };

    public static Instrument Brass { get; } = new(Harmonics(8, odd: false)) { Attack = 0.02f, Decay = 2f, Vibrato = (5f, 0.004f) };

    public static Instrument Whistle { get; } = new([(1f, 1f), (2f, 0.12f)]) { Attack = 0.015f, Vibrato = (7f, 0.012f) };

    public static Instrument Drum { get; } = Sine with { Attack = 0.002f, Decay = 0.08f };

    /// <summary>Seconds to full loudness.</summary>
    public float Attack { get; init; } = 0.003f;

    /// <summary>Seconds in which the lowest partial falls to about a third.</summary>
    public float Decay { get; init; } = float.PositiveInfinity;

    /// <summary>Seconds from the end of a note to silence.</summary>
    public float Release { get; init; } = 0.04f;

    public (float PerSecond, float Depth) Vibrato { get; init; }

    private static (float, float)[] Harmonics(int highest, bool odd) =>
        [.. Enumerable.Range(1, highest).Where(number => !odd || number % 2 == 1).Select(number => ((float)number, 1f / number))];
}
