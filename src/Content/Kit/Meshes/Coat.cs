namespace Tumbletrack.Content;

/// <summary>How a shape is coloured. A <see cref="Color"/> or a 0xRRGGBB number serves as a plain coat.</summary>
public readonly struct Coat
{
    private readonly Color from;
    private readonly Color to;
    private readonly Vector3 direction;
    private readonly Func<Vector3, Color>? pattern;

    private Coat(Color from, Color to, Vector3 direction, Func<Vector3, Color>? pattern = null) =>
        (this.from, this.to, this.direction, this.pattern) = (from, to, direction, pattern);

    /// <summary>From 0 (lit like everything else) to 1 (shines in its own colour).</summary>
    public float Glow { get; init; }

    public static implicit operator Coat(Color color) => new(color, color, Vector3.Up);

    public static implicit operator Coat(int rgb) => Color.Hex(rgb);

    /// <summary>Blends across the shape: from its bottom to its top, unless another direction is given.</summary>
    public static Coat Gradient(Color from, Color to, Vector3? direction = null) => new(from, to, direction ?? Vector3.Up);

    public static Coat Gradient(int from, int to, Vector3? direction = null) => Gradient(Color.Hex(from), Color.Hex(to), direction);

    /// <summary>One colour, darker below and paler on top, which makes a plain shape look moulded.</summary>
    public static Coat Soft(Color color) => Gradient(color.Shaded(0.82f), color.LerpTo(Color.White, 0.14f));

    public static Coat Soft(int rgb) => Soft(Color.Hex(rgb));

    /// <summary>A coat that shines whatever the light: a bulb, a crystal, a robot's eye.</summary>
    public static Coat Glowing(Coat coat, float glow = 1f) => coat with { Glow = glow };

    /// <summary>Colours each vertex by its position, in the space in which the shape is given.</summary>
    public static Coat Pattern(Func<Vector3, Color> colorAt) => new(default, default, Vector3.Up, colorAt);

    internal float Height(Vector3 position) => Vector3.Dot(position, direction);

    internal Color At(Vector3 position, float lowest, float highest) =>
        pattern?.Invoke(position) ?? from.LerpTo(to, Maths.InverseLerp(lowest, highest, Height(position)));
}
