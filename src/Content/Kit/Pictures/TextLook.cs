namespace Tumbletrack.Content;

/// <summary>How words look, painted or live. The size is the largest wanted: words shrink to fit their box.</summary>
public readonly record struct TextLook(float Size, Color Color, bool Outlined = false, TextAlignment Alignment = TextAlignment.Center)
{
    public TextLook Left => this with { Alignment = TextAlignment.Left };
    public TextLook Right => this with { Alignment = TextAlignment.Right };

    public float OutlineWidth => Outlined ? 1.2f + Size * 0.075f : 0f;

    /// <summary>White with an ink outline: reads on anything.</summary>
    public static TextLook Bold(float size) => new(size, Color.White, Outlined: true);

    /// <summary>Yellow with an ink outline: prizes and headlines.</summary>
    public static TextLook Gold(float size) => new(size, Palette.Sun.Top, Outlined: true);

    /// <summary>Plain white, for dark plates and for words that a script tints.</summary>
    public static TextLook Light(float size) => new(size, Color.White);

    /// <summary>Headings on cream.</summary>
    public static TextLook Ink(float size) => new(size, Palette.Ink);

    /// <summary>Descriptions on cream.</summary>
    public static TextLook Soft(float size) => new(size, Palette.Cocoa);

    /// <summary>Counts and hints on cream.</summary>
    public static TextLook Accent(float size) => new(size, Palette.Plum.Bottom);

    // The generated form would print Left and Right without end.
    public override string ToString() => FormattableString.Invariant($"{Size} {Alignment}");
}
